namespace Encore.Game.Modules.Visit.Map;

/// <summary>A lead's chapter map. Back goes to the hub.</summary>
public sealed class VisitLevelPanel : VisitPanelBase
{
    public const string Path = "Visit/Prefabs/VisitLevelView";

    private VisitLevelController _controller;
    private VisitLevelView _view;

    protected override View View => _view;
    protected override Controller Controller => _controller;

    public override void Init(IModule module)
    {
        base.Init(module);
        _view = InstantiateView<VisitLevelView>(Path);
        _view.Hide();
        _controller = new VisitLevelController { VisitLevelView = _view };
        StartController(_controller);
    }

    public void SetData(PlayerPB lead) => _controller.SetData(lead);

    public void Refresh() => _controller.Refresh();

    public override void OnBackClick() => SendMessage(new Message(MessageConst.MODULE_VISIT_SHOW_VISIT_PANEL));
}
