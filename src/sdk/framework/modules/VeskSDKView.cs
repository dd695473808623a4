namespace Encore.Sdk.Framework.Modules;

/// <summary>The visible part of an SDK screen. It only sends messages.</summary>
public class VeskSDKView : Component, VeskSDKIView
{
    public virtual VeskSDKIModule? Container { protected get; set; }

    public float scale => SceneObject.GetComponentInParent<Canvas>()?.ScaleFactor ?? 1;

    public float width => Screen.Width / scale;

    public float height => Screen.Height / scale;

    public virtual void SendMessage(VeskSDKMessage message) => Container?.SendViewMessage(message);

    public virtual void SendTopMessage(string type, string content, float time) { }

    public virtual void SendTopMessageLang(string type, string contentKey, float time) { }

    public virtual void Init() { }

    public virtual void Show(float delay) { }

    public virtual void Hide() { }

    public virtual void Destroy() { }
}
