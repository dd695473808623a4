/*
 * Runs a story script from its first page to the event that follows it. StartScript makes a loader
 * for the list, and the loader calls back within PreLoadAsset, which leads to ShowPage, the
 * transition and then ShowPageStep2, where the content changes. Taps and auto-play both go through
 * NextStep, which turns to the next page or finishes the script. The last background and music ids
 * outlive a page and even a script, so that what stays the same is not loaded again. Reset must
 * run before InitData, because the first page is accepted only while the current index is 0.
 */
using System.Diagnostics.CodeAnalysis;
using Encore.Game.Modules.Story.Dialog;
using Encore.Game.Modules.Story.Scripts;

namespace Encore.Game.Modules.Story.Pages;

/// <summary>Shows a story script page by page: background, music, voice, characters and the line.</summary>
public partial class StoryView : StoryViewBase
{
    private const string MuteMark = "${mute}";
    private const string AudioWarning = "AssetLoader Error->";
    private const float OutOfSightX = 10000;
    private const float FrameY = -240;
    private const float LineDelay = 0.38f;
    private const float OpeningLineDelay = 1.3f;
    private const float WordlessPageSeconds = 1.2f;
    private const float MusicFadeSeconds = 2.5f;

    /// <summary>
    /// Holds the calls scheduled for the current page, including those that have already run, until
    /// LeavePage empties it.
    /// </summary>
    private readonly List<TimedCall> _pageCalls = [];
    private RawImage _bgImage = null!;
    private DialogFrame _dialogFrame = null!;
    private List<DialogVo> _dialogList = null!;
    private DialogVo _currentDialogVo = null!;
    private StoryLoader _storyLoader = null!;
    /// <summary>
    /// Reset keeps this id, since the picture is still on the image and its bundle is released only
    /// when a page with another background comes.
    /// </summary>
    private string? _lastBgId;
    private string? _lastBgMusicId;
    /// <summary>
    /// Set for a script's first page and for pages with a transition; StartLine reads it, and
    /// ShowPageStep2 clears it afterwards.
    /// </summary>
    private bool _isDelayDialog;

    private DialogVo Page => _currentDialogVo;

    private bool IsLastPage => _currentIndex == _dialogList.Count - 1;

    /// <summary>Gets ready for a new script.</summary>
    public void Reset()
    {
        HideSelection();
        LeavePage();
        // Must be set before OnAutoPlay below, which can reach NextStep: the wait makes that
        // return before it touches _storyLoader, still null when Awake calls this.
        IsWait = true;
        HideRoles();
        _dialogFrame.Clear();
        _dialogFrame.SceneObject.Hide();
        _mask.SceneObject.Hide();
        _currentIndex = 0;
        Box.AnchoredPosition = new Vector2(OutOfSightX, 0);
        OnAutoPlay(_continueAutoPlay);
    }

    public void InitData(List<DialogVo>? dialogList) => StartScript(dialogList, OnAssetLoaded);

    /// <summary>
    /// Follows on from a choice without Reset, so the music and background ids carry over. Its
    /// first page sends no ready message and gets the short line delay, unless it has a transition.
    /// </summary>
    public void InitBranch(List<DialogVo>? dialogList)
    {
        _currentIndex = 0;
        IsWait = true;
        StartScript(dialogList, OnBranchLoaded);
    }

    public void ShowSkip(bool enable) => _skipBtn.SceneObject.SetActive(enable);

    /// <param name="go">The tapped object, or none for auto-play.</param>
    public void NextStep(SceneObject? go = null)
    {
        // IsLoading stays true until the page's callback has returned, so a step asked for while
        // ShowPage is running is dropped too.
        if (IsWait || _hasSelection || _storyLoader.IsLoading)
            return;

        if (_dialogFrame.IsPlaying)
            _dialogFrame.Typing();
        else if (!IsLastPage)
            _storyLoader.PreLoadAsset(++_currentIndex, ShowPage);
        else
        {
            // Cancels what is still pending, such as a wordless page's auto-play, which could
            // otherwise finish the script a second time.
            LeavePage();
            FinishScript(Page.Event);
        }
    }

    public void DoAutoPlay()
    {
        if (_isAutoPlay)
            NextStep();
    }

    public override void OnAutoPlay(bool isAutoPlay)
    {
        base.OnAutoPlay(isAutoPlay);
        // While a line plays, NextStep would call Typing instead of turning the page, so the step
        // is left to OnStepEnd, which also runs DoAutoPlay.
        if (!_dialogFrame.IsPlaying)
            DoAutoPlay();
    }

    [MemberNotNull(nameof(_currentDialogVo))]
    public void ShowPage(int index)
    {
        // Must come before PlayTransition, which schedules the new page's calls in the same list.
        LeavePage();
        _currentDialogVo = _dialogList[index];
        ResetMask();
        _screenEffect.SetActive(Page.ScreenEffectType == ScreenEffectType.Percent30White);
        PlayTransition();
    }

    /// <summary>Shows the page's content, at the moment that its transition chooses.</summary>
    public void ShowPageStep2()
    {
        // Has to run before ShowBackground, which overwrites the id of the picture to be released.
        ReleaseBackground();
        PlayMusic();
        PlayPageVoice();
        // Stores an empty id as well: over pages with music A, none and A, the third page loads
        // and plays A again, while two pages of A in a row play it once.
        _lastBgMusicId = Page.BgMusicId;
        ShowBackground();
        HideRoles();
        var (spines, leads, hasLine) = ShowEntities();
        if (IsLastPage && Page.Event is { EventType: EventType.Selection } choice)
            CreateSelection(choice);
        // Needs the counts from ShowEntities, which reuses the cast from the front of each list.
        // With three figures cached and one on the page, the last two are destroyed.
        ClearCast(spines, leads);

        // The frame shows itself when its line starts.
        if (_isDelayDialog)
        {
            _dialogFrame.SceneObject.Hide();
            _isDelayDialog = false;
        }
        if (!hasLine)
        {
            // No line will end here to drive auto-play, so a timer does. After a sweep the content
            // comes at 0.5 s and this call at 1.7 s, past the release at 1.5 s, so NextStep
            // accepts it.
            OnThisPageAfter(WordlessPageSeconds, DoAutoPlay);
            _dialogFrame.SceneObject.Hide();
        }
    }

    protected override void Awake()
    {
        base.Awake();
        _bgImage = Find<RawImage>("Bg");
        (_role1, _role2) = (Find<RawImage>("Role1"), Find<RawImage>("Role2"));
        _mask = Find<Image>("Mask");
        _screenEffect = Find("ScreenEffect");
        _dialogFrame = Find<DialogFrame>("DialogFrame");
        PointerClickListener.Get(SceneObject).onClick = NextStep;
        // Half of what the view is taller than the stage, cut to a whole number: 101 units more
        // give 50. Characters and the dialog frame are lowered by it.
        _offsetY = (int)((Box.Height - Main.StageHeight) / 2);
        Reset();
        _dialogFrame.OnStepEnd = DoAutoPlay;
        _screenEffect.SetActive(false);
    }

    protected override void Start()
    {
        _mask.Box.AnchoredPosition = _mask.Box.AnchoredPosition with { Y = ModuleManager.OffY / 2 };
        _mask.Box.Height = Box.Height + ModuleManager.OffY;
    }

    /// <summary>
    /// The loader is null if no script was started. The release of unreferenced assets comes last,
    /// because only what the steps before it have let go of can be freed.
    /// </summary>
    protected override void OnDestroy()
    {
        _storyLoader?.Dispose();
        DropCast();
        base.OnDestroy();
        AssetFinder.ReleaseUnreferenced();
    }

    private void StartScript(List<DialogVo>? dialogList, Action<int> onFirstPage)
    {
        if (dialogList is null)
        {
            Abandon();
            return;
        }
        _dialogList = dialogList;
        // A branch may go on with the music of the script before it, so that script's loader is not disposed.
        _storyLoader = new StoryLoader(dialogList);
        // Calls back before it returns; an empty list gives no callback, so no page is shown.
        _storyLoader.PreLoadAsset(0, onFirstPage);
    }

    private void OnAssetLoaded(int index)
    {
        if (index != _currentIndex)
            return;
        if (index == 0)
        {
            SendMessage(new Message(MessageConst.CMD_STORY_READY));
            Box.AnchoredPosition = Vector2.Zero;
            (_isDelayDialog, IsWait) = (true, false);
        }
        // Comes after the flags are set: a page with a transition sets IsWait again, and clearing
        // it later would let taps through.
        ShowPage(index);
    }

    private void OnBranchLoaded(int index)
    {
        _currentIndex = index;
        (_hasSelection, _isDelayDialog, IsWait) = (false, false, false);
        Box.AnchoredPosition = Vector2.Zero;
        ShowPage(index);
    }

    /// <summary>Does something later, unless the page has been left by then.</summary>
    private void OnThisPageAfter(float seconds, Action action) => _pageCalls.Add(CallAfter(seconds, action));

    // The voice goes on through the transition and the end of the story, until a page without one silences it.
    private void LeavePage()
    {
        _pageCalls.ForEach(call => call.Cancel());
        _pageCalls.Clear();
    }

    private void PlayMusic()
    {
        var id = Page.BgMusicId;
        if (string.IsNullOrEmpty(id) || id == _lastBgMusicId)
            return;
        _lastBgMusicId = id;

        var audio = AudioManager.Instance;
        if (id.Contains(MuteMark, StringComparison.Ordinal))
        {
            audio.StopBackgroundMusic();
            return;
        }
        // Raises the volume for the new piece. PlayPageVoice runs after this, so on a voiced page
        // its lower volume is the later request.
        audio.TweenVolumTo(audio.BgMusicVolum, MusicFadeSeconds);
        LoadAudio(AssetLoader.GetBackgrounMusicById(id), AudioWarning, clip => audio.PlayBackgroundMusic(clip));
    }

    private void PlayPageVoice()
    {
        if (string.IsNullOrEmpty(Page.DubbingId))
        {
            StopVoice();
            AudioManager.Instance.TweenVolumTo(1, MusicFadeSeconds);
            return;
        }
        AudioManager.Instance.TweenVolumTo(MusicUnderVoice, 0);
        PlayVoice(Page.DubbingId, _dialogFrame, AudioWarning);
    }

    private void ReleaseBackground()
    {
        if (_lastBgId == null || _lastBgId == Page.BgImageId)
            return;
        AssetManager.Instance.UnloadBundle(AssetLoader.GetStoryBgImage(_lastBgId));
        // PreLoadAsset loads only ids that the cache lacks. Without this removal, a page that
        // returns to this background would get the texture of an unloaded bundle.
        _storyLoader.BgImageCache.Remove(_lastBgId);
    }

    private void ShowBackground()
    {
        if (Page.BgImageId != _lastBgId)
        {
            _lastBgId = Page.BgImageId;
            _bgImage.Texture = _storyLoader.BgImageCache[Page.BgImageId];
            _bgImage.Box.SizeDelta = new Vector2(Page.Width, Page.Height);
            var fitter = _bgImage.GetComponent<BackgroundSizeFitter>();
            // A picture wider than the stage is fitted by height. This and the size are skipped
            // while the background stays the same.
            fitter.FitType = Page.Width > Main.StageWidth ? FitType.Heigth : FitType.Background;
            fitter.Reset();
            fitter.DoFit();
        }
        _bgImage.Color = Color.White;
    }

    private void StartLine(EntityVo line)
    {
        // With an offset of 50 the frame stands at -240 - 50 = -290.
        _dialogFrame.SceneObject.LocalPosition = new Vector2(0, FrameY - _offsetY);
        _dialogFrame.Box.SizeDelta = new Vector2(line.width, line.height);
        _dialogFrame.SetData(line);
        _dialogFrame.Show(_isDelayDialog ? OpeningLineDelay : LineDelay);
        Record(line, line.roleName);
        if (!string.IsNullOrEmpty(line.headId))
            _dialogFrame.SetHeadTexture(_storyLoader.HeadImageCache[line.headId]);
    }
}
