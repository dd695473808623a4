/*
 * Builds the answer screen by hand: Init creates the controller, gives it the view and only then
 * registers it with the module. Show, Hide and setData go through that controller, so Init must
 * have run before them.
 */
namespace Encore.Sdk.Service.Screens.Knowledge;

public sealed class ProblemDetailsPanel : VeskSDKPanel
{
    private ProblemDetailsController _controller = null!;

    public override void Init(VeskSDKIModule module)
    {
        base.Init(module);
        _controller = new ProblemDetailsController();
        _controller.View = ServiceViews.Build<ProblemDetailsView>(this, module, "ProblemDetailsView");
        RegisterController(_controller);
    }

    public override void Show(float delay) => _controller.View.Show(delay);

    public override void Hide() => _controller.View.Hide();

    /// <summary>Destroys the view and lets the controller go from the module.</summary>
    public override void Destroy()
    {
        base.Destroy();
        // Runs after the base teardown, so Module must still be usable by then.
        Module.UnregisterController(_controller);
    }

    public void setData(SimpleKnowledgeData answer) => _controller.setData(answer);
}
