namespace Encore.Game.Modules.Games.Airborne;

/// <summary>The pause: end the game here and take what was caught, or play on.</summary>
public sealed class AirborneGamePausePanel : ReturnablePanel
{
    internal const string Path = "AirborneGame/Prefabs/AirborneGamePauseView";

    public override void Init(IModule module)
    {
        base.Init(module);
        Open(Path, (AirborneGamePauseView view) => new AirborneGamePauseController { GamePauseView = view });
        HideBackBtn();
    }
}
