using static Encore.Proto.MusicGameDiffTypePB;

namespace Encore.Server.Games;

/// <summary>
/// The rhythm game's songs and how they are judged. A song's charts are written from its tune row in the content; each
/// chart's count of judgements (a tap one, a hold two) is kept here, so that the grades fit what can be reached.
/// </summary>
public static class MusicSongs
{
    public const int Perfect = 100;
    public const int Good = 60;
    public const int Bad = 30;

    public static IReadOnlyList<Song> All { get; } =
    [
        new(101, "Paper Lanterns", [93, 114, 116]),
        new(102, "Night Ferry", [54, 65, 81]),
        new(103, "Starlit Refrain", [124, 172, 198]),
        new(104, "Morning Practice", [81, 98, 106]),
    ];

    /// <summary>The songs that the music event plays.</summary>
    public static IEnumerable<Song> Event => All.Take(3);

    public static MusicGameDiffTypePB[] Difficulties { get; } = [Entry, Basis, Advanced];

    public static Song? Find(int musicId) => All.FirstOrDefault(song => song.MusicId == musicId);

    /// <summary>The points of one judgement, and its window in milliseconds on either side of the line.</summary>
    public static IEnumerable<JudgeMusicDataPB> JudgeRows =>
        [Judge("perfect", 83, Perfect), Judge("good", 167, Good), Judge("bad", 250, Bad), Judge("miss", 333, 0)];

    /// <summary>A row for each song at each difficulty, as shares of the chart's perfect score.</summary>
    public static IEnumerable<MusicGameScorePB> ScoreRows =>
        from song in All
        from diff in Difficulties
        let best = song.Best(diff)
        select new MusicGameScorePB
        {
            MusicId = song.MusicId,
            DiffType = diff,
            SSRank = best * 95 / 100,
            SRank = best * 85 / 100,
            ARank = best * 70 / 100,
            BRank = best * 55 / 100,
            CRank = best * 40 / 100,
            DRank = 0,
        };

    /// <summary>The grade of a score, D (0) to SS (5).</summary>
    public static int Grade(int musicId, MusicGameDiffTypePB diff, long score)
    {
        var row = ScoreRows.First(row => row.MusicId == musicId && row.DiffType == diff);
        int[] lowest = [row.CRank, row.BRank, row.ARank, row.SRank, row.SSRank];
        return lowest.Count(rank => score >= rank);
    }

    private static JudgeMusicDataPB Judge(string operation, float milliseconds, int score) =>
        new()
        {
            Operation = operation,
            ClickOnBefore = milliseconds,
            ClickOnAfter = milliseconds,
            Score = score,
        };

    /// <param name="Judgements">By difficulty: the judgements that its chart gives.</param>
    public sealed record Song(int MusicId, string Name, int[] Judgements)
    {
        /// <summary>The score of a chart played perfectly.</summary>
        public int Best(MusicGameDiffTypePB diff) => Judgements[(int)diff] * Perfect;

        public MusicInfoPB Info => new() { MusicId = MusicId, MusicName = Name };
    }
}
