namespace Encore.Sdk.Account.Screens.RealName;

/// <summary>Asks for the player's real name and identity card number.</summary>
public sealed class RealNameAuthenticationPanel : VeskSDKPanel
{
    private readonly RealNameAuthenticationController _controller = new();

    public const int NAME_MIN = 1;
    public const int NAME_MAX = 18;
    public const int CARD_MIN = 6;
    public const int CARD_MAX = 18;

    public override void Init(VeskSDKIModule module)
    {
        base.Init(module);
        _controller.View = InstantiateView<RealNameAuthenticationView>(
            $"{DataManager.Instance.VeskSdkPath}/RealNameAuthentication",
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
