namespace Encore.Sdk.Bridge;

// The native layer receives all of these by member name.

/// <summary>Login and pay ways.</summary>
public enum VeskSDKType
{
    Vesk,
    Channel,
    QQ,
    WeChat,
    ShanYan,
    SinaWeibo,
    FaceBook,
    Twitter,
    Instagram,
    Apple,
    Google,
    MyCard,
    Alipay,
}

public enum VeskShareWayType
{
    WeChatFriend,
    WeChatFriendCircle,
    QQFriend,
    QQSpace,
    SinaWeibo,
    Facebook,
    Twitter,
    Instagram,
}

public enum VeskShareType
{
    Image,
    Url,
}

/// <summary>Statistics back ends.</summary>
public enum VeskTraceSDKType
{
    ALL,
    Adjust,
    DataEye,
    TalkingData,
    TrackingIO,
    TouTiao,
}

public enum VeskTraceType
{
    OnRegister,
    OnLogin,
    OnSetLevel,
    OnShare,
    OnStartPay,
    OnPay,
    OnReward,
    OnPurchase,
    OnUse,
    OnMissionBegin,
    OnMissionCompleted,
    OnMissionFail,
    OnEvent,
}

/// <summary>Log back ends.</summary>
public enum VeskLogSDKType
{
    ALL,
    DebugLog,
    VeskLog,
    VeskUserLog,
}

public enum VeskLogType
{
    Info,
    Warning,
    Error,
    CheckUrl,
    Behavior,
}

/// <summary>Device information kinds.</summary>
public enum VeskPhoneInfoType
{
    System,
    SysVersion,
    DevBrand,
    DevModel,
    GameVersion,
    Idfa,
    IsBand,
    BandHeight,
    CameraJurisdiction,
    SupportRePlay,
    TimeZone,
    Imei,
    GAID,
}

/// <summary>Stored data that can be cleared.</summary>
public enum VeskMemoryType
{
    ALL,
    Logs,
    Images,
}
