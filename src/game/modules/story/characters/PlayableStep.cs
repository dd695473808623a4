namespace Encore.Game.Modules.Story.Characters;

/// <summary>What the players read of a step, whether of a layered character or of a skeletal figure.</summary>
internal interface IPlayableStep
{
    /// <summary>Steps with the same number run together.</summary>
    int playIndex { get; }

    /// <summary>Seconds until a step by time hands over; 0 for never.</summary>
    float duration { get; }

    /// <summary>Loops until a step by count hands over; 0 for never.</summary>
    int count { get; }
}

internal static class PlayableStep
{
    /// <summary>The consecutive steps from <paramref name="start"/> that are of one group.</summary>
    public static List<T> RunAt<T>(List<T> steps, int start)
        where T : IPlayableStep => [.. steps.Skip(start).TakeWhile(step => step.playIndex == steps[start].playIndex)];

    public static bool IsTimeUp(this IPlayableStep step, float elapsed) =>
        step.duration > 0 && elapsed >= step.duration;

    public static bool IsCountUp(this IPlayableStep step, int loops) => step.count > 0 && loops >= step.count;
}
