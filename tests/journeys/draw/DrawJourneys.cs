/*
 * Draws cards from the star, gold and spotlight pools by taps, and compares the results with the
 * server's holdings and with the number of draw requests it received. Usually a draw goes from the
 * tab's button through the reveal, which is tapped until the result list opens, and back to the
 * pool. Some tests queue a made-up answer, move the clock or empty the ticket count first. Two
 * others skip the usual way in and start the card show or the pull panel from code.
 */
using Encore.Game.Modules.Draw.Reveal;
using Encore.Server;
using Encore.Server.Economy;

namespace Encore.Tests.Journeys.Draw;

public class DrawJourneys
{
    /// <summary>
    /// The request of every draw, used both to count draws and to replace the answer to one.
    /// </summary>
    private const string DrawPath = "drawC/draw";

    [Fact]
    public void A_free_draw_costs_nothing_and_starts_the_wait_for_the_next()
    {
        using var player = Player.Veteran();
        var tickets = Tickets(player);

        player.Tap("DrawCardBtn").WaitForText("A free draw is waiting!").Wait(1.2f).Shot("draw/gem page");
        // The second tap must not send a second draw; the request count below proves it.
        player
            .DoubleTap("GemUI/GemOnceBtn")
            .Shot("draw/reveal begins", 1.2f)
            .WaitFor("CardName")
            .Shot("draw/reveal", 2);
        player
            .TapUntil("DrawResultView")
            .Shot("draw/one result")
            .Tap("BackLayer/BackBtn")
            .WaitForText("until a free draw");

        Assert.Equal(1, player.Server.Requests.Count(DrawPath));
        // A free draw takes no tickets, so the server's count is the same as before.
        Assert.Equal(tickets, Tickets(player));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void The_draw_button_has_a_red_point_while_a_free_draw_waits()
    {
        const string dot = "DrawCardBtn/RedPoint";
        using var player = Player.Veteran();
        Assert.True(player.Sees(dot));

        // The star and the gold pool each have a free draw, and one that still waits keeps the
        // point lit. Both are therefore used before it is expected to be gone.
        player.Tap("DrawCardBtn").Tap("GemUI/GemOnceBtn").WaitFor("CardName").TapUntil("DrawResultView");
        player.Tap("BackLayer/BackBtn").Tap("TabBtnBar/'Gold'").Tap("GoldUI/GoldOnceBtn").WaitFor("CardName");
        player.TapUntil("DrawResultView").Tap("BackLayer/BackBtn").WaitFor("GoldUI/GoldTenBtn");
        player.Tap("BackBtn").WaitFor("DrawCardBtn");
        Assert.False(player.Sees(dot));

        // After 25 hours a free draw is due again. The restart loads the main screen afresh,
        // without the player having opened the draw screen.
        player.Skip(TimeSpan.FromHours(25)).Restart();
        Assert.True(player.Sees(dot));
    }

    [Theory]
    [InlineData("Gold", "GoldUI/GoldTenBtn")]
    [InlineData("Spotlight", "ActivityUI/GemTenBtn")]
    public void A_skipped_ten_draw_lists_and_credits_all_ten(string tab, string button)
    {
        using var player = Player.Veteran();

        player.Tap("DrawCardBtn").Tap($"TabBtnBar/'{tab}'").Shot($"draw/{tab} page");
        player.Tap(button).WaitFor("CardName").Shot($"draw/{tab} reveal");
        player.Tap("ui_03_skip").TapUntil("DrawResultView").Shot($"draw/{tab} results");

        // Cards and fans have result items of different kinds, and how the ten divide is left to
        // chance. Only their sum is certain.
        Assert.Equal(10, player.Count("DrawResultItem") + player.Count("DrawResultFunItem"));
        player.AssertHoldingsMatchServer();

        // Only the back button leaves the results.
        player
            .Wait(1)
            .PutAwayTriggerGift()
            .Shot($"draw/{tab} list")
            .TapOver("DrawResultItem[0]")
            .TapOver("DrawResultView/Title");
        Assert.True(player.Sees("DrawResultView"));
        player.Tap("BackLayer/BackBtn").WaitFor(button);
        Assert.False(player.Sees("DrawResultView"));
    }

    [Fact]
    public void A_ten_draw_without_tickets_offers_the_shop_and_sends_nothing()
    {
        using var player = Player.Veteran();
        var tickets = Tickets(player);
        // All the tickets are taken on the server, so the client still shows the old count. The
        // restart below makes it load the new one.
        player.Server.Arrange(role => role.Pay(Award.Item(WorldItems.StarTicket, tickets)));

        // A tab's countdown writes its time left at its first step, a second after the screen opens.
        player.Restart().Tap("DrawCardBtn").Tap("GemUI/GemTenBtn").WaitForText("enough Star Tickets").Wait(1.2f);
        player.Shot("draw/no tickets").Tap("CancelBtn").AssertHoldingsMatchServer();

        // The client has to notice the shortage by itself; the server never sees the attempt.
        Assert.Equal(0, player.Server.Requests.Count(DrawPath));
    }

    [Fact]
    public void The_gold_pool_lists_its_contents_by_lead_and_its_fans()
    {
        using var player = Player.Veteran();

        player.Tap("DrawCardBtn").Tap("TabBtnBar/'Gold'").Tap("GoldUI/StarBtn").Shot("draw/contents").Tap("Pask");
        // With one lead chosen, only that lead's six cards may remain, so no name of another lead
        // can be left in the list.
        Assert.Equal(6, player.Count("CardItem"));
        Assert.False(player.SeesText("Vardel·"));

        player.Tap("TabBar/Fans").Shot("draw/fans");
        Assert.Equal(6, player.Count("CardFunItem"));
        player.Tap("BackLayer/BackBtn").WaitFor("GoldUI/GoldTenBtn");
    }

    [Fact]
    public void The_activity_pool_leaves_the_tab_bar_when_it_ends_and_its_page_stays_until_another_is_chosen()
    {
        using var player = Player.Veteran();

        // The clock moves past the end of the activity while its page is open, and the short wait
        // lets the screen notice.
        player.Tap("DrawCardBtn").Tap("TabBtnBar/'Spotlight'").Skip(TimeSpan.FromDays(32)).Wait(2);
        Assert.False(player.Sees("TabBtnBar/'Spotlight'"));
        // The star page's button cannot be tapped yet: losing the tab does not switch the page,
        // which happens only with the next tap on a tab.
        Assert.False(player.CanTap("GemUI/GemTenBtn"));

        player.Tap("TabBtnBar/'Star'").Wait(1);
        Assert.True(player.CanTap("GemUI/GemTenBtn"));
    }

    [Fact]
    public void The_time_left_of_a_whole_month_is_shown_in_full()
    {
        // The start is fixed because the time left depends on the day of the month.
        using var player = Player.Veteran(new() { StartTime = new(2026, 3, 2, 12, 0, 0, TimeSpan.FromHours(8)) });

        // 713 hours are 29 days and 17 hours, so the hours must run on past 24 instead of dropping
        // the days. The seconds are left out, as they change while the test waits.
        player.Tap("DrawCardBtn").WaitForText("713:59:");
    }

    [Fact]
    public void A_drawn_signature_is_credited()
    {
        using var player = Player.Veteran();
        var signature = Award.Of(ResourcePB.Signature, 2001, 1);
        // The server gets the signature first, and the queued answer then reports the same one.
        // The client must add it from that answer to reach the server's count.
        player.Server.Arrange(role => role.Grant(signature));
        player.Server.Faults.Next(Fault.Answer(new DrawRes { Ret = -1, Awards = { signature } }), DrawPath);

        player.Tap("DrawCardBtn").Tap("GemUI/GemOnceBtn").TapUntil("DrawResultView").AssertHoldingsMatchServer();
    }

    [Fact]
    public void Sharing_a_drawn_card_saves_its_picture_and_pays_once()
    {
        // Sharing is switched on in the server's bulletin as part of the start, before the client
        // has read it.
        using var player = Player.Veteran(new() { Arrange = start => start.Server.Bulletin.Sharing = true });
        var gems = player.Server.Read(role => role.Purse.Gems);

        player.Tap("DrawCardBtn").Tap("GemUI/GemOnceBtn").Tap("ui_02+").Shot("draw/share").Tap("ShareItem[0]");
        player.WaitFor("AwardWindow").AssertHoldingsMatchServer();

        // The draw itself is free, so the difference of 10 gems comes from sharing alone.
        Assert.Equal(gems + 10, player.Server.Read(role => role.Purse.Gems));
        // A file of at least 100,000 bytes shows that a real picture was written, not an empty or
        // broken one.
        Assert.InRange(
            player.Read(() => new FileInfo(Folders.Temporary + "/Screenshot.png").Length),
            100_000,
            long.MaxValue
        );
    }

    [Fact]
    public void A_card_show_marks_only_its_signature_and_then_returns_to_its_caller()
    {
        using var player = Player.Veteran();

        // Features open the card show from their own screens, which a player reaches once the main screen's phone
        // notices have come and gone.
        player
            .WaitOutPhoneNotices()
            .Do(() =>
                ModuleManager.Instance.EnterModule(
                    ModuleConfig.MODULE_DRAWCARD,
                    false,
                    false,
                    DrawCardModule.CardShow,
                    new List<AwardPB>
                    {
                        new() { Resource = ResourcePB.Signature, ResourceId = 2001 },
                        new() { Resource = ResourcePB.Item, ResourceId = 1001 },
                        new() { Resource = ResourcePB.Puzzle, ResourceId = 3001 },
                        new() { Resource = ResourcePB.Fans, ResourceId = 1003 },
                    },
                    () => FlowText.ShowMessage("Shown")
                )
            );

        // An award of another kind has a turn of its own, without a picture.
        player.WaitFor("Signature").Shot("draw/signature", 1);
        AssertPictureFillsItsBox(player, new(1440, 1920));
        player.Wait(1).Tap("ClickBg").Wait(2);
        // The second award is an item, which has no picture. The texture must be cleared, or the
        // signature's would still be showing.
        Assert.Null(player.Read("role1", (RawImage picture) => picture.Texture));
        player.Tap("ClickBg").WaitFor("FrontPuzzleImage");
        // The signature's mark must not carry over to a later award.
        Assert.False(player.Shot("draw/fragment", 1).Sees("Signature"));
        player.Wait(1).Tap("ClickBg").Wait(2).Shot("draw/fan group");
        AssertPictureFillsItsBox(player, new(1080, 1920));
        // The callback passed to the module runs only after the last of the four awards has been
        // tapped away.
        player.Tap("ClickBg").WaitForText("Shown");
    }

    /// <summary>The reveal only sizes its picture, so the art must have the shape of that size to stand undistorted.</summary>
    private static void AssertPictureFillsItsBox(Player player, Vector2 size)
    {
        // The three values are read in one go, so they belong to the same picture.
        var (box, fit, picture) = player.Read("role1", (RawImage image) =>
            (image.Box.SizeDelta, image.Fit, image.Texture!.Size)
        );
        Assert.Equal((size, PictureFit.Stretch), (box, fit));
        // Only the proportions have to agree, to three decimals: for a box of 1440 by 1920 that is
        // 0.75, so art of 720 by 960 would pass as well.
        Assert.Equal(size.X / size.Y, picture.X / picture.Y, 3);
    }

    [Fact]
    public void The_pull_tab_draws_once_after_two_seconds_and_turns_every_result()
    {
        using var player = Player.Veteran();
        player
            .Tap("DrawCardBtn")
            .WaitForText("A free draw is waiting!")
            .Do(() =>
            {
                // The panel is built by hand on the opened draw module. It is initialised before
                // it is shown, and the type given to Show makes the pull a draw of ten.
                var panel = new DrawPanel();
                panel.Init(ModuleManager.Instance.OpenModule(ModuleConfig.MODULE_DRAWCARD));
                panel.InitDraw1();
                panel.Show(DrawTypePB.ByGem10, 0);
            });

        player.Shot("draw/pull tab", 1).Hold("DrawView/Image", 1.8f);
        // A hold of 1.8 seconds stays short of the two that are needed, so letting go must send
        // nothing.
        Assert.Equal(0, player.Server.Requests.Count(DrawPath));

        player.Hold("DrawView/Image", 3).Shot("draw/pulled", 2).TapUntil("DrawResultView");
        // The second hold lasts three seconds, well past the mark, and still counts as one draw.
        Assert.Equal(1, player.Server.Requests.Count(DrawPath));
        player.AssertHoldingsMatchServer();
    }

    /// <summary>
    /// Reads the server's record and not the client's, so a comparison shows what was really
    /// charged.
    /// </summary>
    private static int Tickets(Player player) => player.Server.Read(role => role.ItemRecord(WorldItems.StarTicket).Num);
}
