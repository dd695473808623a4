namespace Encore.Sdk.Account.Screens.UserCenter;

/// <summary>The mainland user centre, which shows at a glance what is bound.</summary>
public sealed class VeskUserCenterModule : UserCentreModule<VeskUserCenterPanel>
{
    /// <summary>
    /// The real-name form is built ahead, the others when they are first opened. The overseas centre has no real-name
    /// action, so only this one builds it.
    /// </summary>
    public override void Init()
    {
        base.Init();
        if (DataManager.Instance.hasRealName)
            BuildAhead<RealNameAuthenticationSuccessPanel>();
        else
            BuildAhead<RealNameAuthenticationBackPanel>();
    }
}
