namespace Encore.Engine.Net;

/// <summary>Takes a reply's body piece by piece, on the main thread, so that it is never held whole.</summary>
public interface IDownloadSink
{
    /// <summary>The size of the buffer that every piece of the body is read into.</summary>
    int ReceiveBufferSize => 64 * 1024;

    /// <summary>The headers have arrived. The length is 0 when the server gave none.</summary>
    void ReceiveContentLength(long length);

    /// <summary>Returns false to abort the transfer.</summary>
    bool ReceiveData(ReadOnlySpan<byte> data);

    /// <summary>The whole body has arrived.</summary>
    void CompleteContent();
}
