namespace Encore.Engine.Platform;

/// <summary>The kind of device that the application behaves as.</summary>
public enum PlatformKind
{
    Desktop,
    Android,
    Ios,
}
