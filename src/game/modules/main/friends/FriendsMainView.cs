/*
 * Draws the friend list, the player's own summary and the energy collected today. Awake binds the
 * recycling list and turns button taps into messages; after that the controller calls SetData
 * whenever the model has changed. The list asks for its cells by index, and ListUpdataCallback
 * answers from _friensData, so that field has to be current before the cells are refreshed.
 */
namespace Encore.Game.Modules.MainScreen.Friends;

/// <summary>The friends, over the player's own summary.</summary>
public sealed class FriendsMainView : View
{
    private List<FriendInfo> _friensData = [];
    private RecyclingList _list = null!;

    public void SetData(FriendModel model)
    {
        _friensData = model.FriendMainInfoList;
        // Sort takes no comparer, so the order is the one FriendInfo defines for itself. It runs
        // before the refresh because cells look up friends by position.
        _friensData.Sort();
        Find("NoFriendTips").SetActive(_friensData.Count == 0);
        SetFriendsData(_friensData);
        SetBottomInfo();
        Find<Text>("UserInfo/GetPowerNum").Value = I18NManager.Get(
            "Friend_PowerCollected",
            model.DailyPower,
            FriendModel.DailyMaxPower
        );
    }

    /// <summary>
    /// Only the count is taken from the argument; the cells read _friensData, so both have to be
    /// the same list.
    /// </summary>
    public void SetFriendsData(List<FriendInfo> list)
    {
        _list.Count = list.Count;
        _list.RefreshCells();
    }

    public void SetRedPoint(FriendModel model) =>
        Find("MakeFriendsBtn/Image").SetActive(model.FriendApplyList.Count > 0);

    protected override void Awake()
    {
        _list = Find<RecyclingList>("FriendsList");
        _list.Fill = ListUpdataCallback;
        SendOnTap("UserInfo/GetPowersBtn", MessageConst.CMD_FRIENDS_GRTPOWER);
        SendOnTap("UserInfo/SendPowerBtn", MessageConst.CMD_FRIENDS_GIVEAllPOWER);
        SendOnTap("MakeFriendsBtn", MessageConst.MODULE_FRIENDS_GOTO_MAKE_FRIENDS);
    }

    private void ListUpdataCallback(SceneObject cell, int index) =>
        cell.GetComponent<FriendItem>().SetData(_friensData[index]);

    private void SendOnTap(string button, string message) =>
        Find<Button>(button).Clicked += () => SendMessage(new Message(message));

    private void SetBottomInfo()
    {
        var player = GlobalData.PlayerModel.PlayerVo;
        var mostFriends = GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.FRIEND_MAX_NUM_ID);
        Find<Text>("FriendsNumBg/FriendsNumTxt").Value = I18NManager.Get(
            "Friend_FriendsNum",
            _friensData.Count,
            mostFriends
        );
        // The user name is passed twice, filling both the name line and the supporter line.
        PlayerSummary.Show(
            Find("UserInfo"),
            player.UserName,
            player.UserName,
            player.Level,
            GlobalData.CardModel.UserCardList.Count
        );
        Find<Text>("UserInfo/Ranking/RankingTxt").Value = "";
    }
}
