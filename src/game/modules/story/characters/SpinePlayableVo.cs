namespace Encore.Game.Modules.Story.Characters;

/// <summary>A step of a skeletal figure in a story script.</summary>
public class SpinePlayableVo : PlayableVo
{
    public float speed { get; set; }

    public string? animationName { get; set; }

    public SpinePlayableVo Clone() => (SpinePlayableVo)MemberwiseClone();
}
