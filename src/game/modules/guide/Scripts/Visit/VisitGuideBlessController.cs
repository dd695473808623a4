namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The blessing's tour goes by its own taps alone.</summary>
public sealed class VisitGuideBlessController : Controller
{
    public VisitGuideBlessView View = null!;
}
