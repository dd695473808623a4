/*
 * Lays out the submit form for its mode, gathers what the player types and picks, and sends it as
 * a reply, an advice or a ticket request. Awake takes over the mode and the extra text, and
 * UpdateUI turns the entry from FormOf into visible rows, chooser boxes and positions. A tap on a
 * box leaves a callback in _didSelectAction and opens a popup; the callback writes the answer into
 * the box and into a _select field. SubmitBtnClickHandler checks the text, has Player and Complete
 * fill a ticket, and sends it under a loading view that the result callbacks close.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;
using static Encore.Sdk.Service.Screens.Popups.VeskChoosePopView;
using static Encore.Sdk.Service.VeskCSCBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Service.VeskCSCMessageConst;

namespace Encore.Sdk.Service.Screens.Submit;

using Encore.Sdk.Service.Screens.Popups;
using net.dravenor.csc.bean.protocol;

/// <summary>
/// The one form for every text a player writes to the service: a new ticket of one of six kinds, a reply to a ticket,
/// or a suggestion. The mode decides the rows, their places, the checks, the request and what follows its success.
/// </summary>
public sealed partial class ProblemSubmitView : VeskCSCBaseUIView
{
    /// <summary>
    /// Least length of the detail text for a ticket or a suggestion: 9 characters are refused and
    /// 10 pass. A reply is exempt and needs only one.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const int _minInputLength = 10;

    /// <summary>
    /// Used twice: UpdateUI gives it to the input box as its limit, and the submit handler checks
    /// the text against it again, so 1000 characters pass and 1001 are refused.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const int _maxInputLength = 1000;
    /// <summary>
    /// The account kind whose text Complete holds to letters, digits and a least length; for other
    /// kinds it only asks that the text is not empty.
    /// </summary>
    private const int AccountKindName = 1;
    /// <summary>
    /// The bound itself is allowed: for the checked kind "abc12", with 5 characters, is refused and
    /// "abc123", with 6, passes.
    /// </summary>
    private const int ShortestAccountName = 6;

    /// <summary>
    /// These strings are the paths that Find looks up, so they must match the object names in the
    /// view letter for letter.
    /// </summary>
    private const string Rows = "probelmContent";
    private const string NameRow = Rows + "/problemName";
    private const string TwoRow = Rows + "/problemTwoTime";
    private const string OneRow = Rows + "/problemOneTime";
    private const string MsgRow = Rows + "/problemMsg";
    private const string ImageRow = Rows + "/problemImage";
    private const string TipRow = Rows + "/sugestTipView";
    private const string Submit = Rows + "/submitBtn";

    private VeskSubmitType _type = VeskSubmitType.other;
    private string _otherInfo = "";
    /// <summary>
    /// Set when a chooser's pick arrives; Back reads it to decide whether to ask before leaving.
    /// </summary>
    private bool _hasEdit;
    private DateTime _selectTime = GameTime.UtcNow.LocalDateTime;
    /// <summary>
    /// Needed because _selectTime holds a time from the start: this flag alone tells Complete
    /// whether the player chose it.
    /// </summary>
    private bool _hasSelectTime;
    /// <summary>
    /// This and the other _select strings stay empty until a pick, and Complete takes an empty one
    /// as not chosen.
    /// </summary>
    private string _selectService = "";
    private string _selectActive = "";
    private string _selectGame = "";
    private string _selectError = "";
    private string _selectAccountId = "";
    private int _selectAccountType;
    /// <summary>
    /// Null until UpdateUI adds the component, so submitting relies on the form having been laid
    /// out first.
    /// </summary>
    private VeskImageControl? _problemImageControl;
    private InputField _msgInput = null!;

    /// <summary>
    /// The values from 0 up are sent as the ticket's TitleType, so renumbering them changes the
    /// request. The two negative ones are never sent that way, since their modes use other requests
    /// and return before a ticket is built.
    /// </summary>
    public enum VeskSubmitType
    {
        reply = -2,
        suggest = -1,
        login = 0,
        pay = 1,
        active = 2,
        game = 3,
        player = 4,
        other = 5,
    }

    /// <summary>
    /// The mode and the extra text (the ticket's title, or for a reply the ticket's id) that the next form made takes
    /// when it is created; its panel writes them before it builds the form.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    public static VeskSubmitType showType = VeskSubmitType.other;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    public static string showOtherInfo = "";

    /// <summary>
    /// An object that is already active is laid out here, while an inactive one is switched on
    /// instead.
    /// </summary>
    public override void Show(float delay)
    {
        if (SceneObject.ActiveSelf)
            UpdateUI();
        else
            SceneObject.SetActive(true);
        // Comes last because it needs the input box that Awake finds. Hide takes the filter off
        // again, so the two calls must stay paired.
        VeskUtil.AddEmojiFilterEvent(_msgInput);
    }

    public override void Hide()
    {
        VeskUtil.RemoveEmojiFilterEvent(_msgInput);
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// Copies the static mode and text into the instance first, so that a later LoadType for
    /// another form does not change this one. The input box is also looked up here, before
    /// UpdateUI, Show and Hide use it.
    /// </summary>
    protected override void Awake()
    {
        (_type, _otherInfo) = (showType, showOtherInfo);
        OnTap("backButton", Back);
        OnTap("closeButton", () => VeskPopupManager.Instance.Close(true, ""));
        OnTap(Submit, SubmitBtnClickHandler);
        LoadUISettingTextColor(TitleCharColor, "titleText");
        LoadUISettingImageColor(TitleColor, "titleBackImage");
        LoadUISettingImageColor(BtnColor, Submit);
        LoadUISettingTextColor(BtnCharColor, $"{Submit}/Text");
        _msgInput = Find<InputField>($"{MsgRow}/msgInputField");
        foreach (var field in new[] { $"{TwoRow}/time1", $"{TwoRow}/time2", $"{OneRow}/time1" })
        {
            LoadUISettingTextColor(InputCharColor, $"{field}/TimeChooseBtn/InputField/Text");
            LoadUISettingTextColor(InputTipsColor, $"{field}/TimeChooseBtn/InputField/Placeholder");
        }
        LoadUISettingTextColor(InputCharColor, $"{MsgRow}/msgInputField/Text");
        LoadUISettingTextColor(InputTipsColor, $"{MsgRow}/msgInputField/Placeholder");
        InitBaseUI();
    }

    private void UpdateUI()
    {
        // Hides what only some modes use, so that rows left from an earlier layout do not stay
        // visible. The message and image rows are not in the list, because every mode has them.
        foreach (var path in new[] { "backButton", NameRow, TwoRow, OneRow, TipRow })
            Find(path).SetActive(false);
        _problemImageControl = Find(ImageRow).AddComponent<VeskImageControl>();
        _msgInput.CharacterLimit = _maxInputLength;
        SetKey($"{Submit}/Text", "VESK_CSC_ADDADVICE_SUBMIT");
        SetKey($"{NameRow}/name", "VESK_CSC_ADDTICKET_NAME");
        Find<Text>($"{NameRow}/value").Value = _otherInfo;
        var form = FormOf(_type);
        var title = Find<Text>("titleText");
        // The reply mode has an empty title key, which gives an empty title without a text lookup.
        title.Value = form.Title.Length == 0 ? "" : VeskUtil.TextOf(form.Title);
        Show(form.Shown);
        foreach (var field in form.Fields)
            Field(field);
        // The tip's key ends in the game type, so type 7 reads "VESK_CSC_ADDADVICE_TIP7"; a game
        // type needs its own text entry. The invariant culture keeps the number's form the same on
        // every device.
        if (_type == VeskSubmitType.suggest)
            Find<Text>($"{TipRow}/tipsText").Value = VeskUtil.TextOf(
                "VESK_CSC_ADDADVICE_TIP" + Store.gameType.ToString(CultureInfo.InvariantCulture)
            );
        Detail(form.DetailName, form.DetailHint);
        Place(SubmitLayout.Of(_type).In(Store.isLandscape));
        title.Value = Titled(title.Value);
    }

    private void Show(params string[] paths)
    {
        foreach (var path in paths)
            Find(path).SetActive(true);
    }

    private void Field(FormField field)
    {
        SetKey($"{field.Path}/name", field.NameKey);
        SetKey($"{field.Path}/TimeChooseBtn/InputField/Placeholder", field.HintKey);
        // The form may be shown again: one listener for each box.
        Find<Button>($"{field.Path}/TimeChooseBtn").SetListener(field.Choose);
    }

    /// <summary>What each mode shows: its rows, the boxes that open a chooser, the detail's name and hint, its title.</summary>
    private Form FormOf(VeskSubmitType type)
    {
        const string TicketTitle = "VESK_CSC_ADDTICKET_TITLE";
        const string DetailName = "VESK_CSC_ADDTICKET_DETAIL_NAME";
        const string DetailHint = "VESK_CSC_ADDTICKET_DETAIL_INPUT";
        // Shared by the active and game modes as it stands; the default mode takes a copy moved to
        // the single-box row. OnTimePicked chooses its box by mode on its own, so a change of path
        // here must be made there too.
        FormField time = new(
            $"{TwoRow}/time1",
            "VESK_CSC_ADDTICKET_TIME_NAME",
            "VESK_CSC_ADDTICKET_TIME_CHOOSE",
            ChooseTime
        );
        // The player and other modes, and any value not listed, fall to the last arm, which asks
        // for a time and the detail.
        return type switch
        {
            VeskSubmitType.login => new(
                TicketTitle,
                ["backButton", NameRow, TwoRow, OneRow],
                [
                    new(
                        $"{TwoRow}/time1",
                        "VESK_CSC_ADDTICKET_SERVICE_NAME",
                        "VESK_CSC_ADDTICKET_SERVICE_CHOOSE",
                        ChooseService
                    ),
                    new(
                        $"{TwoRow}/time2",
                        "VESK_CSC_ADDTICKET_ACCOUNT_NAME",
                        "VESK_CSC_ADDTICKET_ACCOUNT_CHOOSE",
                        ChooseAccount
                    ),
                    new(
                        $"{OneRow}/time1",
                        "VESK_CSC_ADDTICKET_ERROR_NAME",
                        "VESK_CSC_ADDTICKET_ERROR_CHOOSE",
                        ChooseError
                    ),
                ],
                DetailName,
                DetailHint
            ),
            VeskSubmitType.pay => new(
                TicketTitle,
                ["backButton", NameRow, OneRow],
                [
                    new(
                        $"{OneRow}/time1",
                        "VESK_CSC_ADDTICKET_PAYTIME_NAME",
                        "VESK_CSC_ADDTICKET_PAYTIME_CHOOSE",
                        ChooseTime
                    ),
                ],
                "VESK_CSC_ADDTICKET_PAYDETAIL_NAME",
                "VESK_CSC_ADDTICKET_PAYDETAIL_INPUT"
            ),
            VeskSubmitType.active => new(
                TicketTitle,
                ["backButton", NameRow, TwoRow],
                [
                    time,
                    new(
                        $"{TwoRow}/time2",
                        "VESK_CSC_ADDTICKET_ACTIVE_NAME",
                        "VESK_CSC_ADDTICKET_ACTIVE_CHOOSE",
                        ChooseActive
                    ),
                ],
                DetailName,
                DetailHint
            ),
            VeskSubmitType.game => new(
                TicketTitle,
                ["backButton", NameRow, TwoRow],
                [
                    time,
                    new(
                        $"{TwoRow}/time2",
                        "VESK_CSC_ADDTICKET_GAME_NAME",
                        "VESK_CSC_ADDTICKET_GAME_CHOOSE",
                        ChooseGame
                    ),
                ],
                DetailName,
                DetailHint
            ),
            VeskSubmitType.reply => new("", ["backButton"], [], "VESK_CSC_REPLY_INPUT", "VESK_CSC_REPLY_INPUT_DETAIL"),
            VeskSubmitType.suggest => new(
                "VESK_CSC_ADDADVICE_TITLE",
                [TipRow],
                [],
                "VESK_CSC_ADDADVICE_DETAIL",
                "VESK_CSC_ADDADVICE_INPUT_DETAIL"
            ),
            _ => new(
                TicketTitle,
                ["backButton", NameRow, OneRow],
                [time with { Path = $"{OneRow}/time1" }],
                DetailName,
                DetailHint
            ),
        };
    }

    /// <summary>
    /// One mode's description, read by UpdateUI. Shown lists the paths to switch on after the
    /// optional ones are hidden, so a row that holds a box from Fields must be listed there as
    /// well.
    /// </summary>
    private sealed record Form(string Title, string[] Shown, FormField[] Fields, string DetailName, string DetailHint);

    /// <summary>A box that opens a chooser: where it is, its name's and its hint's keys, and the chooser.</summary>
    private sealed record FormField(string Path, string NameKey, string HintKey, Action Choose);

    private void Detail(string nameKey, string hintKey)
    {
        SetKey($"{MsgRow}/name", nameKey);
        SetKey($"{MsgRow}/msgInputField/Placeholder", hintKey);
    }

    /// <summary>Puts the shown rows and the submit button where the form of this orientation has them.</summary>
    private void Place(RowPlaces places)
    {
        At(NameRow, places.Name);
        At(TwoRow, places.Two);
        At(OneRow, places.One);
        At(MsgRow, places.Msg);
        At(ImageRow, places.Image);
        At(TipRow, places.Tip);
        Find(Submit).LocalPosition = new(places.Submit.X, places.Submit.Y);

        void At(string path, float? y)
        {
            // A row without a place keeps the position it has; a row with one is also set to x 0.
            if (y is { } place)
                Find(path).LocalPosition = new(0, place);
        }
    }

    /// <summary>
    /// The field must be the path FormOf gave to the same box, or the pick is written into a
    /// different one.
    /// </summary>
    private void SetValue(string field, string text) =>
        Find<InputField>($"{field}/TimeChooseBtn/InputField").Value = text;

    /// <summary>
    /// The callback is stored before the popup opens, so that it is in place when the answer comes.
    /// There is one slot: each new chooser, and the question in Back, replaces the callback before
    /// it.
    /// </summary>
    private void Pick(VeskPopType type, Action<string> picked)
    {
        _didSelectAction = picked;
        ShowPopViewWithType(type, "");
    }

    /// <summary>A list chooser opens only on a list with entries; otherwise the toast says there are none.</summary>
    private void PickFrom(List<string> list, string emptyKey, VeskPopType type, Action<string> picked)
    {
        if (list.Count == 0)
            VeskCscMsgView.ShowMsg(VeskUtil.TextOf(emptyKey));
        else
            Pick(type, picked);
    }

    private void ChooseTime()
    {
        Log.Info("选择时间");
        Pick(VeskPopType.timer, OnTimePicked);
    }

    private void OnTimePicked(string result)
    {
        // The answer is year, month, day, hour and minute joined by "#". Empty pieces are dropped,
        // so a doubled "#" does not shift the numbers.
        var pieces = result.Split('#', StringSplitOptions.RemoveEmptyEntries);
        // Too few pieces leave the earlier time and its box as they were; pieces after the fifth
        // are ignored.
        if (pieces.Length < 5)
            return;
        var numbers = pieces.Take(5).Select(piece => int.Parse(piece, CultureInfo.InvariantCulture)).ToArray();
        // Reply, suggest and login have no time box, so for them nothing is written and the time
        // does not count as chosen.
        if (_type is not (VeskSubmitType.reply or VeskSubmitType.suggest or VeskSubmitType.login))
        {
            (_hasSelectTime, _hasEdit) = (true, true);
            // Built from the pieces as they came, without padding: hour 8 and minute 5 show as
            // "8:5".
            var shown = $"{pieces[0]}-{pieces[1]}-{pieces[2]} {pieces[3]}:{pieces[4]}";
            SetValue(
                _type is VeskSubmitType.active or VeskSubmitType.game ? $"{TwoRow}/time1" : $"{OneRow}/time1",
                shown
            );
        }
        _selectTime = new DateTime(numbers[0], numbers[1], numbers[2], numbers[3], numbers[4], 0);
        Log.Info($"选择时间成功:{_selectTime}");
    }

    private void ChooseService() =>
        ChooseFrom(
            "区服",
            _serviceList,
            "VESK_CSC_ADDTICKET_NO_SERVICE",
            VeskPopType.service,
            $"{TwoRow}/time1",
            text => _selectService = text
        );

    /// <summary>
    /// Writes to the same box as ChooseGame and ChooseAccount. They do not clash, because a form
    /// wires only one of the three to it, and each keeps its pick in its own field.
    /// </summary>
    private void ChooseActive() =>
        ChooseFrom("活动", _activeList, "VESK_CSC_ADDTICKET_NO_ACTIVE", VeskPopType.active, $"{TwoRow}/time2", text =>
            _selectActive = text
        );

    private void ChooseGame() =>
        ChooseFrom("比赛", _gameList, "VESK_CSC_ADDTICKET_NO_GAME", VeskPopType.game, $"{TwoRow}/time2", text =>
            _selectGame = text
        );

    // The error box belongs to the login form alone.
    private void ChooseError() =>
        ChooseFrom(
            "错误码",
            _errorList,
            "VESK_CSC_ADDTICKET_NO_ERROR",
            VeskPopType.error,
            $"{OneRow}/time1",
            text => _selectError = text,
            VeskSubmitType.login
        );

    /// <summary>Opens a list chooser, and writes what is picked into its box and keeps it.</summary>
    /// <param name="onlyFor">The mode in which a pick counts, or any when null.</param>
    private void ChooseFrom(
        string what,
        List<string> list,
        string emptyKey,
        VeskPopType type,
        string field,
        Action<string> keep,
        VeskSubmitType? onlyFor = null
    )
    {
        Log.Info("选择" + what);
        PickFrom(list, emptyKey, type, text =>
        {
            // Set before the mode check, so a pick that is then ignored still makes Back ask.
            _hasEdit = true;
            if (onlyFor is { } mode && _type != mode)
                return;
            SetValue(field, text);
            keep(text);
            Log.Info(type == VeskPopType.service ? $"选择{what}成功{text}" : $"选择{what}成功");
        });
    }

    private void ChooseAccount()
    {
        Log.Info("选择账号");
        Pick(VeskPopType.account, OnAccountPicked);
    }

    /// <summary>The kind and the text, split at the first "#" only, since the text may hold one.</summary>
    private void OnAccountPicked(string result)
    {
        var pieces = result.Split('#', 2);
        // Text without "#" gives one piece, and "2#" gives an empty second one; both leave the
        // earlier account in place. From "1#ab#cd" come kind 1 and the text "ab#cd". The check
        // stands before the parse, so the kind is read only from a complete answer.
        if (pieces.Length < 2 || pieces[1].Length == 0 || _type != VeskSubmitType.login)
            return;
        var kind = int.Parse(pieces[0], CultureInfo.InvariantCulture);
        _hasEdit = true;
        SetValue($"{TwoRow}/time2", pieces[1]);
        (_selectAccountId, _selectAccountType) = (pieces[1], kind);
        Log.Info($"选择账号成功{kind};id:{pieces[1]}");
    }

    /// <summary>
    /// Used for something missing, and opens a popup; Toast is used for text of the wrong length or
    /// form.
    /// </summary>
    private static void Notice(string key) => ShowPopViewWithType(VeskPopType.noticeInput, VeskUtil.TextOf(key));

    private static void Toast(string key) => VeskCscMsgView.ShowMsg(VeskUtil.TextOf(key));

    /// <summary>
    /// Checks the text first, since all modes need it, and then builds the request of the mode.
    /// Each path shows the loading view once and sends one request, whose success or error callback
    /// closes the view.
    /// </summary>
    private void SubmitBtnClickHandler()
    {
        Log.Info("提交");
        var detail = _msgInput.Value;
        if (detail.Length == 0)
        {
            Notice("VESK_CSC_ADDTICKET_INPUT_DETAL");
            return;
        }
        if (detail.Length < _minInputLength && _type != VeskSubmitType.reply)
        {
            Toast("VESK_CSC_ADDTICKET_INPUT_DETAL_MIN");
            return;
        }
        if (detail.Length > _maxInputLength)
        {
            Toast("VESK_CSC_ADDTICKET_INPUT_DETAL_MAX");
            return;
        }
        var pictures = _problemImageControl!.FetcthImageList();
        var client = CscNetWorkManager.Instance;
        switch (_type)
        {
            case VeskSubmitType.reply:
                // The extra text must be a whole number here, or long.Parse throws; that happens
                // before the loading view is shown. The braces around pictures add to the
                // request's existing attachment list and do not replace it.
                var reply = new SimpleContentReq
                {
                    Game = Store.gameType,
                    TicketId = long.Parse(_otherInfo, CultureInfo.InvariantCulture),
                    Content = detail,
                    CreatorId = Store.userAccount,
                    Attachments = { pictures },
                };
                VeskCSCLoadingView.ShowLoading();
                client.AddReply(reply, _ => OnRePlaySuccess(), OnNetError);
                return;
            case VeskSubmitType.suggest:
                VeskCSCLoadingView.ShowLoading();
                var advice = Player(new SimpleAdviceReq());
                advice.Content = detail;
                advice.Attachments.Add(pictures);
                client.AddSuggest(advice, _ => OnSuggestSuccess(), OnNetError);
                return;
        }
        // Player runs before Complete because both may set ServerId: the stored server goes in
        // first, and a login ticket then overwrites it with the one picked.
        var ticket = Player(new TicketCreateReq());
        (ticket.Title, ticket.TitleType, ticket.Question) = (_otherInfo, (int)_type, detail);
        ticket.Attachments.Add(pictures);
        // Must come before the loading view: a refusal sends nothing, so no callback would come to
        // close it.
        if (!Complete(ticket))
            return;
        VeskCSCLoadingView.ShowLoading();
        client.AddTicket(ticket, _ => OnAddTicketSuccess(), OnNetError);
    }

    /// <summary>Fills in what the mode asks for; false, with the player told what is missing, when it is not there.</summary>
    private bool Complete(TicketCreateReq ticket)
    {
        // Checks stop at the first thing missing, so the player is told of one at a time, in the
        // order written here. The ticket's fields are set only after the checks of its mode have
        // passed.
        switch (_type)
        {
            case VeskSubmitType.game or VeskSubmitType.active:
                var named = _type == VeskSubmitType.game ? _selectGame : _selectActive;
                if (named.Length == 0)
                    return Refuse(
                        _type == VeskSubmitType.game
                            ? "VESK_CSC_ADDTICKET_INPUT_GAME"
                            : "VESK_CSC_ADDTICKET_INPUT_ACTIVE"
                    );
                if (!_hasSelectTime)
                    return Refuse("VESK_CSC_ADDTICKET_INPUT_TIME");
                (ticket.ActiveName, ticket.HappenTime) = (named, TimeUtil.GetTimeSpan(_selectTime));
                return true;
            // A login ticket carries no time. The number of the account kind goes into AccountId
            // and the account text into AccountInfo, and the picked service becomes ServerId.
            case VeskSubmitType.login:
                if (_selectAccountId.Length == 0)
                    return Refuse("VESK_CSC_ADDTICKET_INPUT_ACCOUNT");
                if (_selectError.Length == 0)
                    return Refuse("VESK_CSC_ADDTICKET_INPUT_ERROR");
                if (_selectService.Length == 0)
                    return Refuse("VESK_CSC_ADDTICKET_INPUT_SERVICE");
                // Applies to one kind only, so an account of another kind may hold signs such as
                // "@" or be shorter.
                if (
                    _selectAccountType == AccountKindName
                    && (!LettersAndDigits().IsMatch(_selectAccountId) || _selectAccountId.Length < ShortestAccountName)
                )
                {
                    Toast("VESK_CSC_ADDTICKET_INPUT_ACCOUNT_ERROR");
                    return false;
                }
                (ticket.AccountId, ticket.AccountInfo) = (_selectAccountType, _selectAccountId);
                (ticket.ErrorInfo, ticket.ServerId) = (_selectError, _selectService);
                return true;
            // Pay, player and other need only a time besides the detail.
            default:
                if (!_hasSelectTime)
                    return Refuse("VESK_CSC_ADDTICKET_INPUT_TIME");
                ticket.HappenTime = TimeUtil.GetTimeSpan(_selectTime);
                return true;
        }

        // Returns false so that a check can show its notice and leave Complete in one statement.
        static bool Refuse(string key)
        {
            Notice(key);
            return false;
        }
    }

    /// <summary>
    /// Copies the stored player and device data into the request and returns the same object, so
    /// the call can stand where the request is made. It sets neither the text nor the attachments,
    /// which the caller adds.
    /// </summary>
    private static T Player<T>(T request)
        where T : Google.Protobuf.IMessage
    {
        var data = Store;
        // IMessage declares none of these properties, so each request type sets them in its own
        // case. A new player field has to be added to both; a request of another type would come
        // back unfilled.
        switch (request)
        {
            case TicketCreateReq ticket:
                (ticket.UserAccount, ticket.GameType, ticket.ServerId, ticket.UserCodeStr) = (
                    data.userAccount,
                    data.gameType,
                    data.serverId,
                    data.userCode
                );
                (ticket.TeamName, ticket.VipLevelStr, ticket.TotalRechargeStr, ticket.DeviceType) = (
                    data.teamName,
                    data.vipLevel,
                    data.totalRecharge,
                    data.deviceType
                );
                (ticket.Os, ticket.Channel, ticket.AppVersion, ticket.RegisTime) = (
                    data.os,
                    data.channel,
                    data.appVersion,
                    data.regisTime
                );
                (ticket.TeamLevelStr, ticket.Extra) = (data.teamLevel, data.teamOtherInfo);
                break;
            case SimpleAdviceReq advice:
                (advice.UserAccount, advice.GameType, advice.ServerId, advice.UserCodeStr) = (
                    data.userAccount,
                    data.gameType,
                    data.serverId,
                    data.userCode
                );
                (advice.TeamName, advice.VipLevelStr, advice.TotalRechargeStr, advice.DeviceType) = (
                    data.teamName,
                    data.vipLevel,
                    data.totalRecharge,
                    data.deviceType
                );
                (advice.Os, advice.Channel, advice.AppVersion, advice.RegisTime) = (
                    data.os,
                    data.channel,
                    data.appVersion,
                    data.regisTime
                );
                (advice.TeamLevelStr, advice.Extra) = (data.teamLevel, data.teamOtherInfo);
                break;
        }
        return request;
    }

    /// <summary>
    /// Closes the loading view, shows the notice for the mode, and only then sends the messages to
    /// leave the form and show the list. The list message goes through the data manager, not
    /// through this view's own SendMessage.
    /// </summary>
    private void OnAddTicketSuccess()
    {
        VeskCSCLoadingView.CloseLoading();
        ShowPopViewWithType(
            VeskPopType.notice,
            VeskUtil.TextOf(_type == VeskSubmitType.login ? "VESK_CSC_ADDTICKET_LOGIN_SUC" : "VESK_CSC_ADDTICKET_SUC")
        );
        SendMessage(new VeskSDKMessage(MODULE_BACK_TOOR));
        VeskCSCDataManager.Instance.SendMessage(new VeskSDKMessage(MODULE_SHOW_LIST));
    }

    /// <summary>
    /// Sends the refresh message before the one that goes back, and shows no notice.
    /// </summary>
    private void OnRePlaySuccess()
    {
        VeskCSCLoadingView.CloseLoading();
        SendMessage(new VeskSDKMessage(MODULE_REPLY_DATA_REFRENSH));
        SendMessage(new VeskSDKMessage(MODULE_BACK));
    }

    /// <summary>
    /// Sends no message to leave: the form stays, with its text and pictures cleared, so that the
    /// same suggestion is not sent again by a second tap.
    /// </summary>
    private void OnSuggestSuccess()
    {
        VeskCSCLoadingView.CloseLoading();
        _msgInput.Value = "";
        _problemImageControl!.ClearImageInfo(false);
        ShowPopViewWithType(VeskPopType.notice, VeskUtil.TextOf("VESK_CSC_ADDADVICE_SUC"));
    }

    /// <summary>
    /// Leaves the text and the picks as they are, so the player can submit again without filling in
    /// the form anew.
    /// </summary>
    private static void OnNetError(string error) => VeskCSCLoadingView.CloseLoading();

    private void Back()
    {
        Log.Info("返回");
        if (!_hasEdit)
        {
            SendMessage(new VeskSDKMessage(MODULE_BACK));
            return;
        }
        // Replaces the callback of the last chooser; without this the answer to the question would
        // go to that chooser's handler.
        _didSelectAction = SureBack;
        ShowPopViewWithType(VeskPopType.notice, VeskUtil.TextOf("VESK_CSC_ADDTICKET_BACK_TIP"));
    }

    /// <summary>
    /// The parameter is there to fit the callback's type; the answer's text is not read.
    /// </summary>
    private void SureBack(string result) => SendMessage(new VeskSDKMessage(MODULE_BACK));

    /// <summary>
    /// Accepts ASCII letters and digits only, so "ab_123" fails. The regex source generator writes
    /// the body, which is why the method and its class are partial.
    /// </summary>
    [GeneratedRegex("^[A-Za-z0-9]+$")]
    private static partial Regex LettersAndDigits();
}
