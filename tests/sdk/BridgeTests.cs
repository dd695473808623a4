namespace Encore.Tests.Sdk;

public class BridgeTests : EngineTest
{
    private readonly List<string> _seen = [];

    public BridgeTests() => new SceneObject("Bridge").AddComponent<VeskSDKBaseManager>();

    [Theory]
    [InlineData("vesk_base_sdk_share_success{|}", "shared:")]
    [InlineData("vesk_base_memory_warning", "memory")]
    [InlineData("showCG{|}done{|}lost", "showCG:done")]
    [InlineData("VESK_BASE_MEMORY_WARNING", "VESK_BASE_MEMORY_WARNING:")]
    [InlineData("vesk_base_sdk_pay_fail{|}unheard", null)]
    public void A_message_reaches_only_its_own_event(string message, string? expected)
    {
        var callBack = VeskSDKBaseCallBack.Instance;
        callBack.VESKSDKShareSuccessEvent += data => _seen.Add($"shared:{data}");
        callBack.VESKSDKMemoryWarningEvent += () => _seen.Add("memory");
        callBack.VESKSDKCustomCallBackEvent += (type, data) => _seen.Add($"{type}:{data}");

        callBack.OnVESKSDKBaseNativeMessage(message);

        Assert.Equal(expected, _seen.SingleOrDefault());
    }

    [Fact]
    public void Arguments_are_compact_json_in_order_and_too_many_notices_are_refused()
    {
        VeskSDKBaseFunction.CallNative = (_, argument) => argument;

        Assert.Equal(
            """{"payWayType":"Google","payIds":"a{#}无\""}""",
            VeskSDKBaseFunction.InitPay(VeskSDKType.Google, ["a", "无\""])
        );
        Assert.Equal(
            "{\"t\":\"\\\\\\n\\u0001😀\u2028\u007f<&\",\"none\":null}",
            VeskSDKBaseFunction.GetJsonStringByDictionary(
                new() { ["t"] = "\\\n\u0001😀\u2028\u007f<&", ["none"] = null }
            )
        );
        Assert.StartsWith("{", VeskSDKBaseFunction.UpdateNotification(Notices(499)));
        Assert.Equal("false", VeskSDKBaseFunction.UpdateNotification(Notices(500)));

        static Dictionary<string, string?> Notices(int count) =>
            Enumerable.Range(0, count).ToDictionary(i => $"{i}", string? (_) => "");
    }
}
