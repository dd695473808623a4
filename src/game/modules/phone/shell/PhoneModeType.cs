namespace Encore.Game.Modules.Phone.Shell;

/// <summary>A tab of the phone.</summary>
public enum PhoneModeType
{
    Sms,
    Call,
    Friend,
    Weibo,
}
