using static Encore.Sdk.Framework.Modules.VeskSDKMessage.MessageReciverType;

namespace Encore.Sdk.Framework.Modules;

/// <summary>The logic of one SDK screen: it owns the controllers and routes messages by receiver type.</summary>
public class VeskSDKModuleBase : VeskSDKIModule
{
    private readonly List<VeskSDKIController> _controllers = [];

    public virtual SceneObject Parent { get; set; }

    public Camera? ViewCamera { get; set; }

    public virtual string ModuleName { get; set; } = "";

    protected List<VeskSDKIModel> Models { get; } = [];

    public virtual void Init() { }

    public virtual void OnMessage(VeskSDKMessage message) { }

    public virtual void Show(float delay) { }

    public virtual void Hide() { }

    public virtual void SendMessage(VeskSDKMessage message)
    {
        if (message.Type is DEFAULT)
            OnMessage(message);
        if (message.Type is DEFAULT or CONTROLLER)
            // A receiver may open or close screens, and so register or unregister the others.
            foreach (var controller in _controllers.ToArray().Where(_controllers.Contains))
                controller.OnMessage(message);
        if (message.Type is DEFAULT or MODEL)
            Models.ForEach(model => model.OnMessage(message));
    }

    public virtual void Remove(float delay)
    {
        _controllers.ToList().ForEach(controller => controller.Destroy());
        Models.ForEach(model => model.Destroy());
        _controllers.Clear();
        Models.Clear();
    }

    public void SendViewMessage(VeskSDKMessage message) => SendMessage(message);

    public void SendControllerMessage(VeskSDKMessage message) => SendMessage(message);

    public void RegisterView(VeskSDKIView view) => view.Container = this;

    public void RegisterController(VeskSDKIController controller)
    {
        controller.Container = this;
        if (!_controllers.Contains(controller))
            _controllers.Add(controller);
    }

    public void UnregisterController(VeskSDKIController controller)
    {
        controller.Container = null;
        _controllers.Remove(controller);
    }

    public void Destroy(SceneObject obj) => obj.Destroy();
}
