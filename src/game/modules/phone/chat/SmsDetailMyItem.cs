/*
 * Fills the player's bubble and fits it to its words. SetData and SetMsg both write the text first
 * and then call AjustSize, which measures it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Phone.Chat;

/// <summary>The player's bubble.</summary>
public sealed class SmsDetailMyItem : Component
{
    private const float WidestText = 530;
    private const float WidestBubble = 620;
    private const float Sides = 110;
    private const float Ends = 70;
    private const float Gap = 30;

    [SuppressMessage("Style", "IDE0052", Justification = "The bubble keeps its talk; nothing reads it yet.")]
    private SmsTalkInfo? _data;

    public void SetData(SmsTalkInfo data)
    {
        Find<RawImage>("LeftHeadIcon/Image").Texture = PhoneArt.Head(data.NpcId);
        _data = data;
        Find<Text>("Msg/MsgText").Value = data.TalkContent;
        AjustSize();
    }

    public void SetMsg(string msg)
    {
        Find<Text>("Msg/MsgText").Value = msg;
        AjustSize();
    }

    public void AjustSize()
    {
        var text = Find<Text>("Msg/MsgText");
        var (width, height) = (text.PreferredWidth, text.PreferredHeight);
        if (width > WidestText)
            text.Alignment = Alignment.TopLeft;
        var msg = Find("Msg").Box;
        // Words 300 wide give a bubble of 410, and words 600 wide give the fixed 620. A text 40
        // high makes the bubble 110 high and the row 140, the extra 30 being the space below it.
        msg.Size = new Vector2(width > WidestText ? WidestBubble : width + Sides, height + Ends);
        SceneObject.Box.Size = SceneObject.Box.Size with { Y = msg.Size.Y + Gap };
    }
}
