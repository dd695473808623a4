using SkiaSharp;

namespace Encore.Engine.Characters;

/// <summary>Has characters draw themselves into a texture each frame, in logical coordinates: origin in the middle, y up.</summary>
public sealed class CharacterCamera : Component
{
    public event Action<SKCanvas>? Rendering;

    /// <summary>How many logical units are seen above the middle.</summary>
    public float HalfHeight { get; set; } = 1.5f;

    public RenderTexture? Target { get; set; }

    // An idling character breathes and blinks, which looks smooth at this many frames a second.
    private const float AmbientRate = 15;

    protected override void LateUpdate()
    {
        using var pace = Pace.Ambient(AmbientRate);
        // The layered characters that draw here note each of their layers.
        Target?.Paint(Render, inPieces: true);
    }

    private void Render(SKCanvas canvas)
    {
        var middle = Target!.Size / 2;
        canvas.Translate(middle.X, middle.Y);
        canvas.Scale(middle.Y / HalfHeight, -middle.Y / HalfHeight);
        Rendering?.Invoke(canvas);
    }
}
