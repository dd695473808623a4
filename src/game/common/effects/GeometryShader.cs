namespace Encore.Game.Common.Effects;

/// <summary>Draws a mesh in outline: as strips along its edges, or as squares at its vertices.</summary>
public class GeometryShader : DotMesh
{
    public Mesh OreMesh = new();

    /// <summary>The mesh that is drawn; made from <see cref="OreMesh"/> unless it is given.</summary>
    public Mesh? NewMesh;
    public bool IsShowLine;

    private readonly List<Edge> _edges = [];

    public void ShowLines() => Quads.Fill(NewMesh ??= new(), _edges.SelectMany(Strip));

    public void ShowVertices() => Quads.FillWithSquares(NewMesh ??= new(), Points, BrushSize);

    protected override void Start()
    {
        if (NewMesh is null)
            BuildOutline();
        else if (!IsShowLine)
            Points.AddRange(Quads.Centres(NewMesh));
        Show(NewMesh!);
    }

    private void BuildOutline()
    {
        if (IsShowLine)
        {
            CollectEdges();
            ShowLines();
        }
        else
        {
            Points.AddRange(OreMesh.Vertices.Distinct());
            ShowVertices();
        }
    }

    private void CollectEdges()
    {
        var seen = new HashSet<(Vector3, Vector3)>();
        foreach (var triangle in OreMesh.Triangles.Chunk(3))
        foreach (var (first, second) in triangle.Zip([triangle[1], triangle[2], triangle[0]]))
        {
            var (from, to) = (OreMesh.Vertices[first], OreMesh.Vertices[second]);
            if (!seen.Contains((to, from)) && seen.Add((from, to)))
                _edges.Add(new(from, to, OreMesh.Normals[first]));
        }
    }

    private Vector3[] Strip(Edge edge)
    {
        var side = Vector3.Normalize(Vector3.Cross(edge.Normal, edge.From - edge.To)) * BrushSize / 2;
        return [edge.From - side, edge.From + side, edge.To + side, edge.To - side];
    }

    private readonly record struct Edge(Vector3 From, Vector3 To, Vector3 Normal);
}
