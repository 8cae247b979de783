using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Ai;

/// <summary>The driver of a service vehicle, out on a call: he attends to the dead nearby, and then gets back in.</summary>
public abstract class CrewAIModule : AbstractAIScript, IResetable
{
    protected const float SearchDistance = 30f;
    private const float SearchInterval = 3f;

    [RunTime]
    public VehicleComponents? myVehicle;

    private readonly DurationTimer checkDeathsTimer = new();
    private VehicleEntry entry = null!;

    /// <summary>The body that he is going to or is busy with.</summary>
    [RunTime]
    public DeathTarget DeathTarget { get; set; }
    public bool HasDuty => myVehicle.Exists() || DeathTarget.IsValid();

    protected PlayerAnimatorHandler animatorHandler { get; private set; } = null!;
    protected NavmeshWalker walker { get; private set; } = null!;
    protected DeathEnemiesMonitor deathEnemiesMonitor { get; private set; } = null!;

    /// <summary>How he goes to the body that he was called out for; to any further one he runs.</summary>
    protected abstract NavmeshWalkerSpeed CallOutSpeed { get; }

    /// <summary>Whether he is at work on the spot.</summary>
    protected abstract bool IsAttending { get; }

    public void ResetStates()
    {
        myVehicle = null;
        DropCall();
    }

    protected abstract DeathTarget FindBody();

    /// <summary>One frame of starting, doing and ending the work at a body.</summary>
    protected abstract void Attend();

    protected abstract void StopAttending();

    protected override void OnCreate()
    {
        animatorHandler = ComponentsRoot.GetComponentSafe<PlayerAnimatorHandler>();
        walker = this.GetComponentSafe<NavmeshWalker>();
        deathEnemiesMonitor = ServiceLocator.Require<DeathEnemiesMonitor>();
        entry = new VehicleEntry(this);
    }

    protected override void OnEnable()
    {
        if (myVehicle.Exists())
            GoToBody(CallOutSpeed);
    }

    protected override void OnDisable()
    {
        walker.Stop();
        DropCall();
    }

    protected override void OnFrame()
    {
        Attend();
        if (!DeathTarget.IsValid())
            SearchWhenDue();
        if (!DeathTarget.IsValid() && !IsAttending && myVehicle.Exists())
            entry.Pursue(myVehicle, NavmeshWalkerSpeed.Walk);
    }

    protected void GoToNextBody()
    {
        DeathTarget = FindBody();
        GoToBody(NavmeshWalkerSpeed.Run);
    }

    private void GoToBody(NavmeshWalkerSpeed speed)
    {
        if (DeathTarget.IsValid())
            walker.FollowTransform(this, DeathTarget.TargetTransform, speed);
    }

    private void SearchWhenDue()
    {
        if (checkDeathsTimer.Done())
            GoToNextBody();
        if (!checkDeathsTimer.InProgress())
            checkDeathsTimer.Run(SearchInterval);
    }

    private void DropCall()
    {
        StopAttending();
        DeathTarget = default;
        checkDeathsTimer.Stop();
        entry.Cancel();
    }
}
