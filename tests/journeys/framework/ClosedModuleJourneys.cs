using Encore.Server;

namespace Encore.Tests.Journeys.Framework;

/// <summary>Answers that come after the player, or the client, has closed the screen that asked for them.</summary>
public sealed class ClosedModuleJourneys
{
    // The taps that open a screen, and the tap on it that sends a request; an empty way starts on the main screen.
    [Theory]
    [InlineData("ActivityBar/Panel/ActivityT1I1 > TabBar/ActivityT1I21", "SevenDaysAward/7/GetBtn")]
    [InlineData("ActivityBar/Panel/ActivityT1I1", "SevenDaysAward/4/GetBtn")]
    [InlineData("", "MailBtn")]
    [InlineData("", "StagingPostBtn")]
    [InlineData("SupporterBtn", "List/TopLayout/Financial/Item")]
    [InlineData("SupporterBtn > FriendsBtn", "GetPowerBtn")]
    [InlineData("PhoneBtn > FunctionBar/Weibo", "WeiboItem[0]/Bottom/LikeBtn")]
    [InlineData("DrawCardBtn", "GemUI/GemOnceBtn")]
    [InlineData("AchievementBtn > BtnGroup/Vardel", "ListContent/Achievement/AchievementList/'Claim'")]
    [InlineData("", "StarActivityBtn")]
    [InlineData(
        "CardBtn > TabBar/Kolvar > CollectedCardItem/'Vardel·Opening Night' > LevelText/Arrow",
        "UpgradeOneLevel"
    )]
    [InlineData("ChangeRoleBtn > BtnGroup/brisko > Btn/SendGift > GiveGiftsList/1404", "GiveGiftsBtn")]
    [InlineData("MissionBtn", "ListContent/DailyTask/DailyTaskList/'Claim'")]
    [InlineData("", "ActivityCapsuleTemplateBtn")]
    [InlineData("", "ActivityTemplateBtn")]
    [InlineData("", "ActivityMusicTemplateBtn")]
    [InlineData("StartBtn > GoWindowShoppingBanner", "GoWindwoShopping/Bg/TakePhotoGameBtn")]
    [InlineData("StartBtn > GoWindowShoppingBanner", "GoWindwoShopping/Bg/AirborneGameBtn")]
    [InlineData("StartBtn", "TrainingRoomBanner")]
    [InlineData("StartBtn", "RecollectionBanner")]
    [InlineData("AppointmentBtn", "Bg/AppointmentBtn")]
    [InlineData("StartBtn > VisitBanner > VisitView/BgImage/VisitSelectItem2/Weather/Button > Blessing", "Blessing")]
    public void An_answer_for_a_closed_module_lands_in_the_data_and_opens_nothing(string way, string send)
    {
        using var player = Player.Veteran();
        foreach (var step in way.Split(" > ", StringSplitOptions.RemoveEmptyEntries))
            player.Tap(step);
        var release = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        player.WaitFor(send).Server.Faults.Sometimes(1, 0, Fault.HoldUntil(release.Task));

        player.Tap(send).Wait(1);
        Assert.True(player.Server.Faults.Held > 0, $"{send} sent nothing");
        player.Server.Faults.Clear();
        player.Do(() => ModuleManager.Instance.DestroyAllModuleBackToCommon());
        release.SetResult();

        player.Settle().Wait(2).WaitFor("MailBtn");
        Assert.Equal(0, player.Read(() => ModuleManager.Instance.ModuleCount));
        player.AssertHoldingsMatchServer();
    }
}
