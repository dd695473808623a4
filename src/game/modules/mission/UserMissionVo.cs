namespace Encore.Game.Modules.Mission;

/// <summary>One of the player's missions. Claimable ones sort first, claimed ones last, then the higher id first.</summary>
public sealed class UserMissionVo : IComparable<UserMissionVo>
{
    public int UserId { get; private set; }
    public int MissionId { get; private set; }
    public MissionTypePB MissionType { get; private set; }
    public MissionStatusPB Status { get; private set; }

    /// <summary>The progress reached, of the <see cref="Finish"/> needed.</summary>
    public long Progress { get; private set; }
    public long Finish { get; private set; }

    /// <summary>Never set by the client.</summary>
    public int FansNum { get; private set; }
    public int JumpType { get; private set; }

    /// <summary>The sort rank that follows from the status.</summary>
    public int MissionPro { get; private set; }

    /// <summary>It belongs to the star event's next day.</summary>
    public bool IsPreview { get; set; }

    public void InitData(UserMissionPB pb)
    {
        UserId = pb.UserId;
        Update(pb);
    }

    public void UpdateMissionPro(MissionStatusPB status) =>
        MissionPro = status switch
        {
            MissionStatusPB.StatusUnclaimed => 0,
            MissionStatusPB.StatusUnfinished => 1,
            MissionStatusPB.StatusBeRewardedWith => 2,
            _ => MissionPro,
        };

    public int CompareTo(UserMissionVo? other) =>
        other is null ? 1 : (MissionPro, other.MissionId).CompareTo((other.MissionPro, MissionId));

    internal void Update(UserMissionPB pb)
    {
        MissionId = pb.MissionId;
        MissionType = pb.MissionType;
        Status = pb.Status;
        Progress = pb.Progress;
        Finish = pb.Finish;
        UpdateMissionPro(Status);
    }
}
