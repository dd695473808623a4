/*
 * Holds the application's settings in one shared object, created when Instance is first read. Init
 * reads the packaged properties file; ParseConfig lays App.ConfigFile and then App.Settings over
 * it and turns the texts into typed fields. A missing required key, or a number or flag that does
 * not parse, ends the loading with an exception. The test mode flags do not come from these texts:
 * Main.HandleTest sets them at start-up.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using Encore.Sdk.Account;

namespace Encore.Game.Framework.Shell;

/// <summary>What this build is configured with, and what the version service adds to it.</summary>
public class AppConfig
{
    private const string FileName = "game_config.properties";

    public string channelInfo = null!;
    public string channel = null!;
    /// <summary>
    /// Stays 3 when the settings name no gameType; serverId keeps its initial value in the same
    /// way.
    /// </summary>
    public int gameType = 3;
    public int gameProperty;
    public string? logicServer;
    public string accountServer = null!;
    public string? customerServiceServer;
    public string? assetsServer;
    public string versionServer = null!;

    /// <summary>The version of the reply cache that ships with the application.</summary>
    public string cacheVersion = null!;
    public int language;
    public int version;

    /// <summary>False skips the version service and the notices.</summary>
    public bool needChooseServer;
    public bool needShowChannelLogin;
    public bool needGameGuide;
    public string? serverName;
    public string serverId = "test_server";

    public SwitchControlData SwitchControl = new();
    public string? adjustToturail;
    public string? adjustSecondDay;
    public string? payChannel;

    /// <summary>"true" or "false"; selects the pay agent, the login kinds and the price display.</summary>
    public string? isChinese;
    /// <summary>
    /// Set together with isTestMode by Main.HandleTest; ParseConfig leaves both alone.
    /// </summary>
    public bool paySandbox;

    /// <summary>The number of the installed hot fix.</summary>
    public int hotVersion;
    public bool isJailbreak;
    private static AppConfig? _instance;
    public bool EnableScriptPatch;

    /// <summary>The key, in hex, under which a downloaded script must be signed; without one none of them runs.</summary>
    public string? scriptPublicKey;
    public string? payKey;
    public bool isTestMode;
    public bool UseVeskLogin;

    /// <summary>The word that, with "true", asks in the start-way text for the developer test mode; a setting of the build.</summary>
    internal static readonly string TestModeMarker = typeof(AppConfig)
        .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(setting => setting.Key == nameof(TestModeMarker))
        .Value!;

    /// <summary>
    /// A loop reset drops the object, so the next read of Instance loads the settings from their
    /// sources again.
    /// </summary>
    static AppConfig() => Loop.Resetting += () => _instance = null;

    public static AppConfig Instance
    {
        get
        {
            if (_instance == null)
            {
                // Stored before Init runs, so code called during Init that reads Instance gets
                // this same object, still being filled, instead of starting a second load.
                _instance = new AppConfig();
                _instance.Init();
            }
            return _instance;
        }
    }

    /// <summary>
    /// Splits the packed number into three parts without leading zeros: 1002003 gives 1, then 2003
    /// / 1000 = 2, then 3, so "1.2.3".
    /// </summary>
    public string versionName => $"{version / 1_000_000}.{version % 1_000_000 / 1000}.{version % 1000}";

    [MemberNotNull(
        nameof(channelInfo),
        nameof(channel),
        nameof(accountServer),
        nameof(versionServer),
        nameof(cacheVersion)
    )]
    public void Init()
    {
        ParseConfig(File.ReadAllText(Path.Combine(PathUtil.GetStreamAssetsPath(), FileName)));
        // Trimmed because a line break at the end of the file would otherwise become part of the
        // version and spoil comparisons.
        cacheVersion = new AssetLoader().LoadTextSync(AssetLoader.GetCacheVersionPath()).Trim();
    }

    [MemberNotNull(nameof(channelInfo), nameof(channel), nameof(accountServer), nameof(versionServer))]
    public void ParseConfig(string appData)
    {
        var settings = ReadPairs(appData);
        var chosen = App.ConfigFile is { } file ? ReadPairs(File.ReadAllText(file)) : [];
        // Later entries overwrite earlier ones, so App.Settings wins over the chosen file, and
        // that file over the packaged text.
        foreach (var (key, value) in chosen.Concat(App.Settings))
            settings[key] = value;

        // Checks the merged settings, so a key absent from the packaged file may still come from
        // an override. An empty value counts as present.
        string Required(string key) =>
            settings.GetValueOrDefault(key) ?? throw new InvalidDataException($"{FileName} has no \"{key}\"");
        string? Optional(string key) => settings.GetValueOrDefault(key);
        // A missing key means false, but a key that is present must read true or false in any
        // letter case; other text, even an empty one, throws.
        bool OptionalFlag(string key) => bool.Parse(Optional(key) ?? "false");

        channelInfo = Required("channelInfo");
        channel = Required("channel");
        logicServer = Optional("logicServer");
        accountServer = Required("accountServer");
        // Needs accountServer from the line above; the account manager is given the merged
        // address, overrides included.
        VeskAccountManager.Instance.SetVeskLoginServiceUrl(accountServer);
        customerServiceServer = Optional("customerServiceServer");
        versionServer = Required("versionServer");
        assetsServer = Optional("assetsServer");
        gameProperty = Number(Required("gameProperty"));
        gameType = Optional("gameType") is { } type ? Number(type) : gameType;
        serverId = Optional("serverId") ?? serverId;
        isChinese = Optional("isChinese");
        payChannel = Optional("payChannel");
        language = Number(Required("language"));
        needChooseServer = bool.Parse(Required("needChooseServer"));
        needShowChannelLogin = bool.Parse(Required("needShowChannelLogin"));
        needGameGuide = bool.Parse(Required("needGameGuide"));
        adjustSecondDay = Optional("adjustSecondDay");
        adjustToturail = Optional("adjustToturail");
        ReadVersion(Optional("version"));
        isJailbreak = OptionalFlag("isJailbreak");
        EnableScriptPatch = OptionalFlag("EnableScriptPatch");
        scriptPublicKey = Optional("scriptPublicKey");
        payKey = Optional("payKey");
        UseVeskLogin = OptionalFlag("useVeskLogin");
    }

    /// <summary>Whether the native layer's start-way text asks for the developer test mode.</summary>
    internal static bool AsksForTestMode(string? startWay) =>
        startWay != null && startWay.Contains(TestModeMarker) && startWay.Contains("true");

    private void ReadVersion(string? configured)
    {
        // A configured version takes precedence, and the native layer is asked only when there is
        // none.
        version = Number(configured ?? NativeVersion());
        Log.Info($"{(configured == null ? "Native" : "Config")} version======>{version}");
    }

    private static string NativeVersion()
    {
        // The enum member's name doubles as the key of the answer, so renaming the member would
        // break the lookup.
        const VeskPhoneInfoType native = VeskPhoneInfoType.GameVersion;
        return VeskSDKBaseFunction.ReadDeviceInfo(native).GetValueOrDefault($"{native}")
            ?? throw new InvalidDataException($"The native layer gives no \"{native}\"");
    }

    /// <summary>
    /// Reads key=value lines up to the first "###"; whatever follows is ignored, as are lines that
    /// begin with # or hold no "=". Nothing is trimmed, so spaces around "=" belong to the key or
    /// value. The value ends at a second "=": "a=b=c" gives a the value "b". A key that occurs
    /// twice in one text throws, while the same key in another source is an override.
    /// </summary>
    private static Dictionary<string, string> ReadPairs(string text) =>
        text.Split("###")[0]
            .Replace("\r", "")
            .Split('\n')
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Split('='))
            .Where(parts => parts.Length >= 2)
            .ToDictionary(parts => parts[0], parts => parts[1]);

    /// <summary>
    /// The invariant culture keeps the result independent of the device's regional settings.
    /// </summary>
    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
