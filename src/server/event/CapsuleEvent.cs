/*
 * Runs an event where a role pays tokens for prizes that each come up once, and watches stories in
 * order as they open. The prizes, price tiers and rule are static and shared by all roles, while
 * an instance holds what one role has drawn and watched. Draw prices the coming draw, charges it,
 * picks a prize that is left, and records and grants it. Begin and End both ask MayWatch, and only
 * End marks a story as watched, which unlocks the next. Waits tells from the same state whether
 * there is something to do.
 */
using Encore.Server.Activity;
using Encore.Server.MainScreen;

namespace Encore.Server.Event;

/// <summary>
/// The capsule event's machine: nine prizes drawn without replacement, each draw dearer than the last few, and the
/// stories that open day by day.
/// </summary>
public sealed class CapsuleEvent
{
    /// <summary>
    /// Holds prize ids, each at most once through Draw. Its length also sets the number, and so the
    /// price, of the next draw.
    /// </summary>
    public List<int> Drawn { get; init; } = [];
    public List<string> Watched { get; init; } = [];

    private static EventRules.CapsuleRow Table => EventRules.Current.Capsule;

    /// <summary>
    /// A prize's id is its place in the rules, counting from one. Roles keep these ids in Drawn, so
    /// reordering the rules would change which prizes they count as having won.
    /// </summary>
    public static IReadOnlyList<ActivityCapsuleItemPB> Prizes { get; } =
    [.. Table.Prizes.Select((award, index) => Prize(index + 1, AwardText.Parse(award)))];

    /// <summary>The price from each draw number on.</summary>
    public static IReadOnlyList<ConsumeItemPB> Tiers { get; } =
    [.. Table.Tiers.Select(tier => Tier(tier.FromDraw, tier.Tokens))];

    public static ActivityCapsuleRulePB Rule =>
        new()
        {
            ActivityId = CapsuleActivity.Id,
            ActivityCapsuleItemPB = { Prizes },
            ConsumeItemsPB = { Tiers },
        };

    /// <summary>The first two stories open with the events, the last a day later.</summary>
    public static IEnumerable<ActivityPlotRulePB> Stories(long opened) =>
        [
            EventLevels.Story(CapsuleActivity.Id, "e12-1", opened),
            EventLevels.Story(CapsuleActivity.Id, "e12-2", opened),
            EventLevels.Story(CapsuleActivity.Id, "e12-3", opened + TimeSpan.MillisecondsPerDay),
        ];

    [Handles("activityCapsuleC/rules")]
    internal static ActivityCapsuleRules Rules() => new() { ActivityCapsuleRulePB = { Rule } };

    [Handles("activityCapsuleC/getActivityInfo")]
    internal static GetUserActivityCapsuleRes Info(Role role, GetUserActivityCapsuleReq request)
    {
        Running(request.ActivityId);
        return new GetUserActivityCapsuleRes { UserActivityCapsuleInfoPB = Record(role) };
    }

    /// <summary>The price is the tier of the coming draw, as the client reckons it; the prize is any left.</summary>
    [Handles("activityCapsuleC/drawAward")]
    internal static DrawAwardRes Draw(Role role, DrawAwardReq request)
    {
        Running(request.ActivityId);
        var state = role.State<CapsuleEvent>();
        var left = Prizes.Where(prize => !state.Drawn.Contains(prize.Id)).ToList();
        Refusal.If(left.Count == 0, GameError.AlreadyDone);
        // The coming draw is one past those made: with two drawn it is number 3, so tiers starting
        // at draws 1 and 4 would still give the first one's price.
        var price = PriceOf(state.Drawn.Count + 1);
        // Payment comes before the pick, so a role short of tokens is refused before a prize is
        // chosen or recorded.
        role.Pay(Award.Item(price.ResourceId, price.Num));
        // Every prize left is equally likely.
        var prize = left[role.Random.Next(left.Count)];
        state.Drawn.Add(prize.Id);
        role.Grant(prize.AwardPB);
        // The record is built after the payment and the grant, so it shows the tokens as they
        // stand after both.
        return new DrawAwardRes { AwardId = prize.Id, UserItem = role.ItemRecord(price.ResourceId) };
    }

    [Handles("activityCapsuleC/watchingDrama")]
    internal static WatchingDramaRes Begin(Role role, WatchingDramaReq request)
    {
        Running(request.ActivityId);
        Refusal.Unless(MayWatch(role, request.PlotId), GameError.Locked);
        // First always finds a story here, because MayWatch has already refused an unknown id.
        return new WatchingDramaRes
        {
            ActivityPlotRulePB = Stories(EventWorld.OpenedIn(role.Call)).First(story => story.PlotId == request.PlotId),
        };
    }

    [Handles("activityCapsuleC/watchOverDrama")]
    internal static WatchOverDramaRes End(Role role, WatchOverDramaReq request)
    {
        Running(request.ActivityId);
        Refusal.Unless(MayWatch(role, request.PlotId), GameError.Locked);
        var watched = role.State<CapsuleEvent>().Watched;
        // Ending a story again is accepted, but its id is kept only once.
        if (!watched.Contains(request.PlotId))
            watched.Add(request.PlotId);
        return new WatchOverDramaRes();
    }

    [Notice("ACTIVITY_CAPSULE_TEMPLATE")]
    internal static bool Waits(Role role)
    {
        var state = role.State<CapsuleEvent>();
        var price = PriceOf(state.Drawn.Count + 1);
        // The count of prizes has to be checked apart from the price, since PriceOf still gives a
        // price once all are drawn.
        var canDraw = state.Drawn.Count < Prizes.Count && role.Count(ResourcePB.Item, price.ResourceId) >= price.Num;
        return canDraw
            || Stories(EventWorld.OpenedIn(role.Call))
                .Any(story => !state.Watched.Contains(story.PlotId) && MayWatch(role, story.PlotId));
    }

    [Seeds(Seed.Veteran)]
    internal static void Veteran(Role role)
    {
        var state = role.State<CapsuleEvent>();
        // With two prizes gone, the next draw is priced as the third.
        state.Drawn.AddRange([4, 8]);
        state.Watched.Add("e12-1");
        role.Grant(Award.Item(EventItems.LanternToken, 8));
    }

    /// <summary>A story plays once it has opened and the one before it has been watched.</summary>
    private static bool MayWatch(Role role, string plotId)
    {
        var stories = Stories(EventWorld.OpenedIn(role.Call)).ToList();
        var index = stories.FindIndex(story => story.PlotId == plotId);
        // An unknown story is refused as not found, whereas one that is merely closed returns
        // false and leaves the answer to the caller.
        Refusal.If(index < 0, GameError.NotFound);
        var watched = role.State<CapsuleEvent>().Watched;
        // The first story needs only its opening time. For "e12-3" a day must have passed since
        // the opening and "e12-2" must have been watched.
        return role.Now >= stories[index].OpenTime && (index == 0 || watched.Contains(stories[index - 1].PlotId));
    }

    /// <summary>Tiers in ascending order: the last whose draw number has been reached, else the last of all.</summary>
    internal static DropItemPB PriceOf(int drawNumber) =>
        (Tiers.LastOrDefault(tier => tier.DrawCount <= drawNumber) ?? Tiers[^1]).ConsumeItemPB_;

    private static UserActivityCapsuleInfoPB Record(Role role)
    {
        var state = role.State<CapsuleEvent>();
        return new UserActivityCapsuleInfoPB { DrawAwardProgress = { state.Drawn }, PlotIds = { state.Watched } };
    }

    private static void Running(int activityId) => Refusal.Unless(activityId == CapsuleActivity.Id, GameError.NotFound);

    private static ActivityCapsuleItemPB Prize(int id, AwardPB award) => new() { Id = id, AwardPB = award };

    private static ConsumeItemPB Tier(int drawCount, int price) =>
        new()
        {
            DrawCount = drawCount,
            ConsumeItemPB_ = new DropItemPB
            {
                ResourceId = EventItems.LanternToken,
                Resource = ResourcePB.Item,
                Num = price,
            },
        };
}
