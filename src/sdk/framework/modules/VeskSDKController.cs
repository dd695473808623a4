namespace Encore.Sdk.Framework.Modules;

/// <summary>Acts on an SDK screen's messages.</summary>
public class VeskSDKController : VeskSDKIController
{
    private VeskSDKIModule? _container;
    private VeskSDKPanel? _panel;

    public virtual VeskSDKIModule? Container
    {
        protected get => _container;
        set => _container = value;
    }

    public VeskSDKPanel? Panel
    {
        protected get => _panel;
        set => _panel = value;
    }

    public virtual void SendMessage(VeskSDKMessage message) => Container?.SendControllerMessage(message);

    public virtual void OnMessage(VeskSDKMessage message) { }

    public virtual void Destroy() => (Container, Panel) = (null, null);

    public virtual void Init() { }
}
