namespace Encore.Server.Service;

/// <summary>What the customer service's handlers share.</summary>
public static class Desk
{
    /// <summary>The game whose help centre this is, and whose articles and labels the server holds.</summary>
    public const int GameType = 3;

    /// <summary>Records belong to an account of one game: the account that a request names, since none logs in here.</summary>
    public static string Owner(int game, string? account) => $"{game}:{account}";

    /// <summary>An owner for a request that must name an account.</summary>
    public static string Account(int game, string account)
    {
        Refusal.If(string.IsNullOrWhiteSpace(account), ServiceError.NoAccount);
        return Owner(game, account);
    }

    /// <summary>Requests that carry nothing but an id find what they mean by it, so ids must not be guessable.</summary>
    public static long NewId(Call call) => call.Random.NextInt64(1, long.MaxValue);

    /// <summary>A length in UTF-16 units within the bounds, of a text that is more than white space.</summary>
    public static bool Fits(string text, int min, int max) =>
        text.Length >= min && text.Length <= max && (min == 0 || !string.IsNullOrWhiteSpace(text));
}
