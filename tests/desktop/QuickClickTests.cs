using System.Drawing;
using Encore.Tests.Driver.RealWindow;

namespace Encore.Tests.Desktop;

/// <summary>
/// A click whose press and release reach the program together, as a fast mouse, a touchpad's tap or xdotool sends
/// them, on a desktop whose window manager frames the window: it acts once, on what it began on, and on nothing that
/// the click opens or uncovers beneath it. A hand's double click, its second press some 120 ms after the first, acts
/// twice at most, and its second click takes nothing that the first opened.
/// </summary>
public static class QuickClickTests
{
    private const string Title = "OnClickGotoGame";
    private const string News = "AnnouncementPanel/Content/Button";
    private const string Home = "MailBtn";
    private const string ItemWindow = "MallItemWindow";

    // A class for each screen, so that they play side by side: each click takes half a minute of real time.
    public sealed class OnTheCollectionsBackArrow
    {
        [Theory]
        [InlineData(540, 960, false)]
        [InlineData(455, 810, false)]
        [InlineData(601, 1069, false)]
        [InlineData(540, 960, true)]
        public void A_quick_or_a_double_click_on_the_collections_back_arrow_leaves_the_profile_beneath_closed(
            int width,
            int height,
            bool twice
        )
        {
            using var player = AtHome(width, height, twice);

            player.Tap("CardBtn").WaitFor("CollectedCardItem");
            var kind = twice ? " double" : "";
            player.Shot($"window/collection {width}x{height}{kind}");
            (twice ? player.DoubleTap("BackLayer/BackBtn") : player.Tap("BackLayer/BackBtn")).WaitFor(Home);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            player.Shot($"window/quick back {width}x{height}{kind}");

            Assert.False(player.Sees("ModificationBtn"));
            Assert.True(player.CanTap(Home));
            player.End();
        }
    }

    public sealed class OnAnInnerPagesBackArrow
    {
        /// <summary>The play screen keeps the back button while it shows its shopping page and goes back from it.</summary>
        [Fact]
        public void A_double_click_on_the_back_arrow_of_a_screens_inner_page_goes_back_once()
        {
            using var player = AtHome(540, 960, twice: true);

            player.Tap("StartBtn").Tap("GoWindowShoppingBanner").WaitFor("GoWindwoShopping/Bg/AirborneGameBtn");
            player.DoubleTap("BackLayer/BackBtn").WaitFor("StoryBanner");
            Thread.Sleep(TimeSpan.FromSeconds(1));
            player.Shot("window/double back from a page 540x960");

            Assert.True(player.CanTap("StoryBanner"));
            Assert.False(player.Sees(Home));
            player.End();
        }
    }

    public sealed class OnAPrice
    {
        [Theory]
        [InlineData(540, 960, false)]
        [InlineData(455, 810, false)]
        [InlineData(540, 960, true)]
        public void A_quick_or_a_double_click_on_a_price_opens_its_dialog_and_buys_nothing(
            int width,
            int height,
            bool twice
        )
        {
            using var player = AtHome(width, height, twice);

            player
                .Tap("StagingPostBtn")
                .WaitFor("ShopView/BackBtn")
                .Tap("TabBar/Gem")
                .WaitFor("GemPageList/'Star Ticket'");
            (twice ? player.DoubleTap("GemPageList/'120'") : player.Tap("GemPageList/'120'")).WaitFor(
                $"{ItemWindow}/BuyBtn"
            );
            Thread.Sleep(TimeSpan.FromSeconds(1));
            player.Shot($"window/price {width}x{height}{(twice ? " double" : "")}");

            Assert.True(player.CanTap($"{ItemWindow}/BuyBtn"));
            Assert.False(player.Sees("AwardWindow"));
            player.End();
        }
    }

    /// <param name="twice">Whether the program counts two clicks as a double click as a desktop does by default, within
    /// half a second; the driver's own taps then wait that long between them.</param>
    private static WindowPlayer AtHome(int width, int height, bool twice)
    {
        var environment = twice ? new Dictionary<string, string> { ["SDL_MOUSE_DOUBLE_CLICK_TIME"] = "500" } : [];
        var player = WindowPlayer.Managed(
            new Size(width + 200, height + 120),
            new Size(width, height),
            environment,
            "--veteran"
        );
        player.WaitFor(Title).TapUntil("TouristLoginBtn", News, Title).Tap("TouristLoginBtn");
        player.TapUntil("CreateUserWindow/OkBtn", "SkipOpening", "DialogFrame");
        player.Type("CreateUserWindow/InputField", "Robin").Tap("CreateUserWindow/OkBtn");
        return player.TapUntil("CardBtn", "DialogFrame", "BackLayer/BackBtn");
    }
}
