/*
 * Draws the blog from one list of posts: the published ones with their comments in a scroll list,
 * and a pop-up of those the player may publish. SetData sorts the list, sets the publish button
 * and rebuilds the scroll list, and it needs the button that Awake looks up. A tap on that button
 * runs ShowPublish, which fills the pop-up from the same list. Picking a row raises an event with
 * the post's scene id and closes the pop-up; the post is not marked published here, so the lists
 * change when the view is filled again.
 */
using Encore.Game.Modules.Phone.Circle;

namespace Encore.Game.Modules.Phone.Blog;

/// <summary>
/// The blog, newest first: each post with all its comments under it, and the panel that publishes the player's. A post
/// whose script could not be read is not shown.
/// </summary>
public sealed class WeiboView : View
{
    private const string PostTemplate = "Phone/Prefabs/Item/WeiboItem";
    private const string CommentTemplate = "Phone/Prefabs/Item/WeiboCommentItem";
    private const string LineTemplate = "Phone/Prefabs/Item/WeiboLineItem";
    private const string ChoiceTemplate = "Phone/Prefabs/Item/FCSelectItem";
    private const string NameColour = "<color=#d0a4d9>";
    private const string EndColour = "</color>";

    private List<WeiboVo> _data = [];
    private Button _publishBtn = null!;

    /// <summary>
    /// Filtered afresh at each use, so a post whose IsPublish has changed is seen at the next call.
    /// The null filter is what makes the null-forgiving operator after it hold.
    /// </summary>
    private IEnumerable<(WeiboVo Post, WeiboInfo Script)> Scripted =>
        _data.Where(post => post.WeiboRuleInfo is not null).Select(post => (post, post.WeiboRuleInfo!));

    private IEnumerable<(WeiboVo Post, WeiboInfo Script)> Candidates =>
        Scripted.Where(row => !row.Post.IsPublish && row.Script.weiboSceneInfo.NpcId == PhoneData.PlayerNpcId);

    public void SetData(List<WeiboVo> data)
    {
        // Sorts the caller's own list in place and keeps that list, not a copy.
        data.Sort();
        _data = data;
        CheckShowPublish();
        ShowList();
    }

    public void CheckShowPublish()
    {
        var any = Candidates.Any();
        _publishBtn.Interactable = any;
        Find("PublishBtn/Tips").SetActive(any);
    }

    public void ShowList()
    {
        var content = Find("Scroll View/Viewport/Content");
        // Rows are added below, so without emptying the content first a second call would show
        // each post twice.
        content.DestroyChildrenNow();
        foreach (var (post, script) in Scripted.Where(row => row.Post.IsPublish))
        {
            InstantiatePrefab(PostTemplate, content).GetComponent<WeiboItem>().SetData(post);
            foreach (var talk in script.weiboTalkInfos)
            {
                // Ids up to 4 take their name from PhoneData, higher ones from the script: 4 is
                // looked up, 5 shows ReplyFromNpcName.
                var speaker =
                    talk.ReplyFromNpcId <= 4 ? PhoneData.GetNpcNameById(talk.ReplyFromNpcId) : talk.ReplyFromNpcName;
                InstantiatePrefab(CommentTemplate, content)
                    .GetComponent<WeiboCommentItem>()
                    .SetData(NameColour + speaker + EndColour, talk.Content);
            }
            InstantiatePrefab(LineTemplate, content);
        }
    }

    public void ShowPublish()
    {
        var panel = Find("PublishSelect");
        var content = Find("PublishSelect/Scroll View/Viewport/Content");
        content.DestroyChildrenNow();
        var candidates = Candidates.ToList();
        // With nothing to publish the rows are already gone and the panel is left as it was, not
        // opened.
        if (candidates.Count == 0)
            return;
        panel.SetActive(true);
        _publishBtn.Interactable = true;
        foreach (var (post, script) in candidates)
        {
            var row = InstantiatePrefab(ChoiceTemplate, content);
            row.GetComponent<FCSelectItem>().SetData(script.weiboSceneInfo.TitleContent);
            row.GetComponent<Button>().Clicked += () =>
            {
                EventDispatcher.TriggerEvent(EventConst.PhoneWeiboItemPublishClick, post.SceneId);
                panel.SetActive(false);
            };
        }
    }

    protected override void Awake()
    {
        _publishBtn = Find<Button>("PublishBtn");
        _publishBtn.Clicked += ShowPublish;
        Find<Button>("PublishSelect/BgClick").Clicked += () => Find("PublishSelect").SetActive(false);
    }
}
