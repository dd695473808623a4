namespace Encore.Game.Modules.MainScreen.Friends;

/// <summary>A friend and today's gifts of energy, each state 0 or 1. Friends with something left to do sort first.</summary>
public sealed class FriendInfo : IComparable<FriendInfo>
{
    private readonly FriendDetailPB _pb;

    public FriendInfo(FriendDetailPB pb)
    {
        _pb = pb;
        IsGetPower = pb.PowerGetState;
        IsGivePower = pb.PowerSendState;
        UpdateFriendPro();
    }

    public int UserId => _pb.UserId;
    public string UserName => _pb.UserName;
    public int Level => _pb.DepartmentLevel;
    public int UserHead => _pb.UserHead;

    /// <summary>The server does not name a friend's club.</summary>
    public string SupporterName => "";
    public long LastLandingTime => _pb.LastLoginTime;

    /// <summary>A number of cards, despite its name.</summary>
    public int CollectedCardPercent => _pb.CardNum;
    public int IsBeGivenPower => _pb.PowerBeGivenState;
    public int IsGetPower { get; set; }
    public int IsGivePower { get; set; }
    public int FriendPro { get; private set; }

    public int CompareTo(FriendInfo? other) =>
        other is null
            ? 1
            : (FriendPro, other.LastLandingTime, other.UserId).CompareTo((other.FriendPro, LastLandingTime, UserId));

    public void UpdateFriendPro() =>
        FriendPro = (IsBeGivenPower, IsGetPower, IsGivePower) switch
        {
            (1, 0, 0) => 0,
            (1, 0, 1) => 1,
            (1, 1, 0) => 2,
            (0, 0, 0) => 3,
            (0, 0, 1) => 4,
            (1, 1, 1) => 5,
            _ => FriendPro,
        };
}
