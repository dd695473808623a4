/*
 * Sizes or scales its object by the rule that FitType picks, then sets its vertical offset. Start
 * does so unless autoDotFix is off, in which case DoFit has to be called by other code.
 */
namespace Encore.Game.Common.Fitting;

/// <summary>Fits a background or a panel to the screen, once.</summary>
public class BackgroundSizeFitter : Component
{
    public FitType FitType;

    /// <summary>Lifts the object by half the notch.</summary>
    public bool isOffY = true;
    private bool _isDoFit;
    public bool autoDotFix = true;

    public void DoFit()
    {
        // The types that divide the current size would compound on a second run: with a factor of
        // 2, a width of 100 becomes 50, then 25.
        if (_isDoFit)
            return;

        Resize();
        Box.AnchoredPosition = Box.AnchoredPosition with { Y = isOffY ? ModuleManager.OffY / 2 : 0 };
        _isDoFit = true;
    }

    /// <summary>Lets the next <see cref="DoFit"/> fit again.</summary>
    public void Reset() => _isDoFit = false;

    protected override void Start()
    {
        if (autoDotFix)
            DoFit();
    }

    private void Resize()
    {
        var factor = FitType switch
        {
            FitType.Width or FitType.WidthScale => Main.ScaleX * Main.CanvasScaleFactor,
            FitType.Heigth or FitType.HeightScale => Main.ScaleY * Main.CanvasScaleFactor,
            _ => Main.ScaleFactor,
        };
        // The scale types leave the box's size alone, and Background ignores the size it had.
        if (FitType is FitType.WidthScale or FitType.HeightScale)
            SceneObject.LocalScale = new Vector2(1 / factor);
        else if (FitType == FitType.Background)
            Box.SizeDelta = new Vector2(Main.StageWidth, Main.StageHeight) / factor;
        else
            Box.SizeDelta /= factor;
    }
}
