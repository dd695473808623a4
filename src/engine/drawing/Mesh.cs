namespace Encore.Engine.Drawing;

/// <summary>Triangles in three dimensions.</summary>
public sealed class Mesh
{
    public Vector3[] Vertices { get; set; } = [];

    /// <summary>One for each vertex, or none.</summary>
    public Vector3[] Normals { get; set; } = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    public int[] Triangles { get; set; } = [];

    public Vector2[] Uv { get; set; } = [];
}
