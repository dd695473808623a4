using System.Buffers;
using System.Net;
using System.Threading.RateLimiting;
using Encore.Server.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Encore.Server.Service;

/// <summary>
/// What the customer service serves outside its posted paths: uploaded pictures (PUT with the token of their upload
/// address, GET whatever the query), the pictures of its labels, and its articles as small pages. Pictures stream from
/// disk through one small buffer each way, and are served as the type that their upload was found to be, never sniffed.
/// </summary>
internal sealed class ServiceFiles(LocalServer server)
{
    private const string Prefix = "/" + LocalServer.ServiceRoot + "/";

    /// <summary>A picture arrives in moments on loopback; one that takes longer holds its part file no longer than this.</summary>
    private static readonly TimeSpan BodyDeadline = TimeSpan.FromSeconds(20);
    private const int ChunkBytes = 64 << 10;
    private const string PartEnding = ".part";

    /// <summary>
    /// Removes the uploads that were under way when the server last stopped, which no request will finish: each upload
    /// writes a file of its own and moves it into place only once it is whole.
    /// </summary>
    public static void RemoveUnfinished(LocalServer server)
    {
        var folder = ServicePicture.Folder(server);
        if (Directory.Exists(folder))
            foreach (var part in Directory.EnumerateFiles(folder, "*" + PartEnding))
                File.Delete(part);
    }

    public static bool Serves(HttpContext http) =>
        !HttpMethods.IsPost(http.Request.Method)
        && (http.Request.Path.Value ?? "").StartsWith(Prefix, StringComparison.Ordinal);

    public async Task Answer(HttpContext http)
    {
        var parts = http.Request.Path.Value![Prefix.Length..].Split('/');
        switch (http.Request.Method, parts)
        {
            case ("PUT", ["storage", var name]):
                http.Response.StatusCode = (int)await Upload(http, name);
                break;
            case ("GET", ["storage", var name]):
                await SendFile(http, Picture(name));
                break;
            case ("GET", ["labels", var file]):
                await SendFile(http, LabelPicture(file));
                break;
            case ("GET", ["articles", var id]) when ArticlePage(id) is { } page:
                http.Response.ContentType = "text/html; charset=utf-8";
                http.Response.ContentLength = page.Length;
                await http.Response.Body.WriteAsync(page, http.RequestAborted);
                break;
            default:
                http.Response.StatusCode = StatusCodes.Status404NotFound;
                break;
        }
    }

    /// <summary>
    /// Streams a file of the given type, or answers that there is none. The file is opened before the answer starts,
    /// so one swept meanwhile is either sent whole or not found.
    /// </summary>
    private async Task SendFile(HttpContext http, (string Path, string Type)? found)
    {
        FileStream? file = null;
        try
        {
            file = found is var (path, _)
                ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, 0)
                : null;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            file = null;
        }
        await using (file)
        {
            if (file is null || found is not var (_, type))
            {
                http.Response.StatusCode = StatusCodes.Status404NotFound;
                return;
            }
            http.Response.ContentType = type;
            http.Response.Headers.XContentTypeOptions = "nosniff";
            http.Response.ContentLength = file.Length;
            await Through(
                server.InMemory<ReadMemory>(),
                async (chunk, cancel) =>
                {
                    int read;
                    while ((read = await file.ReadAsync(chunk, cancel)) > 0)
                        await http.Response.Body.WriteAsync(chunk[..read], cancel);
                },
                http.RequestAborted
            );
        }
    }

    /// <summary>Runs a copy through one pooled buffer, which the memory counts while it is held.</summary>
    private static async Task Through(
        HeldMemory memory,
        Func<Memory<byte>, CancellationToken, Task> copy,
        CancellationToken cancel
    )
    {
        var chunk = ArrayPool<byte>.Shared.Rent(ChunkBytes);
        memory.Take(chunk.Length);
        try
        {
            await copy(chunk.AsMemory(0, ChunkBytes), cancel);
        }
        finally
        {
            memory.Release(chunk.Length);
            ArrayPool<byte>.Shared.Return(chunk);
        }
    }

    private async Task<HttpStatusCode> Upload(HttpContext http, string name)
    {
        // The token is checked before a byte of the body is read: only an upload that was asked for takes room.
        var token = http.Request.Query["token"].ToString();
        if (
            !ServicePicture.IsName(name)
            || token.Length == 0
            || !server.Transact(call => Awaited(call, name, token) is not null)
        )
            return HttpStatusCode.Forbidden;

        // One upload to a slot at a time, so that a token holds at most one part file.
        using var turn = server.InMemory<UploadsUnderWay>().Slots.AttemptAcquire(name);
        if (!turn.IsAcquired)
            return HttpStatusCode.Conflict;
        var folder = Directory.CreateDirectory(ServicePicture.Folder(server)).FullName;
        var temporary = Path.Combine(folder, $"{name}.{Secrets.Create()[..16]}{PartEnding}");
        try
        {
            if (!await Receive(http, temporary))
                return HttpStatusCode.RequestEntityTooLarge;

            string? kind;
            bool tooLarge;
            await using (var file = File.OpenRead(temporary))
                kind = ServicePicture.Kind(file, out tooLarge);
            if (kind is null || tooLarge)
            {
                // A slot whose picture was refused serves no other: its token is spent, and the sweep takes it.
                server.Transact(call => Awaited(call, name, token)?.Spend());
                return kind is null ? HttpStatusCode.UnsupportedMediaType : HttpStatusCode.UnprocessableEntity;
            }

            var bytes = new FileInfo(temporary).Length;
            var status = server.Transact(call =>
            {
                if (Awaited(call, name, token) is not { } picture)
                    return HttpStatusCode.Forbidden;
                if (!picture.Fits(call, bytes))
                    return HttpStatusCode.RequestEntityTooLarge;
                picture.Fill(kind, bytes);
                File.Move(temporary, ServicePicture.FileOf(server, name), overwrite: true);
                return HttpStatusCode.OK;
            });
            return status;
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    /// <summary>The picture that the token may still upload.</summary>
    private static ServicePicture? Awaited(Call call, string name, string token) =>
        call.Data.Find<ServicePicture>(name) is { Uploaded: false, TokenDigest: { } digest } picture
        && picture.TokenExpires >= call.Now
        && Secrets.Same(digest, ServicePicture.Digest(token))
            ? picture
            : null;

    private (string, string)? Picture(string name) =>
        ServicePicture.IsName(name)
        && server.Transact(call =>
            call.Data.Find<ServicePicture>(name) is { Uploaded: true } picture ? picture.ContentType : null
        )
            is { } type
            ? (ServicePicture.FileOf(server, name), type)
            : null;

    private (string, string)? LabelPicture(string file) =>
        HelpLabels.PictureFile(server, file) is { } path ? (path, "image/jpeg") : null;

    private static byte[]? ArticlePage(string id) =>
        long.TryParse(id, out var number) ? Service.Article.Page(number) : null;

    /// <summary>
    /// Streams the body to the file through one small buffer, so that an upload holds no more memory however large it
    /// is. False for a body larger than a picture may be, which Kestrel counts and cuts off, or one that breaks off or
    /// comes too slowly.
    /// </summary>
    private async Task<bool> Receive(HttpContext http, string file)
    {
        if (http.Request.ContentLength > ServicePicture.MaxBytes)
            return false;
        if (http.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit)
            limit.MaxRequestBodySize = ServicePicture.MaxBytes;
        Bodies.RequireRate(http, BodyDeadline);
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(http.RequestAborted);
        deadline.CancelAfter(BodyDeadline);
        try
        {
            await Through(
                server.InMemory<UploadMemory>(),
                async (chunk, cancel) =>
                {
                    await using var output = new FileStream(
                        file,
                        FileMode.CreateNew,
                        FileAccess.Write,
                        FileShare.None,
                        0
                    );
                    int read;
                    while ((read = await http.Request.Body.ReadAsync(chunk, cancel)) > 0)
                        await output.WriteAsync(chunk[..read], cancel);
                },
                deadline.Token
            );
            return true;
        }
        catch (Exception error) when (error is IOException or BadHttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }
}

/// <summary>The slots whose upload is under way.</summary>
public sealed class UploadsUnderWay
{
    internal PartitionedRateLimiter<string> Slots { get; } =
        PartitionedRateLimiter.Create<string, string>(name =>
            RateLimitPartition.GetConcurrencyLimiter(name, _ => new ConcurrencyLimiterOptions
            {
                PermitLimit = 1,
                QueueLimit = 0,
            })
        );
}

/// <summary>What the uploads under way hold in memory, and the most that they have held at once.</summary>
public sealed class UploadMemory : HeldMemory;

/// <summary>What the pictures being sent hold in memory, and the most that they have held at once.</summary>
public sealed class ReadMemory : HeldMemory;

/// <summary>What copies under way hold in memory, and the most that they have held at once.</summary>
public abstract class HeldMemory
{
    private long _held;
    private long _peak;

    public long Held => Interlocked.Read(ref _held);
    public long Peak => Interlocked.Read(ref _peak);

    internal void Take(long bytes)
    {
        var held = Interlocked.Add(ref _held, bytes);
        for (var peak = Peak; peak < held; peak = Peak)
            if (Interlocked.CompareExchange(ref _peak, held, peak) == peak)
                break;
    }

    internal void Release(long bytes) => Interlocked.Add(ref _held, -bytes);
}
