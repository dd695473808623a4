namespace Encore.Game.Modules.Love.Favorability;

/// <summary>Fills the lead choice each time it is shown.</summary>
public sealed class FavorabilityEnterController(FavorabilityEnterView favorabilityEnterView) : Controller
{
    private readonly FavorabilityEnterView _favorabilityEnterView = favorabilityEnterView;

    public override void Start() => _favorabilityEnterView.SetView();
}
