/*
 * Sends requests through the engine's HTTP client to a small Kestrel server on the local machine
 * and checks what callers see. A request finishes in two stages: the network part ends on its own,
 * which AwaitNetwork waits for, and the result shows on the request once Loop.Tick has run. Finish
 * takes a request through both. The server, Site, is started once and shared by the tests of the
 * class, and its paths each stand for one kind of answer.
 */
using Encore.Engine.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using HttpRequest = Encore.Engine.Net.HttpRequest;

namespace Encore.Tests.Engine.Net;

public sealed class HttpTests(HttpTests.Site site) : EngineTest, IClassFixture<HttpTests.Site>
{
    /// <summary>
    /// The pattern repeats every 251 bytes, so data from a wrong offset is noticed: the byte at
    /// 1000 is 1000 % 251 = 247, not 0.
    /// </summary>
    private static readonly byte[] Download = [.. Enumerable.Range(0, 300_000).Select(i => (byte)(i % 251))];

    [Fact]
    public void A_reply_shows_only_in_a_later_frame_and_its_cookie_is_not_sent_back()
    {
        var first = HttpRequest.Post(site.Url("echo"), "hello"u8.ToArray());
        first.Headers["Content-Type"] = "application/x-protobuf";
        first.Send();
        AwaitNetwork();
        // The reply has already arrived here, yet it stays hidden until a frame runs, so callers
        // do not see a request change in mid-frame.
        Assert.False(first.IsDone);

        Loop.Tick(0.1f);

        Assert.Equal("POST application/x-protobuf [] hello", first.Text);
        // The site sets two cookies and the first is what the lookup gives; the header's name is
        // matched in lower case.
        Assert.Equal("session=1", first.ReplyHeader("set-cookie"));
        // With no type and no body the echo is the method, two spaces, empty brackets and a space.
        // The empty brackets show that session=1 was not sent along.
        Assert.Equal("PUT  [] ", Finish(HttpRequest.Put(site.Url("echo"), null)).Text);
    }

    /// <summary>
    /// "missing" gets a 404, which is an answer and so an HTTP error. "cut" promises 100 bytes and
    /// sends 9, so it counts as a network error, like an address that cannot be reached or read.
    /// </summary>
    [Theory]
    [InlineData("missing", true)]
    [InlineData("cut", false)]
    [InlineData("http://127.0.0.1:1/", false)]
    [InlineData("no address:", false)]
    public void Failures_are_told_apart(string address, bool isHttpError)
    {
        // A colon marks a complete address that is used as it stands; other words become a path on
        // the site.
        var request = Finish(HttpRequest.Get(address.Contains(':') ? address : site.Url(address)));

        Assert.Equal((isHttpError, !isHttpError), (request.IsHttpError, request.IsNetworkError));
        Assert.NotEmpty(request.Error!);
    }

    [Theory]
    [InlineData("file")]
    [InlineData("ftp")]
    public void Only_a_web_address_takes_a_put_and_a_file_address_writes_nothing(string scheme)
    {
        using var folder = new TempFolder();
        var file = folder.File("upload.jpg");
        var address = scheme == "file" ? new Uri(file).AbsoluteUri : "ftp://127.0.0.1/upload.jpg";

        var request = Finish(HttpRequest.Put(address, [1, 2, 3]));

        Assert.True(request.IsNetworkError);
        Assert.False(File.Exists(file));
    }

    [Fact]
    public void The_time_out_runs_on_the_engines_clock()
    {
        var request = HttpRequest.Get(site.Url("silent"));
        request.Timeout = 1;
        request.Send();

        // Nine ticks make 0.9 s, short of the limit of 1 s; the next brings 1.1 s. Hardly any real
        // time passes, so a timer on the system clock would not fire here.
        for (var i = 0; i < 9; i++)
            Loop.Tick(0.1f);
        Assert.False(request.IsDone);
        Loop.Tick(0.2f);

        Assert.True(request.IsDone && request.IsNetworkError);
        // The in-flight count is shared by all requests, so the abandoned one must leave it before
        // another test waits for zero.
        AwaitNetwork();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ranged_download_streams_into_its_sink_until_that_refuses(bool accepts)
    {
        var sink = new Sink(accepts);
        var request = HttpRequest.Get(site.Url("file"));
        request.Headers["Range"] = "bytes=1000-";
        request.Sink = sink;

        Finish(request);

        // 300,000 - 1,000 = 299,000 bytes remain. The length is reported even to a sink that then
        // refuses the data, while completion is not.
        Assert.Equal(Download.Length - 1000, sink.Length);
        Assert.Equal(accepts ? Download[1000..] : [], sink.Received);
        Assert.Equal((accepts, !accepts), (sink.IsComplete, request.Failed));
    }

    /// <summary>
    /// Headers, sink and timeout must be set before this call, since it sends at once.
    /// </summary>
    private static HttpRequest Finish(HttpRequest request)
    {
        request.Send();
        AwaitNetwork();
        Loop.Tick(0.1f);
        Assert.True(request.IsDone);
        return request;
    }

    /// <summary>
    /// Does not tick the loop, so engine time stands still while waiting. After a minute the
    /// assertion fails instead of hanging the run.
    /// </summary>
    private static void AwaitNetwork() =>
        Assert.True(SpinWait.SpinUntil(() => Http.InFlight == 0, TimeSpan.FromMinutes(1)));

    public sealed class Site : IDisposable
    {
        private readonly WebApplication _app;

        public Site()
        {
            var builder = WebApplication.CreateEmptyBuilder(new());
            // Port 0 lets the system pick a free port, so parallel runs do not collide.
            builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
            _app = builder.Build();
            _app.Run(Answer);
            _app.StartAsync().Wait();
        }

        /// <summary>
        /// Valid after the start, when the list holds the address with the real port.
        /// </summary>
        public string Url(string path) => $"{_app.Urls.Single()}/{path}";

        /// <summary>
        /// The cast is needed because WebApplication implements IDisposable explicitly.
        /// </summary>
        public void Dispose() => ((IDisposable)_app).Dispose();

        private static async Task Answer(HttpContext context)
        {
            var (request, response) = (context.Request, context.Response);
            switch (request.Path.Value)
            {
                case "/echo":
                    response.Headers.SetCookie = new(["session=1", "other=2"]);
                    var body = await new StreamReader(request.Body).ReadToEndAsync();
                    await response.WriteAsync(
                        $"{request.Method} {request.ContentType} [{request.Headers.Cookie}] {body}"
                    );
                    break;
                case "/file":
                    await Results.Bytes(Download, enableRangeProcessing: true).ExecuteAsync(context);
                    break;
                case "/cut":
                    response.ContentLength = 100;
                    await response.WriteAsync("too short");
                    break;
                case "/silent":
                    // Holds the request open until the client drops it, which cancels the delay
                    // and frees the handler.
                    await Task.Delay(Timeout.Infinite, context.RequestAborted);
                    break;
                default:
                    response.StatusCode = StatusCodes.Status404NotFound;
                    break;
            }
        }
    }

    private sealed class Sink(bool accepts) : IDownloadSink
    {
        public long Length { get; private set; }

        public List<byte> Received { get; } = [];

        public bool IsComplete { get; private set; }

        public void ReceiveContentLength(long length) => Length = length;

        /// <summary>
        /// Returning false tells the client to give the download up.
        /// </summary>
        public bool ReceiveData(ReadOnlySpan<byte> data)
        {
            if (accepts)
                Received.AddRange(data);
            return accepts;
        }

        public void CompleteContent() => IsComplete = true;
    }
}
