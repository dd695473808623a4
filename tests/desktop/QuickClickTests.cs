using System.Drawing;
using Encore.Tests.Driver.RealWindow;

namespace Encore.Tests.Desktop;

/// <summary>
/// A click whose press and release reach the program together, as a fast mouse, a touchpad's tap or xdotool sends
/// them, acts on what it began on and on nothing that the click opens or uncovers beneath it.
/// </summary>
public sealed class QuickClickTests
{
    private const string Title = "OnClickGotoGame";
    private const string News = "AnnouncementPanel/Content/Button";
    private const string Home = "MailBtn";

    [Theory]
    [InlineData(540, 960)]
    [InlineData(455, 810)]
    [InlineData(601, 1069)]
    public void A_quick_click_on_the_collections_back_arrow_leaves_the_profile_beneath_closed(int width, int height)
    {
        var size = new Size(width, height);
        using var player = new WindowPlayer(size, size, new Dictionary<string, string>(), "--veteran");

        player.WaitFor(Title).TapUntil("TouristLoginBtn", News, Title).Tap("TouristLoginBtn");
        player.TapUntil("CreateUserWindow/OkBtn", "SkipOpening", "DialogFrame");
        player.Type("CreateUserWindow/InputField", "Robin").Tap("CreateUserWindow/OkBtn");
        player.TapUntil("CardBtn", "DialogFrame", "BackLayer/BackBtn").Tap("CardBtn").WaitFor("CollectedCardItem");
        player.Shot($"window/collection {width}x{height}").Tap("BackLayer/BackBtn").WaitFor(Home);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        player.Shot($"window/quick back {width}x{height}");

        Assert.False(player.Sees("ModificationBtn"));
        player.End();
    }
}
