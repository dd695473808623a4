/*
 * Sends malformed, oversized or slow-to-decode input and checks the refusal, the stored state, and
 * the time or memory it costs. Malformed bodies go out raw through Caller.Code, since a message
 * class could not produce most of them; Diary and EmptyElements build bodies of a chosen element
 * count. The timing tests compare two durations from the same run, so their limits scale with the
 * speed of the machine. Membership of the Floods collection keeps these tests from running in
 * parallel with others of that collection.
 */
using System.Diagnostics;
using System.Net;
using Encore.Server;
using Encore.Server.Hosting;
using Encore.Server.Service;
using Google.Protobuf;
using net.dravenor.csc.bean.protocol;

namespace Encore.Tests.Server;

/// <summary>Requests made heavy or strange on purpose: they are refused, or cost their sender alone.</summary>
[Collection(nameof(Floods))]
public sealed class BodyDoorTests : ServiceTest
{
    /// <summary>
    /// The literal bodies are protobuf wire bytes. 0x0A opens field 1 with a length, and 0x0B and
    /// 0x0C start and end a group. In the packed list the length A1 9C 01 reads 33 + 28 × 128 +
    /// 16,384 = 20,001, exactly the bytes that follow, so that body is well formed and only too
    /// long. The list cut short announces five bytes and supplies one.
    /// </summary>
    public static TheoryData<string, string, byte[]> Unreasonable =>
        new()
        {
            {
                "a rating of no known type",
                "storeEvaluationC/comment",
                new CommentReq { Type = -1, Star = 5 }.ToByteArray()
            },
            { "a draw of no known kind", "drawC/draw", [0x10, 0x63] },
            { "a check of twenty thousand empty orders", "rechargeC/checkOrder", EmptyElements(20_000) },
            { "a price list of a million product ids", "storeC/prices", EmptyElements(1 << 19) },
            {
                "a packed list of twenty thousand friends",
                "friendC/getPowerAll",
                [0x0A, 0xA1, 0x9C, 0x01, .. new byte[20_001]]
            },
            { "a list cut short", "friendC/getPowerAll", [0x0A, 0x05, 0x00] },
            { "a group that ends before it starts", "friendC/getPowerAll", [0x0C] },
            {
                "groups nested past the decoder's depth",
                "friendC/getPowerAll",
                [.. Enumerable.Repeat<byte>(0x0B, 101), .. Enumerable.Repeat<byte>(0x0C, 101)]
            },
        };

    [Theory]
    [MemberData(nameof(Unreasonable))]
    public void A_request_with_a_value_that_none_of_its_kinds_holds_or_with_more_elements_than_a_player_sends_is_refused(
        string name,
        string path,
        byte[] body
    )
    {
        var player = NewPlayer();
        // Taken after the player exists, so that the comparison below covers the refused request
        // alone.
        var before = Stored();

        // The name stands on both sides only so that a failure says which case it was.
        Assert.Equal((name, (int)GameError.BadRequest), (name, player.Code(path, body)));
        Assert.Equal(before, Stored());
    }

    [Fact]
    public void The_fields_of_nested_messages_count_among_the_elements()
    {
        // Reads the bodies through the route directly, without a request. Each element sets five
        // fields, so the pages hold 7,500 and 10,000 inner fields, and the limit has to fall
        // between these two sizes.
        var route = Route.All["diaryC/saveDiary"];

        Assert.Equal(1_500, ((SaveDiaryReq)route.Read(Diary(1_500))!).DiaryElements.Count);
        Assert.Equal((int)GameError.BadRequest, Assert.Throws<Refusal>(() => route.Read(Diary(2_000))).Code);
    }

    [Fact]
    public void A_picture_that_is_all_fill_after_its_start_is_refused_as_soon_as_it_is_read_and_spends_its_token()
    {
        // 0xFF 0xD8 starts a JPEG, and the format lets any run of 0xFF stand before a marker, so a
        // reader in search of the next marker has the whole body to walk through.
        var fill = new byte[ServicePicture.MaxBytes];
        Array.Fill(fill, (byte)0xFF);
        fill[1] = 0xD8;
        // Pads a real PNG to the same length, so that the two uploads differ in content and not in
        // size.
        var honest = new byte[ServicePicture.MaxBytes];
        Png().CopyTo(honest, 0);
        // Each call asks for a new upload address; the refusal must spend the first without
        // touching the second.
        string Address() => Send<OssRes>("/OssC/getUrl", new OssReq { Account = Robin, Game = Game }).Url;
        var (refused, taken) = (Address(), Address());

        var watch = Stopwatch.StartNew();
        var answer = Put(refused, fill);
        var refusal = watch.Elapsed;
        watch.Restart();
        Assert.Equal(HttpStatusCode.OK, Put(taken, honest));
        var upload = watch.Elapsed;

        var figures =
            $"refused in {refusal.TotalMilliseconds:F0} ms, an upload as large taken in {upload.TotalMilliseconds:F0} ms";
        TestContext.Current.TestOutputHelper?.WriteLine(figures);
        Assert.Equal(HttpStatusCode.UnsupportedMediaType, answer);
        // The fixed 200 ms keeps a very fast upload from making the limit too tight: an upload of
        // 50 ms allows a refusal of 350 ms.
        Assert.True(refusal <= 3 * upload + TimeSpan.FromMilliseconds(200), figures);
        // A good picture is now refused at the first address, which shows that the failed upload
        // used it up.
        Assert.Equal(HttpStatusCode.Forbidden, Put(refused, Png()));
    }

    [Fact]
    public async Task Others_read_as_quickly_beside_bodies_of_a_megabyte_that_take_long_to_decode()
    {
        var player = NewPlayer();
        var sender = Stranger(Loopback.Address(1)).AsGuest().Play("Sam");
        // A megabyte of empty fields, each of which decodes to an element of a list.
        var body = EmptyElements(1 << 19);
        // Measured before the senders start, as the baseline for the reads made beside them.
        var alone = Reads(player, 100);

        using var stop = new CancellationTokenSource();
        var senders = Enumerable
            .Range(0, 8)
            .Select(index =>
                Task.Run(() =>
                {
                    var sent = 0;
                    while (!stop.IsCancellationRequested)
                    {
                        sender.Code(index % 2 != 9 ? "rechargeC/checkOrder" : "storeC/prices", body);
                        sent++;
                    }
                    return sent;
                })
            )
            .ToList();
        // Gives the senders time to have bodies under way before the second measurement begins.
        await Task.Delay(300);
        var beside = Reads(player, 100);
        await stop.CancelAsync();
        // Each sender finishes the request it is in before it sees the stop. Awaiting them all
        // also brings any failure of theirs into the test.
        var sent = (await Task.WhenAll(senders)).Sum();

        var figures = $"alone p95 {P95(alone):F1} ms; beside {sent} bodies p95 {P95(beside):F1} ms";
        TestContext.Current.TestOutputHelper?.WriteLine(figures);
        // With 2 ms alone the limit is 40 ms; the added 20 ms absorbs jitter when the baseline is
        // tiny.
        Assert.True(P95(beside) <= 10 * P95(alone) + 20, figures);
    }

    [Fact]
    public async Task The_request_log_holds_a_few_megabytes_after_thousands_of_requests_as_long_as_a_head_may_be()
    {
        const int Requests = 5000;
        var path = "/" + new string('a', 8000);
        // The cut at 30,000 characters may fall inside a range, which is why the header is added
        // without validation below.
        var range = "bytes=" + string.Join(",", Enumerable.Range(0, 4000).Select(index => $"{index}-{index}"))[..30000];
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = 16 });

        await Parallel.ForAsync(
            0,
            Requests,
            new ParallelOptions { MaxDegreeOfParallelism = 16 },
            async (index, cancel) =>
            {
                using var request = new HttpRequestMessage(HttpMethod.Get, Server.DownloadAddress + path + index);
                request.Headers.TryAddWithoutValidation("Range", range);
                using var _ = await http.SendAsync(request, cancel);
            }
        );

        // Kept whole, 5,000 requests of about 38,000 characters would take some 380 MB at two
        // bytes each. The 4 MiB limit leaves roughly 400 characters a request, and since the count
        // must still be 5,000, entries have to be shortened, not dropped.
        var held = Server.Requests.Paths.Sum(kept => kept.Length) + Server.Requests.Ranges.Sum(kept => kept.Length);
        Assert.Equal(Requests, Server.Requests.Paths.Count);
        Assert.InRange(held * sizeof(char), 1, 4 << 20);
        Assert.StartsWith("downloads/aaaa", Server.Requests.Paths[^1]);
        Assert.StartsWith("bytes=0-0,1-1", Server.Requests.Ranges[^1]);
    }

    /// <summary>A diary page of the given number of elements, each with its id, place and scale.</summary>
    private static byte[] Diary(int count) =>
        new SaveDiaryReq
        {
            DiaryElements =
            {
                Enumerable.Repeat(
                    new DiaryElementPB
                    {
                        ElementId = 1,
                        XPos = 1,
                        YPos = 1,
                        ScaleX = 1,
                        ScaleY = 1,
                    },
                    count
                ),
            },
        }.ToByteArray();

    /// <summary>A list of the given number of empty elements, two bytes each.</summary>
    private static byte[] EmptyElements(int count) =>
        Enumerable.Range(0, count).SelectMany(_ => new byte[] { 0x0A, 0x00 }).ToArray();

    /// <summary>
    /// Sends the reads one after another, so each figure is the latency of a single request in
    /// milliseconds.
    /// </summary>
    private static List<double> Reads(Caller player, int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ =>
                {
                    var watch = Stopwatch.StartNew();
                    player.Send<MyItemRes>("itemC/myItem");
                    return watch.Elapsed.TotalMilliseconds;
                }),
        ];

    /// <summary>
    /// For 100 values this takes index 95 of the sorted list, so four lie above it. An empty list
    /// throws.
    /// </summary>
    private static double P95(List<double> latencies) => latencies.Order().ElementAt((int)(0.95 * latencies.Count));
}
