using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>The effects that a material can have, with the parameters that each reads.</summary>
public enum Shader
{
    /// <summary>Blurs by "_Radius" units.</summary>
    Blur,

    /// <summary>
    /// A blur in passes, for copies between textures: pass 0 copies the picture as it is, pass 1 blurs it up and down
    /// and pass 2 from side to side, with "_DownSampleValue" texels between the samples.
    /// </summary>
    RapidBlur,

    /// <summary>
    /// Keeps what lies under the opaque parts of the texture "_Mask". The mask fills the graphic, unless "_ScaleX" and
    /// "_ScaleY" say how often it fits in and "_XOffset" and "_YOffset" by which share of the graphic it is moved.
    /// </summary>
    TextureMask,

    /// <summary>Cuts a round hole of diameter "_Silder" around "_Center", measured from the graphic's pivot.</summary>
    LightCircle,

    /// <summary>Adds a halo of "_Color", "_Radius" units wide.</summary>
    Glow,

    /// <summary>Takes the colour out.</summary>
    Grey,

    /// <summary>Lightens what lies behind instead of covering it.</summary>
    Additive,

    /// <summary>
    /// Lays down a picture whose colours are already multiplied by their alpha, "_MainTex", as it stands: the way a
    /// skeletal figure's texture is drawn. Decoded textures are kept so, so it adds no effect of its own.
    /// </summary>
    PremultipliedAlpha,

    /// <summary>
    /// A blur in two passes, for copies between textures: pass 0 blurs up and down and pass 1 from side to side, its
    /// Gaussian reaching "_BlurSize" texels at two deviations, so that a soft focus stays a soft focus.
    /// </summary>
    SeparableBlur,
}

/// <summary>An effect with named parameters, for a graphic or for a copy between textures.</summary>
public sealed class Material(Shader shader)
{
    internal const string MaskName = "_Mask";
    public const string MainTextureName = "_MainTex";

    private static readonly SKColorFilter Desaturate = SKColorFilter.CreateColorMatrix([
        .3f,
        .59f,
        .11f,
        0,
        0,
        .3f,
        .59f,
        .11f,
        0,
        0,
        .3f,
        .59f,
        .11f,
        0,
        0,
        0,
        0,
        0,
        1,
        0,
    ]);

    private Dictionary<string, object?> _parameters = [];

    public Shader Shader { get; } = shader;

    /// <summary>When a parameter last changed, on the renderer's count of changes.</summary>
    internal int Stamp { get; private set; }

    /// <summary>Whether each pixel of the result depends on the pixels around it.</summary>
    internal bool Spreads => Shader is Shader.Blur or Shader.RapidBlur or Shader.SeparableBlur or Shader.Glow;

    /// <summary>Sets a float, <see cref="Vector2"/>, <see cref="Vector4"/>, <see cref="Color"/> or <see cref="Texture"/>.</summary>
    public Material Set(string name, object? value)
    {
        _parameters[name] = value is int whole ? (float)whole : value;
        Stamp = Renderer.Stamp();
        Renderer.Invalidate();
        return this;
    }

    public T? Get<T>(string name) => _parameters.GetValueOrDefault(name) is T value ? value : default;

    public Material Copy() => new(Shader) { _parameters = new(_parameters) };

    // The caller saves the canvas before Begin and restores it after End.
    internal void Begin(SKCanvas canvas, SKRect bounds, int pass = 0)
    {
        if (Shader == Shader.LightCircle)
        {
            var centre = _parameters.GetValueOrDefault("_Center") switch
            {
                Vector4 four => new Vector2(four.X, four.Y),
                Vector2 two => two,
                _ => Vector2.Zero,
            };
            var reach = Get<float>("_Silder") / 2;
            using var hole = new SKRoundRect(new Rect(centre - new Vector2(reach), new(2 * reach)).ToSkia(), reach);
            canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
            return;
        }

        var radius = Get<float>("_Radius");
        var spacing = Get<float>("_DownSampleValue");
        using var filter = (Shader, pass) switch
        {
            (Shader.Blur, _) => SKImageFilter.CreateBlur(radius, radius, SKShaderTileMode.Clamp, null, bounds),
            (Shader.RapidBlur, 1) => SKImageFilter.CreateBlur(0, spacing, SKShaderTileMode.Clamp, null, bounds),
            (Shader.RapidBlur, 2) => SKImageFilter.CreateBlur(spacing, 0, SKShaderTileMode.Clamp, null, bounds),
            (Shader.SeparableBlur, 0) => SKImageFilter.CreateBlur(
                0,
                Get<float>("_BlurSize") / 2,
                SKShaderTileMode.Clamp,
                null,
                bounds
            ),
            (Shader.SeparableBlur, 1) => SKImageFilter.CreateBlur(
                Get<float>("_BlurSize") / 2,
                0,
                SKShaderTileMode.Clamp,
                null,
                bounds
            ),
            (Shader.Glow, _) => SKImageFilter.CreateDropShadow(0, 0, radius, radius, Get<Color>("_Color").ToSkia()),
            _ => null,
        };
        using var layer = new SKPaint
        {
            ImageFilter = filter,
            ColorFilter = Shader == Shader.Grey ? Desaturate : null,
            BlendMode = Shader == Shader.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver,
        };
        canvas.SaveLayer(bounds, layer);
    }

    internal void End(SKCanvas canvas, SKRect bounds)
    {
        if (Shader != Shader.TextureMask || Get<Texture>(MaskName) is not { } mask)
            return;
        using var keep = new SKPaint { BlendMode = SKBlendMode.DstIn };
        using var shader = mask.Image.ToShader(
            SKShaderTileMode.Decal,
            SKShaderTileMode.Decal,
            mask.Sampling,
            MaskPlacement(mask.Image, bounds)
        );
        keep.Shader = shader;
        canvas.DrawPaint(keep);
    }

    private SKMatrix MaskPlacement(SKImage mask, SKRect bounds)
    {
        var width = bounds.Width / (Get<float?>("_ScaleX") ?? 1);
        var height = bounds.Height / (Get<float?>("_ScaleY") ?? 1);
        var left = bounds.MidX - width / 2 + Get<float>("_XOffset") * bounds.Width;
        var top = bounds.MidY - height / 2 - Get<float>("_YOffset") * bounds.Height;
        return SKMatrix.CreateScaleTranslation(width / mask.Width, height / mask.Height, left, top);
    }
}
