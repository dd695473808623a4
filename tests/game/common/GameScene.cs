namespace Encore.Tests.Game.Common;

/// <summary>What the game's scene holds before its shell starts: the clock of its services and the loading screen.</summary>
public static class GameScene
{
    /// <summary>The scene's services with their clock, and the asset manager made over them as the shell makes it.</summary>
    public static SceneObject StartAssets()
    {
        var services = new SceneObject("Services");
        services.AddComponent<ClientTimer>();
        PackagedResources.Load<SceneObject>("Scenes/Main")!.Find("Main/LoadingLayer/LoadingProgress").Clone();
        AssetManager.Initialize();
        return services;
    }
}
