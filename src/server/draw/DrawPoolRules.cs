using Encore.Server.Storage;

namespace Encore.Server.Draw;

/// <summary>
/// The odds of each kind of draw, written in the draw feature's "rules.json" of the content and read once, when the
/// server first needs them.
/// </summary>
internal sealed record DrawPoolRules(DrawPoolRules.Pool[] Pools)
{
    public static DrawPoolRules Current { get; } = RulesFile.Read<DrawPoolRules>("draw");

    /// <summary>The prizes of one pool and kind of draw, rarest first; the activity pool's are the season's lead's.</summary>
    public sealed record Pool(DrawPoolTypePB Kind, DrawEventPB Event, Line[] Prizes, bool SeasonLead = false);

    /// <summary>
    /// A line of the odds, in a thousand: what it gives, of which cards (by their credit) or of the club's groups of
    /// fans, and whether it is rare.
    /// </summary>
    public sealed record Line(int Chance, ResourcePB Kind, Among Of, bool Rare = false);

    public enum Among
    {
        Ssr,
        Sr,
        R,
        Fans,
    }
}
