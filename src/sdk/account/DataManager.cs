using static Encore.Sdk.Account.VeskConst;
using VeskLoginChanelType = Encore.Sdk.Account.VeskAccountManager.VeskLoginChanelType;

namespace Encore.Sdk.Account;

/// <summary>The account SDK's settings and the current account, whose source of truth is the preference store.</summary>
public sealed partial class DataManager
{
    public const string VeskSdkPath_Landscape = "VESKSDK/Landscape";
    public const string VeskSdkPath_Portrait = "VESKSDK/Portrait";
    public const string SPRITE_ATLAS_PATH = "UISpriteAtlas/VeskAccountSprite_Account";

    // What the service sends for a mail, phone or password that is not set.
    private const string None = "0";

    public int gameType = -1;
    public bool isChina = true;
    public bool needWellCome = true;
    public bool needRealName = true;
    public string channelInfo = "KQ";
    public int loadingType;
    public bool isLandscape = true;
    public bool isFullScreen = true;
    public bool isBand;
    public float loadingDelayTime = 0.5f;
    public List<VeskLoginChanelType> veskLoginChanelTypes = [];
    public List<VeskLoginChanelType> veskLoginMoreChanelTypes = [];

    public string accountId = "";
    public string loginSdkType = "";

    /// <summary>The SDK type of the login under way; it becomes <see cref="loginSdkType"/> on success.</summary>
    public string loginSdkTypeTemp = "";
    public string sdkAccountId = "";
    public int accountType;
    public string account = "";
    public string token = "";
    public string mail = "";
    public string phone = "";
    public string channel_account = "";
    public bool hasSetPass;
    public bool hasRealName;
    public bool needShowRealName;

    /// <summary>Masked, like <see cref="userName"/>.</summary>
    public string userCardId = "";
    public string userName = "";

    public string AndroididUuid = "";
    public string ImeiIdfa = "";
    public string deviceInfo = "";
    public string gameVersion = "";
    public string fullChannel = "";
    public float screenScale = 1;

    static DataManager() => Loop.Resetting += () => Instance = new();

    private DataManager() { }

    public static DataManager Instance { get; private set; } = new();

    public Dictionary<VeskLoginChanelType, string> dicTypeToText { get; } =
        NamedWays.ToDictionary(way => way, way => $"Common/LoginType/{way}");

    public Dictionary<VeskLoginChanelType, string> dicTypeToImage { get; } =
        NamedWays.ToDictionary(
            way => way,
            way =>
                "VeskAccountOverSeasSprite_"
                + (way is VeskLoginChanelType.Guest or VeskLoginChanelType.VeskAccount ? "Account" : $"{way}")
        );

    public string VeskSdkPath => isLandscape ? VeskSdkPath_Landscape : VeskSdkPath_Portrait;

    public bool hasBinPhone => phone is not (None or "");

    public bool hasBinMail => mail is not (None or "");

    public bool IsTour => !hasSetPass && !hasBinPhone && !hasBinMail && sdkAccountId.Length == 0;

    internal bool HasStoredAccount => accountId.Length > 0 && token.Length > 0;

    private static IEnumerable<VeskLoginChanelType> NamedWays =>
        Enum.GetValues<VeskLoginChanelType>().Where(way => way >= VeskLoginChanelType.FaceBook);

    public void LoadLocalData()
    {
        LoadCurrentAccount(fallbackType: 0);
        GetAccountToCache();
    }

    public void OnLoginSuccess(UserRes res, bool ifTour)
    {
        var user = res.Clone();
        (user.NameCard, user.IdCard) = (VeskStringUtil.MaskName(user.NameCard), VeskStringUtil.MaskIdCard(user.IdCard));
        VeskAccountManager.Instance.IsLogin = true;
        Store(user, loginSdkTypeTemp);
        LoadCurrentAccount(user.Type);

        var shownKey = VESK_USER_NEEDSHOWREALNAME + accountId;
        needShowRealName = needRealName && isChina && !hasRealName && !IsTour && !Preferences.Has(shownKey);
        if (needShowRealName)
            Preferences.SetString(shownKey, "hasShow");
        SaveAccountToCache(user, ifTour);
        GetAccountToCache();
    }

    /// <summary>Call after changing one of the current account's preference keys.</summary>
    public void UpdateNowUser()
    {
        var user = LoadCurrentAccount(fallbackType: 1);
        if (!Preferences.Has(VESK_USER_CHANNEL_ACCOUNT))
            user.ChannelAccount = "0";
        SaveAccountToCache(user, false);
        GetAccountToCache();
        VeskAccountManager.Instance._userInfoUpdateCallback?.Invoke();
    }

    /// <summary>Forgets the current account; the remembered logins stay.</summary>
    public void OnLogoutSuccess()
    {
        var lastSdkType = loginSdkType;
        VeskAccountManager.Instance.IsLogin = false;
        Store(
            new UserRes
            {
                Mail = None,
                Phone = None,
                DefaulPass = None,
            },
            ""
        );
        LoadCurrentAccount(fallbackType: 0);
        (userName, userCardId, loginSdkType) = ("", "", lastSdkType);
        VeskAccountManager.Instance._logoutCallback?.Invoke();
    }

    private static void Store(UserRes user, string sdkType)
    {
        Preferences.SetString(VESK_ACCOUNT_SDK_TYPE, sdkType);
        Preferences.SetString(VESK_TOKEN, TokenVault.Seal(user.Token));
        Preferences.SetString(VESK_ACCOUNT_ID, user.AccountId);
        Preferences.SetString(VESK_ACCOUNT, user.Account);
        Preferences.SetString(VESK_USER_MAIL, user.Mail);
        Preferences.SetString(VESK_USER_PHONE, user.Phone);
        Preferences.SetString(VESK_USER_CHANNEL_ACCOUNT, user.ChannelAccount);
        Preferences.SetString(VESK_USER_HASSETPASS, user.DefaulPass);
        Preferences.SetInt(VESK_USER_ADDICTION, user.Addication);
        Preferences.SetString(VESK_USER_NAME, user.NameCard);
        Preferences.SetString(VESK_USER_CARDID, user.IdCard);
        Preferences.SetInt(VESK_ACCOUNT_TYPE, user.Type);
        Preferences.SetString(VESK_SDK_ACCOUNTID, user.SdkAccountId);
    }

    private UserRes LoadCurrentAccount(int fallbackType)
    {
        var user = new UserRes
        {
            AccountId = accountId = Preferences.GetString(VESK_ACCOUNT_ID),
            Account = account = Preferences.GetString(VESK_ACCOUNT),
            Token = token = TokenVault.Open(Preferences.GetString(VESK_TOKEN)),
            Mail = mail = Preferences.GetString(VESK_USER_MAIL, None),
            Phone = phone = Preferences.GetString(VESK_USER_PHONE, None),
            ChannelAccount = channel_account = Preferences.GetString(VESK_USER_CHANNEL_ACCOUNT),
            Type = accountType = Preferences.GetInt(VESK_ACCOUNT_TYPE, fallbackType),
            SdkAccountId = sdkAccountId = Preferences.GetString(VESK_SDK_ACCOUNTID),
            DefaulPass = Preferences.GetString(VESK_USER_HASSETPASS, None),
            Addication = Preferences.GetInt(VESK_USER_ADDICTION),
            NameCard = Preferences.GetString(VESK_USER_NAME),
            IdCard = Preferences.GetString(VESK_USER_CARDID),
        };
        loginSdkType = Preferences.GetString(VESK_ACCOUNT_SDK_TYPE);
        (hasSetPass, hasRealName) = (user.DefaulPass != None, user.Addication != 0);
        // An account without a verified name keeps the name shown before.
        if (hasRealName)
            (userName, userCardId) = (user.NameCard, user.IdCard);
        return user;
    }
}
