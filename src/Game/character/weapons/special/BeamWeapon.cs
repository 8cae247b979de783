/*
 * Keeps a beam object active for as long as requests to shoot keep coming. Each Shoot sets a short
 * timer, and Attack switches the beam and its sounds on if they are off. OnFrame runs the timer
 * down and calls StopAttack when it expires, so there is no explicit call to cease fire.
 */
namespace Talvane.Game.Character;

/// <summary>A gun that keeps a beam switched on while its trigger is held. The beam's own components do the harm.</summary>
public sealed class BeamWeapon : Component, IWeapon
{
    private const float SecondsPerRequest = 0.1f;

    public string gunName = "";
    public int commonAmmoReserves = 10;
    public AudioClip? ActivatedSound;
    public AudioClip? DeactivatedSound;
    public Transform? leftHandPosition;
    public SceneObject beam = null!;
    public float range;

    private int ammo;
    private int ammoReserves;
    private float timer;
    private AudioSource? audioSource;
    private bool isActive;

    public float Range => range;

    public SceneObject GetGameObject() => Owner;

    public GunType GetGunType() => GunType.Beam;

    public bool IsAutomat() => true;

    public void FocusMissileOuterTo(Vector3 target) => Transform.LookAt(target);

    public void Shoot() => Attack();

    public Transform? GetLeftHandPosition() => leftHandPosition ?? Transform;

    // A beam has neither single shots nor reloads to report.
    public void RegisterOnShot(Action listener) { }

    public void UnregisterOnShot(Action listener) { }

    public void RegisterOnReload(Action listener) { }

    public void UnregisterOnReload(Action listener) { }

    public int GetAmmo() => ammo;

    public void SetAmmo(int ammo) => this.ammo = ammo;

    public void SetAmmoReserve(int ammoReserve) => ammoReserves = ammoReserve;

    public int GetAmmoReserve() => ammoReserves;

    public int GetAmmoCommonReserve() => commonAmmoReserves;

    public string GetGunName() => gunName;

    public bool Shooting() => timer > 0f;

    /// <summary>
    /// The beam is inactive between bursts, so inactive children must be included. BeamRay also
    /// passes the attacker to its ray cast as the shooter.
    /// </summary>
    public void SetOwner(SceneObject owner)
    {
        foreach (DamageBase harm in beam.GetAllInChildren<DamageBase>(includeInactive: true))
            harm.Attacker = owner;
    }

    protected override void OnCreate()
    {
        audioSource = Get<AudioSource>();
        beam.SetActive(false);
    }

    protected override void OnFrame()
    {
        // An expired timer ends here, so StopAttack and its sound run once a burst and not in each
        // idle frame.
        if (timer <= 0f)
            return;
        timer -= Clock.Delta;
        if (timer <= 0f)
            StopAttack();
    }

    private void Attack()
    {
        // Every request restarts the full 0.1 seconds. With frames of 0.016 seconds, the beam goes
        // out in the seventh frame after the last request.
        timer = SecondsPerRequest;
        // While the beam is on, a request only extends it; going further would restart the sounds
        // each time.
        if (isActive)
            return;
        beam.SetActive(true);
        audioSource?.PlayOneShot(ActivatedSound);
        audioSource?.Play();
        isActive = true;
    }

    private void StopAttack()
    {
        beam.SetActive(false);
        // Stopping comes before the closing sound, so that it silences the running beam and not
        // the sound that follows.
        audioSource?.Stop();
        audioSource?.PlayOneShot(DeactivatedSound);
        isActive = false;
    }
}
