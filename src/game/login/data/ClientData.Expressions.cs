/*
 * Keeps the expression rows grouped by NPC id and picks lines from them. LoadExpressiongData fills
 * the dictionary; until then the lookups find nothing. The random choices by trigger or by gift
 * narrow one NPC's rows with a condition in ChooseExpression, and leave the draw to the overload
 * that takes a list. They give null for an unknown NPC or when no row qualifies, so callers must
 * expect it.
 */
using System.Globalization;

namespace Encore.Game.Login.Data;

// The leads' expressions and voice lines, and the choice among them.
public static partial class ClientData
{
    public static Dictionary<int, List<ExpressionInfo>> ExpressionInfoDict { get; private set; } = [];

    /// <summary>Answers at once from a table already loaded, and again when the file has been read anew.</summary>
    public static void LoadExpressiongData(Action<Dictionary<int, List<ExpressionInfo>>>? onLoaded = null)
    {
        if (ExpressionInfoDict.Count > 0)
            onLoaded?.Invoke(ExpressionInfoDict);
        // The parsed dictionary replaces the old one whole, so a table handed out earlier keeps
        // its old rows.
        Load(AssetLoader.GetExpresssionDataPath(), text => ExpressionInfoDict = ParseExpressions(text), onLoaded);
    }

    /// <summary>The diary label of the line that a diary element stands for; -1 when there is none.</summary>
    public static int GetExpressionLabelIdByDialogID(int npcId, EXPRESSIONTRIGERTYPE expressonType, int dialogId)
    {
        var row = GetDrawCardExpressionInfos(npcId, expressonType)?.Find(info => Number(info.DialogId) == dialogId);
        return Number(row?.LabelId) ?? -1;
    }

    /// <summary>
    /// Null for an unknown NPC, but an empty list for a known one without such rows.
    /// </summary>
    public static List<ExpressionInfo>? GetDrawCardExpressionInfos(int npcId, EXPRESSIONTRIGERTYPE expressionType) =>
        ExpressionInfoDict.GetValueOrDefault(npcId)?.FindAll(info => info.TriggerType == expressionType);

    public static ExpressionInfo? GetRandomExpression(
        int npcId,
        EXPRESSIONTRIGERTYPE expressonType,
        int labelId = -1
    ) => ChooseExpression(npcId, info => CheckIsSatisfaction(info, expressonType, labelId));

    public static ExpressionInfo? GetRandomExpression(string modelId, EXPRESSIONTRIGERTYPE expressionType) =>
        Number(modelId) is { } clothesId ? GetRandomExpression(ItemIds.WearerOf(clothesId), expressionType) : null;

    /// <summary>
    /// Unlike the choice by trigger, this one considers neither the time range nor a label.
    /// </summary>
    public static ExpressionInfo? GetRandomGiftExpression(int npcId, int giftId) =>
        ChooseExpression(npcId, info => info.TriggerType == EXPRESSIONTRIGERTYPE.GIFT && Number(info.GiftId) == giftId);

    public static bool CheckIsSatisfaction(ExpressionInfo info, EXPRESSIONTRIGERTYPE expressonType, int labelId)
    {
        if (info.TriggerType != expressonType || !info.IsTimeRange(DateUtil.GetTodayDt()))
            return false;
        // A label below 1 accepts any row that got this far. Otherwise the label must match as
        // text, and DialogId must be a number whose diary element can be used.
        return labelId < 1
            || info.LabelId == labelId.ToString(CultureInfo.InvariantCulture)
                && Number(info.DialogId) is { } element
                && GlobalData.DiaryElementModel.IsCanUseElement(element);
    }

    /// <summary>A weighted choice among the rows.</summary>
    public static ExpressionInfo? GetRandomExpression(List<ExpressionInfo> list)
    {
        // With weights 10 and 30 the total is 40. A roll of 25 passes the first row, drops to 15
        // and stops at the second.
        var roll = (int)(rand.NextSingle() * list.Sum(info => info.Weight));
        foreach (var info in list)
        {
            if (roll <= info.Weight)
                return info;
            roll -= info.Weight;
        }
        return null;
    }

    private static ExpressionInfo? ChooseExpression(int npcId, Predicate<ExpressionInfo> isEligible) =>
        ExpressionInfoDict.TryGetValue(npcId, out var rows) ? GetRandomExpression(rows.FindAll(isEligible)) : null;

    private static Dictionary<int, List<ExpressionInfo>> ParseExpressions(string text) =>
        CsvTable
            .Rows(text, headerLines: 3)
            .Where(ExpressionInfo.IsRow)
            .Select(cells => new ExpressionInfo(cells))
            .GroupBy(info => info.NpcId)
            .ToDictionary(rows => rows.Key, rows => rows.ToList());

    /// <summary>
    /// Null for missing, non-numeric or overflowing text. Null equals no id, so such rows simply
    /// fail the comparisons above.
    /// </summary>
    private static int? Number(string? text) => int.TryParse(text, out var number) ? number : null;
}
