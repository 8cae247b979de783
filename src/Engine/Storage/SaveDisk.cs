namespace Talvane.Engine.Storage;

/// <summary>Where the bytes of a save are written; a test stands a full or read-only disk in for the real one.</summary>
public class SaveDisk
{
    public static readonly SaveDisk Real = new();

    /// <summary>Creates or empties the file, has it filled, and waits until its bytes are on the disk.</summary>
    public virtual void Write(string path, Action<Stream> fill)
    {
        using var file = File.Create(path);
        fill(file);
        file.Flush(flushToDisk: true);
    }
}
