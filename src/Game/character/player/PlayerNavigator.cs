using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Character;

/// <summary>Walks the player to the door of a nearby car, with the AI's walker. It is enabled only during a walk.</summary>
public sealed class PlayerNavigator : Component
{
    // The keys that brought him to the car are often still down when he asks to get in.
    private const float GuardSeconds = 0.5f;
    private const float LongestWalkSeconds = 20f;

    private readonly DurationTimer preventInterruptTimer = new();
    private readonly DurationTimer interruptTimer = new();
    private NavAgent agent = null!;
    private NavObstacle obstacle = null!;
    private NavmeshWalker walker = null!;
    private VehicleHandleSensor vehicleHandleSensor = null!;
    private VehicleSensor playerCarSensor = null!;
    private Transform? target;

    /// <summary>Raised when the handle is touched, and also when the walk has taken too long.</summary>
    public event Action? OnReachTargetHandle;

    public bool Navigating { get; private set; }

    public void NavigateToVehicle()
    {
        if (!playerCarSensor.Triggered)
            return;
        Transform handle = playerCarSensor.Components!.handleTrigger.Transform;
        NavigateTo(handle);
        vehicleHandleSensor.SetTargetHandle(handle);
    }

    public void NavigateTo(Transform destination)
    {
        target = destination;
        walker.FollowTransform(this, destination, NavmeshWalkerSpeed.RunFast);
        SetNavigating(true);
        preventInterruptTimer.Run(GuardSeconds);
        interruptTimer.Run(LongestWalkSeconds);
    }

    /// <summary>Ends the walk; unless forced, not in its first moments.</summary>
    public void Interrupt(bool force)
    {
        if (!Navigating || (!force && preventInterruptTimer.InProgress()))
            return;
        interruptTimer.Stop();
        target = null;
        SetNavigating(false);
    }

    protected override void OnCreate()
    {
        agent = this.GetComponentSafe<NavAgent>();
        obstacle = this.GetComponentSafe<NavObstacle>();
        walker = this.GetComponentInChildrenSafe<NavmeshWalker>();
        vehicleHandleSensor = this.GetComponentSafe<VehicleHandleSensor>();
        playerCarSensor = this.GetComponentInChildrenSafe<VehicleSensor>();
    }

    protected override void OnFrame()
    {
        bool hasArrived = target.Exists() && vehicleHandleSensor.TargetTriggered();
        if (interruptTimer.InProgress() && !hasArrived)
            return;
        Interrupt(force: true);
        OnReachTargetHandle?.Invoke();
    }

    private void SetNavigating(bool isNavigating)
    {
        Navigating = isNavigating;
        walker.Enabled = isNavigating;
        agent.Enabled = isNavigating;
        obstacle.Enabled = !isNavigating;
        Enabled = isNavigating;
    }
}
