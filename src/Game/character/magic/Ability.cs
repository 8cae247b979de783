namespace Talvane.Game.Character;

/// <summary>A power on an object of its own, which is active exactly while the power runs.</summary>
public class Ability : Component
{
    public float Radius;

    /// <summary>Seconds until it ends by itself; 0 sets no limit.</summary>
    public float Duration;

    /// <summary>Seconds until <see cref="AnimParam"/> returns to 0; 0 keeps it to the end.</summary>
    public float CastTime;
    public bool CanMove = true;

    /// <summary>As a fraction of the full energy.</summary>
    public float MinEnergyRequired;

    /// <summary>In energy a second.</summary>
    public float EnergyDrain;
    public int m_AnimParam;
    public AudioClip? ActivationSound;

    private readonly DurationTimer timer = new();
    private readonly DurationTimer castTimer = new();
    private AudioSource? audioSource;

    /// <summary>The character whose power this is.</summary>
    public SceneObject Caster { get; private set; } = null!;
    public bool IsRunning { get; private set; }

    /// <summary>The pose that the caster is to show.</summary>
    public int AnimParam { get; private set; }

    public void Initialize(SceneObject owner)
    {
        Caster = owner;
        audioSource = Get<AudioSource>();
        Transform.LocalPosition = Vector3.Zero;
        Owner.SetActive(false);
        OnInitialized();
    }

    public void Activate(Vector3 position)
    {
        if (IsRunning || !OnCanActivate())
            return;
        Owner.SetActive(true);
        ResetDuration();
        if (CastTime > 0f)
            castTimer.Run(CastTime);
        IsRunning = true;
        AnimParam = m_AnimParam;
        OnActivated(position);
        PlaySound(ActivationSound);
    }

    public void Deactivate()
    {
        if (!IsRunning)
            return;
        Owner.SetActive(false);
        AnimParam = 0;
        IsRunning = false;
        OnDeactivated();
    }

    public void ResetDuration()
    {
        if (Duration > 0f)
            timer.Run(Duration);
    }

    public void PlaySound(AudioClip? clip) => audioSource?.PlayOneShot(clip);

    protected virtual void OnInitialized() { }

    protected virtual void OnActivated(Vector3 position) { }

    protected virtual void OnDeactivated() { }

    protected virtual bool OnCanActivate() => true;

    protected override void OnFrame()
    {
        if (timer.Done())
        {
            timer.Stop();
            Deactivate();
        }
        if (castTimer.Done())
        {
            castTimer.Stop();
            AnimParam = 0;
        }
    }
}
