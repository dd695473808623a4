namespace Encore.Game.Modules.MainScreen.Home;

/// <summary>The main screen: the common module that stays loaded beneath every feature and lends them its top bar.</summary>
public sealed class GameMainModule : ModuleBase
{
    private MainPanel _mainMenuPanel;

    public override void Init()
    {
        _mainMenuPanel = AddPanel<MainPanel>();
        EventDispatcher.AddEventListener<MainMenuDisplayState>(
            EventConst.MainMenuDisplayChange,
            OnMainMenuDisplayChange
        );
        GuideManager.RegisterModule(this);
    }

    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        OnMainMenuDisplayChange(MainMenuDisplayState.ShowAll);
        Main.EnableBackKey = true;
        AssetManager.Instance.UnloadSingleFileBundleLater();
        AssetManager.Instance.LogMessage();
        AssetLoader.UnloadAllAudio();
        _mainMenuPanel.OnShow();
        GuideManager.OpenGuide(this);
    }

    public override void Remove(float delay)
    {
        EventDispatcher.RemoveEventListener<MainMenuDisplayState>(
            EventConst.MainMenuDisplayChange,
            OnMainMenuDisplayChange
        );
        base.Remove(delay);
    }

    public void OnMainMenuDisplayChange(MainMenuDisplayState state) =>
        SendMessage(new Message(MessageConst.CMD_MAIN_CHANGE_DISPLAY, state));
}
