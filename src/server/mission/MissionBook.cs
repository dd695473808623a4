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

    public static MissionBook Of(Role role)
    {
        var book = role.State<MissionBook>();
        book.Renew(GameDay.Of(role.Now));
        return book;
    }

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
            if (MissionCatalogue.ById[id].Deed == deed && held.Status == MissionStatusPB.StatusUnfinished)
                held.Advance(amount, MissionCatalogue.ById[id].Finish);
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
        return new UserMissionInfoPB
        {
            UserId = role.Id,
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

    /// <summary>Whether a daily or weekly task or milestone waits to be claimed.</summary>
    public bool HasTaskAward(MissionTypePB type) =>
        Held.Any(held => MissionCatalogue.ById[held.Key].Type == type && held.Value.IsClaimable)
        || MissionCatalogue.TaskMilestones.Any(weight => Points(type).CanClaim(weight));

    public bool HasAchievementAward(PlayerPB lead) =>
        Held.Any(held =>
            MissionCatalogue.ById[held.Key].Rule is { MissionType: MissionTypePB.StarCourse } rule
            && rule.Player == lead
            && held.Value.IsClaimable
        ) || MissionCatalogue.Mileage.Any(Points(MissionTypePB.StarCourse, lead).CanClaim);

    [Notice("MISSION_MSG_KEY")]
    private static bool TaskWaits(Role role) =>
        Of(role) is var book && (book.HasTaskAward(MissionTypePB.Daily) || book.HasTaskAward(MissionTypePB.WeekDaily));

    [Notice("MISSION_STAR_ROAD_KEY")]
    private static bool AchievementWaits(Role role) => Of(role) is var book && Leads.All.Any(book.HasAchievementAward);

    private void Renew(DateOnly today)
    {
        if (Day != today)
        {
            Restart(MissionTypePB.Daily);
            Day = today;
            Count(Deed.Login, 1);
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
