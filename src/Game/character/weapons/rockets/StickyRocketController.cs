/*
 * Turns the player's aim and two touch buttons into stuck and lit rockets. Each frame OnFrame
 * drops dead rockets, handles the launch button, shows the preview under the crosshair and then
 * handles the stick button. Stick creates the rocket, pays for it from the saved ammunition and
 * starts the throwing animation, which OnLateFrame then accompanies until it ends. The list of
 * unlaunched rockets links sticking to launching and to ResetStates.
 */
using Talvane.Game.Ai;

namespace Talvane.Game.Character;

/// <summary>Lets the player stick rockets on what is under the crosshair, and light them all at once.</summary>
public sealed class StickyRocketController : Component, IResetable
{
    private const float Reach = 8f;
    private const string StickButton = "StickRocketButton";
    private const string LaunchButton = "LaunchRocketsButton";

    public StickyRocket stickyRocketPrefab = null!;

    /// <summary>The marker that shows where a rocket would stick.</summary>
    public SceneObject previewPrefab = null!;

    /// <summary>
    /// Holds rockets from sticking until launch. Lit ones leave the list, so ResetStates does not
    /// touch them.
    /// </summary>
    private readonly List<StickyRocket> unlaunchedRockets = [];
    private SceneObject crosshairGameobject = null!;
    private PlayerAnimatorHandler animatorHandler = null!;
    private ShotController shotController = null!;
    private PlayerController playerController = null!;
    private SceneObject preview = null!;
    private Camera camera = null!;
    private GunSaveEntity save = null!;
    private SharedGui? sharedGui;
    private bool isStickingAnimationRunning;

    public int AvailableRocketCount { get; private set; }

    /// <summary>
    /// Must follow a change of the saved count made elsewhere, because Stick writes its own count
    /// back. With 3 held here and 8 in the save, sticking one would store 2.
    /// </summary>
    public void RefreshRocketCount() => AvailableRocketCount = save.ammo;

    /// <summary>Rockets that were stuck and never lit are lost.</summary>
    public void ResetStates()
    {
        foreach (StickyRocket rocket in unlaunchedRockets)
            rocket.OrNull()?.Owner.Destroy();
        unlaunchedRockets.Clear();
    }

    protected override void OnCreate()
    {
        save = ServiceLocator.Require<SaveEntities>().PlayerSave.guns[GunType.StickyRocket];
        RefreshRocketCount();
        if (ServiceLocator.GetGameObject(Tags.CrossHair, showError: false) is not { } crosshair)
        {
            // The fields below stay unset in this case, so the frame methods must not run.
            // OnDestroy allows for the missing preview.
            Enabled = false;
            return;
        }
        crosshairGameobject = crosshair;
        animatorHandler = this.GetComponentSafe<PlayerAnimatorHandler>();
        shotController = this.GetComponentSafe<ShotController>();
        playerController = this.GetComponentSafe<PlayerController>();
        preview = previewPrefab.Instantiate();
        preview.SetActive(false);
        camera = ServiceLocator.GetGameObject(Tags.MainCamera)!.GetComponentSafe<Camera>();
        sharedGui = ServiceLocator.Get<SharedGui>();
    }

    protected override void OnFrame()
    {
        if (animatorHandler.CarMachine.Running)
        {
            preview.SetActive(false);
            return;
        }

        // A stuck rocket destroys itself when its carrier is disabled. It has to go before the
        // count is read, or the launch button would be offered for nothing.
        unlaunchedRockets.RemoveAll(rocket => !rocket.Exists());
        bool canLaunch = playerController.Controlled && unlaunchedRockets.Count > 0;
        if (canLaunch && TouchControls.WentDown(LaunchButton))
            LaunchAll();

        // Launching is handled before sticking, so a rocket stuck in this frame waits for a later
        // press.
        Ray aim = camera.ScreenToRay(crosshairGameobject.Transform.Position.AsVector2());
        bool canStick = ShowPreview(aim);
        if (canStick && TouchControls.WentDown(StickButton))
            Stick(aim);

        sharedGui?.stickRocketButton?.SetActive(canStick);
        sharedGui?.launchRocketsButton?.SetActive(canLaunch);
    }

    protected override void OnLateFrame()
    {
        // The flag can only fall here. Once the throw is neither running nor next, it stays false
        // until Stick raises it again, and the player is free to turn and shoot.
        isStickingAnimationRunning = isStickingAnimationRunning && animatorHandler.GrenadeThrowState.RunningNowOrNext;
        if (!isStickingAnimationRunning)
            return;
        animatorHandler.GrenadeLayerWeight = 1f;
        // Only the camera's heading is taken, so looking up or down does not tilt the player.
        Transform.Rotation = Quaternion.Euler(0f, camera.Transform.EulerAngles.Y, 0f);
        shotController.Stop();
    }

    protected override void OnDestroy() => preview.OrNull()?.Destroy();

    private void LaunchAll()
    {
        foreach (StickyRocket rocket in unlaunchedRockets)
            rocket.Launch();
        unlaunchedRockets.Clear();
    }

    private bool ShowPreview(Ray aim)
    {
        bool isReady = playerController.Controlled && AvailableRocketCount > 0 && crosshairGameobject.IsActiveSelf;
        // Readiness is tested first, which spares the ray cast when there is no rocket to stick or
        // no visible crosshair.
        if (!isReady || !StickyRocket.CanStickRocket(aim, Reach, out Vector3 point, out Vector3 direction))
        {
            preview.SetActive(false);
            return false;
        }
        preview.Transform.SetPose(point, Quaternion.Look(direction));
        preview.SetActive(true);
        return true;
    }

    private void Stick(Ray aim)
    {
        if (StickyRocket.TryStickRocket(aim, Reach, stickyRocketPrefab) is not { } rocket)
            return;
        unlaunchedRockets.Add(rocket);
        // Reached only once a rocket exists, so a failed attempt costs nothing. ShowPreview found
        // the count above zero earlier in the frame; from 3, both the count and the save go to 2.
        save.ammo = --AvailableRocketCount;
        save.Save();
        shotController.Stop();
        animatorHandler.GrenadeLayerWeight = 1f;
        isStickingAnimationRunning = true;
        animatorHandler.TriggerThrowGrenade();
    }
}
