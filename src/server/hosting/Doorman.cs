using System.Buffers;
using System.IO.Pipelines;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Core.Features;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;

namespace Encore.Server.Hosting;

/// <summary>
/// Keeps the open connections at the cap. Above it a newcomer waits in the listen backlog, unread, until a connection
/// leaves or one can make room: only one that has no request under way and has been given no answer and sent nothing
/// for a few seconds, the one quiet the longest. Players between two requests never cut each other off, while
/// connections that send nothing, sit idle between requests or stall half way through a body cannot keep the players
/// out. A newcomer for whom no room comes within a bounded wait is turned away.
/// </summary>
internal sealed class Doorman(Doorman.Rules rules)
{
    private const string ItemKey = nameof(Doorman);
    private static readonly long Never = long.MinValue / 2;

    // How often a full house looks again for a newcomer and for a connection gone quiet, besides each time one leaves.
    private static readonly TimeSpan Recheck = TimeSpan.FromMilliseconds(25);

    /// <summary>
    /// How long a body may take to arrive before its connection can make room, however steadily it comes: a player's
    /// arrives at once on loopback, and one that takes longer keeps no one out.
    /// </summary>
    internal static readonly TimeSpan SlowBody = TimeSpan.FromSeconds(2);

    /// <summary>How long Kestrel waits before it holds a body to its least rate.</summary>
    private static readonly TimeSpan RateGrace = TimeSpan.FromSeconds(2);

    private readonly Lock _gate = new();
    private readonly Dictionary<string, Guest> _inside = [];
    private readonly SemaphoreSlim _left = new(0);

    // Places taken for connections accepted but not yet inside.
    private int _coming;

    // Since when newcomers have found the house full and no one to make room.
    private long _fullSince = Never;
    private Socket? _listening;

    /// <summary>How many connections have been closed to make room.</summary>
    public int Evicted { get; private set; }

    /// <summary>Makes the listening socket for the transport, so that the doorman can see who waits in its backlog.</summary>
    public Socket Bind(EndPoint endpoint) =>
        _listening = SocketTransportOptions.CreateDefaultBoundListenSocket(endpoint);

    /// <summary>The transport, taking a newcomer from the backlog only once there is room for it.</summary>
    public IConnectionListenerFactory Door(IConnectionListenerFactory transport) => new Entrance(transport, this);

    public ConnectionDelegate Guard(ConnectionDelegate next) => connection => Admit(connection, next);

    /// <summary>Marks a request as answering for as long as it runs, if it has no body to wait for.</summary>
    public async Task Track(HttpContext http, RequestDelegate next)
    {
        Guest? guest;
        lock (_gate)
            guest = _inside.GetValueOrDefault(http.Connection.Id);
        if (guest is null)
        {
            await next(http);
            return;
        }
        http.Items[ItemKey] = guest;
        guest.Answering = http.Request.ContentLength is null or 0 && !http.Request.Headers.TransferEncoding.Any();
        if (!guest.Answering)
            guest.BodyStarted();
        try
        {
            await next(http);
        }
        finally
        {
            guest.Answered();
        }
    }

    /// <summary>
    /// Holds the body to the rate at which it would arrive within the deadline, beside the server's least rate: one that
    /// comes more slowly is cut off once the grace is over, rather than only at the deadline.
    /// </summary>
    public static void RequireRate(HttpContext http, TimeSpan deadline, double leastBytesPerSecond)
    {
        if (
            http.Request.ContentLength is { } length
            && length / deadline.TotalSeconds > leastBytesPerSecond
            && http.Features.Get<IHttpMinRequestBodyDataRateFeature>() is { } rate
        )
            rate.MinDataRate = new MinDataRate(length / deadline.TotalSeconds, RateGrace);
    }

    /// <summary>The request's body has arrived whole: from now on it only waits for its answer.</summary>
    public static void BodyRead(HttpContext http)
    {
        if (http.Items.TryGetValue(ItemKey, out var item) && item is Guest guest)
            guest.Answering = true;
    }

    /// <summary>
    /// Waits until the next connection of the backlog may come in, then takes a place for it; or says, after the
    /// longest wait, that it is to be turned away.
    /// </summary>
    private async Task<bool> WaitForRoom(CancellationToken cancel)
    {
        while (true)
        {
            var waiting = IsWaiting();
            Guest? leaving = null;
            lock (_gate)
            {
                var now = Environment.TickCount64;
                var full = _inside.Count + _coming >= rules.Cap;
                if (full && waiting)
                    leaving = _inside
                        .Values.Where(guest => !guest.IsBusy(now, rules.Busy))
                        .MinBy(guest => guest.LastActive);
                if (!full || leaving is not null)
                {
                    if (leaving is not null && _inside.Remove(leaving.Connection.ConnectionId))
                        Evicted++;
                    _coming++;
                    _fullSince = Never;
                }
                else if (!waiting)
                    _fullSince = Never;
                else if (_fullSince == Never)
                    _fullSince = now;
                else if (now - _fullSince >= rules.LongestWait.TotalMilliseconds)
                    return false;
                if (!full)
                    return true;
            }
            if (leaving is not null)
            {
                leaving.Connection.Abort(new ConnectionAbortedException("Closed to make room for a newer connection."));
                return true;
            }
            await _left.WaitAsync(Recheck, cancel);
        }
    }

    // A connection that waits in the backlog makes the listening socket readable.
    private bool IsWaiting()
    {
        try
        {
            return _listening?.Poll(0, SelectMode.SelectRead) == true;
        }
        catch (ObjectDisposedException)
        {
            return false;
        }
    }

    private async Task Admit(ConnectionContext connection, ConnectionDelegate next)
    {
        var guest = new Guest(connection);
        lock (_gate)
        {
            _coming = Math.Max(0, _coming - 1);
            _inside[connection.ConnectionId] = guest;
        }
        connection.Transport = new HeardPipe(connection.Transport, guest);
        try
        {
            await next(connection);
        }
        finally
        {
            lock (_gate)
                if (_inside.GetValueOrDefault(connection.ConnectionId) == guest)
                    _inside.Remove(connection.ConnectionId);
            if (_left.CurrentCount == 0)
                _left.Release();
        }
    }

    /// <summary>How many connections may be open, how long one stays busy after its answer or its latest bytes, and how long a newcomer waits.</summary>
    public sealed record Rules(int Cap, TimeSpan Busy, TimeSpan LongestWait);

    private sealed class Guest(ConnectionContext connection)
    {
        private readonly long _opened = Environment.TickCount64;
        private long _heard = Never;
        private long _answered = Never;
        private long _bodySince = Never;

        public ConnectionContext Connection { get; } = connection;

        public volatile bool Answering;

        /// <summary>When the connection last did anything, on a clock that only moves forwards.</summary>
        public long LastActive =>
            Math.Max(_opened, Math.Max(Interlocked.Read(ref _heard), Interlocked.Read(ref _answered)));

        public void Heard() => Interlocked.Exchange(ref _heard, Environment.TickCount64);

        public void BodyStarted() => Interlocked.Exchange(ref _bodySince, Environment.TickCount64);

        public void Answered()
        {
            // Noted before the request stops answering, so that there is no moment in which neither keeps it.
            Interlocked.Exchange(ref _answered, Environment.TickCount64);
            Interlocked.Exchange(ref _bodySince, Never);
            Answering = false;
        }

        /// <summary>
        /// Whether its request is under way, or it was answered or sent something within the last while: a player
        /// between two requests, whom closing would cut off. A body that has been arriving for longer than a player's
        /// ever does keeps its connection busy no longer, however steadily it trickles.
        /// </summary>
        public bool IsBusy(long now, TimeSpan busy) =>
            Answering
            || !IsSlowBody(now)
                && now - Math.Max(Interlocked.Read(ref _heard), Interlocked.Read(ref _answered))
                    < busy.TotalMilliseconds;

        private bool IsSlowBody(long now) =>
            Interlocked.Read(ref _bodySince) is var since && since != Never && now - since > SlowBody.TotalMilliseconds;
    }

    /// <summary>The transport's listeners, each behind the door.</summary>
    private sealed class Entrance(IConnectionListenerFactory transport, Doorman doorman) : IConnectionListenerFactory
    {
        public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancel = default) =>
            new Watched(await transport.BindAsync(endpoint, cancel), doorman);
    }

    private sealed class Watched(IConnectionListener inner, Doorman doorman) : IConnectionListener
    {
        private readonly CancellationTokenSource _closing = new();

        public EndPoint EndPoint => inner.EndPoint;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancel = default)
        {
            using var either = CancellationTokenSource.CreateLinkedTokenSource(cancel, _closing.Token);
            while (true)
            {
                bool admitted;
                try
                {
                    admitted = await doorman.WaitForRoom(either.Token);
                }
                catch (OperationCanceledException)
                {
                    return null;
                }
                var connection = await inner.AcceptAsync(cancel);
                if (connection is null || admitted)
                    return connection;
                connection.Abort(new ConnectionAbortedException("No room came free in time."));
                await connection.DisposeAsync();
            }
        }

        public ValueTask UnbindAsync(CancellationToken cancel = default)
        {
            _closing.Cancel();
            return inner.UnbindAsync(cancel);
        }

        public async ValueTask DisposeAsync()
        {
            _closing.Cancel();
            await inner.DisposeAsync();
            _closing.Dispose();
        }
    }

    /// <summary>The connection's pipes, noting each time that bytes come in.</summary>
    private sealed class HeardPipe(IDuplexPipe inner, Guest guest) : IDuplexPipe
    {
        public PipeReader Input { get; } = new HeardReader(inner.Input, guest);
        public PipeWriter Output => inner.Output;
    }

    private sealed class HeardReader(PipeReader inner, Guest guest) : PipeReader
    {
        private ReadOnlySequence<byte> _last;
        private long _seen;

        public override async ValueTask<ReadResult> ReadAsync(CancellationToken cancellationToken = default) =>
            Note(await inner.ReadAsync(cancellationToken));

        public override bool TryRead(out ReadResult result)
        {
            if (!inner.TryRead(out result))
                return false;
            Note(result);
            return true;
        }

        public override void AdvanceTo(SequencePosition consumed)
        {
            _seen = _last.Slice(consumed).Length;
            inner.AdvanceTo(consumed);
        }

        public override void AdvanceTo(SequencePosition consumed, SequencePosition examined)
        {
            _seen = _last.Slice(consumed).Length;
            inner.AdvanceTo(consumed, examined);
        }

        public override void CancelPendingRead() => inner.CancelPendingRead();

        public override void Complete(Exception? exception = null) => inner.Complete(exception);

        // A read that returns what was already there, because it was not all examined, is not news.
        private ReadResult Note(ReadResult result)
        {
            if (result.Buffer.Length > _seen)
                guest.Heard();
            _last = result.Buffer;
            return result;
        }
    }
}
