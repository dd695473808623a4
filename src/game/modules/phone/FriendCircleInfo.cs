namespace Encore.Game.Modules.Phone;

/// <summary>The script of a friend-circle post and its branching comments.</summary>
public sealed class FriendCircleInfo
{
    public FriendCircleSceneInfo friendCircleSceneInfo = new();
    public List<FriendCircleTalkInfo> friendCircleTalkInfos = [];
}

/// <summary>A friend-circle post.</summary>
public sealed class FriendCircleSceneInfo
{
    public string SceneId { get; set; } = "";
    public string SceneName { get; set; } = "";
    public string CardName { get; set; } = "";

    /// <summary>The post's picture; "0" or empty for none.</summary>
    public string BackgroundId { get; set; } = "";

    /// <summary>The poster, when a minor character.</summary>
    public string NpcName { get; set; } = "";
    public int CardNpcId { get; set; }

    public string TitleContent
    {
        get => PhoneData.Personalise(field);
        set;
    } = "";
    public int NpcId { get; set; }

    /// <summary>The comments that can open the thread.</summary>
    public List<int> startSelect = [];
}

/// <summary>A comment in the friend circle.</summary>
public sealed class FriendCircleTalkInfo : PostTalkInfo;
