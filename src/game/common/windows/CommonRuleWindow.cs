namespace Encore.Game.Common.Windows;

/// <summary>Shows the rules of an event as a text that scrolls once it is longer than the window's most.</summary>
public class CommonRuleWindow : Window
{
    public void SetData(string content, string? title = null)
    {
        Find<Text>("Title/Text").Value = title ?? I18NManager.Get("ActivityTemplate_ActivityTemplateRule_Tittle");
        var text = Find<Text>("ContentRect/Viewport/Content");
        text.Value = content;
        ShrinkTo(text, Find("ContentRect/Viewport"));
    }
}
