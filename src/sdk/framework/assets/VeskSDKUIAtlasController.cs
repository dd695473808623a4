namespace Encore.Sdk.Framework.Assets;

/// <summary>Keeps the SDK's sprite atlases while its screens are open.</summary>
public sealed class VeskSDKUIAtlasController : Component
{
    private readonly Dictionary<string, SpriteAtlas> _atlasPool = [];

    public static VeskSDKUIAtlasController instance { get; private set; }

    public Sprite? LoadSprite(string? spriteName, string? spriteAtlasPath)
    {
        if (string.IsNullOrEmpty(spriteName) || string.IsNullOrEmpty(spriteAtlasPath))
        {
            Log.Info("spriteName or path is null");
            return null;
        }
        if (
            !_atlasPool.TryGetValue(spriteAtlasPath, out var atlas)
            && (atlas = VeskSDKMVCResourceManager.Load<SpriteAtlas>(spriteAtlasPath)) != null
        )
            _atlasPool[spriteAtlasPath] = atlas;
        return atlas?.GetSprite(spriteName);
    }

    public void UnLoadSpritesAtlas(string spriteAtlasPath)
    {
        if (_atlasPool.Remove(spriteAtlasPath, out var atlas))
            atlas.Release();
    }

    public void UnAllLoadSpritesAtlas() => _atlasPool.Keys.ToList().ForEach(UnLoadSpritesAtlas);

    protected override void Awake() => instance = this;
}
