namespace Encore.Game.Modules.Story.Characters;

/// <summary>A step of a layered character in a story script.</summary>
public class Live2dPlayableVo : PlayableVo
{
    public enum Live2dPlayType
    {
        Motion,
        EyeBlink,
        MontionLess,
    }

    /// <summary>A motion file of the model, or one of the markers in <see cref="L2DConst"/>.</summary>
    public string? motionName { get; set; }

    public string? expressionName { get; set; }

    public Live2dPlayableVo Clone() => (Live2dPlayableVo)MemberwiseClone();
}
