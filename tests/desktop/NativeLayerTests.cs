using Encore.Desktop.Native;

namespace Encore.Tests.Desktop;

public sealed class NativeLayerTests : EngineTest
{
    private readonly List<string?> _heard = [];

    public NativeLayerTests()
    {
        new SceneObject("Bridge").AddComponent<VeskSDKBaseManager>();
        VeskSDKBaseFunction.CallNative = NativeLayer.Call;
    }

    private static VeskSDKBaseCallBack Events => VeskSDKBaseCallBack.Instance;

    [Fact]
    public void Every_kind_of_device_information_is_answered()
    {
        var kinds = Enum.GetValues<VeskPhoneInfoType>();

        var info = VeskSDKBaseFunction.ReadDeviceInfo(kinds);

        Assert.Equal(kinds.Select(kind => $"{kind}"), info.Keys);
        Assert.Equal(("false", "0", "1000000"), (info["IsBand"], info["BandHeight"], info["GameVersion"]));
        Assert.Equal("", VeskSDKBaseFunction.GetAPPStartWay());
    }

    [Fact]
    public void What_a_desktop_lacks_is_refused()
    {
        Events.VESKSDKLoginFailEvent += () => _heard.Add("login");
        Events.VESKSDKPayFailEvent += _ => _heard.Add("pay");

        string[] replies =
        [
            VeskSDKBaseFunction.SdkLoginWithType(VeskSDKType.QQ),
            VeskSDKBaseFunction.Pay(VeskSDKType.Apple, []),
            VeskSDKBaseFunction.SdkFetchTokenWithType("QQ"),
            VeskSDKBaseFunction.CustomFunction("other", ""),
            VeskSDKBaseFunction.ExitGame(),
        ];
        Frames();

        Assert.All(replies, reply => Assert.Equal("false", reply));
        Assert.Equal(["login", "pay"], _heard);
    }

    [Fact]
    public void Sharing_saves_the_picture_and_tells_when_there_is_none()
    {
        using var folder = new TempFolder();
        Folders.UseData(folder.Path);
        File.WriteAllText(folder.File("shot.png"), "pixels");
        Events.VESKSDKShareSuccessEvent += copy => _heard.Add(File.ReadAllText(copy!));
        Events.VESKSDKShareFailEvent += () => _heard.Add("failed");

        foreach (var picture in new[] { "shot.png", "missing.png" })
            VeskSDKBaseFunction.Share(default, VeskShareType.Image, folder.File(picture), "", "", "");
        Assert.Empty(_heard);
        Frames();

        Assert.Equal(["pixels", "failed"], _heard);
    }
}
