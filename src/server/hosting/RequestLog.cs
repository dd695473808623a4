using Microsoft.AspNetCore.Http;

namespace Encore.Server.Hosting;

/// <summary>
/// The paths of the latest requests, oldest first, such as "cardC/cards" or "account/userC/login". Each path and range is
/// kept to its start, so that the log holds a few megabytes however long the requests' are.
/// </summary>
public sealed class RequestLog
{
    private const int Capacity = 5000;
    private const int LongestText = 200;

    private readonly Queue<(string Path, string Range)> _entries = new();

    public IReadOnlyList<string> Paths => [.. Snapshot().Select(entry => entry.Path)];

    /// <summary>The Range headers of the downloads that carried one.</summary>
    public IReadOnlyList<string> Ranges => [.. Snapshot().Select(entry => entry.Range).Where(range => range != "")];

    public int Count(string path) => Snapshot().Count(entry => entry.Path == path);

    public void Clear()
    {
        lock (_entries)
            _entries.Clear();
    }

    internal Task Record(HttpContext http, RequestDelegate next)
    {
        lock (_entries)
        {
            if (_entries.Count == Capacity)
                _entries.Dequeue();
            _entries.Enqueue((Start(http.Request.CommandPath()), Start(http.Request.Headers.Range.ToString())));
        }
        return next(http);
    }

    private static string Start(string text) => text.Length <= LongestText ? text : text[..LongestText];

    private (string Path, string Range)[] Snapshot()
    {
        lock (_entries)
            return [.. _entries];
    }
}
