namespace Encore.Sdk.Framework.Modules;

/// <summary>What panels, views and controllers need of their module.</summary>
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
