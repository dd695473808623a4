namespace Encore.Game.Login.Data;

/// <summary>The announced version of every rule table that is cached on the device.</summary>
public sealed class VersionData
{
    private static readonly string[] CachedRules =
    [
        "gameConfigC/rules",
        "departmentC/departmentRules",
        "cardC/cards",
        "cardC/cardRule",
        "itemC/items",
        "careerC/levels",
        "npcC/npcs",
        "missionC/missionRules",
        "appointmentC/rules",
        "userC/UserRule",
        "cardMemoriesC/cardMemoriesRule",
        "drawC/drawProbs",
        "elementC/elements",
        "favorabilityC/favorabilityRule",
        "encourageActC/rules",
        "visitingC/rules",
        "activityC/activityRules",
        "rechargeC/rechargeRule",
        "mallC/mallRule",
        "littleGameC/gameJumpInfos",
        "musicGameC/rules",
        "takePhotoC/rules",
        "activityStencilC/activityRuleList",
    ];

    /// <summary>
    /// Command path to version; "0" until the version check has answered. The falling-items game's rules are listed
    /// but always asked for afresh, since their reply carries the day's plays; the server announces no version for them.
    /// </summary>
    private readonly Dictionary<string, string> _versionDic = CachedRules.ToDictionary(path => path, _ => "0");

    public Dictionary<string, string> VersionDic => _versionDic;
    public string ForceUpdateAddr { get; set; } = "";
}
