namespace Talvane.Game.Ai;

/// <summary>The scene service that lists the burning vehicles every few seconds, for the fire trucks.</summary>
public sealed class FiresMonitor : Component
{
    private const float CheckInterval = 4f;

    private readonly DurationTimer checkTimer = new();
    private readonly List<FireManager> fires = [];
    private readonly List<SceneObject> vehicles = [];

    public FireManager? FindFireWithinDistance(Vector3 origin, float maxDistance) =>
        fires.Find(fire => fire.Exists() && Vector3.Distance(fire.Transform.Position, origin) <= maxDistance);

    protected override void OnCreate() => checkTimer.Run(CheckInterval);

    protected override void OnFrame()
    {
        if (!checkTimer.Done())
            return;
        checkTimer.Run(CheckInterval);
        fires.Clear();
        vehicles.Clear();
        Scene.CollectWithTag(Tags.Vehicle, vehicles);
        foreach (SceneObject vehicle in vehicles)
        {
            // A car that is kept from despawning belongs to a job, and its fire is the player's to put out.
            if (
                vehicle.Get<FireManager>() is { } fire
                && fire.IsInFire()
                && (fire.IsWreck() || vehicle.Get<DestroyGameObject>() is { Enabled: true })
            )
                fires.Add(fire);
        }
        vehicles.Clear();
    }
}
