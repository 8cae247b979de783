namespace Talvane.Game.Traffic;

/// <summary>Joins lanes at a junction: the mother leads into any child, and a child only into the mother.</summary>
public sealed class RouteConnector : Component
{
    public TrafficRoute motherRoute = null!;
    public TrafficRoute[] childRoutes = [];
}
