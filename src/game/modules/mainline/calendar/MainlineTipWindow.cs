namespace Encore.Game.Modules.Mainline.Calendar;

/// <summary>Says which player level the next chapter needs, and leads to the tasks that earn it.</summary>
public sealed class MainlineTipWindow : Window
{
    internal const string Path = "MainLine/Prefabs/MainlineTipWindow";

    public void SetData(int requireLevel) =>
        Find<Text>("contentText").Value = I18NManager.Get("Guide_MainLineTipText", requireLevel);

    protected override void Awake()
    {
        Find<Button>("cancelBtn").Clicked += Close;
        Find<Button>("gotoTaskBtn").Clicked += () =>
        {
            Close();
            ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_MISSION, false, true);
        };
    }
}
