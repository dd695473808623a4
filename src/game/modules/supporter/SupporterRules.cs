namespace Encore.Game.Modules.Supporter;

/// <summary>
/// The part of the supporter feature's rule tables that the client plays by: the change from which every change of
/// an act costs the same, and the departments' experience, whose top is also the player's top level, as the player's
/// level is the Support department's.
/// </summary>
internal sealed record SupporterRules(int LastPricedChange, SupporterRules.Curve Experience)
{
    private static readonly Lazy<SupporterRules> Read = new(() => ClientRules.Read<SupporterRules>("supporter"));

    public static SupporterRules Current => Read.Value;

    internal sealed record Curve(int Top);
}
