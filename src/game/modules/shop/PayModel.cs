using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Shop;

/// <summary>The catalogue of everything sold for real money, with its prices in the player's currency.</summary>
public sealed partial class PayModel : Model
{
    private List<ProductVo> _productList = [];

    /// <summary>A currency sign and then a number, whose thousands may be set off by commas.</summary>
    [GeneratedRegex(@"^(?<currency>\D*)(?<amount>(\d{1,3}(,\d{3})+|\d+)(\.\d{0,2})?)$")]
    private static partial Regex SignedPrice { get; }

    public void InitProductInfo(CommodityInfoRes res) =>
        _productList = [.. res.CommodityInfo.Select(pb => new ProductVo(pb))];

    /// <summary>Gives the products the names and descriptions of their mall rules.</summary>
    public void AddOn(RepeatedField<RmbMallRulePB> rules)
    {
        foreach (var rule in rules)
        foreach (var product in _productList.Where(product => product.CommodityId == rule.MallId))
            (product.Name, product.Description) = (rule.MallName, rule.MallDesc);
    }

    public string[] GetProductIds() => [.. _productList.Select(product => product.ProductId)];

    public List<ProductVo> GetGemProducts() => OfType(CommodityTypePB.Recharge);

    public List<ProductVo> GetGiftProducts() => OfType(CommodityTypePB.Gift);

    public ProductVo? GetMonthCardProduct() => OfType(CommodityTypePB.MonthCard).FirstOrDefault();

    public ProductVo? GetGrowthCapitalProduct() => OfType(CommodityTypePB.GrowthFund).FirstOrDefault();

    public ProductVo? GetProduct(int id) => _productList.Find(product => product.CommodityId == id);

    public ProductVo? GetProductById(string productId) => _productList.Find(product => product.ProductId == productId);

    /// <summary>
    /// Takes the store's price texts by product id, with their currency under "currency" or in each text. A text that
    /// does not start with its currency, such as "1,99 €", stays whole and keeps the currency of an earlier product of
    /// the list. Unlike a bare number at the end, an amount is read whole with its thousands, so that "US$1,299.00"
    /// costs 1,299.00 US$ and not 299.00 of a currency "US$1,".
    /// </summary>
    public void SetAreaPrice(JsonObject strList)
    {
        var currency = strList["currency"]?.ToString();
        var split = currency is null;
        foreach (var product in _productList)
        {
            if (strList[product.ProductId]?.ToString() is not { } text)
                continue;
            var amount = text;
            if (split && SignedPrice.Match(text) is { Success: true } match)
                (currency, amount) = (match.Groups["currency"].Value.Trim(), match.Groups["amount"].Value);
            product.Curreny = currency;
            product.AreaPrice = currency == Constants.CHINACURRENCY ? ProductVo.InYuan(amount) : amount;
        }
    }

    private List<ProductVo> OfType(CommodityTypePB type) =>
        _productList.FindAll(product => product.ProductType == type);
}
