using Encore.Tests.Journeys.Guide.Love;

namespace Encore.Tests.Journeys.Shop;

/// <summary>The shop's back button, where another module has come in over the shop and left it shown.</summary>
public sealed class ShopBackJourneys
{
    [Fact]
    public void Back_from_a_shop_that_a_guides_story_came_over_leaves_the_shop_and_the_story_plays_on()
    {
        // The date guide, left at its journal as the dates were left for the sleep sounds, stays over what comes next.
        using var player = LoveGuideStages.At(step: 290, firstUnpassed: 110, downloadTaken: false);
        player.TapEntrance("AppointmentBtn").Tap("LoveView/Bg/SleepBtn").WaitFor("SleepChooseView").Wait(0.5f);
        player.Tap("LoveGuideModule/Bg/GuideStep1/ClickArea").FollowGuide("LoveChooseView/Viewport/Content/Vardel");
        player.Tap("BackLayer/BackBtn").Wait(1).Tap("BackLayer/BackBtn").WaitFor("SleepChooseView").Wait(0.5f);
        player.Tap("SleepChooseView/Viewport/Content/Role2").WaitFor("SleepAudioListView").Wait(0.5f);

        // The shop from the top bar, and the guide's date and story over it, which leaves the shop in front.
        player.Tap("GameMainModule/MainPanel/TopBar/GemBar").WaitFor("ShopView/BackBtn").Wait(1);
        player.Tap("LoveAppointmentGuideView/BG/List/Content/JournalItem/PointArea/ClickArea").Wait(1);
        player.Tap("StoryProgress/Stage/Circle/ClickArea").WaitFor("StoryModule").Wait(1).Shot("shop/story-behind");

        player.Tap("ShopView/BackBtn").Wait(1).Shot("shop/back-over-story");
        Assert.False(player.Sees("ShopView"));
        Assert.False(player.Read(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_SHOP)), "The shop stays");
        Assert.Equal(ModuleConfig.MODULE_STORY, player.Read(() => ModuleManager.Instance.CurrentModule));

        // The story played to its end leads back to the sleep screen's leads, whose back button leads on.
        for (var taps = 0; player.Sees("StoryModule"); taps++)
        {
            if (taps > 300)
                throw player.Failure("The story does not end.");
            player.TapAt(new(540, 1700)).Wait(0.2f);
        }
        player.WaitFor("SleepChooseView").Wait(1).Shot("shop/sleep-after-story");
        player.Tap("BackLayer/BackBtn").WaitFor("LoveView/Bg/SleepBtn");
        player.AssertHoldingsMatchServer();
    }
}
