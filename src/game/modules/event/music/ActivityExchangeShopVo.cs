namespace Encore.Game.Modules.Event.Music;

/// <summary>One good of an event's shop: its price, its limit and how many the player has exchanged.</summary>
public sealed class ActivityExchangeShopVo(ActivityMallRulePB rule)
{
    public int ActivityId { get; } = rule.ActivityId;
    public int MallId { get; } = rule.MallId;
    public int MallItemId { get; } = rule.MallItemId;
    public string MallName { get; } = rule.MallName;
    public string MallDesc { get; } = rule.MallDesc;
    public string GiftImage { get; } = rule.GiftImage;
    public string LabelImage { get; } = rule.LabelImage;
    public int Price { get; } = rule.Price;
    public int BuyMax { get; } = rule.BuyMax;
    public int BuyNum { get; set; }
    public int RemainBuyNum { get; set; } = rule.BuyMax;

    /// <summary>What one unit gives; the first is the good shown.</summary>
    public List<RewardVo> Rewards { get; } = [.. rule.Awards.Select(award => new RewardVo(award))];

    public string ExchangeIconPath => "Prop/" + MallItemId;
}
