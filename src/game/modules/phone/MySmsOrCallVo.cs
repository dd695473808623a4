namespace Encore.Game.Modules.Phone;

/// <summary>One of the player's text-message conversations or calls. Sorts by arrival.</summary>
public sealed class MySmsOrCallVo : IComparable<MySmsOrCallVo>
{
    public int UserId { get; set; }
    public int NpcId { get; set; }
    public int SceneId { get; init; }
    public long CreateTime { get; set; }
    public long FinishTime { get; set; }

    /// <summary>Played to its end.</summary>
    public bool IsReaded { get; set; }

    /// <summary>The talks passed so far; the last is the current one.</summary>
    public List<int> selectIds = [];

    /// <summary>The talks whose voice clips have been heard.</summary>
    public List<int> listenIds = [];

    /// <summary>Its progress is kept on the device rather than on the server.</summary>
    public bool IsLocal { get; set; }

    /// <summary>The scene's script; one without talks when the file cannot be read.</summary>
    public SmsInfo SmsRuleInfo => field ??= PhoneData.LoadPhoneSmsRuleById(SceneId) ?? new SmsInfo();
    public SmsTalkInfo? FirstTalkInfo => SmsRuleInfo.smsTalkInfos.MinBy(talk => talk.TalkId);

    public SmsTalkInfo? CurTalkInfo =>
        selectIds is [.., var current] ? SmsRuleInfo.smsTalkInfos.Find(talk => talk.TalkId == current) : null;

    public bool IsPlayerTrigger => FirstTalkInfo?.NpcId == PhoneData.PlayerNpcId;

    /// <summary>A minor character that the characters' file does not list has no name.</summary>
    public string Sender =>
        NpcId switch
        {
            PhoneData.PlayerNpcId => I18NManager.Get("Phone_Hint1", SceneId),
            < PhoneData.FirstMinorNpcId => GlobalData.NpcModel.GetNpcById(NpcId)!.NpcName,
            _ => GlobalData.PhoneData.GetNpcInfoByNpcId(NpcId)?.NpcName ?? "",
        };

    public int CompareTo(MySmsOrCallVo? other) => CreateTime.CompareTo(other?.CreateTime);

    internal void SetProgress(UserMsgOrCallPB pb)
    {
        IsReaded = pb.ReadState == 1;
        FinishTime = pb.FinishTime;
        selectIds = [.. pb.SelectIds];
    }
}
