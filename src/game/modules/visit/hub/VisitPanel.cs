namespace Encore.Game.Modules.Visit.Hub;

/// <summary>The hub: one item for each lead. Its back button leaves the module.</summary>
public sealed class VisitPanel : VisitPanelBase
{
    public const string Path = "Visit/Prefabs/VisitView";

    private VisitController _visitController;
    private VisitView _view;

    protected override View View => _view;
    protected override Controller Controller => _visitController;

    public override void Init(IModule module)
    {
        base.Init(module);
        _view = InstantiateView<VisitView>(Path);
        _view.Hide();
        _visitController = new VisitController { VisitView = _view };
        RegisterModel<VisitModel>();
        StartController(_visitController);
    }

    public void Refeash() => _visitController.Refeash();
}
