using System.Runtime.InteropServices;
using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>
/// What the screen showed when it was last drawn, graphic by graphic, and what has to be drawn again for it to show
/// the scene as it is now: the old and the new place of everything that moved, changed, came or went, and of what
/// changed its order with something before it.
/// </summary>
internal sealed class Damage
{
    // Anti-aliased edges, and a text snapped to whole pixels, reach a little past the exact area.
    private const int Fringe = 2;

    // Rectangles this close are drawn as one, which costs less than walking the scene twice; and each rectangle more
    // walks the scene once more, so beyond the most, the two that waste least when joined are joined.
    private const int Near = 16;
    private const int MostRects = 16;

    // Beyond this many, the rectangles are drawn as the one around them all, rather than sorted out one by one.
    private const int MostRaw = 160;

    // Past this share of the stage, the whole of it is drawn: picking out the rest would save little. Short of it, a
    // large part such as a lead who breathes is still cheaper to draw and to show than all of the stage.
    private const float MostShare = 0.85f;

    private static readonly SKRect Unbounded = new(-1e7f, -1e7f, 1e7f, 1e7f);

    private readonly Dictionary<object, Seen> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<Seen> _order = [];
    private readonly List<(SKRect Area, int Stamp)> _clips = [];
    private readonly List<SKRectI> _rects = [];
    private readonly List<Seen> _gone = [];
    private readonly List<SKRect> _parts = [];

    // The areas that are drawn whole or not at all.
    private readonly List<SKRectI> _wholes = [];

    // Those of them whose pixels a clip's edge would change, rather than only what of them is drawn.
    private readonly List<SKRectI> _uncut = [];

    // Those of the areas just above that hold only the straight sides of turned pictures.
    private readonly List<SKRectI> _sides = [];

    // The areas of stretched pictures whose pixels a clip's left side would change, rather than only what of them is
    // drawn: an area drawn again that reaches into one begins where it begins.
    private readonly List<SKRectI> _stepped = [];

    // The kept layers of this frame, with the rectangles of each to draw again.
    private readonly List<(KeptLayer Layer, List<SKRectI> Rects)> _kept = [];
    private readonly Stack<List<SKRectI>> _spareLists = [];
    private SKRectI _stage;
    private int _frame;

    /// <summary>The kept layer that what is noted now lies on, if any.</summary>
    private KeptLayer? _within;

    /// <summary>The rectangles of the device to draw again, after <see cref="Find"/>; none when nothing changed.</summary>
    public IReadOnlyList<SKRectI> Rects => _rects;

    /// <summary>
    /// The areas of the frame surveyed last whose pixels come out differently where a clip's edge crosses them: curved
    /// and slanted edges, blurs and round masks.
    /// </summary>
    public IReadOnlyList<SKRectI> Uncut => _uncut;

    /// <summary>
    /// Those of <see cref="Uncut"/> that hold only the straight sides of turned pictures: a clip of any shape that
    /// holds one whole leaves its pixels as they are, as it does not a curve's, which the rasteriser cuts up anew.
    /// </summary>
    public IReadOnlyList<SKRectI> TurnedSides => _sides;

    /// <summary>
    /// The areas of the frame surveyed last that hold pictures stretched on the processor, whose pixels come out
    /// differently where a clip's left side cuts them, though not its top or bottom: the processor steps along each row
    /// from the first pixel that it draws, and the steps round differently from each start.
    /// </summary>
    public IReadOnlyList<SKRectI> Stepped => _stepped;

    /// <summary>Whether all of <see cref="Stage"/> is to be drawn.</summary>
    public bool IsWhole => _rects is [var only] && only == _stage;

    /// <summary>Counts the surveys.</summary>
    public int Frame => _frame;

    public SKRectI Stage => _stage;

    /// <summary>The kept layers of the frame, each with the rectangles of the device to draw again on it.</summary>
    public IReadOnlyList<(KeptLayer Layer, List<SKRectI> Rects)> Kept => _kept;

    /// <summary>Whether a mask cuts what is noted now.</summary>
    public bool IsClipped => _clips.Count > 1;

    /// <summary>Begins a survey of what the frame would draw, on a device whose stage lies in <paramref name="stage"/>.</summary>
    public void Begin(SKRectI stage)
    {
        _stage = stage;
        _frame++;
        _order.Clear();
        _wholes.Clear();
        _uncut.Clear();
        _sides.Clear();
        _stepped.Clear();
        _clips.Clear();
        _clips.Add((stage, 0));
        foreach (var (layer, rects) in _kept)
        {
            layer.Forget();
            rects.Clear();
            _spareLists.Push(rects);
        }
        _kept.Clear();
    }

    /// <summary>What is noted until <see cref="LeaveLayer"/> lies on <paramref name="layer"/>.</summary>
    public void EnterLayer(KeptLayer layer)
    {
        _within = layer;
        _kept.Add((layer, _spareLists.TryPop(out var rects) ? rects : []));
    }

    public void LeaveLayer() => _within = null;

    /// <summary>Everything noted until the matching <see cref="PopClip"/> is cut off at a mask's area.</summary>
    /// <param name="isRound">Whether the mask's corners are round, which a rectangle that cuts them would draw differently.</param>
    /// <param name="isDrawnApart">
    /// Whether what it holds is drawn whole on a layer of its own and copied, so that a drawing cut into parts may cut it.
    /// </param>
    public void PushClip(SKRect local, in Matrix3x2 toDevice, int stamp, bool isRound, bool isDrawnApart)
    {
        var (outer, outerStamp) = _clips[^1];
        var area = DeviceArea(local, toDevice);
        area.Intersect(outer);
        _clips.Add((area, Math.Max(stamp, outerStamp)));
        if (isRound && !area.IsEmpty)
        {
            _wholes.Add(Outward(area));
            if (!isDrawnApart)
                _uncut.Add(Outward(area));
        }
    }

    public void PopClip() => _clips.RemoveAt(_clips.Count - 1);

    /// <summary>Notes a thing that would be drawn next: its area in its own space (y down), placed on the device.</summary>
    /// <param name="wholes">
    /// The parts of its area, in its own space, whose pixels depend on where a clip cuts them, so that they are drawn
    /// whole or not at all: a blur reads the pixels around each one, and the rasteriser steps along a curved or slanted
    /// edge from where the clip begins. Turned or slanted, all of the thing is such a part.
    /// </param>
    /// <param name="pieces">The separate parts of the thing's area, if it is more than one.</param>
    /// <param name="clearSides">
    /// Where the thing is one picture over <paramref name="rect"/>, the sides of it that are clear; null where it may
    /// have edges anywhere.
    /// </param>
    /// <param name="isTurnedApart">
    /// Whether the thing, or each of its pieces, is drawn whole on a layer of its own where it is turned, and copied,
    /// so that a clip may cut it.
    /// </param>
    /// <param name="steps">Whether the thing, unturned, comes out differently where a clip's left side cuts it.</param>
    public void Note(
        object key,
        SKRect? reach,
        in Matrix3x2 toDevice,
        Rect rect,
        float opacity,
        int stamp,
        List<SKRect> wholes,
        List<SKRect>? pieces = null,
        Sides? clearSides = null,
        bool isTurnedApart = false,
        bool steps = false
    )
    {
        var (clip, clipStamp) = _clips[^1];
        var bounds = DeviceArea(reach ?? Unbounded, toDevice);
        if (!bounds.IsEmpty)
            bounds.Inflate(Fringe, Fringe);
        bounds.Intersect(clip);
        var isTurned = toDevice.M12 != 0 || toDevice.M21 != 0;
        if (isTurned && !isTurnedApart)
        {
            if (!bounds.IsEmpty)
            {
                _wholes.Add(Outward(bounds));
                // A turned picture's edges are what a clip changes; one that covers all there is to see shows none.
                // Separate pieces keep clips off each one on its own, below.
                if (clearSides is { } sides)
                {
                    if (!Covers(rect.ToSkia(), toDevice, clip))
                        AddEdges(rect.ToSkia(), toDevice, clip, sides);
                }
                else if (pieces is null)
                    _uncut.Add(Outward(bounds));
            }
        }
        // Drawn whole on a layer and copied, a turned thing has no part that a clip would change.
        else if (!isTurned)
        {
            AddWholes(wholes, toDevice, clip);
            if (steps && !bounds.IsEmpty)
                _stepped.Add(Outward(bounds));
        }
        ref var seen = ref CollectionsMarshal.GetValueRefOrAddDefault(_seen, key, out var existed);
        seen ??= new Seen();
        if (existed && seen.Frame == _frame)
            return;
        (seen.IsNew, seen.Last, seen.WasAt) = (!existed, seen.Now, seen.At);
        seen.Now = new Look(
            toDevice,
            rect,
            opacity,
            Math.Max(stamp, clipStamp),
            clip,
            bounds.IsEmpty ? SKRectI.Empty : Outward(bounds),
            _within
        );
        _within?.NoteContent(seen.Now.Bounds);
        (seen.Frame, seen.At, seen.Key) = (_frame, _order.Count, key);
        _order.Add(seen);
        (seen.LastPieces, seen.Pieces) = (seen.Pieces, pieces is null ? null : seen.LastPieces ?? []);
        if (pieces is null)
            return;
        seen.Pieces!.Clear();
        foreach (var piece in pieces)
        {
            var area = DeviceArea(piece, toDevice);
            area.Inflate(Fringe, Fringe);
            area.Intersect(clip);
            if (area.IsEmpty)
                continue;
            seen.Pieces.Add(Outward(area));
            // Each piece may be turned on its own.
            if (!isTurnedApart)
                _uncut.Add(Outward(area));
        }
    }

    /// <summary>Ends the survey and finds what to draw again; with <paramref name="whole"/>, all of the stage.</summary>
    public void Find(bool whole)
    {
        _rects.Clear();
        _gone.Clear();
        foreach (var (key, seen) in _seen)
            if (seen.Frame != _frame)
            {
                AddNow(seen);
                _gone.Add(seen);
                seen.Key = key;
            }
        foreach (var seen in _gone)
            _seen.Remove(seen.Key!);

        var latest = -1;
        foreach (var seen in _order)
        {
            if (seen.IsNew)
            {
                AddNow(seen);
                continue;
            }
            // Drawn before something that it used to follow: where the two overlap, their order has changed.
            var reordered = seen.WasAt < latest;
            latest = Math.Max(latest, seen.WasAt);
            if (reordered || seen.Now != seen.Last)
            {
                AddLast(seen);
                AddNow(seen);
            }
            else if (seen.UsesChanged())
                AddChangedUses(seen);
        }
        if (whole)
            WholeStage(_rects);
        else
            Merge(_rects);
        foreach (var (layer, rects) in _kept)
        {
            layer.FindContent();
            if (whole || layer.IsFresh)
                WholeStage(rects);
            else if (rects.Count > 0)
                Merge(rects);
        }
    }

    /// <summary>Whether the thing's drawing can be left out of the drawing of <paramref name="area"/>.</summary>
    public bool Misses(object key, SKRectI area) =>
        _seen.TryGetValue(key, out var seen) && seen.Frame == _frame && !seen.Now.Bounds.IntersectsWith(area);

    /// <summary>Remembers the pictures that the thing's drawing uses, to notice when one of them changes.</summary>
    public void BeginUses(object key)
    {
        _using = _seen.TryGetValue(key, out var seen) ? seen : null;
        if (_using is null || _using.UsesFrame == _frame)
            return;
        _using.UsesFrame = _frame;
        _using.Uses.Clear();
    }

    public void EndUses() => _using = null;

    /// <summary>The pictures that the thing's drawing used, as <see cref="Uses"/> noted them.</summary>
    public IReadOnlyList<(Texture Texture, int Version)> UsesOf(object key) =>
        _seen.TryGetValue(key, out var seen) ? seen.Uses : [];

    public void Uses(Texture texture)
    {
        if (_using is null)
            return;
        foreach (var (known, _) in _using.Uses)
            if (known == texture)
                return;
        _using.Uses.Add((texture, texture.Version));
    }

    private Seen? _using;

    private void AddNow(Seen seen)
    {
        if (seen.Pieces is { } pieces)
            foreach (var piece in pieces)
                Add(piece, seen.Now.Layer);
        else
            Add(seen.Now.Bounds, seen.Now.Layer);
    }

    /// <summary>Only a picture that the thing draws has changed: its changed parts, where the thing can tell.</summary>
    private void AddChangedUses(Seen seen)
    {
        foreach (var (texture, version) in seen.Uses)
        {
            if (texture.Version == version)
                continue;
            _parts.Clear();
            if (seen.Pieces != null || (seen.Key as Graphic)?.AddChangedParts(texture, version, _parts) != true)
            {
                AddLast(seen);
                AddNow(seen);
                return;
            }
            foreach (var part in _parts)
            {
                var area = DeviceArea(part, seen.Now.ToDevice);
                area.Inflate(Fringe, Fringe);
                area.Intersect(seen.Now.Clip);
                var bounds = Outward(area);
                bounds.Intersect(seen.Now.Bounds);
                Add(bounds, seen.Now.Layer);
            }
        }
    }

    private void AddLast(Seen seen)
    {
        if (seen.LastPieces is { } pieces)
            foreach (var piece in pieces)
                Add(piece, seen.Last.Layer);
        else
            Add(seen.Last.Bounds, seen.Last.Layer);
    }

    /// <summary>An area to draw again on the device, and on the kept layer where the thing lies, if it is kept still.</summary>
    private void Add(SKRectI area, KeptLayer? layer)
    {
        area.Intersect(_stage);
        if (area.IsEmpty)
            return;
        _rects.Add(area);
        if (layer is { IsKept: true })
            foreach (var (kept, rects) in _kept)
                if (kept == layer)
                    rects.Add(area);
    }

    private void WholeStage(List<SKRectI> rects)
    {
        rects.Clear();
        rects.Add(_stage);
    }

    private void Merge(List<SKRectI> rects)
    {
        if (rects.Count > MostRaw)
        {
            var all = rects[0];
            foreach (var rect in rects)
                all = SKRectI.Union(all, rect);
            rects.Clear();
            rects.Add(all);
        }
        // Joined, rectangles may come to touch an area that is drawn whole, or each other.
        do
        {
            SpreadOver(rects);
            DeviceRects.Join(rects, Near, MostRects);
        } while (SpreadsOver(rects));
        long area = 0;
        foreach (var rect in rects)
            area += DeviceRects.Area(rect);
        if (area > MostShare * DeviceRects.Area(_stage))
            WholeStage(rects);
    }

    private bool SpreadsOver(List<SKRectI> rects)
    {
        foreach (var whole in _wholes)
        foreach (var rect in rects)
            if (rect.IntersectsWith(whole) && !rect.Contains(whole))
                return true;
        foreach (var stepped in _stepped)
        foreach (var rect in rects)
            if (rect.IntersectsWith(stepped) && rect.Left > stepped.Left)
                return true;
        return false;
    }

    /// <summary>A rectangle that touches an area that is drawn whole takes all of it.</summary>
    private void SpreadOver(List<SKRectI> rects)
    {
        for (var grown = true; grown; )
        {
            grown = false;
            foreach (var whole in _wholes)
                for (var i = 0; i < rects.Count; i++)
                    if (rects[i].IntersectsWith(whole) && !rects[i].Contains(whole))
                    {
                        rects[i] = SKRectI.Union(rects[i], whole);
                        grown = true;
                    }
            // A rectangle that reaches into a stretched picture begins where the picture does, in the same rows.
            foreach (var stepped in _stepped)
                for (var i = 0; i < rects.Count; i++)
                    if (rects[i].IntersectsWith(stepped) && rects[i].Left > stepped.Left)
                    {
                        rects[i] = rects[i] with { Left = stepped.Left };
                        grown = true;
                    }
        }
    }

    private void AddWholes(List<SKRect> parts, in Matrix3x2 toDevice, SKRect clip)
    {
        foreach (var part in parts)
        {
            var area = DeviceArea(part, toDevice);
            area.Inflate(Fringe, Fringe);
            area.Intersect(clip);
            if (!area.IsEmpty)
            {
                _wholes.Add(Outward(area));
                _uncut.Add(Outward(area));
            }
        }
    }

    /// <summary>The least rectangle of whole pixels that holds <paramref name="area"/>.</summary>
    public static SKRectI Outward(SKRect area) =>
        new(
            (int)MathF.Floor(area.Left),
            (int)MathF.Floor(area.Top),
            (int)MathF.Ceiling(area.Right),
            (int)MathF.Ceiling(area.Bottom)
        );

    /// <summary>Keeps clips off the sides of a turned picture over <paramref name="local"/> that are not clear.</summary>
    private void AddEdges(SKRect local, in Matrix3x2 toDevice, SKRect clip, Sides clear)
    {
        var topLeft = Vector2.Transform(new(local.Left, local.Top), toDevice);
        var topRight = Vector2.Transform(new(local.Right, local.Top), toDevice);
        var bottomLeft = Vector2.Transform(new(local.Left, local.Bottom), toDevice);
        var bottomRight = Vector2.Transform(new(local.Right, local.Bottom), toDevice);
        ReadOnlySpan<(Sides Side, Vector2 From, Vector2 To)> edges =
        [
            (Sides.Left, topLeft, bottomLeft),
            (Sides.Top, topLeft, topRight),
            (Sides.Right, topRight, bottomRight),
            (Sides.Bottom, bottomLeft, bottomRight),
        ];
        foreach (var (side, from, to) in edges)
        {
            if ((clear & side) != 0)
                continue;
            var (least, most) = (Vector2.Min(from, to), Vector2.Max(from, to));
            var area = new SKRect(least.X, least.Y, most.X, most.Y);
            area.Inflate(Fringe, Fringe);
            area.Intersect(clip);
            if (!area.IsEmpty)
            {
                _uncut.Add(Outward(area));
                _sides.Add(Outward(area));
            }
        }
    }

    /// <summary>Whether <paramref name="local"/>, placed on the device, holds all of <paramref name="area"/>.</summary>
    private static bool Covers(SKRect local, in Matrix3x2 toDevice, SKRect area)
    {
        if (!Matrix3x2.Invert(toDevice, out var fromDevice))
            return false;
        ReadOnlySpan<Vector2> corners =
        [
            new(area.Left, area.Top),
            new(area.Right, area.Top),
            new(area.Left, area.Bottom),
            new(area.Right, area.Bottom),
        ];
        foreach (var corner in corners)
        {
            var inside = Vector2.Transform(corner, fromDevice);
            if (!local.Contains(inside.X, inside.Y))
                return false;
        }
        return true;
    }

    private static SKRect DeviceArea(SKRect local, in Matrix3x2 toDevice)
    {
        if (local.Width < 0 || local.Height < 0)
            return SKRect.Empty;
        var a = Vector2.Transform(new(local.Left, local.Top), toDevice);
        var b = Vector2.Transform(new(local.Right, local.Top), toDevice);
        var c = Vector2.Transform(new(local.Left, local.Bottom), toDevice);
        var d = Vector2.Transform(new(local.Right, local.Bottom), toDevice);
        var (min, max) = (
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
        );
        return new SKRect(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>Everything that decides how a thing looks on the device.</summary>
    private readonly record struct Look(
        Matrix3x2 ToDevice,
        Rect Rect,
        float Opacity,
        int Stamp,
        SKRect Clip,
        SKRectI Bounds,
        KeptLayer? Layer
    );

    private sealed class Seen
    {
        public Look Now;
        public Look Last;
        public int Frame;
        public int At;
        public int WasAt;
        public bool IsNew;
        public object? Key;
        public int UsesFrame;
        public List<SKRectI>? Pieces;
        public List<SKRectI>? LastPieces;
        public readonly List<(Texture Texture, int Version)> Uses = [];

        public bool UsesChanged()
        {
            foreach (var (texture, version) in Uses)
                if (texture.Version != version)
                    return true;
            return false;
        }
    }
}
