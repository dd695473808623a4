using Encore.Game.Modules.Phone.Notices;

namespace Encore.Game.Common.Windows;

/// <summary>The stack of open windows. Its object is the layer above all modules on which they stand.</summary>
public partial class PopupManager : Component
{
    private static PopupManager _instance = null!;

    // The top window is the last.
    private static List<Window> _popupWindows = [];

    // The layer above all modules on which the windows stand: the component's own object.
    private SceneObject _windowLayer = null!;

    static PopupManager() => Loop.Resetting += () => _popupWindows = [];

    protected override void Awake() => (_instance, _windowLayer) = (this, SceneObject);

    /// <summary>Opens the template "module/" + <paramref name="prefabPath"/>. The caller then sets its data and callback.</summary>
    public static T ShowWindow<T>(string prefabPath, IModule? module = null)
        where T : Window, new()
    {
        var window = InitPopupPrefab(prefabPath).AddScriptComponent<T>();
        window.Container = module;
        window.AssetName = prefabPath;
        Popup(window.SceneObject);
        return window;
    }

    public static SceneObject InitPopupPrefab(string prefabPath) => ViewTemplates.Load(prefabPath).Clone();

    public static void Popup(SceneObject go)
    {
        var window = go.GetComponent<Window>();
        go.SetParent(_instance._windowLayer);
        window.OnOpen();
        _popupWindows.Add(window);
        go.Box.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Disposes of a window whose close animation has ended. Everyone else calls <see cref="Window.Close"/>.</summary>
    public static void CloseWindow(Window window)
    {
        window.Container = null;
        window.SceneObject.Destroy();
        AssetManager.Instance.UnloadBundle("module/" + window.AssetName);
        _popupWindows.Remove(window);
    }

    public static void CloseLastWindow()
    {
        if (_popupWindows is [.., { IsDestroyed: false } top])
            top.Close();
    }

    public static void OnBackKeyPress()
    {
        if (_popupWindows is [.., var top])
            top.Close();
    }

    /// <summary>Asks what is new on the phone, and shows the notices of texts and calls one after another.</summary>
    public static void ShowPhoneTipsWindow(Action done) => PhoneTips.ShowPhoneTipsWindow(done);

    /// <summary>Withdraws the notice of an incoming text or call.</summary>
    public static void StopHandleShowWindow() => PhoneTips.StopHandleShowWindow();

    /// <summary>The windows on the stack, the top one last.</summary>
    internal static IReadOnlyList<Window> OpenWindows => _popupWindows;

    /// <summary>Whether a window is open or still closing.</summary>
    public static bool IsOnBack() => _popupWindows.Count > 0;

    /// <summary>Empties the stack at once. The windows still play their close animations and report their results.</summary>
    public static void CloseAllWindow()
    {
        StopHandleShowWindow();
        foreach (var window in Enumerable.Reverse(_popupWindows.ToList()).Where(window => window.IsAlive()))
            window.Close();
        _popupWindows = [];
    }
}
