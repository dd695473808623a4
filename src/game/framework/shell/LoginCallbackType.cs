namespace Encore.Game.Framework.Shell;

/// <summary>How a login ended, and why the update and login screens are being entered again.</summary>
public enum LoginCallbackType
{
    None,
    Success,
    Fail,
    Logout,
    Switch,
    UserCenter,
    RepairResource,
}
