namespace Encore.Sdk.Service.Screens.Submit;

public sealed class ProblemSubmitViewPanel : VeskSDKPanel
{
    private ProblemSubmitViewController _controller = null!;

    /// <summary>Gives the next form its mode and extra text; called before <see cref="Init"/>.</summary>
    public static void LoadType(ProblemSubmitView.VeskSubmitType type, string otherInfo) =>
        (ProblemSubmitView.showType, ProblemSubmitView.showOtherInfo) = (type, otherInfo);

    public override void Init(VeskSDKIModule module)
    {
        base.Init(module);
        _controller = new ProblemSubmitViewController();
        _controller.View = InstantiateView<ProblemSubmitView>(
            $"{VeskCSCDataManager.Instance.VeskCscPath}/ProblemSubmitView",
            module.Parent,
            RenderMode.ScreenSpaceCamera
        );
        RegisterController(_controller);
    }

    public override void Show(float delay) => _controller.Show(delay);

    public override void Hide() => _controller.Hide();

    /// <summary>Destroys the view and lets the controller go from the module.</summary>
    public override void Destroy()
    {
        base.Destroy();
        Module.UnregisterController(_controller);
    }
}
