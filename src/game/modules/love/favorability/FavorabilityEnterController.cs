namespace Encore.Game.Modules.Love.Favorability;

/// <summary>Fills the lead choice each time it is shown.</summary>
public sealed class FavorabilityEnterController : Controller
{
    public FavorabilityEnterView FavorabilityEnterView = null!;

    public override void Start() => FavorabilityEnterView.SetView();
}
