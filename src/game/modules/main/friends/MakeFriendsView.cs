using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Encore.Game.Modules.MainScreen.Friends;

/// <summary>Two tabs: recommended or searched players, and applications.</summary>
public sealed class MakeFriendsView : View
{
    public const int FindTab = 0;
    public const int ApplyTab = 1;

    private List<FriendBaseInfo> _friendcommentlist = [];
    private List<FriendBaseInfo> _friendApplyList = [];
    private int _curstate;
    private long _refreshTime;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int refreshMaxTime;
    private TimerHandler? _handler;

    private static int OwnId => GlobalData.PlayerModel.PlayerVo.UserId;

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
        Find("ApplyPage/NoRequests").SetActive(_friendApplyList.Count == 0);
        ChangeViewState(_curstate);
        UpdateAutoChange();
    }

    public void SetSearchFriendItem(FriendBaseInfo info) => ShowPlayers([info], FindTab);

    protected override void Awake()
    {
        BindTab("TopTab/FindToggle", FindTab);
        BindTab("TopTab/ApplyToggle", ApplyTab);
        Find<Button>("FindPage/FindBtn").Clicked += Search;
        Find<Button>("FindPage/RefreshBtn").Clicked += Refresh;
        refreshMaxTime = GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.FRIEND_SEARCH_INTERVAL_ID);
        _handler = ClientTimer.Instance.AddTicker(nameof(UpdateAutoChange), 1, _ => UpdateAutoChange());
    }

    protected override void OnDestroy() => ClientTimer.Instance.RemoveCountDown(_handler);

    private void BindTab(string path, int state) => Find<Toggle>(path).SwitchedOn += () => ChangeViewState(state);

    private void ChangeViewState(int state)
    {
        _curstate = state;
        Find("FindPage").SetActive(state == FindTab);
        Find("ApplyPage").SetActive(state == ApplyTab);
        ShowPlayers(state == FindTab ? _friendcommentlist : _friendApplyList, state);
    }

    private void ShowPlayers(List<FriendBaseInfo> players, int state)
    {
        var list = Find<RecyclingList>(state == FindTab ? "FindPage/RecommendingList" : "ApplyPage/ApplyList");
        list.Fill = (cell, index) => cell.GetComponent<FindAndApplyItem>().SetData(players[index], state);
        list.Count = players.Count;
        list.RefreshCells();
    }

    private void UpdateAutoChange() =>
        Find<Text>("FindPage/RefreshBtn/Text").Value =
            CooldownLeft > 0 ? DateUtil.GetTimeFormat(CooldownLeft) : I18NManager.Get("Common_Refresh");

    private void Refresh()
    {
        if (CooldownLeft > 0)
            FlowText.ShowMessage(I18NManager.Get("Friend_CoolDownRefresh"));
        else
            SendMessage(new Message(MessageConst.CMD_FRIENDS_REFRESH));
    }

    private void Search()
    {
        var typed = Find<InputField>("FindPage/InputField").Value;
        if (!int.TryParse(typed, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id))
            FlowText.ShowMessage(I18NManager.Get("Friend_SearchFromId"));
        else if (id == OwnId)
            FlowText.ShowMessage(I18NManager.Get("Friend_CannotAddSelf"));
        else
            SendMessage(new Message(MessageConst.CMD_FRIENDS_SEARCH, id, MessageReciverType.CONTROLLER));
    }
}
