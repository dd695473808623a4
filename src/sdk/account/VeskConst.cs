namespace Encore.Sdk.Account;

/// <summary>The account SDK's preference keys.</summary>
public static class VeskConst
{
    public const string USERAGREEMENT_VERSION = nameof(USERAGREEMENT_VERSION);
    public const string USERAGREEMENT_CONTENT = nameof(USERAGREEMENT_CONTENT);
    public const string VESK_ACCOUNT_ID = nameof(VESK_ACCOUNT_ID);
    public const string VESK_ACCOUNT = nameof(VESK_ACCOUNT);
    public const string VESK_TOKEN = nameof(VESK_TOKEN);
    public const string VESK_USER_MAIL = nameof(VESK_USER_MAIL);
    public const string VESK_USER_PHONE = nameof(VESK_USER_PHONE);
    public const string VESK_USER_HASSETPASS = nameof(VESK_USER_HASSETPASS);
    public const string VESK_USER_CHANNEL_ACCOUNT = nameof(VESK_USER_CHANNEL_ACCOUNT);
    public const string VESK_USER_ADDICTION = nameof(VESK_USER_ADDICTION);
    public const string VESK_USER_CARDID = nameof(VESK_USER_CARDID);
    public const string VESK_USER_NAME = nameof(VESK_USER_NAME);
    public const string VESK_USER_ACCOUNTHISTORYLIST = nameof(VESK_USER_ACCOUNTHISTORYLIST);
    public const string VESK_USER_NEEDSHOWREALNAME = nameof(VESK_USER_NEEDSHOWREALNAME);
    public const string VESK_ACCOUNT_NAME = nameof(VESK_ACCOUNT_NAME);
    public const string VESK_ACCOUNT_TYPE = nameof(VESK_ACCOUNT_TYPE);
    public const string VESK_ACCOUNT_SDK_TYPE = nameof(VESK_ACCOUNT_SDK_TYPE);
    public const string VESK_SDK_ACCOUNTID = nameof(VESK_SDK_ACCOUNTID);
}
