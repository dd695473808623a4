using Encore.Server.Draw;

namespace Encore.Server.Event;

/// <summary>Every event lasts the season of the draw pools: the calendar month from 06:00 on its first day.</summary>
public static class EventSeason
{
    public static ActivityPB During(ActivityPB definition, long now)
    {
        var (start, end, _) = DrawRules.Season(now);
        definition.StartTime = start;
        definition.EndTime = end;
        return definition;
    }

    public static long Start(long now) => DrawRules.Season(now).Start;
}
