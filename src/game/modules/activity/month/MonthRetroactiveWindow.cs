namespace Encore.Game.Modules.Activity.Month;

/// <summary>Asks whether to sign a missed day for gems, and how many late sign-ins are left.</summary>
public sealed class MonthRetroactiveWindow : Window
{
    internal const string Path = "Activity/Prefabs/MonthRetroactiveWindow";

    private Text _cost = null!;
    private Text _num = null!;

    protected override void Awake()
    {
        _cost = Find<Text>("Hint");
        _num = Find<Text>("Accumulative/Text");
        Find<Button>("Btn/OkButton").Clicked += () => CloseWith(WindowEvent.Yes);
        Find<Button>("Btn/CancelButton").Clicked += Close;
    }

    public void SetData(int cost, int num)
    {
        _cost.Value = I18NManager.Get("Activity_Cost", cost);
        _num.Value = I18NManager.Get("Activity_MonthAccumulativeSiginResidueNum", num);
    }
}
