using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using net.dravenor.account.bean.protocol;

namespace Encore.Server.Account;

/// <summary>
/// Tokens that the account service signs for the customer service, which knows by them the account that a request
/// comes from. A token names its account, the login of the account that it was given to and the moment it ends,
/// signed with the server's service key; it holds only while that login does, so that what ends a login, such as a new
/// password, ends its tokens too.
/// </summary>
internal static class ServiceTokens
{
    public static readonly TimeSpan Life = TimeSpan.FromDays(1);

    /// <summary>How much of the login token's fingerprint a token carries: enough to tell the account's logins apart.</summary>
    private const int LoginTagLength = 16;

    /// <summary>Signs a token for an account that proves itself with its own token.</summary>
    [AccountPath("/userC/serviceToken")]
    internal static ServiceTokenRes Issue(Call call, CheckTokenReq request)
    {
        var account = SignInHandlers.Authenticate(call, request.AccountId, request.Token);
        return new ServiceTokenRes { Token = Issue(call.Server.Options, account.Id, call.Now, request.Token) };
    }

    /// <summary>A token for the login of the account token; one without a login serves only an id that is no account's.</summary>
    public static string Issue(ServerOptions options, string accountId, long now, string? login = null)
    {
        var body = string.Join(
            '.',
            Convert.ToHexStringLower(Encoding.UTF8.GetBytes(accountId)),
            login is null ? "" : LoginTag(Secrets.Fingerprint(login)),
            (now + (long)Life.TotalMilliseconds).ToString(CultureInfo.InvariantCulture)
        );
        return $"{body}.{Convert.ToHexStringLower(Sign(options, body))}";
    }

    /// <summary>
    /// The account of a token that this server signed, that has not ended yet and whose login the account still has;
    /// null for any other.
    /// </summary>
    public static string? AccountOf(Call call, string? token)
    {
        var parts = (token ?? "").Split('.');
        if (parts.Length != 4 || !TryHex(parts[0], out var id) || !TryHex(parts[3], out var signature))
            return null;
        if (
            !CryptographicOperations.FixedTimeEquals(signature, Sign(call.Server.Options, string.Join('.', parts[..3])))
        )
            return null;
        if (!long.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out var ends) || call.Now >= ends)
            return null;
        var account = Encoding.UTF8.GetString(id);
        var tag = parts[1];
        // The customer service also serves ids of which the account service keeps no record, and so no logins.
        var holds = call.Data.Find<AccountRecord>(account) is { } record
            ? tag != "" && record.TokenFingerprints.Any(fingerprint => Secrets.Same(LoginTag(fingerprint), tag))
            : tag == "";
        return holds ? account : null;
    }

    private static string LoginTag(string fingerprint) => fingerprint[..LoginTagLength];

    private static byte[] Sign(ServerOptions options, string body) =>
        HMACSHA256.HashData(Encoding.UTF8.GetBytes(options.ServiceKey), Encoding.UTF8.GetBytes(body));

    private static bool TryHex(string text, out byte[] bytes)
    {
        try
        {
            bytes = Convert.FromHexString(text);
            return true;
        }
        catch (FormatException)
        {
            bytes = [];
            return false;
        }
    }
}
