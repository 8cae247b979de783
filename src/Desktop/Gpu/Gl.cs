using System.Runtime.InteropServices;

namespace Talvane.Desktop.Gpu;

/// <summary>The few OpenGL calls that Raylib's own layer does not offer. It needs an open window.</summary>
internal static unsafe class Gl
{
    public const uint UnsignedByte = 0x1401;
    public const uint Float = 0x1406;
    public const uint MagFilter = 0x2800;
    public const uint MinFilter = 0x2801;
    public const uint WrapS = 0x2802;
    public const uint WrapT = 0x2803;
    public const uint BaseLevel = 0x813C;
    public const uint CompareMode = 0x884C;
    public const uint Anisotropy = 0x84FE;
    public const int Linear = 0x2601;
    public const int LinearMipNearest = 0x2701;
    public const int LinearMipLinear = 0x2703;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;
    public const int CompareToTexture = 0x884E;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint ColorBuffer = 0x4000;
    public const uint DepthBuffer = 0x0100;
    public const uint Rgba8 = 0x8058;
    public const uint Depth24 = 0x81A6;

    private const uint Triangles = 4;
    private const uint UnsignedInt = 0x1405;
    private const uint Texture2D = 0x0DE1;
    private const uint Renderbuffer = 0x8D41;
    private const uint ArrayBuffer = 0x8892;
    private const uint StreamDraw = 0x88E0;
    private const uint StaticDraw = 0x88E4;
    private const uint DepthComponent = 0x1902;
    private const uint PolygonOffsetFill = 0x8037;
    private const uint Clockwise = 0x0900;
    private const uint CounterClockwise = 0x0901;
    private const uint Nearest = 0x2600;
    private const uint One = 1;
    private const uint OneMinusSourceAlpha = 0x0303;
    private const uint RendererName = 0x1F01;
    private const uint MajorVersion = 0x821B;
    private const uint MinorVersion = 0x821C;
    private const uint Extensions = 0x1F03;
    private const uint ExtensionCount = 0x821D;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    private static readonly nint GlDrawElements = Find("glDrawElements");
    private static readonly nint GlBufferData = Find("glBufferData");
    private static readonly nint GlTexParameter = Find("glTexParameteri");
    private static readonly nint GlFrontFace = Find("glFrontFace");
    private static readonly nint GlPolygonOffset = Find("glPolygonOffset");
    private static readonly nint GlBlit = Find("glBlitFramebuffer");
    private static readonly nint GlClear = Find("glClear");
    private static readonly nint GlFlush = Find("glFlush");

    /// <summary>Whether the processor does the drawing, in which case every texture read counts.</summary>
    public static bool IsSoftware { get; } =
        ReadRendererName() is var name
        && (name.Contains("llvmpipe") || name.Contains("soft", StringComparison.OrdinalIgnoreCase));

    /// <summary>Whether a texture can be given all its levels at once, which OpenGL 4.2 and most 3.3 drivers offer.</summary>
    public static bool HasTextureStorage { get; } =
        ReadNumber(MajorVersion) * 10 + ReadNumber(MinorVersion) >= 42 || HasExtension("GL_ARB_texture_storage");

    /// <summary>Sets the state that never changes: colours carry their alpha multiplied in.</summary>
    public static void Prepare()
    {
        ((delegate* unmanaged<uint, uint, void>)Find("glBlendFunc"))(One, OneMinusSourceAlpha);
        Call(Find("glEnable"), PolygonOffsetFill);
    }

    /// <summary>Draws with 32-bit indices.</summary>
    public static void DrawTriangles(int first, int count) =>
        ((delegate* unmanaged<uint, int, uint, nint, void>)GlDrawElements)(
            Triangles,
            3 * count,
            UnsignedInt,
            3 * first * sizeof(int)
        );

    /// <summary>
    /// Replaces the bound vertex buffer's storage, without waiting for draws that still read the old. A driver may
    /// leave vertices that are not lasting in main memory, and fetch them over the bus for each draw.
    /// </summary>
    public static void StoreVertices(void* data, int bytes, bool isLasting)
    {
        var store = (delegate* unmanaged<uint, nint, void*, uint, void>)GlBufferData;
        store(ArrayBuffer, bytes, data, isLasting ? StaticDraw : StreamDraw);
    }

    /// <summary>Gives the bound texture 24 bits of depth. Left to choose, a driver may take 16.</summary>
    public static void AllocateDepth(int width, int height)
    {
        var allocate = (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, nint, void>)Find(
            "glTexImage2D"
        );
        allocate(Texture2D, 0, Depth24, width, height, 0, DepthComponent, UnsignedInt, 0);
    }

    public static void SetTextureParameter(uint name, int value) =>
        ((delegate* unmanaged<uint, uint, int, void>)GlTexParameter)(Texture2D, name, value);

    /// <summary>In a left-handed world front faces wind clockwise on screen, unless the picture is mirrored.</summary>
    public static void SetMirrored(bool isMirrored) => Call(GlFrontFace, isMirrored ? CounterClockwise : Clockwise);

    public static void SetDepthOffset(float slope, float units) =>
        ((delegate* unmanaged<float, float, void>)GlPolygonOffset)(slope, units);

    public static void Clear(uint buffers) => Call(GlClear, buffers);

    /// <summary>Sends what has been asked so far to be drawn, without waiting for it.</summary>
    public static void Flush() => ((delegate* unmanaged<void>)GlFlush)();

    /// <summary>Copies from the read framebuffer to the draw framebuffer, stretched smoothly to another size.</summary>
    public static void CopyColor(int width, int height, int toWidth, int toHeight)
    {
        var blit = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)GlBlit;
        uint filter = (width, height) == (toWidth, toHeight) ? Nearest : (uint)Linear;
        blit(0, 0, width, height, 0, 0, toWidth, toHeight, ColorBuffer, filter);
    }

    /// <summary>Declares that the bound framebuffer holds depth alone.</summary>
    public static void UseNoColorBuffer()
    {
        Call(Find("glDrawBuffer"), 0);
        Call(Find("glReadBuffer"), 0);
    }

    public static uint CreateRenderbuffer(uint format, int width, int height, int samples)
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers"))(1, &id);
        ((delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer"))(Renderbuffer, id);
        var allocate = (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
        allocate(Renderbuffer, samples, format, width, height);
        return id;
    }

    /// <summary>
    /// Makes a texture with room for all its levels from the start. Filled a level at a time, a driver may make the
    /// mipmaps in storage of their own and then copy all the levels into one, keeping both for a while.
    /// </summary>
    public static uint CreateTexture(int width, int height, int levels)
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenTextures"))(1, &id);
        ((delegate* unmanaged<uint, uint, void>)Find("glBindTexture"))(Texture2D, id);
        var allocate = (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glTexStorage2D");
        allocate(Texture2D, levels, Rgba8, width, height);
        return id;
    }

    public static void DeleteRenderbuffer(uint id) =>
        ((delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers"))(1, &id);

    private static void Call(nint function, uint argument) => ((delegate* unmanaged<uint, void>)function)(argument);

    private static string ReadRendererName() =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)Find("glGetString"))(RendererName)) ?? "";

    private static int ReadNumber(uint name)
    {
        int value = 0;
        ((delegate* unmanaged<uint, int*, void>)Find("glGetIntegerv"))(name, &value);
        return value;
    }

    private static bool HasExtension(string wanted)
    {
        var read = (delegate* unmanaged<uint, uint, nint>)Find("glGetStringi");
        for (uint i = 0; i < ReadNumber(ExtensionCount); i++)
        {
            if (Marshal.PtrToStringUTF8(read(Extensions, i)) == wanted)
                return true;
        }
        return false;
    }

    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out nint function))
            return function;
        string finder = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        using var text = new Raylib_cs.AnsiBuffer(name);
        return ((delegate* unmanaged<sbyte*, nint>)NativeLibrary.GetExport(Library, finder))(text.AsPointer());
    }
}
