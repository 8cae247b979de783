using System.Runtime.InteropServices;

namespace Talvane.Desktop;

/// <summary>How the C library's heap, which the graphics driver allocates from, gives memory back.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// The driver reallocates its buffers every frame. Left alone, the heap raises the size that it maps by itself
    /// after each large free, so those buffers come to share the heap and leave it full of holes; a software driver's
    /// textures and vertices live there too. Mapped apart and trimmed early, they go back to the system when freed.
    /// </summary>
    public static void ReturnWhatIsFreed()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            // Just above the 64 KB blocks in which a software driver records each frame's drawing, which it frees
            // and asks for again every frame: mapped apart, each of their pages would fault in afresh.
            _ = SetOption(MapThreshold, 72 * 1024);
            _ = SetOption(TrimThreshold, 128 * 1024);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, with its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
