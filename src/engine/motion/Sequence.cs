namespace Encore.Engine.Motion;

/// <summary>Tweens, pauses and callbacks on one time line. Give a tween its settings before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _entries = [];
    private float _lastStart;
    private double _time;

    internal Sequence() { }

    /// <summary>A sequence outlives some of the things it moves, but not all of them.</summary>
    internal override bool HasLostTarget
    {
        get
        {
            if (Target != null)
                return base.HasLostTarget;

            var lostAny = false;
            foreach (var (_, tween) in _entries)
            {
                if (tween.HasLostTarget)
                    lostAny = true;
                else if (tween.Target != null)
                    return false;
            }
            return lostAny;
        }
    }

    /// <summary>A sequence without a target of its own is out of sight when all on its time line is; a callback never is.</summary>
    internal override bool IsOutOfSight
    {
        get
        {
            if (Target != null || _entries.Count == 0)
                return base.IsOutOfSight;
            foreach (var (_, tween) in _entries)
                if (!tween.IsOutOfSight)
                    return false;
            return true;
        }
    }

    /// <summary>Adds a tween after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        _lastStart = Duration;
        return Join(tween);
    }

    /// <summary>Adds a tween that starts together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        // An endless tween would keep the rest of the sequence from ever playing.
        tween.Loops = Math.Max(tween.Loops, 1);
        var start = time + tween.Delay;
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= start) + 1, (start, tween));
        Duration = Math.Max(Duration, start + (float)tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Moment(callback));

    public Sequence InsertCallback(float time, Action callback) => Insert(time, Moment(callback));

    private protected override void Show(float progress)
    {
        var time = (double)progress * Duration;
        var backwards = time < _time;
        _time = time;
        if (backwards)
            ShowBackwards(time);
        else
            ShowForwards(time, atEnd: progress >= 1);
    }

    private protected override void ShowStart()
    {
        _time = 0;
        for (var i = _entries.Count - 1; i >= 0; i--)
            _entries[i].Tween.Rewind();
    }

    private static Tween Moment(Action callback) => new Sequence().OnComplete(callback);

    private void ShowForwards(double time, bool atEnd)
    {
        for (var i = 0; i < _entries.Count && IsAlive && _entries[i].Start <= time + Slack; i++)
        {
            var (start, tween) = _entries[i];
            if (!tween.IsComplete && !tween.HasLostTarget)
                tween.Seek(atEnd ? tween.TotalDuration : time - start);
        }
    }

    private void ShowBackwards(double time)
    {
        for (var i = _entries.Count - 1; i >= 0 && IsAlive; i--)
        {
            var (start, tween) = _entries[i];
            if (time <= start)
                tween.Rewind();
            else if (time < start + tween.TotalDuration && !tween.HasLostTarget)
                tween.Seek(time - start);
        }
    }
}
