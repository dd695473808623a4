using Encore.Server.Activity;

namespace Encore.Server.Event;

/// <summary>
/// The events of the season as the activity list shows them: one of each kind, all running, none with a tab of the
/// activity centre.
/// </summary>
public static class EventCatalogue
{
    public static IEnumerable<ActivityPB> Listed(long now) =>
        [
            EventSeason.During(CapsuleActivity.Definition, now),
            EventSeason.During(MusicEvent.Definition, now),
            EventSeason.During(DrawEvent.Definition, now),
        ];

    public static ActivityRuleRes AddRules(ActivityRuleRes res)
    {
        DrawEvent.AddRules(res);
        res.ActivityMusicPools.Add(MusicEvent.Songs);
        return res;
    }

    public static ActivityRuleListRes AddTemplateRules(ActivityRuleListRes res, Call call)
    {
        res.ActivityLevelRules.Add(EventLevels.Rules(CapsuleActivity.Id));
        res.ActivityLevelRules.Add(EventLevels.Rules(MusicEvent.Id));
        res.ActivityPlotRules.Add(CapsuleEvent.Stories(EventWorld.OpenedIn(call)));
        res.ActivityPlotRules.Add(MusicEvent.Stories(EventWorld.OpenedIn(call)));
        res.ActivityMissionRules.Add(MusicEvent.MissionRules);
        res.ActivityMallRules.Add(MusicEvent.Goods);
        return res;
    }
}
