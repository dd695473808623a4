using SkiaSharp;

namespace Encore.Engine.Characters;

/// <summary>How the bones of one character stand at the moment.</summary>
public sealed class Pose
{
    private const int ChannelCount = (int)BoneChannel.Opacity + 1;

    private readonly Bone[] _bones;
    private readonly Dictionary<string, int> _indices;
    private readonly float[] _values;

    public Pose(Rig rig)
    {
        _bones = rig.Bones;
        _indices = _bones.Index().ToDictionary(bone => bone.Item.Name, bone => bone.Index);
        _values = new float[_bones.Length * ChannelCount];
        Reset();
    }

    public ref float this[string bone, BoneChannel channel] =>
        ref _values[_indices[bone] * ChannelCount + (int)channel];

    public static float RestValue(BoneChannel channel) => channel >= BoneChannel.ScaleX ? 1 : 0;

    public void Reset()
    {
        for (var i = 0; i < _values.Length; i++)
            _values[i] = RestValue((BoneChannel)(i % ChannelCount));
    }

    /// <summary>Whether <paramref name="values"/>, kept by <see cref="CopyTo"/>, hold the pose as it stands now.</summary>
    internal bool Matches(float[] values) => _values.AsSpan().SequenceEqual(values);

    /// <summary>Keeps how the bones stand in <paramref name="values"/>, made to fit them.</summary>
    internal void CopyTo(ref float[]? values)
    {
        if (values?.Length != _values.Length)
            values = new float[_values.Length];
        _values.CopyTo(values, 0);
    }

    /// <summary>Takes a point of the canvas at rest to where a bone has carried it.</summary>
    public Matrix3x2 MatrixOf(string name)
    {
        var bone = _bones[_indices[name]];
        var pivot = new Vector2(bone.X, bone.Y);
        var local =
            Matrix3x2.CreateScale(this[name, BoneChannel.ScaleX], this[name, BoneChannel.ScaleY], pivot)
            * Matrix3x2.CreateRotation(this[name, BoneChannel.Angle] * Maths.DegreesToRadians, pivot)
            * Matrix3x2.CreateTranslation(this[name, BoneChannel.X], this[name, BoneChannel.Y]);
        return bone.Parent is null ? local : local * MatrixOf(bone.Parent);
    }

    /// <summary>Saves the canvas and moves it with a bone; the caller restores it.</summary>
    public void Enter(SKCanvas canvas, string bone)
    {
        canvas.Save();
        canvas.Concat(ToSkia(MatrixOf(bone)));
    }

    internal static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    internal void Draw(SKCanvas canvas, Texture texture, Dictionary<string, Cutout> cutouts, Color tint, float opacity)
    {
        foreach (var bone in _bones)
        {
            if (!cutouts.TryGetValue(bone.Name, out var cutout))
                continue;
            var shown = opacity * this[bone.Name, BoneChannel.Opacity];
            if (shown <= 0)
            {
                RenderTexture.NotePiece(canvas, bone, SKRect.Empty, Color.Clear, texture);
                continue;
            }
            Enter(canvas, bone.Name);
            RenderTexture.NotePiece(canvas, bone, cutout.Placed, tint.WithAlpha(tint.A * shown), texture);
            texture.Draw(canvas, cutout.Source, cutout.Placed, Painter.Tint(tint, shown), inkedOnly: true);
            canvas.Restore();
        }
    }
}
