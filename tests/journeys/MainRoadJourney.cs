using System.Globalization;
using Encore.Tests.Driver.RealWindow;

namespace Encore.Tests.Journeys;

/// <summary>A newcomer's first sitting, in the real program and its real window, by mouse and keyboard.</summary>
public static class MainRoadJourney
{
    private const string Back = "BackLayer/BackBtn";
    private const string Home = "MailBtn";
    private const string Calendar = "MainLineView/Calendar";
    private const string Gold = "GoldBar/Text";
    private const string LevelText = "CardDetailView/LevelBar/LevelText";
    private const string Pointer = "MainLineGuideView/Calendar/OnClick";
    private const string FirstCard = "MainLineGuideView/Award";
    private const string Start = "MainPanelGuideView/Buttons/StartBtn";
    private const string StoryBanner = "GamePlayGuideView/Viewport/Content/StroyBanner";

    // Each sitting is a class of its own, so that the two play side by side: each takes two minutes of real time.
    public sealed class FollowingThePointers
    {
        [Fact]
        public void A_newcomer_follows_the_pointers_to_the_first_level_up_closes_the_game_and_resumes()
        {
            // Drawn in memory and the other with OpenGL, whatever the machine would choose, so that both ways play.
            using var player = new WindowPlayer(
                _ => { },
                new Dictionary<string, string> { ["ENCORE_DRAW"] = "memory" }
            );

            Arrive(player, Pointer);
            FollowThreeStories(player);
            SignIn(player);
            GiveFirstConcert(player);
            var gold = player.Text(Gold);

            player.PressBackKey().Shot("road/12 no question");
            Thread.Sleep(TimeSpan.FromSeconds(1));
            Assert.False(player.Sees("ConfirmWindow"));
            player.Close().StartAgain();
            player.TapUntil(Start, "AnnouncementPanel/Content/Button", "OnClickGotoGame").Shot("road/13 again");
            player.Tap(Start).Tap(StoryBanner).WaitFor(Pointer);

            Assert.Equal(gold, player.Text(Gold));
            Assert.True(player.Sees($"{Calendar}/'1-5'"));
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

            Arrive(player);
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

    private static void Arrive(WindowPlayer player, string firstScreen = Home)
    {
        player.WaitFor("OnClickGotoGame").Shot("road/01 title");
        player
            .TapUntil("TouristLoginBtn", "AnnouncementPanel/Content/Button", "OnClickGotoGame")
            .Shot("road/02 account");
        player.Tap("TouristLoginBtn").Tap("SkipOpening").WaitFor("DialogFrame").Shot("road/03 prologue");
        player.TapUntil("CreateUserWindow/OkBtn", "DialogFrame", "StoryView");
        player.Type("CreateUserWindow/InputField", "Robin").Shot("road/04 name").Tap("CreateUserWindow/OkBtn");
        player.TapUntil(firstScreen, "DialogFrame", Back).Shot("road/05 first screen");
    }

    /// <summary>The pointer leads through the first three stories to the first card, and back to the hub.</summary>
    private static void FollowThreeStories(WindowPlayer player)
    {
        for (var number = 1; number <= 3; number++)
        {
            player.Tap(Pointer).WaitFor("DialogFrame").Shot($"road/06 story {number}");
            if (number < 3)
                player.TapUntil(Pointer, "Selection1", "DialogFrame", "StoryModule");
        }
        player.TapUntil(FirstCard, "Selection1", "DialogFrame", "StoryModule", "ClickBg").Shot("road/07 first card");
        player.Tap(FirstCard).Tap("MainLineGuideView/BackArrow");
    }

    /// <summary>From the hub back to the main screen, and on to the first day of the seven-day sign-in.</summary>
    private static void SignIn(WindowPlayer player)
    {
        player.Tap("GamePlayGuideView/ClickArea").Tap("MainPanelGuideView/ActivityBar");
        player.Tap("ActivitySevenSigninGuideView/Bg/SevenDaysAward/1").WaitFor("ActivitySevenSigninGuideView/Award");
        player.Shot("road/08 sign-in").Tap("ActivitySevenSigninGuideView/Award");
        player.Tap("GoToMainLine/Bg/Button");
    }

    /// <summary>The first concert, 1-4, by the pointers, through the level-up that its rewards bring.</summary>
    private static void GiveFirstConcert(WindowPlayer player)
    {
        const string guide = "BattleGuideView";
        player.Tap(Pointer).Tap("BattleIntroductionPopupStep/BtnContainer/StartWorkBtn");
        player.Tap($"{guide}/Supporter/OkBtn").TapUntil($"{guide}/SuperStar/GuideView1", "Fans");
        player.Tap(guide).Tap($"{guide}/SuperStar/BgBottom/Card1").Tap($"{guide}/SuperStar/BgTop/OkBtn");
        player.WaitFor("Lightstick").Shot("road/09 concert");
        // The level-up that the rewards raised opens over them.
        player.TapUntil("LevelUpWindow/Button", "NextBtn").Shot("road/10 level-up");
        player.TapUntil($"{guide}/FinalEstimateReward/GuideView1", "LevelUpWindow/Button").Shot("road/11 rewards");
        player.Tap(guide).Tap($"{guide}/FinalEstimateReward/FinishBtn");
    }

    private static void ReadThreeStories(WindowPlayer player)
    {
        player.Tap("StartBtn").Tap("StoryBanner");
        for (var number = 1; number <= 3; number++)
        {
            player.Tap($"{Calendar}/'1-{number}'").WaitFor("DialogFrame").Shot($"road/06 story {number}");
            player.TapUntil($"{Calendar}/'1-{number + 1}'", "Selection1", "DialogFrame", "StoryModule");
        }
    }

    private static void GiveConcert(WindowPlayer player)
    {
        player.Shot("road/07 calendar").Tap($"{Calendar}/'1-4'").Tap("StartWorkBtn").Tap("Container/OkBtn");
        player.TapUntil("SmallHeroCard[0]", "Fans").Tap("SmallHeroCard[0]").Tap("SmallHeroCard[1]");
        player.Tap("BgTop/OkBtn").WaitFor("Lightstick").Shot("road/08 concert");
        player.TapUntil("FinishBtn", "LevelUpWindow/Button", "NextBtn").Shot("road/09 rewards");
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
