namespace Talvane.Engine.Tests.Navigation;

/// <summary>Small pieces of ground for the navigation tests.</summary>
internal static class Plans
{
    public const int Road = 3;

    public static Vector2[] Rectangle(float x0, float z0, float x1, float z1) =>
        [new(x0, z0), new(x1, z0), new(x1, z1), new(x0, z1)];

    /// <summary>A 40 m yard about the origin, where four tiles meet.</summary>
    public static NavMeshBuilder Yard()
    {
        var builder = new NavMeshBuilder(agentRadius: 0.5f);
        builder.AddSurface(Rectangle(-20, -20, 20, 20), 0);
        return builder;
    }

    /// <summary>The yard with a sunken road that runs north from its south edge to z = 6.</summary>
    public static NavMeshBuilder YardWithRoad()
    {
        NavMeshBuilder builder = Yard();
        builder.AddSurface(Rectangle(-5, -20, 5, 6), -0.15f, Road);
        builder.SetAreaCost(Road, 5);
        return builder;
    }
}
