namespace Encore.Game.Modules.Event.Draw;

/// <summary>The draw event's screen. Its back button leaves the module.</summary>
public sealed class ActivityTemplatePanel : ReturnablePanel
{
    public const string Path = "ActivityTemplate/Prefabs/ActivityTemplateView";

    private ActivityTemplateView _view = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        Open(
            Path,
            (ActivityTemplateView view) => new ActivityTemplateController { View = _view = view },
            () => RegisterModel<ActivityTemplateModel>()
        );
    }

    public override void Show(float delay)
    {
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        ShowBackBtn();
    }

    public void OnShow() => _view.OnShow();

    public void DestroyCountDown() => _view.DestroyCountDown();

    public void IsShowBackBtnAndTopBar(bool isShow)
    {
        if (isShow)
            ShowBackBtn();
        else
            HideBackBtn();
        Main.ChangeMenu(isShow ? MainMenuDisplayState.ShowTopBar : MainMenuDisplayState.HideAll);
    }
}
