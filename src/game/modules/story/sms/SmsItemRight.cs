using game.main;

namespace Encore.Game.Modules.Story.Sms;

/// <summary>A message of the player's, which is there at once.</summary>
public class SmsItemRight : SmsItem
{
    public override void SetText(string text)
    {
        base.SetText(text);
        var size = ShowText(text);
        _contextText.Box.SizeDelta = size;
        _bgImage.Box.SizeDelta = size + new Vector2(100, VerticalPadding);
        Box.SizeDelta = ItemSizeFor(size);
        RollToEnd();
    }
}
