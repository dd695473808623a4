/*
 * Splits each native message into a type and its data and raises the event that belongs to the
 * type. OnVESKSDKBaseNativeMessage takes the joined text, while OnVESKSDKCallBack takes the two
 * parts and does the dispatch. A type with no case of its own goes to the custom event together
 * with its data. The component survives scene changes, so its subscribers stay attached until they
 * remove themselves.
 */
using static Encore.Sdk.Bridge.VeskSDKBaseNames;

namespace Encore.Sdk.Bridge;

/// <summary>Receives the native layer's messages and raises one event for each type.</summary>
public sealed class VeskSDKBaseCallBack : Component
{
    /// <summary>
    /// Stands between the type and the data of a joined message.
    /// </summary>
    internal const string Separator = "{|}";

    /// <summary>
    /// The data is null when the message had no separator, so handlers must allow for that.
    /// </summary>
    public event Action<string?>? VESKSDKInitSuccessEvent;
    public event Action? VESKSDKInitFailEvent;
    public event Action<string?>? VESKSDKLoginSuccessEvent;
    public event Action? VESKSDKLoginFailEvent;
    public event Action<string?>? VESKSDKLogoutSuccessEvent;
    public event Action<string?>? VESKSDKShareSuccessEvent;
    public event Action? VESKSDKShareFailEvent;
    public event Action<string?>? VESKSDKPaySuccessEvent;
    /// <summary>
    /// Unlike the other failure events, this one carries the message's data.
    /// </summary>
    public event Action<string?>? VESKSDKPayFailEvent;
    public event Action<string?>? VESKSDKPayInitSuccessEvent;
    public event Action? VESKSDKPayInitFailEvent;
    public event Action<string?>? VESKSDKGyroscopeChangeEvent;
    public event Action? VESKSDKGameExitEvent;
    public event Action<string?>? VESKSDKChooseImageSuccessEvent;
    public event Action? VESKSDKChooseImageFailEvent;
    public event Action? VESKSDKMemoryWarningEvent;

    /// <summary>Any other message, with its type and data.</summary>
    public event Action<string, string?>? VESKSDKCustomCallBackEvent;

    /// <summary>
    /// Null until the component has woken; one that wakes later takes the place of the one before.
    /// </summary>
    public static VeskSDKBaseCallBack Instance { get; private set; } = null!;

    public void OnVESKSDKBaseNativeMessage(string msg)
    {
        var pieces = msg.Split(Separator);
        // "a{|}b" gives the type "a" and the data "b", "a{|}" gives empty data, and "a" alone
        // gives null. Only the second piece is passed on, so the data must not contain the
        // separator.
        OnVESKSDKCallBack(pieces[0], pieces.ElementAtOrDefault(1));
    }

    /// <summary>
    /// Types are matched exactly, case included. An event without subscribers is skipped, and its
    /// message is not kept for those who subscribe later, so handlers must be attached before the
    /// message comes.
    /// </summary>
    public void OnVESKSDKCallBack(string type, string? data)
    {
        switch (type)
        {
            case CALLBACK_INITSDK_SUCCESS:
                VESKSDKInitSuccessEvent?.Invoke(data);
                break;
            case CALLBACK_INITSDK_FAIL:
                // The data of this message is dropped, as the event has no parameter for it.
                VESKSDKInitFailEvent?.Invoke();
                break;
            case CALLBACK_SDK_LOGIN_SUCCESS:
                VESKSDKLoginSuccessEvent?.Invoke(data);
                break;
            case CALLBACK_SDK_LOGIN_FAIL:
                VESKSDKLoginFailEvent?.Invoke();
                break;
            case CALLBACK_SDK_LOGOUT_SUCCESS:
                VESKSDKLogoutSuccessEvent?.Invoke(data);
                break;
            case CALLBACK_SDK_SHARE_SUCCESS:
                VESKSDKShareSuccessEvent?.Invoke(data);
                break;
            case CALLBACK_SDK_SHARE_FAIL:
                VESKSDKShareFailEvent?.Invoke();
                break;
            case CALLBACK_SDK_PAY_SUCCESS:
                VESKSDKPaySuccessEvent?.Invoke(data);
                break;
            case CALLBACK_SDK_PAY_FAIL:
                VESKSDKPayFailEvent?.Invoke(data);
                break;
            case CALLBACK_SDK_INITPAY_SUCCESS:
                VESKSDKPayInitSuccessEvent?.Invoke(data);
                break;
            case CALLBACK_SDK_INITPAY_FAIL:
                VESKSDKPayInitFailEvent?.Invoke();
                break;
            case CALLBACK_SDK_GYROSCOPE_CHANGE:
                VESKSDKGyroscopeChangeEvent?.Invoke(data);
                break;
            case CALLBACK_SDK_EXIT_SUCCESS:
                VESKSDKGameExitEvent?.Invoke();
                break;
            case CALLBACK_CHOOSE_IMAGE_SUCCESS:
                VESKSDKChooseImageSuccessEvent?.Invoke(data);
                break;
            case CALLBACK_CHOOSE_IMAGE_FAIL:
                VESKSDKChooseImageFailEvent?.Invoke();
                break;
            case CALLBACK_MEMORY_WARNING:
                VESKSDKMemoryWarningEvent?.Invoke();
                break;
            default:
                // The type goes along because this one event serves many kinds of message, and the
                // handler has to tell them apart.
                VESKSDKCustomCallBackEvent?.Invoke(type, data);
                break;
        }
    }

    protected override void Awake()
    {
        Instance = this;
        // Keeps the receiver and its subscriptions alive when the scene changes, so that messages
        // still arrive.
        SceneObject.OutlivesScene = true;
    }
}
