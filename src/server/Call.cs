using Encore.Server.Storage;

namespace Encore.Server;

/// <summary>
/// One transaction's view of the server: its data, its moment and its dice. The transaction begins when its data or its
/// dice are first asked for, so that slow work done before then, on the request or on what <see cref="Before"/> read,
/// holds no one else up.
/// </summary>
public sealed class Call(LocalServer server, Func<Documents> begin, Random random)
{
    private long? _now;
    private bool _begun;

    public LocalServer Server { get; } = server;

    public Documents Data
    {
        get
        {
            var data = begin();
            _begun = true;
            _now ??= Server.Clock.Now;
            return data;
        }
    }

    public Random Random
    {
        get
        {
            _ = Data;
            return random;
        }
    }

    /// <summary>
    /// Milliseconds since 1970, taken when the transaction begins or when first asked for, if that is sooner; it stands
    /// still during the call.
    /// </summary>
    public long Now => _now ??= Server.Clock.Now;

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
    /// Reads what slow work needs, such as a stored password hash, in a short transaction of its own at the same moment,
    /// before this call's transaction begins; which must check again whatever it relies on, since others may have
    /// changed it in between.
    /// </summary>
    public T Before<T>(Func<Call, T> read)
    {
        if (_begun)
            throw new InvalidOperationException("The transaction has begun already.");
        var moment = Now;
        return Server.Transact(first =>
        {
            first._now = moment;
            first.Cookie = Cookie;
            first.Bearer = Bearer;
            first.Address = Address;
            return read(first);
        });
    }

    /// <inheritdoc cref="Before{T}"/>
    public void Before(Action<Call> read) =>
        Before(first =>
        {
            read(first);
            return true;
        });

    public IEnumerable<Role> Roles => Data.All<Profile>().Select(profile => new Role(this, profile));

    public Role? FindRole(int id) => Data.Find<Profile>(id) is { } profile ? new Role(this, profile) : null;
}
