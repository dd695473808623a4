namespace Encore.Game.Modules.Activity;

/// <summary>The price of a good sold for real money, as the welfare pages show it.</summary>
public static class ActivityPrice
{
    /// <summary>Yuan through the language table; another currency by its code. Nothing without a product.</summary>
    public static string Of(ProductVo? product) =>
        product switch
        {
            null => "",
            _ when AppConfig.Instance.isChinese == "true" || product.Curreny == "CNY" => I18NManager.Get(
                "Activity_Yuan",
                product.Price.ToString("G15", System.Globalization.CultureInfo.InvariantCulture)
            ),
            _ => product.Curreny + product.AreaPrice,
        };
}
