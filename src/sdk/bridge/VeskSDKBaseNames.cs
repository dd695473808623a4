/*
 * Holds the strings that both sides of the bridge must spell alike: VeskSDKBaseFunction imports
 * the FUNCTION names and passes them to the native layer, while the CALLBACK names identify
 * messages coming back. The values form the contract, not the constant names, some of which are
 * spelled differently from their values. Constants are copied into the code that uses them, so an
 * assembly built against an old value keeps it until it is rebuilt.
 */
namespace Encore.Sdk.Bridge;

/// <summary>The names of the native functions and of the messages that come back.</summary>
public sealed class VeskSDKBaseNames : Component
{
    public const string FUNCTION_INIT_SDK = "vesk_base_init_sdk";
    /// <summary>
    /// Carries calls that have no constant of their own; their name travels inside the JSON
    /// argument.
    /// </summary>
    public const string FUNCTION_CUSTOM_FUNCTION = "vesk_base_custom_function";
    public const string FUNCTION_SDK_LOGIN = "vesk_base_sdk_login";
    public const string FUNCTION_SDK_TOKEN = "vesk_base_sdk_token";
    public const string FUNCTION_SDK_LOGOUT = "vesk_base_sdk_logout";
    public const string FUNCTION_SDK_SHOWCENTER = "vesk_base_sdk_showcenter";
    public const string FUNCTION_SDK_INIT_PAY = "vesk_base_sdk_init_pay";
    public const string FUNCTION_SDK_PAY_CREATE_ORDER_PARAMETER = "vesk_base_sdk_pay_create_order_parameter";
    public const string FUNCTION_SDK_PAY = "vesk_base_sdk_pay";
    /// <summary>
    /// The value ends in "endorder" without an underscore, unlike the constant's name.
    /// </summary>
    public const string FUNCTION_SDK_PAY_END_ORDER = "vesk_base_sdk_pay_endorder";
    /// <summary>
    /// The value says "login" although the constant says LIGON; search for both when tracing this
    /// call.
    /// </summary>
    public const string FUNCTION_SDK_PAY_CHECK_LIGON = "vesk_base_sdk_pay_check_login";
    public const string FUNCTION_SDK_SHARE = "vesk_base_sdk_share";
    public const string FUNCTION_SDK_TRACE = "vesk_base_sdk_trace";
    public const string FUNCTION_SDK_LOG = "vesk_base_sdk_log";
    public const string FUNCTION_SDK_UPDATE_USERINFO = "vesk_base_sdk_update_userinfo";
    public const string FUNCTION_SDK_EXIT = "vesk_base_sdk_exit";
    public const string FUNCTION_CHOOSEIMAGE = "vesk_base_choose_image";
    public const string FUNCTION_GETDEVICEID = "vesk_base_get_device_id";
    public const string FUNCTION_GETDEVICESYSINFO = "vesk_base_get_device_system_info";
    /// <summary>
    /// The value has the regular spelling "update_notification", so go by it when matching the
    /// native side.
    /// </summary>
    public const string FUNCTION_UPATENOTIFICATION = "vesk_base_update_notification";
    public const string FUNCTION_SENDMAINL = "vesk_base_send_mail";
    public const string FUNCTION_PLAYVIBRATION = "vesk_base_play_vibration";
    public const string FUNCTION_CHANGEGYROSCOPE = "vesk_base_change_gyroscope";
    /// <summary>
    /// Here too the constant and its value, "change_replay", are spelled differently.
    /// </summary>
    public const string FUNCTION_CHNAGEREPLAY = "vesk_base_change_replay";
    public const string FUNCTION_CUSTOM_APP_START_WAY = "vesk_base_app_start_way";
    public const string FUNCTION_FETCH_TXT_FOR_FILE = "vesk_base_fetch_txt_for_file";
    public const string FUNCTION_EVALUATE_INAPP = "vesk_base_evaluate_inapp";
    public const string FUNCTION_CLEAR_MEMORY = "vesk_base_clear_memory";
    public const string FUNCTION_CALL_PHOTO_VIEWER = "vesk_base_call_photo_viewer";

    /// <summary>
    /// Most outcomes are the function's value plus "_success" or "_fail": "vesk_base_init_sdk"
    /// gives "vesk_base_init_sdk_success".
    /// </summary>
    public const string CALLBACK_INITSDK_SUCCESS = "vesk_base_init_sdk_success";
    public const string CALLBACK_INITSDK_FAIL = "vesk_base_init_sdk_fail";
    public const string CALLBACK_SDK_LOGIN_SUCCESS = "vesk_base_sdk_login_success";
    public const string CALLBACK_SDK_LOGIN_FAIL = "vesk_base_sdk_login_fail";
    /// <summary>
    /// Logout has a success message only; no failure name is defined beside it.
    /// </summary>
    public const string CALLBACK_SDK_LOGOUT_SUCCESS = "vesk_base_sdk_logout_success";
    public const string CALLBACK_SDK_SHARE_SUCCESS = "vesk_base_sdk_share_success";
    public const string CALLBACK_SDK_SHARE_FAIL = "vesk_base_sdk_share_fail";
    public const string CALLBACK_SDK_PAY_SUCCESS = "vesk_base_sdk_pay_success";
    public const string CALLBACK_SDK_PAY_FAIL = "vesk_base_sdk_pay_fail";
    public const string CALLBACK_SDK_INITPAY_SUCCESS = "vesk_base_sdk_init_pay_success";
    public const string CALLBACK_SDK_INITPAY_FAIL = "vesk_base_sdk_init_pay_fail";
    /// <summary>
    /// Does not follow the suffix pattern: the function is "vesk_base_change_gyroscope", so this
    /// name cannot be derived from it.
    /// </summary>
    public const string CALLBACK_SDK_GYROSCOPE_CHANGE = "vesk_base_sdk_gyroscope_change";
    public const string CALLBACK_SDK_EXIT_SUCCESS = "vesk_base_sdk_exit_success";
    public const string CALLBACK_CHOOSE_IMAGE_SUCCESS = "vesk_base_choose_image_success";
    public const string CALLBACK_CHOOSE_IMAGE_FAIL = "vesk_base_choose_image_fail";
    /// <summary>
    /// Has no matching function; it does not answer a call in this list.
    /// </summary>
    public const string CALLBACK_MEMORY_WARNING = "vesk_base_memory_warning";
}
