namespace Encore.Game.Common.Effects;

/// <summary>The camera of a share picture.</summary>
public class ScreenShotRender : Component
{
    public Camera Camera => GetComponent<Camera>();

    public void DestorySelf() => SceneObject.DestroyNow();
}
