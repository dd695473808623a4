namespace Encore.Sdk.Bridge;

/// <summary>Installs the bridge to the native layer when the scene is created.</summary>
public sealed class VeskSDKBaseManager : Component
{
    /// <summary>The host's native layer: function name and argument to reply. Set before the game starts.</summary>
    internal static Func<string, string, string>? NativeLayer { get; set; }

    protected override void Awake()
    {
        SceneObject.OutlivesScene = true;
        VeskSDKBaseFunction.CallNative = CallNative;
        VeskSDKBaseFunction.OS = Device.Platform switch
        {
            PlatformKind.Ios => VeskSDKBaseFunction.Iphone,
            PlatformKind.Android => VeskSDKBaseFunction.Android,
            _ => 0,
        };
        SceneObject.AddComponent<VeskSDKBaseCallBack>();
        VeskSDKBaseFunction.InitSDK();
    }

    private static string CallNative(string function, string argument)
    {
        try
        {
            return NativeLayer?.Invoke(function, argument) ?? VeskSDKBaseFunction.Unavailable;
        }
        catch (Exception)
        {
            return VeskSDKBaseFunction.Unavailable;
        }
    }
}
