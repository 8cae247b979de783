using Talvane.Game.Ai;
using Talvane.Game.Character;

namespace Talvane.Game.Vehicles;

/// <summary>
/// One route of the air traffic: a spline below it, boxes that must be clear before it starts, and the airplane of its
/// run. The airplane is removed only once the player is far enough away not to see it go.
/// </summary>
public abstract class AirTraffic : Component
{
    public float airplaneDespawnDistance = 200f;

    private bool isInitialized;
    private AirplaneAIController? airplane;
    private PlayerModel player = null!;
    private int layerMask;
    private List<BoundsValidator> validators = [];
    private Action<AirTraffic>? finished;

    public Spline Spline { get; private set; } = null!;

    [RunTime]
    public bool IsRunning { get; protected set; }

    /// <summary>The airplane of the current run, none between runs.</summary>
    public AirplaneAIController? Airplane => airplane;

    public virtual bool IsFallback => false;

    public virtual bool IsLoop => false;

    public bool IsReady => GetIsReady();

    protected PlayerModel Player => player;

    public void Initalize(Action<AirTraffic> finishedCallback)
    {
        if (isInitialized)
            return;
        isInitialized = true;
        layerMask = 1 << Layers.Impact;
        finished = finishedCallback;
        Spline = this.GetComponentInChildrenSafe<Spline>();
        player = ServiceLocator.GetPlayerModel();
        validators = GetAllInChildren<BoundsValidator>(includeInactive: true);
        OnInitialize();
    }

    public bool GetIsReady() => !IsRunning && !airplane.Exists() && Validate();

    public bool Validate()
    {
        foreach (BoundsValidator validator in validators)
        {
            if (!validator.Validate(layerMask))
                return false;
        }
        return true;
    }

    public void Run(AirplaneAIController template)
    {
        AirplaneAIController created = template.Instantiate(GetStartPosition(), Quaternion.Identity);
        airplane = created;
        created.Initialize();
        created.Owner.SetActive(true);
        IsRunning = true;
        created.Run(this, _ => OnAirplanePathFinished());
        OnRun();
    }

    public void Stop(bool force)
    {
        OnStop();
        IsRunning = false;
        if (force && airplane.Exists())
        {
            airplane.Clean();
            airplane.Owner.Destroy();
            airplane = null;
        }
    }

    public Vector3 GetStartPosition() =>
        Spline.Points.Count > 0 ? Spline.Points[0].Transform.Position : Spline.Transform.Position;

    /// <summary>
    /// Keeps someone who gets off or runs to board from being pooled at the distance of an ordinary pedestrian, which
    /// is well inside that from which the player watches the airfield.
    /// </summary>
    protected void KeepInSight(Resetor? passenger) =>
        passenger.OrNull()?.Get<DestroyGameObject>()?.KeepWithin(airplaneDespawnDistance);

    protected virtual void OnInitialize() { }

    protected virtual void OnRun() { }

    protected virtual void OnStop() { }

    protected virtual void OnUpdate(float deltaTime) { }

    protected virtual void OnAirplanePathFinished() => IsRunning = false;

    protected virtual void TryDespawnAirplane()
    {
        if (!airplane.Exists() || !player.Transform.Exists())
            return;
        if (Vector3.Distance(player.Transform.Position, airplane.Transform.Position) < airplaneDespawnDistance)
            return;
        airplane.Clean();
        airplane.Owner.SetActive(false);
        airplane.Owner.Destroy();
        airplane = null;
        finished?.Invoke(this);
    }

    protected override void OnFrame()
    {
        if (!isInitialized)
            return;
        if (!IsRunning && airplane.Exists())
            TryDespawnAirplane();
        OnUpdate(Clock.Delta);
    }
}

/// <summary>Flies its path once; the airplane waits at the end until the player is far away.</summary>
public class FlybyAirTraffic : AirTraffic
{
    public override bool IsFallback => true;
}

/// <summary>Circles a closed path for a while, and is removed once the player is far away.</summary>
public sealed class LoopAirTraffic : AirTraffic
{
    public float duration = 60f;

    private readonly DurationTimer timer = new();

    public override bool IsFallback => true;

    public override bool IsLoop => true;

    protected override void OnRun()
    {
        timer.Run(duration);
        Airplane?.SetOrientation = true;
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (!timer.Done())
            return;
        timer.Stop();
        OnAirplanePathFinished();
    }

    protected override void OnStop() => timer.Stop();
}
