namespace Encore.Sdk.Account.Screens.UserCenter;

/// <summary>What is bound to the account, at a glance, with the actions that change it.</summary>
public sealed class VeskUserCenterPanel()
    : AccountPanel<VeskUserCenterView, VeskUserCenterController>("UeserCenter/VeskUserCenter")
{
    /// <summary>Destroying the centre unregisters its controller and leaves it as it is.</summary>
    protected override bool DestroysController => false;
}
