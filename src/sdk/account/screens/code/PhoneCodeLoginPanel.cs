namespace Encore.Sdk.Account.Screens.Code;

/// <summary>The second step of the phone login: the code that went to the number.</summary>
public sealed class PhoneCodeLoginPanel()
    : AccountPanel<PhoneCodeLoginView, PhoneCodeLoginController>("PhoneCodeLoginView")
{
    /// <summary>Destroying the panel unregisters its controller and leaves it as it is.</summary>
    protected override bool DestroysController => false;

    public void LoadData(string phoneNum) => Controller.LoadData(phoneNum);
}
