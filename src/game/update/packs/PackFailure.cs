namespace Encore.Game.Update.Packs;

/// <summary>Why a pack did not arrive or did not unpack: the address and the reason.</summary>
/// <param name="IsUnpacking">It arrived whole, but did not unpack.</param>
/// <param name="IsTooLarge">It would have written more than its index allows.</param>
internal sealed record PackFailure(string Text, bool IsUnpacking = false, bool IsTooLarge = false);
