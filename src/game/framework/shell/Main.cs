/*
 * Starts the application and handles events that concern it as a whole. Awake hooks up logging,
 * crash reports and the forced return to login; Start then prepares data, managers, layers and
 * scaling before it enters the update module. Afterwards the engine's callbacks deal with the back
 * key, long absences and low memory. ForceToLoginView is the common way back to the beginning,
 * reached by event, after a long absence or on certain network errors. The static layers and scale
 * factors are filled during Start and hold no measured values before it.
 */
using Encore.Game.Framework.Shell.Debugging;

namespace Encore.Game.Framework.Shell;

/// <summary>The start-up object: brings everything up in order, then looks after the application as a whole.</summary>
public class Main : Component
{
    private const int FrameRate = 30;
    /// <summary>
    /// Ten minutes; an absence of exactly this length still keeps the session.
    /// </summary>
    private const long LongestAbsenceMilliseconds = 600_000;

    public static Camera UiCamera = null!;

    /// <summary>The parent of the ordinary modules.</summary>
    public static SceneObject UiContainer = null!;

    /// <summary>The parent of the main screen.</summary>
    public static SceneObject CommonContainer = null!;
    public static Canvas GuideCanvas = null!;
    public const int StageHeight = 1920;
    public const int StageWidth = 1080;
    public static float ScaleFactor = 1;
    public static float CanvasScaleFactor = 1;
    public static float ScaleX = 1;
    public static float ScaleY = 1;
    private static bool _enableBackKey = true;

    /// <summary>Whether the device has a notch.</summary>
    public bool IsSpecialScreen;

    /// <summary>
    /// Has a meaning only while _isPause is set.
    /// </summary>
    private long _appPauseTime;
    private bool _isPause;
    private SceneObject _backBtn = null!;

    // The log viewer, in the developer test mode only.
    private Reporter? _reporter;

    /// <summary>
    /// MenuChanges is not reset here, as callers compare two readings of it rather than its
    /// absolute value.
    /// </summary>
    static Main() => Loop.Resetting += () => (_enableBackKey, MenuState) = (true, MainMenuDisplayState.ShowAll);

    public static bool EnableBackKey
    {
        get => _enableBackKey;
        set => _enableBackKey = value;
    }

    /// <summary>What the main screen shows now, as last switched.</summary>
    public static MainMenuDisplayState MenuState { get; private set; }

    /// <summary>How many times the main screen has been switched, so that one can tell whether something asked.</summary>
    public static int MenuChanges { get; private set; }

    /// <summary>Switches what the main screen's top bars show.</summary>
    public static void ChangeMenu(MainMenuDisplayState state)
    {
        // State and counter change before the event goes out, so listeners that read them see the
        // new values.
        MenuState = state;
        MenuChanges++;
        EventDispatcher.TriggerEvent(EventConst.MainMenuDisplayChange, state);
    }

    protected override void Awake()
    {
        CrashReporter.ExceptionHandler = true;
        CrashReporter.AutoReportLevel = CrashReportLevel.Exceptions;
        // Paired with the removal in OnDestroy; without it the log's event would keep calling a
        // destroyed object.
        Log.Written += OnLogWritten;
        Device.KeepScreenAwake = true;
        Screen.FrameCap = FrameRate;
        EventDispatcher.AddEventListener<bool>(EventConst.ForceToLogin, ForceToLoginView);
    }

    protected override void OnDestroy() => Log.Written -= OnLogWritten;

    protected override void Start()
    {
        GlobalData.InitData();
        AssetManager.Initialize();
        AudioManager.Initialize();
        VeskSDKBaseCallBack.Instance.VESKSDKGameExitEvent += DoExitPopup;
        // The order matters from here: MeasureStage reads the canvas of UiContainer, which
        // FindLayers sets, and SetOffsetOnPhone divides by the CanvasScaleFactor that MeasureStage
        // sets.
        FindLayers();
        I18NManager.LoadLanguageConfig((I18NManager.LanguageType)AppConfig.Instance.language);
        NetWorkManager.Instance.GlobalNetErrorHandler = NetworkErrorHandler;
        NetWorkManager.Instance.SetServer(AppConfig.Instance.logicServer);
        MeasureStage();
        ModuleManager.Instance.SetOffY(SetOffsetOnPhone());
        ModuleManager.Instance.SetContainer(UiContainer);
        // Found before the first module is entered, because ForceToLoginView hides this button
        // without a null check.
        _backBtn = Scene.Find("BackBtn")!;
        ReturnablePanel.SetBackBtn(_backBtn);
        // Entered only once the module manager has its offset and container and the network its
        // server and error handler.
        ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_UPDATE);
        ClientData.LoadErrorCode();
        SdkHelper.Initialize();
        Pointers.MultiTouch = false;
        Scene.Find("PromptLayer")!.AddComponent<FullScreenEffect>();
        HandleTest();
    }

    protected override void Update()
    {
        // Reacts in the frame in which the key goes down, so holding it does not ask again.
        if (!EnableBackKey || !Keyboard.WentDown(Key.Escape))
            return;

        var reply = VeskSDKBaseFunction.ExitGame();
        Log.Error($"VeskSDKBaseFunction.ExitGame:{reply}");
        // Only the reply "false" brings up the game's own question; after another reply nothing
        // more happens here. The SDK's exit event leads to the same popup.
        if (reply == "false")
            DoExitPopup();
    }

    protected override void OnApplicationPause(bool paused)
    {
        _isPause = paused;
        if (paused)
            _appPauseTime = ClientTimer.Instance.GetCurrentTimeStamp();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        // Gaining focus without a recorded pause is ignored. The flag is cleared before the time
        // is checked, so one pause is judged at most once.
        if (!focused || !_isPause)
            return;
        _isPause = false;
        // Paused at 1,000,000 and back at 1,600,000 the difference is 600,000 and the player
        // stays; one millisecond more restarts from the update.
        if (ClientTimer.Instance.GetCurrentTimeStamp() - _appPauseTime > LongestAbsenceMilliseconds)
            ForceToLoginView(false);
    }

    protected override void OnLowMemory()
    {
        // The report is put together before anything is released, so its figures show the state
        // that caused the warning. The heap size is read without forcing a collection.
        var (assets, modules) = (AssetManager.Instance, ModuleManager.Instance);
        var report = $"""
            内存不足警告==>
             bundle 内存占用：
            {assets.GetBundleTotalMemory()}
             bundle 数量：
            {assets.BundleCount}
             当前模块：
            {modules.CurrentModule}
             模块数量：
            {modules.ModuleCount}
             Managed heap:
            {Util.GetSizeUnit(GC.GetTotalMemory(false))}
            """;
        CrashReporter.Report(nameof(OnLowMemory), report, "none");
        Log.Warning(report);
        AssetFinder.ReleaseUnreferenced();
    }

    /// <summary>Drops the session, the player's data and every screen, and starts over from the update.</summary>
    /// <param name="isShowSwitch">Has the login screen open the account switch.</param>
    public void ForceToLoginView(bool isShowSwitch)
    {
        SdkHelper.AccountAgent.IsLogin = false;
        _backBtn.Hide();
        ClientData.CustomerSelectedLevel = null;
        ClientData.CustomerSelectedCapsuleLevel = null;
        GuideManager.Reset();
        ClientTimer.Instance.Cleanup();
        NetWorkManager.CookieStr = null;
        NetWorkManager.InitHead();
        // The modules go before GlobalData is set up anew, so code that runs during their teardown
        // still finds the old GlobalData.
        ModuleManager.Instance.DestroyAllModule();
        GlobalData.InitData();
        PopupManager.CloseAllWindow();
        SdkHelper.CustomServiceAgent.Reset();
        LoadingProgress.Instance.Show(0);
        // The switch request travels as a parameter of the update module, since the login screen
        // does not exist yet at this point.
        if (isShowSwitch)
            ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_UPDATE, false, true, LoginCallbackType.Switch);
        else
            ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_UPDATE);
    }

    public void NetworkErrorHandler(HttpErrorVo vo)
    {
        // These codes drop the session first; the message follows, so that the closing of windows
        // does not come after it.
        if (
            vo.ErrorCode
            is ErrorCode.NOT_CHANNEL_LOGIN
                or ErrorCode.NOT_USER_LOGIN
                or ErrorCode.NOT_USER_OTHER_LOGIN
                or ErrorCode.BAN_CONDITION
        )
            ForceToLoginView(false);
        // Code -1 shows nothing. Code 0 uses the general network text unless the error table has
        // its own entry.
        if (vo.ErrorCode != -1)
            FlowText.ShowMessage(ErrorText(vo.ErrorCode));
    }

    /// <summary>The player's words for an error code.</summary>
    internal static string ErrorText(int code) =>
        ClientData.ErrorCodeDict.GetValueOrDefault(code)
        ?? (code == 0 ? I18NManager.Get("Common_MainNetworkAbnormal") : I18NManager.Get("Common_MainErrorCode", code));

    /// <summary>The height of the device's notch in canvas units; 0 without one.</summary>
    public int SetOffsetOnPhone()
    {
        var info = VeskSDKBaseFunction.ReadDeviceInfo(VeskPhoneInfoType.IsBand, VeskPhoneInfoType.BandHeight);
        var isBand = info.GetValueOrDefault("IsBand");
        Log.Info($"Device Info :{isBand}");
        // Stays true even when the height is missing or not a number and the offset is therefore
        // 0.
        IsSpecialScreen = isBand == "true";
        // Converts device pixels to canvas units and cuts off the fraction: a height of 90 at a
        // scale factor of 1.5 gives 60.
        if (IsSpecialScreen && int.TryParse(info.GetValueOrDefault("BandHeight"), out var height))
            return (int)(height / CanvasScaleFactor);
        Log.Info($"=======IsSpecialScreen======={IsSpecialScreen}");
        return 0;
    }

    /// <summary>Asks whether to quit, except during the tutorial.</summary>
    public void DoExitPopup()
    {
        if (GuideManager.CurStage() < GuideStage.Over)
            return;
        // Switched off while the question is open, so that another press cannot stack a second
        // one; the callback switches it on again whatever the answer.
        EnableBackKey = false;
        PopupManager.ShowConfirmWindow(I18NManager.Get("Common_Quit")).WindowActionCallback = result =>
        {
            EnableBackKey = true;
            if (result == WindowEvent.Ok)
                App.Quit();
        };
    }

    /// <summary>Switches the developer test mode on when the application was started for it.</summary>
    public void HandleTest()
    {
        var config = AppConfig.Instance;
        if (!AppConfig.AsksForTestMode(VeskSDKBaseFunction.GetAPPStartWay()))
            return;
        config.paySandbox = config.isTestMode = true;
        // Stays null outside the test mode, which is how OnLogWritten knows that there is no
        // viewer to show.
        _reporter = PackagedResources.Load<SceneObject>("Prefabs/Reporter")!.Clone().GetComponent<Reporter>();
    }

    // The crash reporter's log callback: an exception logged as such brings up the log viewer, where there is one.
    // Entries come on any thread.
    private void OnLogWritten(LogEntry entry)
    {
        // Copies the field into a local, so the posted action works with the same viewer that was
        // checked here.
        if (entry is not { Level: LogLevel.Error, Exception: not null } || _reporter is not { } reporter)
            return;
        // Scene objects belong to the main thread. The viewer may be destroyed before the action
        // runs, so whether it is alive is checked there and not here.
        MainThread.Post(() =>
        {
            if (reporter.IsAlive())
                reporter.Show();
        });
    }

    /// <summary>
    /// Finds the layers by name, so renaming one of these objects in the scene breaks the start.
    /// </summary>
    private void FindLayers()
    {
        UiCamera = GetComponent<Camera>();
        UiContainer = Find("Canvas");
        CommonContainer = Find("CommonCanvas");
        GuideCanvas = Find<Canvas>("GuideCanvas");
    }

    private static void MeasureStage()
    {
        // Stage units per screen pixel on each axis. A 360 by 960 screen gives 3 and 2; the
        // smaller, 2, times a canvas factor of 0.5 makes ScaleFactor 1.
        ScaleX = StageWidth / Screen.Size.X;
        ScaleY = StageHeight / Screen.Size.Y;
        CanvasScaleFactor = UiContainer.GetComponent<Canvas>().ScaleFactor;
        ScaleFactor = Math.Min(ScaleX, ScaleY) * CanvasScaleFactor;
    }
}
