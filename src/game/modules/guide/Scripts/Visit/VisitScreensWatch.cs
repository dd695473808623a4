using Encore.Game.Modules.Visit.Hub;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>
/// Whether the visit screens that a tour stands over have gone (the back key took the player out): a tour left so
/// would stay over what follows, so it goes, and starts again next time.
/// </summary>
internal sealed class VisitScreensWatch
{
    private SceneObject? _feature;
    private bool _hasLeft;

    /// <summary>True once: at the first frame after the visit module's screens were found and then gone.</summary>
    internal bool HaveLeft()
    {
        if (_hasLeft)
            return false;
        _feature ??= Scene.FindAll<VisitView>(includeInactive: true).FirstOrDefault()?.SceneObject.Parent;
        if (_feature is null || _feature.IsAlive())
            return false;
        _hasLeft = true;
        return true;
    }
}
