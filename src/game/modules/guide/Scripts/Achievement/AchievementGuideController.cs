namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The achievement tour goes by its one tap alone.</summary>
public sealed class AchievementGuideController : Controller
{
    public AchievementGuideView View = null!;
}
