namespace Encore.Game.Modules.Draw.PullTab;

/// <summary>Copies three fields, which an animation can drive, into a material.</summary>
public sealed class GlimMatController : Component
{
    public Material? material;
    public float Transfrom;
    public float Angle;
    public float Scale;

    private float _writtenOffset = float.NaN;
    private float _writtenAngle = float.NaN;
    private float _writtenScale;

    protected override void Update()
    {
        Write("_Offset", Transfrom, ref _writtenOffset);
        Write("Angle", Angle, ref _writtenAngle);
        Write("_Scale", Scale, ref _writtenScale);
    }

    private void Write(string name, float value, ref float written)
    {
        if (value != written)
            material?.Set(name, written = value);
    }
}
