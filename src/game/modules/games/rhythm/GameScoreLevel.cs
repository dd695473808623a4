namespace Encore.Game.Modules.Games.Rhythm;

/// <summary>The grade of a run's score.</summary>
public enum GameScoreLevel
{
    D,
    C,
    B,
    A,
    S,
    SS,
}
