/*
 * Turns the clicks on posts and replies into requests and hands PhoneData's list to the view. A
 * reply takes two events: the first opens the view's reply panel, the second carries the chosen id
 * and sends it. Each request has a handler that stores the returned post in PhoneData and a
 * callback that redraws from there, so the redraw relies on the storing having come first.
 */
namespace Encore.Game.Modules.Phone.Circle;

/// <summary>Publishes the player's posts and sends the replies chosen under a post.</summary>
public sealed class FriendsCircleController : Controller
{
    /// <summary>
    /// Must be set before Start, which fills it.
    /// </summary>
    public FriendsCircleView View = null!;

    public override void Start()
    {
        base.Start();
        Listen<int>(EventConst.PhoneFriendCirclePublishClick, OnClickFriendCirclePublish);
        // Registered on the dispatcher directly, so Destroy has to remove it with the same types
        // and handler.
        EventDispatcher.AddEventListener<int, SceneObject, List<int>>(
            EventConst.PhoneFriendCircleReplyClick,
            OnClickFriendCircleReply
        );
        Listen<int, int>(EventConst.ClickFriendCircleItemReplyClick, OnClickFriendCircleItemReply);
        View.SetData(GlobalData.PhoneData.UserFriendCircleList!);
    }

    /// <summary>Takes away its own handlers only.</summary>
    public override void Destroy()
    {
        base.Destroy();
        EventDispatcher.RemoveEventListener<int, SceneObject, List<int>>(
            EventConst.PhoneFriendCircleReplyClick,
            OnClickFriendCircleReply
        );
    }

    public void Show() => View.Show(0);

    public void Hide() => View.Hide();

    /// <summary>
    /// Publishing changes which posts are shown, so the view rebuilds its list through AddData.
    /// </summary>
    public void OnClickFriendCirclePublish(int sceneId) =>
        Requests.Send<PubFriendCircleRes>(
            this,
            CMD.PHONEC_FRIENDCIRCLE_PUBLISH,
            new PubFriendCircleReq { SceneId = sceneId },
            OnPublishFriendCircleHandler,
            _ => View.AddData(GlobalData.PhoneData.UserFriendCircleList!)
        );

    public void OnClickFriendCircleReply(int sceneId, SceneObject obj, List<int> ids) =>
        View.ShowReplay(sceneId, obj, ids);

    /// <summary>
    /// sceneIdx is the id of the talk picked in the reply panel. Only the post's thread changes, so
    /// UpdateData is enough.
    /// </summary>
    public void OnClickFriendCircleItemReply(int sceneId, int sceneIdx) =>
        Requests.Send<CommentFriendCircleRes>(
            this,
            CMD.PHONEC_FRIENDCIRCLE_COMMENT,
            new CommentFriendCircleReq { SceneId = sceneId, ReplayId = sceneIdx },
            OnCommentFriendCircleHandler,
            _ => View.UpdateData(GlobalData.PhoneData.UserFriendCircleList!)
        );

    // The posts and replies are the player's also when the screen has gone meanwhile.
    public void OnPublishFriendCircleHandler(PubFriendCircleRes res) =>
        GlobalData.PhoneData.UpdateFriendCircleData(res.FriendCircle);

    public void OnCommentFriendCircleHandler(CommentFriendCircleRes res) =>
        GlobalData.PhoneData.UpdateFriendCircleData(res.FriendCircle);
}
