using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Encore.Game.Framework.Shell;

/// <summary>Shows the splash picture, then loads the main scene.</summary>
public class LoadingPage : Component
{
    private const float FadeSeconds = 0.6f;
    private const float HoldSeconds = 1;

    // The splash picture.
    private RawImage _page1 = null!;

    protected override void Awake()
    {
        _page1 = Find<RawImage>("Page1");
        _page1.Color = Color.White.WithAlpha(0.5f);
        Tweens
            .Sequence()
            .Append(_page1.TweenAlpha(1, FadeSeconds))
            .AppendInterval(HoldSeconds)
            .AppendInterval(HoldSeconds)
            .OnComplete(() =>
            {
                var operation = SceneTemplate.LoadAsync("Main");
                operation.Completed += () => OnLoadScene(operation);
            });

        if (Screen.Size.Y >= 2 * Screen.Size.X)
            GetComponent<CanvasScaler>().MatchHeight = 1;
        if (Device.Platform == PlatformKind.Ios)
            CrashReporter.Start(IosCrashServiceId);
    }

    /// <summary>The application's identifier at the crash service on iOS, a setting of the build.</summary>
    private static string IosCrashServiceId =>
        typeof(LoadingPage)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(setting => setting.Key == nameof(IosCrashServiceId))
            .Value!;

    /// <summary>The main scene has loaded; it takes over from here.</summary>
    [SuppressMessage("Style", "IDE0060", Justification = "The scene load's completion, which has nothing left to do.")]
    public void OnLoadScene(Operation operation) { }
}
