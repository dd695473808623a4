using System.Diagnostics;
using Encore.Game.Update.Hotfix;
using Encore.Game.Update.Scripts;
using Encore.Proto.Versioning;

namespace Encore.Game.Update.Startup;

/// <summary>The start-up flow: repair, the version check, the start-up packs, the hot fix, and on to login.</summary>
public class UpdateController : Controller
{
    /// <summary>The preference that holds the application version of the last run.</summary>
    public const string LastVersionKey = "LastVersion";

    public UpdateView View = null!;

    private LoginCallbackType _isCallbackTypeSwitch;

    // The version service's answer, from its reply on.
    private GameServerRes? _gameServerRes;
    private bool _needHandleForceUpdate;

    public UpdateController()
    {
        CacheManager.AbandonDownloads();
        var lastVersion = Preferences.GetInt(LastVersionKey, 0);
        Log.Info($"Last version run: {lastVersion}; this version: {Config.version}");
        if (lastVersion == Config.version)
            return;

        _needHandleForceUpdate = lastVersion != 0;
        if (_needHandleForceUpdate)
            DeleteOutdatedDownloads();
        Preferences.SetInt(LastVersionKey, Config.version);
    }

    private static AppConfig Config => AppConfig.Instance;

    // Replies and downloads outlive the module when the client is reset meanwhile.
    private bool IsAbandoned => Container == null;

    private static bool IsTooOld(GameServerRes versions) => Config.version < versions.MainVersion.MinVersion;

    public void SetData(LoginCallbackType type) => _isCallbackTypeSwitch = type;

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.CMD_UPDATE_ENTER_GAME)
            EnterGame();
    }

    public override void Start()
    {
        if (!Config.needChooseServer)
        {
            EnterGame();
            return;
        }

        Log.Info($"versionServer=>{Config.versionServer}");
        if (_isCallbackTypeSwitch == LoginCallbackType.RepairResource)
            Repair();
        else if (IsRepairDue())
            ResumeRepair();
        else
            ConnetToServer();
    }

    public void ConnetToServer()
    {
        var request = new GameServerReq
        {
            Version = Config.version,
            Game = Config.gameType,
            Channel = Config.channel,
            ChannelInfo = Config.channelInfo,
            Language = Config.language,
            GameProperty = Config.gameProperty,
            Idfa = VeskSDKBaseFunction.GetDeviceId(),
        };
        Log.Info($"DeviceId=> {request.Idfa}");
        var message = NetWorkManager.Instance.Send<GameServerRes>(
            CMD.GAMESERVERC_GAMESERVER,
            NetWorkManager.GetByteData(request),
            OnVersionReply,
            _ => OnVersionFailure(),
            serverUrl: Config.versionServer
        );
        message!.AutoRetry = true;
    }

    /// <summary>Starts the full pack after an application update, else the start-up pack if it is missing.</summary>
    /// <returns>Whether a download was started, at whose end the flow goes on.</returns>
    public bool DownloadAppStart()
    {
        if (_needHandleForceUpdate)
            CacheManager.DownloadAllBundle(OnPackInstalled, ResPath.AllResources);
        else if (CacheManager.CheckAppStartCache().needDownload)
            CacheManager.DownloadAppStartCache(OnPackInstalled, ResPath.AppStart);
        else
            return false;
        return true;
    }

    public void HandleVersion()
    {
        if (IsAbandoned)
            return;

        // Only the version's reply leads here, directly or through the pack it starts.
        var versions = _gameServerRes!;
        var hotfix = versions.HotVersion;
        if (hotfix != null)
            Config.hotVersion = hotfix.HotVersion;
        else
            new FileChecker().DeleteHotfixFile();

        if (IsTooOld(versions))
            ForceUpdate(versions);
        else if (hotfix?.Version == Config.version)
            ApplyHotfix(hotfix);
        else
            EnterGame();
    }

    public void EnterGame()
    {
        EnableLua();
        if (_isCallbackTypeSwitch is LoginCallbackType.Switch or LoginCallbackType.UserCenter)
        {
            ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_LOGIN, true, false, _isCallbackTypeSwitch);
            return;
        }
        LoadingProgress.Instance.Hide();
        ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_LOGIN);
    }

    public void EnableLua()
    {
        if (!Config.EnableScriptPatch)
            return;

        ReloadBundleManifest();
        ScriptPatchManager.InitScriptPatch();
        ScriptPatchManager.LoadMainSctipt();
        Log.Info("<color='#00ff99'>EnableLua Success!!!</color>");
    }

    /// <summary>A hot fix may have replaced the manifest.</summary>
    public void ReloadBundleManifest() => AssetManager.Instance.InitManifest();

    private static void DeleteOutdatedDownloads()
    {
        if (!Directory.Exists(AssetLoader.ExternalHotfixPath))
            return;

        var watch = Stopwatch.StartNew();
        Directory.Delete(AssetLoader.ExternalHotfixPath, recursive: true);
        Log.Info($"Delete ExternalHotfixPath {watch.ElapsedMilliseconds}ms");
    }

    // An earlier repair could not delete the hot-fix folder.
    private static bool IsRepairDue() =>
        new FileMark(Folders.Persistent, FileChecker.DeleteHotfixMark).ReadRecord() == "true";

    private void ResumeRepair()
    {
        CrashReporter.Report("UpdateController Start", "app restart for repair", "none");
        Repair();
    }

    private void Repair() =>
        new FileChecker().CleanForRepair(isDeleted =>
        {
            if (!isDeleted)
                return;
            FlowText.ShowMessage(I18NManager.Get("Update_RepairFinish"));
            ConnetToServer();
        });

    private void OnVersionReply(GameServerRes reply)
    {
        if (IsAbandoned)
            return;
        if (reply.MainVersion == null)
        {
            OnVersionFailure();
            return;
        }

        _gameServerRes = reply;
        VersionReply.Apply(reply);
        // A reset leaves the loading screen up, over the window that the flow ends on, so it goes here too.
        if (IsTooOld(reply))
            ForceUpdate(reply);
        else if (!DownloadAppStart())
            HandleVersion();
    }

    private void OnPackInstalled(string tag)
    {
        _needHandleForceUpdate = false;
        LoadingProgress.Instance.TotalSize = 0;
        if (tag == ResPath.AppStart)
            LoadingProgress.Instance.Hide();
        HandleVersion();
    }

    private void OnVersionFailure()
    {
        if (IsAbandoned)
            return;

        // The request layer has tried again already; the player starts the game anew.
        var hint = I18NManager.Get("Update_Hint1");
        View.SetText(hint);
        FlowText.ShowMessage(hint);
    }

    private void ForceUpdate(GameServerRes versions)
    {
        LoadingProgress.Instance.Hide();
        View.SetText("");
        var address = versions.MainVersion.Addr;
        GlobalData.VersionData.ForceUpdateAddr = address;
        SendMessage(new Message(MessageConst.CMD_UPDATE_SHOW_FORCE_UPDATE, MessageReciverType.DEFAULT, address));
    }

    private void ApplyHotfix(HotVersionPB hotfix)
    {
        LoadingProgress.Instance.Hide();
        SendMessage(new Message(MessageConst.CMD_UPDATE_LOAD_HOTFIX_CONFIG, MessageReciverType.CONTROLLER, hotfix));
    }
}
