namespace Encore.Game.Modules.Mainline;

/// <summary>
/// The stars of a level's best play from which it can be swept, and the most plays that one sweep takes, as the main
/// line's and the visits' rule tables write them for the server too.
/// </summary>
internal sealed record SweepRules(int SweepStars, int MostSweeps)
{
    private static readonly Lazy<SweepRules> ReadMainline = new(() => ClientRules.Read<SweepRules>("mainline"));
    private static readonly Lazy<SweepRules> ReadVisit = new(() => ClientRules.Read<SweepRules>("visit"));

    public static SweepRules Mainline => ReadMainline.Value;

    public static SweepRules Visit => ReadVisit.Value;
}
