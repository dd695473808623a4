namespace Encore.Game;

/// <summary>Where a host starts the game.</summary>
public static class Boot
{
    private const string FirstScene = "Splash";

    /// <summary>Builds the first scene ahead, on another thread while the window opens.</summary>
    public static void Prepare() => SceneTemplate.Prepare(FirstScene);

    public static void Start() => SceneTemplate.Load(FirstScene);
}
