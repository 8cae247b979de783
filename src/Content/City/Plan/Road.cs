namespace Talvane.Content.City;

/// <summary>A straight, level road with a lane each way, running east or north from one junction to the next.</summary>
public sealed record Road(Junction From, Junction To)
{
    public Vector3 Direction => (To.Position - From.Position).Normalized;

    /// <summary>The start of the centre line, at the edge of the first junction.</summary>
    public Vector3 Start => From.Position + Direction * Street.JunctionReach;

    public Vector3 End => To.Position - Direction * Street.JunctionReach;

    public float Length => Vector3.Distance(Start, End);

    /// <summary>The lane that runs with the road's direction, then the one against it.</summary>
    public IEnumerable<Lane> Lanes => [Leaving(From), Leaving(To)];

    /// <summary>The lane that leads away from one of the road's two junctions.</summary>
    public Lane Leaving(Junction junction) => junction == From ? Lane.Beside(Start, End) : Lane.Beside(End, Start);

    /// <summary>The lane that leads into one of the road's two junctions.</summary>
    public Lane Entering(Junction junction) => Leaving(junction == From ? To : From);
}
