namespace Encore.Game.Common.Effects;

/// <summary>Base of the effects that draw points as small squares, which keep turning towards a camera.</summary>
public abstract class DotMesh : Component
{
    private const float UpdateDelayMax = 0.1f;

    public Material? Material;
    public Camera? Camera;
    public float BrushSize = 1;

    private float _updateDelay;

    public MeshGraphic? Renderer { get; private set; }

    protected List<Vector3> Points { get; } = [];

    public Vector3 RotatePoint(Vector3 point, Vector3 rotation) => Quads.RotatePoint(point, rotation);

    protected void Show(Mesh mesh)
    {
        Renderer = SceneObject.GetOrAddComponent<MeshGraphic>();
        (Renderer.Mesh, Renderer.Material) = (mesh, Material);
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
