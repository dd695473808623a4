using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Encore.Proto.Account;

namespace Encore.Server.Account;

/// <summary>
/// Tokens that the account service signs for the customer service, which knows by them the account that a request
/// comes from. A token names its account and the moment it ends, signed with the server's service key.
/// </summary>
internal static class ServiceTokens
{
    public static readonly TimeSpan Life = TimeSpan.FromDays(1);

    /// <summary>Signs a token for an account that proves itself with its own token.</summary>
    [AccountPath("/userC/serviceToken")]
    internal static ServiceTokenRes Issue(Call call, CheckTokenReq request)
    {
        var account = SignInHandlers.Authenticate(call, request.AccountId, request.Token);
        return new ServiceTokenRes { Token = Issue(call.Server.Options, account.Id, call.Now) };
    }

    public static string Issue(ServerOptions options, string accountId, long now)
    {
        var body =
            $"{Convert.ToHexStringLower(Encoding.UTF8.GetBytes(accountId))}.{now + (long)Life.TotalMilliseconds}";
        return $"{body}.{Convert.ToHexStringLower(Sign(options, body))}";
    }

    /// <summary>The account of a token that this server signed and that has not ended yet; null for any other.</summary>
    public static string? AccountOf(ServerOptions options, string? token, long now)
    {
        var parts = (token ?? "").Split('.');
        if (parts.Length != 3 || !TryHex(parts[0], out var account) || !TryHex(parts[2], out var signature))
            return null;
        if (!CryptographicOperations.FixedTimeEquals(signature, Sign(options, $"{parts[0]}.{parts[1]}")))
            return null;
        return long.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var ends) && now < ends
            ? Encoding.UTF8.GetString(account)
            : null;
    }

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
