using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Games.Rhythm;

/// <summary>How far the song has played: its bar's fill grows across the bar's own width.</summary>
public sealed class MusicRhythmProgressBar : Component
{
    private SceneObject _bar = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private float width;

    public void SetPercent(float per) => _bar.Box.Width = width * per;

    protected override void Awake() => _bar = Find("Mask/Bar");

    protected override void Start() => width = Box.Width;
}
