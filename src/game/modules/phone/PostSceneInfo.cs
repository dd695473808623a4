namespace Encore.Game.Modules.Phone;

/// <summary>What the headers of friend-circle and micro-blog posts share.</summary>
public abstract class PostSceneInfo : SmsSceneInfo
{
    /// <summary>The comments that can open the thread.</summary>
    public List<int> startSelect = [];

    /// <summary>The poster, when a minor character.</summary>
    public string NpcName { get; set; } = "";

    public string TitleContent
    {
        get => PhoneData.Personalise(field);
        set;
    } = "";
}
