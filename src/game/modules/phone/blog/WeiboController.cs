namespace Encore.Game.Modules.Phone.Blog;

/// <summary>Publishes the player's blog posts and likes posts.</summary>
public sealed class WeiboController : Controller
{
    public WeiboView View = null!;

    public override void Start()
    {
        base.Start();
        EventDispatcher.AddEventListener<int>(EventConst.PhoneWeiboItemLikeClick, OnClickWeiboLickItem);
        EventDispatcher.AddEventListener<int>(EventConst.PhoneWeiboItemPublishClick, OnPublishWeibo);
        View.SetData(GlobalData.PhoneData.UserWeiboList!);
    }

    /// <summary>Takes every listener of the blog's two events away, not only its own.</summary>
    public override void Destroy()
    {
        EventDispatcher.RemoveEvent(EventConst.PhoneWeiboItemLikeClick);
        EventDispatcher.RemoveEvent(EventConst.PhoneWeiboItemPublishClick);
        base.Destroy();
    }

    public void Show() => View.Show(0);

    public void Hide() => View.Hide();

    public void OnPublishWeibo(int sceneID) =>
        Requests.Send<PubMicroBlogRes>(
            this,
            CMD.PHONEC_WEIBO_PUBLISH,
            new PubMicroBlogReq { SceneId = sceneID },
            OnPublishWeiboHandler,
            _ => View.SetData(GlobalData.PhoneData.UserWeiboList!)
        );

    public void OnClickWeiboLickItem(int sceneID) =>
        Requests.Send<LikeMicroBlogRes>(
            Owners.NoScreen,
            CMD.PHONEC_WEIBO_LIKE,
            new LikeMicroBlogReq { SceneId = sceneID },
            OnLikeWeiboHandler,
            null
        );

    /// <summary>The post is published also when the screen has gone meanwhile.</summary>
    public void OnPublishWeiboHandler(PubMicroBlogRes obj) => GlobalData.PhoneData.UpdateWeiboData(obj.MicroBlog);

    /// <summary>The row shows the like already.</summary>
    public void OnLikeWeiboHandler(LikeMicroBlogRes obj)
    {
        GlobalData.PhoneData.UpdateWeiboData(obj.MicroBlog);
    }
}
