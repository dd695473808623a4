namespace Encore.Sdk.Service;

/// <summary>The customer-service client's data: settings, the player's and the device's details, and the bus.</summary>
public sealed class VeskCSCDataManager
{
    public const string VeskCscPath_Landscape = "ServiceSDK/Landscape";
    public const string VeskCscPath_Portrait = "ServiceSDK/Portrait";
    public const string SPRITE_ATLAS_PATH = "UISpriteAtlas/VeskServiceSprite_Service";

    /// <summary>UTC+8, until the device tells its own offset.</summary>
    private const long DefaultTimezone = 28_800_000;

    static VeskCSCDataManager() =>
        Loop.Resetting += () =>
        {
            Instance = new();
            isHaveNewReply = false;
        };

    private VeskCSCDataManager() { }

    public static VeskCSCDataManager Instance { get; private set; } = new();

    /// <summary>A staff reply is known to be unread; the root's red point shows it.</summary>
    public static bool isHaveNewReply { get; set; }

    public int gameType { get; set; } = -1;

    /// <summary>The service's time zone, in milliseconds east of UTC.</summary>
    public long timezone { get; set; } = DefaultTimezone;

    public string channel { get; set; } = "";

    public string userAccount { get; set; } = "";

    /// <summary>The token, signed by the account service, with which the requests prove that they come from the account.</summary>
    public string serviceToken { get; set; } = "";

    public bool hasLogin { get; set; }

    public string serverId { get; set; } = "";

    public string userCode { get; set; } = "";

    public string teamName { get; set; } = "";

    public string vipLevel { get; set; } = "";

    public string totalRecharge { get; set; } = "";

    public string teamLevel { get; set; } = "";

    public string teamOtherInfo { get; set; } = "";

    public long regisTime { get; set; }

    public string deviceType { get; set; } = "";

    public string os { get; set; } = "";

    public string appVersion { get; set; } = "appVersion";

    public string DeviceId { get; set; } = "";

    public int loadingType { get; set; }

    public bool isChina { get; set; } = true;

    public bool isBand { get; set; }

    public bool isLandscape { get; set; } = true;

    public string VeskCscPath { get; set; } = VeskCscPath_Landscape;

    public float screenScale { get; set; } = 1;

    /// <summary>The last ticket list that the records fetched, of whatever record type they keep.</summary>
    public object? _ticketListData { get; set; }

    public List<VeskSDKModuleBase> veskSDKModules { get; } = [];

    /// <summary>Delivers to the modules on the bus, the one added last first.</summary>
    public void SendMessage(VeskSDKMessage message)
    {
        // A receiver may leave the bus, or close others.
        for (var i = veskSDKModules.Count - 1; i >= 0; i--)
            if (i < veskSDKModules.Count)
                veskSDKModules[i].OnMessage(message);
    }

    public void MouleAddListener(VeskSDKModuleBase module) => veskSDKModules.Add(module);

    public void RemoveListener(VeskSDKModuleBase module) => veskSDKModules.Remove(module);

    /// <summary>The text without the characters outside the basic plane, and without U+FFFD.</summary>
    public static string SringDeleEmoji(string text) =>
        string.Concat(text.Where(unit => !char.IsSurrogate(unit) && unit != '\uFFFD'));
}
