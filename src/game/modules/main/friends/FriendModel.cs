namespace Encore.Game.Modules.MainScreen.Friends;

/// <summary>The player's friends, applicants and recommended players, as both friend screens share them.</summary>
public sealed class FriendModel : Model
{
    public List<FriendInfo> FriendMainInfoList { get; } = [];
    public List<FriendBaseInfo> FriendCommentList { get; } = [];
    public List<FriendBaseInfo> FriendApplyList { get; private set; } = [];
    public FriendBaseInfo? SearchFriendInfo { get; set; }

    /// <summary>The energy collected from friends today.</summary>
    public int DailyPower { get; set; }

    /// <summary>When the server last renewed the recommendations.</summary>
    public long RefreshTime { get; private set; }

    public static int DailyMaxPower => GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.FRIEND_DAILY_MAX_POWER_ID);

    public void Init(UserFriendsRes res)
    {
        DailyPower = res.DailyPower;
        RefreshFriendList(res.UserFriends);
    }

    public void RefreshFriendList(IEnumerable<FriendDetailPB> friends)
    {
        FriendMainInfoList.Clear();
        foreach (var friend in friends)
            AddFriend(friend);
    }

    public void AddFriend(FriendDetailPB pb) => FriendMainInfoList.Add(new FriendInfo(pb));

    public void UpdateFriendInfo(params IEnumerable<UserFriendPB> changes)
    {
        foreach (var change in changes)
            FriendMainInfoList
                .Find(friend => friend.UserId == change.UserId)
                ?.SetPowerStates(change.PowerGetState, change.PowerSendState);
    }

    public void DeleteFriend(UserFriendPB pb) => FriendMainInfoList.RemoveAll(friend => friend.UserId == pb.UserId);

    public void InitApplyList(ApplysRes res) => FriendApplyList = [.. res.FriendBases];

    public void UpdateApplyList(int friendId)
    {
        FriendApplyList.RemoveAll(applicant => applicant.UserId == friendId);
        GlobalData.DepartmentData.CanGetFriendsPower = FriendApplyList.Count > 0;
    }

    public void InitCommentList(CommentsRes res)
    {
        RefreshTime = res.RefreshTime;
        FriendCommentList.Clear();
        FriendCommentList.AddRange(res.FriendBases);
    }

    public void UpdateCommentList(int friendId) => FriendCommentList.RemoveAll(player => player.UserId == friendId);

    /// <summary>The friends whose energy waits to be collected, at most one day's worth.</summary>
    public List<int> GetPowerSendFriend() =>
        [
            .. FriendMainInfoList
                .Where(friend => friend is { IsBeGivenPower: 1, IsGetPower: 0 })
                .Take(DailyMaxPower)
                .Select(friend => friend.UserId),
        ];

    /// <summary>The friends who have had no energy from the player today.</summary>
    public List<int> SendAllPowerFriend() =>
        [.. FriendMainInfoList.Where(friend => friend.IsGivePower == 0).Select(friend => friend.UserId)];
}
