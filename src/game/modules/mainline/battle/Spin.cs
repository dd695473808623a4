namespace Encore.Game.Modules.Mainline.Battle;

/// <summary>Turns a star at the end of a bar.</summary>
public sealed class Spin : Component
{
    private const float DegreesPerSecond = 500;

    protected override void Update() =>
        SceneObject.Rotation = (SceneObject.Rotation - DegreesPerSecond * GameTime.Delta) % 360;
}
