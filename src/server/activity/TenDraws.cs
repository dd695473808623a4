/*
 * Rewards a role for drawing cards, in ten steps of ten cards each. Drew adds to a single total
 * while IsRunning allows it, and each step's status is worked out from that total and the set of
 * claimed steps, never stored. Claim pays a finished step once and records it. Listed has to be
 * called when the activity is shown, since an older role's week can only start from the moment it
 * notes.
 */
namespace Encore.Server.Activity;

/// <summary>
/// The ten-draw activity: missions for numbers of cards drawn within the role's week. A role created this season has
/// the week from its creation; an older one from its first listing in the season before, and otherwise no end.
/// </summary>
public static class TenDraws
{
    public const int Id = 13;
    /// <summary>
    /// Seven days of 24 hours, used both for the limit told to the client and for the one that
    /// IsRunning applies.
    /// </summary>
    public const int Hours = 168;
    public const string Notice = "ACTIVITY_MISSION";

    public static ActivityPB Definition =>
        new()
        {
            ActivityId = Id,
            Type = ActivityTypePB.ActivityDrawTenContinuous,
            Name = "Ten Draws",
            BackgroundPicture = "TenDraws",
            Sort = 9,
            EndType = ActivityEndTypePB.EndUser,
            OverdueTime = Hours,
        };

    // What each step's row says under its count, on the way to the two cards.
    private static readonly string[] Notes =
    [
        "Draws from any pool count.",
        "A ten-draw counts as ten.",
        "Gold and gem draws alike.",
        "One step from Brisko's card.",
        "Brisko's card for fifty draws.",
        "Past halfway, the gems grow.",
        "Seventy draws in one week.",
        "The week's last steps pay most.",
        "One step from Calvex's card.",
        "Calvex's card crowns the week.",
    ];

    /// <summary>
    /// Steps 5 and 10 give a card, the others 50 gems times the step: step 1 asks for 10 draws and
    /// pays 50, step 9 asks for 90 and pays 450. Notes needs an entry for each step, or reading the
    /// rules throws.
    /// </summary>
    public static IEnumerable<ActivityMissionRulePB> Rules =>
        Enumerable
            .Range(1, 10)
            .Select(step => new ActivityMissionRulePB
            {
                ActivityMissionId = step,
                ActivityId = Id,
                ActivityMissionName = $"Draw {step * 10} cards",
                ActivityMissionDesc = Notes[step - 1],
                Extra = new ExtraValuePB { LimitValue = step * 10 },
                Award = { step % 5 == 0 ? Award.Card(step == 5 ? 2102 : 3101) : Award.Gems(50 * step) },
            });

    /// <summary>The start of the new season, and the season before, which decide a role's week.</summary>
    public static (long New, long OldStart, long OldEnd) Windows(long now)
    {
        // The old season ends one millisecond before the new one starts, so no moment belongs to
        // both.
        var season = Welfare.Season(now);
        return (GameDay.Start(season), GameDay.Start(season.AddMonths(-1)), GameDay.Start(season) - 1);
    }

    /// <summary>Notes the first listing, from which an older role's week may run.</summary>
    public static long Listed(Role role)
    {
        var record = role.State<Record>();
        // Zero means never listed; later listings leave the first moment as it is.
        if (record.FirstListed == 0)
            record.FirstListed = role.Now;
        return record.FirstListed;
    }

    /// <summary>Counts cards drawn while the role's week runs.</summary>
    public static void Drew(Role role, int cards)
    {
        // Draws after the week are dropped, while those made before any listing count, as a role
        // without a start has no end.
        if (IsRunning(role))
            role.State<Record>().Drawn += cards;
    }

    public static bool IsRunning(Role role)
    {
        var (fresh, oldStart, oldEnd) = Windows(role.Now);
        var listed = role.State<Record>().FirstListed;
        // An older role that was never listed, or first listed this season, falls through to null:
        // its stored zero or later moment lies outside the old season.
        long? start =
            role.Profile.CreateTime >= fresh ? role.Profile.CreateTime
            : listed >= oldStart && listed <= oldEnd ? listed
            : null;
        // The end itself still counts: a week runs up to and including 604,800,000 milliseconds
        // after its start.
        return start is not { } from || role.Now <= from + Hours * TimeSpan.MillisecondsPerHour;
    }

    /// <summary>
    /// Only reads; the first listing is noted by Listed, not here.
    /// </summary>
    public static ActivityListRes List(Role role) =>
        new() { UserActivityMissions = { Rules.Select(rule => Mission(role, rule)) } };

    /// <summary>
    /// One notice at most, however many steps wait to be claimed.
    /// </summary>
    public static IEnumerable<MsgInfoPB> Notices(Role role) =>
        Rules.Any(rule => Mission(role, rule).Status == MissionStatusPB.StatusUnclaimed)
            ? [new MsgInfoPB { MsgKey = Notice, ExtI = Id }]
            : [];

    internal static GainActivityMissionAwardsRes Claim(Role role, GainActivityMissionAwardsReq request)
    {
        Refusal.Unless(request.ActivityId == Id, GameError.NotFound);
        var rule = Rules.FirstOrDefault(rule => rule.ActivityMissionId == request.ActivityMissionId);
        Refusal.If(rule is null, GameError.NotFound);
        var mission = Mission(role, rule!);
        // Told apart from an unfinished step, so a repeated claim gets AlreadyDone and an early
        // one NotReady. The week is not asked about: a step finished in time can be claimed after
        // it.
        Refusal.If(mission.Status == MissionStatusPB.StatusBeRewardedWith, GameError.AlreadyDone);
        Refusal.Unless(mission.Status == MissionStatusPB.StatusUnclaimed, GameError.NotReady);
        role.Grant(rule!.Award);
        // Recorded before the answer is built, so that the mission sent back already shows as
        // claimed.
        role.State<Record>().Claimed.Add(rule.ActivityMissionId);
        return new GainActivityMissionAwardsRes { Awards = { rule.Award }, UserActivityMission = Mission(role, rule) };
    }

    private static UserActivityMissionPB Mission(Role role, ActivityMissionRulePB rule)
    {
        var record = role.State<Record>();
        // Claimed is tested first, because the total stays above the limit after a claim. With 25
        // drawn and nothing claimed, steps 1 and 2 are unclaimed and step 3 is unfinished at 25 of
        // 30.
        var status =
            record.Claimed.Contains(rule.ActivityMissionId) ? MissionStatusPB.StatusBeRewardedWith
            : record.Drawn >= rule.Extra.LimitValue ? MissionStatusPB.StatusUnclaimed
            : MissionStatusPB.StatusUnfinished;
        return new UserActivityMissionPB
        {
            UserId = role.Id,
            ActivityId = Id,
            ActivityMissionId = rule.ActivityMissionId,
            Status = status,
            Progress = record.Drawn,
            Finish = rule.Extra.LimitValue,
        };
    }

    /// <summary>
    /// Leaves a veteran with two steps to claim and a third half done.
    /// </summary>
    [Seeds(Seed.Veteran)]
    internal static void PlayedIn(Role role) => role.State<Record>().Drawn = 25;

    public sealed class Record
    {
        /// <summary>
        /// One total for all steps; claiming takes nothing from it, so progress can exceed a step's
        /// finish.
        /// </summary>
        public int Drawn { get; set; }
        public HashSet<int> Claimed { get; init; } = [];
        public long FirstListed { get; set; }
    }
}
