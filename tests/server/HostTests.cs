/*
 * Checks the server's handling of requests as a whole: junk on the known paths, faults injected on
 * purpose, hot fix downloads and paths that try to leave the download folder. Junk and Absurd
 * build the bad bodies, from fixed bytes and from each route's own message type. The junk test
 * compares the stored documents before and after each refusal, so it depends on nothing else
 * changing the store meanwhile.
 */
using System.Net;
using System.Net.Sockets;
using Encore.Content.Packing;
using Encore.Proto.Versioning;
using Encore.Server;
using Encore.Server.Hosting;
using Google.Protobuf;
using Google.Protobuf.Reflection;
using IMessage = Google.Protobuf.IMessage;

namespace Encore.Tests.Server;

public sealed class HostTests() : ServerTest(veteran: true)
{
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    [Fact]
    public void Junk_sent_to_every_path_is_refused_with_a_text_and_changes_nothing()
    {
        var player = NewPlayer();
        // The first column of this built content file is the error code, so the content must have
        // been built before the test runs. Every GameError needs a line in it.
        var texts = File.ReadLines(Path.Combine(ContentBuild.ThisRepository, "artifacts/content/Config/errorCode.txt"));
        var explained = texts.Select(line => int.Parse(line.Split('\t')[0])).ToList();
        Assert.Empty(Enum.GetValues<GameError>().Cast<int>().Except(explained));

        // The logout takes no message, so that any body ends the session.
        foreach (var route in Route.All.Values.Where(route => route.Path != "loginC/logout"))
        foreach (var body in Junk(route))
        {
            // Taken anew for each body, because junk that happens to be accepted may change the
            // store. Only refusals are compared.
            var stored = Stored();
            var code = player.Code(route.Path, body);
            if (code == route.Success)
                continue;
            // The account service and the customer service explain their codes in the SDK's language files.
            var elsewhere = route.Path.StartsWith("account/") || route.Path.StartsWith("service/");
            Assert.True(elsewhere || explained.Contains(code), $"{route.Path} gave {code}");
            Assert.Equal(stored, Stored());
        }

        Assert.Equal((int)GameError.UnknownPath, player.Code("noC/suchPath", []));
        // The byte 0x08 announces a number in field 1 and then the body ends, so it cannot be
        // parsed.
        Assert.Equal((int)GameError.BadRequest, player.Code("userC/gemExchange", [0x08]));
        // No stored member may hold a negative number, which an absurd amount that was accepted
        // could have left behind.
        Assert.DoesNotMatch(@"""\w+"":-\d", Stored());
        Assert.Equal("Robin", player.Snapshot().User.UserName);
    }

    [Fact]
    public void Faults_spoil_only_the_requests_they_were_meant_for()
    {
        const string path = "userC/gemExchange";
        var player = NewPlayer();
        // The faults wait in a queue for this path, and each request takes the next one, so the
        // assertions below follow the order of this list.
        foreach (
            var fault in new[]
            {
                Fault.Refuse(),
                Fault.Drop,
                Fault.CutOff,
                Fault.Corrupt,
                Fault.Delay(TimeSpan.FromMilliseconds(5)),
            }
        )
            Server.Faults.Next(fault, path);

        // Asks other paths first, which must not use up any of the faults.
        player.Snapshot();
        player.Refused(GameError.Unavailable, path);
        Assert.Throws<HttpRequestException>(() => player.Post(path, []));
        Assert.Throws<HttpRequestException>(() => player.Post(path, []));
        Assert.Throws<InvalidProtocolBufferException>(() => player.Code(path, []));

        // The refused request is not carried out, while the dropped, the cut-off and the corrupted
        // ones are and lose only their answers. With the delayed one that makes four exchanges
        // from five requests.
        Assert.Equal(4, player.Send<GemExchangeRes>(path).UserBuyGemInfo.GoldNum);
        Assert.Equal(5, Server.Requests.Count(path));
    }

    [Fact]
    public async Task The_newest_hot_fix_is_announced_and_can_be_fetched_in_ranges()
    {
        // Sorted as text, v10 would come before v2, so these numbers show that versions are
        // compared as numbers.
        foreach (var number in new[] { 2, 10 })
        {
            var folder = Directory.CreateDirectory($"{Server.DownloadFolder}/hotfix/hotfix_1000000/v{number}");
            File.WriteAllText($"{folder.FullName}/HotfixConfig_v{number}.zip", "abc");
        }
        HotVersionPB? Announced(int version) =>
            Stranger()
                .Send<GameServerRes>("gameServerC/gameServer", new GameServerReq { Version = version })
                .HotVersion;

        var hotFix = Announced(1_000_000)!;
        var request = new HttpRequestMessage(HttpMethod.Get, $"{hotFix.Addr}hotfix_1000000/v10/HotfixConfig_v10.zip")
        {
            Headers = { Range = new(1, null) },
        };
        using var response = await Http.SendAsync(request);

        // The expected sum is the MD5 of the file's three bytes, abc. The range starts at offset 1
        // and so leaves out the first of them.
        Assert.Equal((10, "900150983CD24FB0D6963F7D28E17F72"), (hotFix.HotVersion, hotFix.Md5));
        Assert.Equal(
            (HttpStatusCode.PartialContent, "bc"),
            (response.StatusCode, await response.Content.ReadAsStringAsync())
        );
        // There is no folder for this version, so no hot fix is announced.
        Assert.Null(Announced(1_000_001));
    }

    [Theory]
    [InlineData("/downloads/../server.db")]
    [InlineData("/downloads/%2e%2e/server.db")]
    [InlineData("/downloads/..%2fserver.db")]
    [InlineData("/downloads//etc/passwd")]
    public void Downloads_cannot_leave_their_folder(string target)
    {
        // Over a bare socket, since an HTTP client would tidy the path before sending it.
        using var socket = new TcpClient("127.0.0.1", Server.Port);
        using var writer = new StreamWriter(socket.GetStream()) { AutoFlush = true };

        writer.Write($"GET {target} HTTP/1.1\r\nHost: localhost\r\n\r\n");

        Assert.Contains(" 404 ", new StreamReader(socket.GetStream()).ReadLine());
    }

    /// <summary>Random bytes, and well-formed requests whose numbers are absurd.</summary>
    private static IEnumerable<byte[]> Junk(Route route)
    {
        // The fixed seed gives the same bytes in every run, so a failure can be repeated.
        var random = new Random(7);
        int[] lengths = [0, 1, 9, 300];
        int[] numbers = [-1, 1, 1101, int.MaxValue, int.MinValue];
        // In protobuf's encoding 0x08, 0x10 and 0x0A start fields 1 and 2, and 0xFF continues a
        // number, so the noise gets further into the parser than evenly random bytes would.
        var noise = lengths.Select(length => random.GetItems<byte>([0x08, 0x10, 0x0A, 0x01, 0x7F, 0xFF], length));
        // Five values for the first field times five for the rest make 25 messages beside the four
        // bodies of noise. A route without a message type gets the noise alone.
        return route.RequestType is { } type
            ? noise.Concat(from first in numbers from rest in numbers select Absurd(type, first, rest))
            : noise;
    }

    private static byte[] Absurd(Type type, int first, int rest)
    {
        var request = (IMessage)Activator.CreateInstance(type)!;
        foreach (
            var (position, field) in Wire.Schema(request)
                .Fields.InDeclarationOrder()
                .Where(field => !field.IsRepeated)
                .Index()
        )
        {
            // The first field often picks the object, so a plausible 1101 there can meet an absurd
            // -1 in all the others and get past a lookup.
            var number = position == 0 ? first : rest;
            // Fields of other types keep their defaults, and repeated ones have been left out
            // above.
            if (field.FieldType is FieldType.SInt32 or FieldType.Enum)
                field.Accessor.SetValue(request, number);
            else if (field.FieldType is FieldType.String)
                field.Accessor.SetValue(request, $"'; DROP TABLE documents; --{number}");
        }
        return request.ToByteArray();
    }
}
