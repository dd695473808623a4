using System.Security.Cryptography;
using System.Text.Json;
using Com.Proto;
using Encore.Sdk.Bridge;
using static Encore.Sdk.Bridge.VeskSDKBaseNames;

namespace Encore.Desktop.Native;

/// <summary>
/// The social platforms of the desktop, which sign in through the local server's sandbox platform as a phone's own
/// platform apps do: a sheet lists the platform's users of the channel, and the one picked comes back to the game as a
/// login result with a ticket that the account service checks. Cancel, or no answer, the game hears as a failure.
/// Who is signed in, and the ticket kept for the next fetch, last as long as the game runs: a ticket is good for a
/// few minutes only, and is no thing to leave on the disk. The platform knows its users by the desktop that made them,
/// which proves itself with a secret kept in the data folder, as a phone's platform app keeps its own session.
/// </summary>
public static class NativePlatform
{
    /// <summary>The platforms that the desktop offers, by the names that the login types go by.</summary>
    public static readonly IReadOnlySet<string> Channels = new HashSet<string>(StringComparer.Ordinal)
    {
        nameof(VeskSDKType.FaceBook),
        nameof(VeskSDKType.Twitter),
    };

    private static readonly Dictionary<string, SignedIn> Signed = [];

    private const int SecretLength = 64;

    static NativePlatform() => Loop.Resetting += Signed.Clear;

    /// <summary>Opens the sheet of the channel's users; false for a platform that the desktop does not offer.</summary>
    public static bool Login(string channel)
    {
        if (!Channels.Contains(channel))
            return false;
        LocalRequests.Ask<PlatformUsersRes>(
            "platformC/users",
            new PlatformUsersReq { Channel = channel, DesktopSecret = DesktopSecret() },
            listed =>
            {
                if (listed == null)
                    NativeLayer.Answer(CALLBACK_SDK_LOGIN_FAIL, "");
                else
                    PlatformSheet.ShowSignIn(channel, listed.Users, user => Picked(channel, user));
            }
        );
        return true;
    }

    /// <summary>The login result of the channel's signed-in user with a ticket not yet used, or "false" when there is none.</summary>
    public static string FetchToken(string channel)
    {
        if (!Signed.TryGetValue(channel, out var signedIn) || signedIn.Spare is not { } spare)
            return VeskSDKBaseFunction.Unavailable;
        Signed[channel] = signedIn with { Spare = null };
        if (spare.Expires <= GameTime.UtcNow.ToUnixTimeMilliseconds())
            return VeskSDKBaseFunction.Unavailable;
        KeepSpare(channel, signedIn.User);
        return Result(channel, signedIn.User, spare.Ticket);
    }

    /// <summary>Signs the channel's user out; the game hears of it as a phone's platform tells it.</summary>
    public static void Logout(string channel)
    {
        Signed.Remove(channel);
        NativeLayer.Answer(CALLBACK_SDK_LOGOUT_SUCCESS, channel);
    }

    /// <summary>The platform's own page of who is signed in, with a way to sign out; false for one not offered.</summary>
    public static bool ShowUserCenter(string channel)
    {
        if (!Channels.Contains(channel))
            return false;
        PlatformSheet.ShowCentre(channel, Signed.GetValueOrDefault(channel)?.User, () => Logout(channel));
        return true;
    }

    /// <summary>What a platform's login gives the game: the channel, the user's id on it and the fields to pass on.</summary>
    public static string Result(string channel, PlatformUserPB user, string ticket) =>
        JsonSerializer.Serialize(
            new Dictionary<string, string>
            {
                ["sdkChannelName"] = channel,
                ["veskChannelId"] = user.Id,
                ["ticket"] = ticket,
            }
        );

    /// <summary>Signs in the user picked on the sheet, a new one for the empty id, or fails for Cancel.</summary>
    private static void Picked(string channel, string? user)
    {
        if (user == null)
        {
            NativeLayer.Answer(CALLBACK_SDK_LOGIN_FAIL, "");
            return;
        }
        LocalRequests.Ask<PlatformSignInRes>(
            "platformC/signIn",
            new PlatformSignInReq
            {
                Channel = channel,
                UserId = user,
                DesktopSecret = DesktopSecret(),
            },
            signedIn =>
            {
                if (signedIn == null)
                {
                    NativeLayer.Answer(CALLBACK_SDK_LOGIN_FAIL, "");
                    return;
                }
                Signed[channel] = new SignedIn(signedIn.User, null);
                KeepSpare(channel, signedIn.User);
                NativeLayer.Answer(CALLBACK_SDK_LOGIN_SUCCESS, Result(channel, signedIn.User, signedIn.Ticket));
            }
        );
    }

    /// <summary>Fetches the ticket that the next fetch of the login result hands out, since a fetch must answer at once.</summary>
    private static void KeepSpare(string channel, PlatformUserPB user) =>
        LocalRequests.Ask<PlatformSignInRes>(
            "platformC/signIn",
            new PlatformSignInReq
            {
                Channel = channel,
                UserId = user.Id,
                DesktopSecret = DesktopSecret(),
            },
            fetched =>
            {
                if (fetched != null && Signed.TryGetValue(channel, out var signedIn) && signedIn.User.Id == user.Id)
                    Signed[channel] = signedIn with { Spare = new Spare(fetched.Ticket, fetched.Expires) };
            }
        );

    /// <summary>The desktop's secret for the platform, made the first time that it is asked for.</summary>
    private static string DesktopSecret()
    {
        var file = Path.Combine(Folders.Persistent, "Platform", "desktop.secret");
        if (File.Exists(file) && File.ReadAllText(file).Trim() is { Length: SecretLength } kept)
            return kept;
        var secret = RandomNumberGenerator.GetHexString(SecretLength, lowercase: true);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, secret);
        return secret;
    }

    private sealed record SignedIn(PlatformUserPB User, Spare? Spare);

    private sealed record Spare(string Ticket, long Expires);
}
