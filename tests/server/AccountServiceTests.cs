/*
 * Exercises registration, password login, token checks, guest accounts and real-name binding by
 * sending each request to the server through Caller. Stranger() supplies the callers, and AsGuest
 * or Register fills Caller.Account, whose id and token the later calls reuse. Send demands a
 * successful reply, while Refused compares the reply's code with the number of the expected
 * AccountError.
 */
using Encore.Server.Account;
using net.dravenor.account.bean.protocol;
using LoginReq = net.dravenor.account.bean.protocol.LoginReq;

namespace Encore.Tests.Server;

public sealed class AccountServiceTests : ServerTest
{
    private const string Digest = Caller.Digest;

    [Fact]
    public void A_registered_account_logs_in_with_its_password_only()
    {
        var caller = Stranger().Register("robin01");

        // The name differs from the registered one only in case, so names have to be compared
        // without regard to it.
        caller.Refused(
            AccountError.NameTaken,
            "account/userC/register",
            new RegisterReq { Account = "ROBIN01", Pwd = Digest }
        );
        caller.Refused(
            AccountError.NameInvalid,
            "account/userC/register",
            new RegisterReq { Account = "no good", Pwd = Digest }
        );
        // Dropping the first character and appending one keeps the digest 32 characters long, so
        // its value is refused and not its length.
        caller.Refused(
            AccountError.WrongNameOrPassword,
            "account/userC/login",
            new LoginReq { Account = "robin01", Pwd = Digest[1..] + "0" }
        );
        var again = caller.Send<UserRes>("account/userC/login", new LoginReq { Account = "robin01", Pwd = Digest });

        Assert.Equal(caller.Account.AccountId, again.AccountId);
        caller.Send<RetMsg>(
            "account/userC/checkToken",
            new CheckTokenReq { AccountId = again.AccountId, Token = again.Token }
        );
        // The id is the valid one from the login and only the token is left unset, so an account
        // id alone must not pass.
        caller.Refused(
            AccountError.BadToken,
            "account/userC/checkToken",
            new CheckTokenReq { AccountId = again.AccountId }
        );
    }

    [Fact]
    public void A_guest_has_no_password_and_is_not_listed_for_the_device()
    {
        // AsGuest and Register both send Caller.Device, so both accounts belong to one device, and
        // Assert.Single below fails if the guest is listed too.
        var guest = Stranger().AsGuest();
        Stranger().Register("robin01");

        var known = guest.Send<AccountsByIdfaRes>(
            "account/userC/getAccountsByIdfa",
            new AccountsByIdfaReq { AndroididUuid = Caller.Device }
        );

        Assert.Equal(("0", ""), (guest.Account.DefaulPass, guest.Account.SdkAccountId));
        Assert.Matches("^Guest[0-9]+$", guest.Account.Account);
        Assert.Equal("robin01", Assert.Single(known.AccountInfo).Account);
        // No one may register a name of the guests' form, whether that guest is there yet or not.
        foreach (var taken in new[] { guest.Account.Account, "guest999999" })
            Stranger()
                .Refused(
                    AccountError.NameTaken,
                    "account/userC/register",
                    new RegisterReq { Account = taken, Pwd = Digest }
                );
        guest.Refused(
            AccountError.WrongNameOrPassword,
            "account/userC/login",
            new LoginReq { Account = guest.Account.Account }
        );
    }

    /// <summary>
    /// The two numbers differ only in 1990 against 2020, and the expected adult flag changes with
    /// them.
    /// </summary>
    [Theory]
    [InlineData("110101199003071234", 1)]
    [InlineData("110101202003071234", 0)]
    public void A_real_name_reaches_the_game_login_and_no_secret_is_stored(string number, int adult)
    {
        var caller = Stranger().Register("robin01");
        var (id, token) = (caller.Account.AccountId, caller.Account.Token);

        caller.Send<RetMsg>(
            "account/userC/bindIdCard",
            new BindIdCardReq
            {
                AccountId = id,
                Token = token,
                Name = "Alexandra",
                IdCard = number,
            }
        );
        var login = caller.LogIn();

        Assert.Equal((1, adult), (login.Addication, login.IsAdult));
        // This is a plain text search of what is stored, so it catches a secret kept as it was
        // sent, not one kept in a transformed form.
        Assert.All([Digest, token, caller.Cookie!.Split('=')[1], number, "Alexandra"], secret =>
            Assert.DoesNotContain(secret, Stored())
        );
    }
}
