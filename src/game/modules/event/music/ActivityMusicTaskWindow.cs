/*
 * Creates the task rows on the first fill and reuses them afterwards, telling the two cases apart
 * by whether the content has children. The controller calls SetData on opening, after a claim and
 * at the daily refresh.
 */
namespace Encore.Game.Modules.Event.Music;

/// <summary>The music event's tasks, claimable first. Later fills refill the same rows in place.</summary>
public sealed class ActivityMusicTaskWindow : Window
{
    private const string ItemPath = "ActivityMusicTemplate/Prefabs/ActivityMusicTaskItem";

    public void SetData(List<ActivityMissionVo> list) => CreateTaskItem(list);

    public void CreateTaskItem(List<ActivityMissionVo> list)
    {
        var content = Find("TaskContent/Content");
        if (!content.Children.Any())
        {
            Log.Info("生成任务");
            var template = GetPrefab(ItemPath);
            foreach (var mission in list)
            {
                var row = template.Clone(content);
                row.GetComponent<ActivityMusicTaskItem>().SetData(mission);
                row.Name = $"{mission.ActivityMissionId}";
            }
            return;
        }
        Log.Info("刷新任务");
        // Take keeps list[index] in range when there are more rows than tasks.
        foreach (var (index, row) in content.Children.Take(list.Count).Index().ToList())
        {
            row.GetComponent<ActivityMusicTaskItem>().SetData(list[index]);
            // Sorting can move a task to another row, so the name is set again along with the
            // data.
            row.Name = $"{list[index].ActivityMissionId}";
        }
    }

    /// <summary>
    /// Removing the rows at once leaves the content empty, so the next fill creates them anew.
    /// ToList keeps the loop independent of the children being removed.
    /// </summary>
    public void DestroyItem()
    {
        foreach (var row in Find("TaskContent/Content").Children.Reverse().ToList())
            row.DestroyNow();
    }
}
