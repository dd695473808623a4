namespace Encore.Game.Framework.Modules;

/// <summary>Shows a part of a screen and turns taps into messages to its module.</summary>
public class View : Component, IView
{
    private IModule? _container;
    private bool _hasBelonged;

    /// <summary>The module that this view talks to. A copy of the view talks to the same one.</summary>
    public virtual IModule? Container
    {
        get => _container;
        set => _hasBelonged |= (_container = value) != null;
    }

    public string? ModuleName => Container?.ModuleName;

    /// <summary>Whether the view is destroyed, has been taken off its module, or its module closed.</summary>
    public override bool IsGone => base.IsGone || (_hasBelonged && _container is null or ModuleBase { IsClosed: true });

    public virtual void SendMessage(Message message) =>
        (
            Container ?? throw (_hasBelonged ? new ModuleClosedException(this) : new NotRegisteredException(this))
        ).SendViewMessage(message);

    public virtual void Show(float delay = 0) => SceneObject.SetActive(true);

    public virtual void Hide() => SceneObject.SetActive(false);

    /// <summary>A copy of the template "module/" + <paramref name="resUrl"/>, whose view joins this module.</summary>
    public SceneObject InstantiatePrefab(string resUrl, SceneObject? parent = null) =>
        Adopt(ViewTemplates.Load(resUrl).Clone(parent));

    /// <summary>The template itself, for callers that make many copies.</summary>
    public SceneObject GetPrefab(string resUrl) => Adopt(ViewTemplates.Load(resUrl));

    /// <summary>The template itself, with a new <typeparamref name="T"/> added to it.</summary>
    public SceneObject GetPrefab<T>(string resUrl)
        where T : Component, new()
    {
        var template = ViewTemplates.Load(resUrl);
        if (template.AddComponent<T>() is IView view)
            view.Container = Container;
        return template;
    }

    /// <summary>A window of this module that has not been opened yet.</summary>
    public T GetWindow<T>(string resUrl)
        where T : Window, new()
    {
        var window = InstantiatePrefab(resUrl).AddScriptComponent<T>();
        (window.Container, window.AssetName) = (Container, resUrl);
        return window;
    }

    /// <summary>A window of this module, opened on the popup stack.</summary>
    public T ShowWindow<T>(string resUrl)
        where T : Window, new()
    {
        var window = GetWindow<T>(resUrl);
        PopupManager.Popup(window.SceneObject);
        return window;
    }

    private SceneObject Adopt(SceneObject node)
    {
        node.TryGetComponent<IView>()?.Container = Container;
        return node;
    }
}
