/*
 * Spreads one reply of the version service over the game's shared state. Apply returns nothing:
 * its results stay in AppConfig, GlobalData and NetWorkManager, and two helpers take the rule
 * versions and the game server. Switches, asset server and game server may be absent from the
 * reply.
 */
using System.Globalization;
using Encore.Proto.Versioning;

namespace Encore.Game.Update.Startup;

/// <summary>Records what the version service announces: rule versions, switches, notices and servers.</summary>
internal static class VersionReply
{
    public static void Apply(GameServerRes reply)
    {
        var config = AppConfig.Instance;
        GlobalData.VersionData.ForceUpdateAddr = reply.MainVersion.Addr;
        RecordRuleVersions(reply.CacheVersion);
        config.SwitchControl = new SwitchControlData();
        // Without switches in the reply, an empty message initialises the new object, so no switch
        // of an earlier reply survives.
        config.SwitchControl.Init(reply.SwitchControl ?? new SwitchControlPB());
        SdkHelper.InitAccount();
        if (reply.ImgServerInfo is { } assets)
            config.assetsServer = $"{assets.Addr}:{assets.Port}/{assets.Folder}";
        GlobalData.NoticeData.InitData(reply.Notice);
        // Just the first server counts; a null or empty list does not match and leaves the
        // configured server untouched.
        if (reply.GameServerInfo is [var server, ..])
            ChooseGameServer(server);
    }

    private static void RecordRuleVersions(IList<CacheVersionPB> announced)
    {
        var versions = GlobalData.VersionData.VersionDic;
        // A rule whose key the dictionary lacks is skipped, not added, though the log below still
        // lists it.
        foreach (var rule in announced.Where(rule => versions.ContainsKey(rule.Context)))
            versions[rule.Context] = rule.Version.ToString(CultureInfo.InvariantCulture);
        var lines = announced.Select(rule => $"{rule.Context} {rule.Version}");
        Log.Info("<color='#007891'>缓存版本号：</color>\n" + string.Join('\n', lines));
    }

    private static void ChooseGameServer(GameServerInfoPB server)
    {
        var config = AppConfig.Instance;
        config.logicServer = $"http://{server.Addr}:{server.Port}/";
        NetWorkManager.Instance.SetServer(config.logicServer);
        (config.serverId, config.serverName) = (server.ServerId, server.Name);
    }
}
