namespace Encore.Game.Modules.Love.Hub;

/// <summary>Holds the hub's view.</summary>
public sealed class LoveController : Controller
{
    public LoveView CurLoveView = null!;
}
