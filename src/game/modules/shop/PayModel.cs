using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Shop;

/// <summary>The catalogue of everything sold for real money, with its prices in the player's currency.</summary>
public sealed partial class PayModel : Model
{
    private List<ProductVo>? _productList;

    /// <summary>
    /// A number at the end of a price text: a whole number, one with up to two decimals, or one whose thousands are set
    /// off by commas. A number that follows a digit or a separator is no price of its own, so that "R$ 1.299,50" is not
    /// read as 50.
    /// </summary>
    [GeneratedRegex(
        @"(?<![\d.,])(([1-9][0-9]{0,2}(,[0-9]{3})+(\.\d{0,2})?)|([1-9][0-9]*)|(([0]\.\d{0,2}|[1-9][0-9]*\.\d{0,2})))$",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex PricePattern { get; }

    public void InitProductInfo(CommodityInfoRes res) =>
        _productList = [.. res.CommodityInfo.Select(pb => new ProductVo(pb))];

    /// <summary>Gives the products the names and descriptions of their mall rules.</summary>
    public void AddOn(RepeatedField<RmbMallRulePB> rules)
    {
        foreach (var rule in rules)
        foreach (var product in _productList!.Where(product => product.CommodityId == rule.MallId))
            (product.Name, product.Description) = (rule.MallName, rule.MallDesc);
    }

    public string[] GetProductIds() => [.. _productList!.Select(product => product.ProductId)];

    public List<ProductVo> GetGemProducts() => OfType(CommodityTypePB.Recharge);

    public List<ProductVo> GetGiftProducts() => OfType(CommodityTypePB.Gift);

    public ProductVo? GetMonthCardProduct() =>
        _productList is null ? null : OfType(CommodityTypePB.MonthCard).FirstOrDefault();

    public ProductVo? GetGrowthCapitalProduct() => OfType(CommodityTypePB.GrowthFund).FirstOrDefault();

    public ProductVo? GetProduct(int id) => _productList!.Find(product => product.CommodityId == id);

    public ProductVo? GetProductById(string productId) => _productList!.Find(product => product.ProductId == productId);

    /// <summary>
    /// Takes the store's price texts by product id, with their currency under "currency" or around the number that
    /// ends each text. A text that does not end in a number, such as "1,99 €", stays whole and keeps the currency of
    /// an earlier product of the list. An amount is read whole with its thousands, so that "US$1,299.00" costs 1,299.00
    /// US$ and not 299.00 of a currency "US$1,".
    /// </summary>
    public void SetAreaPrice(JsonObject strList)
    {
        var currency = strList["currency"]?.ToString();
        var split = currency is null;
        foreach (var product in _productList!)
        {
            if (strList[product.ProductId]?.ToString() is not { } text)
                continue;
            if (split && PricePattern.Match(text) is { Success: true } match)
                (currency, text) = (text.Replace(match.Value, "", StringComparison.Ordinal).Trim(), match.Value.Trim());
            product.Curreny = currency;
            product.AreaPrice = currency == Constants.CHINACURRENCY ? ProductVo.InYuan(text) : text;
        }
    }

    private List<ProductVo> OfType(CommodityTypePB type) =>
        _productList!.FindAll(product => product.ProductType == type);
}
