namespace Encore.Game.Common.Windows;

/// <summary>Shows a short rule in a window of the size that the caller asks.</summary>
public class RuleExplainWindow : Window
{
    public void SetData(string title, string rule, Vector2 size)
    {
        Find<Text>("Title").Value = title;
        Find<Text>("RuleTxt").Value = rule;
        Box.Size = size;
        Layout.RebuildNow(SceneObject);
    }
}
