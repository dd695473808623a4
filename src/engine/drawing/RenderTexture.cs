using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>A texture that is drawn into. Drawing is recorded, and becomes pixels only when somebody looks.</summary>
public sealed class RenderTexture(int width, int height) : Texture(new Vector2(width, height))
{
    // How many paints back what each changed is remembered.
    private const int KeptChanges = 4;

    // A piece is sampled a pixel or so beyond its edges.
    private const float Bleed = 2;

    /// <summary>The texture whose <see cref="Paint"/> is running, and which notes its pieces.</summary>
    private static RenderTexture? _painting;

    // The canvases of the paints that are running, one within another: what is drawn on them becomes pixels only
    // later, when the recording is played.
    private static readonly List<nint> Recording = [];

    // The pieces that changed are told apart when they lie apart, but no more than this many areas are kept.
    private const int MostChangedAreas = 6;
    private const int NearPieces = 8;

    // What each paint changed, in pixels; null where that is not known.
    private readonly List<SKRectI>?[] _changes = new List<SKRectI>?[KeptChanges];
    private List<SKRectI> _changing = [];
    private List<(object Key, Piece Piece)> _pieces = [];
    private List<(object Key, Piece Piece)> _lastPieces = [];
    private bool _lastWasInPieces;
    private SKPicture? _recording;
    private SKImage? _pixels;
    private Vector2 _pixelSize = Vector2.One;

    /// <param name="depth">
    /// The precision of the depth buffer asked for. The stage draws flat, back to front, so it is kept and not used.
    /// </param>
    public RenderTexture(int width, int height, int depth, RenderTextureFormat format)
        : this(width, height) => (Depth, Format) = (depth, format);

    public int Depth { get; }

    /// <summary>The colour format asked for; the stage paints every target in 32-bit colour.</summary>
    public RenderTextureFormat Format { get; } = RenderTextureFormat.ARGB32;

    /// <summary>Pixels per unit; the window's density unless set. Use 1 for a picture that is saved.</summary>
    public float? Density { get; set; }

    /// <summary>
    /// Lets a raw image that shows all of it untinted replay the drawing instead, which spares a texture that changes
    /// every frame from ever becoming pixels. The drawing must not clear or blend with its own background.
    /// </summary>
    public bool IsDrawnDirectly { get; init; }

    public override SKImage Image => _pixels ??= Rasterise();

    /// <summary>Replaces the content. The canvas has its origin top-left and measures <see cref="Texture.Size"/>.</summary>
    /// <param name="inPieces">
    /// Whether every mark that <paramref name="paint"/> makes is of a piece that it notes with <see cref="NotePiece"/>,
    /// so that only what changed between two paints has to be shown again. A paint that changed nothing is no change.
    /// </param>
    public void Paint(Action<SKCanvas> paint, bool inPieces = false)
    {
        using var recorder = new SKPictureRecorder();
        // Recorded in pixels, so that the pictures in it can tell how large they will be seen.
        _pixelSize = Vector2.Max(Vector2.One, Vector2.Round(Size * (Density ?? Screen.PixelScale)));
        var canvas = recorder.BeginRecording(SKRect.Create(_pixelSize.X, _pixelSize.Y));
        canvas.Scale(_pixelSize.X / Size.X, _pixelSize.Y / Size.Y);
        _painting = inPieces ? this : null;
        _pieces.Clear();
        Recording.Add(canvas.Handle);
        try
        {
            if (IsDrawnDirectly)
                paint(canvas);
            else
                Unstreamed(() => paint(canvas));
        }
        finally
        {
            _painting = null;
            Recording.RemoveAt(Recording.Count - 1);
        }
        var isKnown = inPieces && _lastWasInPieces && _recording != null && Compare();
        var picture = recorder.EndRecording();
        // What is shown stays the last paint, which the next is told from.
        if (isKnown && _changing.Count == 0)
        {
            picture.Dispose();
            return;
        }
        (_pieces, _lastPieces, _lastWasInPieces) = (_lastPieces, _pieces, inPieces);
        Release();
        _recording?.Dispose();
        _recording = picture;
        ref var slot = ref _changes[(Version + 1) % KeptChanges];
        if (isKnown)
            (slot, _changing) = (_changing, slot ?? []);
        else
            slot = null;
        MarkChanged();
    }

    /// <summary>Whether <paramref name="canvas"/> records a paint, whose pixels are made only when it is played.</summary>
    internal static bool IsRecording(SKCanvas canvas) => Recording.Contains(canvas.Handle);

    /// <summary>
    /// While a <see cref="Paint"/> in pieces runs, notes one: an area of the canvas in its present space, drawn with
    /// this tint from this texture. Each piece has a key of its own, and one that is hidden for now is noted with an
    /// empty area, so that the pieces of two paints can be told apart by their order.
    /// </summary>
    public static void NotePiece(SKCanvas canvas, object key, SKRect area, Color tint, Texture? texture)
    {
        if (_painting is not { } target)
            return;
        target._pieces.Add((key, new Piece(canvas.TotalMatrix, area, tint, texture, texture?.Version ?? 0)));
    }

    /// <summary>
    /// Adds the parts of the texture, in the units of <see cref="Texture.Size"/> with y down, that the paints after
    /// the one that made <paramref name="version"/> changed, and returns true; false when that is not known.
    /// </summary>
    internal bool AddChangesSince(int version, List<SKRect> parts)
    {
        if (Version - version > KeptChanges || version > Version)
            return false;
        for (var later = version + 1; later <= Version; later++)
            if (_changes[later % KeptChanges] is null)
                return false;
        var (x, y) = (Size.X / _pixelSize.X, Size.Y / _pixelSize.Y);
        for (var later = version + 1; later <= Version; later++)
            foreach (var change in _changes[later % KeptChanges]!)
                parts.Add(new SKRect(change.Left * x, change.Top * y, change.Right * x, change.Bottom * y));
        return true;
    }

    /// <summary>
    /// Finds what the pieces of this paint changed from the last, in pixels, into <see cref="_changing"/>: nothing
    /// when none moved visibly. False when they are not the same pieces.
    /// </summary>
    private bool Compare()
    {
        _changing.Clear();
        if (_pieces.Count != _lastPieces.Count)
            return false;
        var isVisible = false;
        var texture = SKRect.Create(_pixelSize.X, _pixelSize.Y);
        for (var i = 0; i < _pieces.Count; i++)
        {
            var ((key, now), (lastKey, last)) = (_pieces[i], _lastPieces[i]);
            if (key != lastKey)
                return false;
            if (now == last)
                continue;
            isVisible |= now.DiffersVisibly(last);
            var (area, lastArea) = (now.Area, last.Area);
            var changed =
                area.IsEmpty ? lastArea
                : lastArea.IsEmpty ? area
                : SKRect.Union(area, lastArea);
            changed.Inflate(Bleed, Bleed);
            changed.Intersect(texture);
            if (!changed.IsEmpty)
                _changing.Add(Damage.Outward(changed));
        }
        if (!isVisible)
            _changing.Clear();
        else
        {
            DeviceRects.Separate(_changing);
            DeviceRects.Join(_changing, NearPieces, MostChangedAreas);
        }
        return true;
    }

    /// <summary>Replaces the content by another texture, stretched to fit and passed through a material.</summary>
    /// <param name="pass">Which pass of the material's shader runs, for a shader of several.</param>
    public void CopyFrom(Texture source, Material? material = null, int pass = 0) =>
        Paint(canvas =>
        {
            var bounds = SKRect.Create(Width, Height);
            var saved = canvas.Save();
            material?.Begin(canvas, bounds, pass);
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

    private readonly record struct Piece(SKMatrix Matrix, SKRect Rect, Color Tint, Texture? Texture, int Version)
    {
        // A piece that has moved less than this share of a pixel looks no different: motion slower than a pixel in
        // two frames, such as a lead breathing, is painted again only once it has come so far.
        private const float LeastMove = 0.5f;

        public SKRect Area => Matrix.MapRect(Rect);

        public bool DiffersVisibly(in Piece last)
        {
            if (Texture != last.Texture || Version != last.Version || Rect.IsEmpty != last.Rect.IsEmpty)
                return true;
            if (Math.Abs(Tint.A - last.Tint.A) * byte.MaxValue >= 1 || Tint.WithAlpha(1) != last.Tint.WithAlpha(1))
                return true;
            return !Rect.IsEmpty
                && (
                    Moved(Rect.Left, Rect.Top, last.Rect.Left, last.Rect.Top, last)
                    || Moved(Rect.Right, Rect.Top, last.Rect.Right, last.Rect.Top, last)
                    || Moved(Rect.Left, Rect.Bottom, last.Rect.Left, last.Rect.Bottom, last)
                    || Moved(Rect.Right, Rect.Bottom, last.Rect.Right, last.Rect.Bottom, last)
                );
        }

        private bool Moved(float x, float y, float lastX, float lastY, in Piece last) =>
            SKPoint.Distance(Matrix.MapPoint(x, y), last.Matrix.MapPoint(lastX, lastY)) >= LeastMove;
    }
}
