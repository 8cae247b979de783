namespace Talvane.Game.Foundation;

/// <summary>A point of a route, seen while placing it and hidden in play.</summary>
public sealed class Waypoint : Component
{
    protected override void OnStart()
    {
        if (Get<Renderer>() is { } renderer)
            renderer.Enabled = false;
    }
}
