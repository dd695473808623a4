namespace Encore.Game.Common.Windows;

/// <summary>Shows the rules of an event as a text that scrolls once it is longer than the window.</summary>
public class CommonRuleWindow : Window
{
    private Text _tittleText = null!;
    private Text _contentText = null!;

    public void SetData(string content, string? title = null)
    {
        _tittleText.Value = title ?? I18NManager.Get("ActivityTemplate_ActivityTemplateRule_Tittle");
        _contentText.Value = content;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _tittleText = Find<Text>("Title/Text");
        _contentText = Find<Text>("ContentRect/Viewport/Content");
    }
}
