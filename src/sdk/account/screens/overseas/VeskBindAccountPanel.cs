namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>The ways in that can be linked to the account, each with whether it is.</summary>
public sealed class VeskBindAccountPanel()
    : AccountPanel<VeskBindAccountView, VeskBindAccountController>(VeskLoginFirstPanel.LoginFirstTemplate);
