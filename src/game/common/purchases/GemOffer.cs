namespace Encore.Game.Common.Purchases;

/// <summary>One of the things that gems buy at a price that rises with each purchase of the day.</summary>
/// <param name="Bought">How often the player has bought it today.</param>
internal sealed record GemOffer(BuyGemTypePB Kind, int Bought)
{
    /// <summary>The price and amount of the next purchase; null when today's are used up.</summary>
    public BuyGemRulePB? NextRule => GlobalData.PlayerModel.GetBuyGemRule(Kind, Bought);

    /// <summary>Null for an item that is not sold this way.</summary>
    public static GemOffer? For(int itemId)
    {
        var player = GlobalData.PlayerModel.PlayerVo;
        return itemId switch
        {
            ItemIds.Gold => new(BuyGemTypePB.BuyGold, player.GoldNum),
            ItemIds.Energy => new(BuyGemTypePB.BuyPower, player.PowerNum),
            ItemIds.EncourageEnergy => new(BuyGemTypePB.BuyEncouragePower, player.EncourageNum),
            _ => null,
        };
    }
}
