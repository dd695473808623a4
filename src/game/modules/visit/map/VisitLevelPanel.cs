namespace Encore.Game.Modules.Visit.Map;

/// <summary>A lead's chapter map. Back goes to the hub.</summary>
public sealed class VisitLevelPanel() : VisitPanelBase<VisitLevelView, VisitLevelController>(Path)
{
    internal const string Path = "Visit/Prefabs/VisitLevelView";

    public void SetData(PlayerPB lead) => Controller.SetData(lead);

    public void Refresh() => Controller.Refresh();

    public override void OnBackClick() => SendMessage(new Message(MessageConst.MODULE_VISIT_SHOW_VISIT_PANEL));

    protected override VisitLevelController Build(VisitLevelView view) => new() { VisitLevelView = view };
}
