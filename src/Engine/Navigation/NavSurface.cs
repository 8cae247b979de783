namespace Talvane.Engine.Navigation;

/// <summary>Makes a mesh the scene's walkable ground for as long as it is enabled.</summary>
public sealed class NavSurface : Component
{
    public NavMesh mesh = null!;

    protected override void OnEnable() => NavWorld.Current.Pathfinder = new NavPathfinder(mesh);

    protected override void OnDisable()
    {
        if (NavWorld.Mesh == mesh)
            NavWorld.Current.Pathfinder = null;
    }
}
