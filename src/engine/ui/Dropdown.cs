namespace Encore.Engine.UI;

/// <summary>
/// Chooses one of several texts. The child "Label" shows the choice. The inactive child "Template" is the open list:
/// it holds one toggle, which is copied for each option, and a layout group that places the copies.
/// </summary>
public class Dropdown : Control, IClickHandler
{
    private const int AboveEverything = 30000;

    private SceneObject? _blocker;
    private SceneObject? _list;

    /// <summary>Raised at once, also when code sets the value, and only on a real change.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = [.. value];
            ShowChoice();
        }
    } = [];

    public int Value
    {
        get;
        set
        {
            var chosen = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (chosen == field)
                return;
            field = chosen;
            ShowChoice();
            Changed?.Invoke(chosen);
        }
    }

    public bool IsOpen => _list != null;

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable && !IsOpen)
            Open();
    }

    public void Close()
    {
        _blocker?.DestroyNow();
        _list?.DestroyNow();
        (_blocker, _list) = (null, null);
    }

    protected override void Awake()
    {
        TryFind("Template")?.SetActive(false);
        ShowChoice();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private static void Lift(SceneObject node, int order)
    {
        var canvas = node.GetOrAddComponent<Canvas>();
        (canvas.OverrideSorting, canvas.SortOrder) = (true, order);
    }

    private void ShowChoice() => TryFind("Label")?.GetComponent<Text>().Value = Options.ElementAtOrDefault(Value) ?? "";

    private void Open()
    {
        _blocker = new SceneObject("Blocker", SceneObject.GetComponentInParent<Canvas>()!.Root.SceneObject);
        _blocker.AddComponent<HitArea>();
        _blocker.AddComponent<Button>().Clicked += Close;
        Lift(_blocker, AboveEverything - 1);

        _list = Find("Template").Clone(SceneObject);
        _list.Name = "List";
        var item = _list.GetComponentInChildren<Toggle>(includeInactive: true)!.SceneObject;
        for (var index = 0; index < Options.Count; index++)
            AddOption(item.Clone(item.Parent), index);
        item.DestroyNow();
        Lift(_list, AboveEverything);
        _list.SetActive(true);
    }

    private void AddOption(SceneObject option, int index)
    {
        option.Name = $"Option{index}";
        foreach (var label in option.GetComponentsInChildren<Text>(includeInactive: true))
            label.Value = Options[index];
        var toggle = option.GetComponent<Toggle>();
        toggle.SetSilently(index == Value);
        toggle.Changed += _ =>
        {
            Close();
            Value = index;
        };
    }
}
