namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Leads the player through the first concert, the battle of 1-4.</summary>
public sealed class BattleGuidePanel : Panel
{
    public const string ViewPath = "Guide/Prefabs/ModuleView/Battle/BattleGuideView";

    public override void Init(IModule module)
    {
        base.Init(module);
        Open(ViewPath, (BattleGuideView view) => new BattleGuideController { View = view }, start: false);
    }
}
