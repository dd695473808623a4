using System.IO.Compression;

namespace Encore.Engine.Net;

/// <summary>Carries requests over the network on worker threads and hands what arrives to the main thread.</summary>
public static class Http
{
    private const int ChunkSize = 64 * 1024;
    private const int StatusOk = 200;
    private const string ArchiveScheme = "jar:";
    private const string EntrySeparator = "!/";

    private static readonly Lazy<HttpClient> LoopbackClient = new(() => CreateClient(useProxy: false));
    private static readonly Lazy<HttpClient> RemoteClient = new(() => CreateClient(useProxy: true));
    private static readonly List<HttpRequest> Open = [];
    private static int _inFlight;

    static Http()
    {
        Loop.Ticking += CheckDeadlines;
        Loop.Resetting += AbortAll;
    }

    /// <summary>Requests that are not done yet.</summary>
    public static int Pending => Open.Count;

    /// <summary>Requests that are waiting for the network rather than for the next frame. Safe on any thread.</summary>
    public static int InFlight => Volatile.Read(ref _inFlight);

    internal static void Start(HttpRequest request, CancellationToken abort)
    {
        Open.Add(request);
        Interlocked.Increment(ref _inFlight);
        _ = Task.Run(() => Carry(request, abort));
    }

    internal static void Forget(HttpRequest request) => Open.Remove(request);

    private static async Task Carry(HttpRequest request, CancellationToken abort)
    {
        try
        {
            if (request.Method == HttpMethod.Get && IsLocal(request.Url))
            {
                await ReadFile(request, abort);
                return;
            }
            using var message = Compose(request);
            var client = message.RequestUri!.IsLoopback ? LoopbackClient : RemoteClient;
            using var reply = await client.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, abort);
            await Receive(request, reply, abort);
        }
        catch (Exception error)
        {
            Deliver(request, () => request.Fail(error.Message));
        }
        finally
        {
            Interlocked.Decrement(ref _inFlight);
        }
    }

    /// <summary>
    /// Whether the address is a file of this device: a plain one ("file://"), or an entry of an archive such as the
    /// application's package ("jar:file://" + the archive + "!/" + the entry).
    /// </summary>
    internal static bool IsLocal(string url) =>
        url.StartsWith("file:", StringComparison.OrdinalIgnoreCase)
        || url.StartsWith(ArchiveScheme, StringComparison.OrdinalIgnoreCase);

    internal static byte[] ReadLocal(string url)
    {
        if (!url.StartsWith(ArchiveScheme, StringComparison.OrdinalIgnoreCase))
            return File.ReadAllBytes(new Uri(url).LocalPath);
        var separator = url.IndexOf(EntrySeparator, StringComparison.Ordinal);
        if (separator < 0)
            throw new FormatException($"{url} names no entry of its archive.");
        var archive = new Uri(url[ArchiveScheme.Length..separator]).LocalPath;
        var name = url[(separator + EntrySeparator.Length)..];
        using var zip = ZipFile.OpenRead(archive);
        using var entry = (
            zip.GetEntry(name) ?? throw new FileNotFoundException($"{name} is not in {archive}.")
        ).Open();
        using var bytes = new MemoryStream();
        entry.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>A local file, read as a download is: on this worker, with what it holds delivered on a later frame.</summary>
    private static async Task ReadFile(HttpRequest request, CancellationToken abort)
    {
        var bytes = await Task.Run(() => ReadLocal(request.Url), abort);
        Deliver(request, () => request.ReceiveHeaders(StatusOk, [], bytes.Length));
        Deliver(request, () => request.ReceiveData(bytes));
        Deliver(request, request.ReceiveEnd);
    }

    private static HttpRequestMessage Compose(HttpRequest request)
    {
        var message = new HttpRequestMessage(request.Method, new Uri(request.Url));
        if (request.Payload != null)
            message.Content = new ByteArrayContent(request.Payload);
        foreach (var (name, value) in request.Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break.");
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    private static async Task Receive(HttpRequest request, HttpResponseMessage reply, CancellationToken abort)
    {
        var (status, length) = ((int)reply.StatusCode, reply.Content.Headers.ContentLength ?? 0);
        var headers = reply
            .Headers.NonValidated.Concat(reply.Content.Headers.NonValidated)
            .ToDictionary(header => header.Key, header => header.Value.First(), StringComparer.OrdinalIgnoreCase);
        Deliver(request, () => request.ReceiveHeaders(status, headers, length));

        await using var body = await reply.Content.ReadAsStreamAsync(abort);
        var buffer = new byte[request.Sink?.ReceiveBufferSize ?? ChunkSize];
        while (await body.ReadAsync(buffer, abort) is > 0 and var count)
        {
            var chunk = buffer[..count];
            Deliver(request, () => request.ReceiveData(chunk));
        }
        Deliver(request, request.ReceiveEnd);
    }

    private static void Deliver(HttpRequest request, Action step) =>
        MainThread.Post(() =>
        {
            try
            {
                if (!request.IsDone)
                    step();
            }
            catch (Exception error)
            {
                // A sink that cannot take the data (a full disk, say) must not end in a request that looks complete.
                request.Fail(error.Message);
                throw;
            }
        });

    private static void CheckDeadlines()
    {
        // A request that times out may abort others from its callback.
        for (var i = Open.Count - 1; i >= 0; i = Math.Min(i, Open.Count) - 1)
            Open[i].CheckDeadline();
    }

    private static void AbortAll()
    {
        foreach (var request in Open.ToArray())
            request.Drop();
        Open.Clear();
    }

    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseCookies = false, UseProxy = useProxy }) { Timeout = Timeout.InfiniteTimeSpan };
}
