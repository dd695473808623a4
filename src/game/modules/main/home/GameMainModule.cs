using Encore.Game.Modules.Story;

namespace Encore.Game.Modules.MainScreen.Home;

/// <summary>The main screen: the common module that stays loaded beneath every feature and lends them its top bar.</summary>
public sealed class GameMainModule : ModuleBase
{
    // Once the main screen has come in and settled.
    private const float ReadyAheadDelay = 1;

    private MainPanel _mainMenuPanel = null!;

    public override void Init()
    {
        _mainMenuPanel = AddPanel<MainPanel>();
        EventDispatcher.AddEventListener<MainMenuDisplayState>(
            EventConst.MainMenuDisplayChange,
            OnMainMenuDisplayChange
        );
        GuideManager.RegisterModule(this);
        ClientTimer.Instance.DelayCall(this, ReadyFirstOpenings, ReadyAheadDelay);
    }

    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        Main.ChangeMenu(MainMenuDisplayState.ShowAll);
        Main.EnableBackKey = true;
        AssetManager.Instance.UnloadSingleFileBundleLater();
        AssetManager.Instance.LogMessage();
        AssetLoader.UnloadAllAudio();
        _mainMenuPanel.OnShow();
        GuideManager.OpenGuide(this);
    }

    /// <summary>
    /// The collection, the draw and the story cost the most to open the first time, in building their views and
    /// reading their scripts; that much is done while the main screen rests.
    /// </summary>
    private static void ReadyFirstOpenings()
    {
        CardModule.PrepareAhead();
        DrawCardModule.PrepareAhead();
        StoryModel.PrepareAhead();
    }

    public void OnMainMenuDisplayChange(MainMenuDisplayState state) =>
        SendMessage(new Message(MessageConst.CMD_MAIN_CHANGE_DISPLAY, state));
}
