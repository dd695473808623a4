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
    public long RefreshTime { get; set; }

    internal static int DailyMaxPower => GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.FRIEND_DAILY_MAX_POWER_ID);

    /// <summary>Takes the module's first friends reply. It adds to the list; a later reload goes through the refresh.</summary>
    public void Init(UserFriendsRes res)
    {
        DailyPower = res.DailyPower;
        AddFriends(res.UserFriends);
    }

    public void RefreshFriendList(IEnumerable<FriendDetailPB> friends)
    {
        FriendMainInfoList.Clear();
        AddFriends(friends);
    }

    private void AddFriends(IEnumerable<FriendDetailPB> friends)
    {
        foreach (var friend in friends)
            AddFriend(friend);
    }

    public void AddFriend(FriendDetailPB pb) => FriendMainInfoList.Add(new FriendInfo(pb));

    public void UpdateFriendInfo(params IEnumerable<UserFriendPB> changes)
    {
        foreach (var change in changes)
        foreach (var friend in FriendMainInfoList.Where(friend => friend.UserId == change.UserId))
        {
            friend.IsGetPower = change.PowerGetState;
            friend.IsGivePower = change.PowerSendState;
            friend.UpdateFriendPro();
        }
    }

    public void DeleteFriend(UserFriendPB pb)
    {
        var index = FriendMainInfoList.FindLastIndex(friend => friend.UserId == pb.UserId);
        if (index < 0)
            return;
        Log.Error("Remove" + FriendMainInfoList[index].UserName);
        FriendMainInfoList.RemoveAt(index);
    }

    public void InitApplyList(ApplysRes res) => FriendApplyList = [.. res.FriendBases];

    public void UpdateApplyList(int friendId)
    {
        RemoveLast(FriendApplyList, friendId);
        GlobalData.DepartmentData.CanGetFriendsPower = FriendApplyList.Count > 0;
    }

    public void InitCommentList(CommentsRes res)
    {
        RefreshTime = res.RefreshTime;
        UpdateCommentList(res.FriendBases);
    }

    /// <summary>Puts a refreshed set of recommendations in the same list, which the making-friends view holds.</summary>
    public void UpdateCommentList(IEnumerable<FriendBaseInfo> players)
    {
        FriendCommentList.Clear();
        FriendCommentList.AddRange(players);
    }

    public void UpdateCommentList(int friendId)
    {
        foreach (var player in FriendCommentList.Where(player => player.UserId == friendId))
            Log.Error($"UpdateCommentList {player.UserId} {player.UserName}");
        RemoveLast(FriendCommentList, friendId);
    }

    private static void RemoveLast(List<FriendBaseInfo> players, int userId)
    {
        var index = players.FindLastIndex(player => player.UserId == userId);
        if (index >= 0)
            players.RemoveAt(index);
    }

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
