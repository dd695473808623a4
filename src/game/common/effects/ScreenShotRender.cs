/*
 * Finds the camera on its own object when it wakes, and lets whoever took the picture destroy that
 * object at once.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Common.Effects;

/// <summary>The camera of a share picture.</summary>
public class ScreenShotRender : Component
{
    [SuppressMessage("CodeQuality", "IDE0052", Justification = "Kept for who looks into the picture's camera.")]
    private Camera? _camera;

    public void DestorySelf() => SceneObject.DestroyNow();

    protected override void Awake() => _camera = GetComponent<Camera>();
}
