/*
 * Lets the player choose or confirm one thing in a popup and hands the answer to a callback as one
 * string. ShowPopViewWithType stores kind and message in static properties and asks the popup
 * manager for the module, which builds the panel, and the panel builds the view and its
 * controller. Awake copies the static values, and Show builds the layout of that kind. Confirm
 * reads the answer from the wheels, list or account form, while Close drops the callback uncalled.
 * Both empty the one callback slot, so it must be set anew for each opening.
 */
using System.Globalization;
using static Encore.Sdk.Service.VeskCSCBaseView;

namespace Encore.Sdk.Service.Screens.Popups;

/// <summary>The help centre's one picker: a time, a list entry, an account, an error, or a notice to confirm.</summary>
public sealed class VeskChoosePopView : VeskCSCBaseUIView
{
    private const string Content = "ChoosePopContent";
    private const float PortraitScale = 1.4f;
    private const int YearsOffered = 2;

    // The least height of a layout that is fitted to its content: a line of text with room around it.
    private const float MinBody = 120;

    /// <summary>
    /// Children of Content; Awake hides them all and Open shows the one needed. Eight kinds share
    /// six layouts, since active, service and game all use activeChooseView.
    /// </summary>
    private static readonly string[] Layouts =
    [
        "timeChooseView",
        "activeChooseView",
        "accountChooseView",
        "errorChooseView",
        "noticeMsgView",
        "noticeInputView",
    ];

    /// <summary>
    /// Static values outlive each popup, so a loop reset puts them back to their starting state;
    /// the static constructor runs once, which keeps this to one subscription.
    /// </summary>
    static VeskChoosePopView() =>
        Loop.Resetting += () =>
        {
            (_ShowType, _showMsg, _didSelectAction) = (VeskPopType.timer, "", null);
            _errorList = _activeList = _serviceList = _gameList = [];
        };

    /// <summary>
    /// Copied from the static property in Awake, so a later ShowPopViewWithType does not change the
    /// kind that an open picker confirms as.
    /// </summary>
    private VeskPopType _nowShowType;
    private string _msg = "";

    // Each kind builds only its own parts, as its layout shows; its sure button comes with them.
    private VeskScrollViewControl? _year;
    private VeskScrollViewControl? _month;
    private VeskScrollViewControl? _day;
    private VeskScrollViewControl? _hour;
    private VeskScrollViewControl? _minute;
    private VeskScrollViewControl? _error;
    private VeskActiveChooseControl? _list;
    private VeskAccountPopView? _account;

    public enum VeskPopType
    {
        timer,
        active,
        service,
        game,
        account,
        error,
        noticeInput,
        notice,
    }

    /// <summary>The entry that every list ends with, shown in the player's language.</summary>
    public const string OtherEntry = "VESK_CSC_ADDTICKET_INFO_OTHER";

    public static VeskPopType _ShowType { get; private set; }

    public static string _showMsg { get; private set; } = "";

    public static List<string> _errorList { get; set; } = [];

    public static List<string> _activeList { get; set; } = [];

    public static List<string> _serviceList { get; set; } = [];

    public static List<string> _gameList { get; set; } = [];

    /// <summary>Receives the next confirmed choice; one slot for every opener.</summary>
    public static Action<string>? _didSelectAction { get; set; }

    public static void ShowPopViewWithType(VeskPopType type, string msg)
    {
        (_ShowType, _showMsg) = (type, msg);
        VeskPopupManager.Instance.ShowModule(VeskServiceModuleConfig.MODULE_SERVICE_POP, true);
    }

    /// <summary>The days of a month of a year.</summary>
    internal static int DaysOf(int year, int month) =>
        month switch
        {
            2 => (year % 4 == 0 && year % 100 != 0) || year % 400 == 0 ? 29 : 28,
            4 or 6 or 9 or 11 => 30,
            _ => 31,
        };

    /// <summary>The service's wall clock now.</summary>
    private static DateTime ServiceNow => GameTime.UtcNow.UtcDateTime.AddMilliseconds(Store.timezone);

    /// <summary>
    /// BuildLayout relies on the kind that Awake copied, so the view must have woken by now. Only
    /// Content is scaled in portrait; backBtn keeps the full screen size that Awake gave it.
    /// </summary>
    public override void Show(float delay)
    {
        BuildLayout();
        if (SceneObject.ActiveSelf)
            PopIn(0.5f);
        else
            SceneObject.SetActive(true);
        if (!Store.isLandscape)
            Find(Content).LocalScale = new(PortraitScale);
    }

    public override void Hide()
    {
        // Undoes the filter that BuildLayout added to the account input; _account is set for this
        // kind alone, and only once Show has run.
        if (_nowShowType == VeskPopType.account)
            VeskUtil.RemoveEmojiFilterEvent(_account!._accountInput);
        SceneObject.SetActive(false);
    }

    protected override void Awake()
    {
        (_nowShowType, _msg) = (_ShowType, _showMsg);
        OnTap("backBtn", Close);
        OnTap($"{Content}/closeButton", Close);
        OnTap($"{Content}/sureBtn", Confirm);
        LoadUISettingTextColor(VeskAccountBaseSetting.MainFontColor, $"{Content}/titleText");
        LoadUISettingImageColor(VeskAccountBaseSetting.MainImageColor, $"{Content}/titleBackImage");
        LoadUISettingImageColor(VeskAccountBaseSetting.BtnColor, $"{Content}/sureBtn");
        LoadUISettingTextColor(VeskAccountBaseSetting.BtnCharColor, $"{Content}/sureBtn/Text");
        SetKey($"{Content}/sureBtn/Text", "VESK_CSC_POPVIEW_SURE");
        foreach (var layout in Layouts)
            Find($"{Content}/{layout}").SetActive(false);
        Find(Content).SetActive(false);
        Find("backBtn").Box.Size = ScreenSize;
        Box.Size = ScreenSize;
    }

    private void BuildLayout()
    {
        switch (_nowShowType)
        {
            case VeskPopType.timer:
                Open("VESK_CSC_POPVIEW_CHOOSE_TIME", "timeChooseView");
                BuildTimer();
                break;
            case VeskPopType.active:
                BuildList("VESK_CSC_POPVIEW_CHOOSE_ACTIVE", _activeList);
                break;
            case VeskPopType.service:
                BuildList("VESK_CSC_POPVIEW_CHOOSE_SERVICE", _serviceList);
                break;
            case VeskPopType.game:
                BuildList("VESK_CSC_POPVIEW_CHOOSE_GAME", _gameList);
                break;
            case VeskPopType.account:
                Open("VESK_CSC_POPVIEW_CHOOSE_INPUT_ACCOUNT", "accountChooseView");
                // Open has activated the layout first; the component's Awake must have run by the
                // next line, which needs its _accountInput.
                _account = Find($"{Content}/accountChooseView").AddScriptComponent<VeskAccountPopView>();
                VeskUtil.AddEmojiFilterEvent(_account._accountInput);
                break;
            // With no errors to offer the case does not match and nothing is opened: Content stays
            // hidden, the sure button in it cannot be tapped, and Confirm does not meet a null
            // _error. The background button still closes the picker.
            case VeskPopType.error when _errorList.Count > 0:
                Open("VESK_CSC_POPVIEW_CHOOSE_ERROR", "errorChooseView");
                _error = Find($"{Content}/errorChooseView").AddScriptComponent<VeskScrollViewControl>();
                _error.LoadData(Named(_errorList), null, 0, 0);
                break;
            case VeskPopType.noticeInput:
                Open("VESK_CSC_POPVIEW_TIP", "noticeInputView");
                SetKey($"{Content}/noticeInputView/name", "VESK_CSC_POPVIEW_TIPINPUT");
                var value = Find<Text>($"{Content}/noticeInputView/value");
                value.Value = _msg;
                FitToText("noticeInputView", value);
                break;
            case VeskPopType.notice:
                Open("VESK_CSC_POPVIEW_TIP", "noticeMsgView");
                var message = Find<Text>($"{Content}/noticeMsgView/msgText");
                message.Value = _msg;
                FitToText("noticeMsgView", message);
                break;
        }
    }

    private void Open(string titleKey, string layout)
    {
        Find(Content).SetActive(true);
        SetKey($"{Content}/titleText", titleKey);
        Find($"{Content}/{layout}").SetActive(true);
    }

    private void BuildList(string titleKey, List<string> entries)
    {
        Open(titleKey, "activeChooseView");
        _list = Find($"{Content}/activeChooseView").AddScriptComponent<VeskActiveChooseControl>();
        if (entries.Count > 0)
            _list.LoadData(Named(entries));
        // Measured after LoadData, so that the added rows count and the destroyed template does
        // not.
        FitTo(
            "activeChooseView",
            Layout.PreferredSize(Find($"{Content}/activeChooseView/Viewport/Content"), Axis.Vertical)
        );
    }

    // The panel is made for its tallest layout. A shorter one takes the panel in with it, so that a notice of two
    // lines or a list of two entries does not stand in an empty window; a taller one keeps the template's height.
    private void FitTo(string layout, float height)
    {
        var box = Find($"{Content}/{layout}").Box;
        // Worked with a layout 400 high: a content of 200 gives a shrink of 200, a content of 80
        // counts as 120 and gives 280, and a content of 500 gives 0. Panel and layout lose the
        // same amount, so the difference between their heights stays.
        var shrink = MathF.Max(0, box.Size.Y - MathF.Max(height, MinBody));
        var panel = Find(Content).Box;
        panel.Size = new(panel.Size.X, panel.Size.Y - shrink);
        box.Size = new(box.Size.X, box.Size.Y - shrink);
        Layout.RebuildNow(SceneObject);
    }

    // A text fills its layout but for the insets around it, which stay.
    private void FitToText(string layout, Text text)
    {
        Layout.RebuildNow(SceneObject);
        var insets = Find($"{Content}/{layout}").Box.Size.Y - text.SceneObject.Rect.Height;
        // With a layout of 400 and a text rectangle of 340 the insets are 60; a text that prefers
        // 70.4 then asks for 130.4, rounded up to 131 so that it does not get less than it needs.
        FitTo(layout, MathF.Ceiling(text.PreferredHeight + insets));
    }

    /// <summary>
    /// Returns a new list and leaves the opener's untouched. The translated text replaces the key,
    /// so a confirmed "other" entry reaches the callback as that text, not as OtherEntry.
    /// </summary>
    private static List<string> Named(List<string> entries) =>
        [.. entries.Select(entry => entry == OtherEntry ? VeskUtil.TextOf(OtherEntry) : entry)];

    private void BuildTimer()
    {
        // Read once, so that all five columns start from the same moment.
        var now = ServiceNow;
        _year = Column("year");
        _month = Column("month");
        _day = Column("day");
        _hour = Column("hour");
        _minute = Column("minute");
        // Index 0 is this year and index 1 the year before, so no later year can be picked.
        _year.LoadData(
            [.. Enumerable.Range(0, YearsOffered).Select(back => $"{now.Year - back}")],
            OnYearOrMonth,
            0,
            0
        );
        // Months and days begin at 01, so their index is the number less one: month 7 stands at
        // index 6. Hours and minutes begin at 00, so the number is the index.
        _month.LoadData(Numbers(1, 12), OnYearOrMonth, now.Month - 1, 0);
        // All 31 days are loaded and the last argument limits them: in a month of 30 days the
        // entry "31" at index 30 is hidden and cannot be selected. OnYearOrMonth moves this limit
        // later without loading again.
        _day.LoadData(Numbers(1, 31), null, now.Day - 1, DaysOf(now.Year, now.Month));
        _hour.LoadData(Numbers(0, 24), null, now.Hour, 0);
        _minute.LoadData(Numbers(0, 60), null, now.Minute, 0);

        VeskScrollViewControl Column(string name) =>
            Find($"{Content}/timeChooseView/{name}ChooseView").AddScriptComponent<VeskScrollViewControl>();

        static List<string> Numbers(int first, int count) =>
            [.. Enumerable.Range(first, count).Select(n => n.ToString("00", CultureInfo.InvariantCulture))];
    }

    // The columns are all made before the first of them is filled.
    private void OnYearOrMonth(int index, string text) =>
        _day!.SetMaxSelet(
            DaysOf(
                int.Parse(_year!.seletItem, CultureInfo.InvariantCulture),
                int.Parse(_month!.seletItem, CultureInfo.InvariantCulture)
            )
        );

    private void Confirm()
    {
        string result;
        switch (_nowShowType)
        {
            case VeskPopType.timer:
                // Everything after the year has two digits, as in 2024#03#05#09#30.
                result = string.Join(
                    '#',
                    _year!.seletItem,
                    _month!.seletItem,
                    _day!.seletItem,
                    _hour!.seletItem,
                    _minute!.seletItem
                );
                Log.Info($"selectTime:{result}");
                break;
            case VeskPopType.active or VeskPopType.service or VeskPopType.game:
                result = _list!.seletItem;
                Log.Info(
                    $"select{_nowShowType switch { VeskPopType.active => "Active", VeskPopType.service => "Service", _ => "Game" }}:{result}"
                );
                break;
            case VeskPopType.account:
                var account = _account!;
                // An empty name keeps the picker open: the placeholder's request is shown as a
                // toast, and the early return leaves the callback in its slot for the next try.
                if (account._accountInput.Value.Length == 0)
                {
                    VeskCscMsgView.ShowMsg(account._inputPlaceholder.Value);
                    return;
                }
                // The kind's number goes before the name: Rovers under the second kind gives
                // 2#Rovers.
                result = $"{account._selectType}#{account._accountInput.Value}";
                Log.Info($"selectAccount:{result}");
                break;
            case VeskPopType.error:
                result = _error!.seletItem;
                Log.Info($"selectError:{result}");
                break;
            // Notices hold no choice; the callback still runs, which tells the opener that the
            // player confirmed.
            default:
                result = "";
                break;
        }
        // Called while the picker is still open; emptying the slot afterwards keeps the next
        // picker from answering to this opener.
        _didSelectAction?.Invoke(result);
        _didSelectAction = null;
        VeskPopupManager.Instance.Close(true, VeskServiceModuleConfig.MODULE_SERVICE_POP);
    }

    /// <summary>
    /// Cancels: the callback is dropped before the popup closes, so the opener hears nothing.
    /// </summary>
    private void Close()
    {
        _didSelectAction = null;
        VeskPopupManager.Instance.Close(true, VeskServiceModuleConfig.MODULE_SERVICE_POP);
    }
}

/// <summary>The picker as a popup: its panel is built when it opens and destroyed when it closes.</summary>
public sealed class VeskServicePopModule : VeskSDKModuleBase, VeskSDKIPopup
{
    private ChoosePopViewPanel _panel = null!;

    public override void Init()
    {
        _panel = new ChoosePopViewPanel();
        // Must come before Show, which reaches the view through the controller made in the panel's
        // Init.
        _panel.Init(this);
        _panel.Show(0);
    }

    /// <summary>The picker takes no messages.</summary>
    public override void OnMessage(VeskSDKMessage message) { }

    public override void Hide() => _panel.Hide();

    public override void Show(float delay) => _panel.Show(delay);

    public void Close() => _panel.Destroy();
}

public sealed class ChoosePopViewPanel : VeskSDKPanel
{
    private ChoosePopViewController _controller = null!;

    public override void Init(VeskSDKIModule module)
    {
        base.Init(module);
        var view = ServiceViews.Build<VeskChoosePopView>(this, module, "ChoosePopView");
        _controller = new ChoosePopViewController { View = view };
        RegisterController(_controller);
    }

    public override void Show(float delay) => _controller.View.Show(delay);

    public override void Hide() => _controller.View.Hide();

    /// <summary>Destroys the view and lets the controller go from the module.</summary>
    public override void Destroy()
    {
        base.Destroy();
        Module.UnregisterController(_controller);
    }
}

/// <summary>
/// Links the view to the module's controllers: the panel sets View before it registers the
/// controller.
/// </summary>
public sealed class ChoosePopViewController : VeskSDKController
{
    private VeskChoosePopView _view = null!;

    public VeskChoosePopView View
    {
        get => _view;
        set => _view = value;
    }

    /// <summary>The picker takes no messages.</summary>
    public override void OnMessage(VeskSDKMessage message) { }

    /// <summary>
    /// Lets the view go, so Show and Hide must not be called after this.
    /// </summary>
    public override void Destroy()
    {
        base.Destroy();
        _view = null!;
    }

    public void Show(float delay) => _view.Show(delay);

    public void Hide() => _view.Hide();
}
