namespace Encore.Tests.Game.Framework;

public sealed class SplashTests : FrameworkTest
{
    [Theory]
    [InlineData(PlatformKind.Ios, "4c1e9a07b2")]
    [InlineData(PlatformKind.Android, null)]
    [InlineData(PlatformKind.Desktop, null)]
    public void The_splash_starts_the_crash_reporter_under_the_builds_identifier_on_ios_alone(
        PlatformKind platform,
        string? appId
    )
    {
        Device.Platform = platform;
        var splash = new SceneObject("LoadingPage", Stage);
        splash.AddComponent<CanvasScaler>();
        new SceneObject("Page1", splash).AddComponent<RawImage>();

        splash.AddComponent<LoadingPage>();

        Assert.Equal(appId, CrashReporter.AppId);
    }
}
