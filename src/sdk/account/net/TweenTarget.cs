namespace Encore.Sdk.Account.Net;

/// <summary>Holds one number for a tween to drive.</summary>
public sealed class TweenTarget
{
    public int textGo { get; set; }
}
