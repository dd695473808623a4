using System.Diagnostics.CodeAnalysis;

namespace Encore.Sdk.Account.Screens.RealName;

/// <summary>The real-name check as a popup. Closing it hides the panel and leaves its view where it is.</summary>
public sealed class RealNameAuthenticationModule : VeskSDKModuleBase, VeskSDKIPopup
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private RealNameAuthenticationPanel? panel;

    public override void Init()
    {
        panel = new RealNameAuthenticationPanel();
        panel.Init(this);
        Show(0.4f);
    }

    public override void Show(float delay) => panel!.Show(delay);

    public override void Hide() => panel!.Hide();

    public override void Remove(float delay)
    {
        panel!.Destroy();
        base.Remove(delay);
    }

    public void Close() => panel!.Hide();
}
