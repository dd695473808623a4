namespace Encore.Server;

/// <summary>The server's time in milliseconds since 1970. It follows its source, the system clock unless given, and can be moved.</summary>
public sealed class ServerClock(Func<long>? source = null)
{
    private readonly Func<long> _source = source ?? (() => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
    private long _offset;

    public long Now => _source() + Interlocked.Read(ref _offset);

    public void Set(DateTimeOffset time) =>
        Interlocked.Exchange(ref _offset, time.ToUnixTimeMilliseconds() - _source());

    public void Advance(TimeSpan span) => Interlocked.Add(ref _offset, (long)span.TotalMilliseconds);
}
