/*
 * Turns the gigs of an event into a chain of levels and describes those levels to the client. An
 * event calls Define once for its list and exposes it as Levels; Of then finds that list by
 * activity id for the handlers and for Rules. Offer and Story build the smaller messages that
 * events share.
 */
using Encore.Server.Activity;
using Encore.Server.Mainline;

namespace Encore.Server.Event;

/// <summary>The concerts of the events: a short chain of battle levels each, whose wins always drop the event's item.</summary>
public static class EventLevels
{
    /// <summary>
    /// An unknown id gives an empty list instead of an error; callers decide whether that is a
    /// refusal.
    /// </summary>
    public static IReadOnlyList<LevelPB> Of(int activityId) =>
        activityId switch
        {
            CapsuleActivity.Id => CapsuleActivity.Levels,
            MusicEvent.Id => MusicEvent.Levels,
            _ => [],
        };

    public static IReadOnlyList<LevelPB> Define(IReadOnlyList<Gig> gigs, int eventItem) =>
        [.. gigs.Select((gig, position) => Define(gigs, gig, position, eventItem))];

    /// <summary>What an event's levels cost to play again, as the capsule event first offered.</summary>
    public static ActivityExtraPB Offer(int eventItem) =>
        new()
        {
            ItemId = eventItem,
            LevelReplyNum = GameConfig.ACTIVITY_CAPSULE_COPY_DAILY_FREE_COUNT,
            LevelEachNumGem = GameConfig.ACTIVITY_CAPSULE_COPY_BUY_COUNT_CONSUME_GEM,
            LevelBuyMax = GameConfig.ACTIVITY_CAPSULE_COPY_BUY_COUNT_LIMIT,
            SecondBuyCount = GameConfig.ACTIVITY_CAPSULE_COPY_SECOND_BUY_COUNT,
        };

    /// <summary>
    /// Count is the same daily allowance that the handlers enforce, whichever event the level
    /// belongs to.
    /// </summary>
    public static IEnumerable<ActivityLevelRulePB> Rules(int activityId) =>
        Of(activityId)
            .Select(level => new ActivityLevelRulePB
            {
                ActivityId = activityId,
                Count = CapsuleActivity.PlaysPerDay,
                LevelId = level.LevelId,
                BeforeLevelId = level.BeforeLevelId,
                AfterLevelId = level.AfterLevelId,
                Type = level.Type,
                ChapterGroup = level.ChapterGroup,
                LevelMark = level.LevelMark,
                LevelInfoId = level.LevelInfoId,
                LevelExtra = level.LevelExtra,
                LevelPlot = { level.LevelPlot },
                Abilities = { level.Abilities },
                FansMax = { level.FansMax },
                ItemMax = { level.ItemMax },
                StarSource = { level.StarSource },
                Awards = { level.Awards },
            });

    public static ActivityPlotRulePB Story(int activityId, string plotId, long openTime) =>
        new()
        {
            ActivityId = activityId,
            PlotId = plotId,
            OpenTime = openTime,
        };

    /// <summary>
    /// Links a level to its neighbours by position. For gigs 101, 102 and 103 the second becomes
    /// T-2 with 101 before and 103 after; ElementAtOrDefault gives null outside the list, so both
    /// ends of the chain get 0.
    /// </summary>
    private static LevelPB Define(IReadOnlyList<Gig> gigs, Gig gig, int position, int eventItem)
    {
        var level = new LevelPB
        {
            LevelId = gig.Id,
            ChapterGroup = 1,
            LevelMark = $"T-{position + 1}",
            BeforeLevelId = gigs.ElementAtOrDefault(position - 1)?.Id ?? 0,
            AfterLevelId = gigs.ElementAtOrDefault(position + 1)?.Id ?? 0,
            LevelExtra = new LevelExtraPB { LevelId = gig.Id },
        };
        // Must run before the insert below, which has to put the event's item ahead of whatever
        // awards the level holds by then. The item's number grows along the chain: 2, 3, 4.
        LevelChain.Stage(level, gig);
        // The first awards of a level always fall, so the event's item goes first.
        level.Awards.Insert(0, Award.Item(eventItem, 2 + position));
        return level;
    }
}
