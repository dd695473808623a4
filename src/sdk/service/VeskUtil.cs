using System.Text.RegularExpressions;

namespace Encore.Sdk.Service;

/// <summary>Input filters, sprites and pointer tests of the help centre's screens.</summary>
public static partial class VeskUtil
{
    /// <summary>Removes the halves of the characters outside the basic plane, which the server's texts cannot hold.</summary>
    public static void AddEmojiFilterEvent(InputField input) =>
        input.ValueChanged += text => input.Value = Surrogates().Replace(text, "");

    /// <summary>Removes every listener of the field's changes, the filter and any other.</summary>
    public static void RemoveEmojiFilterEvent(InputField input) => input.ClearValueChanged();

    public static Sprite? LoadSprite(string spriteName) =>
        VeskCSCManager
            .Instance.CustomerGameobj.GetComponent<VeskSDKUIAtlasController>()
            .LoadSprite(spriteName, VeskCSCDataManager.SPRITE_ATLAS_PATH);

    public static bool IsPointerOverUIObject(string IgnoreUiName) =>
        HitTest.All(Pointers.Position).Exists(hit => IgnoreUiName.Length == 0 || hit.Name == IgnoreUiName);

    /// <summary>The SDK text of a key; a missing key shows as itself.</summary>
    internal static string TextOf(string key) => VeskSDKLanguageService.Instance.GetStringByKey(key);

    [GeneratedRegex(@"\p{Cs}")]
    private static partial Regex Surrogates();
}
