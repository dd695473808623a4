using System.Collections;

namespace Encore.Game.Framework.Shell;

/// <summary>The always-active host on which requests, file reads and downloads run their routines.</summary>
public class MonoObject : Component
{
    public const string PATH = "AppDelegate/Prefabs/[MonoGameObject]";

    public static bool AutoLogin;

    public static MonoObject Instance { get; private set; } = null!;

    protected override void Awake() => Instance = this;

    public Routine Coroutine(IEnumerator routine) => StartRoutine(routine);
}
