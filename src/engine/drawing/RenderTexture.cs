using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>A texture that is drawn into. Drawing is recorded, and becomes pixels only when somebody looks.</summary>
public sealed class RenderTexture(int width, int height) : Texture(new Vector2(width, height))
{
    private SKPicture? _recording;
    private SKImage? _pixels;

    /// <summary>Pixels per unit; the window's density unless set. Use 1 for a picture that is saved.</summary>
    public float? Density { get; set; }

    /// <summary>
    /// Lets a raw image that shows all of it untinted replay the drawing instead, which spares a texture that changes
    /// every frame from ever becoming pixels. The drawing must not clear or blend with its own background.
    /// </summary>
    public bool IsDrawnDirectly { get; init; }

    public override SKImage Image => _pixels ??= Rasterise();

    public override SKSamplingOptions Sampling => new(SKFilterMode.Linear);

    /// <summary>Replaces the content. The canvas has its origin top-left and measures <see cref="Texture.Size"/>.</summary>
    public void Paint(Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(SKRect.Create(Width, Height)));
        Release();
        _recording?.Dispose();
        _recording = recorder.EndRecording();
        Renderer.RequestRedraw();
    }

    /// <summary>Replaces the content by another texture, stretched to fit and passed through a material.</summary>
    public void CopyFrom(Texture source, Material? material = null) =>
        Paint(canvas =>
        {
            var bounds = SKRect.Create(Width, Height);
            var saved = canvas.Save();
            material?.Begin(canvas, bounds);
            canvas.DrawImage(source.Image, bounds, source.Sampling);
            material?.End(canvas, bounds);
            canvas.RestoreToCount(saved);
        });

    public override void Release()
    {
        _pixels?.Dispose();
        _pixels = null;
    }

    internal void Replay(SKCanvas canvas, SKRect bounds)
    {
        if (_recording is null)
            return;
        canvas.Save();
        canvas.ClipRect(bounds);
        canvas.Translate(bounds.Left, bounds.Top);
        canvas.Scale(bounds.Width / Size.X, bounds.Height / Size.Y);
        canvas.DrawPicture(_recording);
        canvas.Restore();
    }

    private SKImage Rasterise()
    {
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(Size * (Density ?? Screen.PixelScale)));
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        surface.Canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        if (_recording != null)
            surface.Canvas.DrawPicture(_recording);
        return surface.Snapshot();
    }
}
