namespace Encore.Game.Modules.Mainline.Battle;

/// <summary>
/// The bar that fills towards a level's full score. The number may pass the end; the bar does not.
/// </summary>
public sealed class PowerBar : Component
{
    private const float FullWidth = 605;
    private const float FillSeconds = 0.8f;

    /// <param name="emptyWithoutMax">Whether a full score of 0 leaves the bar empty rather than full.</param>
    public void Show(float current, float max, bool atOnce, bool emptyWithoutMax = false)
    {
        var seconds = atOnce ? 0 : FillSeconds;
        var text = Find<Text>("Text");
        var suffix = $"/{(int)max}";
        text.Value = "0" + suffix;
        Util.TweenTextNum(text, seconds, (int)current, suffix: suffix);

        var bar = Find("ProgressBar/Bar");
        var ratio = max == 0 && emptyWithoutMax ? 0 : Math.Min(current / Math.Max(1, max), 1);
        var width = FullWidth * ratio;
        bar.TweenSize(bar.Box.SizeDelta with { X = width }, seconds).SetEase(Ease.OutExpo);
    }
}
