namespace Encore.Engine.UI;

/// <summary>How an outermost canvas reaches the screen.</summary>
public enum RenderMode
{
    /// <summary>Straight over everything, whatever camera the canvas names.</summary>
    ScreenSpaceOverlay,

    /// <summary>Through the canvas's camera, its target, pan and zoom; on the screen while it names none.</summary>
    ScreenSpaceCamera,
}
