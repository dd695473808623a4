using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>
/// Turns a recorded frame into pixels on several threads at once: the picture is cut into horizontal bands, and each
/// band that the changed area reaches has the recording drawn into it through a canvas of its own, clipped to the
/// band. A recording is safe to play on several threads, and the bands share no pixels. A clip's edge changes the
/// pixels of a curved edge or a blur that it crosses, so no band's edge crosses an area that has one, and the bands
/// otherwise lie where they lie whatever changed: the pixels come out as though the frame was drawn in one piece. Where
/// such areas hold a band across several of its rows, the band is cut into columns between them instead; and where
/// the straight sides of turned pictures, and nothing else of the kind, ring a part that none of them reaches, as a
/// large turned picture's four sides do its inside, that part is drawn in bands of its own and the ring around it as
/// one, clipped to leave it out: a clip of that shape would cut a curve up anew, but leaves a straight side whole.
/// </summary>
public sealed class BandedPlayback : IDisposable
{
    // Below this many pixels a band is drawn on the calling thread, where the others would spend longer starting.
    private const int LeastPixelsApart = 64 * 1024;

    // A column narrower than this is left to its neighbour: drawing one costs a walk through the whole frame.
    private const int LeastColumn = 32;

    private readonly int _threads;
    private readonly List<SKSurface> _bands = [];
    private readonly List<Part> _due = [];
    private readonly List<(int From, int To)> _spans = [];
    private IReadOnlyList<SKRectI>? _sides;
    private IReadOnlyList<SKRectI>? _stepped;
    private nint _pixels;
    private SKSizeI _size;
    private SKColorType _format;
    private int _rowBytes;
    private int _rows;

    /// <param name="threads">How many threads draw a frame at most; by default <see cref="ThreadsFor"/> the processor's cores.</param>
    public BandedPlayback(int? threads = null) =>
        _threads = Math.Max(1, threads ?? ThreadsFor(Environment.ProcessorCount));

    /// <summary>How many threads draw a frame on so many cores by default: half of them, up to eight.</summary>
    public static int ThreadsFor(int cores) => Math.Clamp(cores / 2, 1, 8);

    /// <summary>
    /// Plays <paramref name="frame"/> onto <paramref name="target"/> within <paramref name="areas"/>, the rectangles
    /// that it drew. A frame that changed little, such as twinkles scattered over a still screen, is drawn on the
    /// calling thread area by area, however far apart they lie; otherwise as for their bounds.
    /// </summary>
    /// <param name="sides">Those of <paramref name="uncut"/> that hold only the straight sides of turned pictures.</param>
    /// <param name="stepped">The areas of stretched pictures, which no column begins within.</param>
    public void Play(
        SKPicture frame,
        SKPixmap target,
        IReadOnlyList<SKRectI> areas,
        IReadOnlyList<SKRectI>? uncut,
        IReadOnlyList<SKRectI>? sides = null,
        IReadOnlyList<SKRectI>? stepped = null
    )
    {
        if (areas.Count == 0)
            return;
        var (bounds, pixels) = (areas[0], 0L);
        foreach (var area in areas)
        {
            bounds.Union(area);
            pixels += (long)area.Width * area.Height;
        }
        if (pixels >= LeastPixelsApart)
        {
            Play(frame, target, bounds, uncut, sides, stepped);
            return;
        }
        Prepare(target);
        _due.Clear();
        var all = SKRectI.Create(target.Width, target.Height);
        foreach (var area in areas)
            if (SKRectI.Intersect(area, all) is { IsEmpty: false } part)
                _due.Add(new(part, SKRectI.Empty));
        while (_bands.Count < _due.Count)
            _bands.Add(SKSurface.Create(target.Info, target.GetPixels(), target.RowBytes));
        for (var i = 0; i < _due.Count; i++)
            Draw(i, frame);
    }

    /// <summary>
    /// Plays <paramref name="frame"/> onto <paramref name="target"/>, within <paramref name="area"/> only, keeping each
    /// of <paramref name="uncut"/> within one band.
    /// </summary>
    /// <param name="sides">Those of <paramref name="uncut"/> that hold only the straight sides of turned pictures.</param>
    /// <param name="stepped">
    /// The areas of stretched pictures, whose pixels a clip's left side changes but not its top or bottom: no column,
    /// nor a hole in one, begins or ends within one.
    /// </param>
    public void Play(
        SKPicture frame,
        SKPixmap target,
        SKRectI area,
        IReadOnlyList<SKRectI>? uncut = null,
        IReadOnlyList<SKRectI>? sides = null,
        IReadOnlyList<SKRectI>? stepped = null
    )
    {
        (_sides, _stepped) = (sides, stepped);
        area.Intersect(SKRectI.Create(target.Width, target.Height));
        if (area.IsEmpty)
            return;
        Prepare(target);
        _due.Clear();
        var top = area.Top;
        for (var seam = (area.Top / _rows + 1) * _rows; seam < area.Bottom; seam += _rows)
            if (!Cuts(seam, area, uncut))
            {
                AddBand(new SKRectI(area.Left, top, area.Right, seam), uncut);
                top = seam;
            }
        AddBand(new SKRectI(area.Left, top, area.Right, area.Bottom), uncut);
        while (_bands.Count < _due.Count)
            _bands.Add(SKSurface.Create(target.Info, target.GetPixels(), target.RowBytes));
        if (_due.Count == 1 || (long)area.Width * area.Height < LeastPixelsApart)
        {
            for (var i = 0; i < _due.Count; i++)
                Draw(i, frame);
            return;
        }
        // The largest first: a band that an area kept whole holds across many rows takes longest, and started after
        // others on the same thread it would hold up the frame for their time too.
        _due.Sort(static (a, b) => b.Pixels.CompareTo(a.Pixels));
        Parallel.For(0, _due.Count, new ParallelOptions { MaxDegreeOfParallelism = _threads }, i => Draw(i, frame));
    }

    /// <summary>
    /// Adds a band; one that an area kept whole holds across several of the fixed rows is cut into columns instead,
    /// between the areas kept whole, and each column into rows where none of them crosses.
    /// </summary>
    private void AddBand(SKRectI band, IReadOnlyList<SKRectI>? uncut)
    {
        if (band.Height <= _rows || uncut is null)
        {
            _due.Add(new(band, SKRectI.Empty));
            return;
        }
        _spans.Clear();
        foreach (var whole in uncut)
            if (whole.IntersectsWith(band))
                _spans.Add((Math.Max(whole.Left, band.Left), Math.Min(whole.Right, band.Right)));
        _spans.Sort();
        // A seam between two columns may lie where an area kept whole begins or ends, but not within one.
        var (left, right) = (band.Left, band.Left);
        foreach (var (from, to) in _spans)
        {
            if (from >= right)
            {
                left = AddColumnTo(right, left, band, uncut);
                left = AddColumnTo(from, left, band, uncut);
            }
            right = Math.Max(right, to);
        }
        left = AddColumnTo(right, left, band, uncut);
        AddColumn(new SKRectI(left, band.Top, band.Right, band.Bottom), uncut);
    }

    // Adds the column from left to seam, unless it or what is left of the band would be a sliver, and tells where the
    // next begins.
    private int AddColumnTo(int seam, int left, SKRectI band, IReadOnlyList<SKRectI> uncut)
    {
        if (seam - left < LeastColumn || band.Right - seam < LeastColumn || Steps(seam, band))
            return left;
        AddColumn(new SKRectI(left, band.Top, seam, band.Bottom), uncut);
        return seam;
    }

    private void AddColumn(SKRectI column, IReadOnlyList<SKRectI> uncut)
    {
        var top = column.Top;
        for (var seam = (column.Top / _rows + 1) * _rows; seam < column.Bottom; seam += _rows)
            if (!Cuts(seam, column, uncut))
            {
                AddHeld(new SKRectI(column.Left, top, column.Right, seam), uncut);
                top = seam;
            }
        AddHeld(new SKRectI(column.Left, top, column.Right, column.Bottom), uncut);
    }

    /// <summary>
    /// Adds a part of a column, which areas kept whole may hold across several rows; where they leave a hole in it
    /// that none of them reaches, the hole is drawn in rows apart from the rest, which is drawn around it as one.
    /// </summary>
    private void AddHeld(SKRectI part, IReadOnlyList<SKRectI> uncut)
    {
        if (part.Height <= _rows || _sides is null || Hole(part, uncut, _sides) is not { } hole)
        {
            _due.Add(new(part, SKRectI.Empty));
            return;
        }
        _due.Add(new(part, hole));
        var top = hole.Top;
        for (var seam = (hole.Top / _rows + 1) * _rows; seam < hole.Bottom; seam += _rows)
        {
            _due.Add(new(new SKRectI(hole.Left, top, hole.Right, seam), SKRectI.Empty));
            top = seam;
        }
        _due.Add(new(new SKRectI(hole.Left, top, hole.Right, hole.Bottom), SKRectI.Empty));
    }

    // Beyond this many areas within a part, the hole among them is not looked for.
    private const int MostAroundHole = 8;

    /// <summary>
    /// The largest rectangle within <paramref name="part"/> that no area kept whole reaches, bounded by the part's sides
    /// and the areas' own; null where it would not be worth a band, or where an area that it leaves to the rest of the
    /// part holds more than the straight sides of turned pictures.
    /// </summary>
    private SKRectI? Hole(SKRectI part, IReadOnlyList<SKRectI> uncut, IReadOnlyList<SKRectI> sides)
    {
        Span<SKRectI> near = stackalloc SKRectI[MostAroundHole];
        var count = 0;
        foreach (var whole in uncut)
            if (whole.IntersectsWith(part))
            {
                if (count == MostAroundHole || !Holds(sides, whole))
                    return null;
                near[count++] = SKRectI.Intersect(whole, part);
            }
        Span<int> lefts = stackalloc int[count + 1];
        Span<int> rights = stackalloc int[count + 1];
        Span<int> tops = stackalloc int[count + 1];
        Span<int> bottoms = stackalloc int[count + 1];
        (lefts[0], rights[0], tops[0], bottoms[0]) = (part.Left, part.Right, part.Top, part.Bottom);
        for (var i = 0; i < count; i++)
            (lefts[i + 1], rights[i + 1], tops[i + 1], bottoms[i + 1]) = (
                near[i].Right,
                near[i].Left,
                near[i].Bottom,
                near[i].Top
            );
        var (best, most) = ((SKRectI?)null, 0L);
        foreach (var left in lefts)
        foreach (var right in rights)
        {
            if (right - left < LeastColumn || (long)(right - left) * part.Height <= most)
                continue;
            foreach (var top in tops)
            foreach (var bottom in bottoms)
            {
                var hole = new SKRectI(left, top, right, bottom);
                if (
                    hole.Height < _rows
                    || (long)hole.Width * hole.Height <= most
                    || Meets(hole, near[..count])
                    || Steps(hole.Left, hole)
                    || Steps(hole.Right, hole)
                )
                    continue;
                (best, most) = (hole, (long)hole.Width * hole.Height);
            }
        }
        return best;
    }

    /// <summary>Whether a clip's side at <paramref name="x"/> would cut a stretched picture within the rows of <paramref name="area"/>.</summary>
    private bool Steps(int x, SKRectI area)
    {
        if (_stepped is null)
            return false;
        foreach (var stepped in _stepped)
            if (stepped.Left < x && x < stepped.Right && stepped.Top < area.Bottom && area.Top < stepped.Bottom)
                return true;
        return false;
    }

    private static bool Holds(IReadOnlyList<SKRectI> areas, SKRectI area)
    {
        foreach (var one in areas)
            if (one == area)
                return true;
        return false;
    }

    private static bool Meets(SKRectI hole, ReadOnlySpan<SKRectI> areas)
    {
        foreach (var area in areas)
            if (area.IntersectsWith(hole))
                return true;
        return false;
    }

    private static bool Cuts(int seam, SKRectI area, IReadOnlyList<SKRectI>? uncut)
    {
        if (uncut is null)
            return false;
        foreach (var whole in uncut)
            if (whole.Top < seam && seam < whole.Bottom && whole.IntersectsWith(area))
                return true;
        return false;
    }

    // Each part draws on a canvas of its own.
    private void Draw(int part, SKPicture frame)
    {
        var canvas = _bands[part].Canvas;
        var (area, hole) = _due[part];
        canvas.Save();
        canvas.ClipRect(area);
        if (!hole.IsEmpty)
            canvas.ClipRect(hole, SKClipOperation.Difference);
        canvas.DrawPicture(frame);
        canvas.Restore();
    }

    /// <summary>A rectangle of the picture drawn on one thread, but for the hole within it that other parts draw.</summary>
    private readonly record struct Part(SKRectI Area, SKRectI Hole)
    {
        public long Pixels => (long)Area.Width * Area.Height - (long)Hole.Width * Hole.Height;
    }

    // Each band needs a canvas of its own, and every canvas draws on the target's pixels.
    private void Prepare(SKPixmap target)
    {
        var pixels = target.GetPixels();
        // A canvas writes where its own buffer's rows would lie: new pixels at the same place, of another size, format
        // or row length, need canvases of their own.
        if (
            pixels == _pixels
            && target.Info.Size == _size
            && target.ColorType == _format
            && target.RowBytes == _rowBytes
        )
            return;
        Release();
        (_pixels, _size, _format, _rowBytes) = (pixels, target.Info.Size, target.ColorType, target.RowBytes);
        // Two bands a thread, so that a thread whose bands are quick takes on another's.
        var count = _threads * 2;
        _rows = Math.Max(1, (_size.Height + count - 1) / count);
        for (var band = 0; band * _rows < _size.Height; band++)
            _bands.Add(SKSurface.Create(target.Info, pixels, target.RowBytes));
    }

    private void Release()
    {
        foreach (var band in _bands)
            band.Dispose();
        _bands.Clear();
        _pixels = 0;
    }

    public void Dispose() => Release();
}
