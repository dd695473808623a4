/*
 * Keeps the trigger-gift offers with their rules and the day's counts. InitRule has to run before
 * InitData, because each offer is paired with its mall rule as it comes in and is left out of
 * GiftList without one. InitData, UpdateDate and Delete all go through FilterNewGift, which
 * rebuilds GiftList from the raw offers, works out which are new and raises OnTriggerGiftChange.
 * Between replies the Add methods raise the counters, and CheckTrigger weighs them, with the
 * player's live figures, against the trigger rules.
 */
using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Shop;

/// <summary>
/// The trigger gifts on offer, and today's counters by which the client foresees a new one, so that it asks the
/// server only when one can fire.
/// </summary>
public sealed class RandomEventModel : Model
{
    /// <summary>The first of the three offers for a level-up that lacks materials. Later offers have no goals.</summary>
    private const int FirstLevelBandOffer = 7007;
    /// <summary>
    /// Ids from the first to this one are judged by the player's level alone, once they are under
    /// their daily limit.
    /// </summary>
    private const int LastLevelBandOffer = 7009;

    /// <summary>
    /// Each entry opens a band and the next one closes it, itself excluded, so three offers need
    /// four entries: 7007 covers levels 6 to 14, 7008 levels 15 to 20 and 7009 levels 21 to 25.
    /// </summary>
    private static readonly int[] LevelBands = [6, 15, 21, 26];

    private IReadOnlyList<TriggerGiftRulePB> _triggerGiftsRule = [];
    private IReadOnlyList<RmbMallRulePB> _rmbMallRules = [];
    /// <summary>
    /// Mall id to the times that offer was triggered, from the last reply that had a record of its
    /// day.
    /// </summary>
    private IReadOnlyDictionary<int, int> _triggerMap = new Dictionary<int, int>();
    /// <summary>
    /// The offers as last received or edited, unsorted and including those without a mall rule;
    /// null until the first FilterNewGift. It is the base for finding new offers and for the edits
    /// of UpdateDate and Delete.
    /// </summary>
    private RepeatedField<UserTriggerGiftPB>? _oldGift;
    private List<UserTriggerGiftPB> _newGifts = [];

    /// <summary>Offer id to the time at which its buy button was last pressed.</summary>
    public Dictionary<long, long> ClickBuyDict { get; } = [];
    public int EnergyUsed { get; private set; }
    public int RecollectionTimes { get; private set; }
    public int RecollectionResetTimes { get; private set; }
    public int GoldDrawCardTimes { get; private set; }
    public int GemDrawCardTimes { get; private set; }

    /// <summary>An SSR card was drawn since the server was last asked.</summary>
    public bool SsrGet { get; set; }
    public List<TriggerGiftVo> GiftList { get; private set; } = [];
    public int GiftCount { get; private set; }

    private static PlayerVo Player => GlobalData.PlayerModel.PlayerVo;

    /// <summary>
    /// Strict both ways, so a value equal to the goal meets neither: with a goal of 10, 11 passes
    /// as greater and 9 as less, but 10 fails.
    /// </summary>
    public static bool CompareValue(bool isGreater, long value, long finishValue) =>
        isGreater ? value > finishValue : value < finishValue;

    public void AddEnergy(int count) => EnergyUsed += count;

    public void AddRecollectionTimes(int count) => RecollectionTimes += count;

    public void AddRecollectionResetTimes(int count) => RecollectionResetTimes += count;

    /// <summary>
    /// Counts cards and not draws, so a tenfold draw adds 10. Any other draw type changes nothing.
    /// </summary>
    public void AddDrawCardTimes(DrawTypePB drawType)
    {
        var cards = drawType is DrawTypePB.ByGem10 or DrawTypePB.ByGold10 ? 10 : 1;
        if (drawType is DrawTypePB.ByGem or DrawTypePB.ByGem10)
            GemDrawCardTimes += cards;
        else if (drawType is DrawTypePB.ByGold or DrawTypePB.ByGold10)
            GoldDrawCardTimes += cards;
    }

    public void InitRule(RepeatedField<RmbMallRulePB> rmbMallRules, RepeatedField<TriggerGiftRulePB> triggerGiftRule)
    {
        _rmbMallRules = rmbMallRules;
        _triggerGiftsRule = triggerGiftRule;
    }

    public void InitData(
        RepeatedField<UserTriggerGiftDataPB> userTriggerGiftData,
        RepeatedField<UserTriggerGiftPB> userTriggerGiftPb,
        bool showNewGiftWindow
    )
    {
        // The server's counts replace those added up locally, so everything starts from zero;
        // without a record of today the counters stay there.
        EnergyUsed = RecollectionTimes = RecollectionResetTimes = GemDrawCardTimes = GoldDrawCardTimes = 0;
        SsrGet = false;
        FilterNewGift(_oldGift, userTriggerGiftPb, showNewGiftWindow);

        // A reply without today's record leaves the counts of offers triggered as the last reply gave them.
        var today = userTriggerGiftData.FirstOrDefault(day =>
            DateUtil.GetDataTime(day.RecordDay).Date == GameDay.Today
        );
        if (today == null)
            return;
        int Count(TriggerGoalTypePB goal) => today.TriggerGoal.GetValueOrDefault((int)goal);

        _triggerMap = today.TriggerNum;
        EnergyUsed = Count(TriggerGoalTypePB.ExpendPower);
        RecollectionTimes = Count(TriggerGoalTypePB.CardMemoriesNum);
        RecollectionResetTimes = Count(TriggerGoalTypePB.ResetCardMemoriesNum);
        GemDrawCardTimes = Count(TriggerGoalTypePB.StarCardDrawNum);
        GoldDrawCardTimes = Count(TriggerGoalTypePB.GoldDrawNum);
    }

    /// <summary>Rebuilds the offers and notes which of them are new.</summary>
    public void FilterNewGift(
        RepeatedField<UserTriggerGiftPB>? oldTriggerGiftPb,
        RepeatedField<UserTriggerGiftPB> newTriggerGiftPb,
        bool showNewGiftWindow
    )
    {
        // Compared by id alone, so a known offer with changed fields is not new. Before the first
        // reply there is nothing to compare with, and all offers are new.
        _newGifts =
        [
            .. newTriggerGiftPb.ExceptBy((oldTriggerGiftPb ?? []).Select(offer => offer.Id), offer => offer.Id),
        ];
        _oldGift = newTriggerGiftPb;
        // BuildEntry gives null for an offer without a mall rule, and OfType drops it. The list is
        // finished before the window and the event below, so that both find the new state.
        GiftList = [.. newTriggerGiftPb.Select(BuildEntry).OfType<TriggerGiftVo>()];
        GiftList.Sort();
        GiftCount = GiftList.Count;
        if (showNewGiftWindow)
            Trigger.RandomEventManager.ShowNewTriggerGift();
        EventDispatcher.TriggerEvent(EventConst.OnTriggerGiftChange);
    }

    public RmbMallRulePB? GetMallPb(int mallId) => _rmbMallRules.FirstOrDefault(rule => rule.MallId == mallId);

    public bool CheckTrigger(params int[] mallIds) => mallIds.Any(CheckTrigger);

    /// <summary>Whether the offer may fire now.</summary>
    public bool CheckTrigger(int mallId)
    {
        if (_triggerGiftsRule.FirstOrDefault(trigger => trigger.MallId == mallId) is not { } rule)
            return false;
        // An offer without a count passes whatever its limit. With a limit of 2, a count of 1
        // passes and a count of 2 stops it.
        if (_triggerMap.TryGetValue(mallId, out var firedToday) && firedToday >= rule.TriggerLimit)
            return false;
        // Below 7007 one group of goals is enough, but every goal in that group must be met. Above
        // 7009 the daily limit is the only bar.
        return mallId switch
        {
            < FirstLevelBandOffer => rule.TriggerGoalLists.Any(group => group.TriggerGoal.All(IsMet)),
            <= LastLevelBandOffer => CheckTrigger7007_7009(mallId),
            _ => true,
        };
    }

    /// <summary>
    /// Meant for ids 7007 to 7009 only, as others can index outside LevelBands. For 7008 the band
    /// is 1, so the level must be at least 15 and below 21.
    /// </summary>
    public bool CheckTrigger7007_7009(int mallId)
    {
        var band = mallId - FirstLevelBandOffer;
        return Player.Level >= LevelBands[band] && Player.Level < LevelBands[band + 1];
    }

    /// <summary>The place of the first new offer in <see cref="GiftList"/>; -1 when there is none.</summary>
    public int GetNewGiftIndex() => _newGifts is [var first, ..] ? GiftList.FindIndex(gift => gift.Id == first.Id) : -1;

    /// <summary>
    /// Swaps in the new state of one known offer; an unknown id adds nothing. No id appears that
    /// was not there before, so no offer counts as new afterwards.
    /// </summary>
    public void UpdateDate(UserTriggerGiftPB userTriggerGift)
    {
        if (_oldGift == null)
            return;
        FilterNewGift(
            _oldGift,
            [.. _oldGift.Select(offer => offer.Id == userTriggerGift.Id ? userTriggerGift : offer)],
            false
        );
    }

    public void Delete(RepeatedField<long> arr)
    {
        if (_oldGift == null)
            return;
        FilterNewGift(_oldGift, [.. _oldGift.Where(offer => !arr.Contains(offer.Id))], false);
    }

    /// <summary>
    /// Trims only the list to show. The raw offers stay in _oldGift, so a later rebuild starts from
    /// them again.
    /// </summary>
    public void FilterTimeOut() =>
        GiftList.RemoveAll(gift => ClientTimer.Instance.GetCurrentTimeStamp() >= gift.MaturityTime);

    private TriggerGiftVo? BuildEntry(UserTriggerGiftPB offer)
    {
        // An open gift whose offer the rules lack cannot be shown or bought.
        if (GetMallPb(offer.MallId) is not { } rule)
            return null;
        // The free gift stands only while FreeType is 0 and a trigger rule of the offer lists free
        // awards. Otherwise this is null, and the entry carries the awards of the paid pack.
        var free =
            offer.FreeType == 0
                ? _triggerGiftsRule.FirstOrDefault(trigger =>
                    trigger.MallId == offer.MallId && trigger.FreeAward.Count > 0
                )
                : null;
        return new TriggerGiftVo(offer, rule, free?.FreeAward);
    }

    /// <summary>
    /// An LssOrGtr of 0 asks for more than Finish, any other value for less. A goal type that
    /// ValueOf does not know gives null and is never met, which bars its whole group.
    /// </summary>
    private bool IsMet(TriggerGoalPB goal) =>
        ValueOf(goal.TriggerGoalType) is { } value && CompareValue(goal.LssOrGtr == 0, value, goal.Finish);

    private long? ValueOf(TriggerGoalTypePB goal) =>
        goal switch
        {
            TriggerGoalTypePB.ExpendPower => EnergyUsed,
            TriggerGoalTypePB.CurrentOwer => Player.Energy,
            TriggerGoalTypePB.CardMemoriesNum => RecollectionTimes,
            TriggerGoalTypePB.ResetCardMemoriesNum => RecollectionResetTimes,
            TriggerGoalTypePB.StarCardDrawNum => GemDrawCardTimes,
            TriggerGoalTypePB.GemCredit => PropUtils.GetUserPropNum(PropConst.DrawCardByGem),
            TriggerGoalTypePB.GoldDrawNum => GoldDrawCardTimes,
            TriggerGoalTypePB.GoldNum => Player.Gold,
            TriggerGoalTypePB.DepartmentLevel => Player.Level,
            _ => null,
        };
}
