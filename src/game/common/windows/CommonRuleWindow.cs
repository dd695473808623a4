namespace Encore.Game.Common.Windows;

/// <summary>
/// Shows the rules of an event: the window is as tall as the text, and the text scrolls once it is taller than the
/// window can be.
/// </summary>
public class CommonRuleWindow : Window
{
    // The title above the text and the hint below it, and the least and most that the window's frame may be.
    private const float Frame = 190 + 120;
    private const float Lowest = 480;
    private const float Highest = 1200;

    private Text _tittleText = null!;
    private Text _contentText = null!;

    public void SetData(string content, string? title = null)
    {
        _tittleText.Value = title ?? I18NManager.Get("ActivityTemplate_ActivityTemplateRule_Tittle");
        _contentText.Value = content;
        Layout.RebuildNow(SceneObject);
        Box.Height = Math.Clamp(_contentText.SceneObject.Rect.Height + Frame, Lowest, Highest);
    }

    protected override void OnInit()
    {
        base.OnInit();
        _tittleText = Find<Text>("Title/Text");
        _contentText = Find<Text>("ContentRect/Viewport/Content");
    }
}
