namespace Talvane.Engine.Audio;

/// <summary>One playing of a clip, followed by the game's clock so that it behaves the same with no sound device.</summary>
internal sealed class Voice
{
    // The device runs a little behind the game, so a clip that has ended here is left to finish there.
    private const float RingOut = 0.5f;
    private const float SpeedOfSound = 343;
    private const float FastestApproach = 100;
    private const float DopplerSmoothing = 0.15f;
    private const float WidestPan = 0.8f;

    private AudioClip clip = null!;
    private float volumeScale;
    private float ringOutLeft;
    private float lastDistance;
    private float recedingSpeed;

    public Voice(AudioSource source, AudioClip clip, bool isOneShot, float volumeScale, float start) =>
        Begin(source, clip, isOneShot, volumeScale, start);

    public AudioSource Source { get; private set; } = null!;
    public long Id { get; set; }
    public float Seconds { get; private set; }
    public bool IsRunning { get; private set; }
    public bool IsOneShot { get; private set; }
    public bool IsGone => ringOutLeft <= 0;

    private bool Loops => IsRunning && !IsOneShot && Source.loop;
    private float Pitch => Source.pitch > 0 ? MathF.Min(Source.pitch, AudioSource.MaxPitch) : 0;

    /// <summary>Starts afresh: a voice that is gone may be used again, and nothing of its last clip stays.</summary>
    public void Begin(AudioSource source, AudioClip clip, bool isOneShot, float volumeScale, float start)
    {
        (Source, this.clip, IsOneShot, this.volumeScale, Seconds) = (source, clip, isOneShot, volumeScale, start);
        (IsRunning, ringOutLeft, lastDistance, recedingSpeed) = (true, RingOut, float.NaN, 0);
        source.RunningVoices++;
    }

    /// <summary>Lets go of the source and the clip, so that a spare voice keeps no scene alive after it has ended.</summary>
    public void Release() => (Source, clip) = (null!, null!);

    public void Stop()
    {
        End();
        ringOutLeft = 0;
    }

    public void Advance(float delta)
    {
        Seconds += delta * Pitch;
        if (!IsRunning)
            ringOutLeft -= delta;
        else if (Loops)
            Seconds = Maths.Repeat(Seconds, clip.Length);
        else if (Seconds >= clip.Length)
            End();
    }

    public MixerVoice Hear(Transform? ears, float listenerVolume, float delta)
    {
        float level = Maths.Clamp01(Source.volume) * volumeScale * (Source.group?.Gain ?? 1);
        var gain = new Vector2(level * (Source.ignoreListenerVolume ? 1 : listenerVolume));
        float pitch = Pitch;
        if (Source.spatialBlend > 0 && ears is not null)
        {
            Vector3 offset = ears.InverseTransformDirection(Source.Transform.Position - ears.Position);
            gain *= Vector2.One.LerpTo(Placed(offset), Source.spatialBlend);
            pitch *= Doppler(offset.Length(), delta);
        }

        // At pitch 0 a clip stands still on one sample, which is no sound at all.
        return new MixerVoice(Id, clip, Seconds, Loops, pitch, pitch > 0 ? gain : Vector2.Zero);
    }

    private void End()
    {
        if (IsRunning)
            Source.RunningVoices--;
        IsRunning = false;
    }

    private Vector2 Placed(Vector3 offset)
    {
        float distance = MathF.Max(offset.Length(), MathF.Max(Source.minDistance, 0.01f));
        float fade = 1 - Maths.InverseLerp(Source.minDistance, Source.maxDistance, distance);
        float pan = WidestPan * offset.X / distance;
        return Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan)) * (Source.minDistance / distance * fade);
    }

    private float Doppler(float distance, float delta)
    {
        // A teleport, or the first frame, has no speed worth hearing.
        float speed = (distance - lastDistance) / delta;
        lastDistance = distance;
        if (MathF.Abs(speed) < FastestApproach)
            recedingSpeed = Maths.Lerp(recedingSpeed, speed, delta / DopplerSmoothing);
        return SpeedOfSound / MathF.Max(SpeedOfSound + recedingSpeed * Source.dopplerLevel, SpeedOfSound / 2);
    }
}
