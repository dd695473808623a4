namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The panel of a visit tour: its view from the guide's templates and a controller that hears the visits.</summary>
public abstract class VisitGuidePanelBase<TView, TController> : Panel
    where TView : VisitGuideViewBase, new()
    where TController : VisitGuideControllerBase<TView>, new()
{
    private const string Folder = "Guide/Prefabs/ModuleView/Visit/";

    public TView view { get; private set; } = null!;

    private TController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(
            Folder + typeof(TView).Name,
            (TView made) => new TController { View = view = made },
            start: false
        );
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        view.Show();
    }

    public override void Destroy()
    {
        UnregisterController(_controller);
        base.Destroy();
    }
}
