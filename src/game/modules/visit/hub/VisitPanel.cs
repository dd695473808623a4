namespace Encore.Game.Modules.Visit.Hub;

/// <summary>The hub: one item for each lead. Its back button leaves the module.</summary>
public sealed class VisitPanel() : VisitPanelBase<VisitView, VisitController>(Path)
{
    private const string Path = "Visit/Prefabs/VisitView";

    public void Refeash() => Controller.Refeash();

    protected override VisitController Build(VisitView view)
    {
        RegisterModel<VisitModel>();
        return new VisitController { VisitView = view };
    }
}
