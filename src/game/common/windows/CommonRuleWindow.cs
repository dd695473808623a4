namespace Encore.Game.Common.Windows;

/// <summary>Shows the rules of an event as a text that scrolls once it is longer than the window.</summary>
public class CommonRuleWindow : Window
{
    // The window grows with its text from its template's height up to this, then the text scrolls.
    private const float TallestHeight = 1500;

    private Text _tittleText = null!;
    private Text _contentText = null!;

    public void SetData(string content, string? title = null)
    {
        _tittleText.Value = title ?? I18NManager.Get("ActivityTemplate_ActivityTemplateRule_Tittle");
        _contentText.Value = content;
        FitHeightToContent();
    }

    protected override void OnInit()
    {
        base.OnInit();
        _tittleText = Find<Text>("Title/Text");
        _contentText = Find<Text>("ContentRect/Viewport/Content");
    }

    /// <summary>A long rule reads whole in a taller window rather than as a few lines cut at the foot.</summary>
    private void FitHeightToContent()
    {
        Layout.RebuildNow(SceneObject);
        var viewport = Find<ScrollView>("ContentRect").Box.Size.Y;
        var chrome = Box.Size.Y - viewport;
        var wanted = Math.Clamp(_contentText.PreferredHeight + chrome, Box.Size.Y, TallestHeight);
        if (wanted <= Box.Size.Y)
            return;
        Box.Size = new Vector2(Box.Size.X, wanted);
        Layout.RebuildNow(SceneObject);
    }
}
