namespace Encore.Game.Common.Effects;

/// <summary>Draws a list of points as a dotted line, each dot turned to face the camera.</summary>
public class LineDotRenderer : Component
{
    public Material? Material;
    public Camera? Camera;
    public float BrushSize = 1;

    private MeshGraphic? _renderer;
    private Mesh? _mesh;

    // The points, in the object's own space; null until the renderer is set up.
    private List<Vector3>? _vertices;
    private const float UpdateDelayMax = 0.1f;
    private float _updateDelay;

    public MeshGraphic? Renderer => _renderer;

    /// <summary>Only ever grows.</summary>
    public int positionCount
    {
        get => _vertices?.Count ?? 0;
        set
        {
            SetUp();
            if (value <= _vertices!.Count)
                return;
            _vertices.AddRange(new Vector3[value - _vertices.Count]);
            InitVertices();
        }
    }

    /// <summary>The dot follows when the dots next turn.</summary>
    public void SetPosition(int index, Vector3 position)
    {
        if (index >= positionCount)
        {
            Log.Error("LineDotRenderer 设置点坐标 溢出！");
            return;
        }
        _vertices![index] = position;
    }

    public void InitVertices()
    {
        Quads.FillWithSquares(_mesh!, _vertices!, BrushSize);
        _renderer!.Mesh = _mesh;
    }

    public Vector3 RotatePoint(Vector3 point, Vector3 rotation) => Quads.RotatePoint(point, rotation);

    protected override void Start() => SetUp();

    protected override void Update()
    {
        _updateDelay -= GameTime.Delta;
        if (_updateDelay >= 0)
            return;
        _updateDelay = UpdateDelayMax;
        Quads.Face(_mesh!, _vertices!, BrushSize, SceneObject, Camera!);
    }

    /// <summary>Once only: a renderer set up by an earlier count keeps the points it has.</summary>
    private void SetUp()
    {
        if (_vertices != null)
            return;
        _renderer = SceneObject.AddComponent<MeshGraphic>();
        _renderer.Material = Material;
        _mesh = new Mesh();
        _vertices = [];
        InitVertices();
    }
}
