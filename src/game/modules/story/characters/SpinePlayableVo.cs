namespace Encore.Game.Modules.Story.Characters;

/// <summary>A step of a skeletal figure in a story script.</summary>
public class SpinePlayableVo : IComparable<SpinePlayableVo>, IPlayableStep
{
    public PlayableType PlayableType { get; set; }

    public int playIndex { get; set; }

    public float duration { get; set; }

    public int count { get; set; }

    /// <summary>The start delay of the animation on its track.</summary>
    public float delay { get; set; }

    public float speed { get; set; }

    /// <summary>Seconds of the clock on which a step by count resumes after each loop.</summary>
    public float interval { get; set; }

    public bool playNextAnimation { get; set; }

    public string? animationName { get; set; }

    public int CompareTo(SpinePlayableVo? other) => other is null ? 1 : playIndex.CompareTo(other.playIndex);

    public SpinePlayableVo Clone() => (SpinePlayableVo)MemberwiseClone();
}
