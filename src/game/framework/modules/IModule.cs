namespace Encore.Game.Framework.Modules;

/// <summary>A family of screens, as its roles and the module manager see it.</summary>
public interface IModule
{
    /// <summary>Setting it places the module; getting it gives the module's own container.</summary>
    SceneObject Parent { get; set; }
    Camera? ViewCamera { get; set; }
    string ModuleName { get; set; }

    /// <summary>The observer of the module's messages, which the guide sets.</summary>
    Action<Message>? MessageHandler { get; set; }

    void LoadAssets();
    void LoadAssetsAsync(Action finish);
    void UnloadAssets();
    void SetData(params object[] paramsObjects);
    void Init();
    void OnShow(float delay);
    void OnHide();
    void Remove(float delay);

    void SendMessage(Message message);
    void SendViewMessage(Message message);
    void SendControllerMessage(Message message);
    void OnMessage(Message message);

    void RegisterPanel(Panel panel);
    void UnregisterPanel(Panel panel);
    void RegisterView(IView view);
    void UnregisterView(IView view);
    void RegisterController(IController ctrl);
    void UnregisterController(IController ctrl);
    T RegisterModel<T>()
        where T : IModel, new();
    T RegisterModel<T>(IModel model);
    void UnregisterModel(string name);

    T GetData<T>();
    U GetService<U>()
        where U : IService, new();
    SceneObject InstantiateView(string resUrl);
    void Destroy(SceneObject obj);
}
