using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Encore.Server;

/// <summary>
/// How many connections the server keeps open, how many bytes the large bodies being read may hold together, and the
/// least rate at which a client must read its answer.
/// </summary>
internal sealed record ServerLimits(int Connections, int BodyBudget, MinDataRate LeastReadRate)
{
    /// <summary>
    /// Room for a few hundred players of one machine beside as many idle or slow connections, and for 64 bodies of a
    /// megabyte at once. An answer must be read at 64 KB a second, after five seconds' grace, or it is cut off.
    /// </summary>
    public static readonly ServerLimits Standard = new(
        Connections: 2048,
        BodyBudget: 64 << 20,
        LeastReadRate: new MinDataRate(64 << 10, TimeSpan.FromSeconds(5))
    );
}
