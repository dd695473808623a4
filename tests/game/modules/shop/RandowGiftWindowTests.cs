/*
 * Opens two gift windows on the same offer and closes the first, to show that the second keeps its
 * countdown.
 */
using Encore.Game.Modules.Shop.Trigger;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Shop;

public sealed class RandowGiftWindowTests : DataTest
{
    [Fact]
    public void A_closing_window_stops_only_its_own_countdown_and_not_that_of_the_next()
    {
        GlobalData.PayModel.InitProductInfo(new());
        var offers = new List<TriggerGiftVo>
        {
            new(
                new UserTriggerGiftPB
                {
                    Id = 1,
                    MallId = 7003,
                    MaturityTime = At("2026-03-10 13:00"),
                },
                new RmbMallRulePB { MallId = 7003, MallName = "Backstage offer" },
                null
            ),
        };
        var first = Open(offers);
        var next = Open(offers);

        // Destroying the first must leave the second's timer running, or its text would stop
        // changing.
        first.SceneObject.DestroyNow();
        Seconds(2);

        // The offer matures at 13:00, one hour after the test clock's start, and two seconds have
        // passed.
        Assert.Equal("00:59:58 left", next.Find<Text>("window/TimeText").Value);
    }

    private RandowGiftWindow Open(List<TriggerGiftVo> offers)
    {
        var window = ViewTemplates.Load(RandowGiftWindow.Path).Clone(Stage).AddComponent<RandowGiftWindow>();
        window.SetData(offers, 0);
        return window;
    }
}
