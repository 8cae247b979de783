namespace Talvane.Game.Vehicles;

/// <summary>Swaps a dumpster for its wreck when its truck blows up, and puts it back once the player is far off.</summary>
public sealed class DumpsterController : Component
{
    public SceneObject FreshDumpster = null!;
    public SceneObject? Wreck;

    private readonly DurationTimer TrackDestroyTimer = new();
    private Health? playerHealth;
    private Vector3 defaultPosition;
    private Quaternion defaultRotation;
    private Body? wreckBody;
    private ContainerParameters containerParameters = null!;

    protected override void OnCreate()
    {
        defaultPosition = FreshDumpster.Transform.Position;
        defaultRotation = FreshDumpster.Transform.Rotation;
        wreckBody = Wreck?.Get<Body>();
        containerParameters = FreshDumpster.GetComponentSafe<ContainerParameters>();
        OnReviveDumpster(useDefaultPosition: true);
    }

    protected override void OnFrame()
    {
        playerHealth ??= ServiceLocator.GetGameObject(Tags.Player, showError: false)?.Get<Health>();
        if (!playerHealth.Exists())
            return;
        bool isFar =
            Vector3.Distance(playerHealth.Transform.Position, Transform.Position) > GarbageSettings.ClearDistance;
        if (Wreck is { IsActiveSelf: true } && isFar && TrackDestroyTimer.Done())
        {
            TrackDestroyTimer.Stop();
            OnReviveDumpster(useDefaultPosition: true);
        }
        if (containerParameters.PhysicActivated && isFar)
        {
            OnReviveDumpster(useDefaultPosition: true);
            containerParameters.DeactivatePhysic();
        }
    }

    public void OnDestroyDumpster()
    {
        if (Wreck is null)
            return;
        Wreck.Transform.Pose = FreshDumpster.Transform.Pose;
        FreshDumpster.SetActive(false);
        Wreck.SetActive(true);
        wreckBody?.AddExplosionForce(
            GarbageSettings.ExplosionForce,
            Transform.Position,
            GarbageSettings.ExplosionRadius
        );
        TrackDestroyTimer.Run(GarbageSettings.TimeToDestroyWrack);
    }

    public void OnReviveDumpster(bool useDefaultPosition)
    {
        FreshDumpster.SetActive(true);
        Wreck?.SetActive(false);
        if (useDefaultPosition)
            FreshDumpster.Transform.Pose = new Pose(defaultPosition, defaultRotation);
    }
}
