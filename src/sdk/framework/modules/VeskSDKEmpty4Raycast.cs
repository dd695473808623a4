namespace Encore.Sdk.Framework.Modules;

/// <summary>The invisible touch target of an SDK control.</summary>
public sealed class VeskSDKEmpty4Raycast : HitArea;
