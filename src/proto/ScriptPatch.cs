namespace Encore.Proto;

/// <summary>
/// What fills a patch slot of the protocol: the members of the two files without a package take script patches as the
/// game's own classes do. The game's script layer makes these and converts their results; only woven code calls the rest.
/// </summary>
public sealed class ScriptPatch(Func<object?[], object?> run)
{
    private readonly int _scriptThread = Environment.CurrentManagedThreadId;

    /// <summary>Turns what a script returned into the type that the member declares. The script layer sets it.</summary>
    public static Func<Type, object?, object?> Convert { get; set; } = (_, value) => value;

    /// <summary>Scripts run on the main thread only; a worker, or the server, gets the member's own body.</summary>
    public static bool Applies(ScriptPatch? patch) => patch?._scriptThread == Environment.CurrentManagedThreadId;

    public static T As<T>(object? value) => (T)Convert(typeof(T), value)!;

    public object? Run(object?[] arguments) => run(arguments);
}
