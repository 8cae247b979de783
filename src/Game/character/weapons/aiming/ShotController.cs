/*
 * Handles a character's guns between Run, which starts raising the arms, and Stop, which hides the
 * guns and starts lowering them. Control is called once a frame with the state of the attack
 * button; it shows the gun that gunType names, loads its hand placement and fires it. OnFrame
 * turns the blend timer into the weight of the gun layer, and OnIk uses that weight to pull the
 * hands to the gun. The public gunType drives all of this: changing it is enough to switch guns,
 * as the next Control and OnIk look the weapon up by it.
 */
using Talvane.Game.Ai;

namespace Talvane.Game.Character;

/// <summary>The gun mode of any armed human: shows the current gun, puts both hands on it and pulls the trigger.</summary>
public sealed class ShotController : Component, ICharacterModule, IIkHandler
{
    public FightType defaultFightType;

    /// <summary>The melee weapon that the player shows while he holds no gun.</summary>
    public SceneObject? defaultWeapon;

    /// <summary>What the guns lock on to.</summary>
    public string[] targetTags = [Tags.Enemy];
    public float layerBlendDuration = 0.25f;

    /// <summary>The current gun; unknown is unarmed.</summary>
    public GunType gunType;
    public bool aimOnVirtualTarget = true;
    public GunIKMappingsScriptableObject? ikMappings;
    public Transform rightHandIkTarget = null!;

    private readonly DurationTimer layerBlendTimer = new();
    private IWeapon[] weapons = [];
    private PlayerAnimatorHandler animatorHandler = null!;
    private GunIKMapping gunIKMapping;
    private bool isPlayer;
    private bool running;

    /// <summary>The kinds of all the weapons carried.</summary>
    public GunType[] GunTypes { get; private set; } = [];

    /// <summary>Reads the hand placement again in every frame, so that it can be tuned live.</summary>
    public bool Debugging { get; set; }

    /// <summary>
    /// Looked up on first use and kept; while none is found, each use searches again.
    /// </summary>
    private Transform? VirtualTarget => field ??= ServiceLocator.GetGameObject(Tags.VirtualTarget)?.Transform;

    public void Run()
    {
        running = true;
        layerBlendTimer.Run(layerBlendDuration);
        Enabled = true;
    }

    public bool Running() => running;

    public void Stop()
    {
        bool wasRunning = running;
        running = false;
        // The guns must be hidden first: ShowDefaultWeapon brings out the melee weapon when no gun
        // is active, even if gunType still names one.
        HideWeapons();
        ShowDefaultWeapon();
        // Fading out afresh would first snap lowered arms up into the aiming pose.
        if (wasRunning)
            layerBlendTimer.Run(layerBlendDuration);
    }

    /// <summary>One frame of handling the gun, given whether the attack button is held and whether it went down.</summary>
    public void Control(bool attackPressed, bool attackDownPressed)
    {
        animatorHandler.Gun = gunType;
        // Cleared before the early return below, so that the firing loop does not carry on when
        // there is no gun for the current kind.
        animatorHandler.LoopGunFire = false;
        if (running)
            ShowCurrentWeapon();
        UpdateIkMapping();

        if (GetWeapon() is not { } weapon)
            return;
        // An automatic gun is told to shoot in every frame in which the button is held, any other
        // gun just in the frame in which it goes down.
        if (attackPressed && (weapon.IsAutomat() || attackDownPressed))
            Fire(weapon);
        animatorHandler.LoopGunFire = weapon.Shooting();
    }

    public IWeapon? GetWeapon() => GetWeapon(gunType);

    public IWeapon? GetWeapon(GunType gunType)
    {
        // An empty array prompts a new search, so a call that comes before OnCreate still finds
        // the guns.
        if (weapons.Length == 0)
            CollectWeapons();
        foreach (IWeapon weapon in weapons)
        {
            if (weapon.GetGunType() == gunType)
                return weapon;
        }
        return null;
    }

    public IWeapon[] GetAllWeapons() => weapons;

    public bool HasGuns() => weapons.Length > 0;

    public void ShowDefaultWeapon()
    {
        if (isPlayer && (gunType == GunType.Unknown || WeaponNonActive()))
            SetMeleeWeaponShown(true);
    }

    public void HideDefaultWeapon()
    {
        if (isPlayer && gunType == GunType.Unknown)
            SetMeleeWeaponShown(false);
    }

    /// <summary>Puts the melee weapon away while a gun is chosen.</summary>
    public void SetDefaultWeapon()
    {
        if (gunType != GunType.Unknown)
            SetMeleeWeaponShown(false);
    }

    /// <summary>
    /// Also true for a character who carries no weapons.
    /// </summary>
    public bool WeaponNonActive() => !Array.Exists(weapons, weapon => weapon.GetGameObject().IsActiveSelf);

    public void OnIk(HumanIk ik)
    {
        float weight = animatorHandler.TorsoGunLayerWeight;
        if (weight <= 0f || GetWeapon()?.GetLeftHandPosition() is not { } grip)
            return;
        if (gunIKMapping.useRightHandIK)
        {
            ik.Reach(Limb.RightHand, rightHandIkTarget.Position, weight);
            ik.Orient(Limb.RightHand, rightHandIkTarget.Rotation, weight);
        }
        Vector3 offset = gunIKMapping.useLeftHandIKOffset ? gunIKMapping.leftHandOffset : Vector3.Zero;
        // The offset is turned by the grip's rotation, so the hand keeps its place on the gun
        // however the gun is held.
        ik.Reach(Limb.LeftHand, grip.Position + grip.Rotation * offset, weight);
    }

    protected override void OnCreate()
    {
        animatorHandler = this.GetComponentSafe<PlayerAnimatorHandler>();
        CollectWeapons();
        // While not running, the weight is 1 minus the progress, so the timer has to start out
        // finished or the arms would begin raised.
        layerBlendTimer.FakeDone(layerBlendDuration);
        isPlayer = Owner.Tag == Tags.Player;
        GunTypes = Array.ConvertAll(weapons, weapon => weapon.GetGunType());
        foreach (IWeapon weapon in weapons)
        {
            // OnDestroy takes the same two handlers off again, so a handler added here needs its
            // counterpart there.
            weapon.RegisterOnShot(OnShot);
            weapon.RegisterOnReload(animatorHandler.TriggerReload);
            weapon.SetOwner(Owner);
        }
    }

    protected override void OnStart()
    {
        HideWeapons();
        foreach (WeaponLauncher launcher in weapons.OfType<WeaponLauncher>())
            launcher.TargetTag = targetTags;
    }

    protected override void OnFrame()
    {
        float progress = layerBlendTimer.GetProgress();
        // A progress of 0.4 gives a weight of 0.4 while the gun goes up and 0.6 while it comes
        // down.
        animatorHandler.TorsoGunLayerWeight = running ? progress : 1f - progress;
        // The weight is written before this check, so the final value of the fade is set before
        // the frames stop. Run enables the component again.
        if (!running && !layerBlendTimer.InProgress())
            Enabled = false;
    }

    protected override void OnDestroy()
    {
        foreach (IWeapon weapon in weapons)
        {
            weapon.UnregisterOnShot(OnShot);
            weapon.UnregisterOnReload(animatorHandler.TriggerReload);
        }
    }

    private void CollectWeapons() => weapons = [.. GetAllInChildren<IWeapon>(includeInactive: true)];

    private void HideWeapons()
    {
        foreach (IWeapon weapon in weapons)
            weapon.GetGameObject().SetActive(false);
    }

    private void ShowCurrentWeapon()
    {
        foreach (IWeapon weapon in weapons)
            weapon.GetGameObject().SetActive(weapon.GetGunType() == gunType);
        // Does nothing when gunType is unknown, which leaves the melee weapon as it was.
        SetDefaultWeapon();
    }

    private void SetMeleeWeaponShown(bool isShown)
    {
        if (defaultFightType != FightType.Unarmed)
            defaultWeapon?.SetActive(isShown);
    }

    private void UpdateIkMapping()
    {
        if (ikMappings is null || (gunIKMapping.gunType == gunType && !Debugging))
            return;
        // For a kind without a mapping the result is the default one: the right hand is left to
        // the animation and the left hand goes to the grip with no offset.
        if (ikMappings.TryGetMapping(gunType, out gunIKMapping) && gunIKMapping.useRightHandIK)
        {
            rightHandIkTarget.SetLocalPose(
                gunIKMapping.rightHandIKLocalPosition,
                gunIKMapping.rightHandIKLocalRotation
            );
        }
    }

    private void Fire(IWeapon weapon)
    {
        if (aimOnVirtualTarget && VirtualTarget is { } virtualTarget)
        {
            // The body turns level, while the barrel is pointed at the target's true height.
            // Without a virtual target neither is turned, and the gun shoots the way it already
            // points.
            Transform.LookAt(virtualTarget.Position.WithY(Transform.Position.Y));
            weapon.FocusMissileOuterTo(virtualTarget.Position);
        }
        weapon.Shoot();
    }

    private void OnShot()
    {
        animatorHandler.TriggerShot();
        // Shots by other characters play their animation but leave the noise time alone.
        if (isPlayer)
            AIScanner.LastNoiseTime = Clock.Time;
    }
}
