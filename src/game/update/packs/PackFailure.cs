namespace Encore.Game.Update.Packs;

/// <summary>Why a pack did not arrive or did not unpack: the address and the reason.</summary>
/// <param name="IsUnpacking">It arrived whole, but did not unpack.</param>
/// <param name="IsTooLarge">It would have written more than its index allows.</param>
internal sealed record PackFailure(string Text, bool IsUnpacking = false, bool IsTooLarge = false)
{
    public string Url { get; init; } = "";

    public string Reason { get; init; } = Text;

    /// <param name="text">The address, a blank and the reason, as a download reports it.</param>
    public static PackFailure OfDownload(string url, string text) =>
        new(text)
        {
            Url = url,
            Reason = text.StartsWith(url + " ", StringComparison.Ordinal) ? text[(url.Length + 1)..] : text,
        };
}
