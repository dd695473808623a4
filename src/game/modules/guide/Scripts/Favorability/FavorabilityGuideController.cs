namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Starts the affection guide at its stage.</summary>
public sealed class FavorabilityGuideController : Controller
{
    public FavorabilityGuideView View = null!;

    public override void Init()
    {
        if (GuideManager.CurStage() == GuideStage.FavorabilityShowRoleStage)
            View.ShowChangeRole();
    }
}
