/*
 * Buffers bytes in one memory stream that is written at the end and read from the front. The
 * reader and the writer share the stream's single Position, so Read and Append set it to their own
 * index first and store it back afterwards, under a lock on the stream. Values carry no type mark,
 * so they must be read in the order and with the types they were written.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Encore.Game.Framework.Sockets;

/// <summary>A growable, thread-safe byte buffer with separate read and write positions. Integers are big-endian.</summary>
public class ByteArray
{
    private readonly MemoryStream _stream = new();
    private readonly BinaryReader _reader;
    private readonly BinaryWriter _writer;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int readIndex;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int writeIndex;

    public ByteArray()
    {
        _reader = new BinaryReader(_stream);
        _writer = new BinaryWriter(_stream);
    }

    public int GetLength() => writeIndex;

    public int GetReadIndex() => readIndex;

    /// <summary>
    /// Returns a copy of the whole stream, including bytes already read.
    /// </summary>
    public byte[] GetByteArray()
    {
        lock (_stream)
            return _stream.ToArray();
    }

    public int ReadInt32() => IPAddress.NetworkToHostOrder(Read(_reader.ReadInt32));

    public short ReadInt16() => IPAddress.NetworkToHostOrder(Read(_reader.ReadInt16));

    public bool ReadBoolean() => Read(_reader.ReadBoolean);

    /// <summary>
    /// Only the integers are swapped to network order; BinaryReader takes this one as
    /// little-endian, matching Write(float).
    /// </summary>
    public float ReadFloat() => Read(_reader.ReadSingle);

    public double ReadDouble() => Read(_reader.ReadDouble);

    public string ReadString() => Read(_reader.ReadString);

    public byte[] ReadBytes(int len) =>
        Read(() =>
        {
            var bytes = new byte[len];
            _stream.ReadExactly(bytes);
            return bytes;
        });

    public void Write(int value) => Append(() => _writer.Write(IPAddress.HostToNetworkOrder(value)));

    public void Write(short value) => Append(() => _writer.Write(IPAddress.HostToNetworkOrder(value)));

    public void Write(bool value) => Append(() => _writer.Write(value));

    public void Write(float value) => Append(() => _writer.Write(value));

    public void Write(double value) => Append(() => _writer.Write(value));

    public void Write(string value) => Append(() => _writer.Write(value));

    public void Write(byte[] value) => Append(() => _writer.Write(value));

    /// <summary>
    /// Empties the stream and returns both indexes to 0, so the next write starts at the front.
    /// </summary>
    public void Clear()
    {
        lock (_stream)
        {
            _stream.SetLength(0);
            readIndex = writeIndex = 0;
        }
    }

    public void Destroy()
    {
        lock (_stream)
        {
            _writer.Dispose();
            _reader.Dispose();
        }
    }

    /// <summary>
    /// The index moves only after the read succeeds, so a read past the end throws and can be tried
    /// again once more bytes are there.
    /// </summary>
    private T Read<T>(Func<T> read)
    {
        lock (_stream)
        {
            _stream.Position = readIndex;
            var value = read();
            readIndex = (int)_stream.Position;
            return value;
        }
    }

    private void Append(Action write)
    {
        lock (_stream)
        {
            _stream.Position = writeIndex;
            write();
            writeIndex = (int)_stream.Position;
        }
    }
}
