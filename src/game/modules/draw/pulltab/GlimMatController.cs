namespace Encore.Game.Modules.Draw.PullTab;

/// <summary>Copies three fields, which an animation can drive, into a material.</summary>
public sealed class GlimMatController : Component
{
    public Material? material;
    public float Transfrom;
    public float Angle;
    public float Scale;

    private float _writtenOffset;
    private float _writtenAngle;
    private float _writtenScale;

    protected override void Start()
    {
        if (material is null)
            return;
        material.Set("_Offset", _writtenOffset = Transfrom);
        material.Set("Angle", _writtenAngle = Angle);
    }

    // Without a material nothing is written, and nothing is taken as written.
    protected override void Update()
    {
        if (material is null)
            return;
        Write(material, "_Offset", Transfrom, ref _writtenOffset);
        Write(material, "Angle", Angle, ref _writtenAngle);
        Write(material, "_Scale", Scale, ref _writtenScale);
    }

    private static void Write(Material material, string name, float value, ref float written)
    {
        if (value != written)
            material.Set(name, written = value);
    }
}
