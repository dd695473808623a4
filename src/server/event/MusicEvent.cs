/*
 * Keeps a role's progress in the music event and answers its requests for songs, tasks, shop and
 * stories. The static lists are built once from the rules and shared by all roles, while the
 * instance holds one role's scores, purchases, watched stories, claims and counters. Play, Watch,
 * Exchange and CountWins raise those figures; Record derives each task's progress and status from
 * them on demand, so no task state but the claim is stored. EventLevelHandlers plays the concerts
 * and calls CountWins, Fill and Claim here.
 */
using System.Globalization;
using Encore.Server.Mainline;
using Encore.Server.MainScreen;
using static MusicGameDiffTypePB;

namespace Encore.Server.Event;

/// <summary>
/// The music event: three concerts, three songs at three difficulties, stories, tasks counted from what the player
/// does in the event, and a shop that takes the notes that its concerts and tasks give.
/// </summary>
public sealed class MusicEvent
{
    public const int Id = 14;

    /// <summary>The best score by song and difficulty, as "song:difficulty".</summary>
    public Dictionary<string, int> Best { get; init; } = [];
    /// <summary>
    /// Ids of the stories seen, without repeats, because the story tasks use its Count as their
    /// progress.
    /// </summary>
    public List<string> Watched { get; init; } = [];
    /// <summary>
    /// Units bought so far by MallId, held against the good's BuyMax; no daily reset is applied
    /// here.
    /// </summary>
    public Dictionary<int, int> Bought { get; init; } = [];
    public List<int> Claimed { get; init; } = [];
    public int Wins { get; set; }
    /// <summary>
    /// Counts units, not requests: one exchange of 3 adds 3.
    /// </summary>
    public int Exchanges { get; set; }

    private static EventRules.MusicRow Rules => EventRules.Current.Music;

    public static IReadOnlyList<Gig> Gigs { get; } = [.. Rules.Gigs.Select(gig => gig.ToGig())];

    /// <summary>
    /// Static initializers run in the order they are written, so this must stay below Gigs, which
    /// would otherwise still be null.
    /// </summary>
    public static IReadOnlyList<LevelPB> Levels { get; } = EventLevels.Define(Gigs, EventItems.MusicNote);

    public static IReadOnlyList<ActivityMusicPoolPB> Songs { get; } =
    [.. Games.MusicSongs.Event.Select(song => Song(song.MusicId, song.Name))];

    /// <summary>One row per song and difficulty, the first at the easiest.</summary>
    public static IEnumerable<MusicGameScorePB> ScoreRows =>
        Games.MusicSongs.ScoreRows.Where(row => Songs.Any(song => song.MusicId == row.MusicId));

    /// <summary>
    /// Must stay a new object per read, because EventSeason.During writes the season's times into
    /// it.
    /// </summary>
    public static ActivityPB Definition =>
        new()
        {
            ActivityId = Id,
            Type = ActivityTypePB.ActivityMusicGame,
            Name = Rules.Name,
            Desc = Rules.Description,
            EndType = ActivityEndTypePB.EndLong,
            IsDisplay = 1,
            ActivityExtra = EventLevels.Offer(EventItems.MusicNote),
        };

    /// <summary>Two stories open with the events, one a day later and one three days later.</summary>
    public static IEnumerable<ActivityPlotRulePB> Stories(long opened) =>
        [
            EventLevels.Story(Id, "e14-1", opened),
            EventLevels.Story(Id, "e14-2", opened),
            EventLevels.Story(Id, "e14-3", opened + TimeSpan.MillisecondsPerDay),
            EventLevels.Story(Id, "e14-4", opened + 3 * TimeSpan.MillisecondsPerDay),
        ];

    public static IReadOnlyList<Task> Tasks { get; } =
    [
        .. Rules.Tasks.Select(task => new Task(
            task.Id,
            task.Text,
            task.Kind,
            task.Finish,
            task.JumpTo,
            AwardText.Parse(task.Award)
        )),
    ];

    public static IReadOnlyList<ActivityMallRulePB> Goods { get; } =
    [.. Rules.Goods.Select(good => Good(good.Id, good.Price, good.BuyMax, AwardText.Parse(good.Award)))];

    public static IEnumerable<ActivityMissionRulePB> MissionRules =>
        Tasks.Select(task => new ActivityMissionRulePB
        {
            ActivityMissionId = task.Id,
            ActivityMissionName = task.Text,
            ActivityMissionDesc = task.Text,
            ActivityId = Id,
            Award = { task.Award },
            JumpTo = task.JumpTo,
        });

    /// <summary>
    /// Adds the role's tasks, purchases and stories to a reply that already holds its levels.
    /// </summary>
    public static void Fill(Role role, ActivityListRes res)
    {
        var state = role.State<MusicEvent>();
        res.UserActivityMissions.Add(Tasks.Select(task => state.Record(role, task)));
        res.UserBuyActivityMalls.Add(Goods.Select(good => state.Purchase(role, good)));
        res.UserActivityPlotInfos.Add(state.Plots(role));
    }

    [Handles("activityC/activityMusicInfo")]
    internal static ActivityMusicInfoRes Scores(Role role) =>
        new() { UserActivityMusicInfos = { role.State<MusicEvent>().Best.Select(best => Score(role, best)) } };

    /// <summary>Sent by the rhythm game when a song of the event has been played to its end.</summary>
    [Handles("activityC/challengeActivityMusic")]
    internal static ChallengeActivityMusicRes Play(Role role, ChallengeActivityMusicReq request)
    {
        Refusal.Unless(
            request.ActivityId == Id && Songs.Any(song => song.MusicId == request.MusicId),
            GameError.NotFound
        );
        // A score of 0 is accepted. The enum test keeps undefined difficulties out of the keys of
        // Best.
        Refusal.Unless(request.Score >= 0 && Enum.IsDefined(request.DiffType), GameError.BadRequest);
        var state = role.State<MusicEvent>();
        // Entry is open from the start; any other difficulty needs the one numbered just below it
        // passed on the same song.
        Refusal.Unless(
            request.DiffType == Entry || state.Passed(request.MusicId, request.DiffType - 1),
            GameError.Locked
        );
        var key = Key(request.MusicId, request.DiffType);
        // Keeps the higher score: 4200 after a best of 5000 leaves 5000, and the reply carries
        // that best, not the score just played.
        state.Best[key] = Math.Max(state.Best.GetValueOrDefault(key), request.Score);
        return new ChallengeActivityMusicRes { UserActivityMusicInfo = Score(role, new(key, state.Best[key])) };
    }

    /// <summary>
    /// Has no route of its own and does not check the activity id: EventLevelHandlers.Claim has
    /// chosen this event by that id.
    /// </summary>
    internal static GainActivityMissionAwardsRes Claim(Role role, GainActivityMissionAwardsReq request)
    {
        var task = Tasks.FirstOrDefault(task => task.Id == request.ActivityMissionId)
            ?? throw new Refusal(GameError.NotFound);
        var state = role.State<MusicEvent>();
        // Record is the one place that judges a task, so a claim passes exactly when the list
        // shows the task as unclaimed.
        var status = state.Record(role, task).Status;
        Refusal.Unless(
            status == MissionStatusPB.StatusUnclaimed,
            status == MissionStatusPB.StatusUnfinished ? GameError.NotReady : GameError.AlreadyDone
        );
        // From here on Record reports the task as rewarded, which is what refuses a second claim
        // and what the reply below shows.
        state.Claimed.Add(task.Id);
        role.Grant(task.Award);
        return new GainActivityMissionAwardsRes
        {
            Awards = { task.Award },
            UserActivityMission = state.Record(role, task),
        };
    }

    [Handles("activityStencilC/activityExchangeMall")]
    internal static ActivityExchangeMallRes Exchange(Role role, ActivityExchangeMallReq request)
    {
        Refusal.Unless(request.ActivityId == Id, GameError.NotFound);
        var good = Goods.FirstOrDefault(good => good.MallId == request.MallId) ?? throw new Refusal(GameError.NotFound);
        var state = role.State<MusicEvent>();
        var bought = state.Bought.GetValueOrDefault(good.MallId);
        // With a BuyMax of 5 and 3 bought, 2 may be bought and 3 are refused; 0 and negative
        // numbers get the same error. Passing this also bounds the products below.
        Refusal.Unless(request.Num >= 1 && request.Num <= good.BuyMax - bought, GameError.AtMaximum);
        role.Pay(Award.Item(good.MallItemId, good.Price * request.Num));
        // Makes new awards for the number bought. The good's own awards are shared by all roles
        // and must not be multiplied in place.
        var awards = good
            .Awards.Select(award => Award.Of(award.Resource, award.ResourceId, award.Num * request.Num))
            .ToList();
        role.Grant(awards);
        state.Bought[good.MallId] = bought + request.Num;
        state.Exchanges += request.Num;
        return new ActivityExchangeMallRes
        {
            Awards = { awards },
            UserItem = role.ItemRecord(good.MallItemId),
            UserBuyActivityMall = state.Purchase(role, good),
        };
    }

    /// <summary>Every story may be watched again; a later one only once it has opened.</summary>
    [Handles("activityStencilC/watchActivityPlot")]
    internal static WatchActivityPlotRes Watch(Role role, WatchActivityPlotReq request)
    {
        Refusal.Unless(request.ActivityId == Id, GameError.NotFound);
        var stories = Stories(EventWorld.OpenedIn(role.Call)).ToList();
        // FindIndex gives -1 for an unknown story, which must be refused before the index is used
        // on the list.
        var index = stories.FindIndex(story => story.PlotId == request.PlotId);
        Refusal.If(index < 0, GameError.NotFound);
        // The first story is exempt from the opening time. Waits applies the same rule, and the
        // two must agree, or the notice would point to a story that cannot be watched.
        Refusal.If(index > 0 && role.Now < stories[index].OpenTime, GameError.Locked);
        var state = role.State<MusicEvent>();
        if (!state.Watched.Contains(request.PlotId))
            state.Watched.Add(request.PlotId);
        return new WatchActivityPlotRes { UserActivityPlotInfo = state.Plots(role) };
    }

    /// <summary>
    /// True while a finished task is unclaimed or an open story is unwatched.
    /// </summary>
    [Notice("ACTIVITY_MUSIC")]
    internal static bool Waits(Role role)
    {
        var state = role.State<MusicEvent>();
        return Tasks.Any(task => state.Record(role, task).Status == MissionStatusPB.StatusUnclaimed)
            || Stories(EventWorld.OpenedIn(role.Call))
                .Select((story, index) => (story, index))
                .Any(pair =>
                    (pair.index == 0 || role.Now >= pair.story.OpenTime) && !state.Watched.Contains(pair.story.PlotId)
                );
    }

    [Seeds(Seed.Veteran)]
    internal static void Veteran(Role role)
    {
        var state = role.State<MusicEvent>();
        // The first row's song gets a score 1500 above its C rank, so it counts as passed at Entry
        // and opens the next difficulty.
        var first = ScoreRows.First();
        state.Best[Key(first.MusicId, Entry)] = first.CRank + 1500;
        state.Bought[7] = 3;
        // Matches the 3 units of good 7 set above, as Exchange would have left both figures.
        state.Exchanges = 3;
        state.Claimed.Add(4);
        role.Grant(Award.Item(EventItems.MusicNote, 80));
    }

    internal void CountWins(int wins) => Wins += wins;

    /// <summary>Passed at the easiest row's C rank, as the event screen reckons it.</summary>
    private bool Passed(int musicId, MusicGameDiffTypePB diff) =>
        Best.GetValueOrDefault(Key(musicId, diff)) >= ScoreRows.First(row => row.MusicId == musicId).CRank;

    private UserActivityMissionPB Record(Role role, Task task)
    {
        // The last case serves Songs and counts the songs passed at Entry. A new Kind without a
        // case of its own would fall into it.
        long progress = task.Kind switch
        {
            Kind.Wins => Wins,
            Kind.Stories => Watched.Count,
            Kind.Exchanges => Exchanges,
            _ => Songs.Count(song => Passed(song.MusicId, Entry)),
        };
        // The shown progress stops at Finish, while the status uses the full count: 5 wins for a
        // task of 3 show as 3 of 3, unclaimed. The claim is tested first, so a paid task stays
        // paid however far the count goes.
        return new UserActivityMissionPB
        {
            UserId = role.Id,
            ActivityId = Id,
            ActivityMissionId = task.Id,
            Progress = Math.Min(progress, task.Finish),
            Finish = task.Finish,
            Status =
                Claimed.Contains(task.Id) ? MissionStatusPB.StatusBeRewardedWith
                : progress >= task.Finish ? MissionStatusPB.StatusUnclaimed
                : MissionStatusPB.StatusUnfinished,
        };
    }

    private UserBuyActivityMallPB Purchase(Role role, ActivityMallRulePB good) =>
        new()
        {
            UserId = role.Id,
            ActivityId = Id,
            MallId = good.MallId,
            BuyNum = Bought.GetValueOrDefault(good.MallId),
        };

    private UserActivityPlotInfoPB Plots(Role role) =>
        new()
        {
            UserId = role.Id,
            ActivityId = Id,
            PlotIds = { Watched },
        };

    /// <summary>
    /// Takes apart what Key has put together: "301:2" gives song 301 and the difficulty numbered 2.
    /// </summary>
    private static UserActivityMusicInfoPB Score(Role role, KeyValuePair<string, int> best)
    {
        var parts = best.Key.Split(':');
        return new UserActivityMusicInfoPB
        {
            UserId = role.Id,
            ActivityId = Id,
            MusicId = int.Parse(parts[0], CultureInfo.InvariantCulture),
            DiffType = (MusicGameDiffTypePB)int.Parse(parts[1], CultureInfo.InvariantCulture),
            MaxScore = best.Value,
        };
    }

    /// <summary>
    /// The difficulty is written as its number, so renumbering the enum would change what stored
    /// keys mean. Score parses this form, and the two must change together.
    /// </summary>
    private static string Key(int musicId, MusicGameDiffTypePB diff) =>
        string.Create(CultureInfo.InvariantCulture, $"{musicId}:{(int)diff}");

    private static ActivityMusicPoolPB Song(int musicId, string name) =>
        new()
        {
            ActivityId = Id,
            MusicId = musicId,
            MusicName = name,
        };

    private static ActivityMallRulePB Good(int mallId, int price, int buyMax, AwardPB award) =>
        new()
        {
            ActivityId = Id,
            MallId = mallId,
            MallItemId = EventItems.MusicNote,
            Price = price,
            BuyMax = buyMax,
            Awards = { award },
        };

    public enum Kind
    {
        Wins,
        Stories,
        Exchanges,
        Songs,
    }

    /// <summary>
    /// A task as the rules give it, with its award already parsed. One instance serves all roles,
    /// so progress and claims belong in MusicEvent's own state.
    /// </summary>
    public sealed record Task(int Id, string Text, Kind Kind, int Finish, string JumpTo, AwardPB Award);
}
