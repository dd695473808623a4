namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>The overseas first login, or in its "more" mode the further ways in.</summary>
public sealed class VeskLoginFirstPanel()
    : AccountPanel<VeskLoginFirstView, VeskLoginFirstController>(LoginFirstTemplate)
{
    internal const string LoginFirstTemplate = "OverSeas/LoginFirst";

    private bool _isMoreView;

    public void setIsMoreView(bool isMoreView) => _isMoreView = isMoreView;

    public override void Show(float delay) => Controller.Show(delay, _isMoreView);
}
