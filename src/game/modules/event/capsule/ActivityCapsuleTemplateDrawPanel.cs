namespace Encore.Game.Modules.Event.Capsule;

/// <summary>The capsule machine, above the main panel. Its back button returns to the main panel.</summary>
public sealed class ActivityCapsuleTemplateDrawPanel : ReturnablePanel
{
    private const string Path = "ActivityCapsuleTemplate/Prefabs/ActivityCapsuleTemplateDrawView";

    private ActivityCapsuleTemplateDrawController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(
            Path,
            (ActivityCapsuleTemplateDrawView view) => new ActivityCapsuleTemplateDrawController { View = view },
            () => RegisterModel<ActivityCapsuleTemplateModel>()
        );
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        _controller.View.Show();
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
        ShowBackBtn();
    }

    /// <summary>A running light ends with the panel, and its prize is shown at once.</summary>
    public override void Hide()
    {
        _controller.View.FinishAnimation();
        _controller.View.Hide();
        base.Hide();
    }

    public void Refresh() => _controller.Refresh();

    public override void OnBackClick() =>
        SendMessage(new Message(MessageConst.MODULE_ACTIVITY_CAPSULE_TEMPLATE_OPEN_MAIN_PANEL));

    public void IsShowBackBtnAndTopBar(bool isShow)
    {
        if (isShow)
            ShowBackBtn();
        else
            HideBackBtn();
        Main.ChangeMenu(isShow ? MainMenuDisplayState.ShowTopBar : MainMenuDisplayState.HideAll);
    }
}
