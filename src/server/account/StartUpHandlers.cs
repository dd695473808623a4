/*
 * Answers the account SDK's opening questions: which accounts this device has used, whether
 * one-tap login is on, and which user agreement applies. Only the account list depends on the
 * request; the other answers are constants. The list fills its fields through the helpers of
 * SignInHandlers, so that an account looks the same here as in its login answer.
 */
using net.dravenor.account.bean.protocol;

namespace Encore.Server.Account;

/// <summary>What the account SDK asks as it starts.</summary>
internal static class StartUpHandlers
{
    /// <summary>
    /// Sent both alone and along with the text, so the two answers cannot name different versions.
    /// </summary>
    private const string AgreementVersion = "1.0.0";
    /// <summary>
    /// The indentation of the closing quotes is cut from each line, so moving them changes the text
    /// that players see.
    /// </summary>
    private const string Agreement = """
        Welcome to Encore.

        1. Your account and your progress are kept in the data folder of the server you play on. The local server sends them nowhere else.

        2. Keep your password to yourself. A guest account has none: it belongs to the device that made it, and is lost with that device's data.

        3. Gold, gems, cards and everything else in the game have no value outside it.

        4. The people, places and songs of the story are fiction.

        Be kind to other players, and take a break now and then.
        """;

    /// <summary>Guests are left out: without a password, their names would be of no use on the login screen.</summary>
    [AccountPath("/userC/getAccountsByIdfa")]
    internal static AccountsByIdfaRes AccountsOfDevice(Call call, AccountsByIdfaReq request) =>
        new()
        {
            AccountInfo =
            {
                from account in DeviceAccounts.Of(call, request.AndroididUuid)
                select new AccountInfo
                {
                    // No filter stands here: whatever DeviceAccounts.Of returns is shown, so
                    // leaving out guests rests on that method.
                    Account = account.Name,
                    Mobile = SignInHandlers.OrUnset(account.Phone),
                    Mail = SignInHandlers.OrUnset(account.Mail),
                    DefaulPass = SignInHandlers.PasswordSet(account),
                    Type = SignInHandlers.TypeOf(account),
                    Addication = account.Identity is null ? 0 : 1,
                    SignupTime = account.SignupTime,
                },
            },
        };

    /// <summary>The only switch is the one-tap login, which needs a mobile carrier.</summary>
    [AccountPath("/sysC/getSysConfig")]
    internal static SysConfigRes Switch() => new() { Enable = 0 };

    [AccountPath("/userC/getVersionByLangAndGame")]
    internal static UserProtocolRes CurrentAgreementVersion() => new() { Version = AgreementVersion };

    [AccountPath("/userC/getContentByUserProtocol")]
    internal static UserProtocolRes AgreementText() => new() { Version = AgreementVersion, Content = Agreement };
}
