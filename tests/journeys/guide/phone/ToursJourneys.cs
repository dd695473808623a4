using Encore.Game.Modules.Guide;
using Encore.Server;
using Encore.Server.Economy;
using Encore.Server.Guide;
using Encore.Server.Supporter;
using Encore.Tests.Driver;

namespace Encore.Tests.Journeys.Guide.Phone;

public sealed class ToursJourneys
{
    [Fact]
    public void A_second_account_on_the_device_sees_the_acts_and_the_memories_again_but_not_the_club()
    {
        using var player = Player.New(new PlayerOptions { Tours = true });
        player.Tap("SupporterBtn").WaitFor("SupporterGuideView/GuideView").Wait(1);
        for (var tap = 0; tap < 4; tap++)
            player.Tap("SupporterGuideView").Wait(1.1f);
        player.WaitUntilGone("SupporterGuideView");

        player.LogOut().TapToStart().Tap("AccountLoginBtn").Tap("AccountRegisterBtn");
        player.Register("secondfan26", "secret99").WaitForGame();
        var second = player.Read(() => GlobalData.PlayerModel.PlayerVo.UserId);
        player.Server.Arrange(
            role =>
            {
                role.State<GuideProgress>().Steps.Remove(GuideTypePB.EncourageActGuide);
                role.State<GuideProgress>().Steps.Remove(GuideTypePB.CardMemoriesGuide);
                role.Grant(Award.Exp(ClubRules.Experience.Start(6)));
            },
            second
        );
        player.Restart();
        Assert.Equal(second, player.Read(() => GlobalData.PlayerModel.PlayerVo.UserId));

        player.Tap("SupporterBtn").WaitFor("SupporterView").Wait(1);
        Assert.False(player.Sees("SupporterGuideView"), "The club's tour belongs to the device.");
        player.Tap("BackLayer/BackBtn").Tap("StartBtn").Tap("RecollectionBanner");
        player.WaitFor("RecollectionGuideView/Step1/GuideView").Shot("guide/tours-second-account-memories");

        player.Restart().Tap("StartBtn").Tap("SupporterActivityBanner");
        player.WaitFor("SupporterActGuideView/GuideView").Shot("guide/tours-second-account-acts");
        Assert.Equal(
            GuideStae.None,
            player.Read(() => GuideManager.GetStepState(ModuleConfig.MODULE_SUPPORTERACTIVITY))
        );
    }
}
