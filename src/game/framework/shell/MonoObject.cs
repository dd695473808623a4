using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Framework.Shell;

/// <summary>The always-active host on which requests, file reads and downloads run their routines.</summary>
public class MonoObject : Component
{
    public const string PATH = "AppDelegate/Prefabs/[MonoGameObject]";

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private static MonoObject _instance = null!;

    public static bool AutoLogin;

    public static MonoObject Instance => _instance;

    protected override void Awake() => _instance = this;

    /// <summary>The host lives as long as the game, and so does a routine started on it, past every screen.</summary>
    public Routine Coroutine(IEnumerator routine) => StartRoutine(routine);
}
