namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The first visit's tour goes by its own taps alone.</summary>
public sealed class VisitGuideController : Controller
{
    public VisitGuideView View = null!;
}
