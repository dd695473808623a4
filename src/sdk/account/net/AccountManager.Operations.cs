using Google.Protobuf.Collections;
using static Encore.Sdk.Account.Net.AccountValue;
using static Encore.Sdk.Account.Net.MD5AccountCenter;

namespace Encore.Sdk.Account.Net;

// One method for each path of the account service. What a reply means is the caller's business.
public sealed partial class AccountManager
{
    public const int SdkVersion = 100;

    private static DataManager Data => DataManager.Instance;

    private static string OwnChannel => $"{Data.channelInfo}@@@KQ";

    private static string SystemName => Device.Platform == PlatformKind.Android ? "android" : "ios";

    public void RandomAccount(Action<RanAccountRes> success, Action<string>? error) =>
        Send(RANDOM_ACCOUNT, [0], success, error);

    public void CheckToken(string accountId, string token, Action<RetMsg> success, Action<string>? error) =>
        Send(CHECK_TOKEN, TokenOf(accountId, token), success, error);

    /// <summary>Asks for the token with which the customer service knows the account.</summary>
    public void ServiceToken(string accountId, string token, Action<ServiceTokenRes> success, Action<string>? error) =>
        Send(SERVICE_TOKEN, TokenOf(accountId, token), success, error);

    private static CheckTokenReq TokenOf(string accountId, string token) =>
        new()
        {
            AccountId = accountId,
            Token = token,
            GameType = Data.gameType,
        };

    public void RegisterOfficial(
        string acountId,
        string pwd,
        string code,
        string phoneNumber,
        string phoneSn,
        string phoneName,
        string mac,
        string idfa,
        Action<UserRes> success,
        Action<string>? error
    ) =>
        Send(
            REGISTER,
            new RegisterReq
            {
                GameType = Data.gameType,
                Account = acountId,
                Pwd = Md5Str(pwd),
                PhoneName = phoneName,
                PhoneSn = phoneSn,
                PhoneNumber = phoneNumber,
                Code = code,
                ImeiIdfa = idfa,
                AndroididUuid = mac,
                FullChannel = OwnChannel,
            },
            success,
            error
        );

    public void RegisterThird(
        string pwd,
        string channelAccount,
        string mac,
        string idfa,
        Action<UserRes> success,
        Action<string>? error
    ) =>
        Send(
            CAHNNEL_REGISTER,
            new RegisterChannelReq
            {
                GameType = Data.gameType,
                Pwd = pwd,
                ChannelAccount = channelAccount,
                ImeiIdfa = idfa,
                AndroididUuid = mac,
            },
            success,
            error
        );

    public void GetOfficialAccountByChannel(string channelId, Action<RetMsg> success, Action<string>? error) =>
        Send(CHANNEL_CHANGEACCOUNT, new StringReq { Req = channelId }, success, error);

    public void ChangePwd(
        string accountId,
        string token,
        string pwd,
        string newPwd,
        Action<RetMsg> success,
        Action<string>? error
    ) =>
        Send(
            UP_PWD,
            new UpPwdReq
            {
                AccountId = accountId,
                Token = token,
                Pwd = Md5Str(pwd),
                Npwd = Md5Str(newPwd),
            },
            success,
            error
        );

    public void BindMail(string accountId, string token, string code, Action<RetMsg> success, Action<string>? error) =>
        Send(
            BIND_MAIL,
            new SetMailReq
            {
                AccountId = accountId,
                Token = token,
                Code = code,
            },
            success,
            error
        );

    public void BindMailThird(
        string accountId,
        string code,
        string pwd,
        Action<RetMsg> success,
        Action<string>? error
    ) =>
        Send(
            BIND_MAIL_THIRD,
            new ThridBindReq
            {
                AccountId = accountId,
                Code = code,
                Pwd = Md5Str(pwd),
            },
            success,
            error
        );

    public void ResetPwd(string account, string code, string pwd, Action<RetMsg> success, Action<string>? error) =>
        Send(
            RESET_PWD,
            new ReSetReq
            {
                Account = account,
                Code = code,
                Pwd = Md5Str(pwd),
            },
            success,
            error
        );

    public void BindPhone(string accountId, string code, string token, Action<RetMsg> success, Action<string>? error) =>
        Send(BIND_PHONE, PhoneBindingOf(accountId, code, token), success, error);

    public void BindPhoneThird(
        string accountId,
        string code,
        string token,
        Action<RetMsg> success,
        Action<string>? error
    ) => Send(BIND_THRID_SHORTMESSAGE, PhoneBindingOf(accountId, code, token), success, error);

    private static BindPhoneReq PhoneBindingOf(string accountId, string code, string token) =>
        new()
        {
            AccountId = accountId,
            Token = token,
            Code = code,
        };

    public void BindIdCard(
        string accountId,
        string name,
        string idCard,
        string token,
        Action<RetMsg> success,
        Action<string>? error
    ) => Send(BIND_IDCARD, IdCardBindingOf(accountId, name, idCard, token), success, error);

    public void BindIdCardThird(
        string accountId,
        string name,
        string idCard,
        string token,
        Action<RetMsg> success,
        Action<string>? error
    ) => Send(BIND_THRID_IDCARD, IdCardBindingOf(accountId, name, idCard, token), success, error);

    private static BindIdCardReq IdCardBindingOf(string accountId, string name, string idCard, string token) =>
        new()
        {
            AccountId = accountId,
            Token = token,
            IdCard = idCard,
            Name = name,
            GameType = Data.gameType,
        };

    public void RemoveMail(
        string accountId,
        string code,
        string token,
        Action<RetMsg> success,
        Action<string>? error
    ) =>
        Send(
            REMOVE_MAIL,
            new RemoveMailReq
            {
                AccountId = accountId,
                Token = token,
                Code = code,
            },
            success,
            error
        );

    public void RemovePhoned(
        string accountId,
        string code,
        string token,
        Action<RetMsg> success,
        Action<string>? error
    ) =>
        Send(
            REMOVE_PHONE,
            new RemovePhoneReq
            {
                AccountId = accountId,
                Token = token,
                Code = code,
            },
            success,
            error
        );

    public void RemoveIdCard(
        string accountId,
        string idCard,
        string name,
        string token,
        Action<RetMsg> success,
        Action<string>? error
    ) =>
        Send(
            REMOVE_IDCARD,
            new RemoveIdCardReq
            {
                AccountId = accountId,
                Token = token,
                IdCard = idCard,
                Name = name,
            },
            success,
            error
        );

    public void GetAccountByMacOrIdfa(
        string mac,
        string idfa,
        Action<AccountsByIdfaRes> success,
        Action<string>? error
    ) => Send(GET_ACCOUNTS_BY_IDFA, new AccountsByIdfaReq { AndroididUuid = mac, ImeiIdfa = idfa }, success, error);

    public void TourAccount(Action<UserRes> success, Action<string>? error) =>
        Send(
            REG_RAN_ACCOUNT,
            new RegRanReq
            {
                GameType = Data.gameType,
                AndroididUuid = Data.AndroididUuid,
                ImeiIdfa = Data.ImeiIdfa,
                FullChannel = OwnChannel,
            },
            success,
            error
        );

    public void Login(
        string account,
        string pwd,
        string mac,
        string idfa,
        Action<UserRes> success,
        Action<string>? error
    )
    {
        Log.Info($"游戏类型={Data.gameType}");
        var request = new LoginReq
        {
            Account = account,
            Pwd = Md5Str(pwd),
            AndroididUuid = mac,
            ImeiIdfa = idfa,
            GameTypeId = Data.gameType,
            FullChannel = OwnChannel,
            System = SystemName,
            ClientVersion = Data.gameVersion,
        };
        Send(LOGIN, request, success, error);
    }

    public void LoginThird(
        string mac,
        string idfa,
        string veskChannelId,
        Dictionary<string, string> channelArgs,
        string fullChannel,
        string sdkVersion,
        int version,
        Action<UserRes> success,
        Action<string>? error
    )
    {
        var request = new LoginReq
        {
            AndroididUuid = mac,
            ImeiIdfa = idfa,
            System = SystemName,
            ClientVersion = Data.gameVersion,
            ChannelAccount = veskChannelId,
            FullChannel = fullChannel,
            SdkVersion = sdkVersion,
            Version = version,
            GameTypeId = Data.gameType,
        };
        AddChannelArgs(request.ChannelArgs, channelArgs);
        Send(LOGIN, request, success, error);
    }

    public void SendLoginCode(string phoneNumber, Action<RetMsg> success, Action<string>? error) =>
        Send(SEND_PHONE_CODE, new SendPhoneCodeReq { Phone = phoneNumber, GameType = Data.gameType }, success, error);

    public void LoginByCode(
        string phoneNumber,
        string code,
        string mac,
        string idfa,
        Action<UserRes> success,
        Action<string>? error
    ) =>
        Send(
            LOGIN_REGIST_CODE,
            new LoginByPhone
            {
                Code = code,
                AndroididUuid = mac,
                ImeiIdfa = idfa,
                Phone = phoneNumber,
                GameType = Data.gameType,
                FullChannel = OwnChannel,
            },
            success,
            error
        );

    public void SendCodeBindMail(
        string accountId,
        string token,
        string mail,
        Action<RetMsg> success,
        Action<string>? error
    ) =>
        Send(
            SEND_VALID_CODE_BIND_MAIL,
            new SendSetMailReq
            {
                AccountId = accountId,
                Token = token,
                Mail = mail,
                GameType = Data.gameType,
            },
            success,
            error
        );

    public void SendCodeBindMailWithoutToken(
        string accountId,
        string mail,
        Action<RetMsg> success,
        Action<string>? error
    ) =>
        Send(
            SEND_VALID_CODE_BIND_MAIL_NO_TOKEN,
            new SendSetMailReq
            {
                AccountId = accountId,
                Mail = mail,
                GameType = Data.gameType,
            },
            success,
            error
        );

    public void SendCodeResetPwd(string target, int type, Action<RetMsg> success, Action<string>? error) =>
        Send(
            SEND_VALID_CODE_RESET_PASS,
            new SendReSetReq
            {
                TargetType = type,
                Target = target,
                GameType = Data.gameType,
            },
            success,
            error
        );

    public void SendMessageBindPhone(
        string accountId,
        string token,
        string mobile,
        Action<RetMsg> success,
        Action<string>? error
    ) =>
        Send(
            SEND_SHORT_MESSAGE_BIND_PHONE,
            new SendShortMessageReq
            {
                AccountId = accountId,
                Token = token,
                Mobile = mobile,
                Type = Data.gameType,
            },
            success,
            error
        );

    public void FrogetSecPwd(string target, Action<RetMsg> success, Action<string>? error) =>
        Send(
            SEND_MAIL_TO_FORGET_SEC_PASS,
            new SendReSetReq { Target = target, GameType = Data.gameType },
            success,
            error
        );

    public void RemoveBindMailSendCode(
        string accountId,
        string token,
        string mail,
        Action<RetMsg> success,
        Action<string>? error
    ) =>
        Send(
            REMOVE_BIND_SEND_CODE_MAIL,
            new RemoveMailSendCodeReq
            {
                AccountId = accountId,
                Token = token,
                Mail = mail,
                GameType = Data.gameType,
            },
            success,
            error
        );

    public void RemoveBindPhoneSendMessage(
        string accountId,
        string token,
        string phone,
        Action<RetMsg> success,
        Action<string>? error
    ) =>
        Send(
            REMOVE_BIND_SEND_CODE_PHONE,
            new RemovePhoneSendCodeReq
            {
                AccountId = accountId,
                Token = token,
                Phone = phone,
                GameType = Data.gameType,
            },
            success,
            error
        );

    public void SendGetServerByAccount(
        string accountId,
        string token,
        Action<ServerByAccountRes> success,
        Action<string>? error
    ) =>
        Send(
            GET_SERVER_BY_ACCOUNT,
            new ServerByAccountReq
            {
                AccountId = accountId,
                Token = token,
                GameType = Data.gameType,
            },
            success,
            error
        );

    public void FetchPhoneByToken(
        string accessToken,
        string appId,
        string randoms,
        string sign,
        string telecom,
        string timestamp,
        string version,
        string device,
        Action<UserRes> success,
        Action<string>? error
    ) =>
        Send(
            LOGIN_BY_MOBIE_SY,
            new ShanYanReq
            {
                AccessToken = accessToken,
                AppId = appId,
                Randoms = randoms,
                Sign = sign,
                Telecom = telecom,
                Timestamp = timestamp,
                Version = version,
                GameTypeId = Data.gameType,
                Device = device,
                ImeiIdfa = Data.ImeiIdfa,
                AndroididUuid = Data.AndroididUuid,
                SupportVersion = SdkVersion,
                SupportSdkVersion = $"{SdkVersion}",
                FullChannel = OwnChannel,
            },
            success,
            error
        );

    public void GetSwitchInfo(string name, Action<SysConfigRes> success, Action<string>? error) =>
        Send(GET_SYS_CONFIG, new SysConfigReq { GameType = Data.gameType, Key = name }, success, error);

    public void GetUserAgreeMentVersion(int language, Action<UserProtocolRes> success, Action<string>? error) =>
        Send(
            GET_USER_PROTOCOL_VERSION,
            new UserProtocolReq { GameTypeId = Data.gameType, Language = language },
            success,
            error
        );

    public void GetUserAgreeMentContent(
        int language,
        string version,
        Action<UserProtocolRes> success,
        Action<string>? error
    ) =>
        Send(
            GET_USER_PROTOCOL_CONTENT,
            new UserProtocolReq
            {
                GameTypeId = Data.gameType,
                Language = language,
                Version = version,
            },
            success,
            error
        );

    public void GetUserChannels(string accountId, Action<StringRes> success, Action<string>? error) =>
        Send(USER_CHANNELS, new StringReq { Req = accountId, Token = Data.token }, success, error);

    public void AddUserChannels(
        string accountId,
        Dictionary<string, string> channelArgs,
        string fullChannel,
        string sdkVersion,
        int version,
        string channelAccount,
        Action<RetMsg> success,
        Action<string>? error
    )
    {
        // The account service links a platform only to an account that proves it is logged in.
        var request = new BindChannelReq
        {
            AccountId = accountId,
            Token = Data.token,
            ChannelAccount = channelAccount,
            FullChannel = fullChannel,
            SdkVersion = sdkVersion,
            Version = version,
            GameTypeId = Data.gameType,
        };
        AddChannelArgs(request.ChannelArgs, channelArgs);
        Send(ADD_CHANNEL, request, success, error);
    }

    public void DeleteUserChannels(
        string accountId,
        string token,
        Dictionary<string, string> channelArgs,
        string fullChannel,
        string sdkVersion,
        int version,
        string channelAccount,
        Action<RetMsg> success,
        Action<string>? error
    )
    {
        var request = new RemoveChannelReq
        {
            AccountId = accountId,
            Token = token,
            ChannelAccount = channelAccount,
            FullChannel = fullChannel,
            SdkVersion = sdkVersion,
            Version = version,
            GameTypeId = Data.gameType,
        };
        AddChannelArgs(request.ChannelArgs, channelArgs);
        Send(REMOVE_CHANNEL, request, success, error);
    }

    /// <summary>Puts in a platform's login result. Of the channel arguments only the keys are logged.</summary>
    private static void AddChannelArgs(MapField<string, string> into, Dictionary<string, string> channelArgs)
    {
        foreach (var key in channelArgs.Keys)
            Log.Info($"自定义参数={key}");
        into.Add(channelArgs);
    }
}
