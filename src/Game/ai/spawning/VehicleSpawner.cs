namespace Talvane.Game.Ai;

/// <summary>The scene service that puts vehicles into the world.</summary>
public sealed class VehicleSpawner : Component
{
    /// <summary>Places a vehicle with no road, mode or driver; none for no template.</summary>
    public SceneObject? SpawnVehicle(Vector3 position, SceneObject? template)
    {
        SceneObject? vehicle = template?.Instantiate(position, template.Transform.Rotation);
        vehicle?.SetActive(true);
        return vehicle;
    }
}
