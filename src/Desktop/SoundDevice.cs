using System.Runtime.InteropServices;
using Raylib_cs;

namespace Talvane.Desktop;

/// <summary>The speakers: one stream that the device's own thread fills from the mixer.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const uint BitsPerSample = 32;
    private const uint Channels = 2;

    private readonly AudioStream stream;

    // Native code holds a pointer to this, so it must live as long as the stream.
    private readonly Filler fill;

    private SoundDevice()
    {
        fill = (block, frames) => Mixer.Render(new Span<Vector2>(block, (int)frames));
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(
            stream,
            (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(fill)
        );
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Filler(void* block, uint frames);

    public Mixer Mixer { get; } = new();

    /// <summary>None on a machine without sound, where the game plays on in silence.</summary>
    public static SoundDevice? TryOpen()
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new SoundDevice();

        Log.Warning("There is no sound device, so the game is silent.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(fill);
    }
}
