namespace Encore.Game.Modules.Phone;

/// <summary>One friend-circle post and the player's replies under it. Sorts newest first.</summary>
public sealed class FriendCircleVo : IComparable<FriendCircleVo>
{
    private static readonly int[] RolesWithHeads = [55, 54, 52, 53];

    public FriendCircleVo(UserFriendCirclePB pb)
    {
        UserId = pb.UserId;
        SceneId = pb.SceneId;
        SetState(pb);
    }

    public int UserId { get; }
    public int SceneId { get; }
    public bool PublishState { get; private set; }
    public long CreateTime { get; private set; }
    public long PublishTime { get; private set; }
    public List<int> SelectIds { get; } = [];

    /// <summary>The reply that the server confirmed last: -1 before any update, 0 when one brought no reply.</summary>
    public int curOperateSelectID = -1;

    /// <summary>When the server last confirmed a publish or a reply.</summary>
    public long curOperateTime;

    /// <summary>The post's script, read on first use unless one was given; null when it cannot be read.</summary>
    public FriendCircleInfo FriendCircleRuleInfo
    {
        get => field ??= PhoneData.LoadScript<FriendCircleInfo>(SceneId)!;
        set;
    }

    public string Sender =>
        Post.NpcId switch
        {
            PhoneData.PlayerNpcId => GlobalData.PlayerModel.PlayerVo.UserName,
            < PhoneData.FirstMinorNpcId => GlobalData.NpcModel.GetNpcById(Post.NpcId)!.NpcName,
            _ => Post.NpcName,
        };

    public string HeadPath
    {
        get
        {
            if (Post.NpcId != PhoneData.FirstMinorNpcId)
                return PhoneData.GetHeadPath(Post.NpcId);

            // This id stands for anyone whom the script names, so the name has to find the picture.
            var role = RolesWithHeads.FirstOrDefault(
                id => I18NManager.Get($"Common_Role{id}") == Post.NpcName,
                PhoneData.PlayerNpcId
            );
            return PhoneData.GetHeadPath(role);
        }
    }

    /// <summary>The post's age in words.</summary>
    public string StateTimeFormat =>
        (ClientTimer.Instance.GetCurrentTimeStamp() - PostedAt) switch
        {
            < TimeSpan.MillisecondsPerHour => I18NManager.Get("Friend_Recently"),
            < TimeSpan.MillisecondsPerDay => I18NManager.Get("Friend_Hint2"),
            _ => I18NManager.Get("Friend_Hint3"),
        };

    private FriendCircleSceneInfo Post => FriendCircleRuleInfo.friendCircleSceneInfo;
    private long PostedAt => Post.NpcId == PhoneData.PlayerNpcId ? PublishTime : CreateTime;

    public FriendCircleTalkInfo? GetCurSceneFCRuleByReplyId(int replyId) =>
        FriendCircleRuleInfo.friendCircleTalkInfos.Find(talk => talk.TalkId == replyId);

    public int CompareTo(FriendCircleVo? other) => -PostedAt.CompareTo(other?.PostedAt);

    internal void Update(UserFriendCirclePB pb)
    {
        curOperateSelectID = pb.SelectIds.LastOrDefault(id => !SelectIds.Contains(id), Math.Max(curOperateSelectID, 0));
        curOperateTime = ClientTimer.Instance.GetCurrentTimeStamp();
        SetState(pb);
    }

    private void SetState(UserFriendCirclePB pb)
    {
        PublishState = pb.PubState == 1;
        CreateTime = pb.CreateTime;
        PublishTime = pb.PubTime;
        SelectIds.Clear();
        SelectIds.AddRange(pb.SelectIds);
    }
}
