using System.Buffers;
using System.Net;
using Encore.Server.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Encore.Server.Service;

/// <summary>
/// What the customer service serves outside its posted paths: uploaded pictures (PUT with the token of their upload
/// address, GET whatever the query), the pictures of its labels, and its articles as small pages.
/// </summary>
internal sealed class ServiceFiles(LocalServer server)
{
    private const string Prefix = "/" + LocalServer.ServiceRoot + "/";
    private static readonly TimeSpan BodyDeadline = TimeSpan.FromSeconds(60);
    private const int ChunkBytes = 64 << 10;

    public static bool Serves(HttpContext http) =>
        !HttpMethods.IsPost(http.Request.Method)
        && (http.Request.Path.Value ?? "").StartsWith(Prefix, StringComparison.Ordinal);

    public async Task Answer(HttpContext http)
    {
        var parts = http.Request.Path.Value![Prefix.Length..].Split('/');
        var (status, type, body) = (http.Request.Method, parts) switch
        {
            ("PUT", ["storage", var name]) => await Upload(http, name),
            ("GET", ["storage", var name]) => Picture(name),
            ("GET", ["labels", var file]) => LabelPicture(file),
            ("GET", ["articles", var id]) => ArticlePage(id),
            _ => (HttpStatusCode.NotFound, null, null),
        };
        http.Response.StatusCode = (int)status;
        if (body is null)
            return;
        http.Response.ContentType = type;
        http.Response.ContentLength = body.Length;
        await http.Response.Body.WriteAsync(body, http.RequestAborted);
    }

    private async Task<(HttpStatusCode, string?, byte[]?)> Upload(HttpContext http, string name)
    {
        // The token is checked before a byte of the body is read: only an upload that was asked for takes room.
        var token = http.Request.Query["token"].ToString();
        if (
            !ServicePicture.IsName(name)
            || token.Length == 0
            || !server.Transact(call => Awaited(call, name, token) is not null)
        )
            return (HttpStatusCode.Forbidden, null, null);

        var folder = Directory.CreateDirectory(ServicePicture.Folder(server)).FullName;
        // Uploads with the same token may run at once: each writes a file of its own, and the first to end counts.
        var temporary = Path.Combine(folder, $"{name}.{Secrets.Create()[..16]}.part");
        try
        {
            if (!await Receive(http, temporary))
                return (HttpStatusCode.RequestEntityTooLarge, null, null);
            Doorman.BodyRead(http);
            string? kind;
            bool tooLarge;
            await using (var file = File.OpenRead(temporary))
                kind = ServicePicture.Kind(file, out tooLarge);
            if (kind is null)
                return (HttpStatusCode.UnsupportedMediaType, null, null);
            if (tooLarge)
                return (HttpStatusCode.UnprocessableEntity, null, null);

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
            return (status, null, null);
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

    private (HttpStatusCode, string?, byte[]?) Picture(string name)
    {
        var type = ServicePicture.IsName(name)
            ? server.Transact(call =>
                call.Data.Find<ServicePicture>(name) is { Uploaded: true } picture ? picture.ContentType : null
            )
            : null;
        var file = ServicePicture.IsName(name) ? ServicePicture.FileOf(server, name) : null;
        return type is not null && File.Exists(file)
            ? (HttpStatusCode.OK, type, File.ReadAllBytes(file))
            : (HttpStatusCode.NotFound, null, null);
    }

    private (HttpStatusCode, string?, byte[]?) LabelPicture(string file)
    {
        var path = HelpLabels.PictureFile(server, file);
        return path is not null && File.Exists(path)
            ? (HttpStatusCode.OK, "image/jpeg", File.ReadAllBytes(path))
            : (HttpStatusCode.NotFound, null, null);
    }

    private static (HttpStatusCode, string?, byte[]?) ArticlePage(string id) =>
        long.TryParse(id, out var number) && Service.Article.Page(number) is { } page
            ? (HttpStatusCode.OK, "text/html; charset=utf-8", page)
            : (HttpStatusCode.NotFound, null, null);

    /// <summary>
    /// Streams the body to the file through one small buffer, so that an upload holds no more memory however large it
    /// is. False for a body larger than a picture may be, or one that breaks off or comes too slowly.
    /// </summary>
    private async Task<bool> Receive(HttpContext http, string file)
    {
        if (http.Request.ContentLength > ServicePicture.MaxBytes)
            return false;
        if (http.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit)
            limit.MaxRequestBodySize = ServicePicture.MaxBytes + 1;
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(http.RequestAborted);
        deadline.CancelAfter(BodyDeadline);
        var memory = server.InMemory<UploadMemory>();
        var chunk = ArrayPool<byte>.Shared.Rent(ChunkBytes);
        memory.Take(chunk.Length);
        try
        {
            await using var output = new FileStream(file, FileMode.CreateNew, FileAccess.Write, FileShare.None, 0);
            long total = 0;
            int read;
            while ((read = await http.Request.Body.ReadAsync(chunk.AsMemory(0, ChunkBytes), deadline.Token)) > 0)
            {
                total += read;
                if (total > ServicePicture.MaxBytes)
                    return false;
                await output.WriteAsync(chunk.AsMemory(0, read), deadline.Token);
            }
            return true;
        }
        catch (Exception error) when (error is IOException or BadHttpRequestException or OperationCanceledException)
        {
            return false;
        }
        finally
        {
            memory.Release(chunk.Length);
            ArrayPool<byte>.Shared.Return(chunk);
        }
    }
}

/// <summary>What the uploads under way hold in memory, and the most that they have held at once.</summary>
public sealed class UploadMemory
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
