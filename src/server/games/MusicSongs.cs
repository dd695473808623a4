using static MusicGameDiffTypePB;

namespace Encore.Server.Games;

/// <summary>
/// The rhythm game's songs and how they are judged. A song's charts are written from its tune row in the content; each
/// chart's count of judgements (a tap one, a hold two) is kept in the rules, so that the grades fit what can be
/// reached.
/// </summary>
public static class MusicSongs
{
    private static GamesRules.MusicRow Rules => GamesRules.Current.Music;

    /// <summary>The points of a perfect judgement.</summary>
    public static int Perfect => Rules.Judges.First(judge => judge.Operation == "perfect").Score;

    public static IReadOnlyList<Song> All => Rules.Songs;

    /// <summary>The songs that the music event plays.</summary>
    public static IEnumerable<Song> Event => All.Take(Rules.EventSongs);

    public static MusicGameDiffTypePB[] Difficulties { get; } = [Entry, Basis, Advanced];

    public static Song? Find(int musicId) => All.FirstOrDefault(song => song.MusicId == musicId);

    /// <summary>The points of one judgement, and its window in milliseconds on either side of the line.</summary>
    public static IEnumerable<JudgeMusicDataPB> JudgeRows =>
        Rules.Judges.Select(judge => new JudgeMusicDataPB
        {
            Operation = judge.Operation,
            ClickOnBefore = judge.Window,
            ClickOnAfter = judge.Window,
            Score = judge.Score,
        });

    /// <summary>A row for each song at each difficulty, as shares of the chart's perfect score.</summary>
    public static IEnumerable<MusicGameScorePB> ScoreRows =>
        from song in All
        from diff in Difficulties
        let best = song.Best(diff)
        let shares = Rules.GradeShares
        select new MusicGameScorePB
        {
            MusicId = song.MusicId,
            DiffType = diff,
            CRank = best * shares[0] / 100,
            BRank = best * shares[1] / 100,
            ARank = best * shares[2] / 100,
            SRank = best * shares[3] / 100,
            SSRank = best * shares[4] / 100,
            DRank = 0,
        };

    /// <summary>The grade of a score, D (0) to SS (5).</summary>
    public static int Grade(int musicId, MusicGameDiffTypePB diff, long score)
    {
        var row = ScoreRows.First(row => row.MusicId == musicId && row.DiffType == diff);
        int[] lowest = [row.CRank, row.BRank, row.ARank, row.SRank, row.SSRank];
        return lowest.Count(rank => score >= rank);
    }

    /// <param name="Judgements">By difficulty: the judgements that its chart gives.</param>
    public sealed record Song(int MusicId, string Name, int[] Judgements)
    {
        /// <summary>The score of a chart played perfectly.</summary>
        public int Best(MusicGameDiffTypePB diff) => Judgements[(int)diff] * Perfect;

        public MusicInfoPB Info => new() { MusicId = MusicId, MusicName = Name };
    }
}
