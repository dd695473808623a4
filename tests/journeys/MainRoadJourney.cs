using Encore.Tests.Driver.RealWindow;

namespace Encore.Tests.Journeys;

/// <summary>A newcomer's first sitting, in the real program and its real window, by mouse and keyboard.</summary>
public sealed class MainRoadJourney
{
    private const string Back = "BackLayer/BackBtn";
    private const string Home = "MailBtn";
    private const string Calendar = "MainLineView/Calendar";
    private const string Gold = "GoldBar/Text";
    private const string SecondLevel = "CardDetailView/'Lv. 2/20'";

    [Fact]
    public void A_newcomer_plays_quits_and_finds_everything_again()
    {
        using var player = new WindowPlayer("--no-tutorial");

        Arrive(player);
        ReadThreeStories(player);
        GiveConcert(player);
        Draw(player);
        GrowCard(player);
        TakeMail(player);
        var gold = player.Text(Gold);

        player.PressBackKey().Shot("road/13 quit").Tap("ConfirmWindow/OkBtn").StartAgain();
        player.TapUntil(Home, "AnnouncementPanel/Content/Button", "OnClickGotoGame");

        Assert.Equal(gold, player.Text(Gold));
        OpenCard(player).WaitFor(SecondLevel);
    }

    private static void Arrive(WindowPlayer player)
    {
        player.WaitFor("OnClickGotoGame").Shot("road/01 title");
        player
            .TapUntil("TouristLoginBtn", "AnnouncementPanel/Content/Button", "OnClickGotoGame")
            .Shot("road/02 account");
        player.Tap("TouristLoginBtn").Tap("SkipOpening").WaitFor("DialogFrame").Shot("road/03 prologue");
        player.TapUntil("CreateUserWindow/OkBtn", "DialogFrame", "StoryView");
        player.Type("CreateUserWindow/InputField", "Robin").Shot("road/04 name").Tap("CreateUserWindow/OkBtn");
        player.TapUntil(Home, "DialogFrame", Back).Shot("road/05 main screen");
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

    private static void GrowCard(WindowPlayer player) =>
        OpenCard(player).Tap("UpgradeOneLevel").WaitFor(SecondLevel).Shot("road/11 card").TapUntil(Home, Back);

    private static void TakeMail(WindowPlayer player)
    {
        player.Tap(Home).Tap("'Welcome, manager'").Tap("GetBtn").Shot("road/12 mail");
        player.TapUntil(Home, "MailReadWindow/CloseBtn", "MailWinodw/CloseBtn");
    }

    private static WindowPlayer OpenCard(WindowPlayer player) => player.Tap("CardBtn").Tap("CollectedCardItem[0]");
}
