using SkiaSharp;

namespace Encore.Engine.Characters;

/// <summary>A layered character's parameters and pictures, ready to draw.</summary>
public sealed class LayeredModel(ModelData data)
{
    private readonly Pose _pose = new(data.Rig);
    private readonly Dictionary<string, float> _parameters = new(data.Defaults);
    private readonly Dictionary<string, float> _saved = new(data.Defaults);
    private readonly Dictionary<string, float> _opacities = [];
    private readonly Dictionary<int, Texture?> _textures = [];

    public float CanvasWidth => data.Rig.Width;

    /// <summary>From the canvas, with its origin top-left, to the camera's logical coordinates.</summary>
    public Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;

    private Matrix3x2 RigToLogical => Matrix3x2.CreateTranslation(-data.Rig.Left, 0) * Matrix;

    public static LayeredModel? Read(byte[]? bytes) =>
        CharacterFile.Read<ModelData>(bytes) is { Rig: not null } data ? new(data) : null;

    public float GetParameter(string name) => _parameters.GetValueOrDefault(name);

    /// <param name="weight">How far the parameter goes from its present value towards the new one.</param>
    public void SetParameter(string name, float value, float weight = 1) =>
        _parameters[name] = Maths.Lerp(GetParameter(name), value, weight);

    public void AddToParameter(string name, float value) => _parameters[name] = GetParameter(name) + value;

    /// <summary>Returns a parameter to its default, also in what was saved.</summary>
    public void ResetParameter(string name) => _parameters[name] = _saved[name] = data.Defaults.GetValueOrDefault(name);

    public void SaveParameters()
    {
        foreach (var (name, value) in _parameters)
            _saved[name] = value;
    }

    public void RestoreParameters()
    {
        _parameters.Clear();
        foreach (var (name, value) in _saved)
            _parameters[name] = value;
    }

    public void SetOpacity(string bone, float opacity) => _opacities[bone] = opacity;

    public void SetTexture(int number, Texture? texture) => _textures[number] = texture;

    /// <summary>Takes the present parameters into what <see cref="Draw"/> shows.</summary>
    public void Update()
    {
        data.Apply(_parameters, _pose);
        foreach (var (bone, opacity) in _opacities)
            _pose[bone, BoneChannel.Opacity] *= opacity;
    }

    public void Draw(SKCanvas canvas)
    {
        if (_textures.GetValueOrDefault(0) is not { } texture)
            return;
        canvas.Save();
        canvas.Concat(Pose.ToSkia(RigToLogical));
        _pose.Draw(canvas, texture, data.Cutouts, Color.White, 1);
        canvas.Restore();
    }

    /// <summary>Whether a point in logical coordinates lies within the bounds of a bone's layer.</summary>
    public bool HitTest(string bone, Vector2 point) =>
        data.Cutouts.TryGetValue(bone, out var cutout)
        && Pose.ToSkia(_pose.MatrixOf(bone) * RigToLogical).MapRect(cutout.Placed).Contains(point.X, point.Y);
}
