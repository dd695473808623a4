using System.Buffers;
using System.IO.Pipelines;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;

namespace Encore.Server.Hosting;

/// <summary>
/// Keeps the open connections at the cap. When one more comes, the connection that has been quiet the longest makes room
/// for it, unless its request is whole and waits for its answer: connections that send nothing, sit idle between
/// requests or stall half way through a body cannot keep the players out.
/// </summary>
internal sealed class Doorman(int cap)
{
    private const string ItemKey = nameof(Doorman);

    private readonly Lock _gate = new();
    private readonly Dictionary<string, Guest> _inside = [];

    /// <summary>How many connections have been closed to make room.</summary>
    public int Evicted { get; private set; }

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
        try
        {
            await next(http);
        }
        finally
        {
            guest.Answering = false;
        }
    }

    /// <summary>The request's body has arrived whole: from now on it only waits for its answer.</summary>
    public static void BodyRead(HttpContext http)
    {
        if (http.Items.TryGetValue(ItemKey, out var item) && item is Guest guest)
            guest.Answering = true;
    }

    private async Task Admit(ConnectionContext connection, ConnectionDelegate next)
    {
        var guest = new Guest(connection);
        Guest? leaving = null;
        lock (_gate)
        {
            if (_inside.Count >= cap)
            {
                leaving = _inside.Values.Where(other => !other.Answering).MinBy(other => other.LastHeard);
                if (leaving is null)
                    guest = null;
                else
                {
                    _inside.Remove(leaving.Connection.ConnectionId);
                    Evicted++;
                }
            }
            if (guest is not null)
                _inside[connection.ConnectionId] = guest;
        }
        if (guest is null)
        {
            connection.Abort(new ConnectionAbortedException("Every connection is waiting for its answer."));
            return;
        }
        leaving?.Connection.Abort(new ConnectionAbortedException("Closed to make room for a newer connection."));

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
        }
    }

    private sealed class Guest(ConnectionContext connection)
    {
        private long _lastHeard = Environment.TickCount64;

        public ConnectionContext Connection { get; } = connection;

        /// <summary>When bytes last came in, on a clock that only moves forwards.</summary>
        public long LastHeard => Interlocked.Read(ref _lastHeard);

        public volatile bool Answering;

        public void Heard() => Interlocked.Exchange(ref _lastHeard, Environment.TickCount64);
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
