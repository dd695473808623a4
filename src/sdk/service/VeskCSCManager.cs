/*
 * Gives the game one object to drive the help centre: settings and player facts go into
 * VeskCSCDataManager, choice lists into VeskChoosePopView, and the server address into
 * CscNetWorkManager. Init builds the scene objects that later calls lean on, so
 * SetNewReplyCallback, SetShowCamera and ShowCustomer come after it. Init also writes the device
 * id as the account, so LoadUserInfo belongs after it too. News travels back to the game through
 * two callbacks: one for new replies, one for the moment VeskPopupManager hides the help centre.
 */
using System.Globalization;
using static Encore.Sdk.Bridge.VeskPhoneInfoType;

namespace Encore.Sdk.Service;

using Encore.Sdk.Service.Screens.Popups;

/// <summary>The one class through which the game uses the help centre: its settings, the player, and the screens.</summary>
public sealed class VeskCSCManager
{
    private const string CustomerGameobjPath = "ServiceSDK/CustomerGameobj";
    private const string CustomerCanvasPath = "ServiceSDK/CustomerCanvas";
    internal const int ReplyPollSeconds = 60;

    /// <summary>
    /// A loop reset swaps in a fresh instance, which forgets the callbacks and scene objects held
    /// here. Code should read Instance anew rather than keep a reference across a reset.
    /// </summary>
    static VeskCSCManager() => Loop.Resetting += () => Instance = new();

    private VeskCSCManager() { }

    public static VeskCSCManager Instance { get; private set; } = new();

    public SceneObject CustomerGameobj { get; private set; } = null!;

    /// <summary>The canvas that carries the help centre's popups, once <see cref="Init"/> has built it.</summary>
    public SceneObject? popGavies { get; private set; }

    /// <summary>
    /// A single slot, not an event: a later SetNewReplyCallback replaces the earlier callback.
    /// </summary>
    public Action<bool>? _newReplyCallback { get; private set; }

    /// <summary>
    /// Stays null until the game sets it; VeskPopupManager.HidePopManager invokes it after its base
    /// class has done the hiding.
    /// </summary>
    public Action? _cscHideCallback { get; private set; }

    private static VeskCSCDataManager Data => VeskCSCDataManager.Instance;

    /// <summary>
    /// Applies just the keys that are present, so a later call can change one setting and leave the
    /// rest. A null value counts as empty text: flags then become false and numbers keep their old
    /// value. Flags are compared with exactly "true", so "True" or "1" gives false.
    /// </summary>
    public void UpdateSetting(Dictionary<string, string?> keyValues)
    {
        Apply("channel", value => Data.channel = value);
        Apply("isChinese", value => Data.isChina = value == "true");
        Apply("gameType", value => TryInt(value, number => Data.gameType = number));
        Apply("isLandscape", value =>
        {
            Data.isLandscape = value == "true";
            // The layout folder must change together with the flag, because prefab paths such as
            // CustomerServiceView.RowPath are built from it.
            Data.VeskCscPath = Data.isLandscape
                ? VeskCSCDataManager.VeskCscPath_Landscape
                : VeskCSCDataManager.VeskCscPath_Portrait;
        });
        Apply("loadingType", value => TryInt(value, number => Data.loadingType = number));

        void Apply(string key, Action<string> set)
        {
            if (keyValues.TryGetValue(key, out var value))
                set(value ?? "");
        }
    }

    public void SetCustomerServiceUrl(string url) => CscNetWorkManager.SERVERURL = url;

    /// <summary>
    /// WithOther makes a new list with OtherEntry at the end: two errors give three choices, and an
    /// empty list still gives one. Later changes to the game's own list do not reach the picker.
    /// </summary>
    public void LoadErrorInfo(List<string> list) => VeskChoosePopView._errorList = WithOther(list);

    public void LoadServiceInfo(List<string> list) => VeskChoosePopView._serviceList = WithOther(list);

    public void LoadActiveInfo(List<string> list) => VeskChoosePopView._activeList = WithOther(list);

    public void LoadGameInfo(List<string> list) => VeskChoosePopView._gameList = WithOther(list);

    /// <summary>Builds the help centre's objects, which then live as long as the process.</summary>
    public void Init()
    {
        // Comes first because the popup canvas is parented to this object, and because
        // VeskUtil.LoadSprite and VeskPopupManager look for the atlas controller on it.
        CustomerGameobj = VeskCSCBaseUIView.fetchGameobject(CustomerGameobjPath);
        CustomerGameobj.AddComponent<VeskSDKMonoObject>();
        VeskSDKAssetManager.Initialize();
        CustomerGameobj.AddComponent<VeskSDKUIAtlasController>();
        CustomerGameobj.AddComponent<CscNetWorkManager>().ErrorCallback = HandleAccountCenterError;

        var popups = popGavies = VeskCSCBaseUIView.fetchGameobject(CustomerCanvasPath);
        FetchScreenScale(popups);
        popups.SetParent(CustomerGameobj, keepWorld: true);
        popups.AddComponent<VeskPopupManager>();
        InitDeviceInfo();
    }

    /// <summary>The interval is not used: the poll always runs every minute.</summary>
    public void SetNewReplyCallback(Action<bool> callback, int interval)
    {
        _newReplyCallback = callback;
        CscNetWorkManager.Instance.StartCheckNewReplyTask(ReplyPollSeconds);
    }

    /// <summary>
    /// Marks the player as signed in whatever the dictionary holds, even when it is empty. A
    /// missing key keeps the earlier value, so call ClearUserInfo between two players; a null is
    /// stored as empty text. A regisTime that is not a whole number is ignored.
    /// </summary>
    public void LoadUserInfo(Dictionary<string, string?> info)
    {
        Data.hasLogin = true;
        Copy("userAccount", value => Data.userAccount = value);
        Copy("serviceToken", value => Data.serviceToken = value);
        Copy("serverId", value => Data.serverId = value);
        Copy("userCode", value => Data.userCode = value);
        Copy("teamName", value => Data.teamName = value);
        Copy("vipLevel", value => Data.vipLevel = value);
        Copy("totalRecharge", value => Data.totalRecharge = value);
        Copy("teamLevel", value => Data.teamLevel = value);
        Copy("teamOtherInfo", value => Data.teamOtherInfo = value);
        Copy("regisTime", value =>
        {
            if (long.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var time))
                Data.regisTime = time;
        });
        // The poll at start ran at once for the device, whose account has no tickets, and stopped: the player's answers
        // would never be announced.
        if (!CscNetWorkManager.isCheckNewReplyTaskRunning)
            CscNetWorkManager.Instance?.StartCheckNewReplyTask(ReplyPollSeconds);

        void Copy(string key, Action<string> set)
        {
            if (info.TryGetValue(key, out var value))
                set(value ?? "");
        }
    }

    /// <summary>
    /// Mirrors LoadUserInfo field by field, so a field newly copied there needs its reset here. The
    /// account goes back to the device id, as InitDeviceInfo left it.
    /// </summary>
    public void ClearUserInfo()
    {
        Data.hasLogin = false;
        Data.userAccount = Data.DeviceId;
        Data.serviceToken = "";
        Data.serverId = Data.userCode = Data.teamName = Data.vipLevel = "";
        Data.totalRecharge = Data.teamLevel = Data.teamOtherInfo = "";
        Data.regisTime = 0;
        // The next player must see none of this one's tickets, not even when their own fail to load.
        Data._ticketListData = null;
        VeskCSCDataManager.isHaveNewReply = false;
    }

    public void ShowCustomer(Camera? camera)
    {
        SetShowCamera(camera);
        VeskPopupManager.Instance.ShowModule(VeskServiceModuleConfig.MODULE_SERVICEROOT, true);
    }

    /// <summary>Without a camera the pop-up canvas is drawn over the screen; with one, through it.</summary>
    public void SetShowCamera(Camera? camera)
    {
        // The help centre opens only once the game has set it up.
        var canvas = popGavies!.GetComponent<Canvas>();
        canvas.RenderMode = camera is null ? RenderMode.ScreenSpaceOverlay : RenderMode.ScreenSpaceCamera;
        canvas.Camera = camera;
    }

    public void SettingLoadingType(int type) => Data.loadingType = type;

    public void SettingCustomerHideCallBack(Action action) => _cscHideCallback = action;

    /// <summary>
    /// A text that the base parser answers with null becomes white, so the caller needs no null
    /// check.
    /// </summary>
    public static Color HexToColor(string text) => VeskCSCBaseUIView.HexToColor(text) ?? Color.White;

    internal void ReportNewReply(bool isNew) => _newReplyCallback?.Invoke(isNew);

    private static void HandleAccountCenterError(int code, string text) => VeskCscMsgView.ShowMsg(text);

    private static void FetchScreenScale(SceneObject canvas) =>
        Data.screenScale = canvas.GetComponent<Canvas>().ScaleFactor;

    // The game loads its lists before the player's language: the last entry is named when a picker shows it.
    private static List<string> WithOther(List<string> list) => [.. list, VeskChoosePopView.OtherEntry];

    /// <summary>
    /// Parsing does not depend on the device's language. For "2.5", or for "3000000000", which
    /// overflows an int, set is not called and the old value stays.
    /// </summary>
    private static void TryInt(string text, Action<int> set)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            set(number);
    }

    private static void InitDeviceInfo()
    {
        // System is written with its enum because the bare name would mean the .NET namespace
        // here.
        var info = VeskSDKBaseFunction.ReadDeviceInfo(
            Idfa,
            VeskPhoneInfoType.System,
            SysVersion,
            DevModel,
            GameVersion,
            VeskPhoneInfoType.TimeZone,
            IsBand
        );
        // The dictionary is keyed by the name of the kind, so Of(DevModel) looks up "DevModel"; a
        // missing kind gives empty text, which is harmless in the joined deviceType.
        string Of(VeskPhoneInfoType kind) => info.GetValueOrDefault($"{kind}", "");
        if (Device.Platform is PlatformKind.Ios or PlatformKind.Android)
        {
            Data.os = Device.Platform == PlatformKind.Ios ? "IOS" : "Android";
            Data.deviceType = Of(DevModel) + Of(VeskPhoneInfoType.System) + Of(SysVersion);
            Data.appVersion = info.GetValueOrDefault($"{GameVersion}", Data.appVersion);
            ReadZone(info);
            if (bool.TryParse(Of(IsBand), out var band))
                Data.isBand = band;
        }
        else
            (Data.os, Data.appVersion) = ("Other", "appVersion");
        // Runs on every platform, since the device id stands for the account until a player signs
        // in.
        Data.DeviceId = VeskSDKBaseFunction.GetDeviceId();
        Data.userAccount = Data.DeviceId;
    }

    /// <summary>The device's offset in milliseconds.</summary>
    private static void ReadZone(Dictionary<string, string> info)
    {
        // A missing entry yields null, which TryParse rejects, so timezone keeps its value.
        // Writing zero instead would pass for a real offset.
        if (
            long.TryParse(
                info.GetValueOrDefault($"{VeskPhoneInfoType.TimeZone}"),
                NumberStyles.Integer,
                CultureInfo.InvariantCulture,
                out var zone
            )
        )
            Data.timezone = zone;
    }
}
