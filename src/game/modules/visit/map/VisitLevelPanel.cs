/*
 * Joins the chapter map's view and controller into one panel of the module. Init creates both and
 * has to run before the other methods, since SetData and Refresh only pass through to the
 * controller, and Show and Hide reach the view by way of it.
 */
namespace Encore.Game.Modules.Visit.Map;

/// <summary>A lead's chapter map. Back goes to the hub.</summary>
public sealed class VisitLevelPanel : ReturnablePanel
{
    private const string Path = "Visit/Prefabs/VisitLevelView";

    private VisitLevelController _visitLevelController = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        var view = InstantiateView<VisitLevelView>(Path);
        // Hidden at once, so that the empty map does not appear before Show is called.
        view.Hide();
        _visitLevelController = new VisitLevelController { VisitLevelView = view };
        StartController(_visitLevelController);
    }

    /// <summary>
    /// The delay goes to VisitPanelShow.After, so base.Show gets 0.
    /// </summary>
    public override void Show(float delay) =>
        VisitPanelShow.After(this, _visitLevelController.VisitLevelView, delay, () => base.Show(0));

    public override void Hide()
    {
        VisitPanelShow.Hide(this, _visitLevelController.VisitLevelView);
        base.Hide();
    }

    public void SetData(PlayerPB lead) => _visitLevelController.SetData(lead);

    public void Refresh() => _visitLevelController.Refresh();

    public override void OnBackClick() => SendMessage(new Message(MessageConst.MODULE_VISIT_SHOW_VISIT_PANEL));
}
