namespace Encore.Game.Modules.Activity.Month;

/// <summary>Asks whether to sign a missed day for gems, and how many late sign-ins are left.</summary>
public sealed class MonthRetroactiveWindow : Window
{
    public const string Path = "Activity/Prefabs/MonthRetroactiveWindow";

    protected override void Awake()
    {
        Find<Button>("Btn/OkButton").Clicked += () => CloseWith(WindowEvent.Yes);
        Find<Button>("Btn/CancelButton").Clicked += Close;
    }

    public void SetData(int cost, int num)
    {
        Find<Text>("Hint").Value = I18NManager.Get("Activity_Cost", cost);
        Find<Text>("Accumulative/Text").Value = I18NManager.Get("Activity_MonthAccumulativeSiginResidueNum", num);
    }
}
