using Encore.Server.MainScreen;

namespace Encore.Server.Mission;

/// <summary>
/// A role's missions: the progress of each that it holds, and the points of each track with the milestones claimed.
/// Daily tasks start again at 06:00 and weekly ones on Mondays, under the same ids.
/// </summary>
public sealed class MissionBook
{
    public Dictionary<int, HeldMission> Held { get; init; } = [];

    /// <summary>By <see cref="TrackOf(MissionTypePB, PlayerPB)"/>.</summary>
    public Dictionary<string, Track> Tracks { get; init; } = [];

    public DateOnly Day { get; set; }
    public DateOnly Week { get; set; }

    /// <summary>The first day of the star event, that of the role's creation.</summary>
    public DateOnly StarStart { get; set; }
    public DateOnly BirthdayStart { get; set; }

    public static MissionBook Of(Role role)
    {
        var book = role.State<MissionBook>();
        book.Renew(role);
        return book;
    }

    /// <summary>The day of the event that runs today, from 1; 0 or less before it, and beyond its days after it.</summary>
    public int EventDay(MissionTypePB type) =>
        Day.DayNumber - (type == MissionEvents.Star ? StarStart : BirthdayStart).DayNumber + 1;

    public bool IsRunning(MissionTypePB type) => EventDay(type) >= 1 && EventDay(type) <= MissionEvents.Days(type);

    /// <summary>Whether a task can be worked at and claimed: an event's tasks wait for their day.</summary>
    public bool IsOpen(MissionTask task) =>
        !MissionEvents.IsEvent(task.Type) || IsRunning(task.Type) && task.Rule.Extra.Days <= EventDay(task.Type);

    public static string TrackOf(MissionTypePB type, PlayerPB lead = PlayerPB.None) =>
        type == MissionTypePB.StarCourse ? $"{type}:{lead}" : type.ToString();

    public Track Points(MissionTypePB type, PlayerPB lead = PlayerPB.None)
    {
        var key = TrackOf(type, lead);
        if (!Tracks.TryGetValue(key, out var track))
            Tracks[key] = track = new Track();
        return track;
    }

    /// <summary>Adds to every unfinished mission that counts the deed.</summary>
    public void Count(Deed deed, long amount)
    {
        foreach (var (id, held) in Held)
        {
            var task = MissionCatalogue.ById[id];
            if (task.Deed == deed && held.Status == MissionStatusPB.StatusUnfinished && IsOpen(task))
                held.Advance(amount, task.Finish);
        }
    }

    /// <summary>Raises every unfinished mission that measures the deed to the value reached, if that is higher.</summary>
    public void Reach(Deed deed, long value)
    {
        foreach (var (id, held) in Held)
        {
            var task = MissionCatalogue.ById[id];
            if (task.Deed == deed && held.Status == MissionStatusPB.StatusUnfinished && IsOpen(task))
                held.Advance(Math.Max(0, value - held.Progress), task.Finish);
        }
    }

    public UserMissionPB Record(Role role, int id) =>
        new()
        {
            UserId = role.Id,
            MissionId = id,
            MissionType = MissionCatalogue.ById[id].Type,
            Status = Held[id].Status,
            Progress = Held[id].Progress,
            Finish = MissionCatalogue.ById[id].Finish,
        };

    public IEnumerable<UserMissionPB> Records(Role role, Func<MissionTask, bool> which) =>
        Held.Keys.Order().Where(id => which(MissionCatalogue.ById[id])).Select(id => Record(role, id));

    /// <summary>Every track that the client shows, claimed or not.</summary>
    public UserMissionInfoPB Info(Role role)
    {
        var tracks = new List<(MissionTypePB Type, PlayerPB Lead)>
        {
            (MissionTypePB.Daily, PlayerPB.None),
            (MissionTypePB.WeekDaily, PlayerPB.None),
        };
        tracks.AddRange(Leads.All.Select(lead => (MissionTypePB.StarCourse, lead)));
        tracks.AddRange(
            new[] { MissionEvents.Star, MissionEvents.Birthday }.Where(IsRunning).Select(type => (type, PlayerPB.None))
        );
        return new UserMissionInfoPB
        {
            UserId = role.Id,
            SevenDcCreateTime = StarStartTime(role),
            ActivityInfos =
            {
                tracks.Select(track => new UserMissionActivityInfoPB
                {
                    MissionType = track.Type,
                    Player = track.Lead,
                    Progress = Points(track.Type, track.Lead).Progress,
                    List = { Points(track.Type, track.Lead).Claimed },
                }),
            },
        };
    }

    /// <summary>When the star event began: the role's creation, moved to the event's first day.</summary>
    public long StarStartTime(Role role)
    {
        var created = role.Profile.CreateTime;
        var shift = StarStart.DayNumber - GameDay.Of(created).DayNumber;
        return created + shift * TimeSpan.MillisecondsPerDay;
    }

    /// <summary>Whether a task or milestone of the daily or weekly tasks or of an event waits to be claimed.</summary>
    public bool HasTaskAward(MissionTypePB type) =>
        Held.Any(held => MissionCatalogue.ById[held.Key].Type == type && held.Value.IsClaimable)
        || MilestonesOf(type).Any(weight => Points(type).CanClaim(weight));

    private static int[] MilestonesOf(MissionTypePB type) =>
        type switch
        {
            MissionEvents.Star => MissionEvents.StarMilestones,
            MissionEvents.Birthday => MissionEvents.BirthdayMilestones,
            _ => MissionCatalogue.TaskMilestones,
        };

    public bool HasAchievementAward(PlayerPB lead) =>
        Held.Any(held =>
            MissionCatalogue.ById[held.Key].Rule is { MissionType: MissionTypePB.StarCourse } rule
            && rule.Player == lead
            && held.Value.IsClaimable
        ) || MissionCatalogue.Mileage.Any(Points(MissionTypePB.StarCourse, lead).CanClaim);

    [Notice("MISSION_MSG_KEY")]
    internal static bool TaskWaits(Role role) =>
        Of(role) is var book && (book.HasTaskAward(MissionTypePB.Daily) || book.HasTaskAward(MissionTypePB.WeekDaily));

    [Notice("MISSION_STARRY_COVENANT")]
    internal static bool StarEventWaits(Role role) =>
        Of(role) is var book && book.IsRunning(MissionEvents.Star) && book.HasTaskAward(MissionEvents.Star);

    [Notice("MISSION_DROMEL_BIRTHDAY")]
    internal static bool BirthdayWaits(Role role) =>
        Of(role) is var book && book.IsRunning(MissionEvents.Birthday) && book.HasTaskAward(MissionEvents.Birthday);

    [Notice("MISSION_STAR_ROAD_KEY")]
    internal static bool AchievementWaits(Role role) => Of(role) is var book && Leads.All.Any(book.HasAchievementAward);

    private void Renew(Role role)
    {
        var today = GameDay.Of(role.Now);
        if (StarStart == default)
            StarStart = GameDay.Of(role.Profile.CreateTime);
        if (Day != today)
        {
            Restart(MissionTypePB.Daily);
            Day = today;
        }
        var monday = today.AddDays(-(((int)today.DayOfWeek + 6) % 7));
        if (Week != monday)
        {
            Restart(MissionTypePB.WeekDaily);
            Week = monday;
        }
        foreach (var first in MissionCatalogue.FirstAchievements)
            if (!Held.Keys.Any(id => id / 10 == first.Id / 10))
                Held[first.Id] = new HeldMission();
        var birthday = MissionEvents.LatestBirthday(today);
        if (BirthdayStart != birthday)
        {
            Drop(MissionEvents.Birthday);
            Tracks.Remove(TrackOf(MissionEvents.Birthday));
            BirthdayStart = birthday;
        }
        HoldWhileRunning(MissionEvents.Star);
        HoldWhileRunning(MissionEvents.Birthday);
        Count(Deed.Login, 1);
    }

    /// <summary>An event's tasks are handed out on its first day, and go when it ends.</summary>
    private void HoldWhileRunning(MissionTypePB type)
    {
        if (!IsRunning(type))
        {
            Drop(type);
            return;
        }
        foreach (var task in MissionCatalogue.OfType(type))
            Held.TryAdd(task.Id, new HeldMission());
    }

    private void Drop(MissionTypePB type)
    {
        foreach (var task in MissionCatalogue.OfType(type))
            Held.Remove(task.Id);
    }

    private void Restart(MissionTypePB type)
    {
        foreach (var task in MissionCatalogue.OfType(type))
            Held[task.Id] = new HeldMission();
        Tracks[TrackOf(type)] = new Track();
    }
}

/// <summary>A mission that a role holds.</summary>
public sealed class HeldMission
{
    public long Progress { get; set; }
    public MissionStatusPB Status { get; set; }
    public bool IsClaimable => Status == MissionStatusPB.StatusUnclaimed;

    public void Advance(long amount, int finish)
    {
        Progress += amount;
        if (Progress >= finish)
            Status = MissionStatusPB.StatusUnclaimed;
    }
}

/// <summary>The points of one track, and the milestones claimed on it.</summary>
public sealed class Track
{
    public int Progress { get; set; }
    public List<int> Claimed { get; init; } = [];

    public bool CanClaim(int weight) => Progress >= weight && !Claimed.Contains(weight);
}
