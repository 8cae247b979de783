/*
 * Burns fuel while shots are requested and passes heat and damage to whatever the flame touches.
 * Shoot only notes the time; OnFrame refuels, then either puts the flame out or drains the tank
 * and sprays. Spraying activates the flame's trigger, whose TriggerStay event calls Burn, and Burn
 * heats people or damages vehicles. The set of checked transforms is shared by the contacts of one
 * physics step and emptied in OnStep.
 */
using Talvane.Game.Vehicles;

namespace Talvane.Game.Character;

/// <summary>A gun whose flame heats people until they burn and wears vehicles down. Its ammunition is fuel.</summary>
public sealed class FlamethrowerWeapon : Component, IWeapon
{
    /// <summary>
    /// Fuel used per second of flame: a full tank of 100 lasts 6.25 seconds.
    /// </summary>
    private const float AmmoDecreaseSpeed = 16f;
    private const float ReloadDuration = 2.5f;
    private const float HumanHeatSpeed = 1.4f;
    private const float VehicleDamagePerSec = 100f;
    private const float FullTank = 100f;
    private const int TanksPerPurchase = 10;

    /// <summary>How far the flame licks into what stops it, so that it touches.</summary>
    private const float Overlap = 0.2f;

    public bool infiniteAmmo;
    /// <summary>
    /// When false, the flame keeps its full length whatever stands in its way.
    /// </summary>
    public bool testRaycast = true;
    public ParticlesGroup flameParticles = null!;

    /// <summary>The nozzle; its scale along z is the flame's length.</summary>
    public Transform flameOuter = null!;
    public TriggerStaySensor flameCollider = null!;

    /// <summary>What stops the flame.</summary>
    public int layerMask;
    public float maxDistance = 15f;
    public Transform? leftHandPosition;
    public AudioClip? fireClip;
    public AudioClip? reloadClip;

    private readonly HashSet<Transform> checkedFlameTransforms = [];
    private readonly DurationTimer reloadTimer = new();
    private AudioSource audioSource = null!;
    private SceneObject? owner;
    private float ammo = FullTank;
    private int ammoReserve;
    /// <summary>
    /// Starts below zero so that the gun does not count as shooting when the clock is near zero.
    /// </summary>
    private float lastShootTime = -1f;

    public event Action? OnReload;

    public float Range => maxDistance;

    public SceneObject GetGameObject() => Owner;

    public GunType GetGunType() => GunType.Flamethrower;

    public bool IsAutomat() => true;

    public void FocusMissileOuterTo(Vector3 target) => flameOuter.LookAt(target);

    public void Shoot() => lastShootTime = Clock.Time;

    public Transform? GetLeftHandPosition() => leftHandPosition;

    // A flame has no single shots to report.
    public void RegisterOnShot(Action listener) { }

    public void UnregisterOnShot(Action listener) { }

    public void RegisterOnReload(Action listener) => OnReload += listener;

    public void UnregisterOnReload(Action listener) => OnReload -= listener;

    /// <summary>
    /// Rounded for display only. With 0.4 left it reports 0, yet the flame still burns and no
    /// reload starts until the tank is truly empty.
    /// </summary>
    public int GetAmmo() => Maths.RoundToInt(ammo);

    public void SetAmmo(int ammo) => this.ammo = ammo;

    public void SetAmmoReserve(int ammoReserve) => this.ammoReserve = ammoReserve;

    public int GetAmmoReserve() => ammoReserve;

    public int GetAmmoCommonReserve() => TanksPerPurchase;

    public string GetGunName() => "Flamethrower";

    // The margin keeps a request of the frame before from being lost to rounding.
    public bool Shooting() => ammo > 0f && Clock.Time - lastShootTime <= Clock.Delta * 1.25f;

    public void SetOwner(SceneObject owner) => this.owner = owner;

    protected override void OnCreate()
    {
        audioSource = this.GetComponentSafe<AudioSource>();
        flameCollider.TriggerStay += Burn;
    }

    protected override void OnStep() => checkedFlameTransforms.Clear();

    protected override void OnFrame()
    {
        // Refuelling comes first, so that infinite ammunition is topped up before it is drained,
        // and a reload is already running when PutOut decides about the sound.
        Refuel();
        if (!Shooting())
        {
            PutOut();
            return;
        }
        // The clamp makes the tank end at exactly 0, which Refuel tests for; a negative rest would
        // not start a reload.
        ammo = MathF.Max(ammo - AmmoDecreaseSpeed * Clock.Delta, 0f);
        if (ammo > 0f)
            Spray();
    }

    protected override void OnDestroy() => flameCollider.TriggerStay -= Burn;

    private void Refuel()
    {
        if (infiniteAmmo)
            ammo = FullTank;
        else if (ammo == 0f && !reloadTimer.Running() && ammoReserve > 0)
            StartReload();

        // The reserve is paid at the end of the reload, not at its start. With 3 tanks in reserve,
        // 2.5 seconds after running dry the gun holds 100 and the reserve is 2.
        if (!reloadTimer.Done())
            return;
        reloadTimer.Stop();
        // Checked again because SetAmmoReserve may have emptied the reserve while the timer ran.
        if (ammoReserve <= 0)
            return;
        ammo = FullTank;
        ammoReserve--;
    }

    /// <summary>
    /// Listeners hear of a reload as it begins, while the tank is still empty.
    /// </summary>
    private void StartReload()
    {
        reloadTimer.Run(ReloadDuration);
        if (reloadClip is not null)
        {
            audioSource.Stop();
            audioSource.PlayOneShot(reloadClip);
        }
        OnReload.SafeInvoke();
    }

    private void PutOut()
    {
        flameParticles.Stop();
        flameCollider.Owner.SetActive(false);
        // The reload clip plays through the same source, and this method runs in each frame
        // without shooting, so stopping during a reload would cut the clip off.
        if (!reloadTimer.Running())
            audioSource.Stop();
    }

    private void Spray()
    {
        // The clip loops, so it is started only when the source is silent; otherwise it would
        // begin again each frame.
        if (fireClip is not null && !audioSource.IsPlaying)
        {
            audioSource.Clip = fireClip;
            audioSource.loop = true;
            audioSource.Play();
        }
        flameCollider.Owner.SetActive(true);
        flameParticles.Play();
        flameOuter.LocalScale = flameOuter.LocalScale with { Z = FlameLength() };
    }

    private float FlameLength()
    {
        var jet = new Ray(flameOuter.Position, flameOuter.Forward);
        // The ray is shortened by the overlap, so the flame does not exceed maxDistance. At the
        // default 15 it reaches 14.8: an obstacle at 6 gives a length of 6.2, and a miss gives 15.
        return testRaycast && LineOfFire.Cast(jet, out Hit obstacle, maxDistance - Overlap, layerMask, owner)
            ? obstacle.Distance + Overlap
            : maxDistance;
    }

    private void Burn(Collider other)
    {
        // The rates below are per second and scaled by the step, which holds only if a victim
        // counts once a step. That is why the set of transforms is handed to Resolve.
        WhoIsResult victim = WhoIs.Resolve(other, WhoIs.Masks.Flamethrower, checkedFlameTransforms);
        if (victim.IsEmpty || victim.gameObject == owner)
            return;
        if (victim.Compare(WhoIs.Masks.AllRagdollableHumans))
        {
            Heat(victim.gameObject);
            return;
        }
        // With a step of 0.02 seconds this takes 2 points of health. The vehicle is damaged as a
        // whole, while heat goes only to the person found for the collider touched.
        victim.gameObject.Get<Health>()?.ApplyDamage(VehicleDamagePerSec * Clock.Step, DamageTypes.None, owner);
        Heat(victim.gameObject.Get<VehicleComponents>()?.GetPersonByCollider(other));
    }

    /// <summary>
    /// Without a person or a fire manager, nothing is heated.
    /// </summary>
    private void Heat(SceneNode? person) => person?.Get<HumanFireManager>()?.Heat(HumanHeatSpeed * Clock.Step, owner);
}
