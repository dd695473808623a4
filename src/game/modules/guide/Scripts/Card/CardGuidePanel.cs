namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The card guide: open the first card of the player's list, raise it one level, read two tips, and go back.</summary>
public sealed class CardGuidePanel : Panel
{
    private const string ViewPath = "Guide/Prefabs/ModuleView/Card/CardGuideView";

    public override void Init(IModule module)
    {
        base.Init(module);
        Open(ViewPath, (CardGuideView view) => new CardGuideController { View = view }, start: false);
    }
}
