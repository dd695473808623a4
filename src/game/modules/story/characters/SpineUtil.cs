namespace Encore.Game.Modules.Story.Characters;

/// <summary>Puts a skeletal figure together from its three assets, and releases them.</summary>
public static class SpineUtil
{
    private const float DefaultMix = 0.2f;

    /// <summary>The files measure the figures in pixels.</summary>
    private const float Scale = 0.01f;

    /// <summary>The material made by the last build that was given none.</summary>
    public static Material? SharedMaterial { get; private set; }

    /// <summary>None when one of the assets is missing.</summary>
    /// <param name="material">
    /// The graphic's material; without one a fresh one is made for a texture of premultiplied colours.
    /// </param>
    public static SkeletonData? BuildSkeletonDataAsset(string id, SkeletonGraphic graphic, Material? material = null)
    {
        var (textureName, atlasName, skeletonName) = AssetNames(id);
        var atlas = Read<Dictionary<string, Cutout>>(atlasName);
        material ??= SharedMaterial = new Material(Shader.PremultipliedAlpha);
        graphic.Material = material;
        if (atlas != null && ResourceManager.Load<Texture>(textureName) is { } texture)
        {
            material.Set(Material.MainTextureName, texture);
            texture.Name = id;
            if (Read<Skeleton>(skeletonName) is { } skeleton)
                return new SkeletonData(id, skeleton, atlas, texture, DefaultMix, Scale);
        }
        return null;
    }

    public static void UnloadLater(string id)
    {
        var (texture, atlas, skeleton) = AssetNames(id);
        foreach (var name in new[] { texture, atlas, skeleton })
            AssetManager.Instance.AddToLaterUnload(name);
    }

    private static (string Texture, string Atlas, string Skeleton) AssetNames(string id)
    {
        var name = $"Spine/Animation/{id}/{id}";
        return (name, $"{name}_atlas", $"{name}_skel");
    }

    private static T? Read<T>(string name)
        where T : class => CharacterFile.Read<T>(ResourceManager.Load<TextAsset>(name)?.Bytes);
}
