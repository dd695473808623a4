using Encore.Game.Update.Scripts.Bridge;
using NLua;
using NLua.Exceptions;

namespace Encore.Game.Update.Scripts;

/// <summary>Owns the one script environment, tells it where scripts lie, and runs the script "main".</summary>
public static class ScriptPatchManager
{
    private const string ChunkName = "chunk";

    // Followed by the application version and the module name: the highest hot fix whose copy of the module has run.
    private const string HighestRunKey = "ScriptHotVersion_";

    private static ScriptEnvironment? _luaEnv;
    private static bool _isInit;

    static ScriptPatchManager() =>
        Loop.Resetting += () =>
        {
            _luaEnv?.Dispose();
            (_luaEnv, _isInit) = (null, false);
        };

    private static ScriptEnvironment LuaEnv =>
        _luaEnv ?? throw new InvalidOperationException($"{nameof(InitScriptPatch)} has not been called.");

    public static void InitScriptPatch()
    {
        if (!_isInit)
            ReplaceEnvironment();
    }

    /// <summary>Runs "main", afresh if it has run before. When it fails, the game goes on without its patches.</summary>
    public static void LoadMainSctipt()
    {
        Log.Warning("============LoadMainSctipt============");
        if (_isInit)
            RestartLuaEnv();
        if (!TryRun("require 'main'"))
            LuaEnv.DropPatches();
        _isInit = true;
    }

    public static void RestartLuaEnv()
    {
        TryRun("LuaHotfixDispose()");
        ReplaceEnvironment();
    }

    /// <exception cref="LuaException">The code does not compile, or raises an error.</exception>
    public static void CallLua(string code, string chunkName = ChunkName, LuaTable? env = null) =>
        LuaEnv.Run(code, chunkName, env);

    public static LuaFunction? GetFunction(string name) => LuaEnv.GetFunction(name);

    /// <summary>The downloaded copy if it is properly signed, else the packaged one.</summary>
    public static byte[]? NormalLoader(ref string fileName)
    {
        var path = AssetLoader.GetLuaPath(fileName);
        var packaged = SafePath.Join(PathUtil.GetStreamAssetsPath(), $"LuaFiles/{fileName}.lua.txt");
        var script = new AssetLoader().LoadBytes(path, false);
        if (script != null && path != packaged && RefusalOf(fileName, script, path) is { } refusal)
        {
            Log.Error($"The script {path} {refusal} and will not run.");
            script = new AssetLoader().LoadBytes(path = packaged, false);
        }

        if (script != null)
            Log.Info($"Script loaded: {path}");
        return script;
    }

    public static byte[]? ResourcesLoader(ref string filepath)
    {
        if (PackagedResources.Load<TextAsset>($"{filepath}.lua") is not { } script)
            return null;
        Log.Info($"Built-in script loaded: {filepath}");
        return script.Bytes;
    }

    /// <summary>None for a script that may run, which is then on record as the highest of its module.</summary>
    private static string? RefusalOf(string moduleName, byte[] script, string path)
    {
        var signature = FileUtil.ReadBytesFile(path + ScriptSignature.Extension);
        var appVersion = AppConfig.Instance.version;
        var key = $"{HighestRunKey}{appVersion}_{moduleName}";
        var highest = Preferences.GetInt(key);
        switch (
            signature == null
                ? null
                : ScriptSignature.Verify(AppConfig.Instance.scriptPublicKey, moduleName, script, signature)
        )
        {
            case null:
                return "is not properly signed";
            case { AppVersion: var other } when other != appVersion:
                return $"is signed for the application version {other}";
            case { HotVersion: var earlier } when earlier < highest:
                return $"is of the hot fix {earlier}, older than the hot fix {highest} whose copy has run";
            case var (_, hotVersion):
                Preferences.SetInt(key, hotVersion);
                return null;
        }
    }

    private static void ReplaceEnvironment()
    {
        _luaEnv?.Dispose();
        _luaEnv = new ScriptEnvironment(NormalLoader, ResourcesLoader);
    }

    private static bool TryRun(string code)
    {
        try
        {
            CallLua(code);
            return true;
        }
        catch (LuaException failure)
        {
            Log.Error($"The script failed at \"{code}\": {failure.GetBaseException().Message}");
            return false;
        }
    }
}
