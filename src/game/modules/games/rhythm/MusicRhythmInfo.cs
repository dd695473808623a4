namespace Encore.Game.Modules.Games.Rhythm;

/// <summary>A chart: the notes of one song at one difficulty.</summary>
public sealed class MusicRhythmInfo
{
    /// <summary>Every chart carries it; notes always fall at the same speed.</summary>
    public float Speed { get; set; }
    public List<Tick> Ticks { get; set; } = [];
}
