namespace Encore.Game.Modules.Event.Capsule;

/// <summary>The capsule event's main panel. Its back button leaves the module.</summary>
public sealed class ActivityCapsuleTemplatePanel : ReturnablePanel
{
    public const string Path = "ActivityCapsuleTemplate/Prefabs/ActivityCapsuleTemplateView";

    private ActivityCapsuleTemplateController _controller = null!;
    private ActivityCapsuleTemplateView _view = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(
            Path,
            (ActivityCapsuleTemplateView view) => new ActivityCapsuleTemplateController { View = _view = view },
            () => RegisterModel<ActivityCapsuleTemplateModel>()
        );
    }

    public override void Show(float delay)
    {
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        ShowBackBtn();
    }

    public override void Hide() => _view.Hide();

    public void OnShow() => _view.OnShow();

    public void Refresh() => _controller.Refresh();

    public void DestroyCountDown() => _view.DestroyCountDown();
}
