namespace Encore.Game.Common.Windows;

/// <summary>Shows the rules of an event as a text that scrolls once it is longer than the window.</summary>
public class CommonRuleWindow : Window
{
    // The frame above the text (title and underline) and the margin below it, as the template places the text.
    private const float AboveText = 190;
    private const float BelowText = 64;

    private Text _tittleText = null!;
    private Text _contentText = null!;
    private float _tallest;

    public void SetData(string content, string? title = null)
    {
        _tittleText.Value = title ?? I18NManager.Get("ActivityTemplate_ActivityTemplateRule_Tittle");
        _contentText.Value = content;
        FitToText();
    }

    protected override void OnInit()
    {
        base.OnInit();
        _tittleText = Find<Text>("Title/Text");
        _contentText = Find<Text>("ContentRect/Viewport/Content");
        _tallest = Box.Size.Y;
    }

    // A rule of a few lines gets a window of its own height; a long one fills the tallest window and scrolls.
    private void FitToText()
    {
        Layout.RebuildNow(SceneObject);
        var height = AboveText + _contentText.PreferredHeight + BelowText;
        Box.Size = new(Box.Size.X, MathF.Min(MathF.Ceiling(height), _tallest));
        Layout.RebuildNow(SceneObject);
    }
}
