namespace Encore.Server.Account;

/// <summary>Why the account service refuses. Every code has its text under "VESK_ACCOUNT_ERROR_" in the SDK's language files.</summary>
public enum AccountError
{
    WrongNameOrPassword = 100001,
    NameTaken = 100002,
    NameInvalid = 100003,
    BadToken = 100004,
    NoPlatformLogin = 100006,
    TooOften = 100007,
    WrongCode = 100008,
    PhoneTaken = 100009,
    MailTaken = 100010,
    NoAccountForTarget = 100011,
    WrongOldPassword = 100012,
    LastWayIn = 100013,
    PlatformTicketInvalid = 100014,
    PlatformTicketExpired = 100015,
    PlatformTicketUsed = 100016,
    PlatformTaken = 100017,
    PlatformNotLinked = 100018,
    IdentityInvalid = 100028,
    AlreadyVerified = 100029,
}
