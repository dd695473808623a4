using System.Text.RegularExpressions;

namespace Encore.Server.Account;

/// <summary>Which account a phone number or mail address is bound to. Each is bound to one account at most.</summary>
public sealed partial class Bound
{
    public const string Phone = "phone";
    public const string Mail = "mail";

    public string AccountId { get; init; } = "";

    /// <summary>Eleven digits with a mainland prefix, as the client checks them.</summary>
    public static bool IsPhone(string text) => PhonePattern().IsMatch(text);

    public static bool IsMail(string text) => text.Length <= 100 && MailPattern().IsMatch(text);

    /// <summary>Refuses what is not a phone number or mail address of the kind.</summary>
    public static void Check(string kind, string target) =>
        Refusal.Unless(kind == Phone ? IsPhone(target) : IsMail(target), GameError.BadRequest);

    public static AccountRecord? Holder(Call call, string kind, string target) =>
        call.Data.Find<Bound>(Key(kind, target)) is { } bound ? call.Data.Find<AccountRecord>(bound.AccountId) : null;

    /// <summary>Binds the target to the account in place of what was bound before, unless another account holds it.</summary>
    public static void Bind(Call call, AccountRecord account, string kind, string target)
    {
        var holder = Holder(call, kind, target);
        Refusal.Unless(
            holder is null || holder.Id == account.Id,
            kind == Phone ? AccountError.PhoneTaken : AccountError.MailTaken
        );
        Unbind(call, account, kind);
        call.Data.Put(Key(kind, target), new Bound { AccountId = account.Id });
        if (kind == Phone)
            account.Phone = target;
        else
            account.Mail = target;
    }

    /// <summary>Frees what was bound of the kind.</summary>
    public static void Unbind(Call call, AccountRecord account, string kind)
    {
        var target = Of(account, kind);
        if (target == "")
            return;
        call.Data.Remove<Bound>(Key(kind, target));
        if (kind == Phone)
            account.Phone = "";
        else
            account.Mail = "";
    }

    public static string Of(AccountRecord account, string kind) => kind == Phone ? account.Phone : account.Mail;

    // Mail addresses differ only in case as far as anyone typing them is concerned.
    private static string Key(string kind, string target) => $"{kind} {target.ToUpperInvariant()}";

    [GeneratedRegex(@"^(13[0-9]|14[579]|15[0-35-9]|166|17[0135678]|18[0-9]|19[89])\d{8}$")]
    private static partial Regex PhonePattern();

    [GeneratedRegex(@"^[A-Za-z0-9._%+-]+@[A-Za-z0-9-]+(\.[A-Za-z0-9-]+)*\.[A-Za-z]{2,}$")]
    private static partial Regex MailPattern();
}
