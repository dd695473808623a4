namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The seven-day sign-in guide: claim the first day, see what it gave, and go on to the main line.</summary>
public sealed class ActivityGuidePanel : Panel
{
    private const string ViewPath = "Guide/Prefabs/ModuleView/Activity/ActivitySevenSigninGuideView";

    public override void Init(IModule module)
    {
        base.Init(module);
        Open(ViewPath, (ActivityGuideView view) => new ActivityGuideController { View = view });
    }
}
