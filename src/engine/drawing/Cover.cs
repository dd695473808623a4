/*
 * Walks the canvas layers from last to first, and each layer's tree with children before their
 * parent, until a solid, unmasked graphic is found to fill the stage.
 */
using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>Finds the graphic that hides the whole stage, so that the screens left open beneath it need no drawing.</summary>
internal static class Cover
{
    /// <summary>
    /// Shrinks the stage on each side, so that rounding in a transform rules out no cover: a left
    /// edge at 0.005 still passes.
    /// </summary>
    private const float Leeway = 0.01f;

    private static readonly SKRect Stage = new(Leeway, Leeway, Screen.Width - Leeway, Screen.Height - Leeway);

    public static Graphic? Topmost()
    {
        var layers = Canvas.Layers;
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var layer = layers[i];
            var isSolid = layer.IsOnScreen && Group.AlphaOf(layer.SceneObject.Parent) >= 1;
            if (
                isSolid
                && Within(layer.SceneObject, layer, layer.Root.DrawnThrough?.View ?? Matrix3x2.Identity) is { } cover
            )
                return cover;
        }
        return null;
    }

    private static Graphic? Within(SceneObject node, Canvas layer, in Matrix3x2 view)
    {
        var opacity = 1f;
        // A faded or masked node ends the search of its whole subtree, so opacity can start at 1
        // for each node.
        if (!Renderer.Shows(node, layer, ref opacity, out var mask) || opacity < 1 || mask != null)
            return null;
        for (var i = node.ChildList.Count - 1; i >= 0; i--)
            if (Within(node.ChildList[i], layer, view) is { } cover)
                return cover;
        // The first match decides: if it falls short of the stage, later components are not tried.
        foreach (var component in node.ComponentList)
            if (component is Graphic { Enabled: true, IsOpaque: true, Alpha: >= 1, Material: null } graphic)
                return FillsStage(node.Rect, node.LocalToWorld * view) ? graphic : null;
        return null;
    }

    private static bool FillsStage(Rect area, in Matrix3x2 toStage)
    {
        var (from, to) = (Vector2.Transform(area.Min, toStage), Vector2.Transform(area.Max, toStage));
        // Two corners describe only an unturned area; a mirrored one has its left beyond its right
        // and fails.
        return toStage is { M12: 0, M21: 0 } && new SKRect(from.X, from.Y, to.X, to.Y).Contains(Stage);
    }
}
