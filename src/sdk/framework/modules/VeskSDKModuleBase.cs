using System.Runtime.CompilerServices;
using static Encore.Sdk.Framework.Modules.VeskSDKMessage.MessageReciverType;

namespace Encore.Sdk.Framework.Modules;

/// <summary>The logic of one SDK screen: it owns the controllers and routes messages by receiver type.</summary>
public class VeskSDKModuleBase : VeskSDKIModule
{
    /// <summary>By class name and identity, in the order of registration.</summary>
    private readonly OrderedDictionary<string, VeskSDKIController> _controllerDic = [];

    private readonly OrderedDictionary<string, VeskSDKIModel> _modelsDic = [];

    public virtual SceneObject Parent { get; set; } = null!;

    public Camera? ViewCamera { get; set; }

    public virtual string ModuleName { get; set; } = "";

    public virtual void Init() { }

    public virtual void OnMessage(VeskSDKMessage message) { }

    public virtual void SendMessage(VeskSDKMessage message)
    {
        if (message.Type is DEFAULT)
            OnMessage(message);
        if (message.Type is DEFAULT or CONTROLLER && _controllerDic.Count > 0)
            // A receiver may open or close screens, and so register or unregister the others.
            foreach (var key in _controllerDic.Keys.ToArray())
                if (_controllerDic.TryGetValue(key, out var controller))
                    controller.OnMessage(message);
        if (message.Type is DEFAULT or MODEL)
            foreach (var model in _modelsDic.Values)
                model.OnMessage(message);
    }

    public virtual void Hide() { }

    public virtual void Show(float delay) { }

    public virtual void Remove(float delay)
    {
        foreach (var controller in _controllerDic.Values.ToArray())
            controller.Destroy();
        foreach (var model in _modelsDic.Values.ToArray())
            model.Destroy();
        _controllerDic.Clear();
        _modelsDic.Clear();
    }

    public void SendViewMessage(VeskSDKMessage message) => SendMessage(message);

    public void SendControllerMessage(VeskSDKMessage message) => SendMessage(message);

    public void RegisterView(VeskSDKIView view) => view.Container = this;

    public void RegisterController(VeskSDKIController controller)
    {
        controller.Container = this;
        _controllerDic.TryAdd(KeyOf(controller), controller);
    }

    public void UnregisterController(VeskSDKIController controller)
    {
        controller.Container = null;
        _controllerDic.Remove(KeyOf(controller));
    }

    private static string KeyOf(object role) => role.GetType().Name + RuntimeHelpers.GetHashCode(role);

    public void Destroy(SceneObject obj) => obj.Destroy();
}
