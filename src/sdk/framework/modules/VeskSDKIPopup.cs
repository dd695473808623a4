namespace Encore.Sdk.Framework.Modules;

/// <summary>What a popup manager needs of anything that it shows.</summary>
public interface VeskSDKIPopup
{
    SceneObject Parent { set; }

    string ModuleName { get; set; }

    void Init();

    void Close();
}
