namespace Encore.Sdk.Framework.Modules;

/// <summary>What a module needs of a controller.</summary>
public interface VeskSDKIController
{
    VeskSDKIModule? Container { set; }

    VeskSDKPanel? Panel { set; }

    void OnMessage(VeskSDKMessage message);

    void Destroy();
}
