namespace Encore.Game.Modules.Games.Training;

/// <summary>Asks whether to spend gems on a refresh: of the exchange shop, or of a practice song's requirement.</summary>
public sealed class RefreshConfirmWindow : Window
{
    internal const string Path = "TrainingRoom/Prefabs/RefreshConfirmWindow";

    private Text _hint1 = null!;
    private Text _hint2 = null!;
    private Button _cancelBtn = null!;
    private Button _okBtn = null!;

    /// <summary>The shop's refresh: its price, the refreshes left today, and the toast when it cannot be paid.</summary>
    public void SetData(int hint1, int hint2, bool isMayRefresh, string hint3)
    {
        _hint1.Value = I18NManager.Get("TrainingRoom_RefreshShopAsk", hint1);
        _hint2.Value = I18NManager.Get("TrainingRoom_RefreshesLeft", hint2);
        Arm(isMayRefresh, hint3);
    }

    /// <summary>A song's requirement change: its price, and the toast when it cannot be paid.</summary>
    public void SetData(int hint1, bool isMayRefresh, string hint2)
    {
        _hint1.Value = I18NManager.Get("TrainingRoom_ChangeRequirementAsk", hint1);
        _hint2.SceneObject.SetActive(false);
        Arm(isMayRefresh, hint2);
    }

    protected override void Awake()
    {
        base.Awake();
        _hint1 = Find<Text>("Hint1");
        _hint2 = Find<Text>("Hint2");
        _cancelBtn = Find<Button>("CancelBtn");
        _okBtn = Find<Button>("OkBtn");
        _cancelBtn.Clicked += () => CloseWith(WindowEvent.Cancel);
    }

    // Only the buttons close it.
    protected override void OnClickOutside(SceneObject go) { }

    private void Arm(bool isMayRefresh, string refusal) =>
        _okBtn.Clicked += () =>
        {
            if (isMayRefresh)
                CloseWith(WindowEvent.Yes);
            else
                FlowText.ShowMessage(refusal, 0.5f);
        };
}
