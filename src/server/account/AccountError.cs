namespace Encore.Server.Account;

/// <summary>Why the account service refuses. Every code has its text under "VESK_ACCOUNT_ERROR_" in the SDK's language files.</summary>
public enum AccountError
{
    WrongNameOrPassword = 100001,
    NameTaken = 100002,
    NameInvalid = 100003,
    BadToken = 100004,
    NoPhoneLogin = 100005,
    NoPlatformLogin = 100006,
    TooOften = 100007,
    IdentityInvalid = 100028,
    AlreadyVerified = 100029,
}
