using Encore.Server.Storage;

namespace Encore.Server.Love;

/// <summary>
/// The diary's kinds of element, the gates of a date and the gifts, written in the love feature's "rules.json" of the content
/// and read once, when the server first needs them.
/// </summary>
internal sealed record LoveRules(Diary.Kind[] Diary, LoveRules.Gate[] DateGates, Gifts.Gift[] Gifts)
{
    public static LoveRules Current { get; } = RulesFile.Read<LoveRules>("love");

    /// <summary>What a gate of a date asks of the card: its stars, and its evolution.</summary>
    public sealed record Gate(int Star, int Evolution);
}
