/*
 * Holds the rule tables, the level being played, its sorted chart and the state of the current
 * run. InitData and InitRule supply the level and the tables, InitRunningData builds a new
 * runningInfo from them and loads the chart, and CheckSatisfyTick then hands out notes one at a
 * time as the clock moves. InitRunningData has to come before CheckSatisfyTick, which uses
 * runningInfo without a null check.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Encore.Game.Modules.Event.Music;

namespace Encore.Game.Modules.Games.Rhythm;

/// <summary>The rhythm game's rules, the level being played, its chart and the current run.</summary>
public sealed class MusicRhythmModel : Model
{
    /// <summary>A note is spawned this many hundredths of a second before its time.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    public const float _offset = 353;

    private readonly List<ChallengeMusicDataPB> _challengeMusicDataPBs = [];
    private readonly List<MallInfoPB> _mallInfoPBs = [];
    private readonly List<RefreshDataPB> _refreshDataPBs = [];
    private readonly List<MusicGameScorePB> _musicGameScorePBs = [];
    private readonly List<MusicInfoPB> _musicInfoPBs = [];
    private readonly List<JudgeMusicDataPB> _judgeMusicDataPBs = [];
    private readonly List<ComboPB> _comboPBs = [];
    private ActivityMusicVo _activityMusicVo = new(null);
    private MusicRhythmInfo _rhythmInInfo = new();

    public MusicRhythmRunningInfo? runningInfo { get; private set; }

    /// <summary>Whether the run is a practice song of the training room, which reports its score there.</summary>
    internal bool IsPractice { get; set; }

    public int MusicId => _activityMusicVo.MusicId;
    public MusicGameDiffTypePB Diff => _activityMusicVo.Diff;

    public void InitData(ActivityMusicVo vo) => _activityMusicVo = vo;

    public void InitRule(Rules res)
    {
        // The lists are emptied and filled in place, never replaced, because a run holds a
        // reference to the judge list and must see new rows. A run's ScoreRule is different: it is
        // looked up once in InitRunningData.
        Refill(_challengeMusicDataPBs, res.ChallengeMusicData);
        Refill(_mallInfoPBs, res.MallInfo);
        Refill(_refreshDataPBs, res.RefreshData);
        Refill(_musicGameScorePBs, res.MusicGameScore);
        Refill(_musicInfoPBs, res.MusicInfo);
        Refill(_judgeMusicDataPBs, res.JudgeMusicData);
        Refill(_comboPBs, res.Combo);
    }

    public string GetMusicNameById(int id) => _activityMusicVo.MusicName;

    /// <summary>
    /// Null when no row matches both song and difficulty; a run with a null rule is graded D.
    /// </summary>
    public MusicGameScorePB? GetMusicGameScoreRule(int id, MusicGameDiffTypePB diff) =>
        _musicGameScorePBs.Find(row => row.MusicId == id && row.DiffType == diff);

    public List<JudgeMusicDataPB> GetJudgeRule() => _judgeMusicDataPBs;

    public void InitRunningData(float musicLen)
    {
        var run = new MusicRhythmRunningInfo();
        runningInfo = run;
        // The song number and the difficulty number are joined without a separator: song 12 at
        // difficulty 1 reads chart "121".
        var jsonId = string.Create(CultureInfo.InvariantCulture, $"{MusicId}{(int)Diff}");
        Log.Info("jsonId = " + jsonId);
        _rhythmInInfo = LoadJson(jsonId);
        // CheckSatisfyTick looks only at the note under curTickIndex, so an early note placed
        // behind a later one would be held back until that one is due.
        _rhythmInInfo.Ticks.Sort();
        run.activityId = _activityMusicVo.ActivityId;
        run.diff = Diff;
        run.musicId = MusicId;
        run.musicName = _activityMusicVo.MusicName;
        run.musicLen = musicLen;
        run.ScoreRule = GetMusicGameScoreRule(MusicId, Diff);
        run.JudgeMusicDataPBs = _judgeMusicDataPBs;
    }

    public MusicRhythmInfo LoadJson(string jsonId)
    {
        var chart = JsonFile.Read<MusicRhythmInfo>(AssetLoader.GetMusicRhythmDataPath(jsonId)) ?? new();
        TestMusicRhythmInfo(jsonId, chart);
        return chart;
    }

    /// <summary>The next tick, when it is due in the frame (start, end]; spawning strictly in order.</summary>
    public Tick? CheckSatisfyTick(float start, float end)
    {
        var run = runningInfo!;
        if (run.curTickIndex >= _rhythmInInfo.Ticks.Count)
            return null;
        var tick = _rhythmInInfo.Ticks[run.curTickIndex];
        // Ticks count hundredths while start and end are seconds. A note at 1000 is due at 1000 -
        // 353 = 647, so the frame from 6.46 to 6.48 returns it, as 646 < 647 <= 648. One call
        // returns at most one note; notes sharing a frame need further calls with the same bounds.
        var due = tick.TickTime - _offset;
        if (!(start * 100 < due && due <= end * 100))
            return null;
        run.curTickIndex++;
        return tick;
    }

    private static void TestMusicRhythmInfo(string jsonId, MusicRhythmInfo chart) =>
        Log.Info(
            $"jsonId = {jsonId}  shortNum = {chart.Ticks.Count(tick => tick.TickType == Tick.Tap)}   longNum = {chart.Ticks.Count(tick => tick.TickType == Tick.Hold)}"
        );

    private static void Refill<T>(List<T> list, IEnumerable<T> rows)
    {
        list.Clear();
        list.AddRange(rows);
    }
}
