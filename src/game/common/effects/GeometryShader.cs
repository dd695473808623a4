/*
 * Builds an outline from a source mesh and shows it through a MeshGraphic added in Start. In line
 * mode the edges are collected once and become strips that stay as they are. In point mode each
 * distinct vertex becomes a square, which Update keeps turning to the camera. A mesh given in
 * NewMesh is not rebuilt; point mode then takes its points from that mesh.
 */
namespace Encore.Game.Common.Effects;

/// <summary>Draws a mesh in outline: as strips along its edges, or as squares at its vertices.</summary>
public class GeometryShader : Component
{
    public Mesh? OreMesh;

    /// <summary>The mesh that is drawn; made from <see cref="OreMesh"/> unless it is given.</summary>
    public Mesh? NewMesh;
    public Material? Material;
    public Camera? Camera;
    public bool IsShowLine;
    public float BrushSize = 1;

    private MeshGraphic? _renderer;
    private readonly List<Vector3> _vertices = [];

    // The edges, each once whichever way its triangles run, with the normal of each edge's first corner beside it.
    private readonly List<(Vector3 From, Vector3 To)> _linesStartEndPt = [];
    private readonly List<Vector3> _linesNormal = [];
    private const float UpdateDelayMax = 0.1f;
    /// <summary>
    /// Starts at zero, so the squares are turned on the first update and then at most once in 0.1
    /// seconds.
    /// </summary>
    private float _updateDelay;

    public void ShowLines() =>
        Quads.Fill(NewMesh!, _linesStartEndPt.Zip(_linesNormal, Strip).SelectMany(strip => strip));

    public void ShowVertices() => Quads.FillWithSquares(NewMesh!, _vertices, BrushSize);

    public Vector3 RotatePoint(Vector3 point, Vector3 rotation) => Quads.RotatePoint(point, rotation);

    protected override void Start()
    {
        _renderer = SceneObject.AddComponent<MeshGraphic>();
        _renderer.Material = Material;
        if (NewMesh is null)
        {
            NewMesh = new Mesh();
            BuildOutline();
        }
        else if (!IsShowLine)
            _vertices.AddRange(Quads.Centres(NewMesh));
        _renderer.Mesh = NewMesh;
    }

    protected override void Update()
    {
        if (IsShowLine)
            return;
        _updateDelay -= GameTime.Delta;
        if (_updateDelay >= 0)
            return;
        _updateDelay = UpdateDelayMax;
        Quads.Face(_renderer!.Mesh!, _vertices, BrushSize, SceneObject, Camera!);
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
            // Vertices that share a position, as where faces with different normals meet, give one
            // square.
            _vertices.AddRange(OreMesh!.Vertices.Distinct());
            ShowVertices();
        }
    }

    private void CollectEdges()
    {
        var seen = new HashSet<(Vector3, Vector3)>();
        foreach (var triangle in OreMesh!.Triangles.Chunk(3))
        foreach (var (first, second) in triangle.Zip([triangle[1], triangle[2], triangle[0]]))
        {
            var (from, to) = (OreMesh.Vertices[first], OreMesh.Vertices[second]);
            // Neighbouring triangles wound the same way run along their shared edge in opposite
            // directions, so B to A is skipped once A to B is kept; Add rejects a repeat in the
            // same direction. Edges are compared by position, so split vertices do not double
            // them.
            if (!seen.Contains((to, from)) && seen.Add((from, to)))
            {
                _linesStartEndPt.Add((from, to));
                // Added in step with the edge, since ShowLines pairs the two lists by index.
                _linesNormal.Add(OreMesh.Normals[first]);
            }
        }
    }

    private Vector3[] Strip((Vector3 From, Vector3 To) line, Vector3 normal)
    {
        // The cross product points across the edge, at right angles to the normal. Half the brush
        // size each way makes the strip BrushSize wide: 1 gives 0.5 to either side.
        var side = Vector3.Normalize(Vector3.Cross(normal, line.From - line.To)) * BrushSize / 2;
        return [line.From - side, line.From + side, line.To + side, line.To - side];
    }
}
