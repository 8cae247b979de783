using Talvane.Game.Ai;

namespace Talvane.Game.Vehicles;

/// <summary>Removes a tank or mech that the player has left far behind, and tells its spawn point where.</summary>
public sealed class DistantTankDestroyer : Component
{
    public const float DestroyDistance = 300f;

    private Transform? player;

    /// <summary>The point that placed it; none for a vehicle placed otherwise.</summary>
    public TankSpawnPoint? SpawnPoint { get; set; }

    protected override void OnCreate() => player = ServiceLocator.GetGameObject(Tags.Player)?.Transform;

    protected override void OnFrame()
    {
        if (!player.Exists() || Vector3.Distance(player.Position, Transform.Position) <= DestroyDistance)
            return;
        Owner.Destroy();
        if (SpawnPoint.Exists())
            SpawnPoint.SetLostDistant(Transform.Position);
    }
}
