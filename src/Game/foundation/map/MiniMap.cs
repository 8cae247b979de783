/*
 * Turns quests, job targets and spawn points into icons laid over the world, and swings the rim
 * cursors towards the goals. OnCreate finds the services, subscribes to their events and hides the
 * icons of targets, tanks and mechs, and OnDestroy unsubscribes. Events and callers only record
 * what to show; OnFrame then moves the view, turns the cursors and decides by distance which spawn
 * points appear. Tanks and mechs share the same slot helpers, each with its own arrays, in which a
 * slot and its icon have the same index.
 */
using Talvane.Game.Ai;
using Talvane.Game.Progression;

namespace Talvane.Game.Foundation;

/// <summary>
/// The scene service that keeps the map's view and the player's icon on the player, and shows one job target and one
/// quest objective, each with a cursor on the rim while it is out of view.
/// </summary>
public sealed class MiniMap : Component
{
    private const float PlayerIconHeight = 5f;
    private const float ViewHeight = 10f;

    /// <summary>The cursor comes up a little before the icon has left the view.</summary>
    private const float CursorLead = 1.05f;

    public const float TankVisibilityDistance = 600f;
    public const float MechVisibilityDistance = 600f;

    public Camera miniMapCamera = null!;
    public SceneObject playerIconPrefab = null!;
    public Transform mapPlaneTransform = null!;
    public Transform miniMapViewTransform = null!;
    public UiRect? targetCursor;
    public UiRect? objectiveCursor;
    public SceneObject taxiTargetIcon = null!;
    public SceneObject fireTargetIcon = null!;
    public SceneObject busStopTargetIcon = null!;
    public SceneObject containerTargetIcon = null!;
    public SceneObject landfillTargetIcon = null!;
    public SceneObject ambulanceTargetIcon = null!;
    public SceneObject policeTargetIcon = null!;
    public SceneObject objectiveIcon = null!;
    public SceneObject hangarIcon = null!;
    public SceneObject[] questProviderIcons = [];
    public SceneObject[] atmIcons = [];

    /// <summary>One for each spawn point that may be active at once.</summary>
    public SceneObject[] tankIcons = [];
    public SceneObject[] mechIcons = [];

    private Transform playerTransform = null!;
    private Transform cameraTransform = null!;
    private Transform playerIconTransfom = null!;
    private QuestManager? questManager;
    private ATMManager? atmManager;
    private INavigationItem? objectiveNavigation;
    /// <summary>
    /// The job's goal as it stood at activation. Unlike an objective's position, it is not read
    /// again each frame.
    /// </summary>
    private Vector3 target;
    /// <summary>
    /// Stays set after the target is deactivated, so whether a job is being shown is told by this
    /// icon's active flag, not by null.
    /// </summary>
    private SceneObject? shownJobIcon;
    private TankSpawner? tankSpawner;
    private MechSpawner? mechSpawner;
    /// <summary>
    /// Slot i belongs to tankIcons[i]. A slot that is null, or whose point no longer exists, is
    /// free.
    /// </summary>
    private TankSpawnPoint?[] activatedTankPoints = [];
    private TankSpawnPoint?[] activatedMechPoints = [];

    public Transform PlayerIconTransform => playerIconTransfom;

    /// <summary>Moves an icon over a point of the world. It keeps its height, which orders it among the others.</summary>
    public static void SetIconPosition(SceneObject icon, Vector3 position) =>
        icon.Transform.Position = position.WithY(icon.Transform.Position.Y);

    /// <summary>
    /// Shows one target of its kind. Jobs and the objective are independent: a new job replaces the
    /// former job but leaves the objective alone, and the other way round.
    /// </summary>
    public void ActivateTargetCursor(Vector3 target, TargetCursorType type)
    {
        bool isObjective = type == TargetCursorType.Objective;
        // Must come before the new icon is shown, as it hides the icons of this kind, the one
        // about to be used included.
        DeactivateTargetCursor(isObjective);
        SceneObject icon = IconOf(type);
        if (!isObjective)
            (this.target, shownJobIcon) = (target, icon);
        CursorOf(isObjective)?.Owner.SetActive(true);
        SetIconPosition(icon, target);
        icon.SetActive(true);
    }

    /// <summary>
    /// Hides the cursor and the icons of one kind. Without a cursor for that kind it does nothing.
    /// </summary>
    public void DeactivateTargetCursor(bool isObjective)
    {
        if (CursorOf(isObjective) is not { } cursor)
            return;
        cursor.Owner.SetActive(false);
        foreach (TargetCursorType type in Enum.GetValues<TargetCursorType>())
        {
            // Both sides agree only for the wanted kind: true picks Objective alone, false picks
            // all the other types, so the caller need not know which job icon is up.
            if (isObjective == (type == TargetCursorType.Objective))
                IconOf(type).SetActive(false);
        }
    }

    protected override void OnCreate()
    {
        playerTransform = ServiceLocator.GetPlayerModel().Transform;
        cameraTransform = ServiceLocator.GetGameObject(Tags.MainCamera)!.Transform;
        playerIconTransfom = playerIconPrefab.Instantiate().Transform;
        questManager = ServiceLocator.Get<QuestManager>();
        questManager?.QuestChanged += FollowQuest;
        atmManager = ServiceLocator.Get<ATMManager>();
        // Sized from the icons, so an index found in the slots is also valid for the icons. This
        // has to precede the subscriptions below, whose handlers search these arrays.
        activatedTankPoints = new TankSpawnPoint?[tankIcons.Length];
        activatedMechPoints = new TankSpawnPoint?[mechIcons.Length];
        tankSpawner = ServiceLocator.Get<TankSpawner>();
        mechSpawner = ServiceLocator.Get<MechSpawner>();
        tankSpawner?.OnActivatePoint += OnTankPointActivated;
        tankSpawner?.OnDeactivatePoint += OnTankPointDeactivated;
        mechSpawner?.OnActivatePoint += OnMechPointActivated;
        mechSpawner?.OnDeactivatePoint += OnMechPointDeactivated;
        DeactivateTargetCursor(isObjective: false);
        DeactivateTargetCursor(isObjective: true);
        foreach (SceneObject icon in tankIcons.Concat(mechIcons))
            icon.SetActive(false);
    }

    protected override void OnStart()
    {
        IReadOnlyList<QuestProvider> providers = questManager?.QuestProviders ?? [];
        // Zip stops at the shorter list: with 3 icons and 5 providers, the first 3 providers get
        // an icon.
        foreach (var (icon, provider) in questProviderIcons.Zip(providers))
            SetIconPosition(icon, provider.Position);

        hangarIcon.SetActive(true);

        ATMInteractiveObject[] terminals = atmManager?.Terminals ?? [];
        foreach (var (icon, terminal) in atmIcons.Zip(terminals))
        {
            SetIconPosition(icon, terminal.Transform.Position);
            icon.SetActive(true);
        }
        foreach (SceneObject spare in atmIcons.Skip(terminals.Length))
            spare.SetActive(false);
    }

    protected override void OnDestroy()
    {
        questManager?.QuestChanged -= FollowQuest;
        // The spawner may have been destroyed before this component, so its existence is checked
        // before its events are touched.
        if (tankSpawner.Exists())
        {
            tankSpawner.OnActivatePoint -= OnTankPointActivated;
            tankSpawner.OnDeactivatePoint -= OnTankPointDeactivated;
        }
        if (mechSpawner.Exists())
        {
            mechSpawner.OnActivatePoint -= OnMechPointActivated;
            mechSpawner.OnDeactivatePoint -= OnMechPointDeactivated;
        }
    }

    protected override void OnFrame()
    {
        FollowPlayer();
        // The objective's position is read every frame, so its icon and cursor follow an objective
        // that moves.
        if (objectiveNavigation.Exists() && objectiveIcon.IsActiveSelf)
        {
            Vector3 position = objectiveNavigation.Position;
            SetIconPosition(objectiveIcon, position);
            UpdateCursor(objectiveCursor, position);
        }
        if (shownJobIcon is { IsActiveSelf: true })
            UpdateCursor(targetCursor, target);
        ShowNearPoints(activatedTankPoints, tankIcons, TankVisibilityDistance);
        ShowNearPoints(activatedMechPoints, mechIcons, MechVisibilityDistance);
    }

    /// <summary>
    /// Gives a point the first free slot. A point that already has one is ignored, and so is a
    /// point that comes when all are taken. The icon is only placed here; ShowNearPoints makes it
    /// visible once the player is near enough.
    /// </summary>
    private static void TakeSlot(TankSpawnPoint?[] slots, SceneObject[] icons, TankSpawnPoint point)
    {
        int free = Array.FindIndex(slots, slot => !slot.Exists());
        if (Array.IndexOf(slots, point) >= 0 || free < 0)
            return;
        slots[free] = point;
        SetIconPosition(icons[free], point.Transform.Position);
    }

    private static void FreeSlot(TankSpawnPoint?[] slots, SceneObject[] icons, TankSpawnPoint point)
    {
        int slot = Array.IndexOf(slots, point);
        if (slot < 0 || !icons[slot].Exists())
            return;
        // Has to be hidden here, since ShowNearPoints passes over empty slots and would leave the
        // icon showing.
        icons[slot].SetActive(false);
        slots[slot] = null;
    }

    private void OnTankPointActivated(TankSpawnPoint point) => TakeSlot(activatedTankPoints, tankIcons, point);

    private void OnTankPointDeactivated(TankSpawnPoint point) => FreeSlot(activatedTankPoints, tankIcons, point);

    private void OnMechPointActivated(TankSpawnPoint point) => TakeSlot(activatedMechPoints, mechIcons, point);

    private void OnMechPointDeactivated(TankSpawnPoint point) => FreeSlot(activatedMechPoints, mechIcons, point);

    private void ShowNearPoints(TankSpawnPoint?[] slots, SceneObject[] icons, float distance)
    {
        for (int i = 0; i < slots.Length; i++)
        {
            // The distance includes height, and the limit itself is out: with 600, a point at 599
            // shows and one at 600 does not.
            if (slots[i] is { } point && point.Exists())
                icons[i].SetActive(Vector3.Distance(playerTransform.Position, point.Transform.Position) < distance);
        }
    }

    private UiRect? CursorOf(bool isObjective) => isObjective ? objectiveCursor : targetCursor;

    /// <summary>
    /// None has no icon of its own and falls to the taxi icon, as Taxi does.
    /// </summary>
    private SceneObject IconOf(TargetCursorType type) =>
        type switch
        {
            TargetCursorType.Fire => fireTargetIcon,
            TargetCursorType.Ambulance => ambulanceTargetIcon,
            TargetCursorType.Container => containerTargetIcon,
            TargetCursorType.Landfill => landfillTargetIcon,
            TargetCursorType.Objective => objectiveIcon,
            TargetCursorType.BusStop => busStopTargetIcon,
            TargetCursorType.Police => policeTargetIcon,
            _ => taxiTargetIcon,
        };

    private void FollowQuest(Quest quest)
    {
        if (quest.CurrentObjective is not { } objective)
            return;
        // Stored before the choice below, because OnFrame takes the position from here for as long
        // as the objective's icon is active.
        objectiveNavigation = objective;
        if (objectiveNavigation.ShowOnMap && objective.CurrentState == GameplayObjective.State.Active)
            ActivateTargetCursor(objectiveNavigation.Position, TargetCursorType.Objective);
        else
            DeactivateTargetCursor(isObjective: true);
    }

    /// <summary>
    /// Works from the player's position dropped onto the map plane, so hills do not change the
    /// heights. With the plane at 0, the icon lies at 5 and the view at 10, above it. The icon
    /// turns with the player, the view with the main camera.
    /// </summary>
    private void FollowPlayer()
    {
        Vector3 onPlane = playerTransform.Position.WithY(mapPlaneTransform.Position.Y);
        playerIconTransfom.SetPose(onPlane + Vector3.Up * PlayerIconHeight, FromAbove(playerTransform.EulerAngles.Y));

        // The half turn undoes that of the camera's negative size.
        miniMapViewTransform.SetPose(
            onPlane + Vector3.Up * ViewHeight,
            FromAbove(cameraTransform.EulerAngles.Y + 180f)
        );

        static Quaternion FromAbove(float yaw) => Quaternion.Euler(90f, yaw, 0f);
    }

    /// <summary>
    /// Shows the cursor by the player's distance from the goal, and turns it by the goal's
    /// direction as the main camera sees it. Height counts in neither.
    /// </summary>
    private void UpdateCursor(UiRect? cursor, Vector3 goal)
    {
        if (cursor is null)
            return;
        Vector3 way = (goal - playerTransform.Position).Flat;
        // The camera's size is negative, hence the absolute value. With a size of -200, the cursor
        // shows beyond about 190.5, as 190.5 times 1.05 is about 200.
        cursor.Owner.SetActive(way.Length() * CursorLead > MathF.Abs(miniMapCamera.orthographicSize));
        float angle = Vector3.Angle(cameraTransform.Forward.Flat, way);
        // Angle has no sign, so the side comes from the goal's X in the camera's own space: a goal
        // square to the right gives -90, one to the left 90.
        bool isToTheRight = cameraTransform.InverseTransformDirection(way).X >= 0f;
        cursor.Transform.LocalRotation = Quaternion.Euler(0f, 0f, isToTheRight ? -angle : angle);
    }
}
