/*
 * Raises and lowers the player's scope from a toggle that OnFrame records and OnLateFrame acts on.
 * OnLateFrame picks up a change of gun, works out CanAim, and then calls LookThrough or
 * LowerScope. Last frame's values, stored at its end, tell it whether the scope has just gone up
 * or down and which gun was in use. StopAiming undoes what LookThrough hid and is also the way out
 * on death, reset and destruction. Both changes of view end in AdjustLookDirection, which steers
 * the camera for a few frames so that the crosshair stays on the same point.
 */
using Talvane.Game.Ai;

namespace Talvane.Game.Character;

/// <summary>The player's scope: swaps his body for a first-person model of the gun, in a narrower view.</summary>
public sealed class AimingController : Component, IResetable
{
    private const int GunLayer = 1;
    private const float RaisedGunWeight = 0.5f;
    private const float SprintForward = 1.5f;
    private const int LookAdjustFrames = 5;

    private static readonly AnimatorKey forwardHash = "Forward";

    private readonly List<Renderer> renderers = [];
    private int lookDirectionAdjustFrameCount;
    private Vector3 aimTargetPosition;
    private IWeapon? weapon;
    private IWeapon? lastWeapon;
    private FpsWeapon? fpsWeapon;
    private FpsWeaponManager? fpsWeaponManager;
    private Transform crosshairTransform = null!;
    private Transform cameraParentTransform = null!;
    private Camera mainCamera = null!;
    private float defaultFieldOfView;
    private GunType lastGunType;
    private bool aimingRequested;
    private bool wasAiming;
    private ShotController shotController = null!;
    private Transform virtualTarget = null!;
    private AnimatorState gunReloadState = null!;
    private Animator animator = null!;
    private Health heath = null!;
    private GameplayCamera gameplayCamera = null!;
    private RagdollHelper ragdollHelper = null!;

    public bool CanAim { get; private set; }
    public bool IsAiming { get; private set; }

    public void StopAiming()
    {
        // The renderer list and lastWeapon describe a raised scope, so there is nothing to restore
        // unless one was up in the last late frame.
        if (!wasAiming)
            return;
        fpsWeaponManager.OrNull()?.HideWeapons();
        crosshairTransform.OrNull()?.Owner.SetActive(true);
        foreach (Renderer renderer in renderers)
            renderer.OrNull()?.Enabled = true;
        ShowLaunchPoints(lastWeapon, true);
        IsAiming = aimingRequested = wasAiming = false;
        mainCamera.fieldOfView = defaultFieldOfView;
    }

    public void ResetStates() => StopAiming();

    protected override void OnCreate()
    {
        if (ServiceLocator.GetGameObject(Tags.CrossHair, showError: false) is not { } crosshair)
        {
            // With no crosshair the fields below stay unset. StopAiming can still be called, since
            // wasAiming is never set and it returns at once.
            Enabled = false;
            return;
        }
        crosshairTransform = crosshair.Transform;
        fpsWeaponManager = ServiceLocator.Get<FpsWeaponManager>();
        cameraParentTransform = ServiceLocator.Require<CameraRig>().Transform;
        mainCamera = ServiceLocator.GetGameObject(Tags.MainCamera)!.GetComponentSafe<Camera>();
        defaultFieldOfView = mainCamera.fieldOfView;
        shotController = this.GetComponentSafe<ShotController>();
        virtualTarget = ServiceLocator.GetGameObject(Tags.VirtualTarget)!.Transform;
        animator = this.GetComponentSafe<Animator>();
        gunReloadState = new AnimatorState("TorsoGunLayer.GunReload", animator, GunLayer);
        heath = this.GetComponentSafe<Health>();
        gameplayCamera = ServiceLocator.Require<GameplayCamera>();
        ragdollHelper = this.GetComponentSafe<RagdollHelper>();
    }

    protected override void OnFrame()
    {
        if (InputUtils.ScopeAim.IsDown)
            aimingRequested = !aimingRequested;
    }

    protected override void OnLateFrame()
    {
        // Returning before the values at the end are stored means that a gun changed meanwhile is
        // still noticed when frames are handled again.
        if (heath.Dead() || !gameplayCamera.Enabled)
        {
            StopAiming();
            CanAim = false;
            return;
        }

        GunType gunType = shotController.gunType;
        if (gunType != lastGunType)
        {
            weapon = shotController.GetWeapon();
            fpsWeapon = fpsWeaponManager?.FindWeapon(gunType);
        }
        // On the frame of a gun change the kinds differ, so CanAim is false and a raised scope
        // comes down before the new gun can use it.
        CanAim = fpsWeapon.Exists() && gunType == lastGunType && IsGunSteady();
        // Drops a request that cannot be met now, so a press during a reload does not raise the
        // scope once the reload ends.
        aimingRequested &= CanAim;
        IsAiming = aimingRequested;

        if (IsAiming)
            LookThrough(fpsWeapon!);
        else if (wasAiming)
            LowerScope();
        if (lookDirectionAdjustFrameCount > 0)
        {
            cameraParentTransform.LookAt(aimTargetPosition);
            lookDirectionAdjustFrameCount--;
        }
        wasAiming = IsAiming;
        // Stored after the scope is handled: when the gun changes, weapon is already the new one,
        // and StopAiming needs the old one to show its launch points again.
        lastWeapon = weapon;
        lastGunType = gunType;
    }

    protected override void OnDestroy() => StopAiming();

    // The muzzle flash hangs below these, and would float in the air beside an unseen gun.
    private static void ShowLaunchPoints(IWeapon? weapon, bool isShown)
    {
        if (weapon is not WeaponLauncher launcher || !launcher.Exists())
            return;
        foreach (Transform barrel in launcher.MissileOuter)
            barrel.Owner.SetActive(isShown);
    }

    private bool IsGunSteady() =>
        animator.GetLayerWeight(GunLayer) > RaisedGunWeight
        && !gunReloadState.Running
        && !ragdollHelper.Ragdolled
        && animator.GetFloat(forwardHash) < SprintForward;

    private void LookThrough(FpsWeapon model)
    {
        // Set before AdjustLookDirection, which converts a screen point to a world point and so
        // depends on the view angle.
        mainCamera.fieldOfView = model.fieldOfView;
        if (wasAiming)
            return;
        crosshairTransform.Owner.SetActive(false);
        HideBody();
        ShowLaunchPoints(weapon, false);
        model.Owner.SetActive(true);
        AdjustLookDirection();
    }

    private void HideBody()
    {
        renderers.Clear();
        // Keeps just the renderers that were on, so that StopAiming does not reveal parts that
        // were hidden before the scope went up.
        CollectInChildren(renderers).RemoveAll(renderer => !renderer.Enabled);
        foreach (Renderer renderer in renderers)
            renderer.Enabled = false;
    }

    private void LowerScope()
    {
        // CanAim still holds when the player lowers the scope himself, and his body then turns to
        // what he was aiming at. Using his own height for the target keeps him upright.
        if (CanAim)
            Transform.LookAt(virtualTarget.Position.WithY(Transform.Position.Y));
        StopAiming();
        AdjustLookDirection();
    }

    /// <summary>Keeps the crosshair on its target across the change of view, even when it is off centre.</summary>
    private void AdjustLookDirection()
    {
        Vector3 target = virtualTarget.Position;
        cameraParentTransform.LookAt(target);
        Vector3 forward = cameraParentTransform.Forward;
        float depth = (target - cameraParentTransform.Position).ProjectOn(forward).Length();
        Vector3 underCrosshair = mainCamera.ScreenToWorld(crosshairTransform.Position.AsVector2(), depth);
        // Looks past the target by the crosshair's error, the other way. If the crosshair falls
        // 0.2 to the right of the target at that depth, the camera looks 0.2 to its left, which
        // brings the crosshair close to the target.
        aimTargetPosition = target - (underCrosshair - target).ProjectOnPlane(forward);
        lookDirectionAdjustFrameCount = LookAdjustFrames;
        gameplayCamera.FollowScope();
    }
}
