/*
 * Ties the pause view to a controller that adds no behaviour of its own.
 */
namespace Encore.Game.Modules.Games.Airborne;

public sealed class AirborneGamePauseController : Controller
{
    public required AirborneGamePauseView GamePauseView { get; init; }
}
