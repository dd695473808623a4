namespace Encore.Game.Modules.Supporter.Activity;

/// <summary>One act that the club can send its fans on.</summary>
public sealed class EncourageActRuleVo(EncourageActRulePB pb)
{
    public int Id { get; } = pb.Id;
    public string Title { get; } = pb.Title;

    /// <summary>Minutes.</summary>
    public int NeedTime { get; } = pb.NeedTime;

    /// <summary>Fans of each group that the act takes away until it is collected.</summary>
    public IDictionary<int, int> Fans { get; } = pb.Fans;

    /// <summary>Items that starting the act uses up.</summary>
    public IDictionary<int, int> Consume { get; } = pb.Consume;

    public IList<AwardPB> Awards { get; } = pb.Awards;
    public int Power { get; } = pb.Power;

    /// <summary>The player level the act asks for before its detail opens.</summary>
    public int DepartmentLevel { get; } = pb.DepartmentLevel;

    public int Pro { get; } = pb.Pro;
    public int ActType { get; } = pb.ActType;
    public int Order { get; } = pb.Order;

    /// <summary>Fans won on top of the awards.</summary>
    public int RandomFansNum { get; } = pb.RandomeFansNum;

    /// <summary>What the act's card plays: 1 an animated picture, any other a figure's animation.</summary>
    public int MovieId { get; } = pb.MovieId;
}
