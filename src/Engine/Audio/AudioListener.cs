namespace Talvane.Engine.Audio;

/// <summary>The player's ears, which are wherever the main camera is.</summary>
public static class AudioListener
{
    /// <summary>From 0 to 1; it scales every source that does not ignore it.</summary>
    public static float Volume
    {
        get => World.Local<AudioSystem>().Volume;
        set => World.Local<AudioSystem>().Volume = Maths.Clamp01(value);
    }

    /// <summary>Sends what is heard to a sound device's mixer. Without one, sounds run their course in silence.</summary>
    public static void Connect(Mixer mixer) => World.Local<AudioSystem>().Output = mixer;
}
