using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Encore.Tests.Driver;

/// <summary>
/// A private copy of the client's assemblies, and so of all its statics, as a new process would have. The tests'
/// assembly is copied too, so that a test's lambda has a twin that sees this client. The protocol, the server and
/// the libraries are shared.
/// </summary>
internal sealed class ClientContext : AssemblyLoadContext
{
    private readonly TypeMap _inward;
    private readonly TypeMap _outward = new(Default);

    // Not collectible. The runtime would then fully optimise each method before its first call, which doubles a journey's
    // compiling; and with the contexts of finished journeys unloading while others ran, a whole suite's clients read
    // their own statics wrong (null, or a crash), a few times in every run.
    public ClientContext(string? gameAssembly = null)
        : base("Client")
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

    protected override Assembly? Load(AssemblyName name) =>
        IsCopied(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll")) : null;
}
