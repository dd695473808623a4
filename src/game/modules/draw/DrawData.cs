namespace Encore.Game.Modules.Draw;

/// <summary>What each pool can give, and the lines that drawn cards speak.</summary>
public sealed class DrawData : Model
{
    private Dictionary<DrawPoolTypePB, List<ShowCardModel>> _drawCardPool = [];
    private List<DrawDialogInfo>? _drawDialogInfos;

    /// <summary>The cards of the common pool.</summary>
    public List<ShowCardModel> DrawCardList =>
        GetCardList(DrawPoolTypePB.DrawPoolCommon).FindAll(entry => entry.Resource == SortResouce.Card);

    /// <summary>
    /// Each pool's entries by rarity, then id, the same in the order given. In plain loops: the first opening of the
    /// collection waits for this reply, and grouping and ordering by keys of this game's own value types would first
    /// have to be compiled there.
    /// </summary>
    public void InitData(DrawProbRes res)
    {
        var pools = new Dictionary<DrawPoolTypePB, List<ShowCardModel>>();
        foreach (var prob in res.DrawProbs)
        {
            if (!pools.TryGetValue(prob.DrawPoolType, out var pool))
                pools[prob.DrawPoolType] = pool = [];
            if (ToEntry(prob) is { } entry)
                InsertInOrder(pool, entry);
        }
        _drawCardPool = pools;
    }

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

    /// <summary>After every entry that does not come later, so that entries alike keep the order they came in.</summary>
    private static void InsertInOrder(List<ShowCardModel> pool, ShowCardModel entry)
    {
        var at = pool.Count;
        while (at > 0 && ComesAfter(pool[at - 1], entry))
            at--;
        pool.Insert(at, entry);
    }

    private static bool ComesAfter(ShowCardModel one, ShowCardModel other) =>
        one.Credit != other.Credit ? one.Credit > other.Credit : one.CardId > other.CardId;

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
