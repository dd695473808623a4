using System.Diagnostics;
using System.Globalization;
using Encore.Game.Modules.Story.Dialog;
using Encore.Tests.Driver.RealWindow;
using Encore.Tests.Journeys.Guide.Mainline;

namespace Encore.Tests.Journeys;

/// <summary>A newcomer's first sitting, in the real program and its real window, by mouse and keyboard.</summary>
public static class MainRoadJourney
{
    private const string Back = "BackLayer/BackBtn";
    private const string Home = "MailBtn";
    private const string Calendar = "MainLineView/Calendar";
    private const string Gold = "GoldBar/Text";
    private const string LevelText = "CardDetailView/LevelBar/LevelText";

    // The guide's own marks, waited for only: a player taps what they point at.
    private const string Pointer = "MainLineGuideView/Calendar/OnClick";
    private const string Start = "MainPanelGuideView/Buttons/StartBtn";

    // What the guide shows of its own, which a player taps as it stands.
    private const string FirstCard = "MainLineGuideView/Award";

    // Each sitting is a class of its own, so that they play side by side: each takes two minutes of real time.
    public sealed class FollowingThePointers
    {
        [Fact]
        public void A_newcomer_follows_the_pointers_to_the_first_level_up_closes_the_game_and_resumes()
        {
            // Drawn in memory here and with OpenGL in the odd window, whatever the machine would choose, so that both ways play.
            using var player = new WindowPlayer(
                _ => { },
                new Dictionary<string, string> { ["ENCORE_DRAW"] = "memory" }
            );
            FollowThePointers(player, "road");
        }
    }

    public sealed class FollowingThePointersInAnOddWindow
    {
        [Fact]
        public void A_newcomer_in_a_window_of_an_odd_size_on_a_desktop_follows_the_pointers_as_well()
        {
            // Narrower than the stage's shape, so that the stage stands in bands; and framed by a window manager.
            using var player = WindowPlayer.Managed(
                new(1280, 720),
                new(389, 691),
                new Dictionary<string, string> { ["ENCORE_DRAW"] = "gl" }
            );
            FollowThePointers(player, "road/odd window");
        }
    }

    public sealed class QuittingAndComingBack
    {
        [Fact]
        public void A_newcomer_plays_quits_and_finds_everything_again()
        {
            using var player = new WindowPlayer(
                _ => { },
                new Dictionary<string, string> { ["ENCORE_DRAW"] = "gl" },
                "--no-tutorial"
            );

            Arrive(player, "road");
            ReadThreeStories(player);
            GiveConcert(player);
            Draw(player);
            var grown = GrowCard(player);
            TakeMail(player);
            var gold = player.Text(Gold);

            player.PressBackKey().Shot("road/13 quit").Tap("ConfirmWindow/OkBtn").StartAgain();
            player.TapUntil(Home, "AnnouncementPanel/Content/Button", "OnClickGotoGame");

            Assert.Equal(gold, player.Text(Gold));
            OpenCard(player).WaitFor(grown);
        }
    }

    /// <summary>
    /// From a fresh role to the first level-up, clicking at the middle of the controls that the guide's hand points
    /// at; then Esc, which asks nothing in the tutorial, and a new start that resumes at the next level.
    /// </summary>
    private static void FollowThePointers(WindowPlayer player, string shots)
    {
        Arrive(player, shots, Pointer);
        FollowThreeStories(player, shots);
        SignIn(player, shots);
        GiveFirstConcert(player, shots);
        var gold = player.Text(Gold);

        player.PressBackKey().Shot($"{shots}/12 no question");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Assert.False(player.Sees("ConfirmWindow"));
        player.Close().StartAgain();
        player.TapUntil(Start, "AnnouncementPanel/Content/Button", "OnClickGotoGame").Shot($"{shots}/13 again");
        player.FollowGuide("MainPanel/Buttons/StartBtn").FollowGuide("GamePlayView/StoryBanner").WaitFor(Pointer);

        Assert.Equal(gold, player.Text(Gold));
        Assert.True(player.Sees($"{Calendar}/'1-5'"));
    }

    private static void Arrive(WindowPlayer player, string shots, string firstScreen = Home)
    {
        player.WaitFor("OnClickGotoGame").Shot($"{shots}/01 title");
        player
            .TapUntil("TouristLoginBtn", "AnnouncementPanel/Content/Button", "OnClickGotoGame")
            .Shot($"{shots}/02 account");
        player.Tap("TouristLoginBtn").Tap("SkipOpening").WaitFor("DialogFrame");
        WatchTo(player, page: 1).Shot($"{shots}/03 prologue");
        player.TapUntil("CreateUserWindow/OkBtn", "DialogFrame", "StoryView");
        player.Type("CreateUserWindow/InputField", "Robin").Shot($"{shots}/04 name").Tap("CreateUserWindow/OkBtn");
        player.TapUntil(firstScreen, "DialogFrame", Back).Shot($"{shots}/05 first screen");
    }

    /// <summary>
    /// Reads a story's first pages to their ends and goes on by as many, as a player does who waits for each line:
    /// a story opens on its scene's narration, and its people come on the pages after.
    /// </summary>
    private static WindowPlayer ReadOn(WindowPlayer player, int pages)
    {
        for (var page = 0; page <= pages; page++)
        {
            // A page's line starts a moment after the page, once its scene, its people and its way in have come on.
            var patience = Stopwatch.StartNew();
            while (!player.Ask(Typing) && patience.Elapsed < TimeSpan.FromSeconds(8))
                Thread.Sleep(50);
            while (player.Ask(Typing) && patience.Elapsed < TimeSpan.FromSeconds(20))
                Thread.Sleep(100);
            if (page < pages)
                player.Tap("DialogFrame");
        }
        return player;
    }

    /// <summary>
    /// Watches a story that plays itself, as the prologue does, until a page after its first has shown its whole line.
    /// It goes on a little while later, so the picture is to be taken at once.
    /// </summary>
    private static WindowPlayer WatchTo(WindowPlayer player, int page)
    {
        const string Line = "DialogFrame/ContextMask/ContentTxt";
        var (shown, seen, still) = ("", 0, Stopwatch.StartNew());
        var patience = Stopwatch.StartNew();
        while (patience.Elapsed < TimeSpan.FromSeconds(30))
        {
            var now = player.Sees(Line) ? player.Text(Line) : "";
            if (now.Length < shown.Length)
                seen++;
            if (now != shown)
                (shown, still) = (now, Stopwatch.StartNew());
            else if (seen == page && shown.Length > 0 && still.Elapsed > TimeSpan.FromSeconds(0.3))
                break;
            Thread.Sleep(50);
        }
        return player;
    }

    /// <summary>Whether a story's line is still being typed out. Runs inside the client.</summary>
    public static bool Typing(string _) =>
        Target.Shown("DialogFrame").Any(frame => frame.GetComponent<DialogFrameBase>() is { IsTyping: true });

    /// <summary>The calendar's cell of a level, which the guide's pointer lies over when it asks for that level.</summary>
    private static string Cell(WindowPlayer player, string mark) =>
        player.WaitFor($"{Calendar}/'{mark}'").Ask(GuideTaps.CellOf, mark);

    /// <summary>The pointer leads through the first three stories to the first card, and back to the hub.</summary>
    private static void FollowThreeStories(WindowPlayer player, string shots)
    {
        for (var number = 1; number <= 3; number++)
        {
            player.FollowGuide(Cell(player, $"1-{number}")).WaitFor("DialogFrame");
            ReadOn(player, pages: 1).Shot($"{shots}/06 story {number}");
            if (number < 3)
                player.TapUntil(Pointer, "Selection1", "DialogFrame", "StoryModule");
        }
        player
            .TapUntil(FirstCard, "Selection1", "DialogFrame", "StoryModule", "ClickBg")
            .Shot($"{shots}/07 first card");
        player.Tap(FirstCard).FollowGuide(Back);
    }

    /// <summary>From the hub back to the main screen, and on to the first day of the seven-day sign-in.</summary>
    private static void SignIn(WindowPlayer player, string shots)
    {
        const string guide = "ActivitySevenSigninGuideView";
        player.FollowGuide(Back).FollowGuide("MainPanel/ActivityBar");
        player.FollowGuide("ActivitySevenSigninView/SevenDaysAward/1").WaitFor($"{guide}/Award/GetAward");
        player.Shot($"{shots}/08 sign-in").Tap($"{guide}/Award/GetAward");
        player.Tap($"{guide}/GoToMainLine/Bg/Button");
    }

    /// <summary>The first concert, 1-4, by the pointers, through the level-up that its rewards bring.</summary>
    private static void GiveFirstConcert(WindowPlayer player, string shots)
    {
        const string guide = "BattleGuideView";
        player.FollowGuide(Cell(player, "1-4")).FollowGuide("BattleIntroductionPopup/StartWorkBtn");
        player.FollowGuide("Supporter/OkBtn").TapUntil($"{guide}/SuperStar/GuideView1", "Fans");
        // The strength's line goes on at a click anywhere: in its middle, as a player clicks it.
        player.Tap($"{guide}/SuperStar/GuideView1");
        player.FollowGuide("SmallCardList/SmallHeroCard[0]").FollowGuide("SuperStar/BgTop/OkBtn");
        // Each lead walks on, stands a beat and walks off: the picture is of a moment between them, of the band alone.
        player.WaitFor("Lightstick").ShotWhileUnseen("Ani02/RoleImage", $"{shots}/09 concert");
        // The level-up that the rewards raised opens over them.
        player.TapUntil("LevelUpWindow/Button", "NextBtn").Shot($"{shots}/10 level-up");
        player.TapUntil($"{guide}/FinalEstimateReward/GuideView1", "LevelUpWindow/Button").Shot($"{shots}/11 rewards");
        player.Tap($"{guide}/FinalEstimateReward/GuideView1").FollowGuide("FinalEstimateReward/FinishBtn");
    }

    private static void ReadThreeStories(WindowPlayer player)
    {
        player.Tap("StartBtn").Tap("StoryBanner");
        for (var number = 1; number <= 3; number++)
        {
            player.Tap($"{Calendar}/'1-{number}'").WaitFor("DialogFrame");
            ReadOn(player, pages: 1).Shot($"road/06 story {number}");
            player.TapUntil($"{Calendar}/'1-{number + 1}'", "Selection1", "DialogFrame", "StoryModule");
        }
    }

    private static void GiveConcert(WindowPlayer player)
    {
        player.Shot("road/07 calendar").Tap($"{Calendar}/'1-4'").Tap("StartWorkBtn").Tap("Container/OkBtn");
        player.TapUntil("SmallHeroCard[0]", "Fans").Tap("SmallHeroCard[0]");
        player.Tap("BgTop/OkBtn").WaitFor("Lightstick").ShotWhileUnseen("Ani02/RoleImage", "road/08 concert");
        // The bar empties as the new level is named, and runs in anew more than a second later: the picture is of it
        // once it has.
        player.TapUntil("FinishBtn", "LevelUpWindow/Button", "NextBtn").WaitFor("Experience/'Lv.1'");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        player.Shot("road/09 rewards");
        player.TapUntil($"{Calendar}/'1-5'", "LevelUpWindow/Button", "FinishBtn").TapUntil(Home, Back);
    }

    private static void Draw(WindowPlayer player)
    {
        player.Tap("DrawCardBtn").Tap("GemUI/GemOnceBtn").WaitFor("CardName").Shot("road/10 draw");
        player.TapUntil(Home, Back, "DrawCardModule");
    }

    /// <summary>Raises the first card one level, and names the level text that it shows then.</summary>
    private static string GrowCard(WindowPlayer player)
    {
        var level = int.Parse(OpenCard(player).Text(LevelText).Split(' ', '/')[1], CultureInfo.InvariantCulture);
        var grown = $"CardDetailView/'Lv. {level + 1}/20'";
        player.Tap("UpgradeOneLevel").WaitFor(grown).Shot("road/11 card").TapUntil(Home, Back);
        return grown;
    }

    private static void TakeMail(WindowPlayer player)
    {
        player.Tap(Home).Tap("'Welcome, manager'").Tap("GetBtn").Shot("road/12 mail");
        // The mailbox closes with a tap on its dimmed background, beside the window.
        player.TapUntil("MailWinodw", "MailReadWindow/CloseBtn").TapAtUntil(Home, new(20, 960));
    }

    private static WindowPlayer OpenCard(WindowPlayer player) => player.Tap("CardBtn").Tap("CollectedCardItem[0]");
}
