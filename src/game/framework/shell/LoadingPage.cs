namespace Encore.Game.Framework.Shell;

/// <summary>Shows the splash picture, then loads the main scene.</summary>
public class LoadingPage : Component
{
    private const float FadeSeconds = 0.6f;
    private const float HoldSeconds = 2;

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
            .OnComplete(() => SceneTemplate.Load("Main"));

        if (Screen.Size.Y >= 2 * Screen.Size.X)
            GetComponent<CanvasScaler>().MatchHeight = 1;
    }
}
