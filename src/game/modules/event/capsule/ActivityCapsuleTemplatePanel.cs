/*
 * Opens the capsule view from its prefab together with its controller and the event's model, then
 * passes the module's calls on: refreshes go to the controller, hiding and countdown removal to
 * the view. Init has to run first, since it sets the controller these calls go through.
 */
namespace Encore.Game.Modules.Event.Capsule;

/// <summary>The capsule event's main panel. Its back button leaves the module.</summary>
public sealed class ActivityCapsuleTemplatePanel : ReturnablePanel
{
    internal const string Path = "ActivityCapsuleTemplate/Prefabs/ActivityCapsuleTemplateView";

    private ActivityCapsuleTemplateController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(
            Path,
            (ActivityCapsuleTemplateView view) => new ActivityCapsuleTemplateController { View = view },
            () => RegisterModel<ActivityCapsuleTemplateModel>()
        );
    }

    /// <summary>
    /// Changes only the top bar and back button; the delay is not used.
    /// </summary>
    public override void Show(float delay)
    {
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        ShowBackBtn();
    }

    public override void Hide() => _controller.View.Hide();

    public void OnShow() => _controller.View.OnShow();

    public void Refresh() => _controller.Refresh();

    public void DestroyCountDown() => _controller.View.DestroyCountDown();
}
