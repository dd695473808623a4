namespace Encore.Game.Common.Windows;

/// <summary>Shows a short rule in a window as wide as the caller asks, and no taller than its text needs.</summary>
public class RuleExplainWindow : Window
{
    public void SetData(string title, string rule, Vector2 size)
    {
        Find<Text>("Title").Value = title;
        var text = Find<Text>("RuleTxt");
        text.Value = rule;
        Box.Size = size;
        ShrinkTo(text, text.SceneObject);
    }
}
