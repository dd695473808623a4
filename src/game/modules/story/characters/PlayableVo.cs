namespace Encore.Game.Modules.Story.Characters;

/// <summary>What the steps of layered characters and of skeletal figures have in common.</summary>
public abstract class PlayableVo : IComparable<PlayableVo>
{
    public PlayableType PlayableType { get; set; }

    /// <summary>Steps with the same number run together.</summary>
    public int playIndex { get; set; }

    /// <summary>Seconds until a step by time hands over; 0 for never.</summary>
    public float duration { get; set; }

    /// <summary>Loops until a step by count hands over; 0 for never.</summary>
    public int count { get; set; }

    public float delay { get; set; }

    /// <summary>Seconds between repeats, or between blinks.</summary>
    public float interval { get; set; }

    public bool playNextAnimation { get; set; }

    public int CompareTo(PlayableVo? other) => other is null ? 1 : playIndex.CompareTo(other.playIndex);

    /// <summary>The consecutive steps from <paramref name="start"/> that are of one group.</summary>
    internal static List<T> RunAt<T>(List<T> steps, int start)
        where T : PlayableVo => [.. steps.Skip(start).TakeWhile(step => step.playIndex == steps[start].playIndex)];

    internal bool IsTimeUp(float elapsed) => duration > 0 && elapsed >= duration;

    internal bool IsCountUp(int loops) => count > 0 && loops >= count;
}
