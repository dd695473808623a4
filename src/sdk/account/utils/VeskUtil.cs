/*
 * Gathers the helpers that account screens share: SDK texts, display names, login ways, sprites,
 * input filters and JSON reading. A display name is built once from KindOf and GetShowNameByType,
 * stored in the preferences under the account, and read back from there by ShowWelcome. The input
 * filters act on whichever field is selected at the moment, and do nothing when none is.
 */
using System.Text.Json;
using VeskLoginChanelType = Encore.Sdk.Account.VeskAccountManager.VeskLoginChanelType;

namespace Encore.Sdk.Account.Utils;

/// <summary>Display names, login ways and input filters of the account screens.</summary>
public static class VeskUtil
{
    /// <summary>
    /// These are compared, case included, with the part of a channel account before its first
    /// underscore.
    /// </summary>
    public const string PRE_GOOGLE = "google";
    public const string PRE_FACEBOOK = "facebook";
    public const string PRE_TWITTER = "twitter";
    public const string PRE_GAMECENTER = "gamecenter";

    private const int PhoneAccount = 2;
    private const int ChannelAccount = 3;
    /// <summary>
    /// Also the upper bound of the known types: a type above it gets an empty name and kind, so a
    /// new, higher type needs the range checks changed too.
    /// </summary>
    private const int GuestAccount = 4;

    private static InputField? SelectedField => Selection.Current?.TryGetComponent<InputField>();

    internal static string TextOf(string key) => VeskSDKLanguageService.Instance.GetStringByKey(key);

    /// <summary>The account's display name, which its first login on the device fixes.</summary>
    public static string SaveAndReturnUserLoginAccount(UserRes userRes)
    {
        var key = VeskConst.VESK_ACCOUNT_NAME + userRes.Account;
        // An empty stored name counts as none, so a name that comes out empty is worked out again
        // next time. A phone account with the number 13800000000 is stored as the phone label
        // followed by "138****0000".
        if (Preferences.GetString(key).Length == 0)
            Preferences.SetString(key, KindOf(userRes) + GetShowNameByType(userRes, showReal: false));
        return Preferences.GetString(key);
    }

    /// <summary>
    /// The range check must come first, as the last case takes everything left, including a phone
    /// account with no usable number.
    /// </summary>
    public static string GetShowNameByType(UserRes userRes, bool showReal) =>
        userRes switch
        {
            { Type: < 0 or > GuestAccount } => "",
            { Type: PhoneAccount, Phone.Length: > 1 } => showReal
                ? userRes.Phone
                : VeskStringUtil.ReplaceStringStar(userRes.Phone),
            _ => userRes.Account,
        };

    /// <summary>Greets the current account, if the game has asked for that.</summary>
    public static void ShowWelcome(UserRes? userRes)
    {
        var store = DataManager.Instance;
        if (store.needWellCome)
            VeskPopupManager.Instance.ShowMessageBox(
                TextOf("Common/Welcom")
                    .Replace("$1", Preferences.GetString(VeskConst.VESK_ACCOUNT_NAME + store.account, store.account))
            );
    }

    /// <summary>
    /// Both the channel type and an underscore are required; anything else counts as the SDK's own
    /// account.
    /// </summary>
    public static VeskLoginChanelType GetUserTypeByUserRes(UserRes user) =>
        user.Type == ChannelAccount && user.ChannelAccount.Contains('_')
            ? GetUserTypeByChannelAccount(user.ChannelAccount)
            : VeskLoginChanelType.VeskAccount;

    /// <summary>
    /// "google_123" gives Google. A text without an underscore is compared whole, and an unknown
    /// prefix falls back to the SDK's own account.
    /// </summary>
    public static VeskLoginChanelType GetUserTypeByChannelAccount(string channelAccount) =>
        channelAccount.Split('_')[0] switch
        {
            PRE_GOOGLE => VeskLoginChanelType.Google,
            PRE_FACEBOOK => VeskLoginChanelType.FaceBook,
            PRE_TWITTER => VeskLoginChanelType.Twitter,
            PRE_GAMECENTER => VeskLoginChanelType.GameCenter,
            _ => VeskLoginChanelType.VeskAccount,
        };

    public static Sprite? LoadSprite(string spriteName) =>
        VeskSDKUIAtlasController.instance.LoadSprite(spriteName, DataManager.SPRITE_ATLAS_PATH);

    public static void NumFilterAction(string str)
    {
        SelectedField?.ContentType = ContentType.Integer;
        // The integer content type can still let a minus sign in, so it is stripped as well: "-12"
        // becomes "12".
        SelectedField?.Value = SelectedField.Value.Replace("-", "");
    }

    public static void SpaceFilterAction(string str) => SelectedField?.Value = SelectedField.Value.Replace(" ", "");

    /// <summary>
    /// An empty name accepts a hit on any object; otherwise one of the hits must have exactly that
    /// name.
    /// </summary>
    public static bool IsPointerOverUIObject(string IgnoreUiName) =>
        HitTest.All(Pointers.Position).Exists(hit => IgnoreUiName.Length == 0 || hit.Name == IgnoreUiName);

    /// <summary>Null for an empty or malformed text.</summary>
    internal static T? ReadJson<T>(string? json)
        where T : class
    {
        try
        {
            // The web options match property names regardless of case and accept numbers written
            // as strings. The JSON text "null" gives null as well.
            return string.IsNullOrEmpty(json) ? null : JsonSerializer.Deserialize<T>(json, JsonSerializerOptions.Web);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The cases follow those of GetShowNameByType, so that the label fits the name it precedes;
    /// guests alone get a label of their own here.
    /// </summary>
    private static string KindOf(UserRes user) =>
        user switch
        {
            { Type: < 0 or > GuestAccount } => "",
            { Type: PhoneAccount, Phone.Length: > 1 } => TextOf("Common/Phone"),
            { Type: GuestAccount } => TextOf("Common/Tour"),
            _ => TextOf("Common/Account"),
        };
}
