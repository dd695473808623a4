/*
 * Tests the customer service over real HTTP, with an abstract base class that plays the client and
 * a class of tests for answers, labels, pictures, tickets and suggestions. Requests go through
 * Post, which issues a token for the current Speaker; Send expects result code 0 and Refused a
 * given error, while As changes the speaker for one piece of work. Pictures take two steps: a
 * request for an upload address, then a Put to it, whose result a ticket or suggestion attaches.
 * Old pictures are swept when a later upload address is granted, so tests advance the server's
 * clock and then ask for one.
 */
using System.Net;
using System.Text.Json;
using Encore.Content.Packing;
using Encore.Server.Account;
using Encore.Server.Service;
using Google.Protobuf;
using net.dravenor.csc.bean.protocol;
using SkiaSharp;
using IMessage = Google.Protobuf.IMessage;
using RetMsg = net.dravenor.csc.bean.protocol.RetMsg;

namespace Encore.Tests.Server;

/// <summary>A test of the customer service, which talks to it as its client does.</summary>
public abstract class ServiceTest(bool veteran = false) : ServerTest(veteran)
{
    protected const int Game = 3;
    protected const string Robin = "acc-robin";

    /// <summary>
    /// Shared by the tests of these classes. The proxy is off so that requests to loopback go
    /// straight to the test server, whatever the machine's settings are.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>The account that the requests prove they come from, with a token of the account service; null for none.</summary>
    protected string? Speaker { get; set; } = Robin;

    /// <summary>The login token of an account that the account service knows, for which its service tokens are given.</summary>
    protected virtual string? LoginOf(string account) => null;

    /// <summary>Sends requests for another account for a while.</summary>
    protected T As<T>(string? account, Func<T> work)
    {
        // The old speaker comes back even when an assertion in the work throws, and calls can be
        // nested. The work must finish before it returns: a task still running would send its
        // later requests as the restored speaker.
        var speaker = Speaker;
        Speaker = account;
        try
        {
            return work();
        }
        finally
        {
            Speaker = speaker;
        }
    }

    protected T Send<T>(string path, IMessage request)
        where T : IMessage, new()
    {
        var reply = Wire.Parse<T>(Post(path, request));
        // The service reports its errors in the body, so the code is read from there. The path
        // stands on both sides of the comparison only to show up in the failure message.
        Assert.Equal((path, 0), (path, Wire.ResultCode(reply)));
        return reply;
    }

    protected void Refused(ServiceError error, string path, IMessage request) => Refused<RetMsg>(error, path, request);

    /// <summary>
    /// T has to be the message type that the path answers with, because the result code is read
    /// from the parsed reply. An address for an upload needs OssRes here, for instance.
    /// </summary>
    protected void Refused<T>(ServiceError error, string path, IMessage request)
        where T : IMessage, new() =>
        Assert.Equal((path, (int)error), (path, Wire.ResultCode(Wire.Parse<T>(Post(path, request)))));

    /// <summary>Posts from 127.0.0.1, or from the other address of loopback given.</summary>
    protected byte[] Post(string path, IMessage request, string? token = null, string? from = null)
    {
        using var message = new HttpRequestMessage(HttpMethod.Post, Server.ServiceAddress + path)
        {
            Content = new ByteArrayContent(request.ToByteArray()),
        };
        // A null token means one for the Speaker, issued at the server's clock time, so it is
        // fresh even after a test has advanced the clock by days. An empty string, or no Speaker,
        // sends the request without an Authorization header.
        token ??= Speaker is null
            ? null
            : ServiceTokens.Issue(Server.Options, Speaker, Server.Clock.Now, LoginOf(Speaker));
        if (!string.IsNullOrEmpty(token))
            message.Headers.Authorization = new("Bearer", token);
        // A refusal by the service still arrives with a successful HTTP status. Any other status
        // throws here, before a result code is looked at.
        using var response = (from is null ? Http : Loopback.From(from)).Send(message).EnsureSuccessStatusCode();
        return response.Content.ReadAsByteArrayAsync().Result;
    }

    protected static HttpStatusCode Put(string url, byte[] body, bool chunked = false)
    {
        // Sends no Authorization header: the right to upload lies in the address itself. The
        // content type is image/png whatever the body holds, so tests can see that the server goes
        // by the bytes.
        using var content = new ByteArrayContent(body);
        content.Headers.ContentType = new("image/png");
        // Each upload on a connection of its own: one that the server closed after refusing a body must not be
        // taken again for the next.
        using var request = new HttpRequestMessage(HttpMethod.Put, url) { Content = content };
        request.Headers.ConnectionClose = true;
        // Chunked sending leaves out Content-Length, so the server can't refuse the body by its
        // announced size.
        request.Headers.TransferEncodingChunked = chunked;
        try
        {
            // Result wraps a failed connection in an AggregateException, which is why the catch
            // looks inside it. Such a cut is returned as 413, so a test that expects a different
            // refusal for a large body must allow for both.
            using var response = Http.SendAsync(request).Result;
            return response.StatusCode;
        }
        catch (AggregateException cut) when (cut.InnerException is HttpRequestException)
        {
            // A server may stop reading a body that is too large and close the connection.
            return HttpStatusCode.RequestEntityTooLarge;
        }
    }

    protected static HttpResponseMessage Get(string url) => Http.GetAsync(url).Result;

    protected static byte[] Bytes(HttpResponseMessage response) => response.Content.ReadAsByteArrayAsync().Result;

    /// <summary>
    /// Gives the same bytes for the same size, which the tests rely on when they compare a served
    /// picture with a new call of this method.
    /// </summary>
    protected static byte[] Png(int width = 64, int height = 48) => Encoded(width, height, SKEncodedImageFormat.Png);

    protected static byte[] Jpeg(int width, int height) => Encoded(width, height, SKEncodedImageFormat.Jpeg);

    /// <summary>An icon file that holds the picture.</summary>
    protected static byte[] Ico(byte[] png) =>
        [0, 0, 1, 0, 1, 0, 1, 1, 0, 0, 1, 0, 32, 0, .. BitConverter.GetBytes(png.Length), 22, 0, 0, 0, .. png];

    /// <summary>The JPEG with so many empty APP1 segments after its start.</summary>
    protected static byte[] EmptyHeaders(byte[] jpeg, int count) =>
        [
            .. jpeg[..2],
            .. Enumerable.Repeat<byte[]>([0xFF, 0xE1, 0x00, 0x02], count).SelectMany(bytes => bytes),
            .. jpeg[2..],
        ];

    /// <summary>The JPEG with one APP1 segment as large as one can be, as a camera's facts may fill it.</summary>
    protected static byte[] CameraFacts(byte[] jpeg) =>
        [.. jpeg[..2], 0xFF, 0xE1, 0xFF, 0xFF, .. "Exif\0\0"u8, .. new byte[0xFFFF - 8], .. jpeg[2..]];

    /// <summary>
    /// One flat colour compresses well, so even the picture of 4096 by 3000 pixels stays small
    /// enough to be accepted.
    /// </summary>
    private static byte[] Encoded(int width, int height, SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Teal);
        using var data = bitmap.Encode(format, 90);
        return data.ToArray();
    }

    /// <summary>An uploaded picture of the account, as a form attaches it.</summary>
    protected AttachmentReq Uploaded(string account = Robin, byte[]? picture = null)
    {
        // The file name sent here is not that of a stored picture, so the service gives a new
        // slot. The name of a stored one would empty that picture's slot instead.
        var oss = As(account, () => Send<OssRes>(
                "/OssC/getUrl",
                new OssReq
                {
                    Account = account,
                    Game = Game,
                    FileName = "20261229",
                }
            ));
        Assert.Equal(HttpStatusCode.OK, Put(oss.Url, picture ?? Png()));
        // Cuts off the query with the upload token. What remains is the address for reading the
        // picture, and it must belong to the same picture as the name, or attaching it is refused.
        var address = oss.Url.Split('?')[0];
        return new AttachmentReq
        {
            Name = oss.ObjectName,
            Desc = oss.ObjectName,
            Url = address,
        };
    }

    /// <summary>
    /// Builds a ticket that passes the checks, for tests to break in one place. Kind 0 carries an
    /// account, its text and a chosen error but no time; other kinds carry a time one hour
    /// (3,600,000 ms) before the server's clock. The account is Robin's, so it has to be sent while
    /// Robin is the Speaker.
    /// </summary>
    protected TicketCreateReq Ticket(
        int kind = 5,
        string question = "The concert screen stays black after the third song."
    ) =>
        new()
        {
            Title = "Something else",
            TitleType = kind,
            Question = question,
            UserAccount = Robin,
            GameType = Game,
            ServerId = "1",
            HappenTime = kind == 0 ? 0 : Server.Clock.Now - 3_600_000,
            AccountId = kind == 0 ? 1 : 0,
            AccountInfo = kind == 0 ? "robin01" : "",
            ErrorInfo = kind == 0 ? "Wrong password" : "",
        };

    /// <summary>
    /// Switches the speaker to the account it asks about, so a caller need not use As. The list
    /// comes newest first.
    /// </summary>
    protected TicketCreateRes[] Tickets(string account = Robin) =>
        As(account, () =>
            Send<TicketListRes>("/ticketC/show", new TicketReq { GameType = Game, UserAccount = account })
                .TicketList.ToArray()
        );
}

/// <summary>The customer service: answers, labels, pictures, tickets and suggestions.</summary>
public sealed class ServiceTests : ServiceTest
{
    [Fact]
    public void The_most_asked_answers_put_the_login_ones_first_before_a_login()
    {
        var before = Send<AccKnowledgeRes>(
            "/knowledgeC/searchHot",
            new SimpleKnowledge { GameType = Game, IsLogin = 1 }
        );
        var after = Send<AccKnowledgeRes>(
            "/knowledgeC/searchHot",
            new SimpleKnowledge { GameType = Game, IsLogin = 2 }
        );

        Assert.Equal(8, before.SimpleKnowLedge.Count);
        // Compared with the list after a login, 5 and 30 move ahead of 6, 7 and 4, and 21 drops
        // out. Entry 30 is not among the eight of the other list, so the reordering has to happen
        // before the list is cut to eight.
        Assert.Equal([2, 3, 1, 5, 30, 6, 7, 4], before.SimpleKnowLedge.Select(entry => entry.Id));
        Assert.Equal([2, 3, 1, 6, 7, 4, 5, 21], after.SimpleKnowLedge.Select(entry => entry.Id));
        Assert.InRange(Article.All.Count, 28, 34);
        Assert.All(Article.All, article => Assert.InRange(article.LabelId, 11, 16));
        // Votes and the links in staff answers find an article by its id, so no two may share one.
        Assert.Equal(Article.All.Count, Article.All.Select(article => article.Id).Distinct().Count());
    }

    [Theory]
    [InlineData("REPAIR", 30)]
    [InlineData("black screen", 30)]
    [InlineData("45,000", 20)]
    [InlineData("  ", -1)]
    public void A_keyword_searches_questions_answers_and_key_words(string keyword, long expected)
    {
        // Upper case still finds the entry, as REPAIR does with 30. A keyword of spaces finds
        // nothing rather than everything, and the row marks that with -1.
        var found = Send<AccKnowledgeRes>(
            "/knowledgeC/searchByKeyWord",
            new SimpleKnowledge { GameType = Game, KeyWord = keyword }
        );

        if (expected < 0)
            Assert.Empty(found.SimpleKnowLedge);
        else
            Assert.Contains(expected, found.SimpleKnowLedge.Select(entry => entry.Id));
    }

    [Fact]
    public void Each_account_has_one_vote_on_an_answer_which_it_can_move_or_withdraw()
    {
        Grade Vote(string account, int grade, long article = 6) =>
            new()
            {
                KnowledgeId = article,
                Grade_ = grade,
                UserAccount = account,
            };
        // Account a votes 1; b votes 1 and moves to 2; c votes 1 and withdraws with 0. That leaves
        // one good and one bad vote, where counting each request would give three good ones.
        foreach (var (account, grade) in new[] { ("a", 1), ("b", 1), ("b", 2), ("c", 1), ("c", 0) })
            As(account, () => Send<RetMsg>("/knowledgeC/grade", Vote(account, grade)));

        // The request names account b whoever speaks. UserState is therefore 2 when b asks, but 0
        // when a does: another account's vote is not shown, and neither is a's own.
        SimpleKnowledge Seen(string? speaker) =>
            As(speaker, () => Send<AccKnowledgeRes>(
                    "/knowledgeC/searchNormal",
                    new SimpleKnowledge
                    {
                        GameType = Game,
                        LabelId = 12,
                        UserAccount = "b",
                    }
                ))
                .SimpleKnowLedge.Single(entry => entry.Id == 6);
        Assert.Equal((1, 1, 2), (Seen("b").Good, Seen("b").Bad, Seen("b").UserState));
        Assert.Equal(0, Seen("a").UserState);
        As("a", () =>
        {
            Refused(ServiceError.UnknownGrade, "/knowledgeC/grade", Vote("a", 3));
            Refused(ServiceError.UnknownArticle, "/knowledgeC/grade", Vote("a", 1, article: 99));
            Refused(ServiceError.NoAccount, "/knowledgeC/grade", new Grade { KnowledgeId = 6, Grade_ = 1 });
            Refused(ServiceError.OtherAccount, "/knowledgeC/grade", Vote("b", 0));
            // As needs work that returns a value; this one is not used.
            return true;
        });
    }

    [Fact]
    public void The_labels_are_six_topics_with_pictures_and_the_four_kinds_of_ticket_with_tips()
    {
        var topics = Send<LabelListRes>("/labelC/normal", new LabelReq { GameType = Game }).Labels;
        var kinds = Send<LabelListRes>("/labelC/questionType", new LabelReq { GameType = Game }).Labels;

        Assert.Equal(6, topics.Count);
        Assert.All(topics, topic => Assert.StartsWith(Server.ServiceAddress + "/labels/", topic.ImgUrl));
        // These numbers are the values that a ticket sends as its TitleType; 6, for one, is
        // refused as an unknown kind.
        Assert.Equal([0, 1, 4, 5], kinds.Select(kind => kind.QuestionType));
        Assert.All(kinds, kind => Assert.NotEmpty(kind.Remark));
        Assert.All(Article.All, article => Assert.Contains(article.LabelId, topics.Select(topic => topic.Id)));
        using var picture = Get(topics[0].ImgUrl);
        Assert.Equal(HttpStatusCode.OK, picture.StatusCode);
        // A JPEG file starts with these three bytes.
        Assert.Equal([0xFF, 0xD8, 0xFF], Bytes(picture)[..3]);
        // The slashes are escaped because the client would resolve a plain ../ itself, and the
        // server would never see a path that leads out of the folder.
        Assert.Equal(HttpStatusCode.NotFound, Get(Server.ServiceAddress + "/labels/..%2F..%2Fserver.db").StatusCode);
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("CN")]
    public void Every_refusal_has_a_text_in_both_languages(string language)
    {
        var file = Path.Combine(
            ContentBuild.ThisRepository,
            "content/service/resources/Language/VeskSDKLanguage/Localization",
            language,
            "Service.json"
        );
        var texts = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!;

        // Codes 1 to 4 are not taken from the enum and are added by hand. A new ServiceError makes
        // this test fail until both language files have a text for it.
        int[] codes = [1, 2, 3, 4, .. Enum.GetValues<ServiceError>().Cast<int>()];
        // A missing key gives null and fails like an empty text, with the code as the message.
        Assert.All(codes, code =>
            Assert.False(string.IsNullOrWhiteSpace(texts.GetValueOrDefault($"VESK_CSC_SERVICE_{code}")), $"{code}")
        );
    }

    [Fact]
    public void An_upload_needs_its_own_fresh_token_and_a_picture_of_bounded_size()
    {
        string Address() => Send<OssRes>("/OssC/getUrl", new OssReq { Account = Robin, Game = Game }).Url;
        var stale = Address();
        // One address stays unused and the other is used once. Eleven minutes then outlast the
        // tokens of both, while the addresses made in the cases below are new.
        var used = Address();
        Assert.Equal(HttpStatusCode.OK, Put(used, Png()));
        Server.Clock.Advance(TimeSpan.FromMinutes(11));

        // Rows sit on both sides of a limit where they can: 4096 pixels pass, 4097 don't. An empty
        // segment takes 4 bytes, so HeaderBytes / 4 of them fill the header limit, and the 2 start
        // bytes go past it. The camera segment is the largest possible: 2 length bytes, 6 for the
        // Exif mark and 65,527 zeros make 65,535, and it must still be accepted.
        var cases = new (string Url, byte[] Body, HttpStatusCode Expected)[]
        {
            (stale, Png(), HttpStatusCode.Forbidden),
            (used, Png(), HttpStatusCode.Forbidden),
            (Address().Split('?')[0], Png(), HttpStatusCode.Forbidden),
            (Address() + "0", Png(), HttpStatusCode.Forbidden),
            (Address().Replace("/storage/", "/storage/..%2F"), Png(), HttpStatusCode.Forbidden),
            (Address(), "GIF89a not a picture we take"u8.ToArray(), HttpStatusCode.UnsupportedMediaType),
            // A container of pictures goes nowhere near the codec, nor does a JPEG whose headers run on and on.
            (Address(), Ico(Png()), HttpStatusCode.UnsupportedMediaType),
            (Address(), EmptyHeaders(Jpeg(8, 8), ServicePicture.HeaderBytes / 4), HttpStatusCode.UnsupportedMediaType),
            (Address(), CameraFacts(Jpeg(640, 480)), HttpStatusCode.OK),
            (Address(), [.. Png(), .. new byte[ServicePicture.MaxBytes]], HttpStatusCode.RequestEntityTooLarge),
            (Address(), Png(4097, 10), HttpStatusCode.UnprocessableEntity),
            (Address(), Jpeg(10, 4097), HttpStatusCode.UnprocessableEntity),
            (Address(), Jpeg(4096, 3000), HttpStatusCode.OK),
        };
        // The uploads run one after another as the second sequence is read. The address is part of
        // each pair so that a failure shows which case went wrong.
        Assert.Equal(cases.Select(c => (c.Url, c.Expected)), cases.Select(c => (c.Url, Put(c.Url, c.Body))));
        // A body that does not say its length is counted as it comes, and cut off past the largest picture.
        Assert.Equal(
            HttpStatusCode.RequestEntityTooLarge,
            Put(Address(), [.. Png(), .. new byte[ServicePicture.MaxBytes]], chunked: true)
        );

        // The resize instruction in the query changes nothing: the bytes come back as they were
        // uploaded. Reading works although the token in the address has expired.
        using var served = Get(used.Replace("token=", "x-oss-process=image/resize,m_lfit,h_270,w_230&token="));
        Assert.Equal(HttpStatusCode.OK, served.StatusCode);
        Assert.Equal("image/png", served.Content.Headers.ContentType?.MediaType);
        Assert.Equal(Png(), Bytes(served));
        // A slot that never got its upload has nothing to serve.
        Assert.Equal(HttpStatusCode.NotFound, Get(stale.Split('?')[0]).StatusCode);
    }

    [Fact]
    public void A_slot_takes_one_upload_at_a_time_so_that_its_token_holds_one_part_file()
    {
        var url = new Uri(Send<OssRes>("/OssC/getUrl", new OssReq { Account = Robin, Game = Game }).Url);
        using var stalled = new System.Net.Sockets.Socket(
            System.Net.Sockets.AddressFamily.InterNetwork,
            System.Net.Sockets.SocketType.Stream,
            System.Net.Sockets.ProtocolType.Tcp
        );
        stalled.Connect(IPAddress.Loopback, Server.Port);
        // The header announces MaxBytes but only a small picture follows, so the server keeps
        // waiting for the rest with the slot taken. A raw socket is used because it can stop in
        // the middle of a body.
        stalled.Send(
            System.Text.Encoding.ASCII.GetBytes(
                $"PUT {url.PathAndQuery} HTTP/1.1\r\nHost: localhost\r\nContent-Length: {ServicePicture.MaxBytes}\r\n\r\n"
            )
        );
        stalled.Send(Png());
        // The server writes the part file in its own time, hence the wait. The folder may not
        // exist before the first upload, and listing a missing folder would throw.
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                    Directory.Exists(ServicePicture.Folder(Server))
                    && Directory.GetFiles(ServicePicture.Folder(Server)).Length == 1,
                TimeSpan.FromSeconds(2)
            )
        );

        Assert.Equal(HttpStatusCode.Conflict, Put(url.ToString(), Png()));
        Assert.Single(Directory.GetFiles(ServicePicture.Folder(Server)));
        stalled.Close();
        // The server notices the closed connection a little later, so the upload is tried again
        // until it passes. It can pass because the broken attempt did not use up the token.
        Assert.True(SpinWait.SpinUntil(() => Put(url.ToString(), Png()) == HttpStatusCode.OK, TimeSpan.FromSeconds(2)));
    }

    [Fact]
    public void Uploads_without_their_token_are_refused_before_their_bodies_take_any_memory()
    {
        var asked = Send<OssRes>("/OssC/getUrl", new OssReq { Account = Robin, Game = Game });
        var name = asked.ObjectName;
        // Exactly the largest size allowed: a valid picture at the front and zeros behind it. The
        // same body is accepted further down with the right token.
        var body = new byte[ServicePicture.MaxBytes];
        Png().CopyTo(body, 0);
        // A wrong token for a real slot, no token at all, and a slot that does not exist.
        string[] forged =
        [
            $"{Server.ServiceAddress}/storage/{name}?token=0123456789abcdef0123456789abcdef",
            $"{Server.ServiceAddress}/storage/{name}",
            $"{Server.ServiceAddress}/storage/{new string('a', 32)}?token=x",
        ];
        var memory = Server.InMemory<UploadMemory>();

        // As many at once as the test's threads can send without starving the others.
        var answers = Enumerable
            .Range(0, 64)
            .AsParallel()
            .WithDegreeOfParallelism(64)
            .Select(index => Put(forged[index % forged.Length], body))
            .ToList();

        // A refused body may also be cut off unread.
        Assert.All(answers, answer =>
            Assert.True(answer is HttpStatusCode.Forbidden or HttpStatusCode.RequestEntityTooLarge)
        );
        // Whether a refusal is read before the cut depends on timing; a small body always reads it.
        Assert.All(forged, url => Assert.Equal(HttpStatusCode.Forbidden, Put(url, Png())));
        // Must be read before the granted upload below, which raises the peak. Zero means that no
        // refused upload took a buffer.
        Assert.Equal(0, memory.Peak);
        Assert.Equal(HttpStatusCode.NotFound, Get(asked.Url.Split('?')[0]).StatusCode);

        // An upload that was asked for streams to disk, holding one small buffer however large it is.
        Assert.Equal(HttpStatusCode.OK, Put(asked.Url, body));
        // The limit is 128 << 10 = 131,072 bytes. The lower bound of 1 shows that uploads are
        // counted at all, without which the zero above would prove nothing.
        Assert.InRange(memory.Peak, 1, 128 << 10);
        Assert.Equal(0, memory.Held);
        Assert.Equal(body, Bytes(Get(asked.Url.Split('?')[0])));
        // The refused uploads left no part files behind.
        Assert.Single(Directory.GetFiles(ServicePicture.Folder(Server)));
    }

    [Fact]
    public void Pictures_are_read_from_disk_through_a_small_buffer_each_and_as_their_own_type()
    {
        var body = new byte[ServicePicture.MaxBytes];
        Png().CopyTo(body, 0);
        var picture = Uploaded(picture: body);
        var memory = Server.InMemory<ReadMemory>();

        // With 24 readers at once the peak may reach 24 * 131,072 = 3,145,728 bytes, one buffer
        // for each, however large the pictures are.
        const int Readers = 24;
        var read = Enumerable
            .Range(0, Readers)
            .AsParallel()
            .WithDegreeOfParallelism(Readers)
            .Select(_ =>
            {
                using var response = Get(picture.Url);
                return (
                    response.StatusCode,
                    Sniffing: string.Join(",", response.Headers.GetValues("X-Content-Type-Options")),
                    Same: Bytes(response).AsSpan().SequenceEqual(body)
                );
            })
            .ToList();

        Assert.All(read, answer => Assert.Equal((HttpStatusCode.OK, "nosniff", true), answer));
        Assert.InRange(memory.Peak, 1, Readers * (128 << 10));
        // Each reader has to give its buffer back once its picture is sent.
        Assert.Equal(0, memory.Held);
    }

    [Fact]
    public void A_picture_file_goes_only_with_its_row_and_unfinished_uploads_go_at_start()
    {
        var forgotten = Uploaded();
        var file = ServicePicture.FileOf(Server, forgotten.Name);
        // An unattached picture is kept for a day, so 25 hours make it due. Nothing happens to it
        // until a request sweeps.
        Server.Clock.Advance(TimeSpan.FromHours(25));

        // The refused request sweeps nothing: its picture is still there, whole, for the next one to sweep.
        As(null, () =>
        {
            Refused<OssRes>(
                ServiceError.PicturesNeedLogin,
                "/OssC/getUrl",
                new OssReq { Account = "a-device", Game = Game }
            );
            return true;
        });
        Assert.Equal((HttpStatusCode.OK, true), (Get(forgotten.Url).StatusCode, File.Exists(file)));
        Send<OssRes>("/OssC/getUrl", new OssReq { Account = Robin, Game = Game });
        Assert.Equal((HttpStatusCode.NotFound, false), (Get(forgotten.Url).StatusCode, File.Exists(file)));

        // An upload cut off by a stop leaves its part behind, which the next start removes.
        var kept = Uploaded();
        // The name has the shape of an unfinished upload: the picture's name, a further part and
        // the ending .part. The finished file beside it must survive the restart.
        var part = ServicePicture.FileOf(Server, $"{kept.Name}.0123456789abcdef.part");
        File.WriteAllBytes(part, Png());
        RestartServer();
        Assert.Equal([ServicePicture.FileOf(Server, kept.Name)], Directory.GetFiles(ServicePicture.Folder(Server)));
    }

    [Fact]
    public void A_picture_goes_when_its_slot_is_emptied_or_after_a_day_unless_something_holds_it()
    {
        var emptied = Uploaded();
        var held = Uploaded();
        var forgotten = Uploaded();
        var unfilled = Send<OssRes>("/OssC/getUrl", new OssReq { Account = Robin, Game = Game });
        Send<RetMsg>("/ticketC/create", new TicketCreateReq(Ticket()) { Attachments = { held } });
        // A slot whose upload did not come while its token lasted takes none, but stays counted for its day.
        Server.Clock.Advance(ServicePicture.TokenLife + TimeSpan.FromMinutes(1));
        // Only there for the sweep that comes with a granted address. The unfilled slot has lost
        // its token by now but not its day, so its row must still be stored.
        Uploaded();
        Assert.Equal(HttpStatusCode.Forbidden, Put(unfilled.Url, Png()));
        Assert.Contains(unfilled.ObjectName, Stored());

        // Sending a stored picture's name as FileName empties its slot at once. A picture that a
        // ticket holds can't be removed this way and is refused as unknown.
        Send<OssRes>("/OssC/getUrl", new OssReq { Game = Game, FileName = emptied.Name });
        Refused<OssRes>(ServiceError.UnknownPicture, "/OssC/getUrl", new OssReq { Game = Game, FileName = held.Name });
        Assert.False(File.Exists(ServicePicture.FileOf(Server, emptied.Name)));
        Server.Clock.Advance(TimeSpan.FromHours(25));
        // A day has passed, and this request sweeps the unfilled slot and the forgotten picture.
        // The ticket's picture stays, whatever its age.
        Uploaded();
        Assert.DoesNotContain(unfilled.ObjectName, Stored());
        Assert.DoesNotContain(emptied.Name, Stored());

        Assert.Equal(
            [HttpStatusCode.NotFound, HttpStatusCode.OK, HttpStatusCode.NotFound],
            new[] { emptied, held, forgotten }.Select(picture => Get(picture.Url).StatusCode)
        );
        Assert.Equal(held.Url, Tickets().Single().Attachments.Single().Url);
    }

    [Fact]
    public void Pictures_stored_before_they_knew_when_they_go_are_swept_all_the_same()
    {
        var name = new string('b', 32);
        var created = Server.Clock.Now - (long)TimeSpan.FromDays(2).TotalMilliseconds;
        // Writes the row straight into the database, because an upload would store the newer
        // fields too. The row has only its creation time, two days back, from which the sweep must
        // tell that it is due.
        Alter(
            $"INSERT INTO documents VALUES ('{typeof(ServicePicture).FullName}', '{name}', '{{\"Name\":\"{name}\",\"Owner\":\"{Game}:{Robin}\",\"Created\":{created},\"Uploaded\":true,\"ContentType\":\"image/png\"}}')"
        );
        // No upload has run in this test yet, so the folder may be missing.
        Directory.CreateDirectory(ServicePicture.Folder(Server));
        File.WriteAllBytes(ServicePicture.FileOf(Server, name), Png());

        Uploaded();

        Assert.False(File.Exists(ServicePicture.FileOf(Server, name)));
        Assert.DoesNotContain(name, Stored());
    }

    [Fact]
    public void A_ticket_is_kept_whole_and_counted_as_open()
    {
        var picture = Uploaded();
        Send<RetMsg>("/ticketC/create", new TicketCreateReq(Ticket()) { Attachments = { picture } });
        Send<RetMsg>("/ticketC/create", Ticket(kind: 0));

        var tickets = Tickets();
        var state = Send<ReplyStateRes>("/apiC/getReplyState", new ReplyStateReq { Account = Robin, GameType = Game });
        // Both tickets are unanswered, in state 0, and still count as open.
        Assert.Equal((2, 0), (state.Proccess, state.IsNewReply));
        Assert.Equal([0, 5], tickets.Select(ticket => ticket.TitleType));
        // The creation time can be compared exactly because the server's clock stands still
        // between the requests.
        Assert.All(tickets, ticket => Assert.Equal((0, Server.Clock.Now), (ticket.State, ticket.CreateTime)));
        Assert.All(tickets, ticket => Assert.True(ticket.Id > 0));
        Assert.Equal(("robin01", 1, 0L), (tickets[0].AccountInfo, tickets[0].AccountId, tickets[0].HappenTime));
        Assert.Equal(picture.Name, tickets[1].Attachments.Single().Name);
        // Tickets belong to an account within one game: another account sees none of them, and
        // neither does Robin in game 4.
        Assert.Empty(Tickets("someone-else"));
        Assert.Empty(
            Send<TicketListRes>("/ticketC/show", new TicketReq { GameType = 4, UserAccount = Robin }).TicketList
        );
    }

    [Fact]
    public void A_ticket_that_breaks_a_rule_is_refused_with_its_own_code()
    {
        var others = Uploaded("acc-kim");
        var mine = Enumerable.Range(0, 5).Select(_ => Uploaded()).ToList();
        // Each request starts from a valid ticket and changes one thing. The limits are tried one
        // step outside: 51 characters for a title, 9 and 1,001 for a question, five pictures.
        // Twenty spaces fail too, so blanks don't count towards the length of a question.
        var cases = new (ServiceError Error, TicketCreateReq Request)[]
        {
            (ServiceError.NoAccount, new(Ticket()) { UserAccount = "" }),
            (ServiceError.TitleLength, new(Ticket()) { Title = "" }),
            (ServiceError.TitleLength, new(Ticket()) { Title = new string('t', 51) }),
            (ServiceError.UnknownKind, new(Ticket()) { TitleType = 6 }),
            (ServiceError.QuestionLength, Ticket(question: "123456789")),
            (ServiceError.QuestionLength, Ticket(question: new string('q', 1001))),
            (ServiceError.QuestionLength, Ticket(question: new string(' ', 20))),
            (ServiceError.AccountKind, new(Ticket(0)) { AccountId = 4 }),
            (ServiceError.AccountText, new(Ticket(0)) { AccountInfo = new string('a', 31) }),
            (ServiceError.NoErrorChosen, new(Ticket(0)) { ErrorInfo = "" }),
            (ServiceError.NoServerChosen, new(Ticket(0)) { ServerId = "" }),
            (ServiceError.NoTime, new(Ticket(1)) { HappenTime = 0 }),
            (ServiceError.FutureTime, new(Ticket(4)) { HappenTime = Server.Clock.Now + 3_600_000 }),
            (ServiceError.TooManyPictures, new(Ticket()) { Attachments = { mine } }),
            (ServiceError.UnknownPicture, new(Ticket()) { Attachments = { others } }),
            (
                ServiceError.UnknownPicture,
                new(Ticket()) { Attachments = { new AttachmentReq(mine[0]) { Url = others.Url } } }
            ),
            (
                ServiceError.UnknownPicture,
                new(Ticket()) { Attachments = { new AttachmentReq { Name = "../server.db" } } }
            ),
            (ServiceError.UnknownPicture, new(Ticket()) { Attachments = { mine[0], mine[0] } }),
        };
        foreach (var (error, request) in cases)
            Refused(error, "/ticketC/create", request);

        Assert.Empty(Tickets());
        // The longest question and the most pictures allowed. The first picture was in several
        // refused requests, so this also shows that a refusal does not tie a picture to anything.
        Send<RetMsg>(
            "/ticketC/create",
            new TicketCreateReq(Ticket(question: new string('q', 1000))) { Attachments = { mine.Take(4) } }
        );
    }

    [Fact]
    public void A_suggestion_takes_ten_to_a_thousand_characters_and_own_pictures()
    {
        var picture = Uploaded();
        // The text has 9 characters, one fewer than needed.
        Refused(
            ServiceError.SuggestionLength,
            "/adviceC/create",
            new SimpleAdviceReq
            {
                UserAccount = Robin,
                GameType = Game,
                Content = "too short",
            }
        );
        Refused(
            ServiceError.UnknownPicture,
            "/adviceC/create",
            new SimpleAdviceReq
            {
                UserAccount = Robin,
                GameType = Game,
                Content = "More songs, please!",
                Attachments = { Uploaded("acc-kim") },
            }
        );
        Send<RetMsg>(
            "/adviceC/create",
            new SimpleAdviceReq
            {
                UserAccount = Robin,
                GameType = Game,
                Content = "More songs, please!",
                Attachments = { picture },
            }
        );

        // The picture already belongs to the first suggestion, and one picture can't be attached
        // twice. The refusal must leave it in place for its holder, which the last line checks.
        Refused(
            ServiceError.UnknownPicture,
            "/adviceC/create",
            new SimpleAdviceReq
            {
                UserAccount = Robin,
                GameType = Game,
                Content = "Again the same picture",
                Attachments = { picture },
            }
        );
        Assert.Equal(HttpStatusCode.OK, Get(picture.Url).StatusCode);
    }
}
