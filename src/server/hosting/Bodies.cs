using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Core.Features;

namespace Encore.Server.Hosting;

/// <summary>
/// Reads the bodies of posted requests. Kestrel keeps only a little of each connection's input unread; a body larger
/// than that takes its room from a budget that all requests share before a byte of it is read, and waits its turn while
/// that is spent. So bodies that trickle in, however many, hold no more memory than the budget, and a player's small
/// request never waits for them.
/// </summary>
internal sealed class Bodies(ServerLimits limits)
{
    /// <summary>How long Kestrel waits before it holds a body to its least rate.</summary>
    private static readonly TimeSpan RateGrace = TimeSpan.FromSeconds(2);

    private readonly ConcurrencyLimiter _budget = new(
        new ConcurrencyLimiterOptions
        {
            PermitLimit = limits.BodyBudget,
            QueueLimit = limits.BodyBudget,
            QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
        }
    );

    /// <summary>Whether the body is one that Kestrel keeps in its buffer, which takes no room from the budget.</summary>
    public static bool IsSmall(HttpContext http) => http.Request.ContentLength <= LocalServer.SmallBodyBytes;

    /// <summary>
    /// The whole body, or null for one that is too large, breaks off, does not arrive by the deadline, or finds the
    /// budget and the queue for it full.
    /// </summary>
    public async Task<byte[]?> Read(HttpContext http, int longest, TimeSpan deadline)
    {
        if (http.Request.ContentLength > longest)
            return null;
        if (http.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit)
            limit.MaxRequestBodySize = longest;
        RequireRate(http, deadline);
        using var cut = CancellationTokenSource.CreateLinkedTokenSource(http.RequestAborted);
        cut.CancelAfter(deadline);
        var size = (int)(http.Request.ContentLength ?? longest);
        try
        {
            using var room = IsSmall(http)
                ? null
                : await _budget.AcquireAsync(Math.Min(size, limits.BodyBudget), cut.Token);
            if (room is { IsAcquired: false })
            {
                http.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
                return null;
            }
            using var body = new MemoryStream((int)(http.Request.ContentLength ?? 0));
            await http.Request.Body.CopyToAsync(body, cut.Token);
            return body.ToArray();
        }
        catch (IOException)
        {
            return null;
        }
        catch (OperationCanceledException)
        {
            http.Abort();
            return null;
        }
    }

    /// <summary>
    /// Holds the body to the rate at which it would arrive within the deadline, beside the server's least rate: one that
    /// comes more slowly is cut off once the grace is over, rather than only at the deadline.
    /// </summary>
    public static void RequireRate(HttpContext http, TimeSpan deadline)
    {
        if (
            http.Request.ContentLength is { } length
            && length / deadline.TotalSeconds > LocalServer.MinBodyBytesPerSecond
            && http.Features.Get<IHttpMinRequestBodyDataRateFeature>() is { } rate
        )
            rate.MinDataRate = new MinDataRate(length / deadline.TotalSeconds, RateGrace);
    }
}
