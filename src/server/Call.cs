using Encore.Server.Storage;

namespace Encore.Server;

/// <summary>One transaction's view of the server: its data, its moment and its dice.</summary>
public sealed class Call(
    LocalServer server,
    Documents data,
    Random random,
    Dictionary<object, object?>? prepared = null
)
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

    /// <summary>The bearer token that came with the request, which the customer service takes as proof of an account.</summary>
    public string? Bearer { get; internal set; }

    /// <summary>The address that the request came from; empty for work that the server does itself.</summary>
    public string Address { get; internal set; } = "";

    /// <summary>The block of addresses that <see cref="Address"/> belongs to, which every limit per address counts as one.</summary>
    public string AddressBlock => AddressBlocks.Of(Address);

    /// <summary>
    /// Work too slow to do while every other request waits, such as hashing a password. The first time it is asked for,
    /// the transaction is undone and the work is done outside it; then the transaction runs again, and here it is. The
    /// key names the work and everything that it depends on.
    /// </summary>
    public T Unlocked<T>(object key, Func<T> work) =>
        prepared is not null && prepared.TryGetValue(key, out var result)
            ? (T)result!
            : throw new UnlockedWork(key, () => work());

    public IEnumerable<Role> Roles => Data.All<Profile>().Select(profile => new Role(this, profile));

    public Role? FindRole(int id) => Data.Find<Profile>(id) is { } profile ? new Role(this, profile) : null;
}

/// <summary>Asks the server to do some work outside the transaction and then to run it again.</summary>
internal sealed class UnlockedWork(object key, Func<object?> work) : Exception("Work to do outside the transaction")
{
    public object Key { get; } = key;
    public Func<object?> Work { get; } = work;
}
