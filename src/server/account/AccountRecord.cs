using System.Globalization;
using System.Text.Json.Serialization;

namespace Encore.Server.Account;

/// <summary>One account of the account service.</summary>
public sealed class AccountRecord
{
    private const int FirstId = 500_000;
    private const int TokensKept = 8;

    public string Id { get; init; } = "";
    public string Name { get; init; } = "";
    public long SignupTime { get; init; }

    /// <summary>Null for a guest.</summary>
    public PasswordHash? Password { get; set; }
    public Identity? Identity { get; set; }

    /// <summary>Held by accounts stored before <see cref="DeviceAccounts"/> kept them, until it takes them over.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public HashSet<string>? Devices { get; set; }
    public List<string> TokenFingerprints { get; init; } = [];
    public bool IsGuest => Password is null;

    /// <summary>Stores a new account; without a name it is a guest's.</summary>
    public static AccountRecord Create(Call call, string? name = null, string? passwordDigest = null)
    {
        var id = (FirstId + call.Data.NextNumber<AccountRecord>()).ToString(CultureInfo.InvariantCulture);
        var account = new AccountRecord
        {
            Id = id,
            // Chosen names hold no underscore, so a guest's can never be taken.
            Name = name ?? $"Guest_{id}",
            SignupTime = call.Now,
            Password = passwordDigest is null ? null : PasswordHash.Of(call, passwordDigest),
        };
        return call.Data.Put(id, account);
    }

    public static AccountRecord? Named(Call call, string name) =>
        call
            .Data.With<AccountRecord>(nameof(Name), name)
            .FirstOrDefault(account => account.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The account, provided that the token is one of its own.</summary>
    public static AccountRecord? Holding(Call call, string id, string token) =>
        call.Data.Find<AccountRecord>(id) is { } account
        && account.TokenFingerprints.Contains(Secrets.Fingerprint(token))
            ? account
            : null;

    /// <summary>The latest few tokens stay valid, so that several devices can each remember the account.</summary>
    public string IssueToken()
    {
        var token = Secrets.Create();
        if (TokenFingerprints.Count == TokensKept)
            TokenFingerprints.RemoveAt(0);
        TokenFingerprints.Add(Secrets.Fingerprint(token));
        return token;
    }
}
