/*
 * Passes each call on to the inner stream, and runs those that may write (SetLength, Write, both
 * flushes and disposal) through Watch, which hands an IOException to DiskSpace and throws it on.
 * The Watch in PlainFile.CreateNew ends once the file is open, so later failures are caught here.
 */
namespace Swarmwake.Files;

/// <summary>A file's stream that notes a full disk in <see cref="DiskSpace"/> whenever one refuses it.</summary>
internal sealed class WatchedStream(Stream inner) : Stream
{
    public override bool CanRead => inner.CanRead;
    public override bool CanSeek => inner.CanSeek;
    public override bool CanWrite => inner.CanWrite;
    public override long Length => inner.Length;

    public override long Position
    {
        get => inner.Position;
        set => inner.Position = value;
    }

    public override int Read(byte[] buffer, int offset, int count) => inner.Read(buffer, offset, count);

    public override long Seek(long offset, SeekOrigin origin) => inner.Seek(offset, origin);

    public override void SetLength(long value) => Watch(() => inner.SetLength(value));

    public override void Write(byte[] buffer, int offset, int count) => Watch(() => inner.Write(buffer, offset, count));

    public override void Flush() => Watch(inner.Flush);

    /// <summary>Flushes through to the disk itself where the stream is a file's.</summary>
    public void FlushToDisk() =>
        Watch(() =>
        {
            // A FileStream's plain Flush only hands its buffer to the operating system; this
            // overload also asks the system to write its own buffers to the device.
            if (inner is FileStream file)
                file.Flush(flushToDisk: true);
            else
                inner.Flush();
        });

    protected override void Dispose(bool disposing)
    {
        // Closing can write out bytes still buffered, so a full disk may first show here, after
        // every Write has succeeded.
        if (disposing)
            Watch(inner.Dispose);
        base.Dispose(disposing);
    }

    private static void Watch(Action write)
    {
        try
        {
            write();
        }
        catch (IOException error)
        {
            DiskSpace.Note(error);
            // The bare throw keeps the stack trace, and the caller still learns that its write
            // failed.
            throw;
        }
    }
}
