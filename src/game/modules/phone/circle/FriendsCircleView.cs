/*
 * Keeps all posts in _data and the visible ones in _showData, which the recycling list draws
 * through UpdateCallback. One panel offers the player's unpublished posts, the other the replies
 * open under a post. Picking a row only raises an event and closes the panel; the changed data
 * comes back through AddData or UpdateData. Keep has to run before the list's count is set,
 * because it rebuilds _showData.
 */
namespace Encore.Game.Modules.Phone.Circle;

/// <summary>The posts, newest first, with the panels that publish one of the player's and pick a reply.</summary>
public sealed class FriendsCircleView : View
{
    private const string ChoiceTemplate = "Phone/Prefabs/Item/FCSelectItem";
    private const int Pool = 10;

    private List<FriendCircleVo>? _data;
    private List<FriendCircleVo> _showData = [];
    private RecyclingList _list = null!;
    private Button _publishBtn = null!;
    /// <summary>
    /// Set with _selectObj by ShowReplay, so that UpdateData can find the post and the item it was
    /// opened from.
    /// </summary>
    private int _selectSceneId;
    private SceneObject? _selectObj;

    /// <summary>
    /// Worked out anew at each use, so it follows changes of PublishState; _data must be set.
    /// </summary>
    private IEnumerable<FriendCircleVo> Candidates => _data!.Where(post => IsPlayers(post) && !post.PublishState);

    public void SetData(List<FriendCircleVo> data)
    {
        Keep(data);
        // The first refill runs with no posts, the second with the new ones that ShowList counts.
        _list.Count = 0;
        _list.Refill();
        ShowList();
        _list.Refill();
    }

    public void AddData(List<FriendCircleVo> data)
    {
        Keep(data);
        _list.Count = _showData.Count;
        _list.Refill();
        // Switches the button off after the last candidate is published; switching it on is left
        // to ShowList and ShowPubish.
        if (!Candidates.Any())
            SetPublishable(false);
    }

    /// <summary>Redraws the post that opened the reply panel, unless its item has moved on to another post since.</summary>
    public void UpdateData(List<FriendCircleVo> data)
    {
        // Skips Keep, so the order and the visible posts stay as they are and one thread is
        // redrawn.
        _data = data;
        var post = data.Find(post => post.SceneId == _selectSceneId);
        if (post is null || _selectObj!.TryGetComponent<FriendsCircleItem>() is not { } item || item.Shown != post)
            return;
        item.SetComment(post);
    }

    public void ShowList()
    {
        // Show may come before SetData, when there is nothing to list yet.
        if (_data is null)
            return;
        if (Candidates.Any())
            SetPublishable(true);
        _list.Count = _showData.Count;
        _list.RefreshCells();
    }

    public void UpdateCallback(SceneObject go, int index)
    {
        if (index >= _showData.Count)
            return;
        go.SetActive(false);
        go.GetComponent<FriendsCircleItem>().SetData(_showData[index]);
        go.SetActive(true);
    }

    public void ShowPubish()
    {
        var panel = Find("PublishSelect");
        panel.SetActive(true);
        var content = Find("PublishSelect/Scroll View/Viewport/Content");
        content.DestroyChildrenNow();
        var candidates = Candidates.ToList();
        // The panel is already open and simply stays empty.
        if (candidates.Count == 0)
            return;
        SetPublishable(true);
        foreach (var post in candidates)
        {
            var row = InstantiatePrefab(ChoiceTemplate, content);
            row.GetComponent<FCSelectItem>().SetData(post.FriendCircleRuleInfo.friendCircleSceneInfo.TitleContent);
            // The post is not marked as published here; it joins the list when AddData finds its
            // PublishState set.
            row.GetComponent<Button>().Clicked += () =>
            {
                EventDispatcher.TriggerEvent(EventConst.PhoneFriendCirclePublishClick, post.SceneId);
                panel.SetActive(false);
            };
        }
    }

    public void ShowReplay(int sceneId, SceneObject obj, List<int> ids)
    {
        (_selectSceneId, _selectObj) = (sceneId, obj);
        var post = _data!.Find(post => post.SceneId == sceneId);
        if (post is null)
        {
            Log.Error("ShowReplay info is null");
            return;
        }
        var content = Find("ReplySelect/Scroll View/Viewport/Content");
        content.DestroyChildrenNow();
        // Each id must exist in the post's script, as its content is read without a check. The ids
        // come from the item's IsShowReplyBtn.
        foreach (var id in ids)
        {
            var row = InstantiatePrefab(ChoiceTemplate, content);
            row.GetComponent<FCSelectItem>().SetData(post.GetCurSceneFCRuleByReplyId(id)!.Content);
            row.GetComponent<Button>().Clicked += () =>
            {
                EventDispatcher.TriggerEvent(EventConst.ClickFriendCircleItemReplyClick, sceneId, id);
                Find("ReplySelect").SetActive(false);
            };
        }
        Find("ReplySelect").SetActive(true);
    }

    public override void Show(float delay = 0)
    {
        base.Show(delay);
        ShowList();
    }

    protected override void Awake()
    {
        _list = Find<RecyclingList>("Scroll View");
        _list.Template = GetPrefab("Phone/Prefabs/Item/FriendsCircleItem");
        _list.PoolSize = Pool;
        _list.Count = 0;
        _list.Fill = UpdateCallback;
        _publishBtn = Find<Button>("PublishBtn");
        // Stays off until ShowList finds a post to publish.
        SetPublishable(false);
        _publishBtn.Clicked += ShowPubish;
        Find("ReplySelect").SetActive(false);
        foreach (var panel in new[] { "PublishSelect", "ReplySelect" })
            Find<Button>($"{panel}/BgClick").Clicked += () => Find(panel).SetActive(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        (_data, _showData) = (null, []);
    }

    private static bool IsPlayers(FriendCircleVo post) =>
        post.FriendCircleRuleInfo.friendCircleSceneInfo.NpcId == PhoneData.PlayerNpcId;

    /// <summary>A character's post shows whatever its state; the player's, once published.</summary>
    private void Keep(List<FriendCircleVo> data)
    {
        // The list is not copied: the removal and the sort below change the caller's own list.
        _data = data;
        // A post of the login whose script cannot be read has nothing to show, and could not be placed among the others.
        data.RemoveAll(post => post.FriendCircleRuleInfo is null);
        data.Sort();
        // Built after the sort, so it keeps that order. An unpublished post of the player is left
        // out here and appears among Candidates instead.
        _showData = data.FindAll(post => !IsPlayers(post) || post.PublishState);
    }

    private void SetPublishable(bool isOn)
    {
        _publishBtn.Interactable = isOn;
        Find("PublishBtn/Tips").SetActive(isOn);
    }
}
