namespace Encore.Game.Modules.Card.Memories;

/// <summary>The pictures of the card memories, which are unloaded with the module.</summary>
internal static class MemoriesArt
{
    public static Texture? Texture(string? path) =>
        ResourceManager.Load<Texture>(path, ModuleConfig.MODULE_RECOLLECTION);

    public static Sprite? Sprite(string? path) => ResourceManager.Load<Sprite>(path, ModuleConfig.MODULE_RECOLLECTION);
}
