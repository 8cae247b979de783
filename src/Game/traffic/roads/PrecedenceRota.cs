using System.Runtime.InteropServices;

namespace Talvane.Game.Traffic;

/// <summary>
/// Turns the order of precedence at every junction round now and then. With one fixed order, a side road never finds a
/// gap in a busy street.
/// </summary>
public sealed class PrecedenceRota : Component
{
    /// <summary>Seconds between two turns of the order.</summary>
    public float period = 12f;

    private readonly DurationTimer timer = new();
    private readonly List<(TrafficRoute Turn, TrafficRoute[] Outranked)> turns = [];

    /// <param name="outranked">The rivals that give way to the turn now, and that it gives way to next.</param>
    public void Enrol(TrafficRoute turn, TrafficRoute[] outranked) => turns.Add((turn, outranked));

    protected override void OnStart() => timer.Run(period);

    protected override void OnFrame()
    {
        if (!timer.Done())
            return;
        timer.Run(period);
        foreach (ref var entry in CollectionsMarshal.AsSpan(turns))
            (entry.Turn.noWaiterRoutes, entry.Outranked) = (entry.Outranked, entry.Turn.noWaiterRoutes);
    }
}
