namespace Encore.Game.Framework.Modules;

/// <summary>A family of screens, as its roles and the module manager see it.</summary>
public interface IModule
{
    /// <summary>Setting it places the module; getting it gives the module's own container.</summary>
    SceneObject Parent { get; set; }
    Camera? ViewCamera { get; set; }
    string ModuleName { get; set; }

    void LoadAssets();
    void LoadAssetsAsync(Action finish);
    void UnloadAssets();
    void Init();

    void SendMessage(Message message);
    void SendViewMessage(Message message);
    void SendControllerMessage(Message message);
    void OnMessage(Message message);

    void RegisterPanel(Panel panel);
    void UnregisterPanel(Panel panel);
    void RegisterView(IView view);
    T RegisterModel<T>()
        where T : IModel, new();
    T RegisterModel<T>(IModel model);
    void UnregisterModel(string name);
    void UnregisterView(IView view);
    void RegisterController(IController ctrl);
    void UnregisterController(IController ctrl);
    SceneObject InstantiateView(string resUrl);
    void Destroy(SceneObject obj);

    void OnHide();
    void SetData(params object[] paramsObjects);
    void OnShow(float delay);
    void Remove(float delay);
    T GetData<T>();
    U GetService<U>()
        where U : IService, new();

    /// <summary>The observer of the module's messages, which the guide sets.</summary>
    Action<Message>? MessageHandler { get; set; }
}
