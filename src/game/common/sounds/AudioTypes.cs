namespace Encore.Game.Common.Sounds;

/// <summary>The three volumes that the player can set.</summary>
public enum AudioTypes
{
    Bgm,
    Dubbing,
    Effect,
}
