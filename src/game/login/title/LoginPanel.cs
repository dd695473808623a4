/*
 * Creates the title view and registers two controllers that work together through messages: the
 * login asks for the data load, and the load reports back when it has finished. SetData must
 * precede Init, which passes the type to the login controller.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Login.Title;

/// <summary>Builds the title screen, with the controllers that log in and load the player's data.</summary>
public sealed class LoginPanel : Panel
{
    private const float HideDelay = 0.4f;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private LoginControl? control;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly LoadDataController loadDataControl = new();

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private LoginCallbackType isCallbackTypeSwitch;

    public void SetData(LoginCallbackType type) => isCallbackTypeSwitch = type;

    public override void Init(IModule module)
    {
        base.Init(module);
        control = new LoginControl { View = InstantiateView<LoginView>("Login/Prefabs/LoginModule") };
        RegisterController(control);
        RegisterController(loadDataControl);
        control.SetData(isCallbackTypeSwitch);
        // Started last, since it can begin an account login at once, and both controllers must be
        // registered for the messages that follow.
        control.Start();
    }

    /// <summary>The view is visible from its creation.</summary>
    public override void Show(float delay) { }

    /// <summary>
    /// Hiding also destroys the panel, 0.4 seconds later.
    /// </summary>
    public override void Hide() => ClientTimer.Instance.DelayCall(Owners.NoScreen, Destroy, HideDelay);
}
