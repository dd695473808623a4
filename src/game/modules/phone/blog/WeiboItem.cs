/*
 * Fills one blog row from a post and its script, and lets the player like it. SetData must run
 * before a click, since the click handler and the like count read the post it stores. A click
 * changes the row at once and raises an event with the scene id; WeiboController sends the
 * request, and its reply updates the model.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Encore.Game.Modules.Phone.Blog;

/// <summary>A blog post: poster, time, words, photo and counts, and a like that the player gives once.</summary>
public sealed class WeiboItem : Component
{
    private const string Liked = "UIAtlas_Phone_WeiboLike2";

    private WeiboVo _data = null!;

    // The blog lists only the posts that have a script.
    private WeiboSceneInfo Post => _data.WeiboRuleInfo!.weiboSceneInfo;

    [MemberNotNull(nameof(_data))]
    public void SetData(WeiboVo data)
    {
        _data = data;
        var post = Post;
        // Ids up to 4 get their name from the game, 0 being the player's current user name; from 5
        // on the script carries it.
        Find<Text>("Title/BlogNameTxt").Value = post.NpcId <= 4 ? PhoneData.GetNpcNameById(post.NpcId) : post.NpcName;
        Find<Text>("ContentLayout/Text").Value = post.TitleContent;
        Find<Text>("Title/LastTimeTxt").Value = PhoneTime.Of(data.CreateTime);
        var hasPicture = post.BackgroundId is not ("0" or "");
        if (hasPicture)
            Find<RawImage>("ContentLayout/Image/Image").Texture = PhoneArt.Load(
                $"Phone/WeiboBackGround/{post.BackgroundId}"
            );
        Find("ContentLayout/Image").SetActive(hasPicture);
        Find<RawImage>("Title/HeadMask/HeadIcon").Texture = PhoneArt.Load(WeiboVo.GetHeadPath(post.NpcId));
        Find<Text>("Bottom/ShareNumTxt").Value = post.ReadNum;
        Find<Text>("Bottom/CommentNumTxt").Value = post.ConmentNum;
        Find<Text>("Bottom/LikeNumTxt").Value = Likes(data.IsLike);
        Find<Button>("Bottom/LikeBtn").Interactable = !data.IsLike;
    }

    public void OnBtnClick()
    {
        var like = Find<Button>("Bottom/LikeBtn");
        like.GetComponent<Image>().Sprite = AssetManager.Instance.GetSpriteAtlas(Liked);
        EventDispatcher.TriggerEvent(EventConst.PhoneWeiboItemLikeClick, _data.SceneId);
        // The model's IsLike turns only with the server's reply, so the liked state is passed in
        // here.
        Find<Text>("Bottom/LikeNumTxt").Value = Likes(isLiked: true);
        like.Interactable = false;
    }

    protected override void Awake() => Find<Button>("Bottom/LikeBtn").Clicked += OnBtnClick;

    /// <summary>
    /// Adds the player's own like to the script's count: "120" shows as 121 once liked. LikeNum
    /// must be a whole number, or the parse throws.
    /// </summary>
    private string Likes(bool isLiked) =>
        (int.Parse(Post.LikeNum, NumberStyles.Integer, CultureInfo.InvariantCulture) + (isLiked ? 1 : 0)).ToString(
            CultureInfo.InvariantCulture
        );
}
