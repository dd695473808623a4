namespace Encore.Sdk.Framework.Language;

/// <summary>A language of the SDK, by the name of its <see cref="VeskSDKLanguageService.LanguageType"/>.</summary>
public sealed class VeskSDKLanguageInfo
{
    public VeskSDKLanguageInfo() { }

    public VeskSDKLanguageInfo(string name) => Name = name;

    public string Name { get; } = "";

    public bool Equals(VeskSDKLanguageInfo? other) => other is not null && Name == other.Name;

    public override bool Equals(object? obj) => Equals(obj as VeskSDKLanguageInfo);

    public override int GetHashCode() => Name.GetHashCode(StringComparison.Ordinal);
}
