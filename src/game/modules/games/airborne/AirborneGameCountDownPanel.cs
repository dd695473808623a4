/*
 * Opens the count-down view and pairs it with the controller that runs the count; the module
 * destroys this panel when the count ends.
 */
namespace Encore.Game.Modules.Games.Airborne;

/// <summary>Three, two, one over the field, then play.</summary>
public sealed class AirborneGameCountDownPanel : Panel
{
    internal const string Path = "AirborneGame/Prefabs/AirborneGameCountDownView";

    public override void Init(IModule module)
    {
        base.Init(module);
        Open(Path, (AirborneGameCountDownView view) => new AirborneGameCountDownController { View = view });
    }
}
