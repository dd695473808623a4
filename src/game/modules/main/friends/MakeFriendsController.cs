/*
 * Handles the server side of finding players and answering applications. Start loads the
 * recommendations and listens for the events of single rows, while search and refresh come in as
 * messages from the view. Replies go into the FriendModel first and the view is then redrawn from
 * it, except a search hit, which is handed to the view directly. The view has to be set before
 * Start, since replies draw into it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.MainScreen.Friends;

/// <summary>Fetches recommendations, searches, applies, and answers applications.</summary>
public sealed class MakeFriendsController : Controller
{
    public MakeFriendsView MakeFriendsView = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private FriendModel _friendModel = null!;

    /// <summary>Takes the module's model when the controller joins the module.</summary>
    public override void Init() => _friendModel = GetData<FriendModel>();

    public override void Start()
    {
        // The first load runs without the blocking overlay and leaves Refresh unset, unlike
        // RefreshRecommentList.
        Requests.Send<CommentsRes>(this, CMD.FRIEND_COMMENTS, new CommentsReq(), GetCommentInfo, null);
        Own<int>(EventConst.FriendDoApply, DoApplyReq);
        Own<int>(EventConst.FriendAgree, AgreeReq);
        Own<int>(EventConst.FriendIgnore, IgnoreApplyReq);
    }

    public override void OnMessage(Message message)
    {
        // The body has to be a boxed int, as the view's Search sends it; null or another type
        // would throw here.
        if (message.Name == MessageConst.CMD_FRIENDS_SEARCH)
            SearchReq((int)message.Body!);
        else if (message.Name == MessageConst.CMD_FRIENDS_REFRESH)
            RefreshRecommentList();
    }

    public void RefreshRecommentList() =>
        Requests.SendBlocking<CommentsRes>(
            this,
            CMD.FRIEND_COMMENTS,
            new CommentsReq { Refresh = 1 },
            RefreshCommentCallBack,
            null
        );

    private void SearchReq(int friendId) =>
        Requests.SendBlocking<SearchRes>(
            this,
            CMD.FRIEND_SEARCH,
            new SearchReq { FriendId = friendId },
            SearchResCallback,
            null
        );

    private void GetCommentInfo(CommentsRes res)
    {
        _friendModel.InitCommentList(res);
        MakeFriendsView.SetData(_friendModel);
    }

    private void RefreshCommentCallBack(CommentsRes res)
    {
        Toast("Shop_RefreshTips");
        // The new time has to be in the model before SetData, because the view copies it there and
        // counts the cooldown from it.
        _friendModel.RefreshTime = res.RefreshTime;
        _friendModel.UpdateCommentList(res.FriendBases);
        MakeFriendsView.SetData(_friendModel);
    }

    /// <summary>
    /// A search without a hit stores null in the model and shows a message, leaving the list on
    /// screen as it was.
    /// </summary>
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
        Requests.Send<DoApplyRes>(
            this,
            CMD.FRIEND_DOAPPLY,
            new DoApplyReq { FriendId = friendId },
            GetApplyResCallback,
            null
        );
    }

    /// <summary>
    /// The reply's own id, not the one requested, tells the model which recommendation to update.
    /// The overlay shown by DoApplyReq is hidden here by hand, because plain Send was used.
    /// </summary>
    private void GetApplyResCallback(DoApplyRes res)
    {
        Log.Error(res.FriendId.ToString());
        LoadingOverlay.Instance.Hide();
        Toast("Friend_ApplySuccess");
        _friendModel.UpdateCommentList(res.FriendId);
        MakeFriendsView.SetData(_friendModel);
    }

    private void AgreeReq(int friendId) =>
        Requests.SendBlocking<AgreeRes>(
            this,
            CMD.FRIEND_AGREE,
            new AgreeReq { FriendId = friendId },
            AgreeResCallback,
            null
        );

    /// <summary>
    /// The new friend goes into the model before the application is dropped, and DropApplication
    /// does the redraw for both changes.
    /// </summary>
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
        Requests.SendBlocking<IgnoreRes>(
            this,
            CMD.FRIEND_IGNORE,
            new IgnoreReq { FriendId = friendId },
            IgnoreResCallback,
            null
        );

    private void IgnoreResCallback(IgnoreRes res) => DropApplication(res.FriendId);

    /// <summary>
    /// Shared by agreeing and ignoring: the model's application list is updated first, so that
    /// SetData then draws the shorter list and the right red point.
    /// </summary>
    private void DropApplication(int friendId)
    {
        _friendModel.UpdateApplyList(friendId);
        MakeFriendsView.SetData(_friendModel);
    }

    private static void Toast(string key) => FlowText.ShowMessage(I18NManager.Get(key));
}
