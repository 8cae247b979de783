namespace Talvane.Engine.Graphics;

/// <summary>The window's drawing area. Without a window it keeps the size that it was given.</summary>
public static class Screen
{
    public static int Width => Local.Width;
    public static int Height => Local.Height;
    public static Vector2 Size => new(Width, Height);

    /// <summary>Pixels to one density-independent pixel.</summary>
    public static float Density => Local.Density;

    /// <summary>The part that nothing covers, which in a window is all of it.</summary>
    public static Rect SafeArea => new(0f, 0f, Width, Height);

    private static State Local => World.Local<State>();

    public static void Resize(int width, int height, float density = 1f) =>
        (Local.Width, Local.Height, Local.Density) = (Math.Max(width, 1), Math.Max(height, 1), density);

    /// <summary>Saves the next picture drawn as a PNG file. Without a window none is drawn, and so none saved.</summary>
    public static void Capture(string path) => Local.CapturePath = path;

    /// <summary>Hands the host the file that <see cref="Capture"/> last asked for, once.</summary>
    public static string? TakeCaptureRequest() => Interlocked.Exchange(ref Local.CapturePath, null);

    private sealed class State
    {
        public int Width = 1280;
        public int Height = 720;
        public float Density = 1f;
        public string? CapturePath;
    }
}
