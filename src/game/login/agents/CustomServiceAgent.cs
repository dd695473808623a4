using System.Globalization;
using Encore.Sdk.Account.Net;
using Encore.Sdk.Service;
using static Encore.Sdk.Service.VeskCSCBaseView.VeskAccountBaseSetting;

namespace Encore.Game.Login.Agents;

/// <summary>Sets the help centre up for the game, signs the player in and out of it, and opens it.</summary>
public sealed class CustomServiceAgent
{
    private const float NewReplyToastSeconds = 0.5f;
    private const int ReplyPollSeconds = 60;

    /// <summary>The error kinds that the login-problem form offers, which the client's error table names.</summary>
    private static readonly int[] ErrorKinds =
    [
        -100,
        -101,
        -102,
        -103,
        -104,
        -105,
        -106,
        1000,
        1001,
        10001,
        10002,
        10003,
        10005,
        10006,
    ];

    /// <summary>The help centre's colours ("RRGGBBAA").</summary>
    private static readonly Dictionary<VeskCSCBaseView.VeskAccountBaseSetting, string> Style = new()
    {
        [TitleColor] = "9083E7FF",
        [TitleCharColor] = "FFFFFFFF",
        [MainImageColor] = "9083E7FF",
        [MainFontColor] = "FFFFFFFF",
        [BtnColor] = "9083E7FF",
        [BtnCharColor] = "FFFFFFFF",
        [BackGroundColor] = "E6E6E6FF",
        [InputCharColor] = "707070FF",
        [InputTipsColor] = "ADADAFFF",
        [TipsColor] = "FFFFFFFF",
        [BarSelectColor] = "FFFFFFFF",
        [BarDefaultColor] = "FFFFFFFF",
        [LinkColor] = "00FF00FF",
    };

    private static VeskCSCManager Sdk => VeskCSCManager.Instance;

    public void Init()
    {
        var config = AppConfig.Instance;
        Sdk.UpdateSetting(
            new()
            {
                ["channel"] = config.channelInfo,
                ["gameType"] = config.gameType.ToString(CultureInfo.InvariantCulture),
                ["isLandscape"] = "false",
                ["loadingType"] = "0",
            }
        );
        foreach (var (setting, colour) in Style)
            VeskCSCBaseView.Instance.LoadDefultSetting(setting, colour);
        Sdk.LoadErrorInfo([.. ErrorKinds.Select(code => ClientData.ErrorCodeDict.GetValueOrDefault(code, ""))]);
        Sdk.LoadServiceInfo([I18NManager.Get("Login_MainServerList")]);
        Sdk.SetCustomerServiceUrl(config.customerServiceServer ?? "");
        Sdk.Init();
        Sdk.SetNewReplyCallback(OnNewReply, ReplyPollSeconds);
    }

    /// <summary>Opens the help centre over the screen.</summary>
    public void Show() => Sdk.ShowCustomer(null);

    /// <summary>Signs the player out of the help centre, which then speaks for the device.</summary>
    public void Reset() => Sdk.ClearUserInfo();

    /// <summary>
    /// Hands the help centre the player, with the token by which the service knows the account. Without one, which
    /// the account service may fail to give, the centre still opens but cannot show the player's tickets.
    /// </summary>
    public void OnLogin()
    {
        var account = SdkHelper.AccountAgent;
        var id = account.AccountId ?? "";
        AccountManager.Instance.ServiceToken(
            id,
            account.Token ?? "",
            reply => LoadUserIfStill(id, reply.Token),
            _ => LoadUserIfStill(id, "")
        );
    }

    // A player who has logged out or changed accounts meanwhile is no longer the one that the token was asked for.
    private static void LoadUserIfStill(string accountId, string serviceToken)
    {
        if (SdkHelper.AccountAgent.AccountId == accountId)
            LoadUser(serviceToken);
    }

    private static void LoadUser(string serviceToken)
    {
        var player = GlobalData.PlayerModel.PlayerVo;
        Sdk.LoadUserInfo(
            new()
            {
                ["userAccount"] = player.AccountId,
                ["serviceToken"] = serviceToken,
                ["serverId"] = AppConfig.Instance.serverId,
                ["userCode"] = player.UserId.ToString(CultureInfo.InvariantCulture),
                ["teamName"] = player.UserName,
                ["vipLevel"] = player.IsOnVip ? "1" : "0",
                ["totalRecharge"] = "0",
                ["teamLevel"] = player.Level.ToString(CultureInfo.InvariantCulture),
                ["regisTime"] = player.CreateTime.ToString(CultureInfo.InvariantCulture),
            }
        );
    }

    private static void OnNewReply(bool isNew)
    {
        if (isNew)
            FlowText.ShowMessage(I18NManager.Get("Service_NewReply"), NewReplyToastSeconds);
    }
}
