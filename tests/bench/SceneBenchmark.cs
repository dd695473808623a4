using Encore.Tests.Driver.RealWindow;
using static Encore.Tests.Bench.WindowSteps;

namespace Encore.Tests.Bench;

/// <summary>What a frame costs in the real window, from its input to its picture, on the busiest screens.</summary>
public sealed class SceneBenchmark
{
    // Enough for the longest story played here, with its call, each line hurried by a tap before the next.
    private const int MostTaps = 60;
    private const string TaskList = "ListContent/DailyTask/DailyTaskList";

    [Fact(Explicit = true)]
    public void Frames()
    {
        using var player = StartVeteran().ReachEntrance().Enter();
        Func<WindowPlayer, double>[] scenes =
        [
            MainScreen,
            Cards,
            PhoneTexts,
            Affection,
            FriendCircle,
            ActivityMonth,
            Rhythm,
            Shop,
            Tasks,
            Club,
            UserCentre,
            Acts,
            FallingGame,
            DrawReveal,
            CapsuleLight,
            Battle,
            Visit,
            Story,
            HelpCentre,
        ];
        // A call may ring while a scene plays, and its notice would lie over the next scene's first tap.
        var figures = scenes.Select(scene => scene(player.PutAwayCall())).ToList();
        Figures.Report("frame_p99_ms", figures.Max());
        ServiceRecordsBenchmark.Frames(player.PutAwayCall());
    }

    private static double MainScreen(WindowPlayer player) => Measure(player, "main", () => player.Rest(7));

    private static double Cards(WindowPlayer player)
    {
        var figure = Measure(player.Tap("CardBtn").WaitFor(CardList), "cards", () => player.ScrollCards());
        player.Tap(Back);
        return figure;
    }

    private static double PhoneTexts(WindowPlayer player)
    {
        player.Tap("PhoneBtn").WaitFor("SmsItem");
        var figure = Measure(player, "texts", () => player.ScrollTexts());
        player.Tap(Back);
        return figure;
    }

    /// <summary>The lead answers a touch while his gifts slide in and their list scrolls.</summary>
    private static double Affection(WindowPlayer player)
    {
        player.Tap("ChangeRoleBtn").Tap("BtnGroup/brisko").WaitFor("Redheart").Rest(1);
        var figure = Measure(player, "affection", () =>
        {
            player.Tap("Live2dGraphic/Head").Rest(2).Tap("Btn/SendGift").Rest(1);
            for (var round = 0; round < 2; round++)
                player.Swipe(Gifts, -300, 0).Rest(0.5).Swipe(Gifts, 300, 0).Rest(0.5);
        });
        player.Tap(Back).Tap(Back).Tap(Back);
        return figure;
    }

    /// <summary>The month sign-in's grid of the month's days, scrolled, and the tabs switched to other pages.</summary>
    private static double ActivityMonth(WindowPlayer player)
    {
        // The banners turn by themselves, so the centre is entered with the month's jump id, as a banner would.
        player.Ask(ModuleVisits.EnterActivity, "ActivityT3I3");
        player.WaitFor(MonthDays);
        var figure = Measure(player, "activity", () =>
        {
            for (var round = 0; round < 2; round++)
                player.Swipe(MonthDays, -400).Rest(0.5).Swipe(MonthDays, 400).Rest(0.5);
            player.Tap("TabBar/ActivityT2I2").Rest(0.8).Tap("TabBar/ActivityT3I3").Rest(0.8);
        });
        player.Tap(Back);
        return figure;
    }

    /// <summary>
    /// The rhythm game's stage at sixty frames a second: notes falling down the three lanes while the song pulses them,
    /// the lanes pressed by their keys and the judgements shown, then the run ended from the pause window.
    /// </summary>
    private static double Rhythm(WindowPlayer player)
    {
        player.Tap("ActivityMusicTemplateBtn").TapUntil("MusicContent/1/EnterBtn", "PropWindow/RightBtn");
        player.Tap("MusicContent/1/EnterBtn").WaitFor("MusicRhythmView").Rest(7);
        var figure = Measure(player, "rhythm", () =>
        {
            for (var round = 0; round < 4; round++)
                player.TapKey(Key.Left).Rest(0.25).TapKey(Key.Down).Rest(0.25).TapKey(Key.Right).Rest(0.25);
        });
        player.Tap(Back).Tap("ConfirmWindow/'End song'").WaitFor("MusicRhythmResultView").Rest(1);
        player.TapBackOut().Tap(Back);
        return figure;
    }

    /// <summary>Scrolled past the posts that the list keeps cells for, so that cells are filled and measured again.</summary>
    private static double FriendCircle(WindowPlayer player)
    {
        player.Tap("PhoneBtn").Tap("FunctionBar/Friends").WaitFor("FriendsCircleItem");
        var figure = Measure(player, "circle", () => player.ScrollPosts());
        player.Tap(Back);
        return figure;
    }

    /// <summary>The capsule machine's running light over its nine slots, with the prize window that follows it.</summary>
    private static double CapsuleLight(WindowPlayer player)
    {
        player.Tap("ActivityCapsuleTemplateBtn").Tap("LotteryBtn").WaitFor("LotteryPool");
        var figure = Measure(player, "capsule", () => player.Tap("BtnLottery").Rest(4));
        player.TapUntil("StartBtn", "PopupLayer/windowBg", "ClickBg", Back);
        return figure;
    }

    /// <summary>Through every tab of the shop, whose pages slide the tab bar and fill their cells anew.</summary>
    private static double Shop(WindowPlayer player)
    {
        player.Tap("StagingPostBtn").WaitFor("GiftPackPageList/GoodsItem");
        var figure = Measure(player, "shop", () =>
        {
            // The tab row slides to keep the chosen tab in sight, so the tabs go out and back one neighbour at a time.
            foreach (var tab in (string[])["NewPlayer", "VIP", "Star", "Gem"])
                player.Tap($"TabBar/{tab}").Rest(0.8);
            player.Swipe("GemPageList", -300).Rest(0.5).Swipe("GemPageList", 300).Rest(0.5);
            foreach (var tab in (string[])["BuyGem", "Gem", "Star", "VIP", "NewPlayer", "GiftPack"])
                player.Tap($"TabBar/{tab}").Rest(0.8);
        });
        player.Tap("ShopView/BackBtn");
        return figure;
    }

    /// <summary>The daily list scrolled past the cells it keeps, then the weekly tab.</summary>
    private static double Tasks(WindowPlayer player)
    {
        player.Tap("MissionBtn").WaitFor("DailyTaskItem(Clone)");
        var figure = Measure(player, "tasks", () =>
        {
            for (var round = 0; round < 2; round++)
                player.Swipe(TaskList, -400).Rest(0.5).Swipe(TaskList, 400).Rest(0.5);
            player.Tap("Tap/ToggleGroup/Week").Rest(1).Tap("Tap/ToggleGroup/Daily").Rest(1);
        });
        player.Tap(Back);
        return figure;
    }

    /// <summary>The club's sixteen fans idling, then one board's fans marching at a level-up.</summary>
    private static double Club(WindowPlayer player)
    {
        player.Tap("SupporterBtn").WaitFor("FansList");
        var figure = Measure(player, "club", () => player.Rest(2).Tap("List/TopLayout/Financial/Item").Rest(7));
        player.Tap(Back);
        return figure;
    }

    /// <summary>The account's user centre over the settings, its real-name form opened and closed again.</summary>
    private static double UserCentre(WindowPlayer player)
    {
        player.Tap("UserInfoView").Tap("UserCenterBtn").Tap("TouristWindow/Bg/OKButton").WaitFor("VeskUserCenter");
        var figure = Measure(player, "account", () =>
        {
            // The form opens and closes within a frame of its tap, and each tap waits until its button can be hit.
            for (var round = 0; round < 2; round++)
                player.Tap("AuthenticationBtn").Tap("RealNameAuthenticationBack/BackBtn");
            player.Rest(0.8);
        });
        player.Tap("VeskUserCenter/BackBtn").Rest(0.5).TapAt(new(540, 60)).Rest(0.5);
        return figure;
    }

    /// <summary>The club's act cards, whose buses ride past their scrolling cities while the count-downs tick.</summary>
    private static double Acts(WindowPlayer player)
    {
        player.Tap("StartBtn").Tap("SupporterActivityBanner").WaitFor("Viewport/Content/Card2");
        var figure = Measure(player, "acts", () =>
            player.Rest(3).Tap("Viewport/Content/Card0").Rest(1).Tap(Back).Rest(2)
        );
        player.TapBackOut().Tap(Back);
        return figure;
    }

    /// <summary>Parcels falling on the street while the figure walks under them, until the game is left.</summary>
    private static double FallingGame(WindowPlayer player)
    {
        player.Tap("StartBtn").Tap("GoWindowShoppingBanner").Tap("GoWindwoShopping/Bg/AirborneGameBtn");
        player.Tap("AirborneGameIntroductionView(Clone)/StartBtn").WaitFor("AirborneGameView(Clone)/Contains/Player");
        var figure = Measure(player, "falling", () =>
        {
            player.Rest(4);
            foreach (var key in (Key[])[Key.Left, Key.Right, Key.Right, Key.Left])
                player.PressKey(key).Rest(1.2).ReleaseKey(key);
        });
        // A durian that the figure catches ends the game early, with its catch to see.
        if (player.CanTap(Back))
            player.Tap(Back).Tap("AirborneGamePauseView(Clone)/OkBtn");
        player.TapUntil(
            "StartBtn",
            "AirborneGameOverView(Clone)/Panel",
            "AirborneGameAwardView(Clone)/GetBtn",
            "AlertWindow/OkBtn",
            Back
        );
        return figure;
    }

    private static double DrawReveal(WindowPlayer player)
    {
        player.Tap("DrawCardBtn").Tap("TabBtnBar/'Gold'").Tap("GoldUI/GoldTenBtn");
        var figure = Measure(player, "draw", () => TapThrough(player, () => player.Sees("DrawResultView")));
        // A draw may raise the backstage offer over the results.
        player.TapUntil("StartBtn", "PopupLayer/windowBg", Back);
        return figure;
    }

    private static double Story(WindowPlayer player)
    {
        player.Tap($"{Calendar}/'2-10'").WaitFor("StoryModule");
        var figure = Measure(player, "story", () => TapThrough(player, () => !player.Sees("StoryModule")));
        // The story ends on the calendar, two steps from the main screen.
        player.TapBackOut().TapBackOut();
        return figure;
    }

    private static double Battle(WindowPlayer player)
    {
        player.Tap("StartBtn").Tap("StoryBanner").Tap($"{Calendar}/'2-11'").Tap("StartWorkBtn").WaitFor("BattleModule");
        var figure = Measure(player, "battle", () =>
        {
            player.Tap("Container/OkBtn").TapUntil("SmallCardList", "Fans");
            for (var card = 0; card < 6; card++)
                player.Tap($"SmallCardList/SmallHeroCard[{card}]");
            player.Tap("BgTop/OkBtn").Tap("NextBtn").Rest(3);
        });
        player.TapUntil($"{Calendar}/'2-10'", "LevelUpWindow/Button", "FinishBtn");
        return figure;
    }

    /// <summary>The road to the venue, where twenty fans walk, wave and are sorted as they go.</summary>
    private static double Visit(WindowPlayer player)
    {
        player.TapBackOut().Tap("VisitBanner");
        player.Tap($"{VisitHub}/VisitSelectItem1/Visit/Button");
        player.Tap("MapBg/1-1/Button").Tap("StartWorkBtn").WaitFor("VisitBattleModule");
        var figure = Measure(player, "visit", () =>
        {
            player.Tap("Container/OkBtn").TapUntil("SmallCardList", "OkBtn");
            player.Tap("BgTop/QuicklySelectBtn").Tap("BgTop/OkBtn").Tap("NextBtn").Rest(3);
        });
        // One back at a time: a visit's panel shows a moment after its tap, and each further tap puts it off again, so
        // the second back waits for the visits' hub, and the main screen's banner is tapped once it can be.
        player.TapUntil("VisitLevelView/Weather/Button", "LevelUpWindow/Button", "FinishBtn");
        player.Rest(1).Tap(Back).WaitUntilCanTap($"{VisitHub}/VisitSelectItem1/Visit/Button");
        player.Tap(Back).Tap("StoryBanner").WaitFor($"{Calendar}/'2-10'");
        return figure;
    }

    /// <summary>Taps on, half a second apart, choosing the first answer where there is a choice, until the scene is over.</summary>
    private static void TapThrough(WindowPlayer player, Func<bool> isOver)
    {
        for (var taps = 0; !isOver(); taps++)
        {
            if (taps == MostTaps)
                throw new InvalidOperationException($"The scene did not end in {MostTaps} taps.");
            (player.CanTap("Selection1") ? player.Tap("Selection1") : player.TapAt(new(540, 1400))).Rest(0.5);
        }
    }

    private static double Measure(WindowPlayer player, string scene, Action play)
    {
        var times = player
            .Record(play)
            .Where(frame => frame.WasDrawn)
            .Select(frame => Milliseconds(frame.Start, frame.End))
            .ToList();
        Figures.Report($"frame_{scene}_median_ms", times.Percentile(0.5));
        Figures.Report($"frame_{scene}_p99_ms", times.Percentile(0.99));
        return times.Percentile(0.99);
    }

    /// <summary>The help centre's questions and topic pictures scrolled, and an answer opened and left.</summary>
    private static double HelpCentre(WindowPlayer player)
    {
        const string list = "CustomServiceContent/ListAbow";
        player.Tap("UserInfoView").Tap("CustomServiceBtn").WaitFor("ListAbow/ItemButton").Rest(1);
        var figure = Measure(player, "support", () =>
        {
            for (var round = 0; round < 2; round++)
                player.Swipe(list, -500).Rest(0.5).Swipe(list, 500).Rest(0.5);
            // The answer shows within a frame of its tap, and its back button is tapped once it can be hit.
            player.Tap("ListAbow/ItemButton").Tap("ProblemDetailsView/BackButton").Rest(0.8);
        });
        player.Tap("TopBar/Close").Rest(0.5).TapAt(new(540, 1800)).Rest(0.5);
        return figure;
    }
}
