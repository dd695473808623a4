/*
 * Flattens a mesh onto the canvas by dropping z and negating y, since the canvas runs downwards,
 * with the same mapping for the reported reach as for the drawing.
 */
using SkiaSharp;

namespace Encore.Engine.UI;

/// <summary>Draws a mesh in one colour, seen straight along the z axis. After changing it, call <see cref="Mesh.MarkChanged"/>.</summary>
public sealed class MeshGraphic : Graphic
{
    public MeshGraphic() => RaycastTarget = false;

    public Mesh? Mesh
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>
    /// Edits inside the same Mesh do not pass through the setter, so the mesh's own stamp has to
    /// count too.
    /// </summary>
    internal override int SourceStamp => Math.Max(base.SourceStamp, Mesh?.Stamp ?? 0);

    internal override SKRect? Reach(SKRect bounds)
    {
        if (Mesh is not { Vertices.Length: > 0 } mesh)
            return SKRect.Empty;
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in mesh.Vertices)
            (least, most) = (Vector2.Min(least, new(vertex.X, -vertex.Y)), Vector2.Max(most, new(vertex.X, -vertex.Y)));
        return new SKRect(least.X, least.Y, most.X, most.Y);
    }

    protected override void Draw(SKCanvas canvas, SKRect bounds, float opacity)
    {
        if (Mesh is not { Triangles.Length: > 0 } mesh)
            return;
        // Indices are written out as points, three to a triangle: 0, 1, 2, 0, 2, 3 become six
        // corners.
        var corners = Array.ConvertAll(mesh.Triangles, index => new SKPoint(
            mesh.Vertices[index].X,
            -mesh.Vertices[index].Y
        ));
        canvas.DrawVertices(SKVertexMode.Triangles, corners, null, Painter.Solid(Color, opacity));
    }
}
