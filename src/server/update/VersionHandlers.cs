using System.Buffers.Binary;
using System.Net;
using System.Security.Cryptography;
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
    private static CacheVersionPB CacheVersion(Call call, Route table)
    {
        var digest = SHA256.HashData(table.Invoke(call).ToByteArray());
        return new CacheVersionPB
        {
            Context = table.Path,
            Version = Math.Max(1, BinaryPrimitives.ReadInt32BigEndian(digest) & int.MaxValue),
        };
    }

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
}
