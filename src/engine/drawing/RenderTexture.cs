using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>A texture that is drawn into. Drawing is recorded, and becomes pixels only when somebody looks.</summary>
public sealed class RenderTexture(int width, int height) : Texture(new Vector2(width, height))
{
    private SKPicture? _recording;
    private SKImage? _pixels;
    private Vector2 _pixelSize = Vector2.One;

    /// <summary>Pixels per unit; the window's density unless set. Use 1 for a picture that is saved.</summary>
    public float? Density { get; set; }

    /// <summary>
    /// Lets a raw image that shows all of it untinted replay the drawing instead, which spares a texture that changes
    /// every frame from ever becoming pixels. The drawing must not clear or blend with its own background.
    /// </summary>
    public bool IsDrawnDirectly { get; init; }

    public override SKImage Image => _pixels ??= Rasterise();

    /// <summary>Replaces the content. The canvas has its origin top-left and measures <see cref="Texture.Size"/>.</summary>
    public void Paint(Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        // Recorded in pixels, so that the pictures in it can tell how large they will be seen.
        _pixelSize = Vector2.Max(Vector2.One, Vector2.Round(Size * (Density ?? Screen.PixelScale)));
        var canvas = recorder.BeginRecording(SKRect.Create(_pixelSize.X, _pixelSize.Y));
        canvas.Scale(_pixelSize.X / Size.X, _pixelSize.Y / Size.Y);
        if (IsDrawnDirectly)
            paint(canvas);
        else
            Unstreamed(() => paint(canvas));
        Release();
        _recording?.Dispose();
        _recording = recorder.EndRecording();
        MarkChanged();
    }

    /// <summary>Replaces the content by another texture, stretched to fit and passed through a material.</summary>
    public void CopyFrom(Texture source, Material? material = null) =>
        Paint(canvas =>
        {
            var bounds = SKRect.Create(Width, Height);
            var saved = canvas.Save();
            material?.Begin(canvas, bounds);
            source.Draw(canvas, source.PartAt(Rect.Unit), bounds, null);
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
        Renderer.NoteUse(this);
        if (_recording is null)
            return;
        canvas.Save();
        canvas.ClipRect(bounds);
        canvas.Translate(bounds.Left, bounds.Top);
        canvas.Scale(bounds.Width / _pixelSize.X, bounds.Height / _pixelSize.Y);
        canvas.DrawPicture(_recording);
        canvas.Restore();
    }

    private SKImage Rasterise()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)_pixelSize.X, (int)_pixelSize.Y));
        if (_recording != null)
            surface.Canvas.DrawPicture(_recording);
        return surface.Snapshot();
    }
}
