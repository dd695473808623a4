namespace Encore.Engine.UI;

/// <summary>A check box or a tab. Setting it from code raises <see cref="Changed"/> at once, on a real change.</summary>
public class Toggle : Control, IClickHandler
{
    private bool _isOn;

    public event Action<bool>? Changed;

    /// <summary>Raised after <see cref="Changed"/>, when the toggle has come on.</summary>
    public event Action? SwitchedOn;

    /// <summary>Active while on; by default the child "Mark".</summary>
    public SceneObject? Mark { get; set; }

    /// <summary>Active while off; by default the child "OffMark".</summary>
    public SceneObject? OffMark { get; set; }

    /// <summary>By default the nearest group above.</summary>
    public ToggleGroup? Group
    {
        get => field ?? SceneObject.Parent?.GetComponentInParent<ToggleGroup>();
        set;
    }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            SetSilently(value);
            if (value)
                Group?.SwitchOffOthers(this);
            Changed?.Invoke(value);
            if (value)
                SwitchedOn?.Invoke();
        }
    }

    /// <summary>Sets the state without telling the listeners or the group.</summary>
    public void SetSilently(bool on)
    {
        _isOn = on;
        ShowState();
    }

    public void ClearListeners() => (Changed, SwitchedOn) = (null, null);

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable && !(IsOn && Group is { AllowSwitchOff: false }))
            IsOn = !IsOn;
    }

    protected override void Awake() => ShowState();

    private void ShowState()
    {
        (Mark ?? TryFind("Mark"))?.SetActive(_isOn);
        (OffMark ?? TryFind("OffMark"))?.SetActive(!_isOn);
    }
}
