using System.Collections;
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

    public override void SetData(SmsDialogVo message)
    {
        _data = message;
        RollToEnd();
        StartRoutine(TypeThenShow(message.ContextText ?? ""));
    }

    /// <remarks>Its end comes from the typing, which waits for it after the text.</remarks>
    public override void SetText(string text)
    {
        var size = ShowText(text);
        _contextText.SceneObject.TweenSize(size, GrowSeconds);
        _bgImage.SceneObject.TweenSize(size + new Vector2(80, VerticalPadding), GrowSeconds);
        _catImage.TweenAnchoredMoveX(size.X + 50, GrowSeconds);
        _catImage.TweenSize(_catImage.Box.SizeDelta with { Y = size.Y + VerticalPadding }, GrowSeconds);
        SceneObject.TweenSize(ItemSizeFor(size), GrowSeconds);
        RollToEnd();

        _catHead.Sprite = AssetManager.Instance.GetSpriteAtlas($"UIAtlas_Story_cat{Math.Min(LineCount(text), 3)}Line");
        _catHead.SetNativeSize();
    }

    protected override void AwakeProxy()
    {
        _catImage = Find("Dialog/CatBg");
        _catHead = Find<Image>("Dialog/CatBg/Cat");
    }

    private IEnumerator TypeThenShow(string text)
    {
        var indicator = I18NManager.Get("Story_Input");
        for (var beat = 0; beat < TypingBeats; beat++)
        {
            _contextText.Value = indicator[..(beat % 6 + 4)];
            yield return Wait.Seconds(BeatSeconds);
        }
        SetText(text);
        yield return Wait.Seconds(EndDelay);
        IsEnd = true;
    }
}
