using System.Collections;

namespace Encore.Sdk.Framework.Modules;

/// <summary>
/// What the SDKs' popup managers share: the stack of open screens on a canvas that is hidden while there are none,
/// the guard against a tap meant for the screen before, and the creation of a screen's module by its name.
/// </summary>
public abstract class SdkPopupStack : Component
{
    // A tap that was meant for the screen before must not close the one that has just opened.
    private const float ClickGuardSeconds = 0.5f;

    private readonly List<VeskSDKIPopup> _showList = [];
    private VeskSDKIPopup? _current;
    private float _bgClickDelay;
    private bool _isMaskClickAble = true;
    private SceneObject _bgPanel = null!;

    /// <summary>The latest shown, or after a close the last of the list.</summary>
    public VeskSDKIPopup? CurrentPopup => _current;

    /// <summary>The open screens, oldest first.</summary>
    internal IReadOnlyList<VeskSDKIPopup> ShowList => _showList;

    /// <summary>The mask flag of the latest opening.</summary>
    protected bool IsMaskClickAble => _isMaskClickAble;

    /// <summary>The mask under the top screen.</summary>
    protected SceneObject BgPanel => _bgPanel;

    protected bool IsGuarded => _bgClickDelay > 0;

    /// <summary>The SDK's popup modules by class name.</summary>
    protected abstract IReadOnlyDictionary<string, Type> Modules { get; }

    /// <summary>The popup modules of one SDK: those in its namespace, since others may have modules of the same names.</summary>
    protected static Dictionary<string, Type> ModulesIn(string ns) =>
        typeof(SdkPopupStack)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(VeskSDKIPopup)) && !type.IsAbstract)
            .Where(type => type.FullName!.StartsWith(ns + ".", StringComparison.Ordinal))
            .ToDictionary(type => type.Name);

    /// <summary>Opens a screen by its module name, whose last part with "Module" appended names its class.</summary>
    public VeskSDKIPopup ShowModule(string moduleName, bool isMaskClickAble)
    {
        Reveal(isMaskClickAble);
        var popup = (VeskSDKIPopup)Activator.CreateInstance(Modules[$"{moduleName.Split('.')[^1]}Module"])!;
        popup.ModuleName = moduleName;
        popup.Parent = SceneObject;
        _current = popup;
        _showList.Add(popup);
        popup.Init();
        return popup;
    }

    public T Show<T>(string resourcePath, bool isMaskClickAble)
        where T : Component, VeskSDKIPopup, new()
    {
        Reveal(isMaskClickAble);
        var obj = PackagedResources.Load<SceneObject>(resourcePath)!.Clone(SceneObject);
        (obj.LocalScale, obj.LocalPosition) = (Vector2.One, Vector2.Zero);
        var popup = obj.GetOrAddComponent<T>();
        _current = popup;
        _showList.Add(popup);
        return popup;
    }

    /// <summary>Shows a popup object again: it becomes current, and joins the list unless it is there already.</summary>
    public void ShowAgain(VeskSDKIPopup pop, bool isMaskClickAble)
    {
        Reveal(isMaskClickAble);
        pop.Parent = SceneObject;
        pop.Init();
        _current = pop;
        if (!_showList.Contains(pop))
            _showList.Add(pop);
    }

    /// <summary>Closes one open screen, wherever it lies in the stack.</summary>
    internal void Close(VeskSDKIPopup popup)
    {
        if (!_showList.Remove(popup))
            return;
        popup.Close();
        BgPanel.MoveToBack();
        _current = _showList.LastOrDefault();
        if (_showList.Count == 0)
        {
            HidePopManager();
            UnloadAtlas();
        }
    }

    public void CloseAll(bool isCloseNow)
    {
        if (!isCloseNow && IsGuarded)
            return;
        foreach (var popup in _showList.ToList())
            popup.Close();
        _showList.Clear();
        BgPanel.MoveToBack();
        HidePopManager();
        UnloadAtlas();
        _current = null;
    }

    public virtual void HidePopManager() => SceneObject.SetActive(false);

    /// <summary>The last screen has gone, so the screens' atlas goes with it.</summary>
    protected abstract void UnloadAtlas();

    public void SetBgPanelToTop() =>
        BgPanel.SiblingIndex = SceneObject.ChildCount - (SceneObject.Children[^1].ActiveSelf ? 2 : 3);

    protected override void Awake()
    {
        _bgPanel = Find("BgPanel");
        SceneObject.SetActive(false);
    }

    private void Reveal(bool isMaskClickAble)
    {
        SceneObject.SetActive(true);
        _isMaskClickAble = isMaskClickAble;
        StartRoutine(CountDownClickGuard());
    }

    // Every opening starts its own countdown, and those still running count down as well.
    private IEnumerator CountDownClickGuard()
    {
        _bgClickDelay = ClickGuardSeconds;
        while (_bgClickDelay > 0)
        {
            yield return null;
            _bgClickDelay -= GameTime.Delta;
        }
    }
}
