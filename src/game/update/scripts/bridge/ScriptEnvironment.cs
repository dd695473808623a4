using System.Text;
using NLua;

namespace Encore.Game.Update.Scripts.Bridge;

/// <summary>One Lua interpreter with its way into the program (hotfix.lua). Its patches end with it.</summary>
internal sealed class ScriptEnvironment : IDisposable
{
    private const string Prelude = "hotfix.lua";

    private readonly Lua _lua = new();
    private readonly PatchSlots _slots = new();
    private readonly Loader[] _loaders;
    private readonly LuaFunction _run;

    /// <param name="loaders">Tried in turn by "require", which looks nowhere else.</param>
    public ScriptEnvironment(params Loader[] loaders)
    {
        _loaders = loaders;
        _lua.State.Encoding = Encoding.UTF8;
        using var prelude = new StreamReader(typeof(ScriptEnvironment).Assembly.GetManifestResourceStream(Prelude)!);
        var assemblies = string.Join(' ', ProgramTypes.Assemblies.Select(assembly => assembly.GetName().Name));
        var setUp = _lua.LoadString(prelude.ReadToEnd(), $"@{Prelude}");
        _run = (LuaFunction)setUp.Call(this, _slots, new HiddenMembers(), assemblies)[0];
    }

    /// <summary>A module's text, or none to let the next loader try.</summary>
    public delegate byte[]? Loader(ref string moduleName);

    /// <exception cref="NLua.Exceptions.LuaException">The code does not compile, or raises an error.</exception>
    public void Run(string code, string chunkName, LuaTable? globals = null) => _run.Call(code, chunkName, globals);

    public LuaFunction? GetFunction(string name) => _lua[name] as LuaFunction;

    /// <summary>For "require"; none when no loader has the module.</summary>
    public LuaFunction? Compile(string moduleName)
    {
        foreach (var load in _loaders)
        {
            if (load(ref moduleName) is { } text)
                return _lua.LoadString(text, $"@{moduleName}");
        }
        return null;
    }

    public void DropPatches() => _slots.EmptyAll();

    public void Dispose()
    {
        DropPatches();
        _lua.Dispose();
    }
}
