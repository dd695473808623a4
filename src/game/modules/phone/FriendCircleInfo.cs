namespace Encore.Game.Modules.Phone;

/// <summary>The script of a friend-circle post and its branching comments.</summary>
public sealed class FriendCircleInfo
{
    public FriendCircleSceneInfo friendCircleSceneInfo = new();
    public List<FriendCircleTalkInfo> friendCircleTalkInfos = [];
}

/// <summary>A friend-circle post.</summary>
public sealed class FriendCircleSceneInfo : PostSceneInfo
{
    public int CardNpcId { get; set; }
}

/// <summary>A comment in the friend circle.</summary>
public sealed class FriendCircleTalkInfo : PostTalkInfo;
