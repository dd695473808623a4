namespace Encore.Game.Modules.Phone;

/// <summary>One micro-blog post. Sorts newest first.</summary>
public sealed class WeiboVo(UserMicroBlogPB pb) : IComparable<WeiboVo>
{
    public int UserId { get; } = pb.UserId;
    public int SceneId { get; } = pb.SceneId;
    public bool IsLike { get; set; } = pb.Like == 1;
    public bool IsComment { get; } = pb.SelectState == 1;

    /// <summary>Only the player's own posts wait to be published.</summary>
    public bool IsPublish
    {
        get => field || WeiboRuleInfo?.weiboSceneInfo.NpcId is not (null or PhoneData.PlayerNpcId);
        set;
    } = pb.PubState == 1;
    public int CommentIndex { get; } = pb.SelectIndex;
    public long CreateTime { get; } = pb.CreateTime;

    /// <summary>The post's script; null while none has been given, or when none could be read at login.</summary>
    public WeiboInfo? WeiboRuleInfo { get; set; }

    public static string GetHeadPath(int npcId) => PhoneData.GetHeadPath(npcId);

    public int CompareTo(WeiboVo? other) => -CreateTime.CompareTo(other?.CreateTime);

    internal void Update(UserMicroBlogPB record)
    {
        IsLike = record.Like == 1;
        IsPublish = record.PubState == 1;
    }
}
