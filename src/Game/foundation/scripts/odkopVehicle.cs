namespace Talvane.Game.Foundation;

/// <summary>Blows its own body away from where it stands when it first appears.</summary>
public sealed class odkopVehicle : Component
{
    private const float Upwards = 3f;

    public float radius = 5f;
    public float power = 1000f;

    protected override void OnStart() => Get<Body>()?.AddExplosionForce(power, Transform.Position, radius, Upwards);
}
