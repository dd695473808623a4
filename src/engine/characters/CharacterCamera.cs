using SkiaSharp;

namespace Encore.Engine.Characters;

/// <summary>Has characters draw themselves into a texture each frame, in logical coordinates: origin in the middle, y up.</summary>
public sealed class CharacterCamera : Component
{
    public event Action<SKCanvas>? Rendering;

    /// <summary>How many logical units are seen above the middle.</summary>
    public float HalfHeight { get; set; } = 1.5f;

    public RenderTexture? Target { get; set; }

    // An idling character breathes, sways and blinks, which still reads as smooth at this many pictures a second;
    // each picture of it costs more than anything else on a screen at rest.
    private const float AmbientRate = 10;

    private float _wait;
    private RenderTexture? _painted;

    protected override void LateUpdate()
    {
        using var pace = Pace.Ambient(AmbientRate);
        var frame = GameTime.UnscaledDelta;
        _wait -= frame;
        // Frames of a screen at rest that other scenery brings faster, such as twinkles or banners that glide, show
        // the character at its own pace. Frames that come for anything else, such as a touch, each show it.
        var isFaster = Pace.IsResting && !Pace.IsBusy && Pace.AmbientRate > AmbientRate;
        if (Target is null || Target == _painted && isFaster && _wait > frame / 2)
            return;
        // Paints keep to the character's pace on average, but never catch up on those that were not needed.
        (_wait, _painted) = (Math.Max(_wait, -frame) + 1 / AmbientRate, Target);
        // The layered characters that draw here note each of their layers.
        Target.Paint(Render, inPieces: true);
    }

    private void Render(SKCanvas canvas)
    {
        var middle = Target!.Size / 2;
        canvas.Translate(middle.X, middle.Y);
        canvas.Scale(middle.Y / HalfHeight, -middle.Y / HalfHeight);
        Rendering?.Invoke(canvas);
    }
}
