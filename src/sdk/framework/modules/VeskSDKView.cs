namespace Encore.Sdk.Framework.Modules;

/// <summary>The visible part of an SDK screen. It only sends messages.</summary>
public class VeskSDKView : Component, VeskSDKIView
{
    private float _scaleFactor;
    private VeskSDKIModule? _container;

    public virtual VeskSDKIModule? Container
    {
        protected get => _container;
        set => _container = value;
    }

    /// <summary>The scale factor of the view's canvas, kept for the sizes below.</summary>
    public float scale
    {
        get
        {
            _scaleFactor = GetComponent<Canvas>().ScaleFactor;
            return _scaleFactor;
        }
    }

    public float width
    {
        get
        {
            _ = scale;
            return Screen.Width / _scaleFactor;
        }
    }

    public float height
    {
        get
        {
            _ = scale;
            return Screen.Height / _scaleFactor;
        }
    }

    public virtual void SendMessage(VeskSDKMessage message) => Container?.SendViewMessage(message);

    public virtual void SendTopMessage(string type, string content, float time) { }

    public virtual void SendTopMessageLang(string type, string contentKey, float time) { }

    public virtual void Show(float delay) { }

    public virtual void Hide() { }

    public virtual void Destroy() { }

    public virtual void Init() { }
}
