namespace Encore.Game.Modules.Activity;

/// <summary>The pages that explain an event, from "ActivityPopWindowData/RulePopupWindow.json".</summary>
public sealed class ActivityPlayRuleVo
{
    /// <summary>The screen that they explain.</summary>
    public string Name { get; set; } = "";

    /// <summary>The pages open by themselves until the preferences hold this key.</summary>
    public string Key { get; set; } = "";
    public string TitleName { get; set; } = "";

    /// <summary>One picture per page.</summary>
    public string[] Paths { get; set; } = [];

    public ActivityPlayRuleVo Clone() => (ActivityPlayRuleVo)MemberwiseClone();
}
