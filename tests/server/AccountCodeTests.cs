/*
 * Tests the account server's one-time codes, sent to a phone or a mail address for logging in,
 * binding, unbinding and resetting a password. Requests go through a Caller, by Send when they
 * must succeed and by Refused when a certain error is expected. The server's outbox reports each
 * delivery, which lands in _sent, and Code reads the newest entry, so a code must be fetched
 * before another message goes out. Time moves by Server.Clock, which a test advances by SendsApart
 * before it asks again for a login code.
 */
using System.Text.RegularExpressions;
using Encore.Server;
using Encore.Server.Account;
using net.dravenor.account.bean.protocol;
using LoginReq = net.dravenor.account.bean.protocol.LoginReq;

namespace Encore.Tests.Server;

public sealed class AccountCodeTests : ServerTest
{
    private const string Phone = "13812345678";
    private const string Mail = "robin@example.com";
    private const string NewDigest = "FEDCBA9876543210FEDCBA9876543210";
    /// <summary>
    /// Sent as the old password by an account that has none yet.
    /// </summary>
    private const string EmptyDigest = "D41D8CD98F00B204E9800998ECF8427E";

    /// <summary>
    /// In the order of delivery; a refused request must add nothing here.
    /// </summary>
    private readonly List<(string Target, string Text)> _sent = [];

    /// <summary>
    /// Subscribed before any request is made, as a delivery without a listener would be missing
    /// from the list.
    /// </summary>
    public AccountCodeTests() => Server.InMemory<Outbox>().Delivered += (target, text) => _sent.Add((target, text));

    [Fact]
    public void A_phone_code_logs_in_once_and_makes_a_phone_account_on_first_use()
    {
        var caller = Stranger();
        // Eleven digits are not enough: this number is refused before any code is sent.
        caller.Refused(
            GameError.BadRequest,
            "account/userC/sendPhoneCode",
            new SendPhoneCodeReq { Phone = "12345678901" }
        );
        caller.Send<RetMsg>("account/userC/sendPhoneCode", new SendPhoneCodeReq { Phone = Phone });
        var code = Code(Phone);

        // A wrong try does not use the code up, as the right one works straight after; the
        // successful login does, so the same code fails the second time.
        caller.Refused(AccountError.WrongCode, "account/userC/loginByPhone", CodeLogin(Other(code)));
        var first = caller.Send<UserRes>("account/userC/loginByPhone", CodeLogin(code));
        caller.Refused(AccountError.WrongCode, "account/userC/loginByPhone", CodeLogin(code));
        Server.Clock.Advance(OneTimeCode.SendsApart);
        caller.Send<RetMsg>("account/userC/sendPhoneCode", new SendPhoneCodeReq { Phone = Phone });
        var again = caller.Send<UserRes>("account/userC/loginByPhone", CodeLogin(Code(Phone)));

        // Type 2 is an account made by phone. The password mark is "0" until one is set and "1"
        // afterwards, and a mail that is not bound reads "0" rather than empty.
        Assert.Equal((2, "0", Phone, "0"), (first.Type, first.DefaulPass, first.Phone, first.Mail));
        Assert.Equal(first.AccountId, again.AccountId);
        // CodeLogin sends the device's id, which is how the account gets into this list; two
        // logins from the device still make one entry.
        var listed = caller.Send<AccountsByIdfaRes>(
            "account/userC/getAccountsByIdfa",
            new AccountsByIdfaReq { AndroididUuid = Caller.Device }
        );
        Assert.Equal((Phone, "0"), (Assert.Single(listed.AccountInfo).Mobile, listed.AccountInfo[0].DefaulPass));

        // Without a password, the old one is the digest of none; then the phone logs in with the password too.
        caller.Refused(
            AccountError.WrongOldPassword,
            "account/userC/upPwd",
            ChangePassword(again, NewDigest, NewDigest)
        );
        caller.Send<RetMsg>("account/userC/upPwd", ChangePassword(again, EmptyDigest, NewDigest));
        var withPassword = caller.Send<UserRes>(
            "account/userC/login",
            new LoginReq { Account = Phone, Pwd = NewDigest }
        );
        Assert.Equal((first.AccountId, "1"), (withPassword.AccountId, withPassword.DefaulPass));
        // The code must not be readable in what the server has stored.
        Assert.DoesNotContain(code, Stored());
    }

    [Fact]
    public void A_guest_who_sets_a_password_logs_in_by_its_name_in_any_case()
    {
        var guest = Stranger().AsGuest();
        guest.Send<RetMsg>("account/userC/upPwd", ChangePassword(guest.Account, EmptyDigest, NewDigest));

        // The name is tried as given and in lower case, each time by a new caller, so no earlier
        // login can help.
        foreach (var name in (string[])[guest.Account.Account, guest.Account.Account.ToLowerInvariant()])
        {
            var again = Stranger()
                .Send<UserRes>("account/userC/login", new LoginReq { Account = name, Pwd = NewDigest });
            Assert.Equal(guest.Account.AccountId, again.AccountId);
        }
    }

    [Fact]
    public void A_code_is_void_after_ten_minutes_and_once_replaced()
    {
        var caller = Stranger();
        var replaced = SendLoginCode(caller);
        Server.Clock.Advance(OneTimeCode.SendsApart);
        var latest = SendLoginCode(caller);
        // Two random codes can be equal by chance, and then the old one would rightly log in.
        if (replaced != latest)
            caller.Refused(AccountError.WrongCode, "account/userC/loginByPhone", CodeLogin(replaced));

        // Exactly ten minutes is already too late.
        Server.Clock.Advance(TimeSpan.FromMinutes(10));
        caller.Refused(AccountError.WrongCode, "account/userC/loginByPhone", CodeLogin(latest));
        caller.Send<UserRes>("account/userC/loginByPhone", CodeLogin(SendLoginCode(caller)));
        Assert.All(_sent, message => Assert.Equal(Phone, message.Target));
    }

    [Fact]
    public void A_guesser_gets_five_wrong_tries_however_many_codes_he_asks_for()
    {
        var guesser = Stranger();
        var code = SendLoginCode(guesser);
        // Asking again at once is refused and delivers nothing, so the code in hand stays the
        // newest.
        guesser.Refused(AccountError.TooOften, "account/userC/sendPhoneCode", new SendPhoneCodeReq { Phone = Phone });
        for (var i = 0; i < 3; i++)
            guesser.Refused(AccountError.WrongCode, "account/userC/loginByPhone", CodeLogin(Other(code)));

        // A new code keeps the wrong tries of the one before, and two more make it void, even for the right code.
        Server.Clock.Advance(OneTimeCode.SendsApart);
        code = SendLoginCode(guesser);
        for (var i = 0; i < 2; i++)
            guesser.Refused(AccountError.WrongCode, "account/userC/loginByPhone", CodeLogin(Other(code)));
        guesser.Refused(AccountError.WrongCode, "account/userC/loginByPhone", CodeLogin(code));
        Server.Clock.Advance(OneTimeCode.SendsApart);
        // The wait between two sends is over, so this refusal comes from the five wrong tries and
        // not from asking too soon.
        guesser.Refused(AccountError.TooOften, "account/userC/sendPhoneCode", new SendPhoneCodeReq { Phone = Phone });

        // Once this time has passed the wrong tries are forgotten, and a new code works again.
        Server.Clock.Advance(OneTimeCode.TriesKept);
        guesser.Send<UserRes>("account/userC/loginByPhone", CodeLogin(SendLoginCode(guesser)));
        // One delivery for each SendLoginCode; the two refused requests sent nothing.
        Assert.Equal(3, _sent.Count);
    }

    [Fact]
    public void A_phone_is_sent_so_many_codes_an_hour()
    {
        var caller = Stranger();
        // The clock moves on after each send, so the refusal below is due to the hourly limit and
        // not to the wait between sends. This holds while SendsPerHour times SendsApart stays
        // below an hour.
        for (var sent = 0; sent < OneTimeCode.SendsPerHour; sent++)
        {
            SendLoginCode(caller);
            Server.Clock.Advance(OneTimeCode.SendsApart);
        }
        caller.Refused(AccountError.TooOften, "account/userC/sendPhoneCode", new SendPhoneCodeReq { Phone = Phone });
        // The limit belongs to the phone: another number still gets its code.
        Stranger().Send<RetMsg>("account/userC/sendPhoneCode", new SendPhoneCodeReq { Phone = "13912345678" });

        Server.Clock.Advance(TimeSpan.FromHours(1));
        SendLoginCode(caller);
    }

    [Fact]
    public void A_guest_binds_a_phone_and_a_mail_which_no_other_account_can_take()
    {
        var guest = Stranger().AsGuest();
        var other = Stranger().Register("robin01");

        // A template without a code. The copy constructor makes a new message from it for the
        // wrong try and for the right one, so the template itself stays as it is.
        var bindPhone = new BindPhoneReq { AccountId = guest.Account.AccountId, Token = guest.Account.Token };
        // The token is left out, and the account's id alone must not be enough to have a code
        // sent.
        guest.Refused(
            AccountError.BadToken,
            "account/userC/sendShortMessage",
            new SendShortMessageReq { AccountId = guest.Account.AccountId, Mobile = Phone }
        );
        guest.Send<RetMsg>(
            "account/userC/sendShortMessage",
            new SendShortMessageReq
            {
                AccountId = guest.Account.AccountId,
                Token = guest.Account.Token,
                Mobile = Phone,
            }
        );
        guest.Refused(
            AccountError.WrongCode,
            "account/userC/bindPhone",
            new BindPhoneReq(bindPhone) { Code = Other(Code(Phone)) }
        );
        guest.Send<RetMsg>("account/userC/bindPhone", new BindPhoneReq(bindPhone) { Code = Code(Phone) });
        guest.Send<RetMsg>(
            "account/userC/sendSetMail",
            new SendSetMailReq
            {
                AccountId = guest.Account.AccountId,
                Token = guest.Account.Token,
                Mail = Mail,
            }
        );
        // The request carries the code but no address, so the server has to remember which address
        // the code was sent to.
        guest.Send<RetMsg>(
            "account/userC/setMail",
            new SetMailReq
            {
                AccountId = guest.Account.AccountId,
                Token = guest.Account.Token,
                Code = Code(Mail),
            }
        );

        // A phone that is taken is refused when the code is asked for, so the other account never
        // gets as far as binding it.
        other.Refused(
            AccountError.PhoneTaken,
            "account/userC/sendShortMessage",
            new SendShortMessageReq
            {
                AccountId = other.Account.AccountId,
                Token = other.Account.Token,
                Mobile = Phone,
            }
        );
        // Capital letters do not make it a different address.
        other.Refused(
            AccountError.MailTaken,
            "account/userC/sendSetMail",
            new SendSetMailReq
            {
                AccountId = other.Account.AccountId,
                Token = other.Account.Token,
                Mail = "ROBIN@example.com",
            }
        );
        var byMail = Stranger();
        // Target type 2 goes with a mail address and 1 with a phone. The clock has not moved since
        // the code for binding this mail, which does not hold back one for a reset.
        byMail.Send<RetMsg>("account/userC/sendReSetCode", new SendReSetReq { Target = Mail, TargetType = 2 });
        byMail.Send<RetMsg>(
            "account/userC/resetPwd",
            new ReSetReq
            {
                Account = Mail,
                Code = Code(Mail),
                Pwd = NewDigest,
            }
        );
        // Sending the device's id here puts the guest's account into the list read below.
        var login = byMail.Send<UserRes>(
            "account/userC/login",
            new LoginReq
            {
                Account = Mail,
                Pwd = NewDigest,
                AndroididUuid = Caller.Device,
            }
        );

        // The account keeps type 0 after the phone is bound; the type tells how it was made, not
        // what is bound to it.
        Assert.Equal((guest.Account.AccountId, 0, Phone, Mail), (login.AccountId, login.Type, login.Phone, login.Mail));
        Assert.Contains(
            guest.Account.Account,
            byMail
                .Send<AccountsByIdfaRes>(
                    "account/userC/getAccountsByIdfa",
                    new AccountsByIdfaReq { AndroididUuid = Caller.Device }
                )
                .AccountInfo.Select(info => info.Account)
        );
    }

    [Fact]
    public void A_reset_needs_a_bound_target_and_ends_the_old_password_and_logins()
    {
        // Play opens a session in the game as well, which the reset has to end later on.
        var caller = Stranger().Register("robin01").Play();
        // Kept from before the reset, so that its token can be shown to have become useless.
        var account = caller.Account;
        caller.Refused(
            AccountError.NoAccountForTarget,
            "account/userC/sendReSetCode",
            new SendReSetReq { Target = Phone, TargetType = 1 }
        );
        BindPhone(caller);

        caller.Send<RetMsg>("account/userC/sendReSetCode", new SendReSetReq { Target = Phone, TargetType = 1 });
        caller.Refused(
            AccountError.WrongCode,
            "account/userC/resetPwd",
            new ReSetReq
            {
                Account = Phone,
                Code = Other(Code(Phone)),
                Pwd = NewDigest,
            }
        );
        caller.Send<RetMsg>(
            "account/userC/resetPwd",
            new ReSetReq
            {
                Account = Phone,
                Code = Code(Phone),
                Pwd = NewDigest,
            }
        );

        caller.Refused(
            AccountError.BadToken,
            "account/userC/checkToken",
            new CheckTokenReq { AccountId = account.AccountId, Token = account.Token }
        );
        // The game's session that the old login opened ends with it.
        caller.Refused(GameError.NoRoleLoggedIn, "itemC/myItem");
        // Register had set this digest as the password; the reset replaces it, and the same name
        // then logs in with the new one.
        caller.Refused(
            AccountError.WrongNameOrPassword,
            "account/userC/login",
            new LoginReq { Account = "robin01", Pwd = Caller.Digest }
        );
        caller.Send<UserRes>("account/userC/login", new LoginReq { Account = "robin01", Pwd = NewDigest });
        // The client sends a digest in place of the password, and even that must not be stored as
        // it was sent.
        Assert.All([NewDigest, Caller.Digest], secret => Assert.DoesNotContain(secret, Stored()));
    }

    [Fact]
    public void The_last_way_in_stays_bound_and_another_is_unbound_with_its_code()
    {
        var login = Stranger();
        // An account made by phone has no password, so the phone is the one way to get back into
        // it.
        var account = login.Send<UserRes>("account/userC/loginByPhone", CodeLogin(SendLoginCode(login)));
        var (id, token) = (account.AccountId, account.Token);

        // Refused already when the code is asked for, so no unbinding can be started.
        login.Refused(
            AccountError.LastWayIn,
            "account/userC/removeBindingSendCodePhone",
            new RemovePhoneSendCodeReq
            {
                AccountId = id,
                Token = token,
                Phone = Phone,
            }
        );
        // A bound mail is a second way in, which makes one of the two removable.
        login.Send<RetMsg>(
            "account/userC/sendSetMail",
            new SendSetMailReq
            {
                AccountId = id,
                Token = token,
                Mail = Mail,
            }
        );
        login.Send<RetMsg>(
            "account/userC/setMail",
            new SetMailReq
            {
                AccountId = id,
                Token = token,
                Code = Code(Mail),
            }
        );
        // A code for unbinding goes only to the address that is bound; a different one is a bad
        // request.
        login.Refused(
            GameError.BadRequest,
            "account/userC/removeBindingSendCodeMail",
            new RemoveMailSendCodeReq
            {
                AccountId = id,
                Token = token,
                Mail = "other@example.com",
            }
        );
        login.Send<RetMsg>(
            "account/userC/removeBindingSendCodeMail",
            new RemoveMailSendCodeReq
            {
                AccountId = id,
                Token = token,
                Mail = Mail,
            }
        );
        // A code for unbinding the mail does not unbind the phone.
        login.Refused(
            AccountError.WrongCode,
            "account/userC/removePhone",
            new RemovePhoneReq
            {
                AccountId = id,
                Token = token,
                Code = Code(Mail),
            }
        );
        // The same code still works here, so using it for the wrong purpose above did not use it
        // up.
        login.Send<RetMsg>(
            "account/userC/removeMail",
            new RemoveMailReq
            {
                AccountId = id,
                Token = token,
                Code = Code(Mail),
            }
        );
        // With the mail gone the phone is the last way in again, and the first refusal returns.
        login.Refused(
            AccountError.LastWayIn,
            "account/userC/removeBindingSendCodePhone",
            new RemovePhoneSendCodeReq
            {
                AccountId = id,
                Token = token,
                Phone = Phone,
            }
        );

        // The freed address can be bound by another account.
        var other = Stranger().Register("robin01");
        other.Send<RetMsg>(
            "account/userC/sendSetMail",
            new SendSetMailReq
            {
                AccountId = other.Account.AccountId,
                Token = other.Account.Token,
                Mail = Mail,
            }
        );
        // Nor can it link a platform to the account without the account's token.
        other.Refused(
            AccountError.BadToken,
            "account/userC/addChannel",
            new BindChannelReq { AccountId = id, Token = other.Account.Token }
        );
    }

    /// <summary>
    /// Needs a caller who is logged in, as id and token come from its account. Binding takes two
    /// steps, and the code must be read right after the first, while it is still the newest
    /// message.
    /// </summary>
    private void BindPhone(Caller caller)
    {
        var (id, token) = (caller.Account.AccountId, caller.Account.Token);
        caller.Send<RetMsg>(
            "account/userC/sendShortMessage",
            new SendShortMessageReq
            {
                AccountId = id,
                Token = token,
                Mobile = Phone,
            }
        );
        caller.Send<RetMsg>(
            "account/userC/bindPhone",
            new BindPhoneReq
            {
                AccountId = id,
                Token = token,
                Code = Code(Phone),
            }
        );
    }

    /// <summary>
    /// Works only when SendsApart has passed since the last login code for this phone and no limit
    /// is reached; otherwise the server refuses and Send does not get its answer.
    /// </summary>
    private string SendLoginCode(Caller caller)
    {
        caller.Send<RetMsg>("account/userC/sendPhoneCode", new SendPhoneCodeReq { Phone = Phone });
        return Code(Phone);
    }

    /// <summary>The latest code sent to the target, as the outbox file keeps it too.</summary>
    private string Code(string target)
    {
        // Only the newest message is looked at. If it went to someone else, the check fails here
        // instead of handing a wrong code to the test.
        var (to, text) = _sent[^1];
        Assert.Equal(target, to);
        // The file must equal this one message, so each delivery replaces the one before.
        Assert.Equal($"{target}\n{text}\n", File.ReadAllText(Folder.File(Outbox.FileName)));
        // Takes the first six digits in a row from the text; without any it gives an empty string,
        // and the request that uses it then fails.
        return Regex.Match(text, @"\d{6}").Value;
    }

    /// <summary>
    /// A wrong code of the right shape: the next number, wrapped and padded to six digits. "000041"
    /// gives "000042" and "999999" gives "000000", so the result differs from every code.
    /// </summary>
    private static string Other(string code) => ((int.Parse(code) + 1) % 1_000_000).ToString("D6");

    /// <summary>
    /// The device's id goes along so that the account can be listed for the device later.
    /// </summary>
    private static LoginByPhone CodeLogin(string code) =>
        new()
        {
            Phone = Phone,
            Code = code,
            AndroididUuid = Caller.Device,
        };

    /// <summary>
    /// Pwd takes the old digest and Npwd the new one; swapping them would make the server check the
    /// wrong one.
    /// </summary>
    private static UpPwdReq ChangePassword(UserRes account, string old, string digest) =>
        new()
        {
            AccountId = account.AccountId,
            Token = account.Token,
            Pwd = old,
            Npwd = digest,
        };
}
