/*
 * Fires projectiles from a magazine and looks after aim, lock-on and reload between shots. Shoot
 * checks ammunition and timing, then Fire aims, spends a round, launches pooled projectiles and
 * tells the listeners. While OnActive is set, OnFrame runs the spin, the lock and the reload, and
 * OnLateFrame has LauncherSights draw the result. The lock feeds the shots: each projectile that
 * is itself a WeaponBase receives the current target.
 */
using Talvane.Game.Ai;

namespace Talvane.Game.Character;

/// <summary>A gun that fires bullets or rockets from a magazine, reloads by itself and may lock on to targets.</summary>
public sealed class WeaponLauncher : WeaponBase, IWeapon
{
    /// <summary>
    /// With a Spread of 1, each axis of the roughly unit-long direction shifts by up to 0.01, or
    /// about half a degree.
    /// </summary>
    private const float SpreadPerUnit = 100f;

    private static readonly int shootAnimHash = Animator.Hash("shoot");

    public string gunName = "";
    public GunType gunType;
    public bool isAutomat;
    public Transform? leftHandPosition;

    /// <summary>Only every n-th projectile of a shot marks a hard surface.</summary>
    public int impactParticlesDensity = 1;

    /// <summary>Switched off, it neither reloads, locks on nor draws.</summary>
    public bool OnActive;

    /// <summary>Aims through the mouse position instead of along the weapon.</summary>
    public bool OnScreenAiming;

    /// <summary>The barrels' ends, used in turn; without any it fires from its own place.</summary>
    public Transform[] MissileOuter = [];
    public SceneObject? Missile;

    /// <summary>Half the seconds between two shots.</summary>
    public float FireRate = 0.1f;
    public float Spread = 1f;
    public float ForceShoot = 8000f;
    public int NumBullet = 1;
    /// <summary>
    /// Reloading does not draw on this; CollectableGunLoadFactory copies it into the reserve of a
    /// new pickup.
    /// </summary>
    public int AmmoCommonReserve = 20;
    public int AmmoReserve = 20;
    public int Ammo = 10;
    public int AmmoMax = 10;
    public bool InfinityAmmo;
    public float ReloadTime = 1f;
    public bool ShowHUD = true;
    public int MaxAimRange = 10000;
    public bool ShowCrosshair;
    public Texture? CrosshairTexture;
    public Texture? TargetLockOnTexture;
    public Texture? TargetLockedTexture;
    public float DistanceLock = 200f;
    public float TimeToLock = 2f;

    /// <summary>The cosine of the widest angle at which it locks on.</summary>
    public float AimDirection = 0.8f;
    public bool Seeker;
    public SceneObject? Shell;
    public float ShellLifeTime = 4f;

    /// <summary>Empty, or one for each barrel.</summary>
    public Transform[] ShellOuter = [];
    public int ShellOutForce = 300;
    public SceneObject? Muzzle;
    public float MuzzleLifeTime = 2f;
    public AudioClip[] SoundGun = [];
    public AudioClip? SoundReloading;
    public AudioClip? SoundReloaded;
    public Animator? weaponAnimator;
    public float range;
    public AudioSource? audioSource;
    public Camera? CurrentCamera;

    private readonly List<SceneObject> lockable = [];
    private readonly LauncherSights sights = new();
    /// <summary>
    /// The time at which the lock was last dropped, from which TimeToLock is counted.
    /// </summary>
    private float timetolockcount;
    /// <summary>
    /// The last shot's time plus FireRate; Shoot adds FireRate once more.
    /// </summary>
    private float nextFireTime;
    private SceneObject? target;
    private Vector3 torqueTemp;
    private float reloadTimeTemp;
    private SmartPooler? smartPooler;
    private int currentOuter;

    public event Action? OnShot;
    public event Action? OnReload;

    public bool Reloading { get; private set; }

    /// <summary>The share of the reload that is still to go.</summary>
    public float ReloadingProcess { get; private set; }
    /// <summary>
    /// Changes only in Aim, so between shots it and AimObject keep what the last shot found.
    /// </summary>
    public Vector3 AimPoint { get; private set; }
    public SceneObject? AimObject { get; private set; }
    public float Range => range;

    private Transform Barrel => MissileOuter.Length > 0 ? MissileOuter[currentOuter] : Transform;
    private SeekerCone Cone => new(Transform, AimDirection, DistanceLock);

    // A gun may be fired before it was ever drawn, and so before its create hook.
    private SmartPooler Pool => smartPooler ??= ServiceLocator.Require<SmartPooler>();

    public SceneObject GetGameObject() => Owner;

    public GunType GetGunType() => gunType;

    public bool IsAutomat() => isAutomat;

    public void FocusMissileOuterTo(Vector3 target)
    {
        // Without barrels, Barrel is the weapon's own transform, which must not be turned here.
        // Otherwise only the barrel whose turn is next is aimed.
        if (MissileOuter.Length > 0)
            Barrel.LookAt(target);
    }

    public void Shoot()
    {
        // Topped up before the test below, so that an endless gun always has a round to spend.
        if (InfinityAmmo)
            Ammo = 1;
        // After a shot at 10 s with a FireRate of 0.1, nextFireTime is 10.1 and the next shot must
        // come later than 10.2.
        if (Ammo >= 1 && Clock.Time > nextFireTime + FireRate)
            Fire();
        // Set on each call, even if no shot was due; OnFrame clears it again, so it holds only
        // while Shoot keeps being called.
        weaponAnimator?.SetBool(shootAnimHash, true);
    }

    public Transform? GetLeftHandPosition() => leftHandPosition;

    public void RegisterOnShot(Action listener) => OnShot += listener;

    public void UnregisterOnShot(Action listener) => OnShot -= listener;

    public void RegisterOnReload(Action listener) => OnReload += listener;

    public void UnregisterOnReload(Action listener) => OnReload -= listener;

    public int GetAmmo() => Ammo;

    public void SetAmmo(int ammo) => Ammo = ammo;

    public void SetAmmoReserve(int ammoReserve) => AmmoReserve = ammoReserve;

    public int GetAmmoReserve() => AmmoReserve;

    public int GetAmmoCommonReserve() => AmmoCommonReserve;

    public string GetGunName() => gunName;

    public bool Shooting() => false;

    public void SetOwner(SceneObject owner) => Attacker = owner;

    protected override void OnStart()
    {
        // An owner given earlier through SetOwner is kept; otherwise the topmost object of the
        // hierarchy gets the credit.
        Attacker ??= Transform.Root.Owner;
        audioSource ??= Get<AudioSource>() ?? Owner.Add<AudioSource>();
    }

    protected override void OnFrame()
    {
        CurrentCamera = CurrentCamera.OrNull() ?? Camera.Main;
        if (OnActive)
        {
            Spin();
            UpdateLock();
            UpdateReload();
        }
        weaponAnimator?.SetBool(shootAnimHash, false);
    }

    protected override void OnLateFrame()
    {
        if (OnActive && CurrentCamera.Exists())
            sights.Draw(this, CurrentCamera, lockable, target);
    }

    private void Fire()
    {
        // Aiming comes first, so that AimPoint and AimObject are up to date for OnShot listeners
        // and the next lock update.
        Aim();
        nextFireTime = Clock.Time + FireRate;
        torqueTemp = TorqueSpeedAxis;
        Ammo--;

        // Read before currentOuter moves on, so that the projectiles appear at the barrel whose
        // turn it is. With two barrels the index runs 0, 1, 0.
        Pose spawn = Barrel.Pose;
        if (MissileOuter.Length > 0)
            currentOuter = (currentOuter + 1) % MissileOuter.Length;
        if (Muzzle.Exists())
            Flash(Muzzle, spawn);
        // With 8 bullets and a density of 4, bullets 0 and 4 mark surfaces. The density must not
        // be 0, since it is a divisor. Without a Missile nothing is launched, but the round is
        // still spent.
        for (int i = 0; i < NumBullet && Missile.Exists(); i++)
            Launch(Pool.Pop(Missile, spawn.Position, spawn.Rotation), marksSurfaces: i % impactParticlesDensity == 0);
        if (Shell.Exists())
            Eject(Shell);
        if (SoundGun.Length > 0)
            audioSource?.PlayOneShot(Rng.Shared.Pick(SoundGun));
        // Comes last, so that listeners read the ammunition count after the shot.
        OnShot.SafeInvoke();
    }

    private void Aim()
    {
        Ray ray =
            OnScreenAiming && CurrentCamera.Exists()
                ? CurrentCamera.ScreenToRay(Mouse.Position)
                : new Ray(Transform.Position, Transform.Forward);
        // A miss puts the aim at the end of the range with no object. A hit on something with the
        // missile's own tag falls through both branches and keeps the previous aim, so projectiles
        // in flight do not draw it to themselves.
        if (!LineOfFire.Cast(ray, out Hit hit, MaxAimRange, PhysicsQuery.DefaultLayers))
            (AimPoint, AimObject) = (ray.GetPoint(MaxAimRange), null);
        else if (hit.Collider.Owner.Tag != Missile?.Tag)
            (AimPoint, AimObject) = (hit.Point, hit.Collider.Owner);
    }

    private void Flash(SceneObject template, Pose spawn)
    {
        // Below a hidden barrel it could never count down to its return.
        if (!Barrel.Owner.IsActive)
            return;
        SceneObject flash = Pool.Pop(template, out Poolable poolable, spawn.Position, spawn.Rotation);
        flash.Transform.SetParent(Barrel);
        // Only a new flash is given its lifetime; a reused one keeps the time it already has.
        if (poolable.IsNew)
            poolable.UpdatePushTime(MuzzleLifeTime);
    }

    private void Launch(SceneObject projectile, bool marksSurfaces)
    {
        Vector3 direction = Barrel.Forward + new Vector3(Scatter(), Scatter(), Scatter()) / SpreadPerUnit;
        if (projectile.Get<DamageBase>() is { } harm)
        {
            // A pooled projectile may come from another shooter, so its attacker and tags are
            // written afresh for each launch.
            harm.Arm(Attacker, TargetTag, IgnoreTag);
            harm.emitImpactParticles = marksSurfaces;
            (harm as RayShoot)?.ForceUpdate();
        }
        // Target may be null here, which also removes one left over from an earlier flight.
        if (projectile.Get<WeaponBase>() is { } mover)
            (mover.Attacker, mover.Target, mover.TargetTag, mover.IgnoreTag) = (Attacker, target, TargetTag, IgnoreTag);
        projectile.Transform.Rotation = Quaternion.Look(direction);

        // The flag is the launcher's own, not the projectile's; without it the projectile is left
        // to drive itself.
        if (!RigidbodyProjectile || projectile.Get<Body>() is not { } body)
            return;
        // The carrier's speed is set before the force is added, so that a shot from a moving
        // vehicle starts with that vehicle's motion.
        if (Attacker.OrNull()?.Get<Body>() is { } carrier)
            body.Velocity = carrier.Velocity;
        body.AddForce(direction * ForceShoot);
    }

    private float Scatter() => Rng.Shared.Range(-Spread, Spread);

    private void Eject(SceneObject template)
    {
        Transform port = ShellOuter.Length > 0 ? ShellOuter[currentOuter] : Transform;
        // A gun throws out a shell with every shot, so they come from the pool and go back to it.
        SceneObject shell = Pool.Pop(template, out Poolable poolable, port.Position, Rng.Shared.Rotation);
        poolable.UpdatePushTime(ShellLifeTime);
        // A reused shell can still have its last motion, so both velocities are zeroed before the
        // new push.
        if (shell.Get<Body>() is not { } body)
            return;
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        body.AddForce(port.Forward * ShellOutForce);
    }

    private void Spin()
    {
        if (!TorqueObject.Exists())
            return;
        Vector3 turn = torqueTemp * Clock.Delta;
        TorqueObject.Transform.Rotate(turn.X, turn.Y, turn.Z);
        // Fire sets the full spin and this lets it fade: after one second without a shot about 37
        // percent is left.
        torqueTemp = torqueTemp.LerpTo(Vector3.Zero, Clock.Delta);
    }

    private void UpdateLock()
    {
        SeekerCone cone = Cone;
        // With Seeker off the tag list is empty, which clears lockable and leaves nothing to mark.
        cone.Collect(Seeker ? TargetTag : [], lockable);
        // Once the wait is over the choice is made again each frame: the aimed object first, then
        // the nearest candidate, then the target already held. A lock dropped at 10 s with a
        // TimeToLock of 2 can return only after 12 s.
        if (Seeker && Clock.Time > timetolockcount + TimeToLock)
            target = IsAimedAtTarget() ? AimObject : cone.Nearest(lockable) ?? target;
        // Also checks an aimed object, which IsAimedAtTarget has tested for tag and distance but
        // not for angle. Leaving the cone drops the lock and restarts the wait.
        if (target.Exists() && !cone.Holds(target))
            Unlock();
    }

    private bool IsAimedAtTarget() =>
        AimObject.Exists() && TargetTag.Contains(AimObject.Tag) && Cone.DistanceTo(AimObject) < DistanceLock;

    private void Unlock()
    {
        target = null;
        timetolockcount = Clock.Time;
    }

    private void UpdateReload()
    {
        if (Reloading)
        {
            // For a 2 second reload begun at 20 s, 1.5 seconds are left at 20.5 s and
            // ReloadingProcess is 0.75.
            float secondsLeft = reloadTimeTemp + ReloadTime - Clock.Time;
            ReloadingProcess = Maths.InverseLerp(0f, ReloadTime, secondsLeft);
            if (secondsLeft <= 0f)
                FinishReload();
        }
        else if (Ammo <= 0)
        {
            // Repeated each frame while the magazine is empty and no reload runs, so a launcher
            // out of reserve cannot build up a lock.
            Unlock();
            if (AmmoReserve >= 1)
                StartReload();
        }
    }

    private void StartReload()
    {
        Reloading = true;
        reloadTimeTemp = Clock.Time;
        audioSource?.PlayOneShot(SoundReloading);
        OnReload.SafeInvoke();
    }

    private void FinishReload()
    {
        Reloading = false;
        audioSource?.PlayOneShot(SoundReloaded);
        // The magazine takes what the reserve can give: with room for 10 and 4 in reserve, it gets
        // 4 and leaves 0. The count is replaced, not added to, as a reload starts only from an
        // empty magazine.
        Ammo = Math.Min(AmmoMax, AmmoReserve);
        AmmoReserve -= Ammo;
    }
}
