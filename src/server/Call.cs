using Encore.Server.Storage;

namespace Encore.Server;

/// <summary>One transaction's view of the server: its data, its moment and its dice.</summary>
public sealed class Call(LocalServer server, Documents data, Random random)
{
    public LocalServer Server { get; } = server;
    public Documents Data { get; } = data;
    public Random Random { get; } = random;

    /// <summary>Milliseconds since 1970; it stands still during the call.</summary>
    public long Now { get; } = server.Clock.Now;

    /// <summary>The session cookie that came with the request.</summary>
    public string? Cookie { get; internal set; }

    /// <summary>The session cookie to hand out with a successful reply.</summary>
    public string? NewCookie { get; set; }

    public IEnumerable<Role> Roles => Data.All<Profile>().Select(profile => new Role(this, profile));

    public Role? FindRole(int id) => Data.Find<Profile>(id) is { } profile ? new Role(this, profile) : null;
}
