/*
 * Turns typed calls into a function name and one string for the native layer, and hands back its
 * reply at once as text. A call with a single argument sends it as plain text; a call with several
 * packs them into a JSON object through Call and GetJsonStringByDictionary. Everything goes
 * through the CallNative delegate, which VeskSDKBaseManager installs in Awake together with OS
 * before it calls InitSDK. The manager's delegate turns a missing layer, a null reply or an
 * exception into Unavailable, so callers compare texts and do not catch native errors.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using static Encore.Sdk.Bridge.VeskSDKBaseNames;

namespace Encore.Sdk.Bridge;

/// <summary>Every call into the native layer. Outcomes that take time arrive at <see cref="VeskSDKBaseCallBack"/>.</summary>
public static class VeskSDKBaseFunction
{
    /// <summary>The reply to a call that failed or that the platform does not offer.</summary>
    internal const string Unavailable = "false";
    /// <summary>
    /// Stands between the items of a list sent as one text: "a" and "b" become "a{#}b". Items are
    /// not escaped for it, so none may contain it.
    /// </summary>
    internal const string ListSeparator = "{#}";
    /// <summary>
    /// Iphone and Android are the values the manager gives to OS; on other platforms it stays 0.
    /// </summary>
    internal const int Iphone = 1;
    internal const int Android = 2;

    /// <summary>
    /// The first count that is refused: 499 notices are sent, 500 are not.
    /// </summary>
    private const int NotificationLimit = 500;

    /// <summary>
    /// Subscribes once, when the class is first used. After a reset the delegate is null again, so
    /// a manager has to wake before the next call.
    /// </summary>
    static VeskSDKBaseFunction() => Loop.Resetting += () => (OS, CallNative) = (0, null!);

    public static int OS { get; set; }

    /// <summary>Unset until the manager wakes on the first scene; no call may come before that.</summary>
    public static Func<string, string, string> CallNative { get; set; } = null!;

    /// <summary>
    /// The manager calls this last in Awake, after adding VeskSDKBaseCallBack, so that the
    /// component exists when the outcome arrives.
    /// </summary>
    public static string InitSDK() => CallNative(FUNCTION_INIT_SDK, "");

    /// <summary>
    /// The value crosses as its printed text, here and wherever a type is sent, so renaming what it
    /// prints changes what the native side receives.
    /// </summary>
    public static string SdkLoginWithType(VeskSDKType type) => CallNative(FUNCTION_SDK_LOGIN, $"{type}");

    public static string SdkFetchTokenWithType(string type) => CallNative(FUNCTION_SDK_TOKEN, type);

    public static string SdkLogoutWithType(VeskSDKType type) => CallNative(FUNCTION_SDK_LOGOUT, $"{type}");

    public static string SdkShowUserCenterWithType(VeskSDKType type) => CallNative(FUNCTION_SDK_SHOWCENTER, $"{type}");

    public static string InitPay(VeskSDKType payWayType, string[] payIds) =>
        Call(FUNCTION_SDK_INIT_PAY, new() { ["payWayType"] = $"{payWayType}", ["payIds"] = Join(payIds) });

    public static string PayCreateOrderParameter() => CallNative(FUNCTION_SDK_PAY_CREATE_ORDER_PARAMETER, "");

    /// <summary>Adds the pay way to the caller's map.</summary>
    public static string Pay(VeskSDKType payWayType, Dictionary<string, string?> payinfo)
    {
        // Add throws when the key is already there, so each payment needs a map that has not been
        // through this method before.
        payinfo.Add("payWayType", $"{payWayType}");
        return Call(FUNCTION_SDK_PAY, payinfo);
    }

    public static string CheckPayWhenLogin() => CallNative(FUNCTION_SDK_PAY_CHECK_LIGON, "");

    public static string EndPay(VeskSDKType payWayType, string[] transIds) =>
        Call(FUNCTION_SDK_PAY_END_ORDER, new() { ["payWayType"] = $"{payWayType}", ["transIds"] = Join(transIds) });

    /// <summary>
    /// Four texts in a row share one type, so the compiler does not notice a swap; they are matched
    /// to the native side by key, not by position.
    /// </summary>
    public static string Share(
        VeskShareWayType shareWayType,
        VeskShareType shareType,
        string imageUrl,
        string content,
        string title,
        string link
    ) =>
        Call(
            FUNCTION_SDK_SHARE,
            new()
            {
                ["shareWayType"] = $"{shareWayType}",
                ["shareType"] = $"{shareType}",
                ["title"] = title,
                ["content"] = content,
                ["imageUrl"] = imageUrl,
                ["link"] = link,
            }
        );

    /// <summary>Adds the back end and the trace type to the caller's map.</summary>
    public static string Trace(
        VeskTraceSDKType traceWayType,
        VeskTraceType traceType,
        Dictionary<string, string?> traceInfo
    )
    {
        // Both keys must be absent from the caller's map, since Add refuses a duplicate; a map
        // that was traced once cannot be sent again.
        traceInfo.Add("traceWayType", $"{traceWayType}");
        traceInfo.Add("traceType", $"{traceType}");
        return Call(FUNCTION_SDK_TRACE, traceInfo);
    }

    public static string Log(VeskLogSDKType logWayType, VeskLogType logType, string log, string extraInfos) =>
        Call(
            FUNCTION_SDK_LOG,
            new()
            {
                ["logWayType"] = $"{logWayType}",
                ["logType"] = $"{logType}",
                ["logContent"] = log,
                ["extraInfos"] = extraInfos,
            }
        );

    /// <summary>
    /// The map is sent just as given, with no key added, so the same one can be used again.
    /// </summary>
    public static string UpdateUserInfo(Dictionary<string, string?> userInfo) =>
        Call(FUNCTION_SDK_UPDATE_USERINFO, userInfo);

    /// <summary>
    /// Addresses are joined with commas and not with ListSeparator. A null list becomes an empty
    /// text, so both keys are present in the object.
    /// </summary>
    public static string SendMail(string[]? toRecipients, string[]? ccRecipients, string title, string content) =>
        Call(
            FUNCTION_SENDMAINL,
            new()
            {
                ["toRecipients"] = string.Join(',', toRecipients ?? []),
                ["ccRecipients"] = string.Join(',', ccRecipients ?? []),
                ["title"] = title,
                ["content"] = content,
            }
        );

    public static string ChooseImage() => CallNative(FUNCTION_CHOOSEIMAGE, "");

    /// <summary>A JSON object with one text for each kind, named as the kind.</summary>
    public static string FetchdeviceSysInfo(VeskPhoneInfoType[] kinds) =>
        Call(FUNCTION_GETDEVICESYSINFO, new() { ["veskPhoneInfos"] = Join(kinds) });

    /// <summary><see cref="FetchdeviceSysInfo"/> with its reply read; empty when the native layer has none.</summary>
    internal static Dictionary<string, string> ReadDeviceInfo(params VeskPhoneInfoType[] kinds)
    {
        // Unavailable is valid JSON but not an object, so reading "false" throws JsonException and
        // ends in the empty result. A JSON null gives the same through the fallback.
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(FetchdeviceSysInfo(kinds)) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    /// <summary>
    /// Only iOS asks the native layer; elsewhere the engine's own id is returned without a native
    /// call.
    /// </summary>
    public static string GetDeviceId() => OS == Iphone ? CallNative(FUNCTION_GETDEVICEID, "") : Device.Id;

    /// <summary>Replaces the pending notices: their texts by their times.</summary>
    public static string UpdateNotification(Dictionary<string, string?> notifiInfo)
    {
        // The whole set is sent or refused; it is not cut down to the limit. A refusal is logged
        // and makes no native call.
        if (notifiInfo.Count < NotificationLimit)
            return Call(FUNCTION_UPATENOTIFICATION, notifiInfo);
        Engine.Log.Info($"ERROR:Too Many Notification Info!!!Count:{notifiInfo.Count}");
        return Unavailable;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point: half a unit is "0.5" even where the device
    /// writes "0,5".
    /// </summary>
    public static string PlayVibration(float time) =>
        CallNative(FUNCTION_PLAYVIBRATION, time.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Written out because bool's own text is "True" or "False", with a capital.
    /// </summary>
    public static string ChangeGyroscopeState(bool open) =>
        CallNative(FUNCTION_CHANGEGYROSCOPE, open ? "true" : "false");

    public static string ChangeReplayState(bool open) => CallNative(FUNCTION_CHNAGEREPLAY, open ? "true" : "false");

    public static string GetAPPStartWay() => CallNative(FUNCTION_CUSTOM_APP_START_WAY, "");

    public static string GetStringForFile(string filePath) => CallNative(FUNCTION_FETCH_TXT_FOR_FILE, filePath);

    public static string EvaluateInAPP() => CallNative(FUNCTION_EVALUATE_INAPP, "");

    /// <summary>
    /// Numbers travel as JSON strings too: pics "a" and "b" with index 1 give
    /// {"pics":"a{#}b","index":"1"}.
    /// </summary>
    public static string ViewPhoto(string[] pics, int index) =>
        Call(FUNCTION_CALL_PHOTO_VIEWER, new() { ["pics"] = Join(pics), ["index"] = $"{index}" });

    public static string ClearMemory(VeskMemoryType[] memorys) =>
        Call(FUNCTION_CLEAR_MEMORY, new() { ["veskMemoryInfos"] = Join(memorys) });

    /// <summary><see cref="Unavailable"/> means that the game has to show its own exit dialog.</summary>
    public static string ExitGame() => CallNative(FUNCTION_SDK_EXIT, "");

    /// <summary>
    /// The native function called is the fixed custom one; functionName is only a member of the
    /// object it receives.
    /// </summary>
    public static string CustomFunction(string functionName, string parameter) =>
        Call(FUNCTION_CUSTOM_FUNCTION, new() { ["functionName"] = functionName, ["parameter"] = parameter });

    /// <summary>
    /// A compact object of string members in their order. Quotes, backslashes and control characters are escaped; every
    /// other character is written as it is.
    /// </summary>
    public static string GetJsonStringByDictionary(Dictionary<string, string?> members)
    {
        var json = new StringBuilder("{");
        foreach (var (name, value) in members)
        {
            // A length of 1 means that only the opening brace is written, so the first member gets
            // no comma. An empty map gives {}.
            if (json.Length > 1)
                json.Append(',');
            // Names are escaped like values. A null value is written as a bare null, which the
            // reader can tell from the text "null".
            AppendJsonString(json, name).Append(':');
            if (value is null)
                json.Append("null");
            else
                AppendJsonString(json, value);
        }
        return json.Append('}').ToString();
    }

    private static StringBuilder AppendJsonString(StringBuilder json, string text)
    {
        json.Append('"');
        foreach (var c in text)
            _ = c switch
            {
                '"' => json.Append("\\\""),
                '\\' => json.Append("\\\\"),
                '\n' => json.Append("\\n"),
                '\r' => json.Append("\\r"),
                '\t' => json.Append("\\t"),
                '\b' => json.Append("\\b"),
                '\f' => json.Append("\\f"),
                < ' ' => json.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}"),
                _ => json.Append(c),
            };
        // Returns the same builder, so that the caller can append the colon directly.
        return json.Append('"');
    }

    private static string Call(string function, Dictionary<string, string?> members) =>
        CallNative(function, GetJsonStringByDictionary(members));

    /// <summary>
    /// Uses each item's own text, so kinds are joined by name. An empty array gives an empty text.
    /// </summary>
    private static string Join<T>(T[] items) => string.Join(ListSeparator, items);
}
