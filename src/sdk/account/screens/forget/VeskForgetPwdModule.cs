namespace Encore.Sdk.Account.Screens.Forget;

/// <summary>The password reset on its own, by phone. It heeds no message, so its back button only empties the fields.</summary>
public sealed class VeskForgetPwdModule : VeskSDKModuleBase, VeskSDKIPopup
{
    private const float OpeningDelay = 0.4f;

    private VeskForgetPwdPanel? _panel;

    public override void Init()
    {
        _panel = new VeskForgetPwdPanel();
        _panel.Init(this);
        Show(OpeningDelay);
    }

    public override void OnMessage(VeskSDKMessage message) { }

    public override void Show(float delay) => _panel?.Show(delay);

    public override void Hide() => _panel?.Hide();

    public override void Remove(float delay)
    {
        _panel?.Destroy();
        base.Remove(0);
    }

    public void Close() => _panel?.Destroy();
}
