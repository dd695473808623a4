/*
 * Fetches the ticket classes as soon as it wakes and builds one row for each, all sharing a single
 * tip bubble. Awake binds the nodes and asks the server; the reply goes to Load, which clones the
 * rows and records an anchor for each, and ShowTip later uses that anchor to place the bubble.
 * Tapping a row hides the tip and sends the row's question type and name on in a message.
 */
using static Encore.Sdk.Service.VeskCSCBaseView;
using static Encore.Sdk.Service.VeskCSCMessageConst;

namespace Encore.Sdk.Service.Screens.Knowledge;

using Encore.Sdk.Service.Screens.Popups;
using net.dravenor.csc.bean.protocol;

/// <summary>The kinds of problem a ticket may be about, each with its remark behind a tip.</summary>
public sealed class ProblemChooseView : VeskCSCBaseUIView
{
    private readonly List<SceneObject> _itemList = [];
    /// <summary>
    /// Filled by Load in label order, so a row's index finds its own anchor.
    /// </summary>
    private readonly List<SceneObject> _tipAnchors = [];
    private SceneObject _tips = null!;
    private Text _tipsText = null!;
    private SceneObject _content = null!;

    /// <summary>
    /// Row whose tip is open, or -1 when none is.
    /// </summary>
    public int _showTipsIndex { get; private set; } = -1;

    public override void Show(float delay) => SceneObject.SetActive(true);

    public override void Hide() => SceneObject.SetActive(false);

    /// <summary>
    /// Toggles the bubble: with row 0 open, a tap on row 2 moves it there, and a second tap on row
    /// 2 closes it. An empty remark leaves things as they are.
    /// </summary>
    public void ShowTip(int index, string remark)
    {
        if (index == _showTipsIndex)
        {
            HideTips();
            return;
        }
        if (remark.Length == 0)
            return;
        _showTipsIndex = index;
        _tipsText.Value = remark;
        _tips.SetActive(true);
        _tips.WorldPosition = _tipAnchors[index].WorldPosition;
    }

    public void HideTips()
    {
        _tipsText.Value = "";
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
        // Reads _tips and _tipsText, so it has to follow their lookup.
        HideTips();
        InitBaseUI();
        // The bubble is placed once and does not follow its row, so scrolling hides it.
        Find<ScrollView>("ClassifyScrollView").Scrolled += _ => HideTips();
        VeskCSCLoadingView.ShowLoading();
        CscNetWorkManager.Instance.GetTicketClassList(
            reply =>
            {
                VeskCSCLoadingView.CloseLoading();
                Load(reply);
            },
            _ => VeskCSCLoadingView.CloseLoading()
        );
    }

    private void Load(LabelListRes reply)
    {
        for (var i = 0; i < reply.Labels.Count; i++)
        {
            // The loop variable is shared by the closures, so each row captures its own copy of
            // the index.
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
                        HideTips();
                        SendMessage(
                            new VeskSDKMessage(MODULE_OPEN_PROBLEMSUBMIT, parameters: [label.QuestionType, label.Name])
                        );
                    }
                );
            _tipAnchors.Add(item.Find("ClassContent/TipsView/TipsBackImage"));
            _itemList.Add(item);
        }
    }
}
