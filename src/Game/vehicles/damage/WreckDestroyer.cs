namespace Talvane.Game.Vehicles;

/// <summary>Clears a wreck from the street after a while.</summary>
public sealed class WreckDestroyer : Component
{
    private const float Lifetime = 45f;

    /// <summary>Received by name, from kicks and the laser.</summary>
    public void AddForceVehicle(float power) => PushAwayFromPlayer(Owner, power);

    internal static void PushAwayFromPlayer(SceneObject vehicle, float power)
    {
        if (ServiceLocator.GetGameObject(Tags.Player) is { } player)
            vehicle.Require<Body>().AddForce(player.Transform.Forward * power, ForceKind.Impulse);
    }

    protected override void OnStart() => Owner.Destroy(Lifetime);
}
