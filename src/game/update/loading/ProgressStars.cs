namespace Encore.Game.Update.Loading;

/// <summary>Spins the two stars of a progress bar and keeps them on the edge of its filled part.</summary>
public class ProgressStars : Component
{
    private const float DegreesPerSecond = -500;

    private LayoutBox _maskRect = null!;
    private LayoutBox _starRectTra = null!;
    private SceneObject _smallStar = null!;
    private SceneObject _largeStar = null!;

    protected override void Awake()
    {
        _maskRect = Find("Mask").Box;
        _starRectTra = Find("Star").Box;
        _smallStar = Find("Star/smallStar");
        _largeStar = Find("Star/largeStar");
    }

    protected override void Update()
    {
        _smallStar.Rotation = _largeStar.Rotation = (_largeStar.Rotation + DegreesPerSecond * GameTime.Delta) % 360;
        _starRectTra.AnchoredPosition = _starRectTra.AnchoredPosition with { X = _maskRect.Width };
    }
}
