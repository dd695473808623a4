using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>
/// A panel drawn whole on the processor and kept as a picture of the device's pixels while it stays as it is, so that
/// it is copied in each frame instead of drawn again: there a gradient the size of the screen takes several
/// milliseconds to draw, and its copy a fraction of one. A panel that changes from one drawing to the next is drawn
/// whole each time, and kept once it holds still. A panel that is hidden keeps its picture for a while, so that a
/// screen shown again under a window that closes, or a page behind a tab, does not draw its panels anew.
/// </summary>
internal sealed class KeptPanel : IDisposable
{
    // The hidden panels that still keep a picture, with when they were hidden.
    private static readonly Dictionary<KeptPanel, long> Hidden = new(ReferenceEqualityComparer.Instance);

    // The pictures that panels of the same settings share, by those settings and their look but for its stamp: each
    // screen of a kind may have the same gradient under it.
    private static readonly Dictionary<(object Settings, Look Look), Picture> Shared = [];

    // The pictures that views rehearsed where no one sees them drew for their panels, with when: each is kept for the
    // view's first frame as a hidden panel's is.
    private static readonly Dictionary<Picture, long> Rehearsed = new(ReferenceEqualityComparer.Instance);

    // The step to which a panel's place is rounded.
    private const float Step = 1f / 1024;

    private Picture? _picture;
    private Look _kept;
    private Look? _last;

    /// <summary>
    /// Draws the panel, which <paramref name="draw"/> draws with <paramref name="state"/> on the canvas it is given,
    /// as <see cref="AlignedLayer"/> draws it.
    /// </summary>
    /// <param name="settings">
    /// A value equal for two panels that the same look draws alike, whose pictures they may then share; null where
    /// the panel shares none.
    /// </param>
    /// <param name="isStraight">Whether the panel's edges are all straight, along the device's rows and columns.</param>
    public void Draw<T>(
        SKCanvas canvas,
        SKRect bounds,
        Look look,
        T state,
        Action<SKCanvas, T> draw,
        object? settings = null,
        bool isStraight = false
    )
    {
        if (Texture.IsLeftOut)
        {
            Rehearse(canvas, bounds, look, state, draw, settings, isStraight);
            return;
        }
        if (AlignedLayer.Place(canvas, bounds) is not { } place)
        {
            draw(canvas, state);
            return;
        }
        look = look with { Matrix = Pose(place.Matrix), Size = place.Area.Size };
        Hidden.Remove(this);
        var blend = Painter.Blend;
        if (_picture != null && look == _kept)
        {
            AlignedLayer.Copy(canvas, _picture.Image, place.Area.Location, blend);
            return;
        }
        // A picture of a look that has passed is of no more use. A panel drawn for the first time is kept at once:
        // most come with a screen or a window and then hold still, and one that moves at once costs no more so.
        Dispose();
        var isStill = _last is not { } last || look == last;
        _last = look;
        var key = settings is null ? default : (settings, look with { Stamp = 0 });
        // A panel that has just moved or grown may come to rest where a picture was drawn for it ahead: a window that
        // zooms open to where it was rehearsed.
        if (settings is not null && SharedNear(key) is { } shared)
        {
            (_picture, _kept) = (shared.Take(), look);
            AlignedLayer.Copy(canvas, shared.Image, place.Area.Location, blend);
            return;
        }
        draw(AlignedLayer.Begin(canvas, place, isStraight), state);
        if (!isStill)
        {
            AlignedLayer.End(canvas, blend);
            return;
        }
        (_picture, _kept) = (new Picture(AlignedLayer.EndKept(canvas, blend), settings is null ? null : key), look);
        if (settings is not null)
            Shared[key] = _picture;
    }

    /// <summary>
    /// A view rehearsed where no one sees it leaves its pictures out, and its panels that share no picture: the frame
    /// draws them. A panel that may share one is drawn now, between frames, and its picture kept for a while for the
    /// view's first frame, which then copies it instead of filling a gradient that may cover the screen.
    /// </summary>
    private static void Rehearse<T>(
        SKCanvas canvas,
        SKRect bounds,
        Look look,
        T state,
        Action<SKCanvas, T> draw,
        object? settings,
        bool isStraight
    )
    {
        if (settings is null || AlignedLayer.Place(canvas, bounds) is not { } place)
            return;
        var key = (settings, look with { Stamp = 0, Matrix = Pose(place.Matrix), Size = place.Area.Size });
        // A picture that another panel shows is kept as well, for that panel may go before the view shows.
        if (!Shared.TryGetValue(key, out var picture))
        {
            draw(AlignedLayer.Begin(canvas, place, isStraight), state);
            Shared[key] = picture = new Picture(AlignedLayer.EndKept(canvas, Painter.Blend), key);
        }
        else if (!Rehearsed.ContainsKey(picture))
            picture.Take();
        Rehearsed[picture] = Environment.TickCount64;
    }

    /// <summary>
    /// The picture shared by <paramref name="key"/>'s settings and look, or by one that lies a step of <see cref="Pose"/>
    /// away: two places a hair apart may be rounded to either side of a step, as a window's row where it was rehearsed
    /// and in the picture of its zoom.
    /// </summary>
    private static Picture? SharedNear((object Settings, Look Look) key)
    {
        if (Shared.TryGetValue(key, out var picture))
            return picture;
        var matrix = key.Look.Matrix;
        for (var down = -1; down <= 1; down++)
        for (var across = -1; across <= 1; across++)
        {
            var near = matrix;
            (near.TransX, near.TransY) = (matrix.TransX + across * Step, matrix.TransY + down * Step);
            if (
                (down, across) != (0, 0)
                && Shared.TryGetValue((key.Settings, key.Look with { Matrix = near }), out picture)
            )
                return picture;
        }
        return null;
    }

    /// <summary>
    /// Where the panel lies on its layer, to a thousandth of a pixel: the picture of a window that zooms open is drawn
    /// with a scale divided back out of it, which leaves the same place off in its last digits.
    /// </summary>
    private static SKMatrix Pose(SKMatrix matrix)
    {
        static float Round(float value) => MathF.Round(value / Step) * Step;
        return new SKMatrix(
            Round(matrix.ScaleX),
            Round(matrix.SkewX),
            Round(matrix.TransX),
            Round(matrix.SkewY),
            Round(matrix.ScaleY),
            Round(matrix.TransY),
            matrix.Persp0,
            matrix.Persp1,
            matrix.Persp2
        );
    }

    /// <summary>The panel no longer shows: its picture is kept until it shows again, or <see cref="ReleaseHidden"/>.</summary>
    public void Hide()
    {
        if (_picture != null)
            Hidden[this] = Environment.TickCount64;
    }

    /// <summary>
    /// Frees the pictures of the panels hidden for <paramref name="lately"/> or longer, and of rehearsals as long ago
    /// that no panel took.
    /// </summary>
    public static void ReleaseHidden(TimeSpan lately)
    {
        var now = Environment.TickCount64;
        foreach (var (panel, hiddenAt) in Hidden.ToList())
            if (now - hiddenAt >= lately.TotalMilliseconds)
                panel.Dispose();
        foreach (var (picture, drawnAt) in Rehearsed.ToList())
            if (now - drawnAt >= lately.TotalMilliseconds)
            {
                Rehearsed.Remove(picture);
                picture.Drop();
            }
    }

    public void Dispose()
    {
        Hidden.Remove(this);
        _picture?.Drop();
        _picture = null;
    }

    /// <summary>A kept picture, and how many panels show it.</summary>
    private sealed class Picture(SKImage image, (object, Look)? key)
    {
        private int _users = 1;

        public SKImage Image => image;

        public Picture Take()
        {
            _users++;
            return this;
        }

        public void Drop()
        {
            if (--_users > 0)
                return;
            if (key is { } shared && Shared.TryGetValue(shared, out var picture) && picture == this)
                Shared.Remove(shared);
            image.Dispose();
        }
    }

    /// <summary>
    /// All that the panel's pixels depend on: its own settings by their stamp, the opacity that it is drawn with, how
    /// it meets what lies beneath, its bounds, and where on the device they fall.
    /// </summary>
    public readonly record struct Look(int Stamp, float Opacity, SKBlendMode Blend, SKRect Bounds)
    {
        public SKMatrix Matrix { get; init; }

        public SKSizeI Size { get; init; }
    }
}
