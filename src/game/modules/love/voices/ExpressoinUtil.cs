/*
 * Turns a lead's expression rows into the entries a voice list shows. Each getter reads the rows
 * of its trigger type through Rows and maps them through Create, and GetDialogCollects joins the
 * five lists and sorts them. Only the diary notes can be locked or new here, and VoiceItem uses
 * their key to clear the red point.
 */
namespace Encore.Game.Modules.Love.Voices;

/// <summary>A lead's voices as his collection lists them.</summary>
public static class ExpressoinUtil
{
    /// <summary>
    /// His diary voice notes, unlocked with their element, then his draw, gift, greeting and touch lines, each voice
    /// once; unlocked first.
    /// </summary>
    public static List<CardAwardPreInfo> GetDialogCollects(int npcId)
    {
        List<CardAwardPreInfo> collects =
        [
            .. GetLoveDiaryLabelAwardPreInfoOfNpcId(npcId),
            .. GetDrawCardAwardPreInfo(npcId),
            .. GetGiftAwardPreInfoOfNpcId(npcId),
            .. GetLoginAwardPreInfoOfNpcId(npcId),
            .. GetMomolePreInfoOfNpcId(npcId),
        ];
        // The order comes from CardAwardPreInfo's own comparison. List.Sort is not stable, so
        // entries that compare equal may lose the order in which the lists were joined.
        collects.Sort();
        return collects;
    }

    /// <summary>The voice notes of his cards, which a card's first evolution unlocks and marks as new.</summary>
    public static List<CardAwardPreInfo> GetLoveDiaryLabelAwardPreInfoOfNpcId(int npcId) =>
        [
            .. Rows(npcId, EXPRESSIONTRIGERTYPE.LOVEDIARY)
                .Select(row =>
                {
                    // A diary row's DialogId holds its element number and must parse as a whole
                    // number; other text throws and no list is returned.
                    var element = int.Parse(row.DialogId, System.Globalization.CultureInfo.InvariantCulture);
                    var note = Create(
                        row,
                        GlobalData.DiaryElementModel.IsCanUseElement(element),
                        CardAwardPreType.LoveDiaryLabelVoice
                    );
                    note.key = Constants.REDPOINT_YUYINSHOUCANG + element;
                    // Create leaves isNew false, so it is set here, once the key it is looked up
                    // by is known.
                    note.isNew = Util.GetIsRedPoint(note.key);
                    return note;
                }),
        ];

    public static List<CardAwardPreInfo> GetDrawCardAwardPreInfo(int npcId) =>
        [
            .. Rows(npcId, EXPRESSIONTRIGERTYPE.DRAWCARD)
                .Select(row => Create(row, true, CardAwardPreType.DrawCardVioce)),
        ];

    public static List<CardAwardPreInfo> GetGiftAwardPreInfoOfNpcId(int npcId) =>
        OncePerVoice(Rows(npcId, EXPRESSIONTRIGERTYPE.GIFT), CardAwardPreType.GiftVioce);

    public static List<CardAwardPreInfo> GetLoginAwardPreInfoOfNpcId(int npcId) =>
        OncePerVoice(Rows(npcId, EXPRESSIONTRIGERTYPE.LOGIN), CardAwardPreType.LoginVioce);

    /// <summary>His answers to touches of his head, then of his body, that have a voice.</summary>
    public static List<CardAwardPreInfo> GetMomolePreInfoOfNpcId(int npcId) =>
        [
            .. Rows(npcId, EXPRESSIONTRIGERTYPE.HEAD)
                .Concat(Rows(npcId, EXPRESSIONTRIGERTYPE.BODY))
                .Where(row => row.Dialog.Length > 0)
                .Select(row => Create(row, true, CardAwardPreType.MomoleVioce)),
        ];

    public static CardAwardPreInfo CreateCardAwardPreInfo(
        string content,
        bool isUnlock,
        CardAwardPreType kind,
        string dialogId,
        int expressionId,
        string unlockDescription,
        int priority
    ) =>
        new()
        {
            content = content,
            isUnlock = isUnlock,
            cardAwardPreType = kind,
            dialogId = dialogId,
            expressionId = expressionId,
            UnlockDescription = unlockDescription,
            priority = priority,
            isNew = false,
        };

    /// <summary>
    /// A null result becomes an empty list, so the getters can query it without a check.
    /// </summary>
    private static List<ExpressionInfo> Rows(int npcId, EXPRESSIONTRIGERTYPE kind) =>
        ClientData.GetDrawCardExpressionInfos(npcId, kind) ?? [];

    /// <summary>
    /// Keeps the first row of each Dialog: rows A, B, A give two entries, with the first A
    /// supplying the name and id. Gift and login lines are filtered apart, so a voice found in both
    /// appears twice.
    /// </summary>
    private static List<CardAwardPreInfo> OncePerVoice(List<ExpressionInfo> rows, CardAwardPreType kind) =>
        [.. rows.DistinctBy(row => row.Dialog).Select(row => Create(row, true, kind))];

    /// <summary>
    /// The entry's dialogId is filled from row.Dialog, not from row.DialogId, which only the diary
    /// notes read.
    /// </summary>
    private static CardAwardPreInfo Create(ExpressionInfo row, bool isUnlock, CardAwardPreType kind) =>
        CreateCardAwardPreInfo(row.DialogName, isUnlock, kind, row.Dialog, row.Id, row.UnlockDescription, 0);
}
