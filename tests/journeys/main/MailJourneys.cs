/*
 * Follows the mailbox from the dot on its button through reading, claiming and deleting, to lists
 * that fail or arrive when the player has moved on. Ordinary claims are checked against the gold
 * shown and the server's holdings. The late cases hold or fail the list request and then look at
 * ModuleManager's back stack, because the mailbox must remove itself and leave the module opened
 * meanwhile. BackStack reads that stack, and Outside is the spot tapped to close the window.
 */
using Encore.Server;
using Encore.Server.Economy;
using Encore.Server.MainScreen;
using Encore.Tests.Journeys.Framework;

namespace Encore.Tests.Journeys.MainScreen;

public sealed class MailJourneys
{
    private const string Dot = "MailBtn/RedPoint";

    /// <summary>A spot on the mailbox's dimmed background, beside the window.</summary>
    private static readonly Vector2 Outside = new(20, 900);

    [Fact]
    public void An_award_is_taken_once_and_the_dot_goes_out()
    {
        using var player = Player.New();
        var gold = player.Server.Read(role => role.Purse.Gold);

        // The mail is opened and closed without claiming, to show that reading alone does not put
        // the dot out.
        player.WaitFor(Dot).Tap("MailBtn").TapText("Welcome, manager").Tap("MailReadWindow/CloseBtn");
        // The read window's mask goes a moment after the window has faded.
        player.WaitUntilGone("MailReadWindow").Wait(0.3f).TapAt(Outside).WaitUntilGone("MailWinodw");
        Assert.True(player.Sees(Dot), "A mail that was only read still holds its award.");

        player
            .Tap("MailBtn")
            .TapText("Welcome, manager")
            .Shot("main/mail-read")
            .DoubleTap("GetBtn")
            .Shot("main/mail-taken");
        player.Tap("DeleteBtn").WaitFor("NoMail").Shot("main/mail-empty", 3).TapAt(Outside).WaitUntilGone(Dot);

        // The award was tapped twice in quick succession but may be paid once: the starting gold
        // plus 5000.
        Assert.Equal($"{gold + 5000}", player.Text("GoldBar/Text"));
        Assert.False(player.AssertHoldingsMatchServer().Restart().Sees(Dot));
    }

    /// <summary>
    /// A row chooses the player, the taps that lead there, the button answered late and what must
    /// show. In a path, names in single quotes are texts on the screen.
    /// </summary>
    [Theory]
    [InlineData(false, "MailBtn > 'Welcome, manager'", "GetBtn", "Gift claimed.")]
    [InlineData(
        true,
        "MailBtn > 'About your umbrella' > MailReadWindow/CloseBtn > ~1 > AKeyToDeleteBtn",
        "OkBtn",
        "Read mail deleted."
    )]
    [InlineData(true, "MailBtn", "AKeyToGetBtn", "AKeyToGetWindow")]
    public void An_answer_after_the_screen_closed_lands_its_data_and_says_what_it_did(
        bool veteran,
        string way,
        string send,
        string shows
    )
    {
        using var player = veteran ? Player.Veteran() : Player.New();
        LateAnswers.CheckSaid(player, way, send, shows);
    }

    /// <summary>
    /// The counterpart of the test above: opening a mail and deleting a single one change the data
    /// but need no message once the screen is gone.
    /// </summary>
    [Theory]
    [InlineData(false, "MailBtn", "'Welcome, manager'")]
    [InlineData(true, "MailBtn > 'About your umbrella'", "DeleteBtn")]
    public void An_answer_after_the_screen_closed_lands_its_data_and_shows_nothing(
        bool veteran,
        string way,
        string send
    )
    {
        using var player = veteran ? Player.Veteran() : Player.New();
        LateAnswers.Check(player, way, send);
    }

    [Fact]
    public void All_awards_are_taken_at_once_and_only_read_mail_is_deleted()
    {
        using var player = Player.Veteran();

        // Nothing has been read yet, so the first attempt to delete is refused with a text.
        player.Tap("MailBtn").Tap("AKeyToDeleteBtn").WaitForText("no read mail");
        player.DoubleTap("AKeyToGetBtn").Shot("main/mail-all", 3);
        Assert.Equal(5, player.Count("AKeyToGetWindow/MailAwardItem"));

        player.TapAt(new(540, 100)).Shot("main/mail").Tap("AKeyToDeleteBtn").Shot("main/mail-delete").Tap("OkBtn");
        // Claiming everything makes the award mails deletable. The letter was not opened before
        // the deletion, so it is the one left.
        Assert.Equal("About your umbrella", Assert.Single(player.Texts("UserMailList/TitleText")));
        player.TapText("About your umbrella").Shot("main/mail-letter", 3).AssertHoldingsMatchServer();
    }

    [Fact]
    public void Awards_merge_by_kind_and_id_and_an_expired_mail_is_dropped()
    {
        using var player = Player.New();
        // The same award is attached twice below, so the window must show one crystal entry of 2 +
        // 2 = 4 beside the 70 gold.
        var crystal = Award.Item(WorldItems.FirstCrystal, 2);
        player.Server.Arrange(role =>
            Mailbox.Send(role, "The studio", "Crystals", "", Award.Gold(70), crystal, crystal)
        );

        player.Tap("MailBtn").TapText("Crystals").WaitFor("MailReadWindow").Wait(1);
        Assert.Equal(["70", "4"], player.Texts("PropNumText"));

        // The mail expires while it is open. The client has to notice that itself, as the count of
        // 0 shows that no claim was sent.
        player.Skip(TimeSpan.FromDays(30)).Tap("GetBtn").WaitForText("expired").WaitUntilGone("'Crystals'");
        Assert.Equal(0, player.Server.Requests.Count("mailC/gotten"));
    }

    [Fact]
    public void A_failed_mailbox_request_goes_back()
    {
        using var player = Player.Veteran();
        // A dropped request is sent once more by the client, so both tries must be dropped before
        // the mailbox gives up.
        player.Server.Faults.Next(Fault.Drop, "mailC/userMails", times: 2);

        player.Tap("MailBtn").WaitUntil(() => ModuleManager.Instance.ModuleCount == 0);

        player.Tap("MailBtn").WaitFor("MailWinodw");
    }

    /// <summary>
    /// The player taps another entrance as the mailbox asks for its list, before its window shows; the list fails.
    /// </summary>
    [Theory]
    [InlineData("PhoneBtn", "SmsView")]
    [InlineData("StartBtn", "StoryBanner")]
    public void A_mailbox_whose_list_fails_leaves_by_itself_and_not_the_module_tapped_meanwhile(
        string entrance,
        string shows
    )
    {
        using var player = Player.New();
        player.WaitFor(entrance).Server.Faults.Next(Fault.Refuse(), "mailC/userMails");
        // Both positions are taken beforehand, so the two taps can follow each other with no
        // lookup or wait in between. The second then lands before the mailbox has its window.
        var (mail, other) = (player.PositionOf("MailBtn"), player.PositionOf(entrance));

        player.Press(mail).Release(mail).Press(other).Release(other);

        player.WaitFor(shows);
        // The module tapped second must be the sole one left; a mailbox that merely went back one
        // step would have removed it instead.
        Assert.Equal([entrance == "PhoneBtn" ? "Phone" : "GamePlay"], BackStack(player));
        player.Tap("BackBtn").WaitFor("MailBtn").WaitUntil(() => ModuleManager.Instance.ModuleCount == 0);
    }

    [Fact]
    public void A_mailbox_that_shows_over_the_play_hub_entered_meanwhile_closes_by_itself()
    {
        using var player = Player.New();
        // The list is held until the hub is showing, so the mailbox window opens on top of a
        // module entered after it.
        using (player.HoldReply("mailC/userMails"))
            player.Tap("MailBtn").Tap("StartBtn").WaitFor("StoryBanner");

        player.WaitFor("MailWinodw").Wait(1).TapAt(Outside).WaitUntilGone("MailWinodw");

        // Closing the mailbox must take its own entry from the stack, though it is not the latest
        // one entered.
        Assert.Equal(["GamePlay"], BackStack(player));
        player.Tap("BackBtn").WaitFor("MailBtn").WaitUntil(() => ModuleManager.Instance.ModuleCount == 0);
    }

    /// <summary>
    /// Copied into an array within the read, so the comparison works on a fixed list.
    /// </summary>
    private static string[] BackStack(Player player) => player.Read(() => ModuleManager.Instance.BackStack.ToArray());
}
