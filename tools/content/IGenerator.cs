namespace Encore.Content;

/// <summary>A source of assets. Every class that implements this is found and run by the build.</summary>
public interface IGenerator
{
    /// <summary>
    /// The files and folders, relative to the repository, that decide the output besides the generator's
    /// own folder and each asset's recipe. A change in any of them remakes all of its assets.
    /// </summary>
    IEnumerable<string> Uses => [];

    /// <summary>Describes the assets. This runs in every build, so real work belongs in <see cref="Asset.Make"/>.</summary>
    IEnumerable<Asset> Assets(ContentFolder content);
}
