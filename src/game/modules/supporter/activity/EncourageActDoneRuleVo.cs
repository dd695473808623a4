namespace Encore.Game.Modules.Supporter.Activity;

/// <summary>The gems that finish an act at once while at most <see cref="Time"/> minutes are left.</summary>
public sealed class EncourageActDoneRuleVo(EncourageActDoneRulePB pb)
{
    public int Time { get; } = pb.Time;
    public int Gem { get; } = pb.Gem;
}
