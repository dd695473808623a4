/*
 * Draws the phone's tab bar and turns a tab switch into two messages: one has PhoneModule show the
 * tab's screen, the other has PhoneController put out the tab's red point. The Tabs table drives
 * the wiring, the label paths and the red points alike. The download corner follows
 * CacheManager.CheckPhoneCache, which is asked again after a tab event of texts or calls and after
 * an action in the download window.
 */
using Encore.Game.Update.Packs.Phone;

namespace Encore.Game.Modules.Phone.Shell;

/// <summary>The tab bar along the phone's foot, and the corner that offers the phone's downloads.</summary>
public sealed class PhoneBgView : View
{
    /// <summary>
    /// PhoneTips sets the flags under these keys and PhoneController clears them. A mode listed in
    /// Tabs needs a key here, because SetRedPoint's lookup throws on a missing one.
    /// </summary>
    internal static readonly IReadOnlyDictionary<PhoneModeType, string> RedPointKeys = new Dictionary<
        PhoneModeType,
        string
    >
    {
        [PhoneModeType.Sms] = "REDPOINT_PHONE_BGVIEW_SMS",
        [PhoneModeType.Call] = "REDPOINT_PHONE_BGVIEW_CALL",
        [PhoneModeType.Friend] = "REDPOINT_PHONE_BGVIEW_FC",
        [PhoneModeType.Weibo] = "REDPOINT_PHONE_BGVIEW_WEIBO",
    };

    /// <summary>
    /// Tab is the object's name under FunctionBar and becomes part of the paths that Find receives,
    /// so it has to match the prefab.
    /// </summary>
    internal static readonly (string Tab, PhoneModeType Mode, string Message)[] Tabs =
    [
        ("Sms", PhoneModeType.Sms, MessageConst.CMD_PHONE_SHOW_SMS),
        ("Telephone", PhoneModeType.Call, MessageConst.CMD_PHONE_SHOW_TELE),
        ("Friends", PhoneModeType.Friend, MessageConst.CMD_PHONE_SHOW_FRIENDS),
        ("Weibo", PhoneModeType.Weibo, MessageConst.CMD_PHONE_SHOW_WEIBO),
    ];

    internal static readonly Color On = Color.Parse("#da7ded");
    internal static readonly Color Off = Color.Parse("#808080");

    private SceneObject _downloadCorner = null!;

    public void SetRedPoint()
    {
        foreach (var (tab, mode, _) in Tabs)
            Find($"FunctionBar/{tab}/RedPoint").SetActive(Util.GetIsRedPoint(RedPointKeys[mode]));
    }

    public void ShowBottom(bool isShown) => Find("FunctionBar").SetActive(isShown);

    protected override void Awake()
    {
        _downloadCorner = Find("RightTop");
        Find<Text>("FunctionBar/Sms/Label").Color = On;
        foreach (var (tab, mode, message) in Tabs)
            Find<Toggle>($"FunctionBar/{tab}").Changed += isOn => OnTab(tab, mode, message, isOn);
        Find<Button>("RightTop/Download").Clicked += OfferDownloads;
    }

    protected override void Start()
    {
        // The panel opens on the texts by calling ShowSmsView itself, not through a toggle, so
        // their red point is put out here.
        SendMessage(new Message(MessageConst.CMD_PHONE_HIDE_BG_REDPOINT, PhoneModeType.Sms));
        RefreshDownloadCorner();
    }

    private void OnTab(string tab, PhoneModeType mode, string message, bool isOn)
    {
        Find<Text>($"FunctionBar/{tab}/Label").Color = isOn ? On : Off;
        // A tab going off only loses its colour and sends nothing; otherwise the tab being left
        // would ask for its screen as well.
        if (isOn)
        {
            SendMessage(new Message(message));
            SendMessage(new Message(MessageConst.CMD_PHONE_HIDE_BG_REDPOINT, mode));
        }
        if (mode is PhoneModeType.Sms or PhoneModeType.Call)
            RefreshDownloadCorner();
        else
            _downloadCorner.SetActive(false);
    }

    private void OfferDownloads()
    {
        var window = PopupManager.ShowWindow<PhoneDownloadTipsWindow>("Prefabs/PhoneDownloadTipsWindow");
        // The action may have changed what is left to download, so the corner is checked again.
        window.WindowActionCallback = _ => RefreshDownloadCorner();
    }

    private void RefreshDownloadCorner() => _downloadCorner.SetActive(CacheManager.CheckPhoneCache().needDownload);
}
