/*
 * Gives out sprites by name from atlases that are loaded on first use and pooled by path. An atlas
 * stays in the pool until it is unloaded by path or with all the others.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Sdk.Framework.Assets;

/// <summary>Keeps the SDK's sprite atlases while its screens are open.</summary>
public sealed class VeskSDKUIAtlasController : Component
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly Dictionary<string, SpriteAtlas> atlasPool = [];

    public static VeskSDKUIAtlasController instance { get; private set; } = null!;

    public Sprite? LoadSprite(string? spriteName, string? spriteAtlasPath)
    {
        if (string.IsNullOrEmpty(spriteName) || string.IsNullOrEmpty(spriteAtlasPath))
        {
            Log.Info("spriteName or path is null");
            return null;
        }
        // Only a successful load enters the pool, so a missing atlas is looked for again on the
        // next call.
        if (
            !atlasPool.TryGetValue(spriteAtlasPath, out var atlas)
            && (atlas = VeskSDKMVCResourceManager.Load<SpriteAtlas>(spriteAtlasPath)) != null
        )
            atlasPool[spriteAtlasPath] = atlas;
        return atlas?.GetSprite(spriteName);
    }

    public void UnLoadSpritesAtlas(string spriteAtlasPath)
    {
        if (atlasPool.Remove(spriteAtlasPath, out var atlas))
            atlas.Release();
    }

    /// <summary>
    /// Goes through a copy of the keys, because each call removes one from the pool.
    /// </summary>
    public void UnAllLoadSpritesAtlas() => atlasPool.Keys.ToList().ForEach(UnLoadSpritesAtlas);

    protected override void Awake() => instance = this;
}
