/*
 * Keeps named flags in the device's preferences as 1 or 0; a missing one reads as unset.
 */
namespace Encore.Game.Common.Utilities;

// Red points that the device remembers, per player and server.
public static partial class Util
{
    public static bool GetIsRedPoint(string name) => Preferences.GetInt(RedPointKey(name), 0) == 1;

    public static void SetIsRedPoint(string name, bool isSet) => Preferences.SetInt(RedPointKey(name), isSet ? 1 : 0);

    public static void DeleteRedPoint(string name) => Preferences.Remove(RedPointKey(name));

    /// <summary>
    /// User 12, server 3 and "Mail" give "123Mail"; changing this format would orphan flags already
    /// saved.
    /// </summary>
    private static string RedPointKey(string name) =>
        $"{GlobalData.PlayerModel.PlayerVo.UserId}{AppConfig.Instance.serverId}{name}";
}
