namespace Encore.Game.Modules.Phone.Chat;

/// <summary>How large a bubble's words are: their width on one line, and their height once wrapped to fit.</summary>
internal static class BubbleText
{
    public static (float Width, float Height) Measure(Text text, float widest)
    {
        var width = text.PreferredWidth;
        text.SceneObject.Box.Size = text.SceneObject.Box.Size with { X = Math.Min(width, widest) };
        return (width, text.PreferredHeight);
    }
}
