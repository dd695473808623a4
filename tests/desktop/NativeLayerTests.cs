/*
 * Calls the game's SDK functions with NativeLayer answering as the native side. A call gives its
 * reply at once as text, "true" or "false" for most, while its outcome comes later as an event,
 * once Frames has run. Handlers add what they receive to _heard, so the tests can compare both the
 * events and their order.
 */
using Encore.Desktop.Native;

namespace Encore.Tests.Desktop;

public sealed class NativeLayerTests : EngineTest
{
    private readonly List<string?> _heard = [];

    public NativeLayerTests()
    {
        new SceneObject("Bridge").AddComponent<VeskSDKBaseManager>();
        // CallNative is static, so it is set for each test before the first call is made.
        VeskSDKBaseFunction.CallNative = NativeLayer.Call;
    }

    private static VeskSDKBaseCallBack Events => VeskSDKBaseCallBack.Instance;

    [Fact]
    public void Every_kind_of_device_information_is_answered()
    {
        // Taken from the enum itself, so a kind added later is tested without a change here.
        var kinds = Enum.GetValues<VeskPhoneInfoType>();

        var info = VeskSDKBaseFunction.ReadDeviceInfo(kinds);

        Assert.Equal(kinds.Select(kind => $"{kind}"), info.Keys);
        // All values are text, even the flag and the numbers.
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
            VeskSDKBaseFunction.SdkLoginWithType(VeskSDKType.Google),
            VeskSDKBaseFunction.SdkShowUserCenterWithType(VeskSDKType.Google),
            VeskSDKBaseFunction.Pay(VeskSDKType.Apple, []),
            VeskSDKBaseFunction.SdkFetchTokenWithType("QQ"),
            VeskSDKBaseFunction.SdkFetchTokenWithType("FaceBook"),
            VeskSDKBaseFunction.CustomFunction("other", ""),
            VeskSDKBaseFunction.ExitGame(),
        ];
        // The refusals are already in replies; the events need a frame. Of the eight calls, the
        // two logins and the payment raise one that is listened for.
        Frames();

        Assert.All(replies, reply => Assert.Equal("false", reply));
        Assert.Equal(["login", "login", "pay"], _heard);
    }

    [Fact]
    public void Sharing_saves_the_picture_and_tells_when_there_is_none()
    {
        using var folder = new TempFolder();
        // Sends whatever the layer saves into the temporary folder.
        Folders.UseData(folder.Path);
        File.WriteAllText(folder.File("shot.png"), "pixels");
        // Reading the file inside the handler proves that the copy exists by the time the event is
        // raised.
        Events.VESKSDKShareSuccessEvent += copy => _heard.Add(File.ReadAllText(copy!));
        Events.VESKSDKShareFailEvent += () => _heard.Add("failed");

        foreach (var picture in new[] { "shot.png", "missing.png" })
            VeskSDKBaseFunction.Share(default, VeskShareType.Image, folder.File(picture), "", "", "");
        // Nothing may be raised during the call itself, so a caller gets its reply before the
        // event.
        Assert.Empty(_heard);
        Frames();

        Assert.Equal(["pixels", "failed"], _heard);
    }

    /// <summary>
    /// "text" has a .png name but is refused, so the bytes decide and not the extension. "large"
    /// starts as a proper PNG and is over the limit by the eight bytes of its signature.
    /// </summary>
    [Theory]
    [InlineData("cancel", false)]
    [InlineData("text", false)]
    [InlineData("large", false)]
    [InlineData("png", true)]
    [InlineData("jpeg", true)]
    public void Only_a_small_picture_is_reported_as_chosen(string answer, bool chosen)
    {
        using var folder = new TempFolder();
        var host = new HeadlessHost();
        // The headless host stands in for the file dialog, which the test answers through
        // AnswerPicture.
        App.Host = host;
        // The signature that opens a PNG file; a file of these bytes alone is accepted as a
        // picture.
        byte[] png = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
        string? file = answer switch
        {
            "text" => Write("notes.png", "not a picture"u8.ToArray()),
            "large" => Write("large.png", [.. png, .. new byte[NativeLayer.LargestPicture]]),
            "png" => Write("small.png", png),
            "jpeg" => Write("small.jpg", [0xFF, 0xD8, 0xFF, 0xE0]),
            _ => null,
        };
        Events.VESKSDKChooseImageSuccessEvent += path => _heard.Add(path);
        Events.VESKSDKChooseImageFailEvent += () => _heard.Add("failed");

        Assert.Equal("true", VeskSDKBaseFunction.ChooseImage());
        // One dialog at a time: a second request is refused until the first is answered. The last
        // assertion shows that a cancel or a refused file also frees it.
        Assert.Equal("false", VeskSDKBaseFunction.ChooseImage());
        host.AnswerPicture(file);
        Frames(2);

        // A single event, either the chosen path or the failure, never both.
        Assert.Equal([chosen ? file : "failed"], _heard);
        Assert.Equal("true", VeskSDKBaseFunction.ChooseImage());

        string Write(string name, byte[] bytes)
        {
            File.WriteAllBytes(folder.File(name), bytes);
            return folder.File(name);
        }
    }

    [Fact]
    public void The_photo_viewer_shows_a_picture_until_a_tap()
    {
        using var folder = new TempFolder();
        // A properly encoded picture, unlike the bare signatures above, because the viewer has to
        // show it.
        using (var bitmap = new SkiaSharp.SKBitmap(8, 8))
        using (var data = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100))
            File.WriteAllBytes(folder.File("shot.png"), data.ToArray());

        Assert.Equal("false", VeskSDKBaseFunction.ViewPhoto([folder.File("missing.png")], 0));
        Assert.Equal("true", VeskSDKBaseFunction.ViewPhoto([folder.File("shot.png")], 0));
        // The scene object is named after the last part of the template's path, with "(Clone)"
        // added: PhotoViewer(Clone).
        var viewer = Scene.Find(PhotoViewer.Template.Split('/')[^1] + "(Clone)");
        Assert.NotNull(viewer);
        viewer.Find<Button>("Close").Click();
        // The viewer is gone only after a frame, so looking for it straight after the click would
        // be too early.
        Frames();

        Assert.Null(Scene.Find("PhotoViewer(Clone)"));
    }
}
