/*
 * Runs the rhythm game from the rules to the result panel. Start subscribes to the note events and
 * requests the rules, whose arrival sets up the model and begins loading the song; OnStart then
 * creates the run, and OnUpdate moves its clock, spawns notes and checks for the end. Judgements
 * come back from the notes as events and pass through HandleClick into the run's score and combo.
 * OnUpdate and HandleClick need the running data that StartInit creates.
 */
using System.Globalization;

namespace Encore.Game.Modules.Games.Rhythm;

/// <summary>
/// Plays a run: loads the rules and the song, spawns each note when it is due on the run clock, counts the notes'
/// judgements into combo and score, and ends the run when the song has played through.
/// </summary>
public sealed class MusicRhythmController : Controller
{
    private MusicRhythmModel _model = null!;
    /// <summary>
    /// Null while the song is loading or if none came; OnStart then loads it again before starting.
    /// </summary>
    private AudioClip? _clip;

    public required MusicRhythmView View { get; init; }

    public override void Start()
    {
        Listen<Tick, MusicRhythmClickCallbackType>(
            EventConst.MusicRhythmItemShortValidClick,
            OnMusicRhythmItemShortValidClick
        );
        Listen<Tick, MusicRhythmClickCallbackType>(
            EventConst.MusicRhythmItemLongValidDownClick,
            OnMusicRhythmItemLongValidDownClick
        );
        Listen<Tick, MusicRhythmClickCallbackType>(
            EventConst.MusicRhythmItemLongValidUpClick,
            OnMusicRhythmItemLongValidUpClick
        );
        Listen<Tick>(EventConst.MusicRhythmItemFinishedUse, MusicRhythmItemFinishedUse);
        _model = GetData<MusicRhythmModel>();
        Requests.LoadTable<Rules>(Owners.NoScreen, CMD.MUSICGAMEC_RULES, OnGetMusicGameRule, null);
        View.UpdateViewScoreAndCombo(0, 0);
        View.SetPercent(0);
    }

    public void OnGetMusicGameRule(Rules obj)
    {
        _model.InitRule(obj);
        // Cleared first, so that a start during loading can't play the song of earlier rules.
        _clip = null;
        LoadClip(clip => _clip = clip);
        View.SetData(_model.GetMusicNameById(_model.MusicId), I18NManager.Get("MusicRhythm_Level" + (int)_model.Diff));
    }

    public void OnStart()
    {
        if (_clip is null)
            LoadClip(clip => StartInit(_clip = clip));
        else
            StartInit(_clip);
    }

    public void OnUpdate(float delay)
    {
        var run = _model.runningInfo!;
        var prev = run.curRuningTime;
        var now = prev + delay;
        run.curRuningTime = now;
        // Several notes can fall due in one step, so this asks until the model returns null.
        while (_model.CheckSatisfyTick(prev, now) is { } tick)
            View.AddMusicRhythmItem(tick);
        View.OnUpdate(delay);
        // A run without a length shows as complete instead of dividing by zero, and ends at the
        // first step that moves the clock past 0.
        View.SetPercent(run.musicLen > 0 ? now / run.musicLen : 1);
        if (now > run.musicLen)
            SendMessage(new Message(MessageConst.MODULE_MUSICRHYRHM_SHOW_RESULT_PANEL));
    }

    public void OnShutdown()
    {
        View.OnShutdown();
        View.UpdateViewScoreAndCombo(0, 0);
        View.SetPercent(0);
        AudioManager.Instance.StopBackgroundMusic();
    }

    public void HandleClick(MusicRhythmClickCallbackType type)
    {
        View.PlayResult(type);
        var run = _model.runningInfo!;
        // The operation must be added before score and combo are read, or the view would lag one
        // note behind.
        run.AddOperate(type);
        View.UpdateViewScoreAndCombo(run.Socre, run.Combo);
    }

    public override void Destroy()
    {
        Pointers.MultiTouch = false;
        AudioManager.Instance.PlayDefaultBgMusic();
        base.Destroy();
    }

    private void StartInit(AudioClip? clip)
    {
        // A missing clip counts as a song of length 0.
        _model.InitRunningData(clip?.Length ?? 0);
        var run = _model.runningInfo!;
        View.SetData(run.musicName, run.diffName);
        AudioManager.Instance.PlayBackgroundMusic(clip, 0);
        View.SetPercent(0);
    }

    private void LoadClip(Action<AudioClip?> use) =>
        new AssetLoader().LoadAudio(
            AssetLoader.GetBackgrounMusicById(_model.MusicId.ToString(CultureInfo.InvariantCulture)),
            (clip, _) => use(clip)
        );

    private void OnMusicRhythmItemShortValidClick(Tick tick, MusicRhythmClickCallbackType type)
    {
        if (type == MusicRhythmClickCallbackType.None)
            return;
        HandleClick(type);
        // A missed tap is counted, but its note stays on the lane and falls on until
        // MusicRhythmItemFinishedUse removes it.
        if (type == MusicRhythmClickCallbackType.Miss)
            return;
        View.RemoveMusicRhythmItem(tick);
        View.PlayShortOnce(tick);
    }

    private void OnMusicRhythmItemLongValidDownClick(Tick tick, MusicRhythmClickCallbackType type)
    {
        if (type == MusicRhythmClickCallbackType.None)
            return;
        HandleClick(type);
        View.PlayLongDown(tick);
    }

    private void OnMusicRhythmItemLongValidUpClick(Tick tick, MusicRhythmClickCallbackType type)
    {
        // The lane gets its release even when the judgement is None, since the press had lit it;
        // score and combo then stay as they are.
        View.PlayLongUp(tick);
        if (type != MusicRhythmClickCallbackType.None)
            HandleClick(type);
    }

    private void MusicRhythmItemFinishedUse(Tick tick) => View.RemoveMusicRhythmItem(tick);
}
