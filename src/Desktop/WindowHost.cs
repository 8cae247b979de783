/*
 * Opens a raylib window and connects it to the game: window size and input go in, finished frames
 * come out on screen or as PNG files. The constructor creates the window before the renderer, and
 * Dispose releases them in the opposite order. ReadInput polls events and passes on the size
 * before it reads input. Draw and SavePicture both go through Present, which draws, saves a
 * picture if a path is given, and swaps the buffers.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;
using Talvane.Desktop.Rendering;

namespace Talvane.Desktop;

/// <summary>Shows the game in a native window.</summary>
public sealed unsafe class WindowHost : IHost
{
    private const string NoWindow = "Talvane needs a display with OpenGL 3.3 and could not open one.";
    private const int LeastWidth = 640;
    private const int LeastHeight = 360;

    private static readonly string[] FatalWarnings =
    [
        "GLFW: Failed to initialize",
        "GLFW: Error: 65542", // No OpenGL.
        "GLFW: Error: 65543", // Not this version of it.
        "GLFW: Error: 65545", // No suitable pixel format.
    ];

    private readonly InputReader input = new();
    private readonly FrameRenderer renderer;

    public WindowHost(int width, int height)
    {
        NativeHeap.ReturnWhatIsFreed();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // The callback and the flags must be set before InitWindow: the flags shape the window as
        // it is created, and the failures to be caught happen during that call.
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, Application.Name);
        WindowSize size = FitToScreen(new WindowSize(width, height));
        // The minimum must not exceed the fitted size: a window fitted to 600x400 gets a minimum
        // of 600x360, not 640x360.
        Raylib.SetWindowMinSize(Math.Min(size.Width, LeastWidth), Math.Min(size.Height, LeastHeight));
        // Raylib closes on Escape by default; with no exit key, Escape is left to the game.
        Raylib.SetExitKey(KeyboardKey.Null);
        renderer = new FrameRenderer();
    }

    public bool WantsToClose { get; private set; }

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public void Attach()
    {
        MeasureScreen();
        renderer.ForgetScene();
        SceneLoader.Loaded += _ => renderer.ForgetScene();
    }

    public void ReadInput()
    {
        Raylib.PollInputEvents();
        // Each poll forgets the request that the last one heard, and a frame polls several times.
        WantsToClose |= Raylib.WindowShouldClose();
        MeasureScreen();
        input.Read();
    }

    public void Draw() => Present(Screen.TakeCaptureRequest());

    public void SavePicture(string path) => Present(path);

    public void Dispose()
    {
        input.Dispose();
        // The renderer goes first, because closing the window destroys the OpenGL context that its
        // resources belong to.
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    // A window larger than the screen would hold part of the interface where nobody can see it.
    private static WindowSize FitToScreen(WindowSize asked)
    {
        int monitor = Raylib.GetCurrentMonitor();
        var screen = new WindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        WindowSize fitted = asked.FitInside(screen);
        if (fitted == asked)
            return asked;
        Raylib.SetWindowSize(fitted.Width, fitted.Height);
        // Leaves equal space on both sides. Asked for 2560x720 on a 1920x1080 screen, the window
        // becomes 1920x720 at (0, 180).
        Raylib.SetWindowPosition((screen.Width - fitted.Width) / 2, (screen.Height - fitted.Height) / 2);
        Log.Info($"The window of {asked} is larger than the screen, and was made {fitted}.");
        return fitted;
    }

    // A minimised window may have no size, and the interface must not be laid out for that.
    private static void MeasureScreen()
    {
        if (Raylib.GetRenderWidth() > 0 && Raylib.GetRenderHeight() > 0)
            Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), Raylib.GetWindowScaleDPI().X);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        // Until the window is ready only the fatal messages matter, and others are dropped.
        // Afterwards each one is logged, the trace level having already held back those below a
        // warning.
        if (Raylib.IsWindowReady())
        {
            Log.Warning(message);
        }
        else if (FatalWarnings.Any(start => message.StartsWith(start, StringComparison.Ordinal)))
        {
            // Raylib would carry on without a window and crash, and no exception can pass through it.
            Console.Error.WriteLine(NoWindow);
            Environment.Exit(1);
        }
    }

    private static void WritePicture(string path)
    {
        // The pixels are native memory that this method must free. The pixmap only points at them,
        // so they have to outlive the encoding, and the finally block frees them even when saving
        // fails.
        byte* pixels = Rlgl.ReadScreenPixels(Screen.Width, Screen.Height);
        try
        {
            var layout = new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
            using var picture = new SKPixmap(layout, (nint)pixels);
            using SKData png = picture.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
            // The full path is needed because a bare name such as shot.png has an empty directory
            // part, which CreateDirectory rejects.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllBytes(path, png.Span);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The picture could not be saved as {path}: {failure.Message}");
        }
        finally
        {
            Raylib.MemFree(pixels);
        }
    }

    /// <summary>
    /// The picture is read before the swap, since the back buffer's contents are undefined after
    /// it.
    /// </summary>
    private void Present(string? picturePath)
    {
        renderer.Draw();
        if (picturePath is not null)
            WritePicture(picturePath);
        Raylib.SwapScreenBuffer();
    }
}
