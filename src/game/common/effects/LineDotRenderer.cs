namespace Encore.Game.Common.Effects;

/// <summary>Draws a list of points as a dotted line.</summary>
public class LineDotRenderer : DotMesh
{
    private readonly Mesh _mesh = new();

    /// <summary>Only ever grows.</summary>
    public int positionCount
    {
        get => Points.Count;
        set
        {
            SetUp();
            if (value <= Points.Count)
                return;
            Points.AddRange(new Vector3[value - Points.Count]);
            InitVertices();
        }
    }

    /// <summary>The dot follows when the dots next turn.</summary>
    public void SetPosition(int index, Vector3 position)
    {
        if (index < Points.Count)
            Points[index] = position;
        else
            Log.Error("LineDotRenderer 设置点坐标 溢出！");
    }

    public void InitVertices()
    {
        Quads.FillWithSquares(_mesh, Points, BrushSize);
        Show(_mesh);
    }

    protected override void Start() => SetUp();

    /// <summary>Once only: a renderer set up by an earlier count keeps the points it has.</summary>
    private void SetUp()
    {
        if (Renderer is null)
            InitVertices();
    }
}
