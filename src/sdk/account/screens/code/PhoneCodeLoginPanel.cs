namespace Encore.Sdk.Account.Screens.Code;

/// <summary>The second step of the phone login: the code that went to the number.</summary>
public sealed class PhoneCodeLoginPanel()
    : AccountPanel<PhoneCodeLoginView, PhoneCodeLoginController>("PhoneCodeLoginView")
{
    public void LoadData(string phoneNum) => Controller.LoadData(phoneNum);
}
