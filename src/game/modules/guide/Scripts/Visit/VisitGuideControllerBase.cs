namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The controller of a visit tour, which hears the visit module through the guide.</summary>
public abstract class VisitGuideControllerBase<TView> : Controller
    where TView : VisitGuideViewBase
{
    public TView View { get; set; } = null!;
}
