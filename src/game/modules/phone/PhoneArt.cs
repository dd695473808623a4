namespace Encore.Game.Modules.Phone;

/// <summary>The phone's pictures, which stay with the module.</summary>
internal static class PhoneArt
{
    public static Texture? Head(int npcId) => Load(PhoneData.GetHeadPath(npcId));

    public static Texture? Load(string path) => ResourceManager.Load<Texture>(path, ModuleConfig.MODULE_PHONE);
}
