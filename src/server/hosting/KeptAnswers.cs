using System.Security.Cryptography;
using Encore.Server.Login;
using Microsoft.AspNetCore.Http;

namespace Encore.Server.Hosting;

/// <summary>
/// The answers to an account's recent writes, by the id that the client gave the request. A write is committed before
/// its reply leaves, so a client that lost the reply sends the request again under the same id, and gets the first
/// answer rather than a second purchase. An answer is kept in the transaction that made the write, so a reply lost to
/// the server's end is kept as well.
/// </summary>
internal static class KeptAnswers
{
    /// <summary>Long enough for any resend; a client forgets its ids when it is closed.</summary>
    public static readonly TimeSpan Lifetime = TimeSpan.FromHours(1);

    /// <summary>
    /// How many answers an account keeps: far more than a client resends, which is only the requests that it has under
    /// way, so that a sender of ever new ids fills no disk.
    /// </summary>
    public const int MostPerAccount = 64;

    // An id is the client's own; one longer than this is no id that it made.
    private const int LongestId = 64;

    /// <summary>The id of a request that the server answers for an account; null when it has none, as older clients send.</summary>
    public static string? IdOf(HttpContext http, Session? session) =>
        session is not null
        && http.Request.Headers[Wire.RequestIdHeader].ToString() is { Length: > 0 and <= LongestId } id
            ? id
            : null;

    /// <summary>How often the answers past their hour are forgotten.</summary>
    public static readonly TimeSpan SweptEvery = TimeSpan.FromMinutes(5);

    /// <summary>
    /// The answer given to the request within the hour, or a refusal when the id was given to another request. An id
    /// older than that names a new request, whether or not its answer has been swept yet.
    /// </summary>
    public static byte[]? Find(Call call, Session session, string id, Route route, byte[] body) =>
        call.Data.Store.Answer(session.AccountId, id, KeptSince(call)) is var (request, reply)
            ? request == Fingerprint(route, body)
                ? reply
                : throw new Refusal(GameError.BadRequest)
            : null;

    /// <summary>Keeps the answer to a request that changed something; the answers to reads need not be kept.</summary>
    public static void Keep(Call call, Session session, string id, Route route, byte[] body, byte[] reply)
    {
        call.Data.SaveChanges();
        if (!call.Data.HasChanged)
            return;
        call.Data.Store.KeepAnswer(session.AccountId, id, Fingerprint(route, body), call.Now, reply, MostPerAccount);
    }

    /// <summary>Forgets the answers past their hour, which no request can be given any more.</summary>
    public static void Sweep(Call call) => call.Data.Store.ForgetAnswers(KeptSince(call));

    private static long KeptSince(Call call) => call.Now - (long)Lifetime.TotalMilliseconds;

    private static string Fingerprint(Route route, byte[] body) =>
        $"{route.Path} {Convert.ToHexString(SHA256.HashData(body))}";
}
