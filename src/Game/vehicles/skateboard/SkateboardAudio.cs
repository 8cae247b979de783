namespace Talvane.Game.Vehicles;

/// <summary>The rolling, jumping, landing and crashing sounds of the player's skateboard.</summary>
public sealed class SkateboardAudio : Component
{
    public float maxVolume = 0.7f;
    public float maxVolumeSpeed = 10f;
    public float minPitch = 0.8f;
    public float maxPitch = 1.5f;

    /// <summary>Below this many metres a second the board rolls silently.</summary>
    public float minSpeed = 1f;

    /// <summary>The speed of the highest pitch.</summary>
    public float maxSpeed = 5f;
    public AudioSource jumpAudioSource = null!;
    public AudioClip jumpSound = null!;
    public AudioClip landSound = null!;
    public AudioClip[] crashSounds = [];

    private AudioSource loopSource = null!;
    private Body _rigidbody = null!;
    private PlayerSkateboardController playerSkateboardController = null!;
    private StreetVehicleCrasher crasher = null!;

    /// <summary>An event of the board's jump clip.</summary>
    public void OnJump() => jumpAudioSource.PlayOneShot(jumpSound);

    /// <summary>An event of the board's landing clip.</summary>
    public void OnLand() => jumpAudioSource.PlayOneShot(landSound);

    protected override void OnCreate()
    {
        loopSource = this.GetComponentSafe<AudioSource>();
        _rigidbody = this.GetComponentSafe<Body>();
        playerSkateboardController = this.GetComponentSafe<PlayerSkateboardController>();
        crasher = this.GetComponentSafe<StreetVehicleCrasher>();
        crasher.OnCrash += OnCrash;
        loopSource.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (playerSkateboardController.InAir)
        {
            loopSource.volume = 0f;
            return;
        }
        float speed = _rigidbody.Velocity.Length();
        loopSource.Enabled = speed >= minSpeed;
        loopSource.volume = Maths.InverseLerp(minSpeed, maxVolumeSpeed, speed) * maxVolume;
        loopSource.pitch = Maths.Lerp(minPitch, maxPitch, Maths.InverseLerp(minSpeed, maxSpeed, speed));
    }

    protected override void OnDisable() => loopSource.Enabled = false;

    protected override void OnDestroy() => crasher.OnCrash -= OnCrash;

    private void OnCrash() => jumpAudioSource.PlayOneShot(crashSounds.GetRandomElement());
}
