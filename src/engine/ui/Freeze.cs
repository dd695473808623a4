using SkiaSharp;

namespace Encore.Engine.UI;

/// <summary>
/// For a short while, draws an object and everything below it as one picture, taken when they are next drawn, as they
/// would look at the object's own scale of one, and moves, scales and fades that picture as the object is moved,
/// scaled and faded. A window that zooms open then costs one picture a frame instead of its text laid out and
/// rasterised again at every size. Whatever changes below the object meanwhile is seen when the hold ends.
/// </summary>
public sealed class Freeze : Component
{
    // Shadows and outlines reach a little beyond the areas of their graphics.
    private const float Margin = 12;

    // An object this faint may be left out of one frame while its picture is taken after it.
    private const float Faint = 0.5f;
    private static readonly List<Freeze> Waiting = [];

    private double _until;
    private bool _isWaiting;
    private bool _hasWaitedAFrame;
    private SKImage? _picture;
    private nint _context;
    private Vector2 _corner;
    private Matrix3x2 _deviceToPose;
    private int _stamp;

    // The picture is drawn axis-aligned from whole pixels, or else turned, when the renderer takes all of it.
    private static readonly List<SKRect> NoWholes = [];

    /// <summary>Holds the look for this many seconds of real time from now, or longer if already held longer.</summary>
    public void Hold(float seconds)
    {
        _until = Math.Max(_until, GameTime.Real + seconds);
        Enabled = true;
    }

    protected override void OnEnable()
    {
        if (_picture is not null || _isWaiting)
            return;
        (_isWaiting, _hasWaitedAFrame) = (true, false);
        Waiting.Add(this);
    }

    protected override void OnDisable() => Release();

    protected override void OnDestroy() => Release();

    protected override void Update()
    {
        if (GameTime.Real >= _until)
            Enabled = false;
    }

    internal static bool AreWaiting => Waiting.Count > 0;

    /// <summary>
    /// Takes the pictures that are still missing: between frames, or else before anything of the frame is drawn, as
    /// a picture taken in the middle of a frame would have the graphics driver finish everything beneath it first.
    /// Unless <paramref name="all"/>, the picture of a faint object that was asked for in this frame waits for the
    /// time after it, and meanwhile the object is not drawn: one frame of a fade in is not missed, a late frame is.
    /// </summary>
    internal static void TakePictures(SKCanvas screen, in Matrix3x2 toDevice, bool all)
    {
        if (Waiting.Count == 0)
            return;
        // Without a graphics card there is no time between frames to take it in.
        var context = screen.Context;
        foreach (var freeze in Waiting.ToArray())
        {
            if (!all && context != null && !freeze._hasWaitedAFrame && Group.AlphaOf(freeze.SceneObject) < Faint)
            {
                freeze._hasWaitedAFrame = true;
                continue;
            }
            Waiting.Remove(freeze);
            freeze._isWaiting = false;
            if (freeze.IsActiveAndEnabled && freeze._picture is null)
                Log.Guard((freeze, screen, toDevice), static call => call.freeze.Take(call.screen, call.toDevice));
        }
    }

    /// <summary>
    /// Whether <see cref="Draw"/> stands in for the object on this canvas: with the picture, if there is one for this
    /// canvas, or with nothing while it waits to be taken. False when the object has to be drawn as it is.
    /// </summary>
    internal bool Shows(SKCanvas canvas) =>
        _picture is null
            ? _isWaiting && _hasWaitedAFrame && canvas.Context != null
            : (canvas.Context?.Handle ?? 0) == _context;

    /// <summary>Tells the renderer where the picture lies, for a canvas that it <see cref="Shows"/> on.</summary>
    internal void Note(Damage damage, in Matrix3x2 layerToDevice, float opacity)
    {
        var area = _picture is null ? SKRect.Empty : SKRect.Create(_picture.Width, _picture.Height);
        damage.Note(this, area, Placement(layerToDevice), SceneObject.Rect, opacity, _stamp, NoWholes);
    }

    internal void Draw(SKCanvas canvas, in Matrix3x2 layerToDevice, float opacity)
    {
        if (_picture is null)
            return;
        canvas.SetMatrix(ToSkia(Placement(layerToDevice)));
        canvas.DrawImage(
            _picture,
            0,
            0,
            new SKSamplingOptions(SKFilterMode.Linear),
            Painter.Tint(Color.White, opacity)
        );
    }

    private Matrix3x2 Placement(in Matrix3x2 layerToDevice) =>
        Matrix3x2.CreateTranslation(_corner) * _deviceToPose * SceneObject.LocalToWorld * layerToDevice;

    private void Take(SKCanvas screen, Matrix3x2 toDevice)
    {
        var context = screen.Context;
        var node = SceneObject;
        var scale = node.LocalScale;
        if (Layer(node) is not { } layer || Math.Abs(scale.X) < 1e-3f || Math.Abs(scale.Y) < 1e-3f)
            return;
        var layerToDevice = (layer.Root.DrawnThrough?.View ?? Matrix3x2.Identity) * toDevice;
        if (!Matrix3x2.Invert(node.LocalToWorld, out var fromWorld))
            return;
        // Where the object stands at a scale of one, in the screen's pixels.
        var pose = Matrix3x2.CreateScale(1 / scale.X, 1 / scale.Y) * node.LocalToWorld * layerToDevice;
        var toPose = fromWorld * pose;
        var area = Area(node, toPose);
        area.Intersect(Stage(toDevice));
        var (width, height) = ((int)Math.Ceiling(area.Width), (int)Math.Ceiling(area.Height));
        if (width <= 0 || height <= 0 || !Matrix3x2.Invert(pose, out var poseFromDevice))
            return;

        var corner = new Vector2((float)Math.Floor(area.Left), (float)Math.Floor(area.Top));
        var toPicture = toPose * Matrix3x2.CreateTranslation(-corner);
        // Where the frame is recorded, the picture is recorded with it and drawn with its other layers.
        var picture = AlignedLayer.DrawnWithFrame(screen, new SKSizeI(width, height), canvas =>
            Renderer.DrawAlone(canvas, node, layer, toPicture)
        ) ?? DrawOn(context, new SKImageInfo(width, height), node, layer, toPicture);
        if (picture is null)
            return;
        (_picture, _context, _corner, _deviceToPose) = (picture, context?.Handle ?? 0, corner, poseFromDevice);
        _stamp = Renderer.Stamp();
        Renderer.RequestRedraw();
    }

    private static SKImage? DrawOn(
        GRRecordingContext? context,
        SKImageInfo size,
        SceneObject node,
        Canvas layer,
        in Matrix3x2 toPicture
    )
    {
        using var surface = context is null ? SKSurface.Create(size) : SKSurface.Create(context, true, size);
        if (surface is null)
            return null;
        surface.Canvas.Clear(SKColors.Transparent);
        Renderer.DrawAlone(surface.Canvas, node, layer, toPicture);
        return surface.Snapshot();
    }

    private void Release()
    {
        Waiting.Remove(this);
        _isWaiting = false;
        if (_picture is null)
            return;
        _picture.Dispose();
        _picture = null;
        Renderer.Invalidate();
    }

    private static SKRect Stage(in Matrix3x2 toDevice)
    {
        var (from, to) = (Vector2.Transform(Vector2.Zero, toDevice), Vector2.Transform(Screen.Size, toDevice));
        return new SKRect(from.X, from.Y, to.X, to.Y).Standardized;
    }

    /// <summary>The canvas that draws the node as a part of itself.</summary>
    internal static Canvas? Layer(SceneObject node)
    {
        for (var canvas = node.GetComponentInParent<Canvas>(); canvas != null; )
        {
            if (canvas.IsLayer)
                return canvas;
            canvas = canvas.SceneObject.Parent?.GetComponentInParent<Canvas>();
        }
        return null;
    }

    /// <summary>The pixels that the graphics below <paramref name="node"/> cover, with a margin.</summary>
    private static SKRect Area(SceneObject node, in Matrix3x2 toPose)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Gather(node, toPose, ref least, ref most);
        return least.X > most.X
            ? SKRect.Empty
            : SKRect.Inflate(new SKRect(least.X, least.Y, most.X, most.Y), Margin, Margin);
    }

    private static void Gather(SceneObject node, in Matrix3x2 toPose, ref Vector2 least, ref Vector2 most)
    {
        if (!node.ActiveInHierarchy)
            return;
        foreach (var component in node.ComponentList)
            if (component is Graphic { Enabled: true })
            {
                var (rect, toPixels) = (node.Rect, node.LocalToWorld * toPose);
                foreach (
                    var corner in (ReadOnlySpan<Vector2>)
                        [rect.Min, rect.Max, new(rect.X, rect.Max.Y), new(rect.Max.X, rect.Y)]
                )
                {
                    var pixel = Vector2.Transform(corner, toPixels);
                    (least, most) = (Vector2.Min(least, pixel), Vector2.Max(most, pixel));
                }
                break;
            }
        foreach (var child in node.ChildList)
            Gather(child, toPose, ref least, ref most);
    }

    private static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
