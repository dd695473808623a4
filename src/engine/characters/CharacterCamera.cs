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
    // each picture of it costs more than anything else on a screen at rest. It is every other frame of the twinkles
    // and glides around it, so that its pictures come evenly.
    private const float AmbientRate = 7.5f;

    private float _wait;
    private float _sincePaint;
    private RenderTexture? _painted;

    // Whether every character in the last picture only idled.
    private bool _isIdling;

    /// <summary>
    /// The game time since the last picture, by which what draws in it moves on: at the character's own pace, a
    /// picture stands for the frames that were not painted too.
    /// </summary>
    public float Elapsed { get; private set; }

    protected override void LateUpdate()
    {
        using var pace = Pace.Ambient(AmbientRate);
        var frame = GameTime.UnscaledDelta;
        _wait -= frame;
        _sincePaint += GameTime.Delta;
        // Frames that other scenery brings faster, such as twinkles, a banner that glides or a notice that slides in,
        // show the character at its own pace. Frames that come for a touch each show it, and so do those of anything
        // else while the character does more than idle, such as speak.
        var keepsPace =
            !Pace.IsTouched && (_isIdling || Pace.IsResting && !Pace.IsBusy && Pace.AmbientRate > AmbientRate);
        var isDue = _wait <= frame / 2;
        if (Target is null || Target == _painted && keepsPace && !isDue)
            return;
        // Paints keep to the character's pace on average, but never catch up on those that were not needed; and one
        // that comes sooner, such as for a touch, starts the pace anew, or a stretch of them would hold the next back.
        (_wait, _painted) = ((isDue ? Math.Max(_wait, -frame) : 0) + 1 / AmbientRate, Target);
        (Elapsed, _sincePaint) = (_sincePaint, 0);
        // The layered characters that draw here note each of their layers.
        _isIdling = true;
        Target.Paint(Render, inPieces: true);
    }

    /// <summary>Tells, while painting, that a character here does more than idle: it plays a motion or speaks.</summary>
    public void NoteMoving() => _isIdling = false;

    private void Render(SKCanvas canvas)
    {
        var middle = Target!.Size / 2;
        canvas.Translate(middle.X, middle.Y);
        canvas.Scale(middle.Y / HalfHeight, -middle.Y / HalfHeight);
        Rendering?.Invoke(canvas);
    }
}
