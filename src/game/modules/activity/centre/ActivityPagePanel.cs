namespace Encore.Game.Modules.Activity.Centre;

/// <summary>A page of the activity centre, made when its tab is first chosen.</summary>
public abstract class ActivityPagePanel : Panel
{
    public override void Show(float delay) => ActivityPages.ShowTopBar();
}

/// <summary>A page of one view and one controller, which starts as soon as the view is made.</summary>
public abstract class ActivityPagePanel<TView, TController>(string path) : ActivityPagePanel
    where TView : View, new()
    where TController : ActivityPageController<TView>, new()
{
    protected TController controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        controller = Open(path, (TView view) => new TController { View = view });
    }

    public override void Show(float delay)
    {
        controller.View.Show(delay);
        base.Show(delay);
    }

    public override void Hide() => controller.View.Hide();
}

/// <summary>The controller of a page, with its view.</summary>
public abstract class ActivityPageController<TView> : Controller
    where TView : View
{
    public TView View { get; set; } = null!;

    /// <inheritdoc cref="ActivityPages.RefreshTabDots"/>
    protected void RefreshTabDots() => ActivityPages.RefreshTabDots(this);

    /// <inheritdoc cref="ActivityPages.ShowCards"/>
    protected void ShowCards(IEnumerable<AwardPB> awards, Action? after = null) =>
        ActivityPages.ShowCards(this, awards, after);
}
