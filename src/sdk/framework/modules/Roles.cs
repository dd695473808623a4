namespace Encore.Sdk.Framework.Modules;

public interface VeskSDKIModule
{
    SceneObject Parent { get; }

    Camera? ViewCamera { get; }

    void SendViewMessage(VeskSDKMessage message);

    void SendControllerMessage(VeskSDKMessage message);

    void RegisterView(VeskSDKIView view);

    void RegisterController(VeskSDKIController controller);

    void UnregisterController(VeskSDKIController controller);

    void Destroy(SceneObject obj);
}

public interface VeskSDKIController
{
    VeskSDKIModule? Container { set; }

    VeskSDKPanel? Panel { set; }

    void OnMessage(VeskSDKMessage message);

    void Destroy();
}

public interface VeskSDKIModel
{
    void OnMessage(VeskSDKMessage message);

    void Destroy();
}

public interface VeskSDKIView
{
    VeskSDKIModule? Container { set; }
}

/// <summary>What a popup manager needs of anything that it shows.</summary>
public interface VeskSDKIPopup
{
    SceneObject Parent { set; }

    string ModuleName { get; set; }

    void Init();

    void Close();
}
