using SkiaSharp;

namespace Encore.Desktop.Window;

/// <summary>Where the stage lies in a window of some size: as large as fits, and centred.</summary>
internal readonly record struct Letterbox(float WindowWidth, float WindowHeight)
{
    public float Scale => Math.Min(WindowWidth / Screen.Width, WindowHeight / Screen.Height);

    /// <summary>The stage's top left corner in the window.</summary>
    public Vector2 Corner =>
        Vector2.Round((new Vector2(WindowWidth, WindowHeight) - new Vector2(Screen.Width, Screen.Height) * Scale) / 2);

    /// <summary>From window coordinates, where y points down, to stage pixels, where it points up.</summary>
    public Vector2 ToStage(float x, float y) => new((x - Corner.X) / Scale, Screen.Height - (y - Corner.Y) / Scale);

    public Vector2 ToWindow(Vector2 stage) => Corner + new Vector2(stage.X, Screen.Height - stage.Y) * Scale;

    /// <summary>Leaves the canvas clipped to the stage and measured in its pixels.</summary>
    public void Apply(SKCanvas canvas)
    {
        canvas.Translate(Corner.X, Corner.Y);
        canvas.Scale(Scale);
        canvas.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
    }
}
