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

    public static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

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
