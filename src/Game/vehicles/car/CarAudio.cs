/*
 * Plays a vehicle's engine by its distance from the main camera, and a crash sound on collisions.
 * OnFrame starts the engine sources when the camera comes within maxRolloffDistance and drops them
 * when it leaves; in between, FollowEngine turns the revs and accelerator of the ISoundableCar
 * into pitch and volume. m_StartedSound tells whether the engine sound is on and has to change
 * together with the sources. engineSoundStyle must stay the same while the sound is on, because
 * starting, tuning and stopping all branch on it.
 */
namespace Talvane.Game.Vehicles;

/// <summary>
/// The engine and crash sounds of a car or a motorbike. Stopping the engine takes every source on the vehicle's root
/// with it, so any others belong on children.
/// </summary>
public sealed class CarAudio : Component, ICollisionListener
{
    private const float FullVolumeDistance = 5f;
    private const float HighClipsFrom = 0.2f;
    private const float LowClipsUpTo = 0.8f;
    private const float LoudestCrashSpeed = 10f;
    private const float QuietestCrash = 0.1f;

    public EngineAudioOptions engineSoundStyle = EngineAudioOptions.FourChannel;
    public AudioClip? lowAccelClip;
    public AudioClip? lowDecelClip;
    public AudioClip highAccelClip = null!;
    public AudioClip? highDecelClip;
    public float pitchMultiplier = 1f;
    public float lowPitchMin = 1f;
    public float lowPitchMax = 6f;
    public float highPitchMultiplier = 0.25f;

    /// <summary>Farther than this from the camera, the engine holds no sources at all.</summary>
    public float maxRolloffDistance = 500f;
    public float dopplerLevel = 1f;
    public bool useDoppler = true;

    /// <summary>
    /// The simple style uses m_HighAccel alone and leaves the other three unset.
    /// </summary>
    private AudioSource m_LowAccel = null!;
    private AudioSource m_LowDecel = null!;
    private AudioSource m_HighAccel = null!;
    private AudioSource m_HighDecel = null!;
    private bool m_StartedSound;
    private ISoundableCar soundableCar = null!;
    private CarSounds carSounds = null!;
    private Body _rigidbody = null!;

    /// <summary>One clip, or four that are faded by the revs and the accelerator.</summary>
    public enum EngineAudioOptions
    {
        Simple,
        FourChannel,
    }

    public void OnCollisionEnter(Collision collision)
    {
        AudioSource crash = carSounds.crash;
        // A second hit is left out while the sound plays, as a restart would cut it off.
        if (crash.IsPlaying)
            return;
        // A speed of 4 gives 0.4; below 1 the volume stays at 0.1, and from 10 up it is 1.
        crash.volume = Maths.Clamp(_rigidbody.Velocity.Length() / LoudestCrashSpeed, QuietestCrash, 1f);
        crash.Play();
    }

    protected override void OnCreate()
    {
        carSounds = this.GetComponentInChildrenSafe<CarSounds>();
        _rigidbody = this.GetComponentInChildrenSafe<Body>();
    }

    protected override void OnDisable() => StopSound();

    protected override void OnFrame()
    {
        // False without a main camera too, so the sources then go.
        bool isInEarshot =
            Camera.Main is { } camera
            && Vector3.Distance(camera.Transform.Position, Transform.Position) < maxRolloffDistance;
        if (m_StartedSound && !isInEarshot)
            StopSound();
        else if (!m_StartedSound && isInEarshot)
            StartSound();
        // Also runs in the frame of the start, which lifts the new sources from volume 0.
        if (m_StartedSound)
            FollowEngine();
    }

    private void StartSound()
    {
        soundableCar = this.GetComponentSafe<ISoundableCar>();
        if (engineSoundStyle == EngineAudioOptions.FourChannel)
        {
            m_HighAccel = AddEngineSource(highAccelClip);
            m_LowAccel = AddEngineSource(lowAccelClip);
            m_LowDecel = AddEngineSource(lowDecelClip);
            m_HighDecel = AddEngineSource(highDecelClip);
        }
        else
        {
            // Needs a source already on the object. StopSound only stops it in this style, so the
            // next start finds it again.
            m_HighAccel = this.GetComponentSafe<AudioSource>();
            m_HighAccel.Clip = highAccelClip;
            m_HighAccel.Play();
        }
        m_StartedSound = true;
    }

    /// <summary>
    /// Takes over maxRolloffDistance only here, so a later change reaches the source at the next
    /// start.
    /// </summary>
    private AudioSource AddEngineSource(AudioClip? clip)
    {
        AudioSource source = Owner.Add(
            new AudioSource
            {
                Clip = clip,
                volume = 0f,
                loop = true,
                spatialBlend = 1f,
                minDistance = FullVolumeDistance,
                maxDistance = maxRolloffDistance,
            }
        );
        // Two cars of a kind would otherwise beat against each other.
        source.Time = Rng.Shared.Range(0f, clip?.Length ?? 0f);
        source.Play();
        return source;
    }

    private void StopSound()
    {
        foreach (AudioSource source in GetAll<AudioSource>())
        {
            if (engineSoundStyle == EngineAudioOptions.FourChannel)
                source.Destroy();
            else
                source.Stop();
        }
        m_StartedSound = false;
    }

    private void FollowEngine()
    {
        float revs = soundableCar.GetRevs();
        // At revs of 0.5 and the default settings the low pitch is 1 + 0.5 * 5 = 3.5 and the high
        // one 3.5 * 0.25 = 0.875. The cap holds for revs above 1, and pitchMultiplier is applied
        // after it.
        float lowPitch = MathF.Min(Maths.LerpUnclamped(lowPitchMin, lowPitchMax, revs), lowPitchMax) * pitchMultiplier;
        float highPitch = lowPitch * highPitchMultiplier;
        if (engineSoundStyle == EngineAudioOptions.Simple)
        {
            Tune(m_HighAccel, highPitch, 1f);
            return;
        }

        // Revs of 0.5 lie halfway between 0.2 and 0.8, so low and high both get 0.75. At full
        // accelerator the two decel sources are then silent and the two accel sources play at
        // 0.75.
        var (lowFade, highFade) = CrossFade(Maths.InverseLerp(HighClipsFrom, LowClipsUpTo, revs));
        // The sign is dropped, so reversing fades like driving forward with the same pedal.
        var (decFade, accFade) = CrossFade(MathF.Abs(soundableCar.GetAccelerationInput()));
        Tune(m_LowAccel, lowPitch, lowFade * accFade);
        Tune(m_LowDecel, lowPitch, lowFade * decFade);
        Tune(m_HighAccel, highPitch, highFade * accFade);
        Tune(m_HighDecel, highPitch, highFade * decFade);
    }

    /// <summary>
    /// Curved fades: 0 gives (1, 0), 1 gives (0, 1), and 0.5 gives 0.75 for both, where a straight
    /// fade would dip to 0.5.
    /// </summary>
    private static (float Out, float In) CrossFade(float t) => (1f - t * t, 1f - (1f - t) * (1f - t));

    private void Tune(AudioSource source, float pitch, float volume)
    {
        source.pitch = pitch;
        source.volume = Maths.Clamp01(volume);
        source.dopplerLevel = useDoppler ? dopplerLevel : 0f;
    }
}
