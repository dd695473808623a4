using System.Collections;

namespace Encore.Sdk.Framework.Assets;

/// <summary>The SDK's persistent object, on which its routines run.</summary>
public sealed class VeskSDKMonoObject : Component
{
    public const string PATH = "AppDelegate/Prefabs/[MonoGameObject]";

    /// <summary>None until <see cref="Initialize"/> or the SDK's root has made it.</summary>
    public static VeskSDKMonoObject? Instance { get; private set; }

    public static void Initialize()
    {
        if (!Instance.IsAlive())
            VeskSDKMVCResourceManager.Load<SceneObject>(PATH)!.Clone().OutlivesScene = true;
    }

    public Routine Coroutine(IEnumerator routine) => StartRoutine(routine);

    protected override void Awake() => Instance = this;
}
