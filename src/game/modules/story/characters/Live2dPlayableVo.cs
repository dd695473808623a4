namespace Encore.Game.Modules.Story.Characters;

/// <summary>A step of a layered character in a story script.</summary>
public class Live2dPlayableVo : IComparable<Live2dPlayableVo>, IPlayableStep
{
    public enum Live2dPlayType
    {
        Motion,
        EyeBlink,
        MontionLess,
    }

    public PlayableType PlayableType { get; set; }

    public int playIndex { get; set; }

    public float duration { get; set; }

    public int count { get; set; }

    public float delay { get; set; }

    /// <summary>Seconds between repeats, or between blinks.</summary>
    public float interval { get; set; }

    public bool playNextAnimation { get; set; }

    /// <summary>A motion file of the model, or one of the markers in <see cref="L2DConst"/>.</summary>
    public string? motionName { get; set; }

    public string? expressionName { get; set; }

    public int CompareTo(Live2dPlayableVo? other) => other is null ? 1 : playIndex.CompareTo(other.playIndex);

    public Live2dPlayableVo Clone() => (Live2dPlayableVo)MemberwiseClone();
}
