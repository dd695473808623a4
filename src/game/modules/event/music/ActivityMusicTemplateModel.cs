namespace Encore.Game.Modules.Event.Music;

/// <summary>The music event's entrances, its music levels with their open and pass rules, and its rule pop-ups.</summary>
public sealed class ActivityMusicTemplateModel : Model
{
    private const string MusicRule = "MusicRule";

    private List<ActivityPlayRuleVo> _activityPlayRuleVos = [];
    public bool IsOpenMusicTemplateTaskEntrance { get; private set; }
    public bool IsOpenMusicTemplateStoryEntrance { get; private set; }
    public bool IsOpenMusicExchangeShopEntrance { get; private set; } = true;
    private List<ActivityMusicVo>? _activityMusicVos;
    private Rules? _musicRules;

    public ActivityMusicTemplateModel(ActivityVo curActivity)
    {
        InitActivityPlayRuleData();
        InitEntrance(curActivity);
    }

    public List<ActivityMusicVo>? ActivityMusicVos => _activityMusicVos;

    public void InitEntrance(ActivityVo curActivity)
    {
        IsOpenMusicTemplateTaskEntrance = (curActivity.ActivityExtra?.MissionSwitch ?? 0) == 0;
        IsOpenMusicTemplateStoryEntrance = (curActivity.ActivityExtra?.PlotSwitch ?? 0) == 0;
        IsOpenMusicExchangeShopEntrance = true;
    }

    public void InitActivityPlayRuleData() =>
        _activityPlayRuleVos = JsonFile.Read<List<ActivityPlayRuleVo>>(
            AssetLoader.GetLocalConfiguratioData("ActivityPopWindowData", "RulePopupWindow")
        ) ?? [];

    public ActivityPlayRuleVo? GetPlayRule() => _activityPlayRuleVos.FirstOrDefault(rule => rule.Name == MusicRule);

    /// <summary>
    /// Each song gives its three difficulties in order, all of which share the song's first score row; a level above
    /// the easiest opens once the one below it is passed. A null table reuses the last one.
    /// </summary>
    public void InitActivityMusicInfo(List<ActivityMusicPoolPB> musicPbs, ActivityMusicInfoRes res, Rules? rules)
    {
        rules ??= _musicRules;
        if (rules is null)
            return;
        _musicRules = rules;
        (_activityMusicVos ??= []).Clear();
        foreach (var song in musicPbs)
        {
            foreach (var diff in Enum.GetValues<MusicGameDiffTypePB>().Order())
            {
                var record = res.UserActivityMusicInfos.FirstOrDefault(info =>
                    info.ActivityId == song.ActivityId && info.MusicId == song.MusicId && info.DiffType == diff
                );
                if (rules.MusicGameScore.FirstOrDefault(row => row.MusicId == song.MusicId) is not { } scoreRule)
                    continue;
                _activityMusicVos.Add(
                    new ActivityMusicVo(record)
                    {
                        ActivityId = song.ActivityId,
                        MusicId = song.MusicId,
                        MusicName = song.MusicName,
                        Diff = diff,
                        GameScoreRule = scoreRule,
                        IsOpen = diff == MusicGameDiffTypePB.Entry || _activityMusicVos[^1].IsPass,
                    }
                );
            }
        }
    }
}
