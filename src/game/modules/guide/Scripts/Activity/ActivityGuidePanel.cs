namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The seven-day sign-in guide: claim the first day, see what it gave, and go on to the main line.</summary>
public sealed class ActivityGuidePanel : Panel
{
    public const string ViewPath = "Guide/Prefabs/ModuleView/Activity/ActivitySevenSigninGuideView";

    private ActivityGuideController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(ViewPath, (ActivityGuideView view) => new ActivityGuideController { View = view });
    }

    public override void Destroy()
    {
        UnregisterController(_controller);
        base.Destroy();
    }
}
