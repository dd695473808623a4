/*
 * Gives message bubbles their common life: Awake measures the empty bubble and fades it in,
 * SetData stores the message and calls SetText, and a timer then sets IsEnd. Subclasses override
 * SetText and AwakeProxy, and use the helpers below to write the text, size the bubble and scroll
 * the list.
 */
using System.Diagnostics.CodeAnalysis;
using Encore.Game.Modules.Story.Scripts;

namespace game.main;

/// <summary>One bubble of a conversation.</summary>
public abstract class SmsItem : Component
{
    protected const float VerticalPadding = 60;

    /// <summary>The seconds from a bubble's text to its end.</summary>
    protected const float EndDelay = 0.5f;
    private const float RollSeconds = 0.5f;

    protected Image? _headImage;
    protected Image _bgImage = null!;
    protected Text _contextText = null!;

    private float _lineHeight;
    private float _originalHeight;
    private Routine? _coroutine;

    /// <summary>The message shown.</summary>
    protected SmsDialogVo _data = null!;

    /// <summary>The bubble has finished appearing, so the next one may come.</summary>
    public bool IsEnd { get; protected set; }

    /// <summary>
    /// Cancels the pending end, so a bubble stopped before it stays with IsEnd false.
    /// </summary>
    public virtual void Stop() => ClientTimer.Instance.CancelDelayCall(_coroutine);

    /// <summary>Only a contact's bubble has a head.</summary>
    public virtual void SetHead(SmsVo.SmsRole role) =>
        (_headImage ??= Find<Image>("HeadBg/HeadMask/Head")).Sprite = Contacts.HeadOf(role);

    [MemberNotNull(nameof(_data))]
    public virtual void SetData(SmsDialogVo message)
    {
        _data = message;
        SetText(message.ContextText!);
    }

    /// <summary>
    /// Only starts the end timer and does not write the text; ShowText does that.
    /// </summary>
    public virtual void SetText(string text) =>
        _coroutine = ClientTimer.Instance.DelayCall(Owners.NoScreen, () => IsEnd = true, EndDelay);

    protected virtual void AwakeProxy() { }

    protected override void Awake()
    {
        _bgImage = Find<Image>("Dialog/BgImage");
        _contextText = Find<Text>("Dialog/BgImage/Text");
        _contextText.Value = "";
        // Measured while the text is empty, so this is the height of a single line plus 3.
        _lineHeight = _contextText.PreferredHeight + 3;
        _originalHeight = Box.Height;
        // Turns screen pixels into canvas units: 1080 pixels at a scale factor of 1.5 make 720.
        Box.Width = Screen.Width / Main.CanvasScaleFactor;
        // Runs after the parts are found and measured, so an override can use them.
        AwakeProxy();

        var group = GetComponent<Group>();
        group.Alpha = 0.3f;
        group.TweenAlpha(1, 0.3f);
    }

    /// <summary>
    /// Counts line breaks, so an empty text is still one line and "a\nb" is two.
    /// </summary>
    protected static int LineCount(string text) => text.AsSpan().Count('\n') + 1;

    /// <returns>The size that the text needs.</returns>
    protected Vector2 ShowText(string text)
    {
        _contextText.Value = text;
        return new Vector2(_contextText.PreferredWidth, _lineHeight * LineCount(text));
    }

    /// <summary>
    /// The original height already includes one line, so that is taken off: with lines of 40 and an
    /// original height of 100, three lines need 120 + 100 - 40 = 180.
    /// </summary>
    protected Vector2 ItemSizeFor(Vector2 textSize) =>
        Box.SizeDelta with
        {
            Y = textSize.Y + _originalHeight - _lineHeight,
        };

    /// <summary>Has the list arrange its bubbles again.</summary>
    protected void MarkListForRebuild() => Layout.MarkDirty(SceneObject.Parent!);

    protected void RollToEnd()
    {
        var list = SceneObject.Parent!.Box;
        var viewport = list.SceneObject.Parent!.Box;
        // A list 1000 high in a viewport of 600 moves to 400, which brings its end into view.
        var end = list.AnchoredPosition with { Y = list.Height - viewport.Height };
        list.SceneObject.TweenAnchoredMove(end, RollSeconds);
    }
}
