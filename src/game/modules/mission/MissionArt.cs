namespace Encore.Game.Modules.Mission;

/// <summary>Loads the pictures that the mission screens show.</summary>
public static class MissionArt
{
    public static Texture? Load(string path) => ResourceManager.Load<Texture>(path, ModuleConfig.MODULE_MISSION);
}
