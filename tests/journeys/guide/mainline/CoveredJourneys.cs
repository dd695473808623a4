namespace Encore.Tests.Journeys.Guide.Mainline;

/// <summary>The guide's marks lie above every screen; a module that comes in front of the main line takes the taps.</summary>
public sealed class CoveredJourneys
{
    private const string NextLevel = "MainLineGuideView/Calendar/StatisticalOnClick";

    [Fact]
    public void In_chapter_2_the_shop_opened_from_the_top_bar_takes_the_taps_where_the_next_level_is_marked()
    {
        using var player = Player.Newcomer();
        player.Reach(420, nextLevel: 201, downloaded: 1).OpenGuidedCalendar(NextLevel);

        var mark = player.PositionOf(NextLevel);

        // Where the mark of 2-1 lies, the shop has its tab of the newcomers' packs.
        player.Tap("GameMainModule/MainPanel/TopBar/GemBar").WaitFor("ShopView").Wait(0.5f);
        player.TapAt(mark).Wait(1);
        Assert.False(player.Sees("StoryModule"), "The mark took the tap over the shop and opened 2-1 beneath it");
        Assert.True(player.Read("TabBar/NewPlayer", (Toggle tab) => tab.IsOn));

        // Back on the calendar the mark is there again, and the story it opens is in front.
        player.Tap("ShopView/BackBtn").WaitFor(NextLevel, 5).Wait(0.5f).AssertOverTile(NextLevel, "2-1");
        player.Tap(NextLevel).WaitFor("StoryView/SkipBtn", 5);
        Assert.True(player.CanTap("StoryView/SkipBtn"), "The story opened from the calendar lies under another screen");
        Assert.False(player.Sees("ShopView"));
    }
}
