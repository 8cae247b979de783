namespace Talvane.Game.Character;

/// <summary>Casts rays for aiming and shooting, which pass through sensors and zones.</summary>
public static class LineOfFire
{
    private const float StepPast = 0.01f;
    private const int MostPassed = 16;

    /// <summary>Finds the first solid, or the first trigger that stands for a person or a vehicle.</summary>
    /// <param name="shooter">Is never hit.</param>
    public static bool Cast(Ray ray, out Hit hit, float range, int mask = Layers.Solids, SceneObject? shooter = null)
    {
        float travelled = 0f;
        for (int passed = 0; passed < MostPassed && travelled < range; passed++)
        {
            if (!PhysicsQuery.Raycast(ray.GetPoint(travelled), ray.Direction, out hit, range - travelled, mask))
                return false;
            hit = hit with { Distance = travelled + hit.Distance };
            if (Stops(hit.Collider, shooter))
                return true;
            travelled = hit.Distance + StepPast;
        }
        hit = default;
        return false;
    }

    private static bool Stops(Collider collider, SceneObject? shooter) =>
        !(shooter.Exists() && collider.Transform.IsChildOf(shooter.Transform))
        && (!collider.IsTrigger || WhoIs.Compare(collider, WhoIs.Masks.BulletImpactResolving));
}
