namespace Swarmwake.Files.Tests;

/// <summary>
/// The disk, but with only so many bytes of room: past them a write fails as a full disk's does, with the system's
/// number for no space, and what was cut short stays on the disk, as it would.
/// </summary>
public sealed class FullDisk(long room) : FileSystem
{
    /// <summary>The system's number for a disk with no space left.</summary>
    public const int NoSpace = 28;

    private long left = room;

    public long Left
    {
        get => Interlocked.Read(ref left);
        set => Interlocked.Exchange(ref left, value);
    }

    public override Stream Open(string path, FileMode mode, FileAccess access, FileShare share, bool ownerOnly = false)
    {
        var stream = base.Open(path, mode, access, share, ownerOnly);
        return access == FileAccess.Read ? stream : new Filling(stream, this);
    }

    private sealed class Filling(Stream inner, FullDisk disk) : Stream
    {
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => inner.Length;

        public override long Position
        {
            get => inner.Position;
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count)
        {
            var fits = (int)Math.Clamp(Interlocked.Add(ref disk.left, -count) + count, 0, count);
            inner.Write(buffer, offset, fits);
            if (fits < count)
                throw new IOException("No space left on device", NoSpace);
        }

        public override void Flush() => inner.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                inner.Dispose();
            base.Dispose(disposing);
        }
    }
}
