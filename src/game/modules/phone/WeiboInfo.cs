namespace Encore.Game.Modules.Phone;

/// <summary>The script of a micro-blog post and its fixed comments.</summary>
public sealed class WeiboInfo
{
    public WeiboSceneInfo weiboSceneInfo = new();
    public List<WeiboTalkInfo> weiboTalkInfos = [];
}

/// <summary>A micro-blog post, with its share, comment and like counts as they are shown.</summary>
public sealed class WeiboSceneInfo
{
    public string SceneId { get; set; } = "";
    public string SceneName { get; set; } = "";
    public string CardName { get; set; } = "";

    /// <summary>The post's picture; "0" or empty for none.</summary>
    public string BackgroundId { get; set; } = "";

    /// <summary>The poster, when a minor character.</summary>
    public string NpcName { get; set; } = "";
    public string HeadPicId { get; set; } = "";

    public string TitleContent
    {
        get => PhoneData.Personalise(field);
        set;
    } = "";
    public int NpcId { get; set; }
    public string ReadNum { get; set; } = "";
    public string ConmentNum { get; set; } = "";
    public string LikeNum { get; set; } = "";

    /// <summary>Carried with the post; the blog's comments are all shown at once.</summary>
    public List<int> startSelect = [];
}

/// <summary>A comment on the micro-blog.</summary>
public sealed class WeiboTalkInfo : PostTalkInfo;
