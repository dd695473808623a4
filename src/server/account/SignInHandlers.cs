/*
 * Opens sessions for accounts and answers what a signed-in account asks. Registering, making a
 * guest and logging in by password differ only in how they come by an account; all three end in
 * SignIn, which notes the device and issues the token. Later requests bring that token back, and
 * Authenticate turns it into the account or refuses. Work that must not wait for the transaction,
 * such as a first look at a name or a stored password, goes through call.Before, and is checked
 * again afterwards.
 */
using net.dravenor.account.bean.protocol;
using LoginReq = net.dravenor.account.bean.protocol.LoginReq;

namespace Encore.Server.Account;

/// <summary>Registering, logging in, and what a logged-in account can ask.</summary>
internal static class SignInHandlers
{
    private const int NamedType = 0;
    private const int PhoneType = 2;
    private const int GuestType = 4;
    private const int DigestLength = 32;
    /// <summary>
    /// Serves both as "no password" and as "no mail or phone", so a client reads one value for
    /// everything that is not set.
    /// </summary>
    private const string Unset = "0";

    [AccountPath("/userC/register")]
    internal static UserRes Register(Call call, RegisterReq request)
    {
        var name = request.Account;
        Refusal.Unless(name.Length is >= 6 and <= 32 && name.All(char.IsAsciiLetterOrDigit), AccountError.NameInvalid);
        CheckDigest(request.Pwd);
        void RefuseIfTaken(Call at) =>
            Refusal.Unless(
                AccountRecord.Named(at, name) is null && !AccountRecord.IsGuestName(name),
                AccountError.NameTaken
            );
        // A taken name and a flood are turned away before the password is hashed, and the name is looked at again once
        // the transaction has begun, since another may have taken it meanwhile.
        call.Before(RefuseIfTaken);
        var throttle = call.Server.InMemory<Throttle>();
        // Only asks whether the address has registrations left, without using one up, so an
        // attempt that fails later costs the address nothing.
        throttle.RefuseWhileRegistering(call.Now, call.AddressBlock);
        var password = PasswordHash.Of(request.Pwd);
        RefuseIfTaken(call);
        var account = AccountRecord.Create(call, name, password);
        // Takes one of the address's 30 registrations an hour, and checks the limit again, as
        // others of the same address may have registered while this password was hashed.
        throttle.CountRegistration(call.Now, call.AddressBlock);
        return SignIn(call, account, request.AndroididUuid);
    }

    [AccountPath("/userC/regRanAccount")]
    internal static UserRes RegisterGuest(Call call, RegRanReq request)
    {
        Refusal.If(request.AndroididUuid == "", GameError.BadRequest);
        // Counted before the account is made, so that a request beyond the address's 20 a minute
        // creates none.
        call.Server.InMemory<Throttle>().CountGuest(call.Now, call.AddressBlock);
        return SignIn(call, AccountRecord.Create(call), request.AndroididUuid);
    }

    [AccountPath("/userC/login")]
    internal static UserRes Login(Call call, LoginReq request)
    {
        // Platform logins branch off before the throttle and the stored password are consulted, so
        // nothing below applies to them.
        if (PlatformHandlers.IsPlatformLogin(request))
            return PlatformHandlers.Login(call, request);
        var throttle = call.Server.InMemory<Throttle>();
        // An unknown name gives no password and the address as its origin, so it passes through
        // the same steps as a known one.
        var (from, stored) = call.Before(first =>
        {
            var known = AccountRecord.Known(first, request.Account);
            return (Throttle.From(first, known, request.AndroididUuid), known?.Password);
        });
        // Checked before matching, so a login that has to wait learns nothing about its password.
        // The fifth failure in a row costs a wait of one second, the sixth two, and so on up to a
        // minute.
        throttle.RefuseWhileLocked(call.Now, request.Account, from);
        // A null password, of an unknown name or an account that never set one, matches nothing.
        var matches = stored?.Matches(request.Pwd) == true;
        // A password changed since it was matched no longer lets this one in.
        var account = AccountRecord.Known(call, request.Account);
        if (!matches || account is null || !Equals(account.Password, stored))
        {
            // Unknown names are counted and refused just like wrong passwords, so the answer does
            // not tell which of the two was wrong.
            throttle.Failed(call.Now, request.Account, from);
            throw new Refusal(AccountError.WrongNameOrPassword);
        }
        // Clears the failures from this origin only; those counted for the same account elsewhere
        // keep running.
        throttle.Succeeded(request.Account, from);
        return SignIn(call, account, request.AndroididUuid);
    }

    [AccountPath("/userC/checkToken")]
    internal static RetMsg CheckToken(Call call, CheckTokenReq request)
    {
        Authenticate(call, request.AccountId, request.Token);
        return new RetMsg();
    }

    [AccountPath("/userC/bindIdCard")]
    internal static RetMsg VerifyRealName(Call call, BindIdCardReq request)
    {
        var account = Authenticate(call, request.AccountId, request.Token);
        // An identity is set once: a second request is refused rather than replacing the first.
        Refusal.Unless(account.Identity is null, AccountError.AlreadyVerified);
        account.Identity = Identity.Verify(request.Name, request.IdCard);
        return new RetMsg();
    }

    internal static AccountRecord Authenticate(Call call, string id, string token) =>
        AccountRecord.Holding(call, id, token) ?? throw new Refusal(AccountError.BadToken);

    /// <summary>
    /// Lower-case hex is refused too, so one password cannot arrive in two spellings that would
    /// hash differently.
    /// </summary>
    internal static void CheckDigest(string digest) =>
        Refusal.Unless(digest.Length == DigestLength && digest.All(char.IsAsciiHexDigitUpper), GameError.BadRequest);

    /// <summary>
    /// The first case that fits wins: a platform account is reported as such even if it would also
    /// pass as a guest or as made by code.
    /// </summary>
    internal static int TypeOf(AccountRecord account) =>
        PlatformHandlers.TypeOf(account) is { } platform ? platform
        : account.IsGuest ? GuestType
        : account.MadeByCode ? PhoneType
        : NamedType;

    internal static string PasswordSet(AccountRecord account) => account.Password is null ? Unset : "1";

    internal static string OrUnset(string bound) => bound == "" ? Unset : bound;

    /// <summary>
    /// Trusts its caller to have established that the account may be entered; nothing is checked
    /// here.
    /// </summary>
    internal static UserRes SignIn(Call call, AccountRecord account, string device)
    {
        // Makes the device one that the account has used, from which Throttle.From later counts
        // failures apart from the rest of the address.
        DeviceAccounts.Note(call, device, account);
        Guests.Seen(call, account);
        return new UserRes
        {
            AccountId = account.Id,
            Account = account.Name,
            Token = account.IssueToken(),
            Type = TypeOf(account),
            DefaulPass = PasswordSet(account),
            SdkAccountId = account.IsGuest ? "" : account.Id,
            Mail = OrUnset(account.Mail),
            Phone = OrUnset(account.Phone),
            Addication = account.Identity is null ? 0 : 1,
            NameCard = account.Identity?.MaskedName ?? "",
            IdCard = account.Identity?.MaskedNumber ?? "",
        };
    }
}
