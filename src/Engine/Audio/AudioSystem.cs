using System.Runtime.InteropServices;

namespace Talvane.Engine.Audio;

/// <summary>Moves a world's sounds along each frame, and hands the loudest of them to the mixer.</summary>
internal sealed class AudioSystem
{
    private const float Audible = 0.001f;

    private readonly List<Voice> voices = [];
    private readonly List<MixerVoice> heard = [];
    private long lastId;

    public AudioSystem() => FrameLoop.Add(FramePhase.EndOfFrame, Update);

    public Mixer? Output { get; set; }
    public float Volume { get; set; } = 1;

    public void Add(Voice voice)
    {
        voice.Id = ++lastId;
        voices.Add(voice);
    }

    public void StopAll(AudioSource source)
    {
        foreach (Voice voice in voices)
        {
            if (voice.Source == source)
                voice.Stop();
        }
    }

    /// <summary>Silences the device until the next frame.</summary>
    public void Hush() => Output?.Submit([]);

    private static float Loudness(in MixerVoice voice) => MathF.Max(voice.Gain.X, voice.Gain.Y);

    private void Update()
    {
        voices.RemoveAll(static voice => voice.IsGone);
        if (Suspension.IsOn)
        {
            Hush();
            return;
        }

        if (Output is not null)
            SubmitTo(Output);
        foreach (Voice voice in voices)
        {
            if (!voice.Source.IsPaused)
                voice.Advance(Clock.UnscaledDelta);
        }
    }

    private void SubmitTo(Mixer mixer)
    {
        Transform? ears = Camera.Main?.Transform;
        heard.Clear();
        foreach (Voice voice in voices)
        {
            if (voice.Source.IsPaused)
                continue;
            MixerVoice sound = voice.Hear(ears, Volume, Clock.UnscaledDelta);
            if (Loudness(sound) > Audible)
                heard.Add(sound);
        }

        if (heard.Count > Mixer.MaxVoices)
            heard.Sort(static (a, b) => Loudness(b).CompareTo(Loudness(a)));
        mixer.Submit(CollectionsMarshal.AsSpan(heard)[..Math.Min(heard.Count, Mixer.MaxVoices)]);
    }
}
