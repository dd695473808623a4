namespace Encore.Engine.Platform;

/// <summary>How the device reaches the network.</summary>
public enum NetworkKind
{
    None,
    Carrier,
    LocalArea,
}
