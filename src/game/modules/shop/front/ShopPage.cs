namespace Encore.Game.Modules.Shop.Front;

/// <summary>The shop's pages, by the numbers with which other features enter it.</summary>
public enum ShopPage
{
    GiftPack,
    NewPlayer,
    Vip,
    CardShop,
    Resources,
    BuyGem,
}
