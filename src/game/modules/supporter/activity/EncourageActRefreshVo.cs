namespace Encore.Game.Modules.Supporter.Activity;

/// <summary>The gold of the n-th change of an offered act, as the server counts changes.</summary>
public sealed class EncourageActRefreshVo(EncourageActRefreshRulePB pb)
{
    public int Count { get; } = pb.Count;
    public int Gold { get; } = pb.Gold;
}
