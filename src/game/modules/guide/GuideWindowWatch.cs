namespace Encore.Game.Modules.Guide;

/// <summary>
/// Steps a guide view aside while a window that a feature opened beneath it (an award, a level-up, an error) is up:
/// the view neither shows nor takes touches until every window has closed, and then its step comes back as it was.
/// </summary>
public sealed class GuideWindowWatch : Component
{
    private Group _group;

    /// <summary>Makes the view wait on the feature's windows.</summary>
    public static void Watch(SceneObject view) => view.GetOrAddComponent<GuideWindowWatch>();

    protected override void Awake() => _group = SceneObject.GetOrAddComponent<Group>();

    protected override void Update()
    {
        var waiting = PopupManager.IsOnBack();
        if (_group.TakesHits != waiting)
            return;
        _group.TakesHits = !waiting;
        _group.Alpha = waiting ? 0 : 1;
    }
}
