using System.Text.Json;

namespace Encore.Sdk.Framework.Language;

/// <summary>The SDK's texts in one language at a time, loaded by the first look-up that needs them.</summary>
public sealed class VeskSDKLanguageService
{
    private const string Folder = "Language/VeskSDKLanguage/Localization/";

    private static readonly VeskSDKLanguageInfo Default = new(nameof(LanguageType.CN));

    public enum LanguageType
    {
        CN = 1,
        TW,
        HK,
        EN,
        TH,
        FR,
        PT,
    }

    public static VeskSDKLanguageService Instance { get; } = new();

    private bool _isNeedLoad = true;

    public Dictionary<string, Dictionary<string, string>> StringsByFile { get; private set; } = [];

    public Dictionary<string, string> Strings { get; private set; } = [];

    private VeskSDKLanguageInfo _veskSdkLanguage = Default;

    public VeskSDKLanguageInfo VeskSdkLanguage
    {
        get => _veskSdkLanguage;
        set => (_veskSdkLanguage, _isNeedLoad) = (value, true);
    }

    public void SetLanguageType(LanguageType type)
    {
        if (VeskSdkLanguage.Name == $"{type}")
            Log.Info("当前已经是将要设置的语言");
        else
            VeskSdkLanguage = new($"{type}");
    }

    public int GetLanguageIndex() => (int)Enum.Parse<LanguageType>(VeskSdkLanguage.Name);

    /// <summary>An unknown key gives the fallback, or itself when there is none.</summary>
    public string GetStringByKey(string key, string fallback = "")
    {
        ReadJosnFiles();
        if (Strings.TryGetValue(key, out var text))
            return text;
        if (fallback.Length > 0)
            return fallback;
        return key;
    }

    public void ReadJosnFiles()
    {
        if (!_isNeedLoad)
            return;
        Log.Info("需要加载语言文件");
        (Strings, StringsByFile) = ([], []);
        var files = VeskSDKMVCResourceManager.LoadAllTextAssets($"{Folder}{VeskSdkLanguage.Name}/");
        foreach (var file in files)
            ReadTextAsset(file);
        _isNeedLoad = files.Count == 0;
        if (_isNeedLoad)
            FallBackToDefault();
    }

    public void ReadTextAsset(TextAsset file)
    {
        try
        {
            using var json = JsonDocument.Parse(file.Text);
            var texts = StringsByFile[file.Name] = [];
            if (json.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("The file holds no object.");
            foreach (var member in json.RootElement.EnumerateObject())
            {
                var value = member.Value;
                var text = texts[member.Name] =
                    value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
                if (!Strings.TryAdd(member.Name, text))
                    Log.Warning($"Duplicate string : {file.Name} : {member.Name}");
            }
        }
        catch (JsonException malformed)
        {
            Log.Fault($"The language file {file.Name} is skipped: {malformed.Message}");
        }
    }

    private void FallBackToDefault()
    {
        Log.Error($"Localization Files Not Found : {VeskSdkLanguage.Name}");
        if (VeskSdkLanguage.Equals(Default))
            return;
        Log.Info("如果此时加载不到 使用默认语言(中文简体)");
        VeskSdkLanguage = Default;
    }
}
