namespace Encore.Game.Modules.Visit;

/// <summary>The player's record of one visit level.</summary>
public sealed class MyVisitLevelVo
{
    public MyVisitLevelVo(UserVisitingLevelPB pb) => UpdateVisitLevelVo(pb);

    public int UserId { get; private set; }
    public int LevelId { get; private set; }
    public PlayerPB NpcId => VisitModel.LeadOf(LevelId);
    public int Star { get; private set; }

    /// <summary>Plays today.</summary>
    public int Count { get; set; }

    /// <summary>Resets of the plays bought today.</summary>
    public int BuyCount { get; set; }
    public long ResetTime { get; private set; }
    public int Score { get; private set; }

    /// <summary>The first-pass award has been collected.</summary>
    public bool IsGetFirst { get; private set; }

    public void UpdateVisitLevelVo(UserVisitingLevelPB pb)
    {
        UserId = pb.UserId;
        LevelId = pb.LevelId;
        Star = pb.Star;
        Count = pb.Count;
        BuyCount = pb.BuyCount;
        ResetTime = pb.ResetTime;
        Score = pb.MaxFraction;
        IsGetFirst = pb.FirstAwardsState == 1;
    }
}
