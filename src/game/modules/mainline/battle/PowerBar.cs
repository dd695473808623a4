namespace Encore.Game.Modules.Mainline.Battle;

/// <summary>
/// The bar that fills towards a level's full score. The number may pass the end; the bar does not. Each time it grows
/// the number is counted again from 0, so a note below it says what was added.
/// </summary>
public sealed class PowerBar : Component
{
    private const float FullWidth = 605;
    private const float FillSeconds = 0.8f;
    private const float NoteSeconds = 0.2f;

    /// <param name="because">What the count adds; none hides the note.</param>
    /// <param name="emptyWithoutMax">Whether a full score of 0 leaves the bar empty rather than full.</param>
    public void Show(int current, int max, bool atOnce, string? because = null, bool emptyWithoutMax = false)
    {
        var seconds = atOnce ? 0 : FillSeconds;
        ShowNote(because);
        var text = Find<Text>("Text");
        Tweens.Kill(text);
        text.Value = $"0/{max}";
        Util.TweenTextNum(text, seconds, current, suffix: $"/{max}");

        var bar = Find("ProgressBar/Bar");
        var ratio = max == 0 && emptyWithoutMax ? 0 : Math.Min((float)current / Math.Max(1, max), 1);
        var width = FullWidth * ratio;
        bar.KillTweens();
        bar.TweenSize(bar.Box.SizeDelta with { X = width }, seconds).SetEase(Ease.OutExpo);
    }

    private void ShowNote(string? because)
    {
        var note = Find("Why");
        note.SetActive(because != null);
        if (because == null)
            return;

        note.GetText("Text").Value = because;
        var group = note.GetComponent<Group>();
        group.KillTweens();
        group.Alpha = 0;
        group.TweenAlpha(1, NoteSeconds);
    }
}
