using Encore.Server;
using Encore.Server.Guide;
using Encore.Tests.Journeys.Guide.Mainline;
using Encore.Tests.Journeys.Mainline;

namespace Encore.Tests.Journeys.Guide;

/// <summary>
/// A newcomer from the name to the end of the tutorial, tapping only what the guide points at, with a picture of every
/// step. Each stage begins where the one before left the player.
/// </summary>
public sealed class NewcomerJourney
{
    private const string Ok = "CreateUserWindow/OkBtn";
    private const string Pointer = "MainLineGuideView/Calendar/OnClick";
    private const string ChapterTwoPointer = "MainLineGuideView/Calendar/StatisticalOnClick";
    private const string MainScreen = "MainPanelGuideView";

    /// <summary>The last statistics step, that of "2-12" passed.</summary>
    private const int LastRecord = 670;

    private const string Back = "BackBtn";

    /// <summary>
    /// The window's pixels per stage pixel: the stage is laid out alike in every window, drawn at the window's density;
    /// 540x960 is the window's default, and 388x691 a small one.
    /// </summary>
    public static TheoryData<float> Windows => [0.5f, 388f / 1080];

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_newcomer_is_led_from_the_name_to_the_end_of_the_tutorial(float pixelScale)
    {
        using var player = Player.Start(new() { Prepare = () => Screen.PixelScale = pixelScale }).LogInAsGuest();

        Name(player);
        FirstStories(player);
        SignIn(player);
        FirstConcert(player);
        FirstText(player);
        Levels1_6To1_7(player);
        FirstDraws(player);
        FirstDate(player);
        FirstCardLevel(player);
        Levels1_8To1_9(player);
        LeadOnTheMainScreen(player);
        ChapterTwo(player);
        FirstDiaryPage(player);

        Assert.Equal(GuideProgress.MainGuideOver, Step(player, GuideTypePB.MainGuide));
        Assert.Equal(LastRecord, Step(player, GuideTypePB.MainGuideRecord));
        Assert.False(player.Wait(1).Sees(MainScreen));
        player.PressBackKey().WaitFor("ConfirmWindow").Shot("guide/newcomer/quit").Tap("CancelBtn");
        player.AssertHoldingsMatchServer();
    }

    /// <summary>After the prologue the name, and then the main line with the pointer on "1-1".</summary>
    private static void Name(Player player)
    {
        player.Tap("SkipOpening").TapUntil(Ok).Type("CreateUserWindow/InputField", Player.RoleName);
        player.Shot("guide/newcomer/name").Tap(Ok).WaitForGame();
        Assert.Equal(GuideStage.MainLine1_1Level_1_3Level_Stage, Stage(player));
    }

    /// <summary>Stage 90: the stories "1-1" to "1-3", the first card, and back to the hub.</summary>
    private static void FirstStories(Player player)
    {
        for (var number = 1; number <= 3; number++)
            ReadStory(player.FollowGuide(player.Cell($"1-{number}"), $"guide/newcomer/1-{number}"))
                .WaitFor(number < 3 ? Pointer : "DrawView2")
                .Wait(1)
                .Shot($"guide/newcomer/1-{number} read");
        WatchCardShow(player).WaitFor("MainLineGuideView/Award").Shot("guide/newcomer/first card");
        player.Tap("MainLineGuideView/Award").FollowGuide(Back, "guide/newcomer/back after 1-3");
        AtStage(player, GuideStage.SevenDaySigninActivityStage);
    }

    /// <summary>Stage 130: from the hub to the main screen, the first day of the seven-day sign-in, on to the main line.</summary>
    private static void SignIn(Player player)
    {
        const string guide = "ActivitySevenSigninGuideView";
        player.FollowGuide(Back, "guide/newcomer/hub back");
        player.FollowGuide("MainPanel/ActivityBar", "guide/newcomer/activity banner");
        player.FollowGuide("ActivitySevenSigninView/SevenDaysAward/1", "guide/newcomer/sign-in day 1");
        player.WaitFor($"{guide}/Award/GetAward", 10).Wait(0.5f).Shot("guide/newcomer/sign-in awards");
        player.Tap($"{guide}/Award/GetAward");
        player.WaitFor($"{guide}/GoToMainLine/Bg/Button").Wait(0.5f).Shot("guide/newcomer/sign-in go on");
        player.Tap($"{guide}/GoToMainLine/Bg/Button");
        AtStage(player, GuideStage.MainLine1_4Level_1_5Level_Stage);
    }

    /// <summary>Stage 200: the first concert, "1-4", its level-up and rewards, and the story "1-5".</summary>
    private static void FirstConcert(Player player)
    {
        const string guide = "BattleGuideView";
        player.FollowGuide(player.Cell("1-4"), "guide/newcomer/1-4");
        player.Wait(1).FollowGuide("BattleIntroductionPopup/StartWorkBtn", "guide/newcomer/1-4 start");
        player.FollowGuide("Supporter/OkBtn", "guide/newcomer/supporters");
        player.WaitFor("Fans").Wait(1).Tap("Fans").WaitFor("Fans").Wait(1).Tap("Fans");
        player.WaitFor($"{guide}/SuperStar/GuideView1", 5).Shot("guide/newcomer/strength");
        player.TapMiddleOf($"{guide}/SuperStar/GuideView1");
        player.FollowGuide("SmallCardList/SmallHeroCard[0]", "guide/newcomer/first card on stage");
        player.FollowGuide("SuperStar/BgTop/OkBtn", "guide/newcomer/concert start");
        // The level-up that the rewards raised opens over them.
        player.Tap("NextBtn", 20).WaitFor("LevelUpWindow/Button", 20).Shot("guide/newcomer/level-up");
        while (player.Sees("LevelUpWindow"))
            player.Tap("LevelUpWindow/Button").Wait(0.5f);
        player.WaitFor($"{guide}/FinalEstimateReward/GuideView1", 20);
        player.Shot("guide/newcomer/rewards").Tap($"{guide}/FinalEstimateReward/GuideView1");
        player.FollowGuide("FinalEstimateReward/FinishBtn", "guide/newcomer/finish");
        ReadStory(player.FollowGuide(player.Cell("1-5"), "guide/newcomer/1-5"));
        player.FollowGuide(Back, "guide/newcomer/back after 1-5");
        AtStage(player, GuideStage.PhoneSmsStage);
    }

    /// <summary>Stage 240: the first text, from the contact to the reply, and back to the main line.</summary>
    private static void FirstText(Player player)
    {
        const string guide = "PhoneGuideView";
        player.FollowGuide(Back, "guide/newcomer/hub back to the phone");
        player.FollowGuide("MainPanel/StartPathBtnContainer/PhoneBtn", "guide/newcomer/phone");
        Assert.Equal(1, player.Count("SmsView/SmsItem"));
        player.FollowGuide("SmsView/SmsItem[0]", "guide/newcomer/phone contact");
        player.FollowGuide("SmsDetailView/InputBar", "guide/newcomer/phone reply bar");
        player.FollowGuide("SmsDetailView/SmsSelectionItem[0]", "guide/newcomer/phone reply");
        // Back shows no hand: while the chat plays, a line before its last, it only asks the player to read on.
        player
            .WaitForText("keep your phone close", 15)
            .FollowGuide(Back, hand: false)
            .WaitForText("Finish reading the text first.")
            .Shot("guide/newcomer/phone back");
        player
            .WaitForText("Better hurry back!")
            .WaitFor($"{guide}/GuideView")
            .Shot("guide/newcomer/phone to the story");
        player.TapMiddleOf($"{guide}/GuideView/DialogFrame").WaitFor("MainLineView");
        AtStage(player, GuideStage.MainLine1_6Level_1_7Level_Stage);
    }

    /// <summary>Stage 268: the stories "1-6" and "1-7", and back to the main screen.</summary>
    private static void Levels1_6To1_7(Player player)
    {
        for (var number = 6; number <= 7; number++)
            ReadStory(player.FollowGuide(player.Cell($"1-{number}"), $"guide/newcomer/1-{number}"));
        player.FollowGuide(Back, "guide/newcomer/back after 1-7");
        player.FollowGuide(Back, "guide/newcomer/hub back to the draw");
        AtStage(player, GuideStage.DrawCardStage);
    }

    /// <summary>Stage 290: a free gem draw, then a gold draw.</summary>
    private static void FirstDraws(Player player)
    {
        player.FollowGuide("MainPanel/Buttons/DrawCardBtn", "guide/newcomer/draw");
        Reveal(player.FollowGuide("GemUI/GemOnceBtn", "guide/newcomer/gem draw"));
        player.FollowGuide(Back, "guide/newcomer/gem draw result");
        player.FollowGuide("DrawCard/TabBtnBar/Grid/1", "guide/newcomer/gold tab");
        // The draw guide takes no tap within a second of its last step, the tab's.
        Reveal(player.Wait(1).FollowGuide("GoldUI/GoldOnceBtn", "guide/newcomer/gold draw"));
        player.FollowGuide(Back, "guide/newcomer/gold draw result");
        AtStage(player, GuideStage.LoveStoryStage);
    }

    /// <summary>Stage 330: the date of the last SR card, its first story, the second one's star, and back out.</summary>
    private static void FirstDate(Player player)
    {
        var (lead, card) = player.Read(() =>
        {
            var sr = GlobalData.CardModel.UserCardList.Last(owned => owned.CardVo.Credit == CreditPB.Sr);
            return (sr.CardVo.Player, sr.CardId);
        });
        player.FollowGuide("StartPathBtnContainer/AppointmentBtn", "guide/newcomer/love");
        player.FollowGuide("LoveView/Bg/AppointmentBtn", "guide/newcomer/love hub date");
        player.FollowGuide($"LoveChooseView/Viewport/Content/{lead}", "guide/newcomer/date lead");
        var note = player.WaitFor("JournalChooseView/List/Content/Note0").Read(() => NoteOf(card));
        player.FollowGuide($"JournalChooseView/List/Content/Note{note}", "guide/newcomer/date journal");
        player.FollowGuide("LoveStoryView/StoryProgress/Stage/Gate1", "guide/newcomer/date first story");
        for (var page = 0; page < 60 && player.Read(IsInStory); page++)
            player.TapAt(new(540, 1400)).Wait(0.4f);
        player.FollowGuide("LoveStoryView/StoryProgress/Stage/Gate2", "guide/newcomer/date second story");
        // The guide's own window says that the second part wants a higher card; its OK leads out.
        player.WaitFor("AlertWindow/okBtn").Wait(0.5f).Shot("guide/newcomer/date card star").Tap("AlertWindow/okBtn");
        for (var back = 0; back < 4; back++)
            player.FollowGuide("BackLayer/BackBtn", back == 0 ? "guide/newcomer/date back" : null).Wait(1);
        AtStage(player, GuideStage.CardLevelUpStage);

        // The place on its journal page of the date that the card opens, as the date guide finds it.
        static int NoteOf(int card)
        {
            var rules = GlobalData.AppointmentData.GetTargetData(GlobalData.CardModel.CurRoleId)!;
            return Encore.Game.Modules.Guide.Scripts.LoveAppointmentGuideView.PlaceOf(rules, card).Pos;
        }
    }

    /// <summary>Stage 350: the first SR card raised a level.</summary>
    private static void FirstCardLevel(Player player)
    {
        player.FollowGuide("Buttons/CardBtn", "guide/newcomer/cards");
        var cell = player.WaitFor("CardCollectionView/CollectedCardItem").Read(GuidedCell);
        player.FollowGuide($"CardCollectionView/CollectedCardItem[{cell}]", "guide/newcomer/card list");
        Assert.Equal(player.Read(GuidedCard), player.Read(() => GlobalData.CardModel.CurCardVo!.CardId));
        player.FollowGuide("CardDetailView/UpgradeLevelContainer/UpgradeOneLevel", "guide/newcomer/card level up");
        // The two tips go on with a tap anywhere: the player taps their bubble. The first is read once the card's
        // experience has counted up to its new level.
        player
            .WaitForText("One level up!")
            .WaitForText("Lv. 1/20")
            .Shot("guide/newcomer/card tip 1")
            .TapOver("CardGuideView/GuideView/DialogFrame");
        player.WaitForText("Experience items come").Shot("guide/newcomer/card tip 2");
        player.TapOver("CardGuideView/GuideView/DialogFrame");
        player.FollowGuide("BackLayer/BackBtn", "guide/newcomer/card back").WaitFor("CardCollectionView");
        player.FollowGuide("BackLayer/BackBtn", "guide/newcomer/card list back");
        AtStage(player, GuideStage.MainLine1_8Level_1_9Level_Stage);

        static int GuidedCard() => Encore.Game.Modules.Guide.Scripts.CardGuideView.GuidedCard!.CardId;

        // The place in the collection's reading order of the card that the card guide raises.
        static int GuidedCell() =>
            Target
                .Shown("CardCollectionView/CollectedCardItem")
                .FindIndex(cell =>
                    cell.GetComponent<Encore.Game.Modules.Card.Collection.CollectedCardItem>().Card?.CardId
                    == GuidedCard()
                );
    }

    /// <summary>Stage 400: the concert "1-8" and the story "1-9", and back to the main screen.</summary>
    private static void Levels1_8To1_9(Player player)
    {
        player.FollowGuide("MainPanel/Buttons/StartBtn", "guide/newcomer/start for 1-8");
        player.FollowGuide("GamePlayView/StoryBanner", "guide/newcomer/hub for 1-8");
        Concert(player.FollowGuide(player.Cell("1-8"), "guide/newcomer/1-8"));
        ReadStory(player.FollowGuide(player.Cell("1-9"), "guide/newcomer/1-9"));
        player.FollowGuide(Back, "guide/newcomer/back after 1-9");
        player.FollowGuide(Back, "guide/newcomer/hub back to the leads");
        AtStage(player, GuideStage.FavorabilityShowRoleStage);
    }

    /// <summary>Stage 420: a lead put on the main screen; with nothing to download, its award follows (430).</summary>
    private static void LeadOnTheMainScreen(Player player)
    {
        player.FollowGuide("Buttons/ChangeRoleBtn", "guide/newcomer/leads");
        // The lead choice shows its hint and no hand: any lead will do.
        player.FollowGuide("FavorabilityChangeRoleView/BtnGroup/calvex", "guide/newcomer/lead chosen", hand: false);
        player.FollowGuide("FavorabilityMainView/Btn/ShowInMain", "guide/newcomer/lead shown");
        player.WaitForText("Come back here whenever").Shot("guide/newcomer/lead hint").TapOver("FavorabilityMain/Hint");
        player
            .WaitUntilGone("FavorabilityMain/Hint")
            .Tap("BackBtn")
            .WaitFor("FavorabilityChangeRoleView")
            .Tap("BackBtn");
        player.WaitFor("AwardWindow").Shot("guide/newcomer/download award").Tap("AwardWindow/CloseBtn");
        AtStage(player, GuideStage.MainLine1_9Level_Over_Stage);
    }

    /// <summary>Stage 431: chapter 2, where the guide only marks the next level, without a hand, to "2-12".</summary>
    private static void ChapterTwo(Player player)
    {
        // The calendar opens on the chapter last played: the next one holds the hinted level.
        player.Tap("StartBtn").Tap("StoryBanner").Tap("Calendar2/NextChapterBtn");
        for (var number = 1; number <= 12; number++)
        {
            var (mark, shot) = ($"2-{number}", $"guide/newcomer/2-{number}");
            var cell = player.Cell(mark);
            if (number < 12)
                player.AssertOverTile(ChapterTwoPointer, mark).FollowGuide(cell, shot, hand: false);
            else
            {
                // The last level has no hint of its own: the calendar marks it as the next, and the guide no cell.
                Assert.False(player.Wait(0.5f).Shot(shot).Sees(ChapterTwoPointer));
                player.Tap(cell);
            }
            if (player.Read(() => GlobalData.LevelModel.FindLevel(mark)!.LevelType == LevelTypePB.Story))
                ReadStory(player);
            else
                Concert(player);
        }
        player.FollowGuide(Back, "guide/newcomer/back after 2-12");
        player.FollowGuide(Back, "guide/newcomer/hub back to the diary");
        AtStage(player, GuideStage.LoveDiaryStage);
    }

    /// <summary>Stage 600: the first love-diary page, whose save ends the tutorial.</summary>
    private static void FirstDiaryPage(Player player)
    {
        const string guide = "LoveDiaryGuideView";
        const string dialog = $"{guide}/GuideView/DialogFrame";
        player.FollowGuide("StartPathBtnContainer/AppointmentBtn", "guide/newcomer/love for the diary");
        player.FollowGuide("LoveView/Bg/DiaryBtn", "guide/newcomer/love hub diary");
        var today = player.WaitFor("CalendarView").Read(TodaysCell);
        player.FollowGuide($"CalendarView/Day{today}", "guide/newcomer/diary today");
        player.FollowGuide("TemplateView/Template5001", "guide/newcomer/diary template");
        // The page's hints go on with a tap anywhere: the player taps their bubble.
        player
            .WaitFor("LoveDiaryEditView")
            .WaitFor(dialog)
            .Wait(0.5f)
            .Shot("guide/newcomer/diary page")
            .TapOver(dialog);
        player.Wait(0.5f).Shot("guide/newcomer/diary images").TapOver(dialog);
        player.FollowGuide("LoveDiaryEditView/Label", "guide/newcomer/diary label");
        player.WaitFor("LabelSelect").Wait(0.5f).Shot("guide/newcomer/diary labels").TapOver(dialog);
        player.WaitUntilGone(dialog).Tap("Label3001").Tap("LabelSelect/OkBtn");
        player.WaitFor(dialog).Wait(0.5f).Shot("guide/newcomer/diary save").TapOver(dialog);
        player.WaitUntilGone(guide).Tap("SaveBtn").Wait(1);
        AtStage(player, GuideStage.Over);

        // The calendar's cell of today, where the diary guide points.
        static int TodaysCell()
        {
            var today = DateUtil.GetTodayDt();
            return Encore.Game.Modules.Love.Diary.LoveDiaryModel.ToDays(today).IndexOf(today.Date);
        }
    }

    private static void AtStage(Player player, GuideStage stage)
    {
        Assert.Equal(stage, Stage(player.Wait(1)));
        player.AssertHoldingsMatchServer();
    }

    private static GuideStage Stage(Player player) => player.Read(() => GuideManager.CurStage());

    private static int Step(Player player, GuideTypePB type) =>
        player.Server.Read(role => role.State<GuideProgress>().Steps.GetValueOrDefault(type));

    private static bool IsInStory() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_STORY);

    /// <summary>Plays the story that has opened to its end, taking its first choice where it offers one.</summary>
    private static Player ReadStory(Player player)
    {
        player.WaitFor("StoryModule");
        for (var taps = 0; player.Sees("StoryModule"); taps++)
        {
            if (taps > 500)
                throw player.Failure("The story does not end.");
            if (player.CanTap("Selection1"))
                player.Tap("Selection1");
            else
                player.TapAt(new(540, 1700)).Wait(0.2f);
        }
        return player.Wait(1);
    }

    /// <summary>Turns the cards of a presentation until it has gone.</summary>
    private static Player WatchCardShow(Player player)
    {
        for (var taps = 0; player.Sees("DrawView2"); taps++)
        {
            if (taps > 40)
                throw player.Failure("The card show does not end.");
            player.Wait(1);
            if (player.CanTap("ClickBg"))
                player.Tap("ClickBg");
        }
        return player;
    }

    private static void Reveal(Player player) => player.WaitFor("CardName").TapUntil("DrawResultView").Wait(1.2f);

    /// <summary>A concert that the guide leaves to the player, from its introduction to the calendar.</summary>
    private static void Concert(Player player)
    {
        player.Tap("StartWorkBtn").HearTheFans();
        player.PickCards(Math.Min(6, player.Count("SmallCardList/SmallHeroCard"))).Tap("BgTop/OkBtn");
        player.Tap("NextBtn", 20).WaitFor("FinishBtn", 20).AcceptLevelUps();
        player.Tap("FinishBtn").WaitFor("MainLineView").Wait(1).AcceptLevelUps();
    }
}
