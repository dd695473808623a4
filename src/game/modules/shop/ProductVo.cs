namespace Encore.Game.Modules.Shop;

/// <summary>Something sold for real money. Pending orders are stored with these members, so keep their names.</summary>
[Stored(nameof(ProductVo))]
public sealed class ProductVo
{
    /// <summary>An amount in yuan, as the player's language writes it.</summary>
    internal static string InYuan(object amount) => I18NManager.Get("Shop_InYuan", amount);

    internal ProductVo() { }

    public ProductVo(CommodityInfoPB pb)
    {
        ProductId = pb.ProductId;
        AmountRmb = pb.AmountRmb;
        Price = pb.Price;
        CommodityId = pb.CommodityId;
        ProductType = pb.CommodityType;
        if (AppConfig.Instance.isChinese == "true")
            AreaPrice = InYuan(Price.ToString("G15", System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Its id in the phone's store.</summary>
    public string ProductId { get; set; } = "";

    /// <summary>The order being paid for it.</summary>
    public string? OrderId { get; set; }
    public double AmountRmb { get; set; }
    public string? ExtString { get; set; }

    /// <summary>The trigger-gift offer being bought with it.</summary>
    public long ExtInt { get; set; }
    public string? Curreny { get; set; }
    public string? Name { get; set; }
    public string? Description { get; set; }
    public double Price { get; set; }

    /// <summary>The price to show, in the player's currency.</summary>
    public string AreaPrice { get; set; } = "";
    public CommodityTypePB ProductType { get; set; }

    /// <summary>Its id on the game server, which is also its mall id.</summary>
    public int CommodityId { get; set; }

    /// <summary>The price before the discount, when the area price is this many percent of it.</summary>
    public string GetOriginalPrice(int originalPrice) =>
        (originalPrice > 0 && float.TryParse(AreaPrice, out var price) ? price / originalPrice * 100 : 0).ToString(
            "F2"
        );

    public override string ToString() =>
        $"ProductId: {ProductId}, OrderId: {OrderId}, AmountRmb: {AmountRmb}, ExtString: {ExtString}, "
        + $"ExtInt: {ExtInt}, Curreny: {Curreny}, Name: {Name}, Description: {Description}, Price: {Price}, "
        + $"AreaPrice: {AreaPrice}, ProductType: {ProductType}, CommodityId: {CommodityId}";
}
