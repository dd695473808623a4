namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Starts the sign-in guide at its first day.</summary>
public sealed class ActivityGuideController : Controller
{
    public required ActivityGuideView View { get; init; }

    public override void Start() => View.Step1();
}
