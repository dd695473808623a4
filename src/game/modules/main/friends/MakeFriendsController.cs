namespace Encore.Game.Modules.MainScreen.Friends;

/// <summary>Fetches recommendations, searches, applies, and answers applications.</summary>
public sealed class MakeFriendsController : FriendsController
{
    public MakeFriendsView MakeFriendsView = null!;

    public override void Start()
    {
        Request<CommentsRes>(CMD.FRIEND_COMMENTS, new CommentsReq(), GetCommentInfo, blocks: false);
        Own<int>(EventConst.FriendDoApply, DoApplyReq);
        Own<int>(EventConst.FriendAgree, AgreeReq);
        Own<int>(EventConst.FriendIgnore, IgnoreApplyReq);
    }

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.CMD_FRIENDS_SEARCH)
            SearchReq((int)message.Body!);
        else if (message.Name == MessageConst.CMD_FRIENDS_REFRESH)
            RefreshRecommentList();
    }

    public void RefreshRecommentList() =>
        Request<CommentsRes>(CMD.FRIEND_COMMENTS, new CommentsReq { Refresh = 1 }, RefreshCommentCallBack);

    private void SearchReq(int friendId) =>
        Request<SearchRes>(CMD.FRIEND_SEARCH, new SearchReq { FriendId = friendId }, SearchResCallback);

    private void GetCommentInfo(CommentsRes res)
    {
        _friendModel.InitCommentList(res);
        MakeFriendsView.SetData(_friendModel);
    }

    private void RefreshCommentCallBack(CommentsRes res)
    {
        Toast("Shop_RefreshTips");
        _friendModel.RefreshTime = res.RefreshTime;
        _friendModel.UpdateCommentList(res.FriendBases);
        MakeFriendsView.SetData(_friendModel);
    }

    private void SearchResCallback(SearchRes res)
    {
        _friendModel.SearchFriendInfo = res.FriendBase;
        Log.Error(Wire.Text(res.FriendBase));
        if (res.FriendBase == null)
            Toast("Friend_NoThisFriend");
        else
            MakeFriendsView.SetSearchFriendItem(res.FriendBase);
    }

    // The overlay comes before the id's line, and goes after the reply's.
    private void DoApplyReq(int friendId)
    {
        LoadingOverlay.Instance.Show();
        Log.Error(friendId.ToString());
        Request<DoApplyRes>(
            CMD.FRIEND_DOAPPLY,
            new DoApplyReq { FriendId = friendId },
            GetApplyResCallback,
            blocks: false
        );
    }

    private void GetApplyResCallback(DoApplyRes res)
    {
        Log.Error(res.FriendId.ToString());
        LoadingOverlay.Instance.Hide();
        Toast("Friend_ApplySuccess");
        _friendModel.UpdateCommentList(res.FriendId);
        MakeFriendsView.SetData(_friendModel);
    }

    private void AgreeReq(int friendId) =>
        Request<AgreeRes>(CMD.FRIEND_AGREE, new AgreeReq { FriendId = friendId }, AgreeResCallback);

    private void AgreeResCallback(AgreeRes res)
    {
        Toast("Friend_AddFriendSuccess");
        var friend = res.UserFriend;
        if (friend is not null)
            _friendModel.AddFriend(friend);
        // No player has the id 0: a reply without the new friend drops no application but still sets the red point.
        DropApplication(friend?.UserId ?? 0);
    }

    private void IgnoreApplyReq(int friendId) =>
        Request<IgnoreRes>(CMD.FRIEND_IGNORE, new IgnoreReq { FriendId = friendId }, IgnoreResCallback);

    private void IgnoreResCallback(IgnoreRes res) => DropApplication(res.FriendId);

    private void DropApplication(int friendId)
    {
        _friendModel.UpdateApplyList(friendId);
        MakeFriendsView.SetData(_friendModel);
    }
}
