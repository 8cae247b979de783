namespace Talvane.Engine.Audio;

/// <summary>One sound as it should be heard this frame.</summary>
/// <param name="Id">Stays the same while the sound plays on without a jump.</param>
/// <param name="Seconds">Where in the clip to begin, if the sound is new to the mixer.</param>
/// <param name="Gain">The left and right volumes.</param>
public readonly record struct MixerVoice(long Id, AudioClip Clip, float Seconds, bool Loop, float Pitch, Vector2 Gain);

/// <summary>Adds the audible sounds into one stereo stream; the frame submits and the device's thread renders.</summary>
public sealed class Mixer
{
    public const int MaxVoices = 32;

    // Gains glide over a few milliseconds, because a step in volume is heard as a click.
    private const float GainGlide = 1 / (0.004f * AudioClip.SampleRate);
    private const float Inaudible = 1e-4f;
    private const float LimiterKnee = 0.7f;

    private readonly Lock gate = new();
    private readonly Channel[] channels = new Channel[MaxVoices * 2];
    private int count;

    /// <summary>Replaces what is to be heard; sounds left out fade away at once.</summary>
    public void Submit(ReadOnlySpan<MixerVoice> voices)
    {
        lock (gate)
        {
            foreach (ref var channel in channels.AsSpan(0, count))
                channel.Released = true;
            foreach (var voice in voices)
                Keep(voice);
        }
    }

    /// <summary>Fills the block with the next left and right samples, which never leave -1..1.</summary>
    public void Render(Span<Vector2> block)
    {
        block.Clear();
        lock (gate)
        {
            for (var i = count - 1; i >= 0; i--)
            {
                channels[i].AddTo(block);
                if (channels[i].HasFadedAway)
                    Drop(i);
            }
        }

        foreach (ref var sample in block)
            sample = new Vector2(Limit(sample.X), Limit(sample.Y));
    }

    private static float Limit(float sample)
    {
        const float Headroom = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }

    private void Keep(in MixerVoice voice)
    {
        foreach (ref var channel in channels.AsSpan(0, count))
        {
            if (channel.Voice.Id != voice.Id)
                continue;
            channel.Voice = voice;
            channel.Released = false;
            return;
        }

        if (count < channels.Length)
            channels[count++] = new Channel(voice);
    }

    private void Drop(int index)
    {
        channels[index].Voice.Clip.ReleaseIfLong();
        channels[index] = channels[--count];
        channels[count] = default;
    }

    private struct Channel(MixerVoice voice)
    {
        public MixerVoice Voice = voice;
        public bool Released;

        private Vector2[]? samples;
        private double cursor = (double)voice.Seconds * AudioClip.SampleRate;

        // A one-off sound keeps its attack; a loop, or a sound joined halfway, fades in.
        private Vector2 gain = voice.Loop || voice.Seconds > 0 ? Vector2.Zero : voice.Gain;

        public readonly bool HasFadedAway => Released && gain.X + gain.Y < Inaudible;

        public void AddTo(Span<Vector2> block)
        {
            var target = Released ? Vector2.Zero : Voice.Gain;
            samples ??= Voice.Clip.TryGetSamples();
            if (samples is null)
            {
                gain = Released ? Vector2.Zero : gain;
                return;
            }

            foreach (ref var sample in block)
            {
                if (cursor >= samples.Length && Voice.Loop)
                    cursor %= samples.Length;
                gain += (target - gain) * GainGlide;
                if (cursor < samples.Length)
                    sample += Interpolate(samples) * gain;
                cursor += Voice.Pitch;
            }
        }

        private readonly Vector2 Interpolate(Vector2[] source)
        {
            var index = (int)cursor;
            var next =
                index + 1 < source.Length ? index + 1
                : Voice.Loop ? 0
                : index;
            return Vector2.Lerp(source[index], source[next], (float)(cursor - index));
        }
    }
}
