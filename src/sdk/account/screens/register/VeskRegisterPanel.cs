namespace Encore.Sdk.Account.Screens.Register;

/// <summary>Creates an account from a name and a password.</summary>
public sealed class VeskRegisterPanel : VeskSDKPanel
{
    private readonly VeskRegisterController _controller = new();

    // The panel's own limits, which no input reads: the hub's are the ones in force.
    public const int NAME_MIN = 8;
    public const int NAME_MAX = 30;
    public const int PWD_MIN = 6;
    public const int PWD_MAX = 18;

    public override void Init(VeskSDKIModule module)
    {
        base.Init(module);
        _controller.View = InstantiateView<VeskRegisterView>(
            $"{DataManager.Instance.VeskSdkPath}/AccountRegister",
            module.Parent,
            RenderMode.ScreenSpaceCamera
        );
        RegisterController(_controller);
        _controller.Init();
    }

    public override void Show(float delay) => _controller.View.Show(delay);

    public override void Hide() => _controller.View.Hide();

    public override void Destroy()
    {
        base.Destroy();
        _controller.Destroy();
        Module.UnregisterController(_controller);
    }
}
