namespace Encore.Server.Mission;

/// <summary>
/// The two mission events: the star event of a role's first seven days, and Dromel's birthday, which runs for a week
/// from 06:00 of his birthday. Each of their tasks belongs to a day of the event and is worth one point.
/// </summary>
public static class MissionEvents
{
    public const MissionTypePB Star = MissionTypePB.NewStarryCovenant;
    public const MissionTypePB Birthday = MissionTypePB.DromelMission;

    /// <summary>Dromel's birthday, in the game's calendar.</summary>
    public static readonly (int Month, int Day) DromelBirthday = (12, 28);

    public static readonly int[] StarMilestones = [3, 6, 10, 14, 18];
    public static readonly int[] BirthdayMilestones = [2, 4, 7, 10, 14];

    private const int StarCard = 2102;
    private const int BirthdayCard = 4203;

    /// <summary>The client's notice kind for a card level reached, which it checks against the mission's finish.</summary>
    public const int CardLevelNotice = 2;

    /// <summary>The level to which a card of the star event's level task must be raised.</summary>
    public const int CardLevelGoal = 50;

    // What each day asks, in turn: the deed, how much of it, the words, and the notice by which the client tells the
    // player at once that it is done (0 for none).
    private static readonly (Deed Deed, int Finish, string Desc, string JumpTo, int Notice)[] Asks =
    [
        (Deed.Login, 1, "Come to the rehearsal.", "", 0),
        (Deed.ConcertWon, 2, "Win 2 concerts.", "MainLine", 0),
        (Deed.Draw, 1, "Draw a card.", "DrawCard_Gold", 0),
        (Deed.CardLevel, CardLevelGoal, $"Raise a card to level {CardLevelGoal}.", "Card", CardLevelNotice),
        (Deed.EnergySent, 2, "Send energy to 2 friends.", "Friends", 0),
        (Deed.ItemSpent, 1, "Use an item in a concert.", "MainLine", 0),
        (Deed.ConcertWon, 4, "Win 4 concerts.", "MainLine", 0),
    ];

    public static IEnumerable<MissionTask> Tasks =>
        [
            .. Plan(Star, 5000, perDay: 3, GameConfig.SEVEN_DAYS_CARNIVAL_OPEN_DAYS),
            .. Plan(Birthday, 6000, perDay: 2, GameConfig.PLAYER_BIRTHDAY_TIME),
        ];

    public static IEnumerable<MissionActivityRewardRulePB> Milestones =>
        [
            .. StarMilestones.Select(
                (weight, index) =>
                    Milestone(
                        Star,
                        weight,
                        index == StarMilestones.Length - 1 ? Award.Card(StarCard)
                            : index % 2 == 0 ? Award.Gems(30 + 20 * index)
                            : Award.Item(WorldItems.BigExp, 2 + index)
                    )
            ),
            .. BirthdayMilestones.Select(
                (weight, index) =>
                    Milestone(
                        Birthday,
                        weight,
                        index == BirthdayMilestones.Length - 1 ? Award.Card(BirthdayCard)
                            : index % 2 == 0 ? Award.Gold(5000 * (index + 1))
                            : Award.Item(WorldItems.CharmOf(PlayerPB.Dromel), index + 1)
                    )
            ),
        ];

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
        new() { Player = (int)PlayerPB.Dromel, BirthdayDate = GameDay.Start(LatestBirthday(today)) };

    private static IEnumerable<MissionTask> Plan(MissionTypePB type, int firstId, int perDay, int days) =>
        from day in Enumerable.Range(1, days)
        from slot in Enumerable.Range(0, perDay)
        let ask = Asks[(day + slot * 3) % Asks.Length]
        let id = firstId + (day - 1) * perDay + slot + 1
        select new MissionTask(
            new MissionRulePB
            {
                MissionId = id,
                MissionName = ask.Desc,
                MissionType = type,
                Award = { type == Star ? Award.Gems(10 + 5 * slot) : Award.Gold(2000 + 1000 * slot) },
                MissionDesc = ask.Desc,
                JumpTo = ask.JumpTo,
                Weight = 1,
                PopUps = type == Star ? ask.Notice : 0,
                Extra = new ExtraValuePB { Days = day },
            },
            ask.Deed,
            ask.Finish
        );

    private static MissionActivityRewardRulePB Milestone(MissionTypePB type, int weight, AwardPB award) =>
        new()
        {
            MissionType = type,
            Weight = weight,
            Awards = { award },
        };
}
