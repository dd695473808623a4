namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>The overseas user centre.</summary>
public sealed class VeskOverSeaUserCenterPanel()
    : AccountPanel<VeskOverSeaUserCenterView, VeskOverSeaUserCenterController>("OverSeas/VeskUserCenter");
