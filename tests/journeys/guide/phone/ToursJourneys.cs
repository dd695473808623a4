/*
 * Plays the tours of the club, the photo game, the visits, the blessing, the memories and the acts
 * on one device, first with a veteran's account and then with a newly registered one. The first
 * four leave a closed state on the device and must stay away for the second account. The last two
 * are kept on the server for each role, so ForgetOwnTours clears them there and they must show for
 * both accounts. The order matters: the second account proves something only after the first has
 * closed the device's tours.
 */
using Encore.Server;
using Encore.Server.Guide;

namespace Encore.Tests.Journeys.Guide.Phone;

/// <summary>The tours that a first visit gives: the device's once, whoever plays, and the account's own for each account.</summary>
public sealed class ToursJourneys
{
    private const string Club = "SupporterGuideView";
    private const string Photos = "TakePhotosGameGuideView";
    private const string Visits = "VisitGuideView";
    private const string Blessing = "VisitGuideBlessView";
    private const string Memories = "RecollectionGuideView";
    private const string Acts = "SupporterActGuideView";
    private const string PhotoButton = "GoWindwoShopping/Bg/TakePhotoGameBtn";
    private const string Calvex = "VisitView/BgImage/VisitSelectItem3/Visit/Button";

    /// <summary>Brisko's map, whose first level is passed: the one that the blessing is shown on.</summary>
    private const string Brisko = "VisitView/BgImage/VisitSelectItem2/Visit/Button";

    /// <summary>
    /// The names under which GuideManager keeps the states of the device's tours. The blessing is a
    /// part of the visits, so it goes by the name of an enum value and not of a module.
    /// </summary>
    private static readonly string[] DeviceTours =
    [
        ModuleConfig.MODULE_SUPPORTER,
        ModuleConfig.MODULE_TAKEPHOTOSGAME,
        ModuleConfig.MODULE_VISIT,
        nameof(GuideEnumType.VISIT_BLESS),
    ];

    [Fact]
    public void Each_tour_shows_once_on_a_device_and_a_second_account_sees_only_the_acts_and_the_memories_again()
    {
        // A veteran is needed because the blessing is shown on a map whose first level is passed.
        using var player = Player.Veteran(new PlayerOptions { Tours = true });

        // The tours' lines go on at a tap anywhere: the player taps their bubble.
        player.Tap("SupporterBtn").WaitFor($"{Club}/GuideView").Wait(1).Shot("guide/tours/club");
        // Four taps close the club's four lines: the welcome, the name, the department and the
        // item. The pause exceeds the second in which a further tap would be ignored.
        for (var tap = 0; tap < 4; tap++)
            player.Tap($"{Club}/GuideView/DialogFrame").Wait(1.1f);
        player.WaitUntilGone(Club);

        // A restart between two tours brings the player back to the main screen, wherever the last
        // tour ended.
        player.Restart().Tap("StartBtn").Tap("GoWindowShoppingBanner").Tap(PhotoButton);
        player.WaitForText("Plays left today:").Tap("StartBtn");
        player.SeeGuidePointAt("TakePhotosGameCountDownView/Target", "guide/tours/photos");
        player.Tap($"{Photos}/GuideView/DialogFrame").WaitUntilGone(Photos);

        player.Restart().Tap("StartBtn").Tap("VisitBanner").WaitFor($"{Visits}/GuideView/DialogFrame").Wait(1);
        player.Shot("guide/tours/visits").TapOver($"{Visits}/GuideView/DialogFrame").FollowGuide(Calvex);
        player.FollowGuide("VisitLevelView/MapBg/1-1").WaitFor("StartWorkBtn").WaitUntilGone(Visits);

        player.Restart().Tap("StartBtn").Tap("VisitBanner").Tap(Brisko);
        player.FollowGuide("VisitLevelView/Weather/Button", "guide/tours/blessing").WaitFor("WeatherView/Blessing");
        player.Wait(1).TapOver($"{Blessing}/GuideView/DialogFrame").Wait(0.5f);
        player.TapOver($"{Blessing}/GuideView/DialogFrame").WaitUntilGone(Blessing);
        // Read after the last tour, so the first three states have also outlived a restart.
        Assert.All(DeviceTours, tour => Assert.Equal(GuideStae.Close, State(player, tour)));

        // The account's own tours are kept on the server, for this account only.
        ForgetOwnTours(player);
        player.Restart().Tap("StartBtn").Tap("RecollectionBanner");
        player.WaitFor($"{Memories}/Step1/GuideView").Shot("guide/tours/memories");
        player.Restart().Tap("StartBtn").Tap("SupporterActivityBanner");
        player.WaitFor($"{Acts}/GuideView").Shot("guide/tours/acts");

        // The same device, another account that has not been shown its own tours.
        player.LogOut().TapToStart().Tap("AccountLoginBtn").Tap("AccountRegisterBtn");
        player.Register("secondfan26", "secret99").WaitForGame();
        var second = player.Read(() => GlobalData.PlayerModel.PlayerVo.UserId);
        // The id aims the change at the second role, not at the one the test began with.
        ForgetOwnTours(player, second);
        player.Restart();
        // Had the restart signed the first account in again, the checks below would say nothing
        // about a second one.
        Assert.Equal(second, player.Read(() => GlobalData.PlayerModel.PlayerVo.UserId));

        player.Tap("SupporterBtn").WaitFor("SupporterView").Wait(1);
        Assert.False(player.Sees(Club), "The club's tour belongs to the device.");
        // Each check for a missing tour first waits for its screen and then a second more, so that
        // a late tour would be seen.
        player.Tap("BackLayer/BackBtn").Tap("StartBtn").Tap("VisitBanner").WaitFor(Calvex).Wait(1);
        Assert.False(player.Sees(Visits), "The visits' tour belongs to the device.");
        player.Tap(Brisko).WaitFor("VisitLevelView/Weather/Button").Wait(1);
        Assert.False(player.Sees(Blessing), "The blessing's tour belongs to the device.");

        player.Restart().Tap("StartBtn").Tap("GoWindowShoppingBanner").Tap(PhotoButton);
        // With no tour to stop for, the countdown runs on into the game, which gets up to 8
        // seconds to appear.
        player.WaitForText("Plays left today:").Tap("StartBtn").WaitFor("TakePhotosGameView(Clone)", 8);
        Assert.False(player.Sees(Photos), "The photo game's tour belongs to the device.");

        player.Restart().Tap("StartBtn").Tap("RecollectionBanner");
        player.WaitFor($"{Memories}/Step1/GuideView").Shot("guide/tours/second-account-memories");
        player.Restart().Tap("StartBtn").Tap("SupporterActivityBanner");
        player.WaitFor($"{Acts}/GuideView").Shot("guide/tours/second-account-acts");
        // The acts' tour has now been shown to both accounts, yet the device holds no state for
        // it: its progress lives on the server only.
        Assert.Equal(GuideStae.None, State(player, ModuleConfig.MODULE_SUPPORTERACTIVITY));
    }

    /// <summary>
    /// Removes both entries, so the two tours count as not shown. Restart the client afterwards, or
    /// it goes on with what it has loaded.
    /// </summary>
    private static void ForgetOwnTours(Player player, int? roleId = null) =>
        player.Server.Arrange(
            role =>
            {
                role.State<GuideProgress>().Steps.Remove(GuideTypePB.EncourageActGuide);
                role.State<GuideProgress>().Steps.Remove(GuideTypePB.CardMemoriesGuide);
            },
            roleId
        );

    private static GuideStae State(Player player, string tour) => player.Read(() => GuideManager.GetStepState(tour));
}
