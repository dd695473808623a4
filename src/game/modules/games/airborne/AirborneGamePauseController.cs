namespace Encore.Game.Modules.Games.Airborne;

public sealed class AirborneGamePauseController : Controller
{
    public AirborneGamePauseView GamePauseView { get; set; } = null!;
}
