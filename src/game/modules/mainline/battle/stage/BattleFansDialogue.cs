using System.Collections;

namespace Encore.Game.Modules.Mainline.Battle.Stage;

/// <summary>The dialogue box of a battle. A long line scrolls, so that its last three rows stay in view.</summary>
public sealed class BattleFansDialogue : Component
{
    private const int VisibleLines = 3;
    private const float FastSpeed = 0.05f;

    private Text _contentTxt;
    private float _lineHeight;
    private float _lineSpacing;

    public bool IsFastSpeed { get; set; }
    public Action? OnStepEnd { get; set; }

    /// <summary>Empties the text and gives it its room in the box.</summary>
    public void Place(Vector2 position, Vector2 size)
    {
        _contentTxt.SceneObject.KillTweens();
        (_contentTxt.Value, _contentTxt.Box.AnchoredPosition, _contentTxt.Box.Size) = ("", position, size);
    }

    public void SetData(string line)
    {
        IsFastSpeed = false;
        _contentTxt.Value = Util.GetNoBreakingString(line) ?? "";
        _contentTxt.Color = Color.White.WithAlpha(0);
        _contentTxt.TweenColor(Color.White, 0.5f);
        ScrollToEnd();
        CallAfter(0.3f, () => OnStepEnd?.Invoke());
    }

    /// <summary>Writes a line one character at a time, each through <paramref name="format"/>.</summary>
    public IEnumerator Typewriter(Text text, string line, string format, float speed)
    {
        foreach (var character in line)
        {
            text.Value += string.Format(format, character);
            yield return Wait.Seconds(IsFastSpeed ? FastSpeed : speed);
        }
    }

    protected override void Awake()
    {
        _contentTxt = Find<Text>("ContextMask/ContentTxt");
        _lineHeight = _contentTxt.PreferredHeight;
        _lineSpacing = (_contentTxt.LineSpacing - 1) * _contentTxt.FontSize;
    }

    private void ScrollToEnd()
    {
        var lines = _contentTxt.LineCount;
        if (lines <= VisibleLines)
            return;

        var box = _contentTxt.Box;
        box.Height = _contentTxt.PreferredHeight;
        var rise = _lineHeight * (lines - VisibleLines) - _lineSpacing * lines / 2;
        box.SceneObject.TweenAnchoredMoveY(box.AnchoredPosition.Y + rise, 0.2f);
    }
}
