namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>The further ways in, paged, on a landscape screen.</summary>
public sealed class VeskLoginMorePanel()
    : AccountPanel<VeskLoginMoreView, VeskLoginMoreController>(VeskLoginFirstPanel.LoginFirstTemplate)
{
    protected override bool DestroysController => false;
}
