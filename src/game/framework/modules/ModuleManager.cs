using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Framework.Modules;

/// <summary>
/// Makes, shows, hides and removes modules by name, and keeps the back stack. Beneath the ordinary modules lie the
/// common ones (the main screen), which stay loaded and are shown again when the back stack runs out.
/// </summary>
public class ModuleManager : Component
{
    private IModule? _currentModule;
    private IModule? _currentCommonModule;
    private List<string> _modulePath = [];

    /// <summary>The room that module containers leave free for a notch at the top.</summary>
    public static float OffY;

    private SceneObject? _moduleParent;
    private SceneObject? _commonParent;
    private readonly OrderedDictionary<string, IModule> _modulesDic = [];
    private readonly OrderedDictionary<string, IModule> _commonModulesDic = [];
    private static ModuleManager _instance = null!;

    // Set from the start of an entry until the module before it has been removed or hidden.
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool isOpening;

    // Made and placed, but still waiting for their atlas.
    private readonly List<IModule> _loadingModules = [];

    // What the main screen showed while a module was in front, when another came over it.
    private readonly Dictionary<IModule, MainMenuDisplayState> _menusLeft = [];

    static ModuleManager() => Loop.Resetting += () => OffY = 0;

    public static ModuleManager Instance => _instance;

    /// <summary>The number of loaded ordinary modules.</summary>
    public int ModuleCount => _modulesDic.Count;

    public string CurrentModule => _currentModule?.ModuleName ?? "NONE";

    /// <summary>A module has been entered and is still loading.</summary>
    public bool IsOpening => isOpening;

    internal IReadOnlyList<string> BackStack => _modulePath;

    protected override void Awake() => _instance = this;

    public void SetContainer(SceneObject parent) => _moduleParent = parent;

    public void SetOffY(float offY) => OffY = offY;

    public bool HasModule(string moduleName) => Loaded(moduleName) != null;

    public bool CnaGoBack() => _modulePath.Count > 0;

    /// <summary>
    /// Changes screen. The current module is removed, else hidden, else left behind the new one. A call made while
    /// another module is opening is dropped.
    /// </summary>
    public void EnterModule(
        string moduleName,
        bool removePrev = true,
        bool hidePrev = false,
        params object[] paramObjects
    )
    {
        if (_commonModulesDic.ContainsKey(moduleName))
        {
            OpenCommonModule(moduleName, _commonParent, paramObjects);
            return;
        }
        if (_moduleParent == null)
            throw new InvalidOperationException("module parent null, do SetContainer");
        if (isOpening)
            return;

        void LeavePrevious()
        {
            if (_currentModule is { ModuleName: var previous } left && previous != moduleName)
            {
                _menusLeft[left] = Main.MenuState;
                if (removePrev)
                    Remove(previous);
                else
                {
                    if (hidePrev)
                        Hide(previous);
                    (left as ModuleBase)?.OnCovered();
                }
            }
            isOpening = false;
        }

        var pathBefore = _modulePath;
        _modulePath = [.. pathBefore.TakeWhile(name => name != moduleName), moduleName];
        isOpening = true;
        try
        {
            OpenModuleAsync(moduleName, LeavePrevious, paramObjects);
        }
        catch
        {
            _modulePath = pathBefore;
            OnOpeningFailed();
            throw;
        }
    }

    /// <summary>Enters the module of a jump target, which it gets as its only parameter.</summary>
    public void EnterModule(JumpData jumpData, bool removePrev = true, bool hidePrev = false) =>
        EnterModule(jumpData.Module, removePrev, hidePrev, jumpData);

    /// <summary>Shows or makes a module; <paramref name="finish"/> runs when it is ready, before it becomes current.</summary>
    public void OpenModuleAsync(string moduleName, Action? finish, params object[] paramObjects)
    {
        if (LoadedOrdinary(moduleName) is { } loaded)
        {
            Reopen(loaded, finish, paramObjects);
            return;
        }

        Log.Info($"OPEN MODULE {moduleName}");
        var module = Create(moduleName, _moduleParent!, paramObjects);
        _loadingModules.Add(module);
        module.LoadAssetsAsync(() => FinishOpening(module, finish));
    }

    public IModule OpenModule(string moduleName, params object[] paramObjects)
    {
        if (LoadedOrdinary(moduleName) is { } loaded)
        {
            Reopen(loaded, loaded.LoadAssets, paramObjects);
            return loaded;
        }

        Log.Info($"OPEN MODULE {moduleName}");
        var module = Create(moduleName, _moduleParent!, paramObjects);
        module.LoadAssets();
        Initialise(module);
        return _currentModule = _modulesDic[moduleName] = module;
    }

    /// <summary>Removes every ordinary module, then shows or makes a common one.</summary>
    public IModule OpenCommonModule(string moduleName, SceneObject? parent = null, params object[] paramObjects)
    {
        LeaveOrdinaryModules();
        parent ??= _commonParent ?? throw new InvalidOperationException("no common parent");
        if (_currentCommonModule != null && _currentCommonModule.ModuleName != moduleName)
            HideUnder(_currentCommonModule);

        if (_commonModulesDic.TryGetValue(moduleName, out var module))
        {
            Log.Info($"SHOW COMMON MODULE {moduleName}");
            Unhide(module);
            module.SetData(paramObjects);
            module.LoadAssets();
            module.OnShow(0);
            return _currentCommonModule = module;
        }

        Log.Info($"OPEN COMMON MODULE {moduleName}");
        module = Create(moduleName, parent, paramObjects);
        module.LoadAssets();
        Initialise(module);
        _commonParent = parent;
        return _currentCommonModule = _commonModulesDic[moduleName] = module;
    }

    public void GoBack()
    {
        if (_modulePath is not [.., var below, var top])
        {
            DestroyAllModuleBackToCommon();
            return;
        }
        _modulePath.Remove(top);
        Remove(top);
        OpenModuleAsync(below, null);
    }

    /// <summary>
    /// Leaves <paramref name="moduleName"/>: one step back while it is the top of the back stack. Where modules entered
    /// after it lie above it (one entered while it waited for the server, or over it), only it is removed, and they
    /// stay: the step back would leave the top one, and show this one again without what it was leaving with.
    /// </summary>
    public void Leave(string moduleName)
    {
        if (_modulePath is [.., var top] && top != moduleName && _modulePath.Contains(moduleName))
        {
            Remove(moduleName);
            // A panel that it made while the other was in front took the back button, and took it along.
            if (_modulesDic.TryGetValue(top, out var above))
                ReturnablePanel.ShowAgainFor(above);
        }
        else
            GoBack();
    }

    /// <summary>Does not change which module is current.</summary>
    public void Remove(string moduleName)
    {
        if (_modulesDic.TryGetValue(moduleName, out var module))
        {
            module.Remove(0);
            _menusLeft.Remove(module);
            _modulesDic.Remove(moduleName);
            _modulePath.Remove(moduleName);
            Log.Info($"ModuleManager Remove:{moduleName}");
        }
        else if (_loadingModules.Find(loading => loading.ModuleName == moduleName) is { } loading)
        {
            // Left while it waits for its atlas (the back button as it opens): it is not made, so that it cannot come
            // in front of the module that the back button showed again, off the back stack.
            _loadingModules.Remove(loading);
            Discard(loading);
            _modulePath.Remove(moduleName);
            isOpening = false;
            Log.Info($"ModuleManager Remove:{moduleName}");
        }
        else if (_commonModulesDic.ContainsKey(moduleName))
            Log.Warning("Common Module Can't be removed");
        else
            Log.Warning($"module no found: {moduleName}");
    }

    public void Hide(string moduleName)
    {
        if (Loaded(moduleName) is { } module)
            HideUnder(module);
        if (_modulesDic.ContainsKey(moduleName))
            Log.Info($"ModuleManager Hide:{moduleName}");
    }

    public void Show(string moduleName) =>
        (Loaded(moduleName) ?? throw new InvalidOperationException($"module no found: {moduleName}")).OnShow(0);

    public void RemoveAllModule()
    {
        while (_modulesDic.Count > 0)
            Remove(_modulesDic.GetAt(0).Key);
    }

    /// <summary>Removes the common modules too, and cancels an opening that is under way.</summary>
    public void DestroyAllModule()
    {
        _loadingModules.ForEach(Discard);
        _loadingModules.Clear();
        isOpening = false;

        foreach (var module in _modulesDic.Values.Concat(_commonModulesDic.Values).ToArray())
            module.Remove(0);
        _modulesDic.Clear();
        _commonModulesDic.Clear();
        _modulePath.Clear();
        _menusLeft.Clear();
    }

    public void DestroyAllModuleBackToCommon()
    {
        LeaveOrdinaryModules();
        _currentCommonModule?.OnShow(0);
    }

    public void SendGlobalMessage(string msg)
    {
        foreach (var module in _modulesDic.Values.ToArray())
            module.SendMessage(new Message("global", MessageReciverType.DEFAULT, msg));
    }

    /// <summary>A copy, at the scene's root, of the template "module/" + <paramref name="resUrl"/>.</summary>
    public SceneObject InstantiatePrefab(string resUrl) => ViewTemplates.Load(resUrl).Clone();

    public void DestroyObj(SceneObject obj) => obj.DestroyNow();

    private IModule? Loaded(string moduleName) =>
        _modulesDic.GetValueOrDefault(moduleName) ?? _commonModulesDic.GetValueOrDefault(moduleName);

    private IModule? LoadedOrdinary(string moduleName) =>
        _commonModulesDic.ContainsKey(moduleName)
            ? throw new InvalidOperationException("Can not open a CommonModule, use OpenCommonModule")
            : _modulesDic.GetValueOrDefault(moduleName);

    private void LeaveOrdinaryModules()
    {
        RemoveAllModule();
        _modulePath.Clear();
        _currentModule = null;
    }

    private void Reopen(IModule module, Action? beforeShow, object[] paramObjects)
    {
        Log.Info($"SHOW MODULE {module.ModuleName}");
        Unhide(module);
        // What the module before it does on leaving is not this module's asking.
        var changes = Main.MenuChanges;
        module.SetData(paramObjects);
        var asked = Main.MenuChanges - changes;
        beforeShow?.Invoke();
        changes = Main.MenuChanges;
        ReturnablePanel.ShowAgainFor(module);
        module.OnShow(0);
        asked += Main.MenuChanges - changes;
        ShowMenuAgainFor(module, asksAnew: asked > 0);
        _currentModule = module;
    }

    /// <summary>
    /// The main screen shows again what it showed while <paramref name="module"/> was in front, unless the module asks
    /// for something itself as it shows: the module that covered it may have switched the top bar, and nothing else
    /// would switch it back. One under which the main screen stayed whole asked nothing of it, and showing it whole
    /// again would bring up its notices.
    /// </summary>
    private void ShowMenuAgainFor(IModule module, bool asksAnew)
    {
        if (
            _menusLeft.Remove(module, out var menu)
            && !asksAnew
            && menu != Main.MenuState
            && menu != MainMenuDisplayState.ShowAll
        )
            Main.ChangeMenu(menu);
    }

    private static void HideUnder(IModule module)
    {
        module.OnHide();
        if (module is ModuleBase based)
            based.IsHidden = true;
    }

    // A module shown again takes its parameters, and may build panels for them, before it is in sight.
    private static void Unhide(IModule module)
    {
        if (module is ModuleBase based)
            based.IsHidden = false;
    }

    private static IModule Create(string moduleName, SceneObject parent, object[] paramObjects)
    {
        var module = ModuleRegistry.Create(moduleName);
        module.ModuleName = moduleName;
        module.Parent = parent;
        try
        {
            module.SetData(paramObjects);
            return module;
        }
        catch
        {
            Discard(module);
            throw;
        }
    }

    private static void Initialise(IModule module)
    {
        module.Init();
        SdkHelper.StatisticsAgent.OnEvent(module.ModuleName, 1);
    }

    private void FinishOpening(IModule module, Action? finish)
    {
        var wasCancelled = !_loadingModules.Remove(module);
        if (wasCancelled)
            return;

        try
        {
            finish?.Invoke();
            Initialise(module);
            _currentModule = _modulesDic[module.ModuleName] = module;
        }
        catch
        {
            AbandonHalfBuilt(module);
            throw;
        }
    }

    // The previous module may be gone or hidden by now, so the player is led to whatever lies below.
    private void AbandonHalfBuilt(IModule module)
    {
        _modulePath.Remove(module.ModuleName);
        OnOpeningFailed();
        Log.Guard(() => module.Remove(0));
        Discard(module);
        if (_modulePath is [.., var below])
            OpenModuleAsync(below, null);
        else
            DestroyAllModuleBackToCommon();
    }

    private void OnOpeningFailed() => isOpening = false;

    // For a module that never finished its Init, and so cannot be asked to take itself apart.
    private static void Discard(IModule module)
    {
        if (module.Parent.IsAlive())
            module.Parent.DestroyNow();
    }
}
