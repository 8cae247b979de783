using Talvane.Game.Vehicles;

namespace Talvane.Game.Traffic;

/// <summary>Offers one crime after another while the player drives this police car.</summary>
public sealed class PoliceCarDispatching : Component
{
    public const float TIME_LIMIT = 120f;

    private const float OrderDelay = 4f;

    private readonly DurationTimer objectiveTimer = new();
    private VehicleModesHandler vehicleModesHandler = null!;
    private int missionKey = -1;

    // Looked up on use: police cars also stand in scenes that have no jobs.
    private static MissionManager missionManager => ServiceLocator.Require<MissionManager>();
    private static CrimeObjectives crimeObjectives => ServiceLocator.Require<CrimeObjectives>();

    public string GetObjectiveText() => crimeObjectives.CurrentObjective?.ShortDecription ?? "";

    public void SetMapTarget(int missionKey)
    {
        if (crimeObjectives.CurrentObjective is { } objective)
            missionManager.SetMapTarget(missionKey, objective.Position, TargetCursorType.Police);
    }

    public void FinishMission(bool isSuccess)
    {
        if (isSuccess)
            missionManager.SetRewards(missionKey, crimeObjectives.GetRaward());
        missionManager.FinishMission(missionKey, isSuccess);
    }

    protected override void OnCreate() => vehicleModesHandler = this.GetComponentSafe<VehicleModesHandler>();

    protected override void OnFrame()
    {
        if (vehicleModesHandler.mode != VehicleMode.Player)
        {
            objectiveTimer.Stop();
            return;
        }
        if (objectiveTimer.Done())
            StartJob();
        if (!missionManager.CompareMission(missionKey) && !objectiveTimer.Running())
            objectiveTimer.Run(OrderDelay);
    }

    private void StartJob()
    {
        objectiveTimer.Stop();
        // The slot is claimed first: the job it replaces ends the shared objective as it stops, and would otherwise
        // end the one just drawn for this job.
        missionKey = missionManager.StartMission("", OnMissionEnd);
        crimeObjectives.ActivateRandomObjective(OnObjectiveFinished);
        if (!missionManager.CompareMission(missionKey))
            return;
        missionManager.SetJobText(missionKey, GetObjectiveText());
        SetMapTarget(missionKey);
        missionManager.SetRemainTime(missionKey, TIME_LIMIT);
    }

    private void OnObjectiveFinished(bool success) => FinishMission(success);

    private void OnMissionEnd() => crimeObjectives.DeactivateObjective();
}
