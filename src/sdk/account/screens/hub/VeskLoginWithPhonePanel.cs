namespace Encore.Sdk.Account.Screens.Hub;

/// <summary>The first login screen: by phone number, as a guest, or on to the account login.</summary>
public sealed class VeskLoginWithPhonePanel()
    : AccountPanel<VeskLoginWithPhoneView, VeskLoginWithPhoneController>("LoginWithPhone")
{
    public const int NAME_MIN = 6;
    public const int NAME_MAX = 16;
    public const int PWD_MIN = 6;
    public const int PWD_MAX = 16;
    public const int CODE_MAX = 6;
    public const int PHONE_MAX = 11;
}
