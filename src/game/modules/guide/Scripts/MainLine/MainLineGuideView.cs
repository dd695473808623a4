/*
 * Drives the tutorial on the chapter calendar from the guide's current stage and from which levels
 * are passed. HandleStep, called once the calendar has its levels, picks the stage's method: a
 * level stage puts a click area on the first level not yet passed, and an ending stage shows the
 * back arrow to the hub. A tap on a level goes through ClickLevel, which asks the calendar for the
 * story or battle view; the next HandleStep then records the pass. GuideManager.GuideType is
 * shared state: it decides whether the blocker stays on and whether the controller may hide this
 * view.
 */
using System.Diagnostics.CodeAnalysis;
using static Encore.Game.Modules.Guide.GuideConst;
using static Encore.Game.Modules.Guide.GuideStage;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Points at the next level of the tutorial, leads 1-4 into its concert, hands over the first card, and sends the player back to the hub after each block.</summary>
public sealed class MainLineGuideView : View
{
    private const float TabletAspect = 1.4f;
    private const float TabletShift = -64;
    private const float FirstBattleDelay = 0.5f;
    private const float AwardSeconds = 0.2f;
    /// <summary>
    /// This level has its own path, Click1_4, OpenFirstBattle and Step2, because the guide stays up
    /// after the tap to point at the battle's start button.
    /// </summary>
    private const string FirstBattle = "1-4";
    private const string TurnedLevel = "1-9";

    /// <summary>The statistics steps of opening and of passing each level of the tutorial.</summary>
    private static readonly Dictionary<string, (int Click, int Pass)> LevelSteps = new()
    {
        ["1-1"] = (MainLineStep_OnClick_Stroy1_1, MainLineStep_Stroy1_1_Over),
        ["1-2"] = (MainLineStep_OnClick_Stroy1_2, MainLineStep_Stroy1_2_Over),
        ["1-3"] = (MainLineStep_OnClick_Stroy1_3, MainLineStep_Stroy1_3_Over),
        ["1-4"] = (MainLineStep_OnClick_Battle1_4, MainLineStep_Battle1_4_Over),
        ["1-5"] = (MainLineStep_OnClick_Stroy1_5, MainLineStep_Stroy1_5_Over),
        ["1-6"] = (MainLineStep_OnClick_Stroy1_6, MainLineStep_Stroy1_6_Over),
        ["1-7"] = (MainLineStep_OnClick_Stroy1_7, MainLineStep_Stroy1_7_Over),
        ["1-8"] = (MainLineStep_OnClick_Battle1_8, MainLineStep_Battle1_8_Over),
        ["1-9"] = (MainLineStep_OnClick_Stroy1_9, MainLineStep_Stroy1_9_Over),
        ["2-1"] = (MainLineStep_OnClick_2_1, MainLineStep_2_1_Over),
        ["2-2"] = (MainLineStep_OnClick_2_2, MainLineStep_2_2_Over),
        ["2-3"] = (MainLineStep_OnClick_2_3, MainLineStep_2_3_Over),
        ["2-4"] = (MainLineStep_OnClick_2_4, MainLineStep_2_4_Over),
        ["2-5"] = (MainLineStep_OnClick_2_5, MainLineStep_2_5_Over),
        ["2-6"] = (MainLineStep_OnClick_2_6, MainLineStep_2_6_Over),
        ["2-7"] = (MainLineStep_OnClick_2_7, MainLineStep_2_7_Over),
        ["2-8"] = (MainLineStep_OnClick_2_8, MainLineStep_2_8_Over),
        ["2-9"] = (MainLineStep_OnClick_2_9, MainLineStep_2_9_Over),
        ["2-10"] = (MainLineStep_OnClick_2_10, MainLineStep_2_10_Over),
        ["2-11"] = (MainLineStep_OnClick_2_11, MainLineStep_2_11_Over),
        ["2-12"] = (MainLineStep_OnClick_2_12, MainLineStep_2_12_Over),
    };

    private SceneObject _calendarOnClick = null!;
    private SceneObject _onClick = null!;
    private SceneObject _statisticalOnClick = null!;
    private SceneObject _calendar2 = null!;
    private SceneObject _battleIntroductionPopup = null!;
    private SceneObject _backArrow = null!;
    private SceneObject _bottomNpc = null!;
    private Text _bottomNpcTxt = null!;
    private SceneObject _topNpc = null!;

    [SuppressMessage(
        "Style",
        "IDE0052",
        Justification = "Looked up with its dialog; the script only hides the dialog."
    )]
    private Text _topNpcTxt = null!;
    private SceneObject _award = null!;
    private SceneObject _mask = null!;
    private Empty4Raycast _blocker = null!;

    /// <summary>The scale of the award panel while it is closed.</summary>
    public float _samllScale = 0;

    /// <summary>
    /// The stage's method runs before HideMask, since several of them set GuideType, from which
    /// HideMask takes the blocker's state.
    /// </summary>
    public void HandleStep()
    {
        switch (GuideManager.CurStage())
        {
            case MainLine1_1Level_1_3Level_Stage:
                Level1_1ToLevel1_3Stage();
                break;
            case MainLine1_4Level_1_5Level_Stage:
                Level1_4ToLevel1_5Stage();
                break;
            case PhoneSmsStage:
                Level1_5End();
                break;
            case MainLine1_6Level_1_7Level_Stage:
                Level1_6ToLevel1_7Stage();
                break;
            case DrawCardStage:
                Level1_7End();
                break;
            case MainLine1_8Level_1_9Level_Stage:
                Level1_8ToLevel1_9Stage();
                break;
            case FavorabilityShowRoleStage:
                Level_9End();
                break;
            case MainLine1_9Level_Over_Stage:
                Level1_9OverStage();
                break;
            case LoveDiaryStage:
                GuideManager.GuideType = true;
                Level2_12End();
                break;
            // A stage that leads elsewhere has no step here, and the blocker would hold the player on the calendar.
            case Over:
            default:
                Hide();
                break;
        }
        HideMask();
    }

    /// <summary>
    /// Looks for the first unpassed level and records the pass of the one before it. With 1-1
    /// passed and 1-2 not, it records the pass of 1-1, shows the hint for 1-2 and puts the click
    /// area there. With all three passed it records 1-3 and goes on to the first card.
    /// </summary>
    public void Level1_1ToLevel1_3Stage()
    {
        if (!IsPass("1-1"))
        {
            SetNpcHint("Guide_MainLine1_1_Star");
            OnClickLevel("1-1");
        }
        else if (!IsPass("1-2"))
        {
            SetPassLevelStep("1-1");
            SetNpcHint("Guide_MainLine1_2_Star");
            OnClickLevel("1-2");
        }
        else if (!IsPass("1-3"))
        {
            SetPassLevelStep("1-2");
            OnClickLevel("1-3");
        }
        else
        {
            SetPassLevelStep("1-3");
            Level1_3End();
        }
    }

    /// <summary>
    /// Until 1-4 is passed the battle path runs; after it, 1-5 is offered and the pass of 1-4
    /// recorded. With both passed only the pass of 1-5 is recorded, and no click area is shown.
    /// </summary>
    public void Level1_4ToLevel1_5Stage()
    {
        if (!IsPass(FirstBattle))
            Click1_4(FirstBattle);
        else if (IsPass("1-5"))
            SetPassLevelStep("1-5");
        else
        {
            SetNpcHint("Guide_MainLine1_5_Star");
            SetPassLevelStep(FirstBattle);
            OnClickLevel("1-5");
        }
    }

    public void Level1_6ToLevel1_7Stage() => TwoLevels("1-6", "1-7");

    public void Level1_8ToLevel1_9Stage() => TwoLevels("1-8", "1-9");

    public void Level1_5End() => GoToNextGuideStage("Guide_MainLinePhoneGuide");

    public void Level1_7End() => GoToNextGuideStage("Guide_MainLineDrawCard");

    public void Level_9End() => GoToNextGuideStage("Guide_MainLine1_9End");

    public void Level1_9OverStage()
    {
        // Clearing the flag makes the HideMask at the end of HandleStep switch the blocker off,
        // and lets the controller hide this view on its hide message. From here the player moves
        // through chapter 2 without arrow or hint.
        GuideManager.GuideType = false;
        SetStatisticalOnClick();
    }

    public void Level2_12End()
    {
        // The pass of 2-12 is recorded here because SetStatisticalOnClick covers only 2-1 to 2-11.
        Show();
        SetPassLevelStep("2-12");
        GoToNextGuideStage("Guide_MainLineLoveDiary");
    }

    /// <summary>Saves the step that ends 1-3 and fetches the activities, which the next stage reads; then hands over the first card.</summary>
    public void Level1_3End()
    {
        GuideManager.SetRemoteGuideStep(GuideTypePB.MainGuide, MainLineStep_Stroy1_3_Over);
        Requests.Send<ActivityRes>(
            Owners.NoScreen,
            CMD.ACTIVITY_ACTIVITYLIST,
            null,
            GlobalData.ActivityModel.GetAllActivityRes,
            _ => Level1_3EndGetAwardWindowAni(),
            // The card is the player's either way, and its window the only way on: it opens without the list too,
            // and the sign-in waits for the next login.
            _ => Level1_3EndGetAwardWindowAni()
        );
    }

    public void Level1_3EndGetAwardWindowAni()
    {
        // An empty list gives no card: the picture is cleared and the name left blank, but the
        // window still opens, since closing it is what leads on.
        var card = StoryGuideController.FirstCard() is [var award, ..] ? new RewardVo(award) : null;
        var awards = _award.Find("GetAward/Awards/1");
        awards.Find<RawImage>("PropImage").Texture = card?.IconPath is { } icon
            ? ResourceManager.Load<Texture>(icon, ModuleConfig.MODULE_GUIDE)
            : null;
        awards.Find<Text>("Name").Value = card is null ? "" : CardName(card.Id);

        _mask.SetActive(true);
        _award.SetActive(true);
        // No tap handler while the panel grows; it is attached when the tween completes, so a tap
        // cannot start the closing tween against the opening one.
        GuideFrame.Listen(_award, null);
        _award
            .TweenScale(1, AwardSeconds)
            .SetEase(Ease.OutExpo)
            .OnComplete(() => GuideFrame.Listen(_award, _ => CloseAward()));
    }

    public void Click1_4(string levelName)
    {
        ShowArea(_onClick, levelName, isChangeAngle: false);
        // The area shows at once but gets its handler only after FirstBattleDelay, so taps in the
        // first half second do nothing.
        GuideFrame.Listen(_onClick, null);
        ClientTimer.Instance.DelayCall(
            Owners.NoScreen,
            () => GuideFrame.Listen(_onClick, _ => OpenFirstBattle(levelName)),
            FirstBattleDelay
        );
    }

    private void OpenFirstBattle(string levelName)
    {
        _onClick.SetActive(false);
        // ClickLevel has to come before Step2: it hides the bottom dialog, and would take away the
        // hint that Step2 puts there.
        ClickLevel(levelName);
        Step2();
    }

    /// <summary>Lights the start button of the introduction that the tap on 1-4 opens.</summary>
    public void Step2()
    {
        var start = _battleIntroductionPopup.Find("BtnContainer/StartWorkBtn");
        _battleIntroductionPopup.SetActive(true);
        SetNpcHint("Guide_MainLine2");
        GuideArrow.DoAnimation(start);
        // The tap records its statistics step, starts the battle of 1-4 through the event, and
        // closes the last window opened, so that it does not stay behind.
        UIEventListener.Get(start).onClick = _ =>
        {
            GuideManager.SetStatisticsRemoteGuideStep(MainLineStep_OnClick_Battle1_4_StarBtn);
            EventDispatcher.TriggerEvent(EventConst.EnterBattle, 0, GlobalData.LevelModel.FindLevel(FirstBattle)!);
            PopupManager.CloseLastWindow();
        };
    }

    public void OnClickLevel(string levelName)
    {
        Show();
        ShowArea(_onClick, levelName, isChangeAngle: levelName == TurnedLevel);
        // After the level has been asked for, the area and the whole guide are hidden so that they
        // do not cover the view that opens. The Show above brings this view back for the next
        // level.
        GuideFrame.Listen(_onClick, _ =>
        {
            ClickLevel(levelName);
            _onClick.SetActive(false);
            GuideManager.Hide();
        });
    }

    /// <summary>
    /// Records the click, clears both dialogs and sends the level on to the calendar. A level
    /// without an entry in LevelSteps still opens, only without statistics, but it must exist in
    /// the level model, as its type is read to choose the message.
    /// </summary>
    public void ClickLevel(string level)
    {
        if (LevelSteps.TryGetValue(level, out var steps))
            GuideManager.SetStatisticsRemoteGuideStep(steps.Click);
        _bottomNpc.SetActive(false);
        _topNpc.SetActive(false);
        var vo = GlobalData.LevelModel.FindLevel(level)!;
        // Only story levels get the story view; every other type goes to the battle view.
        var message =
            vo.LevelType == LevelTypePB.Story
                ? MessageConst.MODULE_MAINLINE_SHOW_STORY_VIEW
                : MessageConst.MODULE_MAINLINE_SHOW_BATTLE_VIEW;
        SendMessage(new Message(message, MessageReciverType.UnvarnishedTransmission, vo));
    }

    public void StatisticalOnClick(string target)
    {
        // Uses an area of its own, without the arrow animation, so the tap is recorded but nothing
        // points at the level.
        ShowArea(_statisticalOnClick, target, isChangeAngle: false, point: false);
        UIEventListener.Get(_statisticalOnClick).onClick = _ =>
        {
            ClickLevel(target);
            _statisticalOnClick.SetActive(false);
            GuideManager.Hide();
        };
    }

    public void SetStatisticalOnClick()
    {
        Show();
        _statisticalOnClick.SetActive(true);
        var chapter = Enumerable.Range(1, 11).Select(number => $"2-{number}").ToList();
        // With 2-1 to 2-3 passed the target is 2-4 at index 3, and the pass of index 2, 2-3, is
        // recorded. When 2-1 is the target, its index 0 has no earlier level to record. With all
        // eleven passed there is no target and the method stops.
        var target = chapter.Find(mark => !IsPass(mark));
        if (target is null)
            return;
        var index = chapter.IndexOf(target);
        if (index > 0)
            SetPassLevelStep(chapter[index - 1]);
        StatisticalOnClick(target);
    }

    /// <summary>Sends the player back to the hub, where the next block of the tutorial begins.</summary>
    public void GoToNextGuideStage(string hint)
    {
        // The flag keeps the blocker on through a later HideMask and stops the controller from
        // hiding this view.
        GuideManager.GuideType = true;
        // Set directly as well, because after 1-3 this runs from the award's closing tween, when
        // HandleStep and its HideMask are long done.
        _blocker.Enabled = true;
        Show();
        _backArrow.SetActive(true);
        GuideArrow.DoAnimation(_backArrow);
        SetNpcHint(hint);
        // Assigned, not added, so a repeated call replaces the handler and the hub is entered once
        // for a tap.
        UIEventListener.Get(_backArrow).onClick = _ =>
        {
            _bottomNpc.SetActive(false);
            ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_GAME_PLAY, true, false);
        };
    }

    public void SetPos(Vector2 position, bool isChangeAngle)
    {
        _onClick.Box.AnchoredPosition = position;
        // Nothing here turns the arrow back, so it keeps this angle for later calls. 1-9 is the
        // last level that OnClickLevel is given in this class.
        if (isChangeAngle)
            _onClick.Find("Arrow").Rotation = -90;
        GuideArrow.DoAnimation(_onClick);
    }

    public void SetNpcHint(string hint)
    {
        _bottomNpcTxt.Value = I18NManager.Get(hint);
        _bottomNpc.SetActive(true);
    }

    /// <summary>
    /// Touches the blocker only, not _mask, and can switch it on as well as off, following
    /// GuideType.
    /// </summary>
    public void HideMask() => _blocker.Enabled = GuideManager.GuideType;

    /// <summary>The lead's name and the card's, as "Vardel•Opening Night".</summary>
    public static string CardName(int id) =>
        $"{I18NManager.Get("Common_Role" + id / 1000)}•{GlobalData.CardModel.GetCardBase(id)?.CardName}";

    public void SetOnClickLevelStartStep(string level)
    {
        if (LevelSteps.TryGetValue(level, out var steps))
            GuideManager.SetStatisticsRemoteGuideStep(steps.Click);
    }

    /// <summary>
    /// Called when the player is back on the calendar with the level passed, so it can run again
    /// for the same level while the stage lasts. Levels missing from LevelSteps are skipped.
    /// </summary>
    public void SetPassLevelStep(string level)
    {
        if (LevelSteps.TryGetValue(level, out var steps))
            GuideManager.SetStatisticsRemoteGuideStep(steps.Pass);
    }

    protected override void Awake()
    {
        _calendarOnClick = Find("Calendar");
        _onClick = _calendarOnClick.Find("OnClick");
        _statisticalOnClick = _calendarOnClick.Find("StatisticalOnClick");
        _calendar2 = Find("Calendar2");
        _battleIntroductionPopup = Find("BattleIntroductionPopupStep");
        _backArrow = Find("BackArrow");
        GuideFrame.AtBackButton(_backArrow);
        _bottomNpc = Find("BottomGuideView");
        _bottomNpcTxt = _bottomNpc.Find<Text>(GuideFrame.DialogText);
        _topNpc = Find("TopGuideView");
        _topNpcTxt = _topNpc.Find<Text>(GuideFrame.DialogText);
        _award = Find("Award");
        _mask = Find("Mask");
        _blocker = GetComponent<Empty4Raycast>();
        // The award starts at the closed scale, 0, so that the opening tween to 1 grows it from
        // nothing; CloseAward returns it to the same value.
        _award.LocalScale = new Vector2(_samllScale);

        // On wide screens both calendars take the position of _calendar2 with X replaced by
        // TabletShift, which keeps click areas and cells aligned. A 3:4 portrait screen has a
        // ratio of 1.33 and is shifted; a 9:16 one has 1.78 and is not.
        if (Screen.Size.Y / Screen.Size.X < TabletAspect)
            _calendarOnClick.Box.AnchoredPosition = _calendar2.Box.AnchoredPosition = _calendar2
                .Box
                .AnchoredPosition with
            {
                X = TabletShift,
            };
    }

    /// <summary>
    /// For 1-6 and 1-7: with neither passed, 1-6 is offered; with only 1-6 passed, its pass is
    /// recorded and 1-7 offered; with 1-7 passed, only that pass is recorded.
    /// </summary>
    private void TwoLevels(string first, string second)
    {
        if (!IsPass(first))
            OnClickLevel(first);
        else if (IsPass(second))
            SetPassLevelStep(second);
        else
        {
            SetPassLevelStep(first);
            OnClickLevel(second);
        }
    }

    /// <summary>Shows a click area on a level's cell, at the level's place on the calendar.</summary>
    private void ShowArea(SceneObject area, string levelName, bool isChangeAngle, bool point = true)
    {
        area.SetActive(true);
        var position = GlobalData.LevelModel.FindLevel(levelName)!.Positon;
        // SetPos moves and animates _onClick whatever area was passed in, so point may be true
        // only for _onClick; another area is placed directly.
        if (point)
            SetPos(position, isChangeAngle);
        else
            area.Box.AnchoredPosition = position;
    }

    private void CloseAward()
    {
        _award
            .TweenScale(_samllScale, AwardSeconds)
            .SetEase(Ease.OutExpo)
            .OnComplete(() =>
            {
                // The mask goes and the back arrow comes only when the panel has shrunk away, so
                // the two steps never overlap on screen.
                _mask.SetActive(false);
                GoToNextGuideStage("Guide_MainLineGetFirstAward");
            });
    }

    private static bool IsPass(string mark) => GlobalData.LevelModel.IsPass(mark);
}
