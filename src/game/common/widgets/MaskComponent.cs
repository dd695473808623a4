namespace Encore.Game.Common.Widgets;

/// <summary>Clips its raw image with a mask texture, which can be moved and scaled.</summary>
public class MaskComponent : Component
{
    private const float SmallestScale = 0.0001f;
    private const string ShaderName = "ImageEffect/UIMaskShader";

    public Texture? Mask;
    public Vector2 Offset;
    public Vector2 Scale = Vector2.One;

    private Material? _material;

    public void HandleMask()
    {
        var image = GetComponent<RawImage>();
        if (image.Texture is not { } texture)
            return;

        Scale = new Vector2(NotZero(Scale.X), NotZero(Scale.Y));
        var scale = Mask is null ? Vector2.Zero : texture.Size / (Scale * Mask.Size);
        var offset = Offset / Box.SizeDelta;
        image.Material = _material ??= new Material(Shaders.Find(ShaderName)!.Value);
        _material
            .Set("_Mask", Mask)
            .Set("_XOffset", offset.X)
            .Set("_YOffset", offset.Y)
            .Set("_ScaleX", scale.X)
            .Set("_ScaleY", scale.Y);
    }

    /// <summary>Destroys a scene object at the end of the frame; a material holds nothing more to free and is let go.</summary>
    public void ReleaseObject(object? o)
    {
        if (o is SceneObject sceneObject)
            sceneObject.Destroy();
    }

    protected override void Start()
    {
        Log.Error("Start .......");
        HandleMask();
    }

    protected override void OnDestroy()
    {
        ReleaseObject(_material);
        _material = null;
    }

    private static float NotZero(float scale) => scale == 0 ? SmallestScale : scale;
}
