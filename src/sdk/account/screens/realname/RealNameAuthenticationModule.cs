namespace Encore.Sdk.Account.Screens.RealName;

/// <summary>The real-name check as a popup. Closing it hides the panel and leaves its view where it is.</summary>
public sealed class RealNameAuthenticationModule : AccountModule<RealNameAuthenticationPanel>
{
    protected override float OpeningDelay => 0.4f;

    public override void Close() => HidePanel();
}
