using net.dravenor.account.bean.protocol;

namespace Encore.Server.Account;

/// <summary>What a code sent to a phone or mail address opens: a login, a new password, a binding and an unbinding.</summary>
internal static class CodeHandlers
{
    private const int PhoneTarget = 1;
    private const int MailTarget = 2;

    /// <summary>The digest of no password, which stands for the old one of an account that has none.</summary>
    private const string EmptyDigest = "D41D8CD98F00B204E9800998ECF8427E";

    [AccountPath("/userC/sendPhoneCode")]
    internal static RetMsg SendLoginCode(Call call, SendPhoneCodeReq request)
    {
        Bound.Check(Bound.Phone, request.Phone);
        OneTimeCode.Send(call, $"login {request.Phone}", request.Phone);
        return new RetMsg();
    }

    /// <summary>The first login with a phone makes an account for it.</summary>
    [AccountPath("/userC/loginByPhone")]
    internal static UserRes LoginByCode(Call call, LoginByPhone request)
    {
        Bound.Check(Bound.Phone, request.Phone);
        OneTimeCode.Use(call, $"login {request.Phone}", request.Code);
        var account = Bound.Holder(call, Bound.Phone, request.Phone)
            ?? AccountRecord.CreateForPhone(call, request.Phone);
        return SignInHandlers.SignIn(call, account, request.AndroididUuid);
    }

    [AccountPath("/userC/sendReSetCode")]
    internal static RetMsg SendResetCode(Call call, SendReSetReq request)
    {
        var kind = request.TargetType switch
        {
            PhoneTarget => Bound.Phone,
            MailTarget => Bound.Mail,
            _ => throw new Refusal(GameError.BadRequest),
        };
        Bound.Check(kind, request.Target);
        var account = Bound.Holder(call, kind, request.Target) ?? throw new Refusal(AccountError.NoAccountForTarget);
        OneTimeCode.Send(call, $"reset {account.Id}", Bound.Of(account, kind));
        return new RetMsg();
    }

    /// <summary>A new password ends every login that the account had, with the game's sessions opened by them.</summary>
    [AccountPath("/userC/resetPwd")]
    internal static RetMsg ResetPassword(Call call, ReSetReq request)
    {
        SignInHandlers.CheckDigest(request.Pwd);
        AccountRecord Holder(Call at) =>
            Bound.Holder(at, Bound.Phone, request.Account)
            ?? Bound.Holder(at, Bound.Mail, request.Account)
            ?? throw new Refusal(AccountError.NoAccountForTarget);
        // Only the right code has the new password hashed, before the transaction that uses the code up.
        var password = call.Before(first => OneTimeCode.Holds(first, $"reset {Holder(first).Id}", request.Code))
            ? PasswordHash.Of(request.Pwd)
            : null;
        var account = Holder(call);
        OneTimeCode.Use(call, $"reset {account.Id}", request.Code);
        account.Password = password ?? throw new Refusal(AccountError.WrongCode);
        account.RevokeTokens(call);
        return new RetMsg();
    }

    /// <summary>A new password ends every other login of the account.</summary>
    [AccountPath("/userC/upPwd")]
    internal static RetMsg ChangePassword(Call call, UpPwdReq request)
    {
        var old = call.Before(first => SignInHandlers.Authenticate(first, request.AccountId, request.Token).Password);
        SignInHandlers.CheckDigest(request.Npwd);
        Refusal.Unless(
            old is null ? request.Pwd == EmptyDigest : old.Matches(request.Pwd),
            AccountError.WrongOldPassword
        );
        var password = PasswordHash.Of(request.Npwd);
        var account = SignInHandlers.Authenticate(call, request.AccountId, request.Token);
        // A password changed since the old one was matched is not the old one any more.
        Refusal.Unless(Equals(account.Password, old), AccountError.WrongOldPassword);
        account.Password = password;
        // The login that changed the password stays, with its game session and help centre; every other one ends.
        account.RevokeTokens(call, kept: request.Token);
        return new RetMsg();
    }

    [AccountPath("/userC/sendShortMessage")]
    internal static RetMsg SendBindPhoneCode(Call call, SendShortMessageReq request) =>
        SendBindCode(call, request.AccountId, request.Token, Bound.Phone, request.Mobile);

    [AccountPath("/userC/bindPhone")]
    internal static RetMsg BindPhone(Call call, BindPhoneReq request) =>
        Bind(call, request.AccountId, request.Token, Bound.Phone, request.Code);

    [AccountPath("/userC/sendSetMail")]
    internal static RetMsg SendBindMailCode(Call call, SendSetMailReq request) =>
        SendBindCode(call, request.AccountId, request.Token, Bound.Mail, request.Mail);

    [AccountPath("/userC/setMail")]
    internal static RetMsg BindMail(Call call, SetMailReq request) =>
        Bind(call, request.AccountId, request.Token, Bound.Mail, request.Code);

    [AccountPath("/userC/removeBindingSendCodePhone")]
    internal static RetMsg SendUnbindPhoneCode(Call call, RemovePhoneSendCodeReq request) =>
        SendUnbindCode(call, request.AccountId, request.Token, Bound.Phone, request.Phone);

    [AccountPath("/userC/removePhone")]
    internal static RetMsg UnbindPhone(Call call, RemovePhoneReq request) =>
        Unbind(call, request.AccountId, request.Token, Bound.Phone, request.Code);

    [AccountPath("/userC/removeBindingSendCodeMail")]
    internal static RetMsg SendUnbindMailCode(Call call, RemoveMailSendCodeReq request) =>
        SendUnbindCode(call, request.AccountId, request.Token, Bound.Mail, request.Mail);

    [AccountPath("/userC/removeMail")]
    internal static RetMsg UnbindMail(Call call, RemoveMailReq request) =>
        Unbind(call, request.AccountId, request.Token, Bound.Mail, request.Code);

    private static RetMsg SendBindCode(Call call, string id, string token, string kind, string target)
    {
        var account = SignInHandlers.Authenticate(call, id, token);
        Bound.Check(kind, target);
        Refusal.Unless(
            Bound.Holder(call, kind, target) is null,
            kind == Bound.Phone ? AccountError.PhoneTaken : AccountError.MailTaken
        );
        OneTimeCode.Send(call, $"bind {kind} {account.Id}", target);
        return new RetMsg();
    }

    private static RetMsg Bind(Call call, string id, string token, string kind, string code)
    {
        var account = SignInHandlers.Authenticate(call, id, token);
        Bound.Bind(call, account, kind, OneTimeCode.Use(call, $"bind {kind} {account.Id}", code));
        return new RetMsg();
    }

    /// <summary>The code goes to what is bound, which the request must name.</summary>
    private static RetMsg SendUnbindCode(Call call, string id, string token, string kind, string target)
    {
        var account = SignInHandlers.Authenticate(call, id, token);
        var bound = Bound.Of(account, kind);
        Refusal.Unless(bound != "" && bound.Equals(target, StringComparison.OrdinalIgnoreCase), GameError.BadRequest);
        Refusal.If(account.WaysIn == 1, AccountError.LastWayIn);
        OneTimeCode.Send(call, $"unbind {kind} {account.Id}", bound);
        return new RetMsg();
    }

    private static RetMsg Unbind(Call call, string id, string token, string kind, string code)
    {
        var account = SignInHandlers.Authenticate(call, id, token);
        OneTimeCode.Use(call, $"unbind {kind} {account.Id}", code);
        Refusal.If(Bound.Of(account, kind) != "" && account.WaysIn == 1, AccountError.LastWayIn);
        Bound.Unbind(call, account, kind);
        return new RetMsg();
    }
}
