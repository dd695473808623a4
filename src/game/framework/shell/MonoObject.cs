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

    /// <summary>The host lives as long as the game, and so does a routine started on it, past every screen.</summary>
    public new Routine StartRoutine(IEnumerator steps) => base.StartRoutine(steps);
}
