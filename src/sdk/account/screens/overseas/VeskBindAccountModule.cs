namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>
/// The overseas user centre alone, which any message hides, and whose closing forgets its panels without destroying
/// them; the binding list lives in the user centre.
/// </summary>
public sealed class VeskBindAccountModule : VeskSDKModuleBase, VeskSDKIPopup
{
    private VeskOverSeaUserCenterPanel _rootPanel = null!;
    private readonly List<VeskSDKPanel> _allPanel = [];

    public override void Init()
    {
        _rootPanel = PanelList.Root(this, _allPanel, new VeskOverSeaUserCenterPanel());
        Show(0.4f);
    }

    public override void Show(float delay) => _rootPanel.Show(delay);

    public override void Hide() => PanelList.HideTop(_allPanel);

    public override void OnMessage(VeskSDKMessage message) => Hide();

    public void Close() => _allPanel.Clear();
}
