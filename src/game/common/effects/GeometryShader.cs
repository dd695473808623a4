namespace Encore.Game.Common.Effects;

/// <summary>Draws a mesh in outline: as strips along its edges, or as squares at its vertices.</summary>
public class GeometryShader : DotMesh
{
    public Mesh OreMesh = new();

    /// <summary>The mesh that is drawn; made from <see cref="OreMesh"/> unless it is given.</summary>
    public Mesh? NewMesh;
    public bool IsShowLine;

    // The edges, each once whichever way its triangles run, with the normal of each edge's first corner beside it.
    private readonly List<(Vector3 From, Vector3 To)> _linesStartEndPt = [];
    private readonly List<Vector3> _linesNormal = [];

    public void ShowLines() =>
        Quads.Fill(NewMesh ??= new(), _linesStartEndPt.Zip(_linesNormal, Strip).SelectMany(strip => strip));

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
            {
                _linesStartEndPt.Add((from, to));
                _linesNormal.Add(OreMesh.Normals[first]);
            }
        }
    }

    private Vector3[] Strip((Vector3 From, Vector3 To) line, Vector3 normal)
    {
        var side = Vector3.Normalize(Vector3.Cross(normal, line.From - line.To)) * BrushSize / 2;
        return [line.From - side, line.From + side, line.To + side, line.To - side];
    }
}
