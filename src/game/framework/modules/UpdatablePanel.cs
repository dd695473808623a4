namespace Encore.Game.Framework.Modules;

/// <summary>A base for panels that live in the scene and take their frames from it, not from their module.</summary>
public class UpdatablePanel : Component
{
    protected override void Start() { }

    protected override void Update() { }
}
