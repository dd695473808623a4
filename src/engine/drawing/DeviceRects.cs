using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>Lists of rectangles of the device, joined into fewer.</summary>
internal static class DeviceRects
{
    /// <summary>
    /// Joins those that come within <paramref name="near"/> of each other, unless that adds more than a square of
    /// <see cref="MostNearWaste"/> nears' side to draw, then the cheapest two until few enough.
    /// </summary>
    public static void Join(List<SKRectI> rects, int near, int most)
    {
        while (JoinNear(rects, near)) { }
        while (rects.Count > most)
            JoinCheapest(rects);
    }

    // A thing that is near a large area, such as a twinkle beside a lead, would make it wider all along.
    private const int MostNearWaste = 4;

    private static readonly List<int> Edges = [];
    private static readonly List<SKRectI> Band = [];
    private static readonly List<SKRectI> Laid = [];

    public static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    /// <summary>
    /// Replaces rectangles that may overlap, such as the pieces of a character, by ones that do not and cover the
    /// same: bands across, each cut where nothing lies, and a band that goes on as the one above it joined to it.
    /// </summary>
    public static void Separate(List<SKRectI> rects)
    {
        Edges.Clear();
        foreach (var rect in rects)
        {
            Edges.Add(rect.Top);
            Edges.Add(rect.Bottom);
        }
        Edges.Sort();
        Laid.Clear();
        var above = 0;
        for (var i = 0; i + 1 < Edges.Count; i++)
        {
            var (top, bottom) = (Edges[i], Edges[i + 1]);
            if (top == bottom)
                continue;
            Band.Clear();
            foreach (var rect in rects)
                if (rect.Top <= top && rect.Bottom >= bottom && rect.Width > 0)
                    Band.Add(new SKRectI(rect.Left, top, rect.Right, bottom));
            Band.Sort(static (a, b) => a.Left.CompareTo(b.Left));
            var start = Laid.Count;
            foreach (var piece in Band)
                if (Laid.Count > start && Laid[^1].Right >= piece.Left)
                    Laid[^1] = Laid[^1] with { Right = Math.Max(Laid[^1].Right, piece.Right) };
                else
                    Laid.Add(piece);
            // Where the band lies as the one above it, each of its rectangles only makes one of those longer.
            if (start - above == Laid.Count - start && IsBelow(above, start))
            {
                for (var j = 0; j < start - above; j++)
                    Laid[above + j] = Laid[above + j] with { Bottom = bottom };
                Laid.RemoveRange(start, Laid.Count - start);
            }
            else
                above = start;
        }
        rects.Clear();
        rects.AddRange(Laid);
    }

    private static bool IsBelow(int above, int start)
    {
        for (var j = 0; j < start - above; j++)
        {
            var (upper, lower) = (Laid[above + j], Laid[start + j]);
            if (upper.Left != lower.Left || upper.Right != lower.Right || upper.Bottom != lower.Top)
                return false;
        }
        return true;
    }

    /// <summary>What the two joined would draw that neither does.</summary>
    private static long Waste(SKRectI a, SKRectI b) => Area(SKRectI.Union(a, b)) - Area(a) - Area(b);

    private static bool JoinNear(List<SKRectI> rects, int near)
    {
        var joined = false;
        for (var i = 0; i < rects.Count; i++)
        for (var j = i + 1; j < rects.Count; j++)
            if (
                SKRectI.Inflate(rects[i], near, near).IntersectsWith(rects[j])
                && Waste(rects[i], rects[j]) <= (long)MostNearWaste * MostNearWaste * near * near
            )
            {
                JoinAt(rects, i, j);
                (joined, j) = (true, i);
            }
        return joined;
    }

    private static void JoinCheapest(List<SKRectI> rects)
    {
        var (best, bestI, bestJ) = (long.MaxValue, 0, 1);
        for (var i = 0; i < rects.Count; i++)
        for (var j = i + 1; j < rects.Count; j++)
        {
            var waste = Waste(rects[i], rects[j]);
            if (waste < best)
                (best, bestI, bestJ) = (waste, i, j);
        }
        JoinAt(rects, bestI, bestJ);
    }

    private static void JoinAt(List<SKRectI> rects, int i, int j)
    {
        rects[i] = SKRectI.Union(rects[i], rects[j]);
        rects.RemoveAt(j);
    }
}
