using System.Collections;

namespace Encore.Game.Modules.Mainline.Battle.Stage;

/// <summary>The dialogue box of a battle. A long line scrolls, so that its last three rows stay in view.</summary>
public sealed class BattleFansDialogue : Component
{
    private const int VisibleLines = 3;

    /// <summary>The pause between characters once a tap hurries the line.</summary>
    private readonly float _fastSpeed = 0.05f;
    private Text _contentTxt = null!;
    private string _dialogStr = "";
    private bool _isTweenText;
    private float _lineHeight;
    private float _lineSpacing;
    private int _lastLineCount;
    private float _moveY;

    public bool IsFastSpeed { get; set; }
    public Action? OnStepEnd { get; set; }

    /// <summary>Empties the text.</summary>
    internal void Empty() => _contentTxt.Value = "";

    public void SetData(string line)
    {
        IsFastSpeed = false;
        _dialogStr = Util.GetNoBreakingString(line)!;
        _contentTxt.Color = Color.White.WithAlpha(0);
        _contentTxt.TweenColor(Color.White, 0.5f);
        _lastLineCount = 0;
        _contentTxt.Value = "";
        _contentTxt.Value = _dialogStr;
        CallAfter(0.3f, () => OnStepEnd?.Invoke());
    }

    /// <summary>Writes a line one character at a time, each through <paramref name="format"/>.</summary>
    public IEnumerator Typewriter(Text text, string line, string format, float speed)
    {
        foreach (var character in line)
        {
            text.Value += string.Format(format, character);
            yield return Wait.Seconds(IsFastSpeed ? _fastSpeed : speed);
        }
    }

    protected override void Awake()
    {
        _contentTxt = Find<Text>("ContextMask/ContentTxt");
        _lineHeight = _contentTxt.PreferredHeight;
        _lineSpacing = (_contentTxt.LineSpacing - 1) * _contentTxt.FontSize;
        _contentTxt.Box.Height = VisibleLines * _lineHeight;
    }

    /// <summary>Checked every frame while a line is set: a line that has grown past three rows scrolls once more.</summary>
    protected override void Update()
    {
        if (_dialogStr.Length > 0)
            ScrollToEnd();
    }

    private void ScrollToEnd()
    {
        var lines = (int)MathF.Ceiling(_contentTxt.PreferredHeight / (_lineHeight + _lineSpacing));
        if (lines <= VisibleLines || lines <= _lastLineCount || _isTweenText)
            return;

        _lastLineCount = lines;
        var box = _contentTxt.Box;
        box.Height = _contentTxt.PreferredHeight;
        _moveY = box.AnchoredPosition.Y + _lineHeight * (lines - VisibleLines) - _lineSpacing * lines / 2;
        _isTweenText = true;
        box.SceneObject.TweenAnchoredMoveY(_moveY, 0.2f).OnComplete(() => _isTweenText = false);
    }
}
