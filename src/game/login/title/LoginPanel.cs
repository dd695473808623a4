namespace Encore.Game.Login.Title;

/// <summary>Builds the title screen, with the controllers that log in and load the player's data.</summary>
public sealed class LoginPanel : Panel
{
    private const float HideDelay = 0.4f;

    private LoginCallbackType _isCallbackTypeSwitch;

    public void SetData(LoginCallbackType type) => _isCallbackTypeSwitch = type;

    public override void Init(IModule module)
    {
        base.Init(module);
        var control = new LoginControl { View = InstantiateView<LoginView>("Login/Prefabs/LoginModule") };
        RegisterController(control);
        RegisterController(new LoadDataController());
        control.SetData(_isCallbackTypeSwitch);
        control.Start();
    }

    /// <summary>The view is visible from its creation.</summary>
    public override void Show(float delay) { }

    public override void Hide() => ClientTimer.Instance.DelayCall(Destroy, HideDelay);
}
