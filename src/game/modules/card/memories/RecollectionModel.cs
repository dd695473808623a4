namespace Encore.Game.Modules.Card.Memories;

/// <summary>The prices of the card memories, the day's purchases, and which cards give which item.</summary>
public sealed class RecollectionModel : Model
{
    /// <summary>The price of the next purchase when the day's are used up.</summary>
    private const int SoldOut = -1;

    /// <summary>The rules reply, kept whole; null until it has arrived.</summary>
    private CardMemoriesRuleRes? _rules;
    private ILookup<int, RecollectionCardDropVo>? _dropItemDict;

    /// <summary>How many resets can be bought in a day.</summary>
    public int ReselatMax { get; private set; }
    public int BuyEnergyNum { get; private set; }
    public int ResetTimes { get; private set; }
    public UserMemoriesMissionPB? Mission { get; private set; }
    public JumpData? JumpData { get; set; }

    /// <summary>The cards that the draw pools can give; null until loaded.</summary>
    public Dictionary<int, bool>? OpenCardDict { get; set; }

    public void InitRule(CardMemoriesRuleRes rules)
    {
        _rules = rules;
        ReselatMax += Prices(MemoriesConsumeTypePB.MemoriesReselatNum).Count();
    }

    public void Init(CardMemoriesInfoRes res)
    {
        UpdateInfo(res.UserCardMemoriesInfo);
        Mission = res.UserMemmoriesMission;
    }

    public void UpdateInfo(UserCardMemoriesInfoPB info) =>
        (BuyEnergyNum, ResetTimes) = (info.BuyPowerNum, info.ResetMemoriesNum);

    public int GetEnergyGem() => NextPrice(MemoriesConsumeTypePB.MemoriesBuyPower, BuyEnergyNum);

    public int GetEnergyLastGem() => LastPrice(MemoriesConsumeTypePB.MemoriesBuyPower);

    public int GetResetGem() => NextPrice(MemoriesConsumeTypePB.MemoriesReselatNum, ResetTimes);

    public int GetResetLastGem() => LastPrice(MemoriesConsumeTypePB.MemoriesReselatNum);

    public void SetOpenCardDict(IEnumerable<DrawProbPB> probs) =>
        OpenCardDict = probs
            .Where(prob => prob.Resource == ResourcePB.Card)
            .Select(prob => prob.ResourceId)
            .Distinct()
            .ToDictionary(id => id, _ => true);

    public List<RecollectionCardDropVo> GetCardByPropId(int id)
    {
        if (_dropItemDict == null)
            InitDropData();
        return [.. _dropItemDict![id]];
    }

    public void InitDropData() =>
        _dropItemDict = GlobalData.CardModel.OpenBaseCardDict.Values.ToLookup(
            card => card.MemoriesItem,
            card => new RecollectionCardDropVo(card, GlobalData.CardModel.GetUserCardById(card.CardId))
        );

    public CardMemoriesMissionPB? GetCurrentMission() =>
        _rules?.CardMemoriesMission.FirstOrDefault(rule => rule.MissionId == Mission?.MissionId);

    private IEnumerable<CardMemoriesConsumeRulePB> Prices(MemoriesConsumeTypePB type) =>
        _rules?.CardMemoriesConsumeRule.Where(rule => rule.Type == type) ?? [];

    private int NextPrice(MemoriesConsumeTypePB type, int made) =>
        Prices(type).FirstOrDefault(rule => rule.Num == made + 1)?.Gem ?? SoldOut;

    private int LastPrice(MemoriesConsumeTypePB type) => Prices(type).LastOrDefault()?.Gem ?? 0;
}
