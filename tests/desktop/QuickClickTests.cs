using System.Drawing;
using Encore.Tests.Driver.RealWindow;

namespace Encore.Tests.Desktop;

/// <summary>
/// A click whose press and release reach the program together, as a fast mouse, a touchpad's tap or xdotool sends
/// them, on a desktop whose window manager frames the window: it acts once, on what it began on, and on nothing that
/// the click opens or uncovers beneath it.
/// </summary>
public sealed class QuickClickTests
{
    private const string Title = "OnClickGotoGame";
    private const string News = "AnnouncementPanel/Content/Button";
    private const string Home = "MailBtn";
    private const string ItemWindow = "MallItemWindow";

    [Theory]
    [InlineData(540, 960)]
    [InlineData(455, 810)]
    [InlineData(601, 1069)]
    public void A_quick_click_on_the_collections_back_arrow_leaves_the_profile_beneath_closed(int width, int height)
    {
        using var player = AtHome(width, height);

        player.Tap("CardBtn").WaitFor("CollectedCardItem");
        player.Shot($"window/collection {width}x{height}").Tap("BackLayer/BackBtn").WaitFor(Home);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        player.Shot($"window/quick back {width}x{height}");

        Assert.False(player.Sees("ModificationBtn"));
        Assert.True(player.CanTap(Home));
        player.End();
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(455, 810)]
    public void A_quick_click_on_a_price_opens_its_dialog_and_buys_nothing(int width, int height)
    {
        using var player = AtHome(width, height);

        player.Tap("StagingPostBtn").WaitFor("ShopView/BackBtn").Tap("TabBar/Gem").WaitFor("GemPageList/'Star ticket'");
        player.Tap("GemPageList/'120'").WaitFor($"{ItemWindow}/BuyBtn");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        player.Shot($"window/price {width}x{height}");

        Assert.True(player.CanTap($"{ItemWindow}/BuyBtn"));
        Assert.False(player.Sees("AwardWindow"));
        player.End();
    }

    private static WindowPlayer AtHome(int width, int height)
    {
        var player = WindowPlayer.Managed(new Size(width + 200, height + 120), new Size(width, height), "--veteran");
        player.WaitFor(Title).TapUntil("TouristLoginBtn", News, Title).Tap("TouristLoginBtn");
        player.TapUntil("CreateUserWindow/OkBtn", "SkipOpening", "DialogFrame");
        player.Type("CreateUserWindow/InputField", "Robin").Tap("CreateUserWindow/OkBtn");
        return player.TapUntil("CardBtn", "DialogFrame", "BackLayer/BackBtn");
    }
}
