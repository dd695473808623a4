namespace Encore.Sdk.Framework.Modules;

/// <summary>What a module needs of a model.</summary>
public interface VeskSDKIModel
{
    void OnMessage(VeskSDKMessage message);

    void Destroy();
}
