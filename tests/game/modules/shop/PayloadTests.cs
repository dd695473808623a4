/*
 * Checks the payloads that mark a store purchase with server, player, commodity and offer, both
 * writing them and reading them back, for the App Store and Google Play. The server id and player
 * are fixed first, since both are built into the text and compared by IsCurrentUser.
 */
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Shop;

public class PayloadTests : DataTest
{
    /// <summary>
    /// Read before the constructor body changes the shared configuration, so that Dispose can put
    /// it back.
    /// </summary>
    private readonly string _serverId = AppConfig.Instance.serverId;

    public PayloadTests()
    {
        AppConfig.Instance.serverId = "3";
        GlobalData.PlayerModel.PlayerVo.UserId = 1001;
    }

    public override void Dispose()
    {
        AppConfig.Instance.serverId = _serverId;
        base.Dispose();
    }

    [Theory]
    [InlineData(57, "3@_1001_12&57", "3&1001&12&A7&57")]
    [InlineData(0, "3@_1001_12", "3&1001&12&A7")]
    public void A_product_is_marked_with_the_server_the_player_and_its_offer(long offer, string apple, string google)
    {
        var product = new ProductVo
        {
            CommodityId = 12,
            OrderId = "A7",
            ExtInt = offer,
        };

        // An offer of 0 is left out along with its &, and reading such a payload gives 0 again.
        Assert.Equal((apple, google), (Payload.GetApplePayLoad(product), Payload.GetGooglePlayPayLoad(product)));
        Assert.Equal(
            ("12", offer),
            (Payload.GetAppleCommodityIdByPayLoad(apple), Payload.GetAppleExtIntByPayLoad(apple))
        );
        Assert.Equal(("A7", offer), (Payload.GetGooglePlayOrderId(google), Payload.GetGooglePlayExtInt(google)));
        Assert.True(Payload.IsCurrentUser(google));
    }

    /// <summary>
    /// The commodity is the part after the last underscore and before &amp;, so 3@_1001_12_7&amp;5
    /// gives 7; an offer that is no number counts as 0.
    /// </summary>
    [Theory]
    [InlineData("3@_1001_12&x", "12", 0)]
    [InlineData("12", "12", 0)]
    [InlineData("3@_1001_12_7&5", "7", 5)]
    public void An_app_store_payload_of_another_form_gives_what_it_can(string payload, string commodity, long offer) =>
        Assert.Equal(
            (commodity, offer),
            (Payload.GetAppleCommodityIdByPayLoad(payload), Payload.GetAppleExtIntByPayLoad(payload))
        );

    /// <summary>
    /// Server and player must match as whole fields: 10011 and 100 both fail against 1001. These
    /// two fields are enough.
    /// </summary>
    [Theory]
    [InlineData("3&10011&12&A7", false)]
    [InlineData("30&1001&12&A7", false)]
    [InlineData("3&100&12&A7", false)]
    [InlineData("3", false)]
    [InlineData("3&1001", true)]
    public void Only_a_google_play_payload_of_this_server_and_player_is_the_players(string payload, bool isTheirs) =>
        Assert.Equal(isTheirs, Payload.IsCurrentUser(payload));

    [Theory]
    [InlineData("3&1001&12", "", 0)]
    [InlineData("3&1001&12&A7&x", "A7", 0)]
    public void A_short_or_odd_google_play_payload_gives_no_order_or_offer(string payload, string order, long offer) =>
        Assert.Equal((order, offer), (Payload.GetGooglePlayOrderId(payload), Payload.GetGooglePlayExtInt(payload)));
}
