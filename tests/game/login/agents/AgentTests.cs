using System.Text.Json;
using Encore.Sdk.Account;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Login.Agents;

public sealed class AgentTests : DataTest
{
    private readonly List<Dictionary<string, string>> _sent = [];
    private readonly PushAgent _push = new();

    public AgentTests() =>
        VeskSDKBaseFunction.CallNative = (_, argument) =>
        {
            _sent.Add(JsonSerializer.Deserialize<Dictionary<string, string>>(argument)!);
            return "";
        };

    [Fact]
    public void A_login_sends_once_the_notices_that_lie_ahead_and_the_stored_ones_come_back()
    {
        SetClock("2026-03-10 17:00");
        _push.PushFreeGemDraw(At("2026-03-10 18:30"));
        _push.PushFreeGoldDraw(At("2026-03-10 09:00"));
        var afterRestart = new PushAgent();

        afterRestart.InitPushData();
        afterRestart.Refeash();

        string[] ahead = ["10 18:30", "10 20:00", "11 11:00", "11 16:00", "11 20:00", "11 17:00"];
        Assert.Equal(ahead.Select(time => $"{At("2026-03-" + time)}"), Assert.Single(_sent).Keys);
        Assert.All(_sent[0].Values, text => Assert.NotEmpty(text));
    }

    [Theory]
    [InlineData("2026-03-01 23:00", 30)]
    [InlineData("2026-03-31 12:00", 1)]
    [InlineData("2026-03-31 15:00", null)]
    public void A_new_role_is_reminded_for_thirty_days(string now, int? notices)
    {
        Player.CreateTime = At("2026-03-01 22:00");
        SetClock(now);

        _push.PushCreate30DaysNotice();

        Assert.Equal(notices, _sent.SingleOrDefault()?.Count);
    }

    [Fact]
    public void A_store_purchase_is_traced_at_once_and_again_a_little_later()
    {
        var order = new CheckOrderRes { Amount = 6, OrderId = "o1" };

        new StatisticsAgent().IOSPay(order, new ProductVo { AmountRmb = 6 });
        Assert.Single(_sent);
        Seconds(10.1f);

        Assert.Equal(["OnStartPay", "OnPay"], _sent.Select(trace => trace["traceType"]));
        Assert.Equal(("600", "60"), (_sent[1]["currencyAmount"], _sent[1]["virtualCurrencyAmount"]));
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
