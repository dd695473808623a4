using System.Diagnostics.CodeAnalysis;

namespace Encore.Sdk.Account.Screens.Agreement;

/// <summary>The user agreement as a popup of its own, which heeds no message.</summary>
public sealed class VeskUserAgreementModule : VeskSDKModuleBase, VeskSDKIPopup
{
    private const float OpeningDelay = 0.4f;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private VeskUserAgreementPanel? panel;

    public override void Init()
    {
        panel = new VeskUserAgreementPanel();
        panel.Init(this);
        Show(OpeningDelay);
    }

    public override void Show(float delay) => panel?.Show(delay);

    public override void Hide() => panel?.Hide();

    public override void Remove(float delay)
    {
        panel?.Destroy();
        base.Remove(delay);
    }

    public void Close() => panel?.Destroy();
}
