/*
 * Holds one moving picture in two forms, so that FrameBenchmark can compare the engine's cost with
 * that of bare Skia. Move positions the engine's nodes for a frame, while DrawStraight paints the
 * same frame directly on a canvas. Both take their positions from Offset and share the textures
 * and captions, so a change to what one form draws needs its match in the other, or the ratio
 * compares unlike work.
 */
using SkiaSharp;

namespace Encore.Dev.Bench;

/// <summary>A backdrop with sprites and labels circling over it, as engine objects and as plain Skia calls.</summary>
internal sealed class BusyScene
{
    private const int SpriteCount = 200;
    private const int LabelCount = 80;
    private const int SpriteSize = 128;
    private const int FontSize = 36;

    private readonly Texture _backdrop = Paint(Screen.Width, Screen.Height, SKColors.MidnightBlue);
    private readonly Texture _sprite = Paint(SpriteSize, SpriteSize, SKColors.Transparent);
    private readonly SceneObject _stage = new SceneObject("Stage").AddComponent<Canvas>().SceneObject;
    private readonly List<SceneObject> _movers = [];
    private readonly SKTextBlob[] _labels;
    private readonly SKPaint _ink = new() { Color = SKColors.White, IsAntialias = true };

    public BusyScene()
    {
        // The backdrop has to be the first child, because the list of movers skips exactly one.
        Add<RawImage>(Screen.Size).Texture = _backdrop;
        for (var i = 0; i < SpriteCount; i++)
            Add<Image>(new(SpriteSize)).Sprite = new Sprite(_sprite);
        for (var i = 0; i < LabelCount; i++)
        {
            var label = Add<Text>(new(360, 60));
            (label.Value, label.FontSize, label.Alignment) = (Caption(i), FontSize, Alignment.Center);
        }
        // Leaves 280 movers: 0 to 199 are sprites and 200 to 279 labels, the same numbering that
        // DrawStraight uses.
        _movers.AddRange(_stage.Children.Skip(1));

        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans CJK SC"), FontSize) { Subpixel = true };
        // Made once here, so that DrawStraight does not lay out text in each frame.
        _labels = [.. Enumerable.Range(0, LabelCount).Select(i => SKTextBlob.Create(Caption(i), font)!)];
    }

    public void Move(int frame)
    {
        for (var i = 0; i < _movers.Count; i++)
            _movers[i].Box.AnchoredPosition = Offset(i, frame);
    }

    public void DrawStraight(SKCanvas canvas, int frame)
    {
        canvas.DrawImage(_backdrop.Image, SKRect.Create(Screen.Width, Screen.Height), _backdrop.Sampling);
        for (var i = 0; i < SpriteCount; i++)
        {
            // Offsets give centres but Skia wants the top left corner, which is 64 pixels up and
            // left.
            var corner = OnCanvas(i, frame) - new Vector2(SpriteSize / 2);
            canvas.DrawImage(
                _sprite.Image,
                SKRect.Create(corner.X, corner.Y, SpriteSize, SpriteSize),
                _sprite.Sampling
            );
        }
        for (var i = 0; i < LabelCount; i++)
        {
            var middle = OnCanvas(SpriteCount + i, frame);
            canvas.DrawText(_labels[i], middle.X - _labels[i].Bounds.MidX, middle.Y, _ink);
        }
    }

    private static string Caption(int index) => $"Encore 安可 {index}";

    /// <summary>
    /// Depends on nothing but its arguments, which keeps both forms in step. Index 0 at frame 0
    /// gives (0, 850); x stays within 400 of the middle and y within 850.
    /// </summary>
    private static Vector2 Offset(int index, int frame) =>
        new(400 * MathF.Sin(index * 1.7f + frame * 0.02f), 850 * MathF.Cos(index * 0.9f + frame * 0.03f));

    /// <summary>
    /// Skia's y grows downwards, so y is negated: an offset of (0, 850) lands 850 pixels above the
    /// middle of the screen.
    /// </summary>
    private static Vector2 OnCanvas(int index, int frame) =>
        Screen.Size / 2 + Offset(index, frame) * new Vector2(1, -1);

    /// <summary>
    /// The oval is translucent and leaves the corners in the ground colour, so sprites on a
    /// transparent ground have to be blended. The snapshot outlives the surface disposed here.
    /// </summary>
    private static Texture Paint(int width, int height, SKColor ground)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint { Color = SKColors.HotPink.WithAlpha(200), IsAntialias = true };
        surface.Canvas.Clear(ground);
        surface.Canvas.DrawOval(SKRect.Create(width, height), paint);
        return Texture.FromImage(surface.Snapshot());
    }

    private T Add<T>(Vector2 size)
        where T : Component, new()
    {
        var node = new SceneObject(typeof(T).Name, _stage);
        node.Box.SizeDelta = size;
        return node.AddComponent<T>();
    }
}
