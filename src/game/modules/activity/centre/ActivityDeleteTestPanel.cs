namespace Encore.Game.Modules.Activity.Centre;

/// <summary>A bare page for trying the centre out; no kind of activity leads to it.</summary>
public sealed class ActivityDeleteTestPanel()
    : ActivityPagePanel<ActivityDeleteTestView, ActivityDeleteTestController>("Activity/Prefabs/ActivityDeleteTestView")
{
    public override void Show(float delay) => base.Show(0);
}

/// <summary>The test page's controller, which does nothing.</summary>
public sealed class ActivityDeleteTestController : ActivityPageController<ActivityDeleteTestView>;

/// <summary>The test page's view, all of it in its template.</summary>
public sealed class ActivityDeleteTestView : View;
