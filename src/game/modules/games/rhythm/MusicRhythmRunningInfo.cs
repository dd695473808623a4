/*
 * Gathers the judgements of one run and derives its score and grade from them. AddOperate changes
 * only the counts and combos; Socre and gameScoreLevel are computed anew at each read from those
 * counts, the judge rows and ScoreRule. A judge row that arrives during the run therefore also
 * changes the worth of judgements already counted.
 */
namespace Encore.Game.Modules.Games.Rhythm;

/// <summary>The state of one run: the song, its clock, the next note to spawn and the judgements so far.</summary>
public sealed class MusicRhythmRunningInfo
{
    public string musicName = "";
    public int musicId;
    public int activityId;
    public MusicGameDiffTypePB diff;

    /// <summary>The song's length in seconds.</summary>
    public float musicLen;

    /// <summary>The run clock in seconds.</summary>
    public float curRuningTime;
    /// <summary>
    /// Index into the model's sorted ticks. CheckSatisfyTick moves it past each note it returns,
    /// and no note is left once it equals the number of ticks.
    /// </summary>
    public int curTickIndex;

    public MusicGameScorePB? ScoreRule { get; set; }

    /// <summary>The model's list itself, so that rows arriving late are seen.</summary>
    public List<JudgeMusicDataPB> JudgeMusicDataPBs { get; set; } = [];

    public int Perfect { get; private set; }
    public int Good { get; private set; }
    public int Bad { get; private set; }
    public int Miss { get; private set; }
    public int Combo { get; private set; }
    public int MaxCombo { get; private set; }

    /// <summary>
    /// With rows giving 10 for Perfect and 5 for Good, three Perfect and two Good make 3 * 10 + 2 *
    /// 5 = 40.
    /// </summary>
    public int Socre =>
        Perfect * Points(MusicRhythmClickCallbackType.Perfect)
        + Good * Points(MusicRhythmClickCallbackType.Good)
        + Bad * Points(MusicRhythmClickCallbackType.Bad)
        + Miss * Points(MusicRhythmClickCallbackType.Miss);

    public GameScoreLevel gameScoreLevel
    {
        get
        {
            if (ScoreRule is not { } rule)
                return GameScoreLevel.D;
            // The ranks must stand from lowest to highest, since counting stops at the first one
            // not reached. With ranks 100, 200, 300, 400 and 500, a score of 250 reaches two and
            // gives the level numbered 2; the cast needs the enum to number its levels upwards
            // from 0.
            int[] lowest = [rule.CRank, rule.BRank, rule.ARank, rule.SRank, rule.SSRank];
            var score = Socre;
            return (GameScoreLevel)lowest.TakeWhile(rank => score >= rank).Count();
        }
    }

    public string diffName => I18NManager.Get("MusicRhythm_Level" + (int)diff);

    /// <summary>Counts one judgement: only a miss breaks the combo.</summary>
    public void AddOperate(MusicRhythmClickCallbackType type)
    {
        switch (type)
        {
            case MusicRhythmClickCallbackType.Miss:
                Combo = 0;
                Miss++;
                break;
            case MusicRhythmClickCallbackType.Bad:
                Combo++;
                Bad++;
                break;
            case MusicRhythmClickCallbackType.Good:
                Combo++;
                Good++;
                break;
            case MusicRhythmClickCallbackType.Perfect:
                Combo++;
                Perfect++;
                break;
        }
        MaxCombo = Math.Max(MaxCombo, Combo);
    }

    /// <summary>
    /// Rows must spell the operation in lower case: Perfect looks for "perfect". When no row
    /// matches, the result is null and Points counts it as 0.
    /// </summary>
    public JudgeMusicDataPB? GetJudgeRule(MusicRhythmClickCallbackType type) =>
        JudgeMusicDataPBs.Find(row => row.Operation == type.ToString().ToLowerInvariant());

    private int Points(MusicRhythmClickCallbackType type) => GetJudgeRule(type)?.Score ?? 0;
}
