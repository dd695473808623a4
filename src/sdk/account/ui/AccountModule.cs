namespace Encore.Sdk.Account.UI;

/// <summary>A popup that starts on one panel and can stack others over it. Each is built once and kept.</summary>
public abstract class AccountModule<TRoot> : VeskSDKModuleBase, VeskSDKIPopup
    where TRoot : VeskSDKPanel, new()
{
    private readonly List<VeskSDKPanel> _built = [];
    private readonly List<VeskSDKPanel> _fresh = [];
    private readonly Stack<VeskSDKPanel> _stack = new();

    public override void Init() => Push<TRoot>();

    public override void Show(float delay) => _built[0].Show(delay);

    public override void Hide() => _stack.FirstOrDefault()?.Hide();

    public override void Remove(float delay)
    {
        Close();
        base.Remove(delay);
    }

    public virtual void Close()
    {
        _stack.Clear();
        _built.ForEach(panel => panel.Destroy());
        _built.Clear();
        _fresh.Clear();
    }

    /// <summary>Shows the panel over the others, after giving it what it is to show.</summary>
    protected void Push<TPanel>(Action<TPanel>? load = null)
        where TPanel : VeskSDKPanel, new()
    {
        Hide();
        var panel = (TPanel?)_built.Find(built => built.GetType() == typeof(TPanel));
        if (panel is null)
        {
            _built.Add(panel = new TPanel());
            panel.Init(this);
        }
        _stack.Push(panel);
        load?.Invoke(panel);
        panel.Show(0);
    }

    /// <summary>
    /// Builds, between frames, a panel that may be pushed later, draws it once where no one sees it and hides it, so
    /// that its first showing costs what the next do: reading its template and shaping its texts take longer than a
    /// frame. Nothing of it shows before it is pushed. Nothing is built once the popup has closed, or where the panel
    /// was built meanwhile.
    /// </summary>
    protected void BuildAhead<TPanel>()
        where TPanel : VeskSDKPanel, new()
    {
        var opening = _built.FirstOrDefault();
        bool IsDue() =>
            opening is not null && _built.FirstOrDefault() == opening && !_built.Exists(built => built is TPanel);
        SpareTime.Add(() =>
        {
            if (!IsDue())
                return;
            var panel = new TPanel();
            _built.Add(panel);
            panel.Init(this);
            panel.Hide();
            // Drawn in a chore of its own: the building and the drawing each take a few milliseconds.
            SpareTime.Add(() =>
            {
                if (_built.Contains(panel) && !_stack.Contains(panel))
                    panel.Rehearse();
            });
        });
    }

    /// <summary>Shows a panel made for this opening over the others; it is destroyed once it is left.</summary>
    protected void PushNew<TPanel>(Action<TPanel>? prepare = null, Action<TPanel>? load = null)
        where TPanel : VeskSDKPanel, new()
    {
        Hide();
        var panel = new TPanel();
        prepare?.Invoke(panel);
        panel.Init(this);
        _built.Add(panel);
        _fresh.Add(panel);
        _stack.Push(panel);
        load?.Invoke(panel);
        panel.Show(0);
    }

    /// <summary>Drops every panel above the first one and shows it again.</summary>
    protected void BackToRoot()
    {
        while (_stack.Count > 1)
            Leave(_stack.Pop());
        _stack.Peek().Show(0);
    }

    /// <summary>Returns to the panel below; from the first one, closes the popup.</summary>
    protected void Back()
    {
        Leave(_stack.Pop());
        if (_stack.TryPeek(out var below))
            below.Show(0);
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
