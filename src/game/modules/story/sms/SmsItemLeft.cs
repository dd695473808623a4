/*
 * Shows a contact's message in two phases: the bubble first plays a typing indicator, then grows
 * to fit the real text. SetData starts the TypeThenShow routine, which calls SetText once the
 * indicator has run and sets IsEnd after a further delay. A conversation waiting on IsEnd is
 * therefore held back until the message has been shown.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Encore.Game.Modules.Story.Scripts;
using game.main;

namespace Encore.Game.Modules.Story.Sms;

/// <summary>A message of the contact's, who is seen typing first. A cat leans on the bubble.</summary>
public class SmsItemLeft : SmsItem
{
    private const int TypingBeats = 10;
    private const float BeatSeconds = 0.25f;
    private const float GrowSeconds = 0.2f;

    private SceneObject _catImage = null!;
    private Image _catHead = null!;

    [SuppressMessage("Style", "IDE0052", Justification = "The bubble's tail only stands beside it.")]
    private SceneObject _catTail = null!;

    public override void SetData(SmsDialogVo message)
    {
        _data = message;
        MarkListForRebuild();
        RollToEnd();
        StartRoutine(TypeThenShow(message.ContextText!));
    }

    /// <remarks>Its end comes from the typing, which waits for it after the text.</remarks>
    public override void SetText(string text)
    {
        var size = ShowText(text);
        _contextText.SceneObject.TweenSize(size, GrowSeconds);
        _bgImage.SceneObject.TweenSize(size + new Vector2(80, VerticalPadding), GrowSeconds);
        _catImage.TweenAnchoredMoveX(size.X + 50, GrowSeconds);
        _catImage.TweenSize(_catImage.Box.SizeDelta with { Y = size.Y + VerticalPadding }, GrowSeconds);
        // The list is marked again when the growth ends, as the mark made when the text appears
        // comes while the item is still growing.
        SceneObject.TweenSize(ItemSizeFor(size), GrowSeconds).OnComplete(MarkListForRebuild);
        RollToEnd();

        // Texts of three or more lines share the cat3Line atlas.
        _catHead.Sprite = AssetManager.Instance.GetSpriteAtlas($"UIAtlas_Story_cat{Math.Min(LineCount(text), 3)}Line");
        _catHead.SetNativeSize();
    }

    protected override void AwakeProxy()
    {
        _catImage = Find("Dialog/CatBg");
        _catHead = Find<Image>("Dialog/CatBg/Cat");
        _catTail = Find("Dialog/Tail");
    }

    private IEnumerator TypeThenShow(string text)
    {
        var indicator = I18NManager.Get("Story_Input");
        for (var beat = 0; beat < TypingBeats; beat++)
        {
            // Beats 0 to 5 show 4 to 9 characters and beats 6 to 9 show 4 to 7, so the indicator
            // text needs at least 9.
            _contextText.Value = indicator[..(beat % 6 + 4)];
            yield return Wait.Seconds(BeatSeconds);
        }
        SetText(text);
        MarkListForRebuild();
        yield return Wait.Seconds(EndDelay);
        IsEnd = true;
    }
}
