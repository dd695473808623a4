/*
 * Joins the awards of the given missions into one flat list, which a recycling list shows through
 * a callback that fills a cell by index. Awake sets up the list and must have run before SetData.
 * The button raises an event with the stored activity id and then closes the window.
 */
namespace Encore.Game.Common.Awards;

/// <summary>Lists the awards of an activity's missions, with a button to claim them.</summary>
public class ActivityAwardWindow : Window
{
    private RecyclingList _awardList = null!;
    private List<AwardPB> _awardPBs = [];
    private int _activityId;

    public void SetData(IEnumerable<MissionRulePB> rules, int activityId)
    {
        Log.Info(nameof(ActivityAwardWindow));
        // Stored before Show is called, as the callback reads this list by index.
        _awardPBs = [.. rules.SelectMany(rule => rule.Award)];
        _awardList.Show(_awardPBs.Count, AwardListUpdateCallback);
        _activityId = activityId;
    }

    protected override void Awake()
    {
        Find<Button>("GetBtn").Clicked += OnClickGet;
        _awardList = Find<RecyclingList>("Scroll View");
        _awardList.Template = GetPrefab("GameMain/Prefabs/ActivityAward/ActivityAwardItem");
        _awardList.PoolSize = 6;
        _awardList.Count = 0;
    }

    /// <summary>
    /// Overridden empty so that a tap outside does not close the window.
    /// </summary>
    protected override void OnClickOutside(SceneObject go) { }

    private void AwardListUpdateCallback(SceneObject cell, int index) =>
        cell.GetComponent<ActivityAwardItem>().SetData(_awardPBs[index]);

    private void OnClickGet()
    {
        EventDispatcher.TriggerEvent(EventConst.ActivitySignInClick, _activityId);
        Close();
    }
}
