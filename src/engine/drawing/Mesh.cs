namespace Encore.Engine.Drawing;

/// <summary>Triangles in three dimensions. After changing one, call <see cref="MarkChanged"/>.</summary>
public sealed class Mesh
{
    /// <summary>When the mesh last changed, on the renderer's count of changes.</summary>
    internal int Stamp { get; private set; }

    /// <summary>Has the graphics that show the mesh drawn again.</summary>
    public void MarkChanged()
    {
        Stamp = Renderer.Stamp();
        Renderer.Invalidate();
    }

    public Vector3[] Vertices { get; set; } = [];

    /// <summary>One for each vertex, or none.</summary>
    public Vector3[] Normals { get; set; } = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    public int[] Triangles { get; set; } = [];

    public Vector2[] Uv { get; set; } = [];
}
