using System.Globalization;
using System.Text.Json.Serialization;
using Encore.Server.Login;

namespace Encore.Server.Account;

/// <summary>One account of the account service.</summary>
public sealed class AccountRecord
{
    private const int FirstId = 500_000;
    private const int TokensKept = 8;
    private const string GuestPrefix = "Guest";

    public string Id { get; init; } = "";
    public string Name { get; init; } = "";
    public long SignupTime { get; init; }

    /// <summary>Null until the account has a password.</summary>
    public PasswordHash? Password { get; set; }
    public Identity? Identity { get; set; }

    /// <summary>The bound phone number and mail address, empty while there is none.</summary>
    public string Phone { get; set; } = "";
    public string Mail { get; set; } = "";

    /// <summary>When a guest last logged in, or a session of its made a request, as far as the guests' sweep has seen.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public long LastSeen { get; set; }

    /// <summary>When a guest goes unless it comes back, by the index; null for the others.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public long? Expires { get; set; }

    /// <summary>Made by logging in with a phone code.</summary>
    public bool MadeByCode { get; init; }

    /// <summary>The platform channel whose first login made the account, empty for the others.</summary>
    public string MadeOnPlatform { get; init; } = "";

    /// <summary>The platform users linked to the account, by channel: one each, and each logs in.</summary>
    public Dictionary<string, string> Platforms { get; init; } = [];

    /// <summary>Held by accounts stored before <see cref="DeviceAccounts"/> kept them, until it takes them over.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public HashSet<string>? Devices { get; set; }
    public List<string> TokenFingerprints { get; init; } = [];

    /// <summary>A guest has no way in but the device that made it.</summary>
    public bool IsGuest => WaysIn == 0;

    /// <summary>The password, the bound phone and mail and the linked platform users, each of which logs in.</summary>
    public int WaysIn => (Password is null ? 0 : 1) + (Phone == "" ? 0 : 1) + (Mail == "" ? 0 : 1) + Platforms.Count;

    /// <summary>Stores a new account; without a name it is a guest's.</summary>
    public static AccountRecord Create(Call call, string? name = null, PasswordHash? password = null)
    {
        var id = NextId(call);
        var account = new AccountRecord
        {
            Id = id,
            // Registration refuses names of this form, so a guest's can never be taken.
            Name = name ?? GuestName(id),
            SignupTime = call.Now,
            Password = password,
        };
        Guests.Seen(call, account);
        return call.Data.Put(id, account);
    }

    /// <summary>The name a guest is given: letters and digits only, so that it can be typed on the login screen.</summary>
    public static string GuestName(string id) => $"{GuestPrefix}{id}";

    /// <summary>Whether a name is of the form given to guests, which no chosen name may take.</summary>
    public static bool IsGuestName(string name) =>
        name.StartsWith(GuestPrefix, StringComparison.OrdinalIgnoreCase)
        && name.Length > GuestPrefix.Length
        && name[GuestPrefix.Length..].All(char.IsAsciiDigit);

    /// <summary>Stores a new account that a code sent to the phone made, with the phone bound.</summary>
    public static AccountRecord CreateForPhone(Call call, string phone)
    {
        var id = NextId(call);
        var account = call.Data.Put(
            id,
            new AccountRecord
            {
                Id = id,
                Name = $"Phone_{id}",
                SignupTime = call.Now,
                MadeByCode = true,
            }
        );
        Bound.Bind(call, account, Bound.Phone, phone);
        return account;
    }

    /// <summary>Stores a new account that the first login of a platform user made, with the user linked.</summary>
    public static AccountRecord CreateForPlatform(Call call, string channel, string user)
    {
        var id = NextId(call);
        var account = call.Data.Put(
            id,
            new AccountRecord
            {
                Id = id,
                Name = $"{SandboxPlatform.BrandOf(channel)}_{id}",
                SignupTime = call.Now,
                MadeOnPlatform = channel,
            }
        );
        PlatformLink.Link(call, account, channel, user);
        return account;
    }

    /// <summary>The account of a name, or of a bound phone number or mail address.</summary>
    public static AccountRecord? Known(Call call, string nameOrTarget) =>
        Named(call, nameOrTarget)
        ?? Bound.Holder(call, Bound.Phone, nameOrTarget)
        ?? Bound.Holder(call, Bound.Mail, nameOrTarget);

    private static string NextId(Call call) =>
        (FirstId + call.Data.NextNumber<AccountRecord>()).ToString(CultureInfo.InvariantCulture);

    public static AccountRecord? Named(Call call, string name) =>
        call
            .Data.With<AccountRecord>(nameof(Name), name)
            .FirstOrDefault(account => account.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The account, provided that the token is one of its own.</summary>
    public static AccountRecord? Holding(Call call, string id, string token) =>
        call.Data.Find<AccountRecord>(id) is { } account && account.Holds(Secrets.Fingerprint(token)) ? account : null;

    private bool Holds(string fingerprint) => TokenFingerprints.Any(kept => Secrets.Same(kept, fingerprint));

    /// <summary>The latest few tokens stay valid, so that several devices can each remember the account.</summary>
    public string IssueToken()
    {
        var token = Secrets.Create();
        if (TokenFingerprints.Count == TokensKept)
            TokenFingerprints.RemoveAt(0);
        TokenFingerprints.Add(Secrets.Fingerprint(token));
        return token;
    }

    /// <summary>
    /// Ends every login of the account, and with them the game's sessions and the customer service's tokens, as a new
    /// password should; but for the token that is kept, that of the login that chose the password.
    /// </summary>
    public void RevokeTokens(Call call, string? kept = null)
    {
        var keep = kept is null ? null : Secrets.Fingerprint(kept);
        TokenFingerprints.RemoveAll(fingerprint => keep is null || !Secrets.Same(fingerprint, keep));
        Session.EndLogins(call, Id, keep);
    }
}
