/*
 * Runs the player's garbage job as a small state machine, stepped once a frame in OnFrame. The
 * stage and the load count live on the truck's GarbageTruckManager: that class raises AllCapacity
 * as dumpsters are emptied and sets MissionPiece.Done after a landfill dump, and this one reacts
 * by choosing the next target or closing the job. A job runs from StartJob through repeated
 * FindOtherContainer calls to ChooseLandfill and Succeed, while AbortMission can end it early.
 * Both endings start NewMissionTimer, and no new job begins until that timer has run out with the
 * player at the wheel.
 */
using System.Globalization;
using Talvane.Game.Character;
using Talvane.Game.Foundation;
using Talvane.Game.Traffic;
using static Talvane.Game.Vehicles.GarbageSettings;

namespace Talvane.Game.Vehicles;

/// <summary>
/// The garbage truck's job while the player drives it: four marked dumpsters, one after another, then the landfill,
/// backing in.
/// </summary>
public sealed class GarbageTruckDispatching : Component
{
    [LocalizeID]
    public const int CollectText = 5014;

    [LocalizeID]
    public const int LandfillText = 5015;

    /// <summary>
    /// Seconds from the first time the player drives this truck to its first job; later jobs wait
    /// NewMissionDelay instead.
    /// </summary>
    private const float FirstMissionDelay = 5f;

    private readonly DurationTimer NewMissionTimer = new();
    /// <summary>
    /// Time limit for the current target, restarted whenever a dumpster or landfill is chosen.
    /// </summary>
    private readonly DurationTimer FiledMissionTimer = new();
    private readonly List<SceneObject> dumpsters = [];
    private SceneObject[] dumps = [];
    private VehicleModesHandler vehicleModesHandler = null!;
    private GarbageTruckManager targetGarbageTruckManager = null!;
    private bool isTargeted;
    /// <summary>
    /// Handle returned by StartMission; later calls to the mission manager for this job pass it.
    /// </summary>
    private int missionKey = -1;
    /// <summary>
    /// Load count for which the current dumpster was chosen. At -1 it matches no real count, which
    /// forces a search as soon as a job starts.
    /// </summary>
    private int actualDumpster = -1;
    /// <summary>
    /// Set once a landfill has been looked for, so that ChooseLandfill runs once per trip and not
    /// every frame.
    /// </summary>
    private bool goToDump;
    private ContainerParameters? nearestContainer;
    private LandfillController? nearestDump;
    private bool canNewMission;
    private bool firstSit;
    private Health? playerHealth;
    private RagdollInteractor? ragdollInteraction;

    // Looked up on use: the truck also stands in scenes that have no jobs.
    private static MissionManager missionManager => ServiceLocator.Require<MissionManager>();

    public ContainerParameters? Target => nearestContainer;
    public LandfillController? TargetLandfill => nearestDump;
    public bool Running => isTargeted;

    protected override void OnCreate()
    {
        vehicleModesHandler = this.GetComponentSafe<VehicleModesHandler>();
        targetGarbageTruckManager = this.GetComponentSafe<GarbageTruckManager>();
        // AllCapacity is clamped to this maximum, so until it is set the truck can't hold a load.
        targetGarbageTruckManager.MaxContainerCapacity = NumberOfDumpsters;
    }

    protected override void OnStart()
    {
        dumpsters.AddRange(
            ServiceLocator.GetGameObjects(Tags.Dumpster).Where(found => found.Name == ReallyDumpsterName)
        );
        dumps = [.. ServiceLocator.GetGameObjects(Tags.Dump).Where(found => found.IsActive)];
    }

    /// <summary>
    /// Closes the job as failed and clears its markers. With isTargeted false, the later abort
    /// checks of the same frame are skipped, and canNewMission stays false until NewMissionTimer
    /// runs out, which holds back the next job.
    /// </summary>
    public void AbortMission()
    {
        missionManager.FinishMission(missionKey, success: false);
        targetGarbageTruckManager.actualMissionPiece = MissionPiece.Empty;
        nearestContainer?.DeactivateMissionDumpster();
        nearestDump?.DeactivateEffect();
        // A truck left standing in the landfill would count its next street unload as a landfill one.
        targetGarbageTruckManager.InLandfill = false;
        NewMissionTimer.Run(NewMissionDelay);
        isTargeted = false;
    }

    public void MissionFailed()
    {
        AbortMission();
        GarbageCapacity.Instance?.Deactivate();
    }

    public void MissionFailedInTruck(float nextMissionDelay)
    {
        AbortMission();
        // Must follow AbortMission, which runs the same timer with NewMissionDelay; the caller's
        // delay replaces that one.
        NewMissionTimer.Run(nextMissionDelay);
    }

    protected override void OnFrame()
    {
        bool driving = vehicleModesHandler.mode == VehicleMode.Player;
        if (!firstSit && driving)
        {
            firstSit = true;
            NewMissionTimer.Run(FirstMissionDelay);
        }
        FindPlayer();
        // The abort checks stand before the driving test further down, so a job also ends when the
        // player is knocked down, dies or walks too far away after getting out.
        if (
            isTargeted
            && playerHealth.Exists()
            && (ragdollInteraction is { standUpBlocked: true } || playerHealth.Dead())
        )
            AbortMission();
        if (dumpsters.Count == 0)
            return;
        if (
            isTargeted
            && playerHealth.Exists()
            && Vector3.Distance(playerHealth.Transform.Position, Transform.Position) > MaxDistanceBetweenPlayerAndCar
        )
            AbortMission();
        // The mission manager no longer matches this job's key, so the truck drops its side of the
        // job too.
        if (isTargeted && !missionManager.CompareMission(missionKey))
            AbortMission();
        // From here on timers are read and stages advanced only while the player drives; a delay
        // that runs out on foot takes effect on return to the wheel.
        if (!driving)
            return;
        GarbageTruckManager truck = targetGarbageTruckManager;
        if (NewMissionTimer.Done())
        {
            // The pause is over: the previous job's stage and load are wiped, which makes the test
            // for StartJob below come true in this same frame.
            NewMissionTimer.Stop();
            truck.actualMissionPiece = MissionPiece.Empty;
            isTargeted = false;
            goToDump = false;
            actualDumpster = -1;
            truck.AllCapacity = 0;
            canNewMission = true;
        }
        if (FiledMissionTimer.Done())
        {
            // Time for the target has run out. The job's state is cleared when this second delay
            // ends, in the block above.
            NewMissionTimer.Run(NewMissionDelay);
            FiledMissionTimer.Stop();
        }
        if (!isTargeted && truck.actualMissionPiece == MissionPiece.Empty && canNewMission)
            StartJob();
        // The marked dumpster was knocked over, so another takes its place. The search also brings
        // actualDumpster level with the load, so the next test doesn't search twice.
        if (truck.actualMissionPiece == MissionPiece.Collecting && nearestContainer is { PhysicActivated: true })
            FindOtherContainer();
        // The load changed since the last search. At the start -1 differs from 0; after the first
        // dumpster 0 differs from 1.
        if (truck.actualMissionPiece == MissionPiece.Collecting && actualDumpster != truck.AllCapacity)
            FindOtherContainer();
        // Comes before the switch to Landfill below, so the landfill is chosen one frame after the
        // fourth load. The search above may have marked one more dumpster in between, and
        // ChooseLandfill takes that marking off.
        if (
            truck.AllCapacity == truck.MaxContainerCapacity
            && truck.actualMissionPiece == MissionPiece.Landfill
            && !goToDump
        )
            ChooseLandfill();
        if (truck.actualMissionPiece == MissionPiece.Collecting && truck.AllCapacity == truck.MaxContainerCapacity)
        {
            missionManager.SetJobText(missionKey, LocalizationManager.TextOf(LandfillText));
            truck.actualMissionPiece = MissionPiece.Landfill;
        }
        // Part of the load was lost on the way, for example 4 down to 3 by unloading in the
        // street. The job goes back to collecting, and the changed count starts a new search on
        // the next frame.
        if (truck.actualMissionPiece == MissionPiece.Landfill && truck.AllCapacity < truck.MaxContainerCapacity)
        {
            truck.actualMissionPiece = MissionPiece.Collecting;
            goToDump = false;
        }
        // The stage stays Done until NewMissionTimer resets it; clearing isTargeted in Succeed
        // keeps this from running again.
        if (isTargeted && truck.actualMissionPiece == MissionPiece.Done)
            Succeed();
    }

    /// <summary>
    /// Marks the nearest usable dumpster by straight-line distance and restarts the time limit. The
    /// old marking comes off first, since the same dumpster may be picked again and would then be
    /// marked anew.
    /// </summary>
    public void FindOtherContainer()
    {
        int previous = actualDumpster;
        actualDumpster = targetGarbageTruckManager.AllCapacity;
        nearestContainer?.DeactivateMissionDumpster();
        nearestContainer = null;
        ContainerParameters? target = null;
        float best = float.MaxValue;
        foreach (SceneObject dumpster in dumpsters)
        {
            if (dumpster.Get<ContainerParameters>() is not { IsFull: true, PhysicActivated: false } candidate)
                continue;
            // A dumpster whose AIPoint is full is passed over however near it is; one without an
            // AIPoint stays in the running.
            if (candidate.AIPoint is { IsFull: true })
                continue;
            float distance = Vector3.Distance(candidate.Transform.Position, Transform.Position);
            if (distance < best)
                (target, best) = (candidate, distance);
        }
        if (target is not null)
        {
            nearestContainer = target;
            target.SetAsMissionDumpster();
            missionManager.SetMapTarget(missionKey, target.Transform.Position, TargetCursorType.Container);
            missionManager.SetRewards(missionKey, MissionReward);
            // This timer and the remaining time given to the mission manager take the same value,
            // so the two stay in step.
            FiledMissionTimer.Run(TimeToNextDumpsterInSeconds);
            missionManager.SetRemainTime(missionKey, TimeToNextDumpsterInSeconds);
        }
        // With one of four loads on board the text says 3. The last argument below tells whether
        // the count rose: true going from 0 to 1, false going from 4 to 3.
        missionManager.SetJobText(missionKey, CollectingText(NumberOfDumpsters - actualDumpster));
        GarbageCapacity.Instance?.SetValue(actualDumpster, CapacityProgressSpeed, previous < actualDumpster);
    }

    public static string CollectingText(int left) =>
        string.Format(CultureInfo.InvariantCulture, LocalizationManager.TextOf(CollectText), left);

    private void StartJob()
    {
        targetGarbageTruckManager.AllCapacity = 0;
        NewMissionTimer.Stop();
        goToDump = false;
        actualDumpster = -1;
        isTargeted = true;
        canNewMission = false;
        missionKey = missionManager.StartMission(CollectingText(NumberOfDumpsters), null);
        targetGarbageTruckManager.actualMissionPiece = MissionPiece.Collecting;
    }

    private void ChooseLandfill()
    {
        // Set before the search, so that finding no active landfill doesn't repeat it every frame.
        goToDump = true;
        nearestContainer?.DeactivateMissionDumpster();
        SceneObject? nearest = null;
        float best = float.MaxValue;
        foreach (SceneObject dump in dumps)
        {
            // The list was filtered once in OnStart, and a landfill may have been switched off
            // since.
            if (!dump.IsActive)
                continue;
            float distance = Vector3.Distance(dump.Transform.Position, Transform.Position);
            if (distance < best)
                (nearest, best) = (dump, distance);
        }
        nearestDump = nearest?.Get<LandfillController>();
        if (nearest is null)
            return;
        missionManager.SetMapTarget(missionKey, nearest.Transform.Position, TargetCursorType.Landfill);
        FiledMissionTimer.Run(TimeToNextDumpInSeconds);
        missionManager.SetRemainTime(missionKey, TimeToNextDumpInSeconds);
        nearestDump?.ActivateEffect();
    }

    private void Succeed()
    {
        nearestContainer?.DeactivateMissionDumpster();
        nearestDump?.DeactivateEffect();
        targetGarbageTruckManager.InLandfill = false;
        missionManager.FinishMission(missionKey, success: true);
        NewMissionTimer.Run(NewMissionDelay);
        isTargeted = false;
    }

    // Trucks are made before the player, and also stand in scenes without one.
    private void FindPlayer()
    {
        // The search is repeated each frame until a player is found, and again if that one is
        // gone.
        if (playerHealth.Exists())
            return;
        SceneObject? hero = ServiceLocator.GetGameObject(Tags.Player, showError: false);
        playerHealth = hero?.Get<Health>();
        ragdollInteraction = hero?.Get<RagdollInteractor>() ?? hero?.GetInChildren<RagdollInteractor>();
    }
}
