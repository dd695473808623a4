namespace Encore.Game;

/// <summary>Where a host starts the game.</summary>
public static class Boot
{
    public static void Start() => SceneTemplate.Load("Splash");
}
