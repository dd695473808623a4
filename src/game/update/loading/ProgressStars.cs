namespace Encore.Game.Update.Loading;

/// <summary>Spins the two stars of a progress bar and keeps them on the edge of its filled part.</summary>
public class ProgressStars : Component
{
    private const float DegreesPerSecond = -500;

    private LayoutBox _mask;
    private LayoutBox _group;
    private SceneObject _smallStar;
    private SceneObject _largeStar;

    protected override void Awake()
    {
        _mask = Find("Mask").Box;
        _group = Find("Star").Box;
        _smallStar = Find("Star/smallStar");
        _largeStar = Find("Star/largeStar");
    }

    protected override void Update()
    {
        _smallStar.Rotation = _largeStar.Rotation = (_largeStar.Rotation + DegreesPerSecond * GameTime.Delta) % 360;
        _group.AnchoredPosition = _group.AnchoredPosition with { X = _mask.Width };
    }
}
