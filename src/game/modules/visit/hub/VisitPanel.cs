/*
 * Init builds the hidden view, its controller and the model, then starts the controller, which
 * begins loading. Show and Hide pass the view through VisitPanelShow together with the base panel.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Visit.Hub;

/// <summary>The hub: one item for each lead. Its back button leaves the module.</summary>
public sealed class VisitPanel : ReturnablePanel
{
    private VisitController _visitController = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly string path = "Visit/Prefabs/VisitView";

    public override void Init(IModule module)
    {
        base.Init(module);
        var view = InstantiateView<VisitView>(path);
        view.Hide();
        _visitController = new VisitController { VisitView = view };
        RegisterController(_visitController);
        // Start fetches the model through GetData, so it is registered first.
        RegisterModel<VisitModel>();
        _visitController.Start();
    }

    /// <summary>
    /// The delay is spent in VisitPanelShow, so the base panel is shown with 0.
    /// </summary>
    public override void Show(float delay) =>
        VisitPanelShow.After(this, _visitController.VisitView, delay, () => base.Show(0));

    public override void Hide()
    {
        VisitPanelShow.Hide(this, _visitController.VisitView);
        base.Hide();
    }

    public void Refeash() => _visitController.Refeash();
}
