namespace Talvane.Engine.Audio;

/// <summary>
/// Plays its clip, and any number of one-shots over it. It runs in real time whatever the time scale, and falls silent
/// when disabled.
/// </summary>
public sealed class AudioSource : Component
{
    public const float MaxPitch = 6;

    public bool loop;
    public bool playOnEnable;
    public float volume = 1;
    public float pitch = 1;

    /// <summary>0 is heard flat, the same from everywhere; 1 comes from the object's place.</summary>
    public float spatialBlend;

    /// <summary>A placed sound is at full volume inside this distance.</summary>
    public float minDistance = 4;

    /// <summary>A placed sound has faded to nothing at this distance.</summary>
    public float maxDistance = 120;

    /// <summary>How much a placed sound's pitch bends as it nears or leaves the listener; 1 is true to life.</summary>
    public float dopplerLevel;

    public bool ignoreListenerVolume;
    public MixerGroup? group;

    private Voice? voice;
    private float startTime;

    /// <summary>Setting another clip stops the one that is playing; setting the same one changes nothing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                StopClip();
            field = value;
        }
    }

    /// <summary>True while the clip or a one-shot is running.</summary>
    public bool IsPlaying => RunningVoices > 0 && !IsPaused;

    /// <summary>Seconds into the clip. Set while stopped, it is where the next play begins.</summary>
    public float Time
    {
        get => voice is { IsRunning: true } ? voice.Seconds : startTime;
        set
        {
            startTime = MathF.Max(value, 0);
            if (voice is { IsRunning: true })
                StartClip();
        }
    }

    internal bool IsPaused { get; private set; }
    internal int RunningVoices { get; set; }

    /// <summary>Plays a clip once at a place, on an object that then removes itself.</summary>
    public static void PlayAt(AudioClip clip, Vector3 position, float volume = 1, float minDistance = 12)
    {
        var speaker = new SceneObject(clip.Name);
        speaker.Transform.Position = position;
        var source = speaker.Add(
            new AudioSource
            {
                spatialBlend = 1,
                minDistance = minDistance,
                maxDistance = minDistance * 25,
            }
        );
        source.PlayOneShot(clip, volume);
        speaker.Destroy(clip.Length);
    }

    /// <summary>Starts the clip again from its beginning, or goes on from a pause.</summary>
    public void Play()
    {
        bool resumes = IsPaused && voice is { IsRunning: true };
        IsPaused = false;
        if (!resumes)
            StartClip();
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        if (clip is not null && IsActiveAndEnabled)
            World.Local<AudioSystem>().AddOneShot(this, clip, volumeScale);
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        (IsPaused, startTime, voice) = (false, 0, null);
        World.Local<AudioSystem>().StopAll(this);
    }

    public void Pause() => IsPaused = RunningVoices > 0;

    public void Resume() => IsPaused = false;

    protected override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void StartClip()
    {
        StopClip();
        if (Clip is null || !IsActiveAndEnabled)
            return;
        voice = new Voice(this, Clip, isOneShot: false, volumeScale: 1, startTime);
        startTime = 0;
        World.Local<AudioSystem>().Add(voice);
    }

    private void StopClip()
    {
        voice?.Stop();
        voice = null;
    }
}
