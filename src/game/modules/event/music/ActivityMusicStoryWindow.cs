/*
 * Fills the window with one row per story, in the order of the given list. A later SetData call,
 * as at the daily refresh, removes the old rows and builds new ones.
 */
namespace Encore.Game.Modules.Event.Music;

/// <summary>The music event's stories, in order.</summary>
public sealed class ActivityMusicStoryWindow : Window
{
    private const string ItemPath = "ActivityMusicTemplate/Prefabs/ActivityMusicStoryItem";

    public void SetData(List<ActivityStoryVo> stories)
    {
        Find<Text>("Title/Text").Value = I18NManager.Get("ActivityMusicTemplate_storyTittle");
        Find<Text>("Tips").Value = I18NManager.Get(
            "ActivityMusicTemplate_storyTips",
            I18NManager.Get("ActivityMusicTemplate_storyName1")
        );
        var content = Find("StoryList/Content");
        // ToList fixes the set of rows before they are destroyed, as destroying may change
        // Children.
        foreach (var child in content.Children.ToList())
            child.Destroy();
        var template = GetPrefab(ItemPath);
        // Index starts at 0, while the rows are numbered from 1.
        foreach (var (index, story) in stories.Index())
            template.Clone(content).GetComponent<ActivityMusicStoryItem>().SetData(story, index + 1);
    }
}
