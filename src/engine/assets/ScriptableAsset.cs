namespace Encore.Engine.Assets;

/// <summary>The base of data assets: classes of the game whose instances are kept as assets rather than on objects.</summary>
public abstract class ScriptableAsset;
