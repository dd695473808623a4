namespace Encore.Sdk.Account.Screens.UserCenter;

/// <summary>The mainland user centre, which shows at a glance what is bound.</summary>
public sealed class VeskUserCenterModule : UserCentreModule<VeskUserCenterPanel>;
