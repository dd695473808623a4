using Encore.Sdk.Account.Screens.Login;

namespace Encore.Sdk.Account.Screens.Hub;

/// <summary>The login screens, starting at the hub.</summary>
public sealed class VeskLoginWithPhoneModule : LoginStackModule<VeskLoginWithPhonePanel>
{
    protected override bool HidesTopFirst => true;
}
