namespace Talvane.Engine.Navigation;

/// <summary>Queries on the scene's walkable ground, less what obstacles carve out. Without a mesh they find nothing.</summary>
public sealed class NavWorld
{
    public static NavMesh? Mesh => Current.Pathfinder?.Mesh;

    internal static NavWorld Current => World.Local<NavWorld>();

    internal NavPathfinder? Pathfinder { get; set; }
    internal List<NavAgent> Agents { get; } = [];
    internal List<NavObstacle> Obstacles { get; } = [];
    internal List<NavObstacle> Carvers { get; } = [];

    /// <summary>Finds the walkable point that is nearest to a position and within a radius of it.</summary>
    public static bool FindNearest(Vector3 position, float radius, out Vector3 nearest, int areaMask = NavMesh.AllAreas)
    {
        nearest = default;
        if (Mesh is not { } mesh || !mesh.FindNearest(position, radius, out nearest, areaMask))
            return false;
        Vector3 uncarved = Current.OutsideCarvers(nearest, mesh.AgentRadius);
        return uncarved == nearest
            || mesh.FindNearest(uncarved, radius, out nearest, areaMask)
                && Vector3.Distance(nearest, position) <= radius;
    }

    /// <summary>Fills the path, which is partial when the goal cannot be reached; false when there is none.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path, int areaMask = NavMesh.AllAreas)
    {
        path.Clear();
        NavWorld world = Current;
        if (world.Pathfinder is not { } pathfinder)
            return false;
        float radius = pathfinder.Mesh.AgentRadius;
        if (!pathfinder.Find(from, world.OutsideCarvers(to, radius), path, areaMask))
            return false;
        world.SkirtCarvers(path, radius);
        return true;
    }

    internal Vector3 OutsideCarvers(Vector3 point, float radius)
    {
        foreach (NavObstacle carver in Carvers)
        {
            if (carver.Reaches(point))
                point = carver.Footprint.Grown(radius).PushOut(point.XZ).AtHeight(point.Y);
        }
        return point;
    }

    /// <summary>Bends the path round what is carved out, or ends it there when that fills the way.</summary>
    internal void SkirtCarvers(NavPath path, float radius)
    {
        foreach (NavObstacle carver in Carvers)
        {
            if (carver.Reaches(carver.Footprint.Centre.AtHeight(path.CornerList[0].Y)))
                Detour.Skirt(path, carver.Footprint.Grown(radius), Pathfinder!.Mesh, stopIfBlocked: true);
        }
    }
}
