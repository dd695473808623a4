using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Encore.Tests.Driver;

/// <summary>
/// A private copy of the client's assemblies, and so of all its statics, as a new process would have. The tests'
/// assembly is copied too, so that a test's lambda has a twin that sees this client. The protocol, the server and
/// the libraries are shared. Once closed, the copy goes as soon as nothing of it is left running.
/// </summary>
/// <remarks>
/// The runtime compiles the code of a collectible context fully optimised at once, never quickly first, which takes a
/// journey two to three times the compiling; <c>./test</c> has it compile all code quickly instead.
/// </remarks>
internal sealed class ClientContext : AssemblyLoadContext
{
    // The serializer's own ways to forget the types that it has met, which it uses when code is changed while it runs.
    private static readonly MethodInfo ClearAccessorCaches = typeof(DefaultJsonTypeInfoResolver).GetMethod(
        "ClearMemberAccessorCaches",
        BindingFlags.Static | BindingFlags.NonPublic
    )!;

    private static readonly MethodInfo ClearOptionsCaches = typeof(JsonSerializerOptions).GetMethod(
        "ClearCaches",
        BindingFlags.Instance | BindingFlags.NonPublic
    )!;

    private readonly TypeMap _inward;
    private readonly TypeMap _outward = new(Default);

    public ClientContext(string? gameAssembly = null)
        : base("Client", isCollectible: true)
    {
        _inward = new TypeMap(this);
        if (gameAssembly != null)
            LoadFromAssemblyPath(gameAssembly);
    }

    public static bool IsCopied(AssemblyName assembly) =>
        assembly.Name is "Encore.Engine" or "Encore.Sdk" or "Encore.Game" or "Encore.Desktop" or "Encore.Tests";

    /// <summary>Calls the lambda's twin with copies of what it captured, and returns a copy of the result.</summary>
    public object? Run(Delegate lambda)
    {
        var twin = (Delegate)new Crossing(_inward).Copy(lambda)!;
        using var scope = EnterContextualReflection();
        try
        {
            return new Crossing(_outward).Copy(twin.DynamicInvoke());
        }
        catch (TargetInvocationException wrapper) when (wrapper.InnerException is { } thrown)
        {
            ExceptionDispatchInfo.Throw(thrown);
            throw;
        }
    }

    /// <summary>Lets go of the client's types, including where the runtime's shared caches hold them, and unloads.</summary>
    public void Close()
    {
        // Unloading holds the context itself until its assemblies are gone, so it must not hold their types.
        _inward.Clear();
        _outward.Clear();
        // The serializer's shared options and its accessors of members keep every type that they have met.
        ClearAccessorCaches.Invoke(null, null);
        ClearOptionsCaches.Invoke(JsonSerializerOptions.Default, null);
        ClearOptionsCaches.Invoke(JsonSerializerOptions.Web, null);
        Unload();
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsCopied(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll")) : null;
}
