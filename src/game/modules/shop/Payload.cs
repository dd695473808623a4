using System.Globalization;

namespace Encore.Game.Modules.Shop;

/// <summary>
/// The strings that mark a phone store's purchase with the server, the player and the product; the store hands them
/// back with the purchase. The App Store's read "3@_1001_12&amp;57", Google Play's "3&amp;1001&amp;12&amp;A7&amp;57":
/// server, player, commodity, the order for Google Play, and the trigger-gift offer when there is one.
/// </summary>
public static class Payload
{
    private const string AppleSeparator = "@_";

    public static string GetApplePayLoad(ProductVo product) =>
        $"{AppConfig.Instance.serverId}{AppleSeparator}{UserId}_{product.CommodityId}{Offer(product)}";

    public static string GetAppleCommodityIdByPayLoad(string payload)
    {
        var at = payload.IndexOf(AppleSeparator, StringComparison.Ordinal);
        var last = (at < 0 ? payload : payload[(at + 1)..]).Split('_')[^1];
        return last.Split('&')[0];
    }

    public static long GetAppleExtIntByPayLoad(string payload)
    {
        var at = payload.IndexOf('&');
        return
            at >= 0
            && long.TryParse(payload[(at + 1)..], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
            ? id
            : 0;
    }

    public static string GetGooglePlayPayLoad(ProductVo product) =>
        $"{AppConfig.Instance.serverId}&{UserId}&{product.CommodityId}&{product.OrderId}{Offer(product)}";

    public static bool IsCurrentUser(string payload) =>
        payload.Split('&') is [var server, var user, ..] && server == AppConfig.Instance.serverId && user == UserId;

    public static string GetGooglePlayOrderId(string payload) => Field(payload, 3) ?? "";

    public static long GetGooglePlayExtInt(string payload) =>
        long.TryParse(Field(payload, 4), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;

    private static string UserId => GlobalData.PlayerModel.PlayerVo.UserId.ToString(CultureInfo.InvariantCulture);

    private static string Offer(ProductVo product) =>
        product.ExtInt == 0 ? "" : "&" + product.ExtInt.ToString(CultureInfo.InvariantCulture);

    private static string? Field(string payload, int index) => payload.Split('&').ElementAtOrDefault(index);
}
