/*
 * Runs one TCP connection and turns its byte stream into whole frames. Connect opens the socket
 * and starts Run on a pool thread, which receives until the connection ends; Received appends each
 * chunk to _byteArray, and AssembleFrame looks there for a complete frame. A complete one is
 * queued through _mainThread to Deliver, which calls OnReceiveData and then looks for the next.
 * The _assembly lock guards the frame state shared by the two threads. Connect must come before
 * Send, which only logs while the state is Closed.
 */
using System.Net;
using System.Net.Sockets;

namespace Encore.Game.Framework.Sockets;

/// <summary>
/// A TCP client for frames of length, command, counter and payload. Its callbacks run on the main thread.
/// </summary>
public class SocketClient
{
    public delegate void OnRecevieData(int command, int counter, byte[] payload);
    public delegate void OnConnected();
    public delegate void OnNetError(string message);

    /// <summary>
    /// Command and counter take 4 bytes each. The length field counts these and the payload but not
    /// itself, so a 5-byte payload has length 13 and takes 17 bytes on the wire.
    /// </summary>
    private const int HeaderLength = 8;
    private const int MaxFrameLength = 100_000;

    private Socket? _socket;
    private ByteArray? _byteArray;
    private MainThreadInvoke? _mainThread;
    public OnRecevieData? OnReceiveData;
    public OnConnected? onConnected;
    public OnNetError? onNetError;
    public OnNetError? onConnectError;
    /// <summary>
    /// Raised by each send and by each received chunk, so the counters of successive sends can have
    /// gaps.
    /// </summary>
    private int _msgCounter;
    private IPEndPoint? _currentIpEndPoint;
    private volatile NetworkClientState _connectState = NetworkClientState.Closed;
    /// <summary>
    /// True when no frame is waiting for Deliver; while it is false, AssembleFrame queues nothing.
    /// </summary>
    private bool _isCalled = true;
    private int _currentMsgLength;
    /// <summary>
    /// True once the length prefix has been taken from the buffer and its frame is still to be
    /// delivered, so the prefix is not read twice.
    /// </summary>
    private bool _hasGetMessageLength;

    // Receives complete on pool threads while frames are delivered on the main thread.
    private readonly Lock _assembly = new();

    public string GetStatus() => _connectState.ToString();

    public Socket? GetSocket() => _socket;

    public void Connect()
    {
        if (_currentIpEndPoint != null)
            Connect(_currentIpEndPoint);
    }

    public void Connect(IPEndPoint endpoint)
    {
        if (_connectState != NetworkClientState.Closed)
        {
            onConnected?.Invoke();
            Log.Info("客户端非关闭状态，无法进行该操作!");
            return;
        }

        _currentIpEndPoint = endpoint;
        _connectState = NetworkClientState.Connecting;
        _mainThread = new MainThreadInvoke(nameof(SocketClient), null);
        Log.Info("connect Start");
        _msgCounter = 0;
        // The local copy goes to Run, which can then tell whether _socket still holds the same
        // connection.
        var socket = _socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        Task connecting;
        try
        {
            connecting = socket.ConnectAsync(endpoint);
        }
        catch (Exception failure)
        {
            Log.Info(failure.Message);
            return;
        }
        // Task.Run leaves the caller's synchronization context behind, so the receive loop resumes
        // on pool threads.
        Task.Run(() => Run(socket, connecting));
    }

    public void Send(int cmd, byte[]? dataMsg)
    {
        if (_connectState == NetworkClientState.Closed)
        {
            Log.Info($"{cmd}send error,connectState Closed");
            return;
        }

        var counter = Interlocked.Increment(ref _msgCounter);
        Log.Info($"<color=#00CA66FF>Send:{cmd}</color>");
        var frame = new ByteArray();
        frame.Write(HeaderLength + (dataMsg?.Length ?? 0));
        frame.Write(cmd);
        frame.Write(counter);
        frame.Write(dataMsg ?? []);
        ValueTask<int> sending;
        try
        {
            sending = _socket!.SendAsync(frame.GetByteArray().AsMemory(), SocketFlags.None);
        }
        catch (Exception failure)
        {
            Log.Info($"socket send error:{failure.Message}");
            return;
        }
        _ = Transmit(sending);
    }

    /// <summary>Probes the connection with an empty send: true only when that send fails, and would not just block.</summary>
    public bool IsSocketConnected()
    {
        if (_socket == null)
            return false;

        var wasBlocking = _socket.Blocking;
        _socket.Blocking = false;
        _socket.Send(ReadOnlySpan<byte>.Empty, SocketFlags.None, out var error);
        _socket.Blocking = wasBlocking;
        return error is not (SocketError.Success or SocketError.WouldBlock);
    }

    /// <summary>
    /// Keeps _mainThread, so calls already queued can still run. Closing the socket also ends a
    /// connect or receive that Run is awaiting.
    /// </summary>
    public void ResetSocketConnect()
    {
        if (_connectState == NetworkClientState.Closed)
            return;
        lock (_assembly)
        {
            _connectState = NetworkClientState.Closed;
            DestroyBuffer();
            _socket?.Close();
        }
        _msgCounter = 0;
    }

    /// <summary>Shuts the connection down in good order; false when it was closed already.</summary>
    public bool ResetSocket()
    {
        // Disposing the queue drops a delivery still in it. That delivery would have set _isCalled
        // back, so it is set here; otherwise no later frame would be assembled.
        if (_connectState == NetworkClientState.Closed)
        {
            _mainThread?.Dispose();
            _isCalled = true;
            return false;
        }

        lock (_assembly)
        {
            _connectState = NetworkClientState.Closed;
            if (_socket is { Connected: true })
                _socket.Shutdown(SocketShutdown.Both);
            _socket?.Close();
            _socket = null;
            DestroyBuffer();
        }
        return true;
    }

    public void Destroy()
    {
        lock (_assembly)
        {
            _socket?.Close();
            DestroyBuffer();
        }
        _mainThread?.Dispose();
        _connectState = NetworkClientState.Closed;
        _isCalled = true;
    }

    // The next connect makes a new buffer.
    private void DestroyBuffer()
    {
        _byteArray?.Destroy();
        _byteArray = null;
    }

    /// <summary>
    /// Each pass finishes one receive before the next starts, so chunks are appended in order. The
    /// loop ends when a receive cannot start, fails, or brings 0 bytes, which means the peer has
    /// closed its side.
    /// </summary>
    private async Task Run(Socket socket, Task connecting)
    {
        try
        {
            await connecting;
            OnSocketConnected(socket);
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            ReportConnectError(failure.Message);
            return;
        }
        while (StartReceive(new StateObject(socket)) is { } receiving)
        {
            try
            {
                if (!Received(await receiving))
                {
                    ReportConnectError("");
                    return;
                }
            }
            catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
            {
                ReportConnectError(failure.Message);
                return;
            }
        }
    }

    // A failure to start a receive is the network's; one that ends a receive is the connection's.
    private ValueTask<StateObject>? StartReceive(StateObject state)
    {
        try
        {
            var pending = state.Client.ReceiveAsync(state.Buffer.AsMemory(), SocketFlags.None);
            return Completed(pending, state);
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            ReportNetError(failure.Message);
            return null;
        }
    }

    /// <summary>
    /// As an async method this keeps a failed receive inside the returned task, so it surfaces at
    /// the await in Run and not in the catch of StartReceive.
    /// </summary>
    private static async ValueTask<StateObject> Completed(ValueTask<int> pending, StateObject state)
    {
        state.Length = await pending;
        return state;
    }

    /// <summary>
    /// A stale socket makes this throw ObjectDisposedException, which Run catches and reports, so
    /// an old connect cannot mark a newer one as connected.
    /// </summary>
    private void OnSocketConnected(Socket socket)
    {
        lock (_assembly)
        {
            // A reset may have closed the socket, or a later connect replaced it, as this connect completed.
            ObjectDisposedException.ThrowIf(socket != _socket || socket.SafeHandle.IsClosed, socket);
            _msgCounter = 0;
            _connectState = NetworkClientState.Connected;
            Log.Info("connect success!");
            _byteArray ??= new ByteArray();
        }
        _mainThread?.Call(_ => onConnected?.Invoke(), 0);
    }

    private bool Received(StateObject state)
    {
        if (state.Length < 1)
            return false;

        Log.Info($"接受到的字节数为{state.Length}");
        var bytes = state.Buffer[..state.Length];
        // Bytes that come before anything was sent since the connect are dropped.
        if (Volatile.Read(ref _msgCounter) > 0)
        {
            lock (_assembly)
            {
                try
                {
                    _byteArray?.Write(bytes);
                    AssembleFrame();
                }
                catch (Exception)
                {
                    _byteArray?.Clear();
                    _byteArray?.Write(bytes);
                    AssembleFrame();
                }
            }
        }
        // Chunks count too: after one is dropped at counter 0, the next is kept even if nothing
        // has been sent.
        Interlocked.Increment(ref _msgCounter);
        return true;
    }

    private async Task Transmit(ValueTask<int> sending)
    {
        try
        {
            await sending.ConfigureAwait(false);
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            ReportNetError(failure.Message);
        }
    }

    /// <summary>
    /// The caller holds _assembly. One frame is in flight at a time: with 20 bytes buffered and a
    /// prefix of 13, 16 remain after the prefix and the frame is queued; Deliver then takes 13 and
    /// leaves 3, too few for another prefix.
    /// </summary>
    private void AssembleFrame()
    {
        if (_byteArray is not { } buffer || !_isCalled)
            return;

        int Unread() => buffer.GetLength() - buffer.GetReadIndex();
        if (!_hasGetMessageLength)
        {
            if (Unread() <= sizeof(int))
                return;
            _currentMsgLength = buffer.ReadInt32();
            _hasGetMessageLength = true;
            if (_currentMsgLength > MaxFrameLength)
            {
                buffer.Clear();
                _hasGetMessageLength = false;
                return;
            }
        }

        if (Unread() >= _currentMsgLength)
        {
            // Cleared before queuing, so a chunk that arrives before Deliver has run only adds to
            // the buffer.
            _isCalled = false;
            _mainThread?.Call(frameLength => Deliver(buffer, frameLength), _currentMsgLength);
        }
    }

    private void Deliver(ByteArray buffer, int length)
    {
        try
        {
            var (command, counter) = (buffer.ReadInt32(), buffer.ReadInt32());
            // A length of 8 gives an empty payload; below 8 the array size is negative, and the
            // exception leads to the reset below.
            var payload = buffer.ReadBytes(length - HeaderLength);
            OnReceiveData?.Invoke(command, counter, payload);
        }
        catch (Exception failure)
        {
            lock (_assembly)
            {
                _byteArray?.Clear();
                _currentMsgLength = 0;
                Log.Info($" Socket Call Error {failure}", failure);
                (_isCalled, _hasGetMessageLength) = (true, false);
            }
            return;
        }

        // Looks at once for a frame already buffered, without waiting for another receive. It is
        // queued for the following Update, so frames that came together go out one per Update.
        lock (_assembly)
        {
            (_isCalled, _hasGetMessageLength) = (true, false);
            AssembleFrame();
        }
    }

    private void ReportConnectError(string message)
    {
        Log.Info($"ConnectError {message} onConnectError={onConnectError}");
        // The handler is captured now, so the one set at the time of the failure is called even if
        // the field changes before the main thread gets there.
        if (onConnectError is { } report)
            _mainThread?.Call(_ => report(message), 0);
    }

    private void ReportNetError(string message)
    {
        Log.Info($"connect error:{message}");
        if (onNetError is { } report)
            _mainThread?.Call(_ => report(message), 0);
    }
}
