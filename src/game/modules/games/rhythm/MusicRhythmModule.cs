using Encore.Game.Modules.Event.Music;

namespace Encore.Game.Modules.Games.Rhythm;

/// <summary>
/// One level of the rhythm game: a count-down, the run, a pause window on the back button and the result, which can
/// start the song over. A practice song of the training room plays here too, and reports to the training room.
/// </summary>
public sealed class MusicRhythmModule : UpdatableModuleBase
{
    private MusicRhythmPanel? _musicRhythmPanel;
    private MusicRhythmCountDownPanel? _countDownPanel;
    private MusicRhythmResultPanel? _resultPanel;
    private ActivityMusicVo _musicVo = new(null);
    private bool _isPractice;

    /// <summary>The level, and for a practice song of the training room a second parameter, true.</summary>
    public override void SetData(params object[] paramsObjects)
    {
        if (paramsObjects.Length > 0)
            _musicVo = (ActivityMusicVo)paramsObjects[0];
        _isPractice = paramsObjects is [_, true, ..];
    }

    public override void Init()
    {
        base.Init();
        var model = RegisterModel<MusicRhythmModel>();
        model.InitData(_musicVo);
        model.IsPractice = _isPractice;
        _musicRhythmPanel = AddPanel<MusicRhythmPanel>();
        _musicRhythmPanel.Show(0);
        StartCountDown();
        Pointers.MultiTouch = true;
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.MODULE_MUSICRHYRHM_ClOSE_COUNTDOWN_PANEL:
                _countDownPanel?.Destroy();
                _countDownPanel = null;
                Log.Info("游戏开始");
                _musicRhythmPanel ??= AddPanel<MusicRhythmPanel>();
                _musicRhythmPanel.Show(0);
                OnStart();
                break;
            case MessageConst.MODULE_MUSICRHYRHM_PAUSE_GAME:
                OnPause();
                break;
            case MessageConst.MODULE_MUSICRHYRHM_CONTINUE_GAME:
                OnPlay();
                break;
            case MessageConst.MODULE_MUSICRHYRHM_SHOW_RESULT_PANEL:
                Log.Info("游戏结束");
                OnShutdown();
                _resultPanel ??= AddPanel<MusicRhythmResultPanel>();
                _resultPanel.Show(0);
                break;
            case MessageConst.MODULE_MUSICRHYRHM_RESTARTGAME:
                StartCountDown();
                _resultPanel?.Destroy();
                _resultPanel = null;
                break;
        }
    }

    public override void Remove(float delay)
    {
        Pointers.MultiTouch = false;
        AudioManager.Instance.PlayDefaultBgMusic();
        base.Remove(delay);
    }

    private void StartCountDown()
    {
        _countDownPanel = AddPanel<MusicRhythmCountDownPanel>();
        _countDownPanel.Show(0);
        _countDownPanel.StartCountDown();
    }
}
