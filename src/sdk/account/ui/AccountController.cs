namespace Encore.Sdk.Account.UI;

/// <summary>The controller of one account view.</summary>
public abstract class AccountController<TView> : VeskSDKController
    where TView : VeskSDKView
{
    public TView View { get; set; } = null!;

    protected static DataManager Store => DataManager.Instance;

    protected static VeskAccountManager Facade => VeskAccountManager.Instance;

    /// <summary>Messages reach the controllers of hidden panels too.</summary>
    protected bool IsShown => View.SceneObject.ActiveSelf;

    public virtual void Show(float delay) => View.Show(delay);

    public void Hide() => View.Hide();

    public override void Destroy()
    {
        base.Destroy();
        View = null!;
    }

    protected static void LogIn(string account, string password) => AccountLogin.LogIn(account, password);
}
