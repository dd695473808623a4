namespace Encore.Game.Modules.Phone;

/// <summary>The script of a text-message conversation or a call: talks that lead on to one another.</summary>
public sealed class SmsInfo
{
    public SmsSceneInfo smsSceneInfo = new();
    public List<SmsTalkInfo> smsTalkInfos = [];
}

/// <summary>The header of a conversation or a call.</summary>
public sealed class SmsSceneInfo
{
    public string SceneId { get; set; } = "";
    public string SceneName { get; set; } = "";
    public string CardName { get; set; } = "";
    public string BackgroundId { get; set; } = "";
    public int NpcId { get; set; }
}

/// <summary>One line of a conversation or a call.</summary>
public sealed class SmsTalkInfo
{
    public int TalkId { get; set; }
    public int NpcId { get; set; }

    /// <summary>The voice clip; "0" or empty for a written line.</summary>
    public string MusicID { get; set; } = "";

    /// <summary>The clip's length in seconds.</summary>
    public string MusicLen { get; set; } = "";

    public string TalkContent
    {
        get => PhoneData.Personalise(field);
        set;
    } = "";

    /// <summary>The talks that may follow; none ends the scene.</summary>
    public List<int> Selects { get; set; } = [];
    public List<string> SelectsContent { get; set; } = [];
}
