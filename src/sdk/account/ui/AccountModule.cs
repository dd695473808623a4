using System.Diagnostics.CodeAnalysis;

namespace Encore.Sdk.Account.UI;

/// <summary>A popup of one panel, made when it opens and destroyed when it closes. It heeds no message.</summary>
public abstract class AccountModule<TRoot> : VeskSDKModuleBase, VeskSDKIPopup
    where TRoot : VeskSDKPanel, new()
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private TRoot? panel;

    /// <summary>The delay handed to the panel when the popup opens.</summary>
    protected virtual float OpeningDelay => 0;

    public override void Init()
    {
        panel = new TRoot();
        panel.Init(this);
        Show(OpeningDelay);
    }

    public override void Show(float delay) => panel!.Show(delay);

    public override void Hide() => HidePanel();

    public override void Remove(float delay)
    {
        panel!.Destroy();
        base.Remove(delay);
    }

    /// <summary>Destroys the panel, when there is one.</summary>
    public virtual void Close() => panel?.Destroy();

    /// <summary>The panel, made by <see cref="Init"/>.</summary>
    protected TRoot Panel => panel!;

    protected void HidePanel() => panel!.Hide();
}
