namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>The further ways in alone; any message hides them, and closing forgets its panels without destroying them.</summary>
public sealed class VeskLoginMoreModule : VeskSDKModuleBase, VeskSDKIPopup
{
    private VeskLoginMorePanel _rootPanel = null!;
    private readonly List<VeskSDKPanel> _allPanel = [];

    public override void Init()
    {
        _rootPanel = PanelList.Root(this, _allPanel, new VeskLoginMorePanel());
        Show(0.4f);
    }

    public override void Show(float delay) => _rootPanel.Show(delay);

    public override void Hide() => PanelList.HideTop(_allPanel);

    public override void OnMessage(VeskSDKMessage message) => Hide();

    public void Close() => _allPanel.Clear();
}
