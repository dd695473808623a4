/*
 * Checks the entrances, the top bar and the beginner's hints of the main screen. Locks and hints
 * are tried with a new player, purchases and the carousel with a veteran. Where reaching a state
 * by play would take long, the test writes it into the server's role, followed by a restart, or
 * straight into the client's models. Results are read from what the screen shows, and purchases
 * are also compared with the server's holdings.
 */
using Encore.Game.Modules.MainScreen.Home;
using Encore.Server;
using Encore.Server.Activity;
using Encore.Server.Economy;
using Encore.Server.Guide;
using Encore.Server.Mainline;

namespace Encore.Tests.Journeys.MainScreen;

public sealed class EntranceJourneys
{
    [Fact]
    public void Locked_entrances_and_purchases_say_what_opens_them()
    {
        using var player = Player.New();

        player.Tap("GemBar").WaitForText("1-9").Wait(3).Tap("MissionBtn").WaitForText("1-5");
        player.Tap("PowerBar/powerIcon/OnClick").WaitForText("every 5 minutes");

        // The refused taps may show their texts but must not have entered a module.
        Assert.Equal(0, player.Read(() => ModuleManager.Instance.ModuleCount));
    }

    [Fact]
    public void A_tap_on_an_entrances_caption_presses_the_entrance()
    {
        using var player = Player.Veteran();

        // The tap is aimed at the caption's own position, so it fails if the label keeps the touch
        // from the button around it.
        player.TapAt(player.PositionOf("CardBtn/Label")).WaitFor("CollectedCardList");
    }

    [Fact]
    public void Energy_and_gold_are_bought_from_the_top_bar()
    {
        using var player = Player.Veteran();

        player
            .Tap("PowerBar/addIcon/OnClick")
            .Shot("main/buy-energy")
            .Tap("BuyWindow/OkBtn")
            .WaitUntilGone("BuyWindow");
        player.Tap("GoldBar/addIcon/OnClick").Tap("BuyWindow/OkBtn").WaitUntilGone("BuyWindow");

        // Asks merely that the purchase moved the energy off 75/75, while the gold is compared
        // exactly with the server's purse.
        Assert.NotEqual("75/75", player.Text("PowerBar/Text"));
        Assert.Equal($"{player.Server.Read(role => role.Purse.Gold)}", player.Text("GoldBar/Text"));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void The_carousel_is_rebuilt_on_every_return_and_the_gift_button_goes_when_its_time_is_up()
    {
        using var player = Player.Veteran();
        // Puts three activities into the client's model without a server reply. Their ids and sort
        // values run 1, 2, 3, and the first alone has a picture.
        player.Do(() =>
            GlobalData.ActivityModel.InitActivityVoList(
                new ActivityRes
                {
                    Activitys =
                    {
                        new[] { "Lantern Tour", "Summer Letters", "Night Market" }.Select(
                            (name, index) =>
                                new ActivityPB
                                {
                                    ActivityId = index + 1,
                                    Name = name,
                                    BackgroundPicture = index == 0 ? "LanternTour" : "",
                                    Sort = index + 1,
                                    EndType = ActivityEndTypePB.EndLong,
                                }
                        ),
                    },
                }
            )
        );
        // Two round trips rebuild the bar twice. A rebuild that added cells to the old ones would
        // then show more than the three expected below.
        player.Tap("StartBtn").Tap("BackBtn").Tap("StartBtn").Tap("BackBtn");
        // The offer ends 90,000 ms from now, which is the 90 seconds skipped further down.
        player.Do(() => Home().ChangeTriggerGift(true, 2, ClientTimer.Instance.GetCurrentTimeStamp() + 90_000));

        player.Shot("main/home-offers").WaitFor("TriggerGiftBtn");
        Assert.Equal(3, player.Read("ActivityBar/Panel", (LoopCarouselImage carousel) => carousel.CellCount));
        // A cell shows its picture only: an activity without one is a plain panel.
        Assert.False(player.SeesText("Summer Letters"));
        // Indices count from 0, so reaching 1 shows that the carousel turned to its second cell by
        // itself.
        player.WaitUntil(() => Home().Find<LoopCarouselImage>("ActivityBar/Panel").CurrentIndex == 1);

        player.Skip(TimeSpan.FromSeconds(90)).WaitUntilGone("TriggerGiftBtn", seconds: 2);

        // Finds the panel anew on each call, so no reference is kept across the returns to the
        // main screen. The panel must exist at that moment.
        static MainPanelView Home() => Main.CommonContainer.GetComponentInChildren<MainPanelView>()!;
    }

    [Fact]
    public void An_idle_beginner_is_pointed_to_the_start_button_and_on_to_the_main_line()
    {
        using var player = Player.New();
        // The server's role is changed first and Restart then loads it, so the client starts with
        // the stages passed and the guide at this step.
        player.Server.Arrange(role =>
        {
            role.State<Career>().PassUpTo(201);
            role.State<GuideProgress>().Steps[GuideTypePB.MainGuide] = GuideConst.MainLineStep_Extend_DowndLoad;
            // The tutorial has the first day of the seven-day sign-in claimed on the way there.
            role.State<WelfareRecord>().SignIns[Welfare.SevenDay] = new()
            {
                ActivityId = Welfare.SevenDay,
                SignDay = 1,
            };
        });

        player
            .Restart()
            .WaitFor("TouchArrow")
            .Shot("main/hint")
            .Tap("StartBtn")
            .WaitFor("ArrowParent")
            .Shot("main/hub-hint");
        // The second visit must come without the arrow. Waiting for StoryBanner makes sure the hub
        // is up before the absence is checked.
        player.Tap("BackBtn").Tap("StartBtn").WaitFor("StoryBanner");

        Assert.False(player.Sees("ArrowParent"));
    }
}
