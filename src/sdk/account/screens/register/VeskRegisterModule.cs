using System.Diagnostics.CodeAnalysis;

namespace Encore.Sdk.Account.Screens.Register;

/// <summary>The registration as a popup of its own, which heeds no message.</summary>
public sealed class VeskRegisterModule : VeskSDKModuleBase, VeskSDKIPopup
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private VeskRegisterPanel? panel;

    public override void Init()
    {
        panel = new VeskRegisterPanel();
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

    /// <summary>Destroys the panel, when there is one.</summary>
    public void Close() => panel?.Destroy();
}
