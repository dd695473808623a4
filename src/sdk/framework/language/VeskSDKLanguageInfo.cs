namespace Encore.Sdk.Framework.Language;

/// <summary>A language of the SDK, by the name of its <see cref="VeskSDKLanguageService.LanguageType"/>.</summary>
public sealed record VeskSDKLanguageInfo(string Name = "");
