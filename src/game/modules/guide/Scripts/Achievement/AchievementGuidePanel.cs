/*
 * Opens the tour's view with its controller and shows it when the module calls Show.
 */
namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The achievement screen's tour: one step, at the first lead's road.</summary>
public sealed class AchievementGuidePanel : Panel
{
    private const string ViewPath = "Guide/Prefabs/ModuleView/Achievement/AchievementGuideView";

    private AchievementGuideController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(
            ViewPath,
            (AchievementGuideView view) => new AchievementGuideController { View = view },
            start: false
        );
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        // Init must have run first, as GuideModule.CreatePanel sees to, since the controller and
        // its view are set only there.
        _controller.View.Show();
    }

    public override void Destroy()
    {
        UnregisterController(_controller);
        base.Destroy();
    }
}
