namespace Encore.Game.Modules.Event.Music;

/// <summary>An event's stories: which are open, watched, and which one may be watched next.</summary>
public sealed class ActivityStoryModel : Model
{
    private List<ActivityPlotRulePB> _rule = [];
    private List<ActivityStoryVo> _userStoryInfo = [];
    private readonly ActivityVo _curActivity;

    public ActivityStoryModel(ActivityVo curActivity)
    {
        _curActivity = curActivity;
        InitRule(curActivity.ActivityId);
        InitUserData(curActivity);
    }

    public List<ActivityStoryVo> GetUserStoryInfo => _userStoryInfo;

    public void InitRule(int activityId) =>
        _rule = [
            .. GlobalData.ActivityModel.BaseTemplateActivityRule.ActivityPlotRules.Where(rule =>
                rule.ActivityId == activityId
            ),
        ];

    public void InitUserData(ActivityVo curActivity)
    {
        _userStoryInfo = [.. _rule.Select(rule => new ActivityStoryVo(rule))];
        // The event's user data is stored before its models are made.
        var records = GlobalData
            .ActivityModel.GetActivityTemplateListRes(curActivity.ActivityType)!
            .UserActivityPlotInfos;
        foreach (var record in records.ToList())
            UpdateUserData(record);
        SetFirstStory();
        SetCanEnterStory();
        foreach (var story in _userStoryInfo)
            Log.Error($"{story.PlotId}: {story.IsOpen} {story.IsPass} {story.IsCanEnterStory}");
    }

    /// <summary>The record's activity is not compared: of several records, the last decides.</summary>
    public void UpdateUserData(UserActivityPlotInfoPB pb)
    {
        foreach (var story in _userStoryInfo)
            story.IsPass = pb.PlotIds.Contains(story.PlotId);
        GlobalData.ActivityModel.UpdateActivityStory(_curActivity.ActivityType, pb);
    }

    public void SetFirstStory()
    {
        if (_userStoryInfo.Count > 0)
            _userStoryInfo[0].IsOpen = true;
    }

    /// <summary>Watched stories may play again; of the rest, the first open one. Marks are only ever set.</summary>
    public void SetCanEnterStory()
    {
        var stopped = false;
        foreach (var story in _userStoryInfo)
        {
            if (story.IsPass)
                story.IsCanEnterStory = true;
            else if (story.IsOpen)
            {
                story.IsCanEnterStory = true;
                stopped = true;
                break;
            }
        }
        if (!stopped && _userStoryInfo.Count > 0)
            _userStoryInfo[0].IsCanEnterStory = true;
        foreach (var story in _userStoryInfo)
            Log.Error(
                $"关卡名--->{story.PlotId};是否开放--->{story.IsOpen};是否通关--->{story.IsPass};是否能进入--->{story.IsCanEnterStory}"
            );
    }

    public bool IsShowStoryRedDot() => _userStoryInfo.Any(story => story.IsOpen && !story.IsPass);
}
