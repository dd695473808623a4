namespace Encore.Game.Common.Windows;

/// <summary>Shows a short rule in a window of the size that the caller asks.</summary>
public class RuleExplainWindow : Window
{
    private LayoutBox _rect = null!;
    private Text _rule = null!;
    private Text _title = null!;

    public void SetData(string title, string rule, Vector2 size)
    {
        _title.Value = title;
        _rule.Value = rule;
        _rect.Size = size;
        Layout.RebuildNow(SceneObject);
    }

    protected override void Awake()
    {
        base.Awake();
        _rect = Box;
        _rule = Find<Text>("RuleTxt");
        _title = Find<Text>("Title");
    }
}
