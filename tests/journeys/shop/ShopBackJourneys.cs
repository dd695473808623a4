using Encore.Tests.Journeys.Guide.Love;

namespace Encore.Tests.Journeys.Shop;

/// <summary>The shop's back button, opened from a screen that a guide's feature was left for.</summary>
public sealed class ShopBackJourneys
{
    private const string Back = "BackLayer/BackBtn";
    private const string DateGuide = "LoveAppointmentGuideView";

    [Fact]
    public void Back_from_a_shop_opened_over_the_sleep_sounds_that_the_dates_were_left_for_leads_back_to_them()
    {
        // The dates, left at the journal that their guide points into, for the sleep sounds, take the guide along.
        using var player = LoveGuideStages.At(step: 290, firstUnpassed: 110, downloadTaken: false);
        player.TapEntrance("AppointmentBtn").Tap("LoveView/Bg/SleepBtn").WaitFor("SleepChooseView").Wait(0.5f);
        player.Tap("LoveGuideModule/Bg/GuideStep1/ClickArea").FollowGuide("LoveChooseView/Viewport/Content/Vardel");
        player.WaitFor($"{DateGuide}/PointArea").Tap(Back).Wait(1).Tap(Back).WaitFor("SleepChooseView").Wait(0.5f);
        Assert.False(player.Sees(DateGuide), "The date guide stays over the sleep sounds");
        player.Tap("SleepChooseView/Viewport/Content/Role2").WaitFor("SleepAudioListView").Wait(0.5f);

        // The shop from the top bar, with nothing of the guide over it, and its back to the sleep sounds.
        player
            .Tap("GameMainModule/MainPanel/TopBar/GemBar")
            .WaitFor("ShopView/BackBtn")
            .Wait(1)
            .Shot("shop/over-sleep");
        Assert.False(player.Sees(DateGuide), "The date guide lies over the shop");
        player.Tap("ShopView/BackBtn").WaitFor("SleepAudioListView").Wait(1);
        Assert.False(player.Sees("ShopView"));
        Assert.False(player.Read(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_SHOP)), "The shop stays");

        player.Tap(Back).WaitFor("LoveView/Bg/SleepBtn");
        player.AssertHoldingsMatchServer();
    }
}
