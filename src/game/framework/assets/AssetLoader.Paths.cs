/*
 * Builds the path of each local data file from an id or name, and reads nothing itself. Data files
 * go straight through Resolve, while sounds go through ResolveBundle, which first adds the
 * platform's bundle folder. A result may be an address inside the application's package, which
 * File cannot open, so texts are read with LoadTextSync, LoadText or LoadBytes, which tell the two
 * kinds apart. Sound paths go to LoadAudio, which also uses them as cache keys.
 */
namespace Encore.Game.Framework.Assets;

// Where everything lies. A downloaded copy in the hot-fix folder wins over the packaged one.
public partial class AssetLoader
{
    /// <summary>
    /// AssetManager looks up its bundles and manifest in this same folder, so a change here moves
    /// them along with the data files.
    /// </summary>
    public static string ExternalHotfixPath => Folders.Persistent + "/Hotfix";

    public static string ExternalOldHotfixPath => Folders.Persistent + "/OldHotfix";

    public static string ExternalDownloadPath => Folders.Persistent + "/Download";

    /// <summary>
    /// Ends in a slash, unlike the three folders above, so a file name is appended directly.
    /// </summary>
    public static string CachePath => Folders.Persistent + "/DataCache/";

    public static string GetIndexFilePath(string path) => Resolve($"IndexFiles/{path}.json");

    public static string GetBundleConfigPath() => Resolve("IndexFiles/bundle.config");

    public static string GetPhoneDataPath(string dataId) => Resolve($"PhoneData/{dataId}.json");

    public static string GetDiaryTemplateDataPath(string dataId) => Resolve($"DiaryTemplate/{dataId}.json");

    public static string GetVisitLevelMapDataPath(string dataId) => Resolve($"visit/visitmaps/{dataId}.json");

    public static string GetMusicRhythmDataPath(string dataId) => Resolve($"MusicRhythm/{dataId}.json");

    public static string GetActivityTemplateDataPath(string name) => Resolve($"ActivityTemplate/{name}.json");

    public static string GetActivityPopWindowDataPath(string name) => Resolve($"ActivityPopWindowData/{name}.json");

    public static string GetLocalConfiguratioData(string folderName, string name) =>
        Resolve($"{folderName}/{name}.json");

    public static string GetStoryDataPath(string dataId) => Resolve($"Data/{dataId}.json");

    public static string GetStoryTelphoneDataPath(string dataId) => Resolve($"Telphone/{dataId}.json");

    public static string GetStorySmsDataPath(string dataId) => Resolve($"Sms/{dataId}.json");

    public static string GetCacheVersionPath() => Resolve("ProtoCache/cacheVersion.txt");

    /// <summary>
    /// The id must bring its own extension, if the file has one, since none is added.
    /// </summary>
    public static string GetProtoCachePath(string id) => Resolve($"ProtoCache/{id}");

    public static string GetJumpDataPath() => Resolve("Config/jump.csv");

    public static string GetItemDescDataPath() => Resolve("Config/ItemDesc.csv");

    public static string GetSpecialItemDescDataPath() => Resolve("Config/SpecialItemDesc.csv");

    public static string GetLevelDataPath() => Resolve("Config/LevelData.csv");

    public static string GetExpresssionDataPath() => Resolve("Config/expression.csv");

    public static string GetPhoneUnlockDataPath() => Resolve("Config/PhoneUnlock.csv");

    public static string GetDrawCardDialogDataPath() => Resolve("Config/drawcarddialog.csv");

    public static string GetErrorCodePath() => Resolve("Config/errorCode.txt");

    /// <summary>
    /// Adds the extension itself: "main" gives "LuaFiles/main.lua.txt". GetLuaProtoPath instead
    /// takes the file name complete.
    /// </summary>
    public static string GetLuaPath(string luaFileName) => Resolve($"LuaFiles/{luaFileName}.lua.txt");

    public static string GetLuaProtoPath(string protoFileName) => Resolve($"LuaFiles/Proto/{protoFileName}");

    /// <summary>One table serves every language.</summary>
    public static string GetLanguageDataPath(int type) => Resolve("Languages/zh-CN.txt");

    public static string GetDubbingById(string id) => ResolveBundle($"story/dubbing/{id}.bytes");

    public static string GetBackgrounMusicById(string id) => ResolveBundle($"music/{id}.music");

    public static string GetSoundEffectById(string id) => ResolveBundle($"music/soundeffect/{id}.music");

    public static string GetPhoneDialogById(string id) => ResolveBundle($"music/phonedialogs/{id}.music");

    public static string GetMainPanleDialogById(string id) => ResolveBundle($"music/mainplay/{id}.music");

    public static string GetDrawCardDialogById(string id) => ResolveBundle($"music/drawcarddialogs/{id}.music");

    // These five are asset names for ResourceManager and the character loader, not files.
    public static string GetStoryBgImage(string bgImageId) => $"story/background/{bgImageId.ToLowerInvariant()}";

    public static string GetStoryRoleImageById(string id) => $"story/roles/{id.ToLowerInvariant()}";

    public static string GetHeadImageById(string id) => $"story/head/{id}";

    /// <summary>
    /// The id names both the folder and the file in it: "a01" gives
    /// "Live2d/Animation/a01/a01.model.json".
    /// </summary>
    public static string GetLive2dModelJsonById(string id) => $"{GetLive2dDirById(id)}/{id}.model.json";

    public static string GetLive2dDirById(string id) => $"Live2d/Animation/{id}";

    /// <summary>
    /// Only the name is lowered, not the platform folder. IsIgnoreAudio compares case-sensitively
    /// with lower-case names, so a path that kept its capitals would no longer be recognised as
    /// kept audio, and ids differing only in case would be cached as separate bundles.
    /// </summary>
    private static string ResolveBundle(string name) =>
        Resolve(PathUtil.PlatfromBundlePath() + name.ToLowerInvariant());

    /// <summary>
    /// Looks the file up anew at each call. The case of an id is kept, so it must match the file's
    /// name exactly where the file system distinguishes case.
    /// </summary>
    private static string Resolve(string relative) => PathUtil.GetPath(relative, ExternalHotfixPath);
}
