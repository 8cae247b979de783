/*
 * Launches a wreck's turret once, adding upward and random sideways speed to the wreck's own, then
 * leaves it loose in the scene for twelve seconds.
 */
namespace Talvane.Game.Vehicles;

/// <summary>Throws a wreck's turret into the air on its first frame.</summary>
public sealed class TankTowerDestroyEffect : Component
{
    private const float Lift = 15f;
    private const float Scatter = 5f;
    private const float TowerLifetime = 12f;

    public Body towerRigidbody = null!;

    protected override void OnFrame()
    {
        // Switching itself off first makes this a single launch.
        Enabled = false;
        Vector3 velocity =
            this.GetComponentSafe<Body>().Velocity
            + Transform.Up * Lift
            + Transform.Right * Rng.Shared.Range(-Scatter, Scatter)
            + Transform.Forward * Rng.Shared.Range(-Scatter, Scatter);
        towerRigidbody.Velocity = velocity;
        // Detached so that the turret no longer follows the wreck's transform.
        towerRigidbody.Transform.SetParent(null);
        towerRigidbody.Owner.Tag = Tags.Untagged;
        towerRigidbody.Owner.Destroy(TowerLifetime);
    }
}
