namespace Encore.Game.Modules.Phone;

/// <summary>The script of a micro-blog post and its fixed comments.</summary>
public sealed class WeiboInfo
{
    public WeiboSceneInfo weiboSceneInfo = new();
    public List<WeiboTalkInfo> weiboTalkInfos = [];
}

/// <summary>A micro-blog post, with its share, comment and like counts as they are shown.</summary>
public sealed class WeiboSceneInfo : PostSceneInfo
{
    public string HeadPicId { get; set; } = "";
    public string ReadNum { get; set; } = "";
    public string ConmentNum { get; set; } = "";
    public string LikeNum { get; set; } = "";
}

/// <summary>A comment on the micro-blog.</summary>
public sealed class WeiboTalkInfo : PostTalkInfo;
