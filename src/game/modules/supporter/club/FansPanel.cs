/*
 * Init builds the view and has the controller fill it once, after which Show and Hide only switch
 * that same view and the back button goes through the controller.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Supporter.Club;

/// <summary>The list of the club's fan groups.</summary>
public sealed class FansPanel : ReturnablePanel
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly FansController controller = new();

    public override void Init(IModule module)
    {
        base.Init(module);
        // The view must be set before Start, which hands the fans list straight to it.
        controller.View = InstantiateView<FansView>("Supporter/Prefabs/FansView");
        RegisterController(controller);
        controller.Start();
    }

    public override void Show(float delay)
    {
        controller.View.Show();
        ShowBackBtn();
    }

    public override void Hide() => controller.View.Hide();

    public override void OnBackClick() => controller.GoBack();
}
