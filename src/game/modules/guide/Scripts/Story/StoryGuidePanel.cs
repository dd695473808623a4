namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Hands the player the first card once the story of 1-3 is passed. It has no view of its own.</summary>
public sealed class StoryGuidePanel : Panel
{
    public override void Init(IModule module)
    {
        base.Init(module);
        RegisterController(new StoryGuideController());
    }
}
