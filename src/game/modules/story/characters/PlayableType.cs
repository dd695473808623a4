namespace Encore.Game.Modules.Story.Characters;

/// <summary>Whether a step ends after some seconds or after some loops.</summary>
public enum PlayableType
{
    ByTime,
    ByCount,
}
