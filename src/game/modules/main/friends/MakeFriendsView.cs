/*
 * Shows the page for finding players and the page of applications, one at a time. SetData copies
 * the lists and the refresh time from the model and redraws the tab held in _curstate; switching
 * tabs redraws from those copies without asking the server. Recommendations and a search result
 * share one recycling list, whose Fill callback is swapped to suit. Awake has to bind the lists
 * and read the cooldown length before SetData or a tap can work.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Encore.Game.Modules.MainScreen.Friends;

/// <summary>Two tabs: recommended or searched players, and applications.</summary>
public sealed class MakeFriendsView : View
{
    internal const int FindTab = 0;
    internal const int ApplyTab = 1;

    private List<FriendBaseInfo> _friendcommentlist = [];
    private List<FriendBaseInfo> _friendApplyList = [];
    private FriendBaseInfo? _searchItem;
    /// <summary>
    /// Starts at 0, which equals FindTab, so the first SetData draws the find page.
    /// </summary>
    private int _curstate;
    private long _refreshTime;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int refreshMaxTime;
    private TimerHandler? _handler;
    private RecyclingList _findList = null!;
    private RecyclingList _applyList = null!;

    private static int OwnId => GlobalData.PlayerModel.PlayerVo.UserId;

    /// <summary>
    /// Milliseconds until a refresh is allowed; zero or less means now. With a refresh time of
    /// 1,000,000, an interval of 60 seconds and a clock at 1,045,000, the result is 1,060,000 -
    /// 1,045,000 = 15,000.
    /// </summary>
    private long CooldownLeft =>
        _refreshTime + refreshMaxTime * TimeSpan.MillisecondsPerSecond - ClientTimer.Instance.GetCurrentTimeStamp();

    public void SetData(FriendModel model)
    {
        (_friendcommentlist, _friendApplyList, _refreshTime) = (
            model.FriendCommentList,
            model.FriendApplyList,
            model.RefreshTime
        );
        Find<Text>("FindPage/FriendsNumTxt").Value = I18NManager.Get("Friend_MyGameId", OwnId);
        Find("TopTab/ApplyToggle/Image").SetActive(_friendApplyList.Count > 0);
        if (_curstate != FindTab)
        {
            SetApplyData(_friendApplyList);
            ChangeViewState(ApplyTab);
        }
        else
        {
            // This also puts the recommendations back in place of a search result, since
            // SetCommentData resets the Fill callback.
            SetCommentData(_friendcommentlist);
            ChangeViewState(FindTab);
        }
    }

    public void SetSearchFriendItem(FriendBaseInfo info)
    {
        // The item is stored before the refresh because ShowSearchItem reads the field, whatever
        // the index; the count of 1 gives the list a single row.
        _searchItem = info;
        _findList.Fill = ShowSearchItem;
        _findList.Count = 1;
        _findList.RefreshCells();
    }

    public void SetCommentData(List<FriendBaseInfo>? list)
    {
        // Fill is set each time because a search may have left ShowSearchItem in it. A null list
        // counts as empty.
        _findList.Fill = UpdateCommentList;
        _findList.Count = list?.Count ?? 0;
        _findList.RefreshCells();
    }

    public void SetApplyData(List<FriendBaseInfo>? list)
    {
        _applyList.Count = list?.Count ?? 0;
        _applyList.RefreshCells();
    }

    public void UpdateCommentList(SceneObject cell, int index) =>
        cell.GetComponent<FindAndApplyItem>().SetData(_friendcommentlist[index], FindTab);

    public void UpdateApplyList(SceneObject cell, int index) =>
        cell.GetComponent<FindAndApplyItem>().SetData(_friendApplyList[index], ApplyTab);

    public void ShowSearchItem(SceneObject cell, int index) =>
        cell.GetComponent<FindAndApplyItem>().SetData(_searchItem!, FindTab);

    protected override void Awake()
    {
        _findList = Find<RecyclingList>("FindPage/RecommendingList");
        _applyList = Find<RecyclingList>("ApplyPage/ApplyList");
        _applyList.Fill = UpdateApplyList;
        foreach (var tab in (string[])["TopTab/FindToggle", "TopTab/ApplyToggle"])
        {
            Find<Toggle>(tab).Changed += ChangePanel;
        }
        Find<Button>("FindPage/FindBtn").Clicked += Search;
        Find<Button>("FindPage/RefreshBtn").Clicked += Refresh;
        Find<Text>("FindPage/RefreshBtn/Text").Value = I18NManager.Get("Common_Refresh");
        refreshMaxTime = GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.FRIEND_SEARCH_INTERVAL_ID);
        // The ticker is registered with no screen as its owner, so OnDestroy removes it by the
        // handler kept here.
        _handler = ClientTimer.Instance.AddTicker(nameof(UpdateAutoChange), 1, UpdateAutoChange, Owners.NoScreen);
    }

    protected override void OnDestroy() => ClientTimer.Instance.RemoveCountDown(_handler);

    /// <summary>The tab that has just come on shows its list.</summary>
    private void ChangePanel(bool isOn)
    {
        // Both toggles share this handler, and the one being switched off reports too; only the
        // one switched on counts.
        if (!isOn)
            return;
        // The event carries no tab, so the name of the selected object decides. Any other name, or
        // no selection, changes nothing.
        var tab = Selection.Current?.Name;
        Log.Info($"OnTabChange===>{tab}");
        if (tab == "FindToggle")
        {
            SetCommentData(_friendcommentlist);
            ChangeViewState(FindTab);
        }
        else if (tab == "ApplyToggle")
        {
            SetApplyData(_friendApplyList);
            ChangeViewState(ApplyTab);
        }
    }

    private void ChangeViewState(int state)
    {
        _curstate = state;
        Find("FindPage").SetActive(state == FindTab);
        Find("ApplyPage").SetActive(state == ApplyTab);
    }

    /// <summary>
    /// The tick count is ignored; the time left is worked out anew from the clock, so the label
    /// returns to the refresh text once the cooldown has run out.
    /// </summary>
    private void UpdateAutoChange(int count) =>
        Find<Text>("FindPage/RefreshBtn/Text").Value =
            CooldownLeft > 0 ? DateUtil.GetTimeFormat(CooldownLeft) : I18NManager.Get("Common_Refresh");

    private void Refresh()
    {
        // During the cooldown the tap only brings a message and no request is sent.
        if (CooldownLeft > 0)
            FlowText.ShowMessage(I18NManager.Get("Friend_CoolDownRefresh"));
        else
            SendMessage(new Message(MessageConst.CMD_FRIENDS_REFRESH));
    }

    private void Search()
    {
        var typed = Find<InputField>("FindPage/InputField").Value;
        // Accepts digits with an optional leading sign. Empty text, spaces, "1,000" or a number
        // beyond the int range such as 3000000000 fails and brings the hint about ids.
        if (!int.TryParse(typed, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id))
            FlowText.ShowMessage(I18NManager.Get("Friend_SearchFromId"));
        else if (id == OwnId)
            FlowText.ShowMessage(I18NManager.Get("Friend_CannotAddSelf"));
        else
            SendMessage(new Message(MessageConst.CMD_FRIENDS_SEARCH, id, MessageReciverType.CONTROLLER));
    }
}
