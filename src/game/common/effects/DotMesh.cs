namespace Encore.Game.Common.Effects;

/// <summary>Base of the effects that draw points as small squares, which keep turning towards a camera.</summary>
public abstract class DotMesh : Component
{
    private const float UpdateDelayMax = 0.1f;

    public Material? Material;
    public Camera? Camera;
    public float BrushSize = 1;

    private readonly List<Vector3> _vertices = [];
    private float _updateDelay;
    private MeshGraphic? _renderer;

    public MeshGraphic? Renderer => _renderer;

    /// <summary>The points, in the object's own space, one square each.</summary>
    protected List<Vector3> Points => _vertices;

    public Vector3 RotatePoint(Vector3 point, Vector3 rotation) => Quads.RotatePoint(point, rotation);

    protected void Show(Mesh mesh)
    {
        _renderer = SceneObject.GetOrAddComponent<MeshGraphic>();
        (_renderer.Mesh, _renderer.Material) = (mesh, Material);
    }

    protected override void Update()
    {
        _updateDelay -= GameTime.Delta;
        if (_updateDelay >= 0 || Points.Count == 0 || Renderer?.Mesh is not { } mesh)
            return;
        _updateDelay = UpdateDelayMax;
        Quads.Face(mesh, Points, BrushSize, SceneObject, Camera);
    }
}
