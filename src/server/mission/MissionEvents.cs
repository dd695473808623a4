namespace Encore.Server.Mission;

/// <summary>
/// The two mission events: the star event of a role's first seven days, and Dromel's birthday, which runs for a week
/// from 06:00 of his birthday. Each of their tasks belongs to a day of the event and is worth one point.
/// </summary>
public static class MissionEvents
{
    public const MissionTypePB Star = MissionTypePB.NewStarryCovenant;
    public const MissionTypePB Birthday = MissionTypePB.DromelMission;

    private static MissionRules Rules => MissionRules.Current;

    /// <summary>Dromel's birthday, in the game's calendar.</summary>
    public static readonly (int Month, int Day) DromelBirthday = Rules.BirthdayEvent.Birthday is { } day
        ? (day.Month, day.Day)
        : throw new InvalidDataException("The birthday event names no day.");

    public static readonly int[] StarMilestones = [.. Rules.StarEvent.Milestones.Select(milestone => milestone.Points)];
    public static readonly int[] BirthdayMilestones =
    [
        .. Rules.BirthdayEvent.Milestones.Select(milestone => milestone.Points),
    ];

    /// <summary>The client's notice kind for a card level reached, which it checks against the mission's finish.</summary>
    public const int CardLevelNotice = 2;

    /// <summary>The level to which a card of the star event's level task must be raised.</summary>
    public static int CardLevelGoal => Rules.EventAsks.First(ask => ask.Deed == Deed.CardLevel).Finish;

    public static IEnumerable<MissionTask> Tasks =>
        [
            .. Plan(Star, Rules.StarEvent, GameConfig.SEVEN_DAYS_CARNIVAL_OPEN_DAYS),
            .. Plan(Birthday, Rules.BirthdayEvent, GameConfig.PLAYER_BIRTHDAY_TIME),
        ];

    public static IEnumerable<MissionActivityRewardRulePB> Milestones =>
        [.. MilestonesOf(Star, Rules.StarEvent), .. MilestonesOf(Birthday, Rules.BirthdayEvent)];

    public static int Days(MissionTypePB type) =>
        type == Star ? GameConfig.SEVEN_DAYS_CARNIVAL_OPEN_DAYS : GameConfig.PLAYER_BIRTHDAY_TIME;

    public static bool IsEvent(MissionTypePB type) => type is Star or Birthday;

    /// <summary>The day of the latest birthday event to have begun by then.</summary>
    public static DateOnly LatestBirthday(DateOnly today)
    {
        var thisYear = new DateOnly(today.Year, DromelBirthday.Month, DromelBirthday.Day);
        return thisYear <= today ? thisYear : thisYear.AddYears(-1);
    }

    public static PlayerBirthdayRulePB BirthdayRule(DateOnly today) =>
        new() { Player = (int)Rules.BirthdayEvent.Lead, BirthdayDate = GameDay.Start(LatestBirthday(today)) };

    /// <summary>A day's tasks take the asks in turn, three further for each task of the day.</summary>
    private static IEnumerable<MissionTask> Plan(MissionTypePB type, MissionRules.MissionEvent plan, int days) =>
        from day in Enumerable.Range(1, days)
        from slot in Enumerable.Range(0, plan.SlotAwards.Length)
        let ask = Rules.EventAsks[(day + slot * 3) % Rules.EventAsks.Length]
        let id = plan.FirstId + (day - 1) * plan.SlotAwards.Length + slot + 1
        select new MissionTask(
            new MissionRulePB
            {
                MissionId = id,
                MissionName = ask.Description,
                MissionType = type,
                Award = { AwardText.Parse(plan.SlotAwards[slot], plan.Lead) },
                MissionDesc = ask.Description,
                JumpTo = ask.JumpTo,
                Weight = 1,
                PopUps = type == Star && ask.Notifies ? CardLevelNotice : 0,
                Extra = new ExtraValuePB { Days = day },
            },
            ask.Deed,
            ask.Finish
        );

    private static IEnumerable<MissionActivityRewardRulePB> MilestonesOf(
        MissionTypePB type,
        MissionRules.MissionEvent plan
    ) =>
        plan.Milestones.Select(milestone => new MissionActivityRewardRulePB
        {
            MissionType = type,
            Weight = milestone.Points,
            Awards = { milestone.Awards.Select(award => AwardText.Parse(award, plan.Lead)) },
        });
}
