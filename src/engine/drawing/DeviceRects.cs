using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>Lists of rectangles of the device, joined into fewer.</summary>
internal static class DeviceRects
{
    /// <summary>Joins those that come within <paramref name="near"/> of each other, then the cheapest two until few enough.</summary>
    public static void Join(List<SKRectI> rects, int near, int most)
    {
        while (JoinNear(rects, near)) { }
        while (rects.Count > most)
            JoinCheapest(rects);
    }

    public static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    private static bool JoinNear(List<SKRectI> rects, int near)
    {
        var joined = false;
        for (var i = 0; i < rects.Count; i++)
        for (var j = i + 1; j < rects.Count; j++)
            if (SKRectI.Inflate(rects[i], near, near).IntersectsWith(rects[j]))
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
            var waste = Area(SKRectI.Union(rects[i], rects[j])) - Area(rects[i]) - Area(rects[j]);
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
