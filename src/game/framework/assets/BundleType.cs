namespace Encore.Game.Framework.Assets;

/// <summary>What a bundle holds.</summary>
public enum BundleType
{
    Module,
    Image,
    Atlas,
    Audio,
}
