using Encore.Engine.Drawing;
using SkiaSharp;

namespace Encore.Engine.UI;

/// <summary>Draws a mesh in one colour, seen straight along the z axis. After changing it, call <see cref="Renderer.Invalidate"/>.</summary>
public sealed class MeshGraphic : Graphic
{
    public MeshGraphic() => RaycastTarget = false;

    public Mesh? Mesh
    {
        get;
        set => SetVisual(ref field, value);
    }

    protected override void Draw(SKCanvas canvas, SKRect bounds, float opacity)
    {
        if (Mesh is not { Triangles.Length: > 0 } mesh)
            return;
        var corners = Array.ConvertAll(mesh.Triangles, index => new SKPoint(
            mesh.Vertices[index].X,
            -mesh.Vertices[index].Y
        ));
        canvas.DrawVertices(SKVertexMode.Triangles, corners, null, Painter.Solid(Color, opacity));
    }
}
