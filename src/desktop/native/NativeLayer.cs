using System.Runtime.InteropServices;
using System.Text.Json;
using Encore.Sdk.Bridge;
using static Encore.Sdk.Bridge.VeskSDKBaseNames;

namespace Encore.Desktop.Native;

/// <summary>
/// The desktop's side of the bridge. What a desktop lacks is answered as unavailable, never as done; the store and the
/// social platforms are the local server's sandboxes.
/// </summary>
public static class NativeLayer
{
    private const string Done = "true";
    private const string GameVersion = "1000000";

    /// <summary>The largest picture that a player may attach.</summary>
    public const int LargestPicture = 5 << 20;

    private static bool _choosing;

    static NativeLayer() => Loop.Resetting += () => _choosing = false;

    public static string Call(string function, string argument) =>
        function switch
        {
            FUNCTION_INIT_SDK => Reply(CALLBACK_INITSDK_SUCCESS),
            FUNCTION_CUSTOM_APP_START_WAY or FUNCTION_SDK_PAY_CREATE_ORDER_PARAMETER => "",
            FUNCTION_GETDEVICEID => Device.Id,
            FUNCTION_GETDEVICESYSINFO => Describe(Members(argument)["veskPhoneInfos"]),
            FUNCTION_CUSTOM_FUNCTION => RunCustom(Members(argument)),
            FUNCTION_SDK_SHARE => SavePicture(Members(argument)["imageUrl"]),
            FUNCTION_SDK_LOGOUT => LogOut(argument),
            FUNCTION_SDK_TRACE or FUNCTION_SDK_LOG or FUNCTION_SDK_UPDATE_USERINFO or FUNCTION_UPATENOTIFICATION =>
                Record(function, argument),
            FUNCTION_SDK_LOGIN => NativePlatform.Login(argument) ? Done : Refuse(CALLBACK_SDK_LOGIN_FAIL),
            FUNCTION_SDK_TOKEN => NativePlatform.FetchToken(argument),
            FUNCTION_SDK_SHOWCENTER => NativePlatform.ShowUserCenter(argument) ? Done : VeskSDKBaseFunction.Unavailable,
            FUNCTION_SDK_INIT_PAY => Later(() => NativeStore.InitPay(argument)),
            FUNCTION_SDK_PAY => NativeStore.Pay(argument) ? Done : Refuse(CALLBACK_SDK_PAY_FAIL),
            FUNCTION_SDK_PAY_CHECK_LIGON => Later(NativeStore.CheckUnfinished),
            FUNCTION_SDK_PAY_END_ORDER => NativeStore.EndPay(argument),
            FUNCTION_CHOOSEIMAGE => ChooseImage(),
            FUNCTION_CALL_PHOTO_VIEWER => PhotoViewer.Show(Members(argument)) ? Done : VeskSDKBaseFunction.Unavailable,
            _ => VeskSDKBaseFunction.Unavailable,
        };

    /// <summary>Opens the host's chooser, one at a time; only a PNG or JPEG of at most 5 MiB is reported as chosen.</summary>
    private static string ChooseImage()
    {
        if (_choosing)
            return VeskSDKBaseFunction.Unavailable;
        _choosing = true;
        App.Host.ChoosePicture(path =>
        {
            _choosing = false;
            if (IsPicture(path))
                Answer(CALLBACK_CHOOSE_IMAGE_SUCCESS, path!);
            else
                Answer(CALLBACK_CHOOSE_IMAGE_FAIL, "");
        });
        return Done;
    }

    /// <summary>Whether the file is a PNG or a JPEG by its first bytes, whatever its name, and small enough.</summary>
    public static bool IsPicture(string? path)
    {
        try
        {
            if (path is null || new FileInfo(path) is not { Exists: true, Length: > 0 and <= LargestPicture })
                return false;
            Span<byte> head = stackalloc byte[4];
            using var file = File.OpenRead(path);
            var read = file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
            return read >= 3 && (head is [0x89, 0x50, 0x4E, 0x47] || head[..3] is [0xFF, 0xD8, 0xFF]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    private static Dictionary<string, string> Members(string json) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? [];

    /// <summary>Raises a callback event in the game, as the native layer's later answers do.</summary>
    public static void Answer(string type, string data) =>
        VeskSDKBaseCallBack.Instance.OnVESKSDKBaseNativeMessage(type + VeskSDKBaseCallBack.Separator + data);

    private static string Reply(string type, string data = "")
    {
        MainThread.Post(() => Answer(type, data));
        return Done;
    }

    /// <summary>Does the work after the call has returned, as a phone's SDK answers.</summary>
    private static string Later(Action work)
    {
        MainThread.Post(work);
        return Done;
    }

    private static string Refuse(string failure)
    {
        Reply(failure);
        return VeskSDKBaseFunction.Unavailable;
    }

    /// <summary>A platform's user is signed out of it; any other logout is answered as done, since there is nothing to end.</summary>
    private static string LogOut(string type)
    {
        if (NativePlatform.Channels.Contains(type))
            return Later(() => NativePlatform.Logout(type));
        return Reply(CALLBACK_SDK_LOGOUT_SUCCESS);
    }

    private static string Record(string function, string argument)
    {
        Log.Info($"{function} {argument}");
        return Done;
    }

    private static string RunCustom(Dictionary<string, string> call)
    {
        if (call["functionName"] != OpeningTitle.FunctionName)
            return VeskSDKBaseFunction.Unavailable;
        OpeningTitle.Play(call["parameter"], () => Reply(OpeningTitle.FunctionName));
        return Done;
    }

    /// <summary>There is no other application to share with, so the picture is kept in the data folder.</summary>
    private static string SavePicture(string picture)
    {
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(Folders.Persistent, "Shared"));
            var copy = Path.Combine(folder.FullName, $"Encore-{GameTime.UtcNow:yyyyMMdd-HHmmss-fff}.png");
            File.Copy(picture, copy, overwrite: true);
            return Reply(CALLBACK_SDK_SHARE_SUCCESS, copy);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"The picture could not be saved: {failure.Message}");
            return Refuse(CALLBACK_SDK_SHARE_FAIL);
        }
    }

    private static string Describe(string kinds) =>
        JsonSerializer.Serialize(
            kinds
                .Split(VeskSDKBaseFunction.ListSeparator, StringSplitOptions.RemoveEmptyEntries)
                .Distinct()
                .ToDictionary(kind => kind, kind => Describe(Enum.Parse<VeskPhoneInfoType>(kind)))
        );

    private static string Describe(VeskPhoneInfoType kind) =>
        kind switch
        {
            VeskPhoneInfoType.System => RuntimeInformation.RuntimeIdentifier,
            VeskPhoneInfoType.SysVersion => Environment.OSVersion.Version.ToString(),
            VeskPhoneInfoType.DevBrand or VeskPhoneInfoType.DevModel => "Desktop",
            VeskPhoneInfoType.GameVersion => GameVersion,
            VeskPhoneInfoType.IsBand or VeskPhoneInfoType.CameraJurisdiction or VeskPhoneInfoType.SupportRePlay =>
                "false",
            VeskPhoneInfoType.BandHeight => "0",
            VeskPhoneInfoType.TimeZone =>
                $"{(long)TimeZoneInfo.Local.GetUtcOffset(GameTime.UtcNow.UtcDateTime).TotalMilliseconds}",
            _ => "",
        };
}
