/*
 * Shows one tab's selection mark, lock and remaining time, and reports toggles and swipes to the
 * bar through callbacks. Awake finds the parts, Init applies a tab's data and may be called again
 * with new data, and Start attaches the drag handlers. The running countdown belongs to this item,
 * which removes it on destruction.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Draw.Pages;

/// <summary>A tab's button, with its lock and its countdown.</summary>
public sealed class TabSelectAnimBtnItem : Component
{
    public Action? onSelectNextTab;
    public Action? onSelectPreTab;

    private LayoutBox _root = null!;
    private SceneObject _selectObj = null!;
    private Toggle _tabBtn = null!;

    [SuppressMessage("Style", "IDE0052", Justification = "The label is looked up; its text comes with the template.")]
    private Text _tabText = null!;
    private SceneObject _openObj = null!;
    private Text _openText = null!;
    private SceneObject _lockObj = null!;
    private float _beginDragPos;
    private Action<string, bool>? _onValueChange;
    private TimerHandler? _countDown;

    public TabSelectAnimBtnData data { get; private set; } = new();

    public LayoutBox root => _root;

    /// <summary>
    /// Sets the mark directly as well as the toggle, so the mark does not depend on the toggle
    /// reporting a change.
    /// </summary>
    public bool isOn
    {
        set
        {
            _selectObj.SetActive(value);
            _tabBtn.IsOn = value;
        }
    }

    public void Init(TabSelectAnimBtnData tab, Action<string, bool> onValueChange)
    {
        (data, _onValueChange) = (tab, onValueChange);
        // Removes the countdown of an earlier Init, which would otherwise go on writing to the
        // same label.
        ClientTimer.Instance.RemoveCountDown(_countDown);
        // An end time of zero means the tab has no deadline: no label and no countdown.
        _openObj.SetActive(tab.endTime != 0);
        if (tab.endTime != 0)
            _countDown = PoolCountdown.Start($"TabSelectAnimBtnItem_{tab.path}", tab.endTime, _openText, OnEnd);
        _lockObj.SetActive(tab.lockState);
        _tabBtn.Interactable = !tab.lockState;
    }

    public void SetActive(bool state) => SceneObject.SetActive(state);

    protected override void Awake()
    {
        (_root, _tabBtn, _selectObj, _openObj) = (Box, GetComponent<Toggle>(), Find("SelectObj"), Find("OpenObj"));
        _tabText = Find<Text>("Label");
        (_openText, _lockObj) = (_openObj.Find<Text>("OpenLabel"), Find("LockObj"));
        _selectObj.SetActive(false);
        _tabBtn.Changed += OnValueChange;
        // A locked tab's toggle is not interactable, so the tap that explains the lock is heard by
        // a separate listener.
        UIEventListener.Get(SceneObject).onClick = _ => ExplainLock();
    }

    protected override void Start()
    {
        var listener = UIEventListener.Get(SceneObject);
        listener.onBeginDrag = drag => _beginDragPos = drag.Position.X;
        // Dragging right goes back: from 100 to 160 selects the previous tab, from 100 to 40 the
        // next. An unchanged position counts as next.
        listener.onEndDrag = drag => (drag.Position.X > _beginDragPos ? onSelectPreTab : onSelectNextTab)?.Invoke();
    }

    protected override void OnDestroy() => ClientTimer.Instance.RemoveCountDown(_countDown);

    private void OnValueChange(bool state)
    {
        _selectObj.SetActive(state);
        _onValueChange?.Invoke(data.path, state);
    }

    private void ExplainLock()
    {
        if (data.lockState)
            FlowText.ShowMessage(I18NManager.Get("Common_Underdevelopment"));
    }

    /// <summary>A timed tab goes out of sight at its end; the bar drops it at its next check.</summary>
    private void OnEnd()
    {
        // An always-shown tab loses only its time label here and stays selectable.
        _openObj.SetActive(false);
        if (!data.isAlwayShow)
            SetActive(false);
    }
}
