/*
 * Creates the agents that the game uses to reach the SDKs, and routes start-up and role reports
 * through them. Initialize must run first, since the agent properties are null until then.
 * InitAccount passes on the settings that depend on the version service's switches. SetSdkData
 * needs a loaded player: it reports the role, signs the player in to the help centre, and starts
 * or checks payment for the platform.
 */
using System.Diagnostics.CodeAnalysis;
using Encore.Sdk.Account;
using static Encore.Sdk.Bridge.UserInfoParamKey;
using VeskLoginChanelType = Encore.Sdk.Account.VeskAccountManager.VeskLoginChanelType;

namespace Encore.Game.Login.Agents;

/// <summary>The home of the SDK agents, which live from start-up to the end of the process.</summary>
public static class SdkHelper
{
    public const string TYPE_CREATE_ROLE = "createRole";
    public const string TYPE_DATA_CHANGE = "dataChange";
    public const string TYPE_ENTER_SERVER = "enterServer";

    private const string NotApplicable = "无";

    /// <summary>
    /// Makes repeated Initialize calls harmless; Loop.Resetting clears it, so the next call after a
    /// reset builds new agents.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private static bool isInit;

    static SdkHelper() => Loop.Resetting += () => isInit = false;

    public static AccountAgent AccountAgent { get; private set; } = null!;
    public static PushAgent PushAgent { get; private set; } = null!;
    public static StatisticsAgent StatisticsAgent { get; private set; } = null!;
    public static ShareAgent ShareAgent { get; private set; } = null!;
    public static CustomServiceAgent CustomServiceAgent { get; private set; } = null!;
    public static IPayAgent PayAgent { get; private set; } = null!;

    /// <summary>
    /// The &amp;&amp; binds first: this holds on Android when isChinese is the text "true", or on
    /// any platform when isJailbreak is set.
    /// </summary>
    private static bool PaysThroughChannel =>
        Device.Platform == PlatformKind.Android && AppConfig.Instance.isChinese == "true"
        || AppConfig.Instance.isJailbreak;

    /// <summary>Call once the bridge is installed.</summary>
    public static void Initialize()
    {
        if (isInit)
            return;
        // The account, share, push, statistics and help-centre agents all exist before the first
        // Init call, so that a callback raised during it can reach them through this class.
        AccountAgent = new AccountAgent();
        ShareAgent = new ShareAgent();
        PushAgent = new PushAgent();
        StatisticsAgent = new StatisticsAgent();
        CustomServiceAgent = new CustomServiceAgent();
        CustomServiceAgent.Init();
        AccountAgent.Init();
        PayAgent = ChoosePayAgent();

        var config = AppConfig.Instance;
        config.paySandbox = AppConfig.AsksForTestMode(VeskSDKBaseFunction.GetAPPStartWay());
        if (config.paySandbox)
            Clipboard.Text = VeskSDKBaseFunction.GetDeviceId();
        Log.Warning($"AppConfig.Instance.paySandbox=>{config.paySandbox}");
        // Set last, so that an exception on the way leaves it false and a later call starts over.
        isInit = true;
    }

    /// <summary>Hands the account SDK what depends on the version service's switches.</summary>
    public static void InitAccount()
    {
        // Compares isChinese as text: "false" sets the overseas login ways and empties the extra
        // ones, "true" just empties the extra ones, and any other value changes neither list.
        var (config, sdk) = (AppConfig.Instance, VeskAccountManager.Instance);
        sdk.UpdateSetting(
            new()
            {
                ["channelInfo"] = config.channelInfo,
                ["isChinese"] = config.isChinese,
                ["needRealName"] = config.SwitchControl.NeedRealName ? "true" : "false",
            }
        );
        if (config.isChinese == "false")
            sdk.SettingLoginChanel([.. OverseasLoginWays(config)]);
        if (config.isChinese is "true" or "false")
            sdk.SettingLoginMoreChanel([]);
    }

    /// <summary>Reports the logged-in role to the native layer.</summary>
    public static void SetSdkData(string type)
    {
        Log.Info($"SetSdkData--->{type}");
        VeskSDKBaseFunction.UpdateUserInfo(DescribeRole(type, GlobalData.PlayerModel.PlayerVo, AppConfig.Instance));
        CustomServiceAgent.OnLogin();
        // The channel test comes first, so an iOS build with isJailbreak set gets
        // CheckPayWhenLogin and not InitPay. Where no branch matches, as with the editor's agent
        // off iOS, payment is left alone.
        if (PaysThroughChannel)
            PayAgent.CheckPayWhenLogin();
        else if (Device.Platform == PlatformKind.Ios)
        {
            PayAgent.InitPay();
            Log.Info("OnGetRechargeRule===>SdkHelper.PayAgent.InitPay()");
        }
        else if (PayAgent is PayAgentGooglePlay)
            // Its store reports its prices and then its unfinished purchases once its payment is ready.
            PayAgent.InitPay();
    }

    /// <summary>The store's agent where the phone's store takes the money, else the channel's where there is one.</summary>
    private static IPayAgent ChoosePayAgent() =>
        Device.Platform switch
        {
            PlatformKind.Android when AppConfig.Instance.channel is "SSEA" or "STW" => new PayAgentGooglePlay(),
            _ when PaysThroughChannel => Channel.IsTencent ? new PayAgentTencent() : new PayAgent(),
            PlatformKind.Ios => new PayAgentIOS(),
            _ => new PayAgentEditor(),
        };

    /// <summary>
    /// Google is left out on iOS unless isJailbreak is set. On such a build with Facebook switched
    /// off, the result is VeskAccount, then Guest.
    /// </summary>
    private static IEnumerable<VeskLoginChanelType> OverseasLoginWays(AppConfig config)
    {
        yield return VeskLoginChanelType.VeskAccount;
        if (config.SwitchControl.FacebookLogin)
            yield return VeskLoginChanelType.FaceBook;
        if (Device.Platform != PlatformKind.Ios || config.isJailbreak)
            yield return VeskLoginChanelType.Google;
        yield return VeskLoginChanelType.Guest;
    }

    /// <summary>
    /// Power, balance, party, profession and gender go out as fixed fillers, either "0" or
    /// NotApplicable; the other entries come from the player, the configuration and the caller's
    /// type.
    /// </summary>
    private static Dictionary<string, string?> DescribeRole(string type, PlayerVo player, AppConfig config) =>
        new()
        {
            [PARAMS_TYPE] = type,
            [PARAMS_ZONEID] = config.serverId,
            [PARAMS_ZONENAME] = config.serverName,
            [PARAMS_ROLEID] = $"{player.UserId}",
            [PARAMS_ROLENAME] = player.UserName,
            [PARAMS_ROLELEVEL] = $"{player.Level}",
            [PARAMS_POWER] = "0",
            [PARAMS_VIP] = player.IsOnVip ? "1" : "0",
            [PARAMS_BALANCENAME] = Constants.CHINACURRENCY,
            [PARAMS_BALANCENUM] = "0",
            [PARAMS_ROLECTIME] = $"{player.CreateTime}",
            [PARAMS_CHANNEL] = config.channelInfo ?? "",
            [PARAMS_PARTYID] = "0",
            [PARAMS_PARTYNAME] = NotApplicable,
            [PARAMS_PARTYROLEID] = "0",
            [PARAMS_PARTYROLENAME] = NotApplicable,
            [PARAMS_PROFESSIONID] = "0",
            [PARAMS_PROFESSION] = NotApplicable,
            [PARAMS_GENDER] = NotApplicable,
        };
}
