/*
 * Holds string constants whose text is their own identifier, so ResPath.AppStart is "AppStart".
 */
namespace Encore.Game.Update.Packs.Indexes;

/// <summary>The names of the index files.</summary>
public static class ResPath
{
    /// <summary>
    /// Because of nameof, renaming a constant also changes its text, and with it the index that a
    /// lookup by that name asks for. Being const, the text is also copied into other assemblies
    /// that use it, which then need rebuilding.
    /// </summary>
    public const string MainStoryIndex = nameof(MainStoryIndex);
    public const string AllAudioIndex = nameof(AllAudioIndex);
    public const string EvoCardIndex = nameof(EvoCardIndex);
    public const string EvoCardPackageIndex = nameof(EvoCardPackageIndex);
    public const string LoveStoryIndex = nameof(LoveStoryIndex);
    public const string PhoneAudioPackageIndex = nameof(PhoneAudioPackageIndex);
    public const string LoveVisitIndex = nameof(LoveVisitIndex);
    public const string Special = nameof(Special);
    public const string AppStart = nameof(AppStart);
    public const string AllResources = nameof(AllResources);
    public const string Extend = nameof(Extend);
    public const string Backend = nameof(Backend);
    public const string PhoneAudioIndex = nameof(PhoneAudioIndex);
    public const string IncludeIndex = nameof(IncludeIndex);
    public const string Function = nameof(Function);
}
