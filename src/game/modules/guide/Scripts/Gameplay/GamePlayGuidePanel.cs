namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The play hub's guide, made anew each time the hub shows so that it follows the stage.</summary>
public sealed class GamePlayGuidePanel : Panel
{
    private const string ViewPath = "Guide/Prefabs/ModuleView/Gameplay/GamePlayGuideView";

    public override void Init(IModule module)
    {
        base.Init(module);
        InstantiateView<GameplayGuideView>(ViewPath);
    }
}
