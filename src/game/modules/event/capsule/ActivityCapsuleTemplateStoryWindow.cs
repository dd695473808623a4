/*
 * Fills the window with one item per story id, in the model's order. SetData walks the list once
 * and carries each story's watched state over to the next item, which is how an item learns
 * whether its predecessor is done. The items are rebuilt at each call and destroyed with the
 * window.
 */
namespace Encore.Game.Modules.Event.Capsule;

/// <summary>The capsule event's stories, in the order in which they are watched.</summary>
public sealed class ActivityCapsuleTemplateStoryWindow : Window
{
    internal const string Path = "ActivityCapsuleTemplate/Prefabs/ActivityCapsuleTemplateStoryWindow";

    private SceneObject _storyListGrid = null!;
    private readonly List<ActivityCapsuleTemplateStoryItem> _itemList = [];

    public void SetData(ActivityCapsuleTemplateModel model)
    {
        var template = GetPrefab(ActivityCapsuleTemplateStoryItem.Path);
        ClearItems();
        // The first story has no predecessor and counts as cleared. With the first of three
        // watched and the others not, the items get true, true, false.
        var isClearPre = true;
        foreach (var id in model.storyIds)
        {
            var item = template.Clone(_storyListGrid).GetComponent<ActivityCapsuleTemplateStoryItem>();
            item.SetData(id, model, isClearPre);
            _itemList.Add(item);
            isClearPre = model.IsReadStory(id);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        _storyListGrid = Find("StoryList/Content");
    }

    public void ClearItems()
    {
        foreach (var item in _itemList)
            item.SceneObject.Destroy();
        _itemList.Clear();
    }

    protected override void OnDestroy()
    {
        ClearItems();
        base.OnDestroy();
    }
}
