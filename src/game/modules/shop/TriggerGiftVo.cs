namespace Encore.Game.Modules.Shop;

/// <summary>A time-limited offer: its free gift while that is untaken, and then its paid pack.</summary>
public sealed class TriggerGiftVo(UserTriggerGiftPB offer, RmbMallRulePB rule, IReadOnlyList<AwardPB>? freeAwards)
    : IComparable<TriggerGiftVo>
{
    public long Id { get; } = offer.Id;
    public int MallId { get; } = offer.MallId;

    /// <summary>1 once the free gift has been taken.</summary>
    public int FreeType { get; } = offer.FreeType;

    /// <summary>When it expires.</summary>
    public long MaturityTime { get; } = offer.MaturityTime;
    public bool IsFree { get; } = freeAwards is not null;
    public IReadOnlyList<AwardPB> Awards { get; } = freeAwards ?? rule.Award;
    public RmbMallRulePB Rule { get; } = rule;

    public List<RewardVo> GetRewardList() => [.. Awards.Select(award => new RewardVo(award))];

    public ProductVo? GetProduct() => GlobalData.PayModel.GetProduct(MallId);

    /// <summary>The first to expire first; at equal expiry a free gift before, and a paid pack after, the other.</summary>
    public int CompareTo(TriggerGiftVo? other) =>
        MaturityTime != other!.MaturityTime ? MaturityTime.CompareTo(other.MaturityTime)
        : IsFree ? -1
        : 1;
}
