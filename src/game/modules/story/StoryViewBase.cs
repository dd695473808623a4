using Encore.Game.Modules.Story.Dialog;
using Encore.Game.Modules.Story.Scripts;

namespace Encore.Game.Modules.Story;

/// <summary>What pages, text messages and calls share: taps, auto-play, the three buttons, voices, and what follows a script.</summary>
public abstract class StoryViewBase : View
{
    /// <summary>The volume of the music while someone speaks.</summary>
    protected const float MusicUnderVoice = 0.33f;

    private const float EndDelay = 1;
    private const float EventDelay = 0.5f;
    private const float VoiceDelay = 0.5f;
    private const float SelectionY = 227;

    /// <summary>While set, taps and auto-play do nothing.</summary>
    public bool IsWait;

    protected bool _isAutoPlay;
    protected bool _continueAutoPlay;
    protected bool _hasSelection;
    protected int _currentIndex;
    protected int _offsetY;
    protected Button _skipBtn = null!;

    private Button _playBtn = null!;
    private Button _recordBtn = null!;
    private DialogSelection? _dialogSelection;
    private TimedCall? _voiceStart;

    public virtual void OnSkip() => SendEnd();

    public virtual void ShowRecordView()
    {
        if (_isAutoPlay)
            OnAutoPlay(false);
        SendMessage(new Message(MessageConst.MODULE_STORY_SHOW_RECORD_VIEW));
    }

    public virtual void OnAutoPlay(bool isAutoPlay)
    {
        _isAutoPlay = isAutoPlay;
        _playBtn.Find<Text>("Text").Value = I18NManager.Get(isAutoPlay ? "Story_Automaticing" : "Story_Autoplay");
    }

    public virtual void OpenAnimation(bool showAnimation)
    {
        if (!showAnimation)
            return;
        SceneObject.LocalScale = new Vector2(0.3f);
        SceneObject.TweenScale(1, 0.5f).SetEase(Ease.OutExpo);
    }

    /// <summary>Takes effect when the next script starts.</summary>
    public void SetAutoPlay(bool continueAutoPlay) => _continueAutoPlay = continueAutoPlay;

    public void ForceAutoPlay()
    {
        _continueAutoPlay = true;
        OnAutoPlay(true);
    }

    public void HideAllBtn()
    {
        _playBtn.SceneObject.Hide();
        _recordBtn.SceneObject.Hide();
        _skipBtn.SceneObject.Hide();
    }

    public void EndStory() => CallAfter(EndDelay, SendEnd);

    /// <remarks>
    /// Auto-play goes off once the hand-over returns: a branch that starts in this very view waits for taps, while its
    /// label still says that auto-play runs.
    /// </remarks>
    public void OnEvent(EventVo evt) => CallAfter(EventDelay, () =>
        {
            HandOver(evt.EventType, evt.EventId, _isAutoPlay);
            _isAutoPlay = false;
        });

    public void CreateSelection(EventVo eventVo)
    {
        if (_dialogSelection is null)
        {
            _dialogSelection = InstantiatePrefab("Story/Prefabs/DialogSelection", SceneObject)
                .GetComponent<DialogSelection>();
            _dialogSelection.SceneObject.Name = nameof(DialogSelection);
            _dialogSelection.SceneObject.SiblingIndex = SceneObject.ChildCount - 2;
        }
        _dialogSelection.Box.AnchoredPosition = new Vector2(0, SelectionY - _offsetY);
        _dialogSelection.SetData(eventVo, OnSelected);
        _dialogSelection.SceneObject.Show();
        _hasSelection = true;
    }

    public void HideSelection()
    {
        _hasSelection = false;
        _dialogSelection?.SceneObject.Hide();
    }

    public void OnSelected(EventType eventType, string eventId) => HandOver(eventType, eventId, _isAutoPlay);

    protected override void Awake()
    {
        base.Awake();
        (_playBtn, _recordBtn, _skipBtn) = (
            Find<Button>("PlayBtn"),
            Find<Button>("RecordBtn"),
            Find<Button>("SkipBtn")
        );
        _playBtn.Clicked += () => OnAutoPlay(!_isAutoPlay);
        _recordBtn.Clicked += ShowRecordView;
        _skipBtn.Clicked += OnSkip;
        _playBtn.Find<Text>("Text").Value = I18NManager.Get("Story_Autoplay");
    }

    protected override void OnDestroy()
    {
        EffectManager.DestroyBackgroundEffect();
    }

    /// <summary>Goes on to whatever follows the script's last step.</summary>
    protected void FinishScript(EventVo? next)
    {
        if (next is null)
            EndStory();
        else if (next.EventType == EventType.Selection)
            CreateSelection(next);
        else
            OnEvent(next);
        IsWait = true;
    }

    /// <summary>Leaves, without reporting an end, a story whose script cannot be played.</summary>
    protected void Abandon()
    {
        IsWait = true;
        FlowText.ShowMessage(I18NManager.Get("Story_Unavailable"));

        // A module cannot be left while it is still opening.
        CallAfter(0, ModuleManager.Instance.GoBack);
    }

    protected void Record(object line, string? speaker) =>
        SendMessage(new Message(MessageConst.CMD_STORY_RECODE_DIALOG, MessageReciverType.DEFAULT, line, speaker));

    /// <summary>Shows a background out of focus. The shared effect is fetched each time, since a transition may have destroyed it.</summary>
    protected BackgroundBlurEffect ShowBlurred(RawImage image, string? bgImageId)
    {
        var effect = EffectManager.CreateImageBlurEffect();
        var picture = ResourceManager.Load<Texture>(AssetLoader.GetStoryBgImage(bgImageId!), ModuleName);
        effect.StartRecord(picture, blurred => image.Texture = blurred);
        return effect;
    }

    /// <summary>Speaks a line shortly, and keeps it in its frame for as long. A line without a voice silences the last.</summary>
    protected void PlayVoice(string? dubbingId, DialogFrameBase frame, string warning)
    {
        _voiceStart?.Cancel();
        if (string.IsNullOrEmpty(dubbingId))
        {
            StopVoice();
            return;
        }

        LoadAudio(AssetLoader.GetDubbingById(dubbingId), warning, clip =>
            _voiceStart = CallAfter(VoiceDelay, () => Speak(clip, frame))
        );
    }

    protected static void LoadAudio(string bundle, string warning, Action<AudioClip> use) =>
        new AssetLoader().LoadAudio(bundle, (clip, loader) =>
        {
            if (clip is null)
                Log.Warning(warning + loader.FilePath);
            else
                use(clip);
        });

    protected void StopVoice()
    {
        _voiceStart?.Cancel();
        AudioManager.Instance.StopDubbing();
    }

    private static void Speak(AudioClip clip, DialogFrameBase frame)
    {
        frame.SetAudioTime(clip.Length);
        AudioManager.Instance.PlayDubbing(clip);
    }

    private void SendEnd() => SendMessage(new Message(MessageConst.CMD_STORY_END, MessageReciverType.CONTROLLER));

    private void HandOver(EventType type, string? id, bool autoPlay) =>
        SendMessage(new Message(MessageConst.CMD_STORY_ON_EVENT, MessageReciverType.DEFAULT, type, id, autoPlay));
}
