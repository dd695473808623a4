namespace Encore.Game.Common.Effects;

/// <summary>Builds meshes of separate four-cornered pieces: the dots and strips of the outline effects.</summary>
internal static class Quads
{
    private const int Corners = 4;

    // The stage is flat, so a camera has no depth of its own.
    private const float CameraDistance = 1000;

    private static readonly int[] Triangles = [0, 1, 2, 0, 2, 3];
    private static readonly Vector2[] Uv = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    /// <summary>Replaces the mesh's content by one piece for every four corners.</summary>
    public static void Fill(Mesh mesh, IEnumerable<Vector3> corners)
    {
        mesh.Vertices = [.. corners];
        var pieces = Enumerable.Range(0, mesh.Vertices.Length / Corners);
        mesh.Triangles = [.. pieces.SelectMany(piece => Triangles.Select(corner => piece * Corners + corner))];
        mesh.Uv = [.. pieces.SelectMany(_ => Uv)];
        mesh.MarkChanged();
    }

    public static void FillWithSquares(Mesh mesh, IEnumerable<Vector3> centres, float side) =>
        Fill(
            mesh,
            centres.SelectMany(centre =>
                Uv.Select(corner => centre + new Vector3((corner - new Vector2(0.5f)) * side, 0))
            )
        );

    public static IEnumerable<Vector3> Centres(Mesh mesh) =>
        mesh.Vertices.Chunk(Corners).Select(corners => corners.Aggregate(Vector3.Add) / Corners);

    /// <summary>Turns each square of the mesh, in place, towards the camera.</summary>
    public static void Face(Mesh mesh, IReadOnlyList<Vector3> centres, float side, SceneObject owner, Camera camera)
    {
        var eye = new Vector3(Screen.Size / 2 + camera.Pan, -CameraDistance);
        for (var piece = 0; piece < centres.Count; piece++)
        {
            var world = new Vector3(owner.WorldPosition, 0) + centres[piece] * owner.LocalScale.X;
            var angles = AnglesFromXAxis(Vector3.Normalize(eye - world));
            for (var corner = 0; corner < Corners; corner++)
            {
                var upright = new Vector3(0, Uv[corner].Y - 0.5f, 0.5f - Uv[corner].X) * side;
                mesh.Vertices[piece * Corners + corner] = centres[piece] + RotatePoint(upright, angles);
            }
        }
        mesh.MarkChanged();
    }

    /// <summary>Turns a point about z, then y, then x, by angles in degrees.</summary>
    public static Vector3 RotatePoint(Vector3 point, Vector3 rotation)
    {
        var radians = Vector3.DegreesToRadians(rotation);
        return Vector3.Transform(
            point,
            Matrix4x4.CreateRotationZ(radians.Z)
                * Matrix4x4.CreateRotationY(radians.Y)
                * Matrix4x4.CreateRotationX(radians.X)
        );
    }

    private static Vector3 AnglesFromXAxis(Vector3 direction) =>
        Vector3.RadiansToDegrees(new(0, MathF.Atan2(-direction.Z, direction.X), MathF.Asin(direction.Y)));
}
