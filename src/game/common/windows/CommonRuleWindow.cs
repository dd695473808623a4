namespace Encore.Game.Common.Windows;

/// <summary>Shows the rules of an event as a text that scrolls.</summary>
public class CommonRuleWindow : Window
{
    public void SetData(string content, string? title = null)
    {
        Find<Text>("Title/Text").Value = title ?? I18NManager.Get("ActivityTemplate_ActivityTemplateRule_Tittle");
        Find<Text>("ContentRect/Viewport/Content").Value = content;
    }
}
