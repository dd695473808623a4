namespace Encore.Game.Framework.Shell;

/// <summary>Shows the splash picture, then loads the main scene.</summary>
public class LoadingPage : Component
{
    private const float FadeSeconds = 0.6f;
    private const float HoldSeconds = 2;

    protected override void Awake()
    {
        var page = Find<RawImage>("Page1");
        page.Color = Color.White.WithAlpha(0.5f);
        Tweens
            .Sequence()
            .Append(page.TweenAlpha(1, FadeSeconds))
            .AppendInterval(HoldSeconds)
            .OnComplete(() => SceneTemplate.Load("Main"));

        if (Screen.Size.Y >= 2 * Screen.Size.X)
            GetComponent<CanvasScaler>().MatchHeight = 1;
    }
}
