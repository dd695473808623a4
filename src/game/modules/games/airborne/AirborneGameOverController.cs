namespace Encore.Game.Modules.Games.Airborne;

public sealed class AirborneGameOverController : Controller
{
    public AirborneGameOverView OverView { get; set; }

    public void SetData(AirborneGameOverType type) => OverView.SetData(type);
}
