using System.Security.Cryptography;
using Encore.Server.Account;
using Encore.Server.Login;

namespace Encore.Server.Service;

/// <summary>What the customer service's handlers share.</summary>
public static class Desk
{
    /// <summary>The game whose help centre this is, and whose articles and labels the server holds.</summary>
    public const int GameType = 3;

    /// <summary>What the owner of a device's records holds before the device's name, so that it is never an account's.</summary>
    private const string DeviceMark = "device:";

    /// <summary>Records belong to an account of one game.</summary>
    public static string Owner(int game, string? account) => $"{game}:{account}";

    /// <summary>
    /// Records that a device filed before a login belong to the device of one game, under an owner that no account has:
    /// a device may take the name of an account that does not exist yet, and its records must not become that account's.
    /// </summary>
    public static string DeviceOwner(int game, string device) => $"{game}:{DeviceMark}{device}";

    public static bool IsDeviceOwner(string owner) =>
        owner[(owner.IndexOf(':') + 1)..].StartsWith(DeviceMark, StringComparison.Ordinal);

    /// <summary>Whose votes and other records of one game an owner's are, without the game: an account id or a marked device.</summary>
    public static string Holder(string owner) => owner[(owner.IndexOf(':') + 1)..];

    /// <summary>
    /// The account that the request proves it comes from: by a token that the account service signed for the customer
    /// service, or by the game's session. Null when it proves none; what a request merely names proves nothing.
    /// </summary>
    public static string? Proven(Call call) =>
        ServiceTokens.AccountOf(call, call.Bearer) ?? Session.Of(call)?.AccountId;

    /// <summary>An owner for a request that must name an account, which must be the one that the request proves.</summary>
    public static string Account(Call call, int game, string account)
    {
        Refusal.If(string.IsNullOrWhiteSpace(account), ServiceError.NoAccount);
        var proven = Proven(call);
        Refusal.If(proven is null, ServiceError.NoAccount);
        Refusal.Unless(proven == account, ServiceError.OtherAccount);
        return Owner(game, account);
    }

    /// <summary>
    /// An owner for a request that files something new under the account it names. A request that proves an account
    /// files only for that one. Before a login the help centre speaks for the device, which proves nothing: it may file
    /// under a name that is no account's, and reads nothing back.
    /// </summary>
    public static string Filer(Call call, int game, string account)
    {
        Refusal.If(string.IsNullOrWhiteSpace(account), ServiceError.NoAccount);
        Filing.Check(Filing.LongestShortText, account);
        if (Proven(call) is null)
        {
            Refusal.Unless(IsDevice(call, account), ServiceError.NoAccount);
            return DeviceOwner(game, account);
        }
        return Account(call, game, account);
    }

    /// <summary>Whether an owner has filed a ticket or a suggestion under its name before.</summary>
    public static bool HasFiled(Call call, string owner) =>
        call.Data.NewestWith<ServiceTicket>(nameof(ServiceTicket.Owner), owner).Any(ticket => ticket.Owner == owner)
        || call.Data.NewestWith<ServiceSuggestion>(nameof(ServiceSuggestion.Owner), owner)
            .Any(advice => advice.Owner == owner);

    /// <summary>Whether a name that a request gives is a device's, which no account is.</summary>
    public static bool IsDevice(Call call, string name) => call.Data.Find<AccountRecord>(name) is null;

    /// <summary>Whether the record of an owner belongs to the account that the request proves.</summary>
    public static bool IsOwn(Call call, string owner) => Proven(call) is { } proven && Holder(owner) == proven;

    /// <summary>
    /// Requests that carry nothing but an id find what they mean by it, so ids must not be guessable, not even on a
    /// server whose rolls repeat. The roll that an id once took is still taken, so that a seeded server deals all
    /// else as it did.
    /// </summary>
    public static long NewId(Call call)
    {
        call.Random.NextInt64(1, long.MaxValue);
        long id;
        do id = BitConverter.ToInt64(RandomNumberGenerator.GetBytes(sizeof(long))) & long.MaxValue;
        while (id == 0);
        return id;
    }

    /// <summary>A length in UTF-16 units within the bounds, of a text that is more than white space.</summary>
    public static bool Fits(string text, int min, int max) =>
        text.Length >= min && text.Length <= max && (min == 0 || !string.IsNullOrWhiteSpace(text));
}
