using System.Diagnostics.CodeAnalysis;

namespace Encore.Sdk.Framework.Assets;

/// <summary>How the assets in the SDK's bundles are named.</summary>
public static class VeskSDKAssetBundleUtility
{
    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    public const string fileFolderName = "Resources";

    /// <summary>The key under which a bundle holds the resource of that path.</summary>
    internal static string KeyOf(string resourcePath) => $"Assets/{fileFolderName}/{resourcePath}".ToLowerInvariant();
}
