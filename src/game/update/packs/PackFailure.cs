using Encore.Game.Update.Downloads;

namespace Encore.Game.Update.Packs;

/// <summary>Why a pack did not arrive or did not unpack: the address and the reason.</summary>
/// <param name="IsUnpacking">It arrived whole, but did not unpack.</param>
/// <param name="IsTooLarge">It would have written more than its index allows.</param>
internal sealed record PackFailure(string Text, bool IsUnpacking = false, bool IsTooLarge = false)
{
    public string Url { get; init; } = "";

    public string Reason { get; init; } = Text;

    public static PackFailure OfDownload(DownloadItem item) =>
        new($"{item.Url} {item.ErrorText}") { Url = item.Url, Reason = item.ErrorText };

    /// <summary>The address and the reason, as the logs give them.</summary>
    public string LogText => Url.Length > 0 ? $"{Url} ErrorText:{Reason}" : Text;
}
