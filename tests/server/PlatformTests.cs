/*
 * Checks sign-in through the sandbox platforms and how their users are tied to game accounts. A
 * desktop, known by its secret, signs in as a platform user and receives a signed ticket; that
 * ticket is then spent once, within ten minutes, to log in, link or unlink. Because of this, tests
 * call SignIn again for each step that must succeed. Refusals are checked by error code, and in
 * several tests by comparing the stored data before and after.
 */
using Encore.Server;
using Encore.Server.Account;
using Google.Protobuf;
using net.dravenor.account.bean.protocol;
using LoginReq = net.dravenor.account.bean.protocol.LoginReq;

namespace Encore.Tests.Server;

public sealed class PlatformTests : ServerTest
{
    private const string Login = "account/userC/login";
    private const string Desktop = "the secret that this desktop keeps in its data folder";
    private const string OtherDesktop = "the secret that another desktop keeps in its own data folder";

    [Fact]
    public void A_new_platform_user_gets_a_new_account_and_a_known_one_its_linked_account()
    {
        var device = Stranger();
        var first = SignIn(device, "FaceBook");
        var account = device.Send<UserRes>(Login, PlatformLogin(first));
        // Passing the user's id signs in as the same user with a fresh ticket, as the first one is
        // spent. The sign-in on the next line gives no id, so it makes a second user.
        var again = device.Send<UserRes>(Login, PlatformLogin(SignIn(device, "FaceBook", first.User.Id)));
        var other = device.Send<UserRes>(Login, PlatformLogin(SignIn(device, "FaceBook")));

        // A platform login creates an account of type 3 whose channel account is the lower-case
        // channel name joined to the user's id.
        Assert.Equal((3, "facebook_" + first.User.Id, "0"), (account.Type, account.ChannelAccount, account.DefaulPass));
        Assert.Equal(account.AccountId, account.SdkAccountId);
        Assert.Equal(account.AccountId, again.AccountId);
        Assert.NotEqual(account.AccountId, other.AccountId);
        var users = device.Send<PlatformUsersRes>("platformC/users", Users("FaceBook"));
        // Three sign-ins leave two users, because the one that named an existing id added none.
        Assert.Equal(["Player 1", "Player 2"], users.Users.Select(user => user.Name));
        Assert.Empty(device.Send<PlatformUsersRes>("platformC/users", Users("Twitter")).Users);
        Assert.Equal("FaceBook", Linked(device, account));
    }

    [Fact]
    public void A_ticket_that_does_not_hold_is_refused_with_its_error_and_writes_nothing()
    {
        var device = Stranger();
        var used = SignIn(device, "FaceBook");
        device.Send<UserRes>(Login, PlatformLogin(used));
        // This ticket stays unspent throughout, so each case built from it fails only for the one
        // thing the case changes.
        var good = SignIn(device, "FaceBook", used.User.Id);
        var twitter = SignIn(device, "Twitter");
        var ticket = good.Ticket;
        // A ticket is a body and a signature joined by a dot. Splitting them lets a case damage
        // one half and keep the other intact.
        var (body, signature) = (ticket[..ticket.IndexOf('.')], ticket[(ticket.IndexOf('.') + 1)..]);
        (string Case, LoginReq Request, AccountError Error)[] cases =
        [
            (
                "forged signature",
                PlatformLogin(good, ticket: $"{body}.{Flip(signature)}"),
                AccountError.PlatformTicketInvalid
            ),
            (
                "forged body",
                PlatformLogin(good, ticket: $"{Flip(body)}.{signature}"),
                AccountError.PlatformTicketInvalid
            ),
            ("no signature", PlatformLogin(good, ticket: body), AccountError.PlatformTicketInvalid),
            ("not base64", PlatformLogin(good, ticket: "%%%.%%%"), AccountError.PlatformTicketInvalid),
            ("replayed", PlatformLogin(used), AccountError.PlatformTicketUsed),
            ("other channel", PlatformLogin(good, channel: "Twitter"), AccountError.PlatformTicketInvalid),
            ("other user", PlatformLogin(good, user: twitter.User.Id), AccountError.PlatformTicketInvalid),
            ("channel of no platform", PlatformLogin(good, channel: "Google"), AccountError.NoPlatformLogin),
            ("no channel", PlatformLogin(good, channel: ""), AccountError.NoPlatformLogin),
            ("empty ticket", PlatformLogin(good, ticket: ""), AccountError.PlatformTicketInvalid),
            ("empty user", PlatformLogin(good, user: ""), AccountError.PlatformTicketInvalid),
            (
                "oversized ticket",
                PlatformLogin(good, ticket: ticket + new string('A', 512)),
                AccountError.PlatformTicketInvalid
            ),
            ("oversized user", PlatformLogin(good, user: new string('1', 65)), AccountError.PlatformTicketInvalid),
            (
                "oversized channel",
                PlatformLogin(good, channel: new string('x', 200) + "@@@FaceBook"),
                AccountError.PlatformTicketInvalid
            ),
        ];
        // Taken after the sign-ins above, which write users themselves, so that a difference later
        // can come only from the refused logins.
        var before = Stored();
        // The case name sits in both tuples so that a failed comparison shows which case broke.
        foreach (var (name, request, error) in cases)
            Assert.Equal((name, Convert.ToInt32(error)), (name, device.Code(Login, request.ToByteArray())));
        // Ten minutes is already too late: the ticket is refused at exactly that age, with its own
        // error because its signature still holds.
        Server.Clock.Advance(TimeSpan.FromMinutes(10));
        device.Refused(AccountError.PlatformTicketExpired, Login, PlatformLogin(good));
        Assert.Equal(before, Stored());

        // A ticket that the server's key did not sign is forged, whatever made it.
        Server.Clock.Advance(TimeSpan.FromMinutes(-10));
        // With the clock back, the ticket is within its time again, so the changed key alone
        // causes the refusal.
        RestartServer(Server.Options with { PlatformKey = "another key" });
        device.Refused(AccountError.PlatformTicketInvalid, Login, PlatformLogin(good));
        // The platform user outlives the change of key; only tickets signed with the former key
        // are lost, and a new sign-in gets a valid one.
        device.Send<UserRes>(Login, PlatformLogin(SignIn(device, "FaceBook", used.User.Id)));
    }

    [Fact]
    public void A_platform_user_links_to_one_account_and_an_unlinked_one_logs_in_to_a_new_account()
    {
        var robin = Stranger().Register("robin01");
        var other = Stranger().Register("robin02");
        var user = SignIn(robin, "Twitter");
        var unproven = Link(robin.Account, user);
        // The ticket alone does not permit linking: the request must also carry the token of the
        // account it names. An empty token and another account's token are both refused.
        unproven.Token = "";
        robin.Refused(AccountError.BadToken, "account/userC/addChannel", unproven);
        unproven.Token = other.Account.Token;
        robin.Refused(AccountError.BadToken, "account/userC/addChannel", unproven);
        // This sends the same ticket as the two refused requests, which shows that a refusal over
        // the token does not spend it.
        robin.Send<RetMsg>("account/userC/addChannel", Link(robin.Account, user));
        Assert.Equal("Twitter", Linked(robin, robin.Account));
        // The login reaches the registered account, which keeps its type 0 instead of becoming a
        // platform account of type 3.
        var login = robin.Send<UserRes>(Login, PlatformLogin(SignIn(robin, "Twitter", user.User.Id), "Twitter"));
        Assert.Equal(
            (robin.Account.AccountId, 0, "twitter_" + user.User.Id),
            (login.AccountId, login.Type, login.ChannelAccount)
        );

        // Both tickets are valid and belong to the user already linked to robin, so the refusals
        // below come from the link itself and not from the ticket. They are made before the
        // snapshot because signing in may write.
        var (taking, unlinking) = (SignIn(other, "Twitter", user.User.Id), SignIn(other, "Twitter", user.User.Id));
        var before = Stored();
        other.Refused(AccountError.PlatformTaken, "account/userC/addChannel", Link(other.Account, taking));
        other.Refused(AccountError.PlatformNotLinked, "account/userC/removeChannel", Unlink(other.Account, unlinking));
        // No token is set here, so knowing an account's id is not enough to read its linked
        // channels.
        robin.Refused(
            AccountError.BadToken,
            "account/userC/userChannels",
            new StringReq { Req = robin.Account.AccountId }
        );
        Assert.Equal(before, Stored());
        Assert.Equal(("Twitter", ""), (Linked(robin, robin.Account), Linked(other, other.Account)));

        robin.Send<RetMsg>(
            "account/userC/removeChannel",
            Unlink(robin.Account, SignIn(robin, "Twitter", user.User.Id))
        );
        Assert.Equal("", Linked(robin, robin.Account));
        // Once unlinked, the same platform user counts as unknown, and logging in makes a new
        // account for it.
        var fresh = robin.Send<UserRes>(Login, PlatformLogin(SignIn(robin, "Twitter", user.User.Id), "Twitter"));
        Assert.NotEqual(robin.Account.AccountId, fresh.AccountId);

        // Its only way in stays linked.
        var only = SignIn(robin, "Twitter", user.User.Id);
        // The fresh account was made by the platform login and has no other way in, unlike
        // robin's, which was registered and could be unlinked.
        robin.Refused(AccountError.LastWayIn, "account/userC/removeChannel", Unlink(fresh, only));
    }

    [Fact]
    public void Only_the_desktop_that_made_a_user_lists_it_and_signs_in_as_it()
    {
        var owner = Stranger();
        var user = SignIn(owner, "FaceBook");
        var linked = owner.Send<UserRes>(Login, PlatformLogin(user));
        var stranger = Stranger();

        Assert.Empty(stranger.Send<PlatformUsersRes>("platformC/users", Users("FaceBook", OtherDesktop)).Users);
        // The refusal is NotFound, the answer for a user that this desktop does not have, even
        // though the id exists under another desktop.
        stranger.Refused(GameError.NotFound, "platformC/signIn", SignInRequest("FaceBook", user.User.Id, OtherDesktop));
        // An empty or too short secret is refused as a bad request before it can stand for a
        // desktop, for listing and signing in alike.
        foreach (var secret in (string[])["", "short"])
        {
            stranger.Refused(GameError.BadRequest, "platformC/users", Users("FaceBook", secret));
            stranger.Refused(GameError.BadRequest, "platformC/signIn", SignInRequest("FaceBook", user.User.Id, secret));
        }
        // Names are numbered per desktop: this is the second FaceBook user on the server but the
        // first of this desktop, so it is Player 1 again.
        Assert.Equal("Player 1", SignIn(stranger, "FaceBook", desktop: OtherDesktop).User.Name);
        Assert.Equal(
            [user.User.Id],
            owner.Send<PlatformUsersRes>("platformC/users", Users("FaceBook")).Users.Select(listed => listed.Id)
        );
        Assert.Equal(
            linked.AccountId,
            owner.Send<UserRes>(Login, PlatformLogin(SignIn(owner, "FaceBook", user.User.Id))).AccountId
        );
    }

    [Fact]
    public void A_desktop_and_the_desktops_of_an_address_make_so_many_users_an_hour()
    {
        var caller = Stranger();
        // ToList runs the sign-ins at once; without it the lazy query would make no users before
        // the refusal below is checked.
        var made = Enumerable
            .Range(0, SandboxPlatform.NewUsersPerDesktop)
            .Select(_ => SignIn(caller, "Twitter"))
            .ToList();
        // The allowance was used up on Twitter and the refusal comes on FaceBook, so the limit
        // counts users across channels.
        caller.Refused(GameError.TooOften, "platformC/signIn", SignInRequest("FaceBook", "", Desktop));
        // The users that it has still sign in.
        SignIn(caller, "Twitter", made[0].User.Id);

        // A desktop with a new secret each time is bounded by its address.
        var codes = Enumerable
            .Range(0, SandboxPlatform.NewUsersPerAddress)
            .Select(index =>
                Stranger(Loopback.Address(index % 4))
                    .Code(
                        "platformC/signIn",
                        SignInRequest("FaceBook", "", $"{OtherDesktop} number {index}").ToByteArray()
                    )
            )
            .ToList();
        // The users made by the first desktop count against the same address allowance, so only
        // the remainder succeed. The four loopback addresses used in turn share that allowance,
        // and Code gives -1 for a request that was not refused.
        Assert.Equal(
            SandboxPlatform.NewUsersPerAddress - SandboxPlatform.NewUsersPerDesktop,
            codes.Count(code => code == -1)
        );
        Assert.All(codes.Where(code => code != -1), code => Assert.Equal((int)GameError.TooOften, code));

        // After the full window the desktop that had reached its limit can make users again.
        Server.Clock.Advance(SandboxPlatform.NewUsersWindow);
        SignIn(caller, "FaceBook");
    }

    [Fact]
    public void Users_made_before_they_had_a_desktop_go_to_the_first_desktop_that_lists_them()
    {
        var user = SignIn(Stranger(), "FaceBook").User;
        // Rewrites the stored data to the shape it had without owners: this removes the Owner
        // field, and the next statement blanks the stored MarkUnowned name. Both must come before
        // the restart, which makes the server load the altered documents.
        Alter(
            $"UPDATE documents SET json = json_remove(json, '$.Owner') WHERE kind = '{typeof(SandboxPlatform).FullName}'"
        );
        Alter(
            $"UPDATE documents SET json = replace(json, '\"{typeof(SandboxPlatform).FullName}.MarkUnowned\"', '\"\"')"
        );
        RestartServer();

        // The user was made under the default secret, yet the other desktop lists first and so
        // becomes its owner. The default desktop then sees nothing.
        var first = Stranger().Send<PlatformUsersRes>("platformC/users", Users("FaceBook", OtherDesktop));
        Assert.Equal(user.Id, Assert.Single(first.Users).Id);
        Assert.Empty(Stranger().Send<PlatformUsersRes>("platformC/users", Users("FaceBook")).Users);
        SignIn(Stranger(), "FaceBook", user.Id, OtherDesktop);
    }

    [Fact]
    public void A_used_ticket_is_forgotten_once_it_has_expired()
    {
        var device = Stranger();
        var user = SignIn(device, "FaceBook");
        device.Send<UserRes>(Login, PlatformLogin(user));
        // Left unspent until it expires, so that its refusal is for age and not for use.
        var spare = SignIn(device, "FaceBook", user.User.Id);

        Server.Clock.Advance(TimeSpan.FromMinutes(10));
        device.Refused(AccountError.PlatformTicketExpired, Login, PlatformLogin(spare));
        device.Send<UserRes>(Login, PlatformLogin(SignIn(device, "FaceBook", user.User.Id)));

        // Two tickets were spent in this test, and only the second is still recorded. The first
        // had expired, so its age alone now refuses it and its record is not needed.
        Assert.Equal(1, Server.Transact(call => call.Data.All<PlatformTickets.UsedTicket>().Count));
    }

    /// <summary>
    /// An empty user asks the platform to make a new user, while an id signs in as an existing one
    /// of that desktop.
    /// </summary>
    private static PlatformSignInRes SignIn(
        Caller caller,
        string channel,
        string user = "",
        string desktop = Desktop
    ) => caller.Send<PlatformSignInRes>("platformC/signIn", SignInRequest(channel, user, desktop));

    private static PlatformSignInReq SignInRequest(string channel, string user, string desktop) =>
        new()
        {
            Channel = channel,
            UserId = user,
            DesktopSecret = desktop,
        };

    private static PlatformUsersReq Users(string channel, string desktop = Desktop) =>
        new() { Channel = channel, DesktopSecret = desktop };

    private static LoginReq PlatformLogin(
        PlatformSignInRes signedIn,
        string channel = "FaceBook",
        string? user = null,
        string? ticket = null
    ) =>
        new()
        {
            ChannelAccount = user ?? signedIn.User.Id,
            ChannelArgs = { [PlatformTickets.ArgumentKey] = ticket ?? signedIn.Ticket },
            FullChannel = channel.Contains("@@@") || channel == "" ? channel : "Official@@@" + channel,
            AndroididUuid = Caller.Device,
        };

    /// <summary>
    /// The channel is fixed to Twitter, so the sign-in passed here must be a Twitter one; the same
    /// holds for Unlink.
    /// </summary>
    private static BindChannelReq Link(UserRes account, PlatformSignInRes signedIn) =>
        new()
        {
            AccountId = account.AccountId,
            Token = account.Token,
            ChannelAccount = signedIn.User.Id,
            ChannelArgs = { [PlatformTickets.ArgumentKey] = signedIn.Ticket },
            FullChannel = "Official@@@Twitter",
        };

    private static RemoveChannelReq Unlink(UserRes account, PlatformSignInRes signedIn) =>
        new()
        {
            AccountId = account.AccountId,
            Token = account.Token,
            ChannelAccount = signedIn.User.Id,
            ChannelArgs = { [PlatformTickets.ArgumentKey] = signedIn.Ticket },
            FullChannel = "Official@@@Twitter",
        };

    /// <summary>
    /// Asks with the account's own token and returns the linked channel's name, or an empty string
    /// when none is linked.
    /// </summary>
    private static string Linked(Caller caller, UserRes account) =>
        caller
            .Send<StringRes>(
                "account/userC/userChannels",
                new StringReq { Req = account.AccountId, Token = account.Token }
            )
            .Str;

    /// <summary>
    /// Swaps the first character for a different one and keeps the length: "Abc" becomes "Bbc" and
    /// "xyz" becomes "Ayz". The text must not be empty.
    /// </summary>
    private static string Flip(string text) => (text[0] == 'A' ? "B" : "A") + text[1..];
}
