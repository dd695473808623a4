using System.Net;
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
        var token = http.Request.Query["token"].ToString();
        if (!ServicePicture.IsName(name) || token.Length == 0)
            return (HttpStatusCode.Forbidden, null, null);
        var bytes = await ReadBody(http);
        if (bytes is null)
            return (HttpStatusCode.RequestEntityTooLarge, null, null);
        var kind = ServicePicture.Kind(bytes, out var tooLarge);
        if (kind is null)
            return (HttpStatusCode.UnsupportedMediaType, null, null);
        if (tooLarge)
            return (HttpStatusCode.UnprocessableEntity, null, null);

        var folder = Directory.CreateDirectory(ServicePicture.Folder(server)).FullName;
        var temporary = Path.Combine(folder, name + ".part");
        await File.WriteAllBytesAsync(temporary, bytes);
        var accepted = server.Transact(call =>
        {
            var picture = call.Data.Find<ServicePicture>(name);
            if (
                picture is not { Uploaded: false }
                || picture.TokenExpires < call.Now
                || picture.TokenDigest != ServicePicture.Digest(token)
            )
                return false;
            (picture.Uploaded, picture.TokenDigest, picture.ContentType) = (true, null, kind);
            File.Move(temporary, ServicePicture.FileOf(server, name), overwrite: true);
            return true;
        });
        File.Delete(temporary);
        return accepted ? (HttpStatusCode.OK, null, null) : (HttpStatusCode.Forbidden, null, null);
    }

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

    /// <summary>Null for a body larger than a picture may be.</summary>
    private static async Task<byte[]?> ReadBody(HttpContext http)
    {
        if (http.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit)
            limit.MaxRequestBodySize = ServicePicture.MaxBytes + 1;
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(http.RequestAborted);
        deadline.CancelAfter(BodyDeadline);
        using var buffer = new MemoryStream();
        var chunk = new byte[81920];
        try
        {
            int read;
            while ((read = await http.Request.Body.ReadAsync(chunk, deadline.Token)) > 0)
            {
                if (buffer.Length + read > ServicePicture.MaxBytes)
                    return null;
                buffer.Write(chunk, 0, read);
            }
        }
        catch (Exception error) when (error is IOException or BadHttpRequestException or OperationCanceledException)
        {
            return null;
        }
        return buffer.ToArray();
    }
}
