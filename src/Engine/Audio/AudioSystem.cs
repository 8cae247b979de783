/*
 * Holds the playing voices and, at the end of each frame, drops those that are gone, submits the
 * loudest audible ones to the mixer and then advances those whose source is not paused. Voices
 * move on even without an Output, so their progress does not depend on a device. Gone one-shots go
 * to a spare stack, which AddOneShot draws on before it allocates.
 */
using System.Runtime.InteropServices;

namespace Talvane.Engine.Audio;

/// <summary>Moves a world's sounds along each frame, and hands the loudest of them to the mixer.</summary>
internal sealed class AudioSystem
{
    private const float Audible = 0.001f;

    private readonly List<Voice> voices = [];
    private readonly List<MixerVoice> heard = [];

    // A gunfight starts dozens of one-shots a second, and no one holds on to a one-shot's voice once it is gone.
    private readonly Stack<Voice> spareOneShots = new();
    private long lastId;

    public AudioSystem() => FrameLoop.Add(FramePhase.EndOfFrame, Update);

    public Mixer? Output { get; set; }
    public float Volume { get; set; } = 1;

    public void Add(Voice voice)
    {
        // A reused voice needs a new id too, or the mixer could match it to a channel still
        // playing its previous clip.
        voice.Id = ++lastId;
        voices.Add(voice);
    }

    public void AddOneShot(AudioSource source, AudioClip clip, float volumeScale)
    {
        if (spareOneShots.TryPop(out Voice? voice))
            voice.Begin(source, clip, isOneShot: true, volumeScale, start: 0);
        Add(voice ?? new Voice(source, clip, isOneShot: true, volumeScale, start: 0));
    }

    public void StopAll(AudioSource source)
    {
        // Stop only marks a voice as gone; DropGone removes it at the next Update, so the list
        // does not change under this loop.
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
        DropGone();
        if (Suspension.IsOn)
        {
            Hush();
            return;
        }

        // Submitting before advancing lets a new one-shot reach the mixer at 0 seconds, where it
        // keeps its attack instead of fading in.
        if (Output is not null)
            SubmitTo(Output);
        foreach (Voice voice in voices)
        {
            if (!voice.Source.IsPaused)
                voice.Advance(Clock.UnscaledDelta);
        }
    }

    private void DropGone()
    {
        int kept = 0;
        for (int i = 0; i < voices.Count; i++)
        {
            Voice voice = voices[i];
            if (!voice.IsGone)
                voices[kept++] = voice;
            else if (voice.IsOneShot)
            {
                voice.Release();
                spareOneShots.Push(voice);
            }
        }
        voices.RemoveRange(kept, voices.Count - kept);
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

        // With 40 heard, the 8 quietest are left out; they still advance, so they rejoin at the
        // right place if they grow louder.
        if (heard.Count > Mixer.MaxVoices)
            heard.Sort(static (a, b) => Loudness(b).CompareTo(Loudness(a)));
        mixer.Submit(CollectionsMarshal.AsSpan(heard)[..Math.Min(heard.Count, Mixer.MaxVoices)]);
    }
}
