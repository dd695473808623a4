namespace Encore.Sdk.Account.Net;

/// <summary>The account service's paths.</summary>
public static class AccountValue
{
    public const string CHANNEL_CHANGEACCOUNT = "/userC/channelChangeAccount";
    public const string UP_PWD = "/userC/upPwd";
    public const string BIND_MAIL = "/userC/setMail";
    public const string BIND_MAIL_THIRD = "/userC/thridBind";
    public const string RESET_PWD = "/userC/resetPwd";
    public const string ADDICATION_VERIFI = "/userC/addicationVerification";
    public const string BIND_PHONE = "/userC/bindPhone";
    public const string BIND_THRID_SHORTMESSAGE = "/userC/bindThridShortMessage";
    public const string BIND_IDCARD = "/userC/bindIdCard";
    public const string BIND_THRID_IDCARD = "/userC/bindThridIdCard";
    public const string REMOVE_MAIL = "/userC/removeMail";
    public const string REMOVE_PHONE = "/userC/removePhone";
    public const string REMOVE_IDCARD = "/userC/removeIdCard";
    public const string RANDOM_ACCOUNT = "/userC/ranAccount";
    public const string REGISTER = "/userC/register";
    public const string CAHNNEL_REGISTER = "/userC/registerChannel";
    public const string LOGIN = "/userC/login";
    public const string SEND_VALID_CODE_BIND_MAIL = "/userC/sendSetMail";
    public const string SEND_VALID_CODE_BIND_MAIL_NO_TOKEN = "/userC/sendSetMailSimple";
    public const string SEND_VALID_CODE_RESET_PASS = "/userC/sendReSetCode";
    public const string SEND_SHORT_MESSAGE_BIND_PHONE = "/userC/sendShortMessage";
    public const string SEND_MAIL_TO_FORGET_SEC_PASS = "/userC/sendMailToForgetSecPassword";
    public const string REMOVE_BIND_SEND_CODE_MAIL = "/userC/removeBindingSendCodeMail";
    public const string REMOVE_BIND_SEND_CODE_PHONE = "/userC/removeBindingSendCodePhone";
    public const string GET_ACCOUNTS_BY_IDFA = "/userC/getAccountsByIdfa";
    public const string GET_SERVER_BY_ACCOUNT = "/userC/getServerByAccount";
    public const string SEND_PHONE_CODE = "/userC/sendPhoneCode";
    public const string LOGIN_BY_MOBIE_SY = "/userC/loginSy";
    public const string GET_USER_PROTOCOL_VERSION = "/userC/getVersionByLangAndGame";
    public const string GET_USER_PROTOCOL_CONTENT = "/userC/getContentByUserProtocol";
    public const string CHECK_TOKEN = "/userC/checkToken";
    public const string SERVICE_TOKEN = "/userC/serviceToken";
    public const string GET_SYS_CONFIG = "/sysC/getSysConfig";
    public const string REG_RAN_ACCOUNT = "/userC/regRanAccount";
    public const string LOGIN_REGIST_CODE = "/userC/loginByPhone";
    public const string USER_CHANNELS = "/userC/userChannels";
    public const string ADD_CHANNEL = "/userC/addChannel";
    public const string REMOVE_CHANNEL = "/userC/removeChannel";
}
