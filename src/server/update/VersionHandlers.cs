using System.IO.Hashing;
using System.Net;
using System.Text.Json;
using Encore.Proto.Versioning;
using Encore.Server.Hosting;
using Google.Protobuf;

namespace Encore.Server.Update;

/// <summary>The version service, which tells a starting client where everything is.</summary>
internal static class VersionHandlers
{
    private const string ServerId = "local";
    private const string PackFolder = "packs";

    private enum NoticeKind
    {
        Maintenance = 0,
        HotFix = 4,
        Announcement = 5,
        ForceUpdate = 6,
    }

    [Handles("gameServerC/gameServer", Access.Anyone)]
    internal static GameServerRes Describe(Call call, GameServerReq request)
    {
        var (server, bulletin) = (call.Server, call.Server.Bulletin);
        return new GameServerRes
        {
            MainVersion = new MainVersionPB
            {
                MinVersion = bulletin.MinVersion,
                Addr = bulletin.UpdateAddress ?? server.DownloadAddress + "/",
            },
            HotVersion = HotFixShelf.Latest(server, request.Version),
            CacheVersion =
            {
                Route.All.Values.Where(route => route.IsRuleTable).Select(route => CacheVersion(call, route)),
            },
            GameServerInfo =
            {
                new GameServerInfoPB
                {
                    ServerId = ServerId,
                    Name = "Home Stage",
                    Addr = $"{IPAddress.Loopback}",
                    Port = server.Port,
                },
            },
            ImgServerInfo = new ImgServerInfoPB
            {
                Addr = $"http://{IPAddress.Loopback}",
                Port = server.Port,
                Folder = $"{LocalServer.DownloadRoot}/{PackFolder}",
            },
            Notice = { Notices(bulletin) },
            SwitchControl = Switches(bulletin),
        };
    }

    /// <summary>Clients keep a table for good under its version, so the version is a digest of its content.</summary>
    /// <remarks>
    /// A table that does not read the call depends on nothing but the build, and its version is kept: making every
    /// table anew at each start loaded all of their rules before anyone asked for one.
    /// </remarks>
    private static CacheVersionPB CacheVersion(Call call, Route table)
    {
        if (table.ReadsTheCall)
            return new CacheVersionPB { Context = table.Path, Version = Digest(call, table) };
        var kept = call.Data.Shared<BuildTableVersions>();
        if (kept.Build != Build)
            (kept.Build, kept.Versions) = (Build, []);
        if (!kept.Versions.TryGetValue(table.Path, out var version))
            kept.Versions[table.Path] = version = Digest(call, table);
        return new CacheVersionPB { Context = table.Path, Version = version };
    }

    // Nobody gains by forging a version, so the digest need not be a cryptographic one; those bring the system's
    // cryptography library into the game while it shows its title.
    private static int Digest(Call call, Route table) =>
        Math.Max(1, (int)(XxHash3.HashToUInt64(table.Invoke(call).ToByteArray()) >> 33));

    /// <summary>The server's code and the rules within it, and the messages' code, which together make a table.</summary>
    private static string Build =>
        $"{typeof(VersionHandlers).Module.ModuleVersionId} {typeof(GameServerRes).Module.ModuleVersionId}";

    private static IEnumerable<NoticePB> Notices(Bulletin bulletin)
    {
        (NoticeKind Kind, Bulletin.Notice? Text)[] notices =
        [
            (NoticeKind.Maintenance, bulletin.Maintenance),
            (NoticeKind.HotFix, bulletin.HotFixNotice),
            (NoticeKind.Announcement, bulletin.Announcement),
            (NoticeKind.ForceUpdate, bulletin.ForceUpdateNotice),
        ];
        return from notice in notices
            where notice.Text is not null
            select new NoticePB
            {
                Type = (int)notice.Kind,
                Use = 1,
                Title = notice.Text.Title,
                Content = notice.Text.Content,
            };
    }

    private static SwitchControlPB Switches(Bulletin bulletin) =>
        new()
        {
            Recharge = bulletin.Recharge ? 1 : 0,
            Code = bulletin.GiftCodes ? 1 : 0,
            Share = bulletin.Sharing ? 1 : 0,
            CustomerServices = bulletin.CustomerService ? 1 : 0,
            // The client compares these with the texts "true" and "false".
            Ext = JsonSerializer.Serialize(
                new Dictionary<string, string>
                {
                    ["AntiAddiction"] = bulletin.AntiAddiction ? "true" : "false",
                    ["NeedRealName"] = bulletin.NeedRealName ? "true" : "false",
                    ["FacebookLogin"] = bulletin.FacebookLogin ? "true" : "false",
                }
            ),
        };

    /// <summary>The versions of the tables that depend on nothing but the build, under the build that made them.</summary>
    public sealed class BuildTableVersions
    {
        public string Build { get; set; } = "";
        public Dictionary<string, int> Versions { get; set; } = [];
    }
}
