namespace Encore.Game.Update.Packs.Indexes;

/// <summary>What the bundle table knows of one bundle.</summary>
public readonly record struct BundleStruct(long Size, string Md5);
