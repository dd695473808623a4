namespace Encore.Sdk.Account.UI;

/// <summary>Builds the busy screen, whose template serves both orientations.</summary>
public sealed class VeskSDKLoadingPanel()
    : AccountPanel<VeskSDKLoadingView, VeskSDKLoadingController>("VeskSDKLoadingView")
{
    protected override string TemplateRoot => "VESKSDK";
}
