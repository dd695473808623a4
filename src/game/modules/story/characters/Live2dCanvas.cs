/*
 * Holds the camera found on its own object, and releases and clears that camera's render target on
 * destruction or when Live2dGraphic replaces it.
 */
namespace Encore.Game.Modules.Story.Characters;

/// <summary>The object of the camera that renders one character.</summary>
public class Live2dCanvas : Component
{
    public CharacterCamera Live2dCamera { get; private set; } = null!;

    internal void ReleaseTarget()
    {
        Live2dCamera.Target?.Release();
        Live2dCamera.Target = null;
    }

    protected override void Awake() => Live2dCamera = GetComponent<CharacterCamera>();

    protected override void OnDestroy() => ReleaseTarget();
}
