namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The achievement screen's tour: one step, at the first lead's road.</summary>
public sealed class AchievementGuidePanel : Panel
{
    public const string ViewPath = "Guide/Prefabs/ModuleView/Achievement/AchievementGuideView";

    public AchievementGuideView View { get; private set; } = null!;

    private AchievementGuideController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(
            ViewPath,
            (AchievementGuideView view) => new AchievementGuideController { View = View = view },
            start: false
        );
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        View.Show();
    }

    public override void Destroy()
    {
        UnregisterController(_controller);
        base.Destroy();
    }
}
