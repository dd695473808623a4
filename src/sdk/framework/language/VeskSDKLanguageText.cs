namespace Encore.Sdk.Framework.Language;

/// <summary>Shows an SDK text in the label on its object.</summary>
public sealed class VeskSDKLanguageText : Component
{
    public string Key { get; set; } = "";

    protected override void Awake() => GetComponent<Text>().Value = VeskSDKLanguageService.Instance.GetStringByKey(Key);
}
