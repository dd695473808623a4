namespace Encore.Game.Modules.Games.Airborne;

public sealed class AirborneGameOverController : Controller
{
    public AirborneGameOverView OverView { get; set; } = null!;

    public void SetData(AirborneGameOverType type) => OverView.SetData(type);
}
