namespace Encore.Sdk.Account.Screens.RealName;

/// <summary>The real-name check as a popup. Closing it destroys what was typed.</summary>
public sealed class RealNameAuthenticationModule : AccountModule<RealNameAuthenticationPanel>;
