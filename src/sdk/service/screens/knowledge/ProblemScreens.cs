/*
 * Holds the panels, controllers and views of three screens: the answers under one label, a single
 * answer with its votes, and the ticket classes to choose from. A panel's setData goes to its
 * controller, which fills the view and calls the server through CscNetWorkManager; the chooser's
 * view makes its own request when it wakes. Views report taps by sending messages, and a list row
 * sends its answer object along. Replies can come after a screen has gone, so the callbacks check
 * IsAlive before they touch a view.
 */
using static Encore.Sdk.Service.VeskCSCBaseView;
using static Encore.Sdk.Service.VeskCSCMessageConst;

namespace Encore.Sdk.Service.Screens.Knowledge;

using System.Globalization;
using Encore.Proto.CustomerService;
using Encore.Sdk.Service.Screens.Popups;

/// <summary>A screen of the problem flow with a back button, a title bar and, in landscape, its own place.</summary>
public abstract class ProblemScreenView : VeskCSCBaseUIView
{
    private const float LandscapeX = -90.43f;

    /// <summary>
    /// In landscape the screen is shifted sideways and the node named Root under its grandparent is
    /// moved to the back. Where an ancestor or Root is missing, only that reordering is skipped.
    /// </summary>
    public override void Show(float delay)
    {
        if (Store.isLandscape)
        {
            Box.AnchoredPosition = new(LandscapeX, 0);
            SceneObject.Parent?.Parent?.TryFind("Root")?.MoveToBack();
        }
        SceneObject.SetActive(true);
    }

    public override void Hide() => SceneObject.SetActive(false);

    /// <summary>The back, close and contact buttons that the list and the answer share.</summary>
    protected void InitFrame(string contact)
    {
        // The contact argument is a path prefix for the contact nodes: empty when they sit
        // directly under the view, otherwise ending in a slash, as Content does.
        InitBaseUI();
        SendOnTap("BackButton", MODULE_BACK);
        Find("CloseBtn").GetOrAddComponent<VeskSDKEmpty4Raycast>();
        // Closing goes through the data manager's SendMessage, unlike the back and contact
        // buttons, which use SendOnTap.
        OnTap("CloseBtn", () => VeskCSCDataManager.Instance.SendMessage(new VeskSDKMessage(MODULE_CLOSE_ROOT)));
        SendOnTap($"{contact}ContactCustomerServiceButton", MODULE_OPEN_PROBLEMCLASS);
        SetKey(
            $"{contact}ContactCustomerServiceButton/ContactCustomerServiceText",
            "VESK_CSC_PROBLEM_CONTACT_SERVICE_HINT"
        );
        SetKey($"{contact}ContactCustomerServiceHintText", "VESK_CSC_PROBLEM_CONTACT_SERVICE_TIME_HINT");
        LoadUISettingTextColor(VeskAccountBaseSetting.TitleCharColor, "TitleText");
        LoadUISettingImageColor(VeskAccountBaseSetting.TitleColor, "TitleBackImage");
    }

    /// <summary>
    /// The row argument is the asset's name in the ListItem folder, such as ProblemListItem.
    /// </summary>
    protected SceneObject Clone(string row, SceneObject parent) =>
        PackagedResources.Load<SceneObject>($"{Store.VeskCscPath}/ListItem/{row}")!.Clone(parent);
}

public sealed class ProblemListPanel() : ServicePanel<ProblemListView, ProblemListController>("ProblemListView")
{
    public void setData(string title, long labelId) => _controller.setData(title, labelId);
}

/// <summary>The answers of one topic.</summary>
public sealed class ProblemListController : ServiceController<ProblemListView>
{
    public AccKnowledgeData? _accKnowledgeData { get; private set; }

    public void setData(string title, long labelId)
    {
        View!.SetTitle(title);
        VeskCSCLoadingView.ShowLoading();
        CscNetWorkManager.Instance.SearchNormalKnowledgeByLabel(
            labelId,
            reply =>
            {
                // Closed before the liveness check, so that a reply for a vanished screen still
                // takes the loading view away.
                VeskCSCLoadingView.CloseLoading();
                if (!View.IsAlive())
                    return;
                _accKnowledgeData = AccKnowledgeData.PharesData(reply);
                View!.Load(_accKnowledgeData);
            },
            error =>
            {
                VeskCSCLoadingView.CloseLoading();
                Log.Info($"请求失败={error}");
            }
        );
    }
}

public sealed class ProblemListView : ProblemScreenView
{
    private SceneObject _content;

    public void SetTitle(string title) => Find<Text>("TitleText").Value = Titled(title);

    /// <summary>
    /// Appends rows to whatever the content node already holds; an empty list adds nothing.
    /// </summary>
    public void Load(AccKnowledgeData data)
    {
        for (var i = 0; i < data.LablelList.Count; i++)
        {
            // Declared inside the loop, so each row's closure keeps its own entry and can ignore
            // the index it is given.
            var entry = data.LablelList[i];
            Clone("ProblemListItem", _content)
                .AddScriptComponent<ProblemListItemView>()
                .SetData(i, entry.Name, _ =>
                    SendMessage(new VeskSDKMessage(MODULE_ROOT_OPEN_DETAIL, parameters: [entry]))
                );
        }
    }

    protected override void Awake()
    {
        InitFrame("");
        _content = Find("ProblemListScrollView/Viewport/Content");
    }
}

public sealed class ProblemDetailsPanel()
    : ServicePanel<ProblemDetailsView, ProblemDetailsController>("ProblemDetailsView")
{
    public ProblemDetailsController Controller => _controller;

    public void setData(SimpleKnowledgeData answer) => _controller.setData(answer);
}

/// <summary>One answer and the player's vote on it.</summary>
public sealed class ProblemDetailsController : ServiceController<ProblemDetailsView>
{
    public const int Helpful = 1;
    public const int Unhelpful = 2;

    public SimpleKnowledgeData? _simpleKnowledgeData { get; private set; }

    /// <summary>The button of the vote under way; 0 when none is.</summary>
    public int _prosAndConsClick { get; private set; }

    /// <summary>What a vote's success does to the counts and the state: the changes (1 helpful +1, 2 unhelpful +1,
    /// 3 helpful -1, 4 unhelpful -1) and the new state.</summary>
    public static (int[] Changes, int State) Outcome(int before, int button) =>
        before == 0 ? ([button], button)
        : before == button ? ([before + 2], 0)
        : ([button, button == Helpful ? 4 : 3], button);

    /// <summary>
    /// The answer is kept by reference, so votes change the caller's object too. It is stored
    /// before the view gets Vote as its click handler, because Vote reads it from there.
    /// </summary>
    public void setData(SimpleKnowledgeData answer)
    {
        _simpleKnowledgeData = answer;
        View!.Load(answer, Vote);
    }

    /// <summary>
    /// Sends the vote and changes the counts only once the server accepts. With Good 5, Bad 2 and
    /// UserState 1, button 2 sends grade 2; Outcome gives changes 2 and 3, so Bad becomes 3, Good 4
    /// and UserState 2. A failure only frees the slot and leaves the answer untouched.
    /// </summary>
    public void Vote(int button)
    {
        // Overlapping votes would share the one slot, and the client and the server would part ways.
        if (_prosAndConsClick != 0 || _simpleKnowledgeData is not { } answer)
            return;
        _prosAndConsClick = button;
        // Pressing the button already chosen withdraws the vote, which the server is told as grade
        // 0.
        var grade = button == answer.UserState ? 0 : button;
        CscNetWorkManager.Instance.KnowledgeProsAndConsChange(
            answer.ID,
            grade,
            _ =>
            {
                // Must read the pressed button before the next line clears it, and UserState while
                // it still holds the state before the vote.
                var (changes, state) = Outcome(answer.UserState, _prosAndConsClick);
                _prosAndConsClick = 0;
                foreach (var change in changes)
                {
                    switch (change)
                    {
                        case 1:
                            answer.Good++;
                            break;
                        case 2:
                            answer.Bad++;
                            break;
                        case 3:
                            answer.Good--;
                            break;
                        case 4:
                            answer.Bad--;
                            break;
                    }
                    // The answer's own counts change even when the view is gone; only the display
                    // is skipped.
                    if (View.IsAlive())
                        View!.Count(change);
                }
                // Set outside the liveness check, so that the next vote on this answer starts from
                // the right state.
                answer.UserState = state;
                if (!View.IsAlive())
                    return;
                View!.SetVote(state);
                SendMessage(VeskSDKMessage.ToControllers(REFRESH_NORMAL_DATA));
            },
            _ => _prosAndConsClick = 0
        );
    }
}

public sealed class ProblemDetailsView : ProblemScreenView
{
    private const string Content = "ProblemDetailsViewContent/";

    private Image _pros;
    private Image _cons;
    private Text _prosSum;
    private Text _consSum;

    /// <summary>
    /// Needs the images and texts that Awake finds. Each call adds click handlers without removing
    /// earlier ones, so it expects one call per view.
    /// </summary>
    public void Load(SimpleKnowledgeData answer, Action<int> vote)
    {
        Find<Text>("TitleText").Value = answer.Name;
        Find<Text>($"{Content}ContentScrollView/ContentText").Value = answer.Content;
        // Written in the invariant culture because Count parses this text back.
        _prosSum.Value = answer.Good.ToString(CultureInfo.InvariantCulture);
        _consSum.Value = answer.Bad.ToString(CultureInfo.InvariantCulture);
        _pros.SceneObject.GetComponent<Button>().Clicked += () => vote(ProblemDetailsController.Helpful);
        _cons.SceneObject.GetComponent<Button>().Clicked += () => vote(ProblemDetailsController.Unhelpful);
        SetVote(answer.UserState);
    }

    public void SetVote(int state)
    {
        var (pros, cons) = state switch
        {
            0 => ("Service_Good_Not_Choose", "Service_Bad_Not_Choose"),
            1 => ("Service_Good_Choose", "Service_Bad_Not_Choose"),
            2 => ("Service_Good_Not_Choose", "Service_Bad_Choose"),
            _ => ("", ""),
        };
        // An unknown state yields empty names, and the sprites then stay as they were.
        if (pros.Length == 0)
            return;
        _pros.Sprite = VeskUtil.LoadSprite(pros);
        _cons.Sprite = VeskUtil.LoadSprite(cons);
    }

    /// <summary>Changes a shown count by one, read back from its text.</summary>
    public void Count(int change)
    {
        // Changes 1 and 3 belong to the helpful count, 2 and 4 to the unhelpful one.
        var text = change is 1 or 3 ? _prosSum : _consSum;
        // Text that is not a number counts as 0.
        var shown = int.TryParse(text.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
        // Changes 1 and 2 add one, 3 and 4 take one away: a shown 12 with change 3 becomes 11.
        text.Value = (shown + (change <= 2 ? 1 : -1)).ToString(CultureInfo.InvariantCulture);
    }

    protected override void Awake()
    {
        InitFrame(Content);
        _pros = Find<Image>($"{Content}ProsButton");
        _cons = Find<Image>($"{Content}ConsButton");
        _prosSum = Find<Text>($"{Content}ProsButton/ProsSumText");
        _consSum = Find<Text>($"{Content}ConsButton/ConsSumText");
    }
}

public sealed class ProblemChooseViewPanel()
    : ServicePanel<ProblemChooseView, ProblemChooseViewController>("ProblemChooseView");

public sealed class ProblemChooseViewController : ServiceController<ProblemChooseView>
{
    /// <summary>
    /// Messages sent to controllers have no effect on the chooser.
    /// </summary>
    public override void OnMessage(VeskSDKMessage message) { }
}

/// <summary>The kinds of problem a ticket may be about, each with its remark behind a tip.</summary>
public sealed class ProblemChooseView : VeskCSCBaseUIView
{
    private readonly List<SceneObject> _itemList = [];
    /// <summary>
    /// Parallel to _itemList: both grow by one entry per label, in reply order.
    /// </summary>
    private readonly List<SceneObject> _tipAnchors = [];
    private SceneObject _tips;
    private Text _tipsText;
    private SceneObject _content;

    /// <summary>
    /// Also decides whether a tap opens or closes the tip; -1 matches no row.
    /// </summary>
    public int _showTipsIndex { get; private set; } = -1;

    /// <summary>
    /// A live view of the rows, empty until the class list has arrived.
    /// </summary>
    public IReadOnlyList<SceneObject> Items => _itemList;

    public override void Show(float delay) => SceneObject.SetActive(true);

    public override void Hide() => SceneObject.SetActive(false);

    public void ShowTip(int index, string remark)
    {
        // Tested before the remark, so a second tap on the same row closes its tip.
        if (index == _showTipsIndex)
        {
            HideTips();
            return;
        }
        // Leaves a tip open on another row as it is.
        if (remark.Length == 0)
            return;
        _showTipsIndex = index;
        _tipsText.Value = remark;
        _tips.SetActive(true);
        // One bubble serves all rows, so it is moved to the anchor of the tapped one.
        _tips.WorldPosition = _tipAnchors[index].WorldPosition;
    }

    public void HideTips()
    {
        _tipsText.Value = "";
        // Without this reset, the next tap on the same row would be taken for a closing one.
        _showTipsIndex = -1;
        _tips.SetActive(false);
    }

    protected override void Awake()
    {
        Find<Text>("titleText").Value = Titled(VeskUtil.TextOf("VESK_CSC_ADDTICKET_TITLE"));
        LoadUISettingTextColor(VeskAccountBaseSetting.TitleCharColor, "titleText");
        LoadUISettingImageColor(VeskAccountBaseSetting.TitleColor, "titleBackImage");
        SendOnTap("backButton", MODULE_BACK);
        OnTap("closeButton", () => VeskPopupManager.Instance.Close(true, ""));
        _tips = Find("TipsBackImage");
        _tipsText = Find<Text>("TipsBackImage/TipsText");
        _content = Find("ClassifyScrollView/Viewport/Content");
        // Comes after the lookups it depends on and before any row exists, so the screen starts
        // with no tip open.
        HideTips();
        InitBaseUI();
        // The bubble lies outside the scrolled content and keeps its position, so it would
        // otherwise part from its row.
        Find<ScrollView>("ClassifyScrollView").Scrolled += _ => HideTips();
        VeskCSCLoadingView.ShowLoading();
        CscNetWorkManager.Instance.GetTicketClassList(
            reply =>
            {
                // Closed whether or not the view is still alive, since the loading view is not
                // part of this screen.
                VeskCSCLoadingView.CloseLoading();
                if (this.IsAlive())
                    Load(reply);
            },
            _ => VeskCSCLoadingView.CloseLoading()
        );
    }

    private void Load(LabelListRes reply)
    {
        for (var i = 0; i < reply.Labels.Count; i++)
        {
            // Copies the index for each pass, because closures over the loop variable would all
            // see its final value.
            var (index, label) = (i, reply.Labels[i]);
            var item = PackagedResources
                .Load<SceneObject>($"{Store.VeskCscPath}/ListItem/ProblemClassListItem")!
                .Clone(_content);
            item.AddScriptComponent<ProblemClassItemView>()
                .LoadData(
                    label.Name,
                    label.Remark,
                    () => ShowTip(index, label.Remark),
                    () =>
                    {
                        // The tip is closed first, so it is not still open if the player comes
                        // back to this screen.
                        HideTips();
                        SendMessage(
                            new VeskSDKMessage(MODULE_OPEN_PROBLEMSUBMIT, parameters: [label.QuestionType, label.Name])
                        );
                    }
                );
            // Added at the same position as the row's index, which ShowTip relies on.
            _tipAnchors.Add(item.Find("ClassContent/TipsView/TipsBackImage"));
            _itemList.Add(item);
        }
    }
}
