namespace Encore.Game.Modules.Games.Airborne;

/// <summary>The pause: end the game here and take what was caught, or play on.</summary>
public sealed class AirborneGamePausePanel : ReturnablePanel
{
    public const string Path = "AirborneGame/Prefabs/AirborneGamePauseView";

    public override void Init(IModule module)
    {
        base.Init(module);
        var view = InstantiateView<AirborneGamePauseView>(Path);
        StartController(new AirborneGamePauseController { GamePauseView = view });
        HideBackBtn();
    }
}
