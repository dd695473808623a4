/*
 * Draws one date from its rule, the player's record and the card, and turns taps into messages or
 * story playback. SetData is the single entry for drawing: it resets the photo animation, works
 * out the state of the end photo and then fills the hearts, hint and gates. The tap handlers
 * capture the states computed in that pass, so any change in the model needs another SetData
 * before taps follow it. Opening a gate and claiming the photo go to the controller as messages,
 * while a gate already open plays its story directly, after a voice download where one is needed.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Love.Appointment;

/// <summary>
/// One date: its picture with the card's hearts and the sweetness stage, its four gates, the end photo to claim, a
/// hint of what the next gate needs, and the title that leads to the diary.
/// </summary>
public sealed class LoveStoryView : View
{
    private const float ToastSeconds = 0.5f;
    private const float ShakeAngle = 30;
    private const float ShakeSeconds = 0.3f;
    /// <summary>
    /// How long the mask stays up and the end photo stays visible after the photo animation starts.
    /// </summary>
    private const float PolaroidSeconds = 1.4f;
    private const double BytesPerMegabyte = 1_048_576;
    private const int GateCount = 4;
    private static readonly Vector2 EndPhotoPlace = new(387, -381);

    private RawImage _storyImage = null!;
    private SceneObject _heartContainer = null!;
    private SceneObject _heartBGContainer = null!;
    private Image _lovestage = null!;
    private SceneObject _stage = null!;
    private SceneObject _endPic = null!;
    private Text _tips = null!;
    private SceneObject _smallheart = null!;
    private SceneObject _titleSign = null!;
    private SceneObject _mask = null!;
    private SceneObject _cutPhoto = null!;
    private RawImage _cutphotoimg = null!;

    [SuppressMessage("Style", "IDE0052", Justification = "The particle node is looked up; nothing else uses it.")]
    private SceneObject _particle = null!;
    private Button _downloadVoice = null!;
    private Animator _animator = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Tween? endpicTween;
    private AppointmentModel _appointmentModel = null!;
    private AppointmentRuleVo? _appointmentRuleVo;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private UserAppointmentVo? userappointment;
    private int _cardId;
    /// <summary>
    /// The cache state of the current card's voices, refreshed by SetDownLoadState. It decides
    /// whether the download button shows and whether a story waits for a download.
    /// </summary>
    private CacheVo? _cacheVo;

    [MemberNotNull(nameof(_appointmentModel))]
    public void SetData(AppointmentRuleVo? vo, AppointmentModel appointmentModel, bool playfinish)
    {
        // The shake loops forever, so it is paused before the rotation is reset; otherwise it
        // would go on turning the photo away from zero.
        endpicTween?.Pause();
        _endPic.Rotation = 0;
        _cutPhoto.SetActive(false);
        // Assigned before the early return, so the field is set on every path, as the attribute on
        // this method promises.
        _appointmentModel = appointmentModel;
        if (vo is null)
            return;

        _appointmentRuleVo = vo;
        var card = GlobalData.CardModel.GetUserCardById(vo.ActiveCards[0])!;
        // From Evo2 upwards the card gets the evolved picture of the date; below that, the plain
        // one.
        var picture = card.Evolution >= EvolutionPB.Evo2 ? vo.EvoStoryPicPath : vo.StoryPicPath;
        _storyImage.Texture = ResourceManager.Load<Texture>(picture, ModuleName, false);
        _cardId = card.CardId;
        SetDownLoadState(_cardId);
        SetSweetnessStage(vo.Sweetness);
        userappointment = appointmentModel.GetUserAppointment(vo.Id);
        _endPic.Box.AnchoredPosition = EndPhotoPlace;

        // A page drawn without a record (its activation failed) shows the date's gates all locked.
        var passed = userappointment?.FinishGateInfos.Count ?? 0;
        // Turns the count of passed gates into the index of the last one, assuming they are passed
        // in order: 3 passed gives index 2, and none gives -1.
        var claim = new PhotoClaim(passed - 1, IsClaimed(vo));
        // The photo is marked when the last passed gate has awards and none of the date's awards
        // is owned yet. An index of -1 fails the range test, and one past the end of the list
        // yields null, which fails the count comparison.
        var marked =
            claim.GateIndex is >= 0 and <= GateCount
            && !claim.Claimed
            && vo.GateInfos.ElementAtOrDefault(claim.GateIndex)?.Awards.Count > 0;
        _endPic.Find("RedPoint").SetActive(marked);
        _endPic.Find("Side").SetActive(marked);
        if (marked)
            ShakePhotoTween();
        // When the claim has just succeeded the photo is left visible here, and EndPicSuccess
        // hides it after the animation. Otherwise an owned photo is hidden at once.
        if (playfinish)
            EndPicSuccess();
        else
            _endPic.SetActive(!claim.Claimed);
        // Assigning replaces the previous handler, so a tap uses the claim worked out in this
        // drawing and not an older one.
        PointerClickListener.Get(_endPic).onClick = _ => TapPhoto(claim);

        SetStars(card);
        SetTips(userappointment?.ActiveGateInfos.Count ?? 0);
        ShowGates(vo, card);
    }

    public void SetEmptyTexture() => _storyImage.Texture = null;

    public void SetDownLoadState(int cardid)
    {
        _cacheVo = CacheManager.CheckLoveStoryCache(cardid);
        // The button appears only while the cache reports something left to download, so this is
        // called again after each finished download.
        _downloadVoice.SceneObject.SetActive(_cacheVo.needDownload);
    }

    public void SetSweetnessStage(string stage)
    {
        var sprite = stage switch
        {
            "0" => "UIAtlas_Common_friendStage",
            "1" => "UIAtlas_Common_nearloverStage",
            "2" => "UIAtlas_Common_loverStage",
            _ => null,
        };
        // An unknown stage is logged and the sprite already on the page stays.
        if (sprite is null)
        {
            Log.Info($"SweetNess:{stage}");
            return;
        }
        _lovestage.Sprite = AssetManager.Instance.GetSpriteAtlas(sprite);
    }

    public void SetStars(UserCardVo userCardVo)
    {
        // Hearts are lit from the left: with Star 3, indexes 0 to 2 are shown. The background row
        // follows MaxStars the same way, so the two rows together show progress against the limit.
        foreach (var (index, heart) in _heartContainer.Children.Index())
            heart.SetActive(index < userCardVo.Star);
        foreach (var (index, heart) in _heartBGContainer.Children.Index())
            heart.SetActive(index < userCardVo.MaxStars);
    }

    /// <summary>
    /// Takes the number of active gates and describes the gate that follows. Counts 0 and 1 share a
    /// hint, because both look ahead to the second gate, at index 1. The date must have been set
    /// first, and its rule needs an entry at each index read here.
    /// </summary>
    public void SetTips(int level)
    {
        _tips.SceneObject.SetActive(true);
        var gates = _appointmentRuleVo!.GateInfos;
        switch (level)
        {
            case 0 or 1:
                // The number shown is one above the gate's Star, so a Star of 2 reads as 3.
                ShowTip("LoveAppointment_LoveStoryViewTips1", gates[1].Star + 1, heart: true);
                break;
            case 2:
                ShowTip("LoveAppointment_LoveStoryViewTips2", gates[2].Star + 1, heart: true);
                break;
            case 3:
                // This gate is described by evolution, so Evo is shown unchanged and the small
                // heart is hidden.
                ShowTip("LoveAppointment_LoveStoryViewTips3", gates[3].Evo, heart: false);
                break;
            case 4:
                // With four active gates there is no further gate to hint at.
                _tips.SceneObject.SetActive(false);
                break;
        }
    }

    /// <summary>Nothing calls it; it picks the hint for a count of passed gates and whether the card has evolved.</summary>
    public void SetUnlockTips(int finishCount, bool hasEvo) => SetTips(finishCount <= 3 && hasEvo ? 3 : finishCount);

    /// <summary>
    /// Gate numbers start at 1, so callers add one to a list index. Numbers outside 1 to 4 give an
    /// empty title.
    /// </summary>
    public static string SetTitle(int id) => id is >= 1 and <= GateCount ? I18NManager.Get($"Common_Drama{id}") : "";

    public static void HandleActive(SceneObject sign, SceneObject lockimg, bool unlock)
    {
        sign.SetActive(unlock);
        lockimg.SetActive(!unlock);
    }

    /// <summary>
    /// The cost's icon and number share their place with the chapter title: either the first two
    /// are shown or the title is.
    /// </summary>
    public static void HandlePropShow(SceneObject prop, SceneObject num, SceneObject chater, bool show)
    {
        prop.SetActive(show);
        num.SetActive(show);
        chater.SetActive(!show);
    }

    /// <summary>
    /// Yoyo makes the photo swing to 30 degrees and back, 0.3 seconds each way, without end. The
    /// tween is kept in a field so that the next SetData can stop it.
    /// </summary>
    public void ShakePhotoTween() =>
        endpicTween = _endPic
            .TweenRotation(ShakeAngle, ShakeSeconds)
            .SetEase(Ease.Linear)
            .SetLoops(Tween.Forever, LoopMode.Yoyo);

    public void EndPicSuccess()
    {
        _mask.SetActive(true);
        // The animated photo borrows the picture on the page, so the story image has to be loaded
        // before this runs.
        _cutphotoimg.Texture = _storyImage.Texture;
        _cutPhoto.SetActive(true);
        _animator.Play("PolaroidAnim");
        // The mask and the end photo are released by a timer matched to the animation, not by the
        // animation itself, so a change in the clip's length needs a change in PolaroidSeconds.
        ClientTimer.Instance.DelayCall(
            Owners.NoScreen,
            () =>
            {
                _mask.SetActive(false);
                _endPic.SetActive(false);
            },
            PolaroidSeconds
        );
    }

    protected override void Awake()
    {
        _storyImage = Find<RawImage>("Photo/Mask/StoryImage");
        _heartContainer = Find("Photo/HeartContainer");
        _heartBGContainer = Find("Photo/HeartContainerBG");
        _lovestage = Find<Image>("Photo/StageTips");
        _stage = Find("StoryProgress/Stage");
        _endPic = Find("StoryProgress/End");
        _tips = Find<Text>("Tips");
        // The small heart is found by position and must stay the first child of the tips node.
        _smallheart = _tips.SceneObject.Children.First();
        _titleSign = Find("Title");
        _mask = Find("Mask");
        _cutPhoto = Find("CutPhoto");
        _cutphotoimg = Find<RawImage>("CutPhoto/mask/rawimage");
        _particle = Find("Particle");
        _downloadVoice = Find<Button>("DownLoadVoice");
        _animator = GetComponent<Animator>();

        // Gate nodes start hidden and ShowGates turns on one for each gate of the date, so a date
        // with three gates leaves a fourth node hidden.
        foreach (var gate in _stage.Children)
            gate.SetActive(false);
        PointerClickListener.Get(_titleSign).onClick = _ =>
            SendMessage(new Message(MessageConst.CMD_APPOINTMENT_JUMPTODAILY, MessageReciverType.DEFAULT));
        _downloadVoice.Clicked += DownloadByHand;
    }

    private void ShowTip(string key, int value, bool heart)
    {
        _tips.Value = I18NManager.Get(key, value);
        _smallheart.SetActive(heart);
    }

    /// <summary>
    /// Owning a single award from any gate of the date counts as having claimed the photo.
    /// </summary>
    private bool IsClaimed(AppointmentRuleVo vo) =>
        vo
            .GateInfos.SelectMany(gate => gate.Awards)
            .Any(award => GlobalData.DiaryElementModel.IsUserElement(award.ResourceId));

    private void ShowGates(AppointmentRuleVo vo, UserCardVo card)
    {
        var stages = _stage.Children.ToList();
        // Stops at the shorter of the two lists, so neither surplus gates nor surplus nodes cause
        // an index error.
        for (var i = 0; i < vo.GateInfos.Count && i < stages.Count; i++)
        {
            var stage = stages[i];
            stage.SetActive(true);
            var (title, icon, num, lockSign, sign, readPoint) = (
                stage.Find<Text>("Text"),
                stage.Find<RawImage>("Image"),
                stage.Find<Text>("Num"),
                stage.Find("Lock"),
                stage.Find("Sign"),
                stage.Find("ReadPoint")
            );
            // The hint is the lock's first child and is therefore seen only while the lock itself
            // is shown.
            var openHint = lockSign.Children.First();
            openHint.SetActive(false);

            var gate = new AppointmentGateRuleVo(vo.GateInfos[i]);
            // Entries with key 0 are skipped. A count of 3 shows as X3 and a count of 0 leaves the
            // number blank. There is one icon and one number per gate, so the last entry visited
            // is the one displayed.
            foreach (var (item, count) in gate.CosumesDic.Where(cost => cost.Key != 0))
            {
                icon.Texture = ResourceManager.Load<Texture>(string.Format("Prop/{0}", item), ModuleName);
                num.Value = count == 0 ? "" : "X" + count;
            }
            var state = _appointmentModel.IsGateActive(vo.Id, gate.Gate);
            // The first gate has none before it, so the index is clamped to 0 and it is compared
            // with itself. It therefore never counts as openable below, since one state cannot be
            // both inactive and finished.
            var before = _appointmentModel.IsGateActive(vo.Id, vo.GateInfos[Math.Max(i - 1, 0)].Gate);
            title.Value = SetTitle(i + 1);
            HandleActive(sign, lockSign, state != GateState.NotAcive);

            // Gates open in order: the cost is offered once the gate before is finished. The open
            // hint further needs enough stars and evolution, the same limits the controller
            // checks.
            var openable = state == GateState.NotAcive && before == GateState.Finish;
            HandlePropShow(icon.SceneObject, num.SceneObject, title.SceneObject, openable);
            if (openable && card.Star >= gate.Star && (int)card.Evolution >= gate.Evo)
                openHint.SetActive(true);
            if (i == 0)
            {
                // The first gate differs from the rest: its lock and hint stay until it is
                // finished, even when it is already active, overriding what HandleActive set.
                // Later gates show their read point while active but unfinished.
                lockSign.SetActive(state != GateState.Finish);
                openHint.SetActive(state != GateState.Finish);
            }
            else
                readPoint.SetActive(state == GateState.Active);
            PointerClickListener.Get(stage).onClick = _ => TapGate(gate, state, before);
        }
    }

    private void TapGate(AppointmentGateRuleVo gate, GateState state, GateState before)
    {
        // An active or finished gate plays at once, so finished ones can be replayed. An inactive
        // gate needs the one before it finished, and then goes to the controller for confirmation.
        if (state != GateState.NotAcive)
            PlayWithVoices(gate);
        else if (before != GateState.Finish)
            FlowText.ShowMessage(I18NManager.Get("LoveAppointment_Hint2"), ToastSeconds);
        else
            SendMessage(
                new Message(
                    MessageConst.CMD_APPOINTMENT_ENSUREOPENGATE,
                    MessageReciverType.CONTROLLER,
                    gate,
                    _appointmentRuleVo!
                )
            );
    }

    private void TapPhoto(PhotoClaim claim)
    {
        var gates = _appointmentRuleVo!.GateInfos;
        // An index below 2 means fewer than three gates passed, which gives the hint, as does a
        // last passed gate without awards. The index test comes first, so -1 never reaches the
        // list.
        if (claim.GateIndex < 2 || gates[claim.GateIndex] is not { Awards.Count: > 0 } gate)
        {
            FlowText.ShowMessage(I18NManager.Get("LoveAppointment_Hint1"), ToastSeconds);
            return;
        }
        if (claim.Claimed)
            return;
        SendMessage(
            new Message(
                MessageConst.CMD_APPOINTMENT_ACTIVE_PHOTOCLEARUP,
                MessageReciverType.CONTROLLER,
                _appointmentRuleVo!.Id,
                gate.Gate
            )
        );
    }

    /// <summary>Plays the gate's story, after the card's voices are fetched unless the player declined them.</summary>
    private void PlayWithVoices(AppointmentGateRuleVo gate)
    {
        // The date's id is taken now because Play may run after a download, by which time the page
        // could show another date.
        var dateId = _appointmentRuleVo!.Id;
        void Play() => LoveStoryController.PlayStory(gate, dateId);

        // A card without a stored preference reads as 1, so downloads are offered until another
        // value is saved.
        var asks = Preferences.GetInt($"RecordLoveStory{_cardId}", 1) == 1;
        if (!asks || _cacheVo is not { needDownload: true } pack)
        {
            Play();
            return;
        }
        // On wifi the download starts without a question, and the story waits for its completion
        // callback. The other callback only logs, so no story starts from there.
        if (CacheManager.IsOnWifi)
        {
            CacheManager.DownloadLoveStoryCache(
                _cardId,
                _ =>
                {
                    SetDownLoadState(_cardId);
                    Play();
                },
                "",
                _ => Log.Info("Cancle?!")
            );
            Log.Info("download");
            return;
        }
        // Off wifi the player is asked first and told the size. Play is passed both inside the
        // completion callback and as the last argument, so the story can start by either route.
        CacheManager.ConfirmNeedToDownload(
            I18NManager.Get("Download_ConfirmDownloadLoveStory2", Megabytes(pack)),
            I18NManager.Get("Download_JumpDownload"),
            _cardId,
            done =>
            {
                Log.Info(done);
                SetDownLoadState(_cardId);
                Play();
            },
            Play
        );
    }

    /// <summary>
    /// Fetches the voices without playing a story; on completion the cache state is read again,
    /// which updates the button. Nothing happens before a first SetDownLoadState has filled the
    /// cache state.
    /// </summary>
    private void DownloadByHand()
    {
        if (_cacheVo is not { } pack)
            return;
        var question = PopupManager.ShowWindow<ConfirmNoChooseWindow>(Constants.ConfirmNoChooseWindowPath);
        (question.Content, question.CancelText, question.OkText) = (
            I18NManager.Get("Download_ConfirmDownloadLoveStory", Megabytes(pack)),
            I18NManager.Get("Common_Cancel1"),
            I18NManager.Get("Common_OK1")
        );
        question.WhenConfirmed(() => CacheManager.DownloadLoveStoryCache(_cardId, _ => SetDownLoadState(_cardId)));
    }

    /// <summary>
    /// Adds up the sizes in bytes and rounds to two decimals: 1,572,864 bytes gives 1.5. The
    /// invariant culture keeps the decimal point the same in every locale. The pack must have a
    /// size list.
    /// </summary>
    private static string Megabytes(CacheVo pack) =>
        Math.Round(pack.sizeList!.Sum() / BytesPerMegabyte, 2)
            .ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>What a tap on the end photo decides from: the last passed gate, and whether the photo is owned.</summary>
    private sealed record PhotoClaim(int GateIndex, bool Claimed);
}
