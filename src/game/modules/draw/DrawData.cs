namespace Encore.Game.Modules.Draw;

/// <summary>What each pool can give, and the lines that drawn cards speak.</summary>
public sealed class DrawData : Model
{
    private Dictionary<DrawPoolTypePB, List<ShowCardModel>> _drawCardPool = [];
    private List<DrawDialogInfo>? _drawDialogInfos;

    /// <summary>The cards of the common pool.</summary>
    public List<ShowCardModel> DrawCardList =>
        GetCardList(DrawPoolTypePB.DrawPoolCommon).FindAll(entry => entry.Resource == SortResouce.Card);

    public void InitData(DrawProbRes res) =>
        _drawCardPool = res
            .DrawProbs.GroupBy(prob => prob.DrawPoolType)
            .ToDictionary(
                pool => pool.Key,
                pool =>
                    pool.Select(ToEntry).OfType<ShowCardModel>().OrderBy(entry => (entry.Credit, entry.CardId)).ToList()
            );

    public List<ShowCardModel> GetCardList(DrawPoolTypePB poolType) => _drawCardPool.GetValueOrDefault(poolType) ?? [];

    public int GetTotalNum(DrawPoolTypePB poolType, DrawEventPB drawEvent) =>
        GetCardList(poolType).Count(entry => entry.DrawEvent == drawEvent);

    public int GetOwnNum(DrawPoolTypePB poolType, DrawEventPB drawEvent) =>
        GetCardList(poolType).Count(entry => entry.DrawEvent == drawEvent && entry.IsNew);

    public int GetTotalNum(DrawEventPB drawEvent) => DrawCardList.Count(entry => entry.DrawEvent == drawEvent);

    /// <summary>The id of one of the card's voice lines; empty when it has none.</summary>
    public string GetRandomDialogById(int id)
    {
        _drawDialogInfos ??= ClientData.LoadDrawCardDialogData();
        return _drawDialogInfos.Find(row => row.CardId == id) is { Dialog: [_, ..] lines } ? Rng.Pick(lines) : "";
    }

    private static ShowCardModel? ToEntry(DrawProbPB prob) =>
        prob.Resource switch
        {
            ResourcePB.Fans => FansEntry(prob.ResourceId, prob.DrawEvent),
            ResourcePB.Card => CardEntry(prob, SortResouce.Card),
            ResourcePB.Puzzle => CardEntry(prob, SortResouce.Puzzle),
            _ => null,
        };

    private static ShowCardModel? FansEntry(int fansType, DrawEventPB drawEvent)
    {
        if (MyDepartmentData.GetFansRule(fansType) is not { } rule)
            return null;
        var owned = GlobalData.DepartmentData.GetFans(fansType) != null;
        return new(fansType, SortResouce.Fans, SortCredit.NO, drawEvent, owned, rule.FansName);
    }

    private static ShowCardModel? CardEntry(DrawProbPB prob, SortResouce kind)
    {
        if (GlobalData.CardModel.GetCardBase(prob.ResourceId) is not { } card)
            return null;
        var credit = card.Credit is CreditPB.Ssr or CreditPB.Sr ? (SortCredit)card.Credit : SortCredit.R;
        var owned = GlobalData.CardModel.GetUserCardById(card.CardId) != null;
        return new(card.CardId, kind, credit, prob.DrawEvent, card.Player, owned, card.CardName);
    }
}
