using System.Diagnostics.CodeAnalysis;

namespace Encore.Sdk.Account.Screens.Switching;

/// <summary>The choice among the accounts that this device remembers, which heeds no message.</summary>
public sealed class VeskSwitchAccountModule : VeskSDKModuleBase, VeskSDKIPopup
{
    private const float OpeningDelay = 0.4f;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private VeskSwitchAccountPanel? panel;

    public override void Init()
    {
        panel = new VeskSwitchAccountPanel();
        panel.Init(this);
        Show(OpeningDelay);
    }

    public override void OnMessage(VeskSDKMessage message) { }

    public override void Show(float delay) => panel?.Show(delay);

    public override void Hide() => panel?.Hide();

    public override void Remove(float delay)
    {
        panel?.Destroy();
        base.Remove(delay);
    }

    public void Close() => panel?.Destroy();
}
