using System.Text.Json;
using Encore.Sdk.Account;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Login.Agents;

public sealed class AgentTests : DataTest
{
    private readonly List<Dictionary<string, string>> _sent = [];

    public AgentTests() =>
        VeskSDKBaseFunction.CallNative = (_, argument) =>
        {
            _sent.Add(JsonSerializer.Deserialize<Dictionary<string, string>>(argument)!);
            return "";
        };

    [Fact]
    public void A_store_purchase_is_traced_at_once_and_again_a_little_later()
    {
        var order = new CheckOrderRes { Amount = 6, OrderId = "o1" };
        var channel = PayAgent.PayChannel;
        PayAgent.PayChannel = "APPLE";

        try
        {
            new StatisticsAgent().IOSPay(order, new ProductVo { AmountRmb = 6 });
            Assert.Single(_sent);
            Seconds(10.1f);
        }
        finally
        {
            PayAgent.PayChannel = channel;
        }

        Assert.Equal(["OnStartPay", "OnPay"], _sent.Select(trace => trace["traceType"]));
        Assert.Equal(("600", "60"), (_sent[1]["currencyAmount"], _sent[1]["virtualCurrencyAmount"]));
        Assert.All(_sent, trace => Assert.Equal("APPLE", trace["paymentType"]));
    }

    [Theory]
    [InlineData("false", PlatformKind.Android, true, "VeskAccount FaceBook Google Guest")]
    [InlineData("false", PlatformKind.Ios, false, "VeskAccount Guest")]
    [InlineData("true", PlatformKind.Android, true, "")]
    public void Only_an_overseas_build_lists_ways_to_log_in(
        string isChinese,
        PlatformKind platform,
        bool facebook,
        string ways
    )
    {
        (AppConfig.Instance.isChinese, Device.Platform) = (isChinese, platform);
        AppConfig.Instance.SwitchControl.FacebookLogin = facebook;
        DataManager.Instance.isLandscape = false;

        SdkHelper.InitAccount();

        Assert.Equal(ways, string.Join(' ', DataManager.Instance.veskLoginChanelTypes));
    }
}
