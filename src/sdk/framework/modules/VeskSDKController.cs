namespace Encore.Sdk.Framework.Modules;

/// <summary>Acts on an SDK screen's messages.</summary>
public class VeskSDKController : VeskSDKIController
{
    public virtual VeskSDKIModule? Container { get; set; }

    public VeskSDKPanel? Panel { get; set; }

    public virtual void Init() { }

    public virtual void OnMessage(VeskSDKMessage message) { }

    public virtual void SendMessage(VeskSDKMessage message) => Container?.SendControllerMessage(message);

    public virtual void Destroy() => (Container, Panel) = (null, null);
}
