using Encore.Server;

namespace Encore.Tests.Driver;

// The ways from the splash screen into the game.
public sealed partial class Player
{
    public const string RoleName = "Robin";

    private const string Entrance = "OnClickGotoGame/Pill";
    private const string NoticeButton = "AnnouncementPanel/Content/Button";

    /// <summary>A player well into the game, on the main screen.</summary>
    public static Player Veteran(PlayerOptions? options = null) => StartAndLogIn(WithRole(options));

    /// <summary>A player who has a name and has just finished the tutorial, on the main screen.</summary>
    public static Player New(PlayerOptions? options = null) => StartAndLogIn(WithRole(options, RoleStart.PastTutorial));

    /// <summary>A player who has a name and nothing else yet, at the tutorial's first step in the main line.</summary>
    public static Player Newcomer(PlayerOptions? options = null) =>
        StartAndLogIn(WithRole(options, RoleStart.Tutorial));

    /// <summary>Has the server give every new account a role, so that the login skips the prologue.</summary>
    public static PlayerOptions WithRole(PlayerOptions? options = null, RoleStart start = RoleStart.Veteran)
    {
        options ??= new();
        return options with
        {
            Server = server =>
                options.Server(
                    server with
                    {
                        Veteran = start == RoleStart.Veteran,
                        PastTutorial = start >= RoleStart.PastTutorial,
                        ReadyRoleName = RoleName,
                    }
                ),
        };
    }

    /// <summary>Kills the client, starts it again and logs in with the remembered account.</summary>
    public Player Restart(Action? meanwhile = null) => Relaunch(meanwhile).TapToStart().WaitForGame();

    /// <summary>Waits for the title screen, puts its announcement away and taps the entrance.</summary>
    public Player TapToStart()
    {
        WaitFor(Entrance);
        if (Sees(NoticeButton))
            Tap(NoticeButton);

        // The entrance ignores taps for five seconds after the start, and after each tap that it took.
        return Skip(TimeSpan.FromSeconds(5.1)).Tap("OnClickGotoGame");
    }

    public Player LogInAsGuest() => TapToStart().Tap("TouristLoginBtn");

    /// <summary>Logs the account out, which leads back to the title screen.</summary>
    public Player LogOut() => Do(() => SdkHelper.AccountAgent.Logout());

    /// <summary>Fills in and sends the registration form, which must be open.</summary>
    public Player Register(string account, string password) =>
        Type("AccountRegister/AccountInputField", account)
            .Type("AccountRegister/PasswordInputField", password)
            .Type("ConfirmPasswordInputField", password)
            .Tap("UserAgreement/Toggle")
            .Tap("ConfirmBtn");

    /// <summary>Whether the log or any of the client's files holds the text in the clear.</summary>
    public bool HasOnRecord(string secret) =>
        LogLines
            .Concat(Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories).Select(ReadSettled))
            .Any(text => text.Contains(secret, StringComparison.Ordinal));

    /// <summary>
    /// A file's text once the client has let go of it: the client writes its files in the background, each to a new
    /// file that then takes the old one's place, so a file may be held for a moment or be gone.
    /// </summary>
    private static string ReadSettled(string path)
    {
        for (var tries = 1; ; tries++)
        {
            try
            {
                return File.ReadAllText(path);
            }
            catch (FileNotFoundException)
            {
                return "";
            }
            catch (IOException) when (tries < 50)
            {
                Thread.Sleep(20);
            }
        }
    }

    /// <summary>Waits until the data is loaded and the loading screen has gone.</summary>
    public Player WaitForGame() =>
        WaitUntil(() => SdkHelper.AccountAgent.IsLogin && !ModuleManager.Instance.HasModule(ModuleConfig.MODULE_LOGIN))
            .WaitUntilGone("LoadingProgress");

    private static Player StartAndLogIn(PlayerOptions options)
    {
        var player = Start(options);
        try
        {
            return player.LogInAsGuest().WaitForGame();
        }
        catch
        {
            player._hasFailed = true;
            player.Dispose();
            throw;
        }
    }
}
