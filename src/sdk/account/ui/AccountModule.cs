namespace Encore.Sdk.Account.UI;

/// <summary>
/// A popup that starts on one panel and can stack others over it. A panel is either kept, and shown again when it is
/// opened again, or made for one opening and destroyed once it is left.
/// </summary>
public abstract class AccountModule<TRoot> : VeskSDKModuleBase, VeskSDKIPopup
    where TRoot : VeskSDKPanel, new()
{
    private readonly List<VeskSDKPanel> _built = [];
    private readonly List<VeskSDKPanel> _fresh = [];
    private readonly Stack<VeskSDKPanel> _stack = new();

    /// <summary>The delay handed to the first panel when the popup opens.</summary>
    protected virtual float OpeningDelay => 0;

    /// <summary>The delay handed to a panel opened over the others, or shown again by going back.</summary>
    protected virtual float PanelDelay => 0;

    public override void Init() => Push<TRoot>(delay: OpeningDelay);

    public override void Show(float delay) => _built[0].Show(delay);

    public override void Hide() => HidePanel();

    public override void Remove(float delay)
    {
        DestroyPanels();
        base.Remove(delay);
    }

    /// <summary>Destroys every panel that was made.</summary>
    public virtual void Close() => DestroyPanels();

    /// <summary>Destroys the panels from the last made to the first, so the one on top goes first.</summary>
    protected void DestroyPanels()
    {
        _stack.Clear();
        for (var i = _built.Count - 1; i >= 0; i--)
            _built[i].Destroy();
        ForgetPanels();
    }

    /// <summary>Empties the stack without destroying its panels.</summary>
    protected void ForgetPanels()
    {
        _stack.Clear();
        _built.Clear();
        _fresh.Clear();
    }

    protected void HidePanel() => _stack.FirstOrDefault()?.Hide();

    /// <summary>Shows the panel on top again.</summary>
    protected void ShowPanel() => _stack.FirstOrDefault()?.Show(PanelDelay);

    /// <summary>Shows the panel over the others, after giving it what it is to show; a panel made before is kept.</summary>
    protected void Push<TPanel>(Action<TPanel>? load = null, float? delay = null)
        where TPanel : VeskSDKPanel, new()
    {
        HidePanel();
        var panel = (TPanel?)_built.Find(built => built.GetType() == typeof(TPanel));
        if (panel is null)
        {
            _built.Add(panel = new TPanel());
            panel.Init(this);
        }
        _stack.Push(panel);
        load?.Invoke(panel);
        panel.Show(delay ?? PanelDelay);
    }

    /// <summary>
    /// Shows a panel made for this opening over the others, once it has what it is to show; it is destroyed once it is
    /// left.
    /// </summary>
    protected void PushNew<TPanel>(Action<TPanel>? prepare = null, Action<TPanel>? load = null)
        where TPanel : VeskSDKPanel, new()
    {
        HidePanel();
        var panel = new TPanel();
        prepare?.Invoke(panel);
        panel.Init(this);
        load?.Invoke(panel);
        _built.Add(panel);
        _fresh.Add(panel);
        _stack.Push(panel);
        panel.Show(PanelDelay);
    }

    /// <summary>Drops every panel above the first one.</summary>
    protected void DropToRoot()
    {
        while (_stack.Count > 1)
            Leave(_stack.Pop());
    }

    /// <summary>Drops every panel above the first one and shows it again.</summary>
    protected void BackToRoot()
    {
        DropToRoot();
        _stack.Peek().Show(PanelDelay);
    }

    /// <summary>Returns to the panel below; from the first one, closes the popup.</summary>
    protected void Back()
    {
        Leave(_stack.Pop());
        if (_stack.TryPeek(out var below))
            below.Show(PanelDelay);
        else
            VeskPopupManager.Instance.Close(this);
    }

    private void Leave(VeskSDKPanel panel)
    {
        panel.Hide();
        if (!_fresh.Remove(panel))
            return;
        _built.Remove(panel);
        panel.Destroy();
    }
}
