namespace Encore.Sdk.Account.UI;

/// <summary>A popup of one panel, made when it opens and destroyed when it closes.</summary>
public abstract class AccountModule<TRoot> : VeskSDKModuleBase, VeskSDKIPopup
    where TRoot : VeskSDKPanel, new()
{
    private TRoot? _panel;

    /// <summary>The delay handed to the panel when the popup opens.</summary>
    protected virtual float OpeningDelay => 0;

    public override void Init()
    {
        _panel = new TRoot();
        _panel.Init(this);
        Show(OpeningDelay);
    }

    public override void Show(float delay) => _panel?.Show(delay);

    public override void Hide() => HidePanel();

    public override void Remove(float delay)
    {
        _panel?.Destroy();
        base.Remove(delay);
    }

    /// <summary>Destroys the panel.</summary>
    public virtual void Close() => _panel?.Destroy();

    protected void HidePanel() => _panel?.Hide();
}
