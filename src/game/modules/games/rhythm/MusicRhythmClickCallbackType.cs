namespace Encore.Game.Modules.Games.Rhythm;

/// <summary>How well a press met its note; none when it was too far from every note.</summary>
public enum MusicRhythmClickCallbackType
{
    None,
    Miss,
    Bad,
    Good,
    Perfect,
}
