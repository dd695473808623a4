namespace Encore.Game.Modules.Love.Voices;

/// <summary>A lead's voices as his collection lists them.</summary>
public static class ExpressoinUtil
{
    /// <summary>
    /// His diary voice notes, unlocked with their element, then his draw, gift, greeting and touch lines, each voice
    /// once; unlocked first.
    /// </summary>
    public static List<CardAwardPreInfo> GetDialogCollects(PlayerPB lead)
    {
        var npcId = (int)lead;
        List<CardAwardPreInfo> collects =
        [
            .. Rows(npcId, EXPRESSIONTRIGERTYPE.LOVEDIARY).Select(VoiceNote),
            .. Rows(npcId, EXPRESSIONTRIGERTYPE.DRAWCARD).Select(row => Line(row, CardAwardPreType.DrawCardVioce)),
            .. OncePerVoice(Rows(npcId, EXPRESSIONTRIGERTYPE.GIFT), CardAwardPreType.GiftVioce),
            .. OncePerVoice(Rows(npcId, EXPRESSIONTRIGERTYPE.LOGIN), CardAwardPreType.LoginVioce),
            .. Rows(npcId, EXPRESSIONTRIGERTYPE.HEAD)
                .Concat(Rows(npcId, EXPRESSIONTRIGERTYPE.BODY))
                .Where(row => row.Dialog.Length > 0)
                .Select(row => Line(row, CardAwardPreType.MomoleVioce)),
        ];
        collects.Sort();
        return collects;
    }

    private static List<ExpressionInfo> Rows(int npcId, EXPRESSIONTRIGERTYPE kind) =>
        ClientData.GetDrawCardExpressionInfos(npcId, kind) ?? [];

    private static IEnumerable<CardAwardPreInfo> OncePerVoice(List<ExpressionInfo> rows, CardAwardPreType kind) =>
        rows.DistinctBy(row => row.Dialog).Select(row => Line(row, kind));

    private static CardAwardPreInfo VoiceNote(ExpressionInfo row)
    {
        var key = Constants.REDPOINT_YUYINSHOUCANG + row.DialogId;
        var element = int.TryParse(row.DialogId, out var id) ? id : 0;
        var note = Line(row, CardAwardPreType.LoveDiaryLabelVoice);
        note.isUnlock = GlobalData.DiaryElementModel.IsCanUseElement(element);
        note.key = key;
        note.isNew = Util.GetIsRedPoint(key);
        note.UnlockDescription = row.UnlockDescription;
        return note;
    }

    private static CardAwardPreInfo Line(ExpressionInfo row, CardAwardPreType kind) =>
        new()
        {
            content = row.DialogName,
            isUnlock = true,
            cardAwardPreType = kind,
            dialogId = row.Dialog,
            expressionId = row.Id,
        };
}
