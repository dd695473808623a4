namespace Encore.Sdk.Account.UI;

/// <summary>Holds the busy screen's view, and heeds no message.</summary>
public sealed class VeskSDKLoadingController : AccountController<VeskSDKLoadingView>;
