namespace Encore.Sdk.Framework.Util;

/// <summary>Holds one number for a tween to drive.</summary>
public sealed class TweenTarget
{
    public int textGo { get; set; }
}
