namespace Talvane.Engine.Storage;

/// <summary>Disks that refuse a save as a real one does when it is full or read-only, for tests.</summary>
public static class FaultyDisk
{
    /// <summary>
    /// Passed on as the exception's HResult, by which SaveFailure.Explain tells a full disk from
    /// other I/O errors.
    /// </summary>
    private const int NoSpace = 28;

    /// <summary>Takes the first bytes of a file and then has no more room, leaving a partial file behind.</summary>
    public static SaveDisk Full(int room = 100) => new Cramped(room);

    public static SaveDisk ReadOnly() => new Locked();

    private sealed class Cramped(int room) : SaveDisk
    {
        public override void Write(string path, Action<Stream> fill) =>
            base.Write(path, file => fill(new RoomLimit(file, room)));
    }

    private sealed class Locked : SaveDisk
    {
        public override void Write(string path, Action<Stream> fill) =>
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
    }

    private sealed class RoomLimit(Stream inner, long room) : Stream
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

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            // With room 100 and position 90, a 20-byte write puts 10 bytes in the file and then
            // throws. The lower bound of 0 keeps the slice valid when the position is already past
            // the room.
            int fits = (int)Math.Clamp(room - inner.Position, 0, buffer.Length);
            inner.Write(buffer[..fits]);
            inner.Flush();
            if (fits < buffer.Length)
                throw new IOException("No space left on device", NoSpace);
        }

        public override void Flush() => inner.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
