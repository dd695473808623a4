/*
 * Loads draw-screen textures under the draw module's key, picks rarity badges from the sprite
 * atlas by name, and fills a fan cell, whose picture goes through the same loader.
 */
namespace Encore.Game.Modules.Draw;

/// <summary>The pictures of the draw screens, which are unloaded with the module.</summary>
public static class DrawArt
{
    public static Texture? Load(string path) => ResourceManager.Load<Texture>(path, ModuleConfig.MODULE_DRAWCARD);

    public static Sprite? Badge(CreditPB credit) => AssetManager.Instance.GetSpriteAtlas($"UIAtlas_DrawCard_{credit}");

    public static void FillFansCell(Component cell, string name, string headPath)
    {
        cell.Find<Text>("NameText").Value = name;
        // A picture that fails to load is logged and leaves the texture null.
        if ((cell.Find<RawImage>("Mask/CardImage").Texture = Load(headPath)) == null)
            Log.Error("don't hava fans texture");
    }
}
