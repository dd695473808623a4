/*
 * Passes the reason for the game's end from the panel to the view.
 */
namespace Encore.Game.Modules.Games.Airborne;

public sealed class AirborneGameOverController : Controller
{
    public required AirborneGameOverView OverView { get; init; }

    public void SetData(AirborneGameOverType type) => OverView.SetData(type);
}
