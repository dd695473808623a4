namespace Encore.Sdk.Framework.Language;

/// <summary>Shows an SDK text in the label on its object.</summary>
public sealed class VeskSDKLanguageText : Component
{
    public string Key { get; set; } = "";

    public VeskSDKLanguageService Localization => VeskSDKLanguageService.Instance;

    public string Language => Localization.VeskSdkLanguage.Name;

    /// <summary>The language file that holds the key, once the texts are loaded.</summary>
    public string? File => Localization.StringsByFile.FirstOrDefault(file => file.Value.ContainsKey(Key)).Key;

    public string Value => Localization.GetStringByKey(Key);

    protected override void Awake() => GetComponent<Text>().Value = Value;
}
