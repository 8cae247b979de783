using Talvane.Content.City;

namespace Talvane.Content.Traffic;

/// <summary>One way across a junction, from the lane that enters it to a lane that leaves it.</summary>
/// <param name="Rank">The place of the entering lane in the junction's order of precedence; the lowest goes first.</param>
public sealed record Turn(Lane From, Lane To, int Rank)
{
    /// <summary>The straight run that takes a car over the pedestrian crossing.</summary>
    private const float Lead = 4f;
    private const int Chords = 5;

    // Paths that come nearer than this cannot be driven at once. Long vehicles sweep wide of a bend.
    private const float Clearance = 3.5f;
    private const float BendClearance = 5.5f;

    /// <summary>The corners of the path.</summary>
    public IReadOnlyList<Vector3> Points { get; } = PathBetween(From, To);

    public bool IsStraight => From.Direction.IsNear(To.Direction);

    public bool IsLeft => Vector3.SignedAngle(From.Direction, To.Direction, Vector3.Up) < -1f;

    /// <summary>Every way across a junction but back the way a car came.</summary>
    public static List<Turn> Across(Junction junction) =>
        [
            .. from entry in junction.Roads.OrderByDescending(road => RunsThrough(junction, road)).Index()
            from exit in junction.Roads
            where exit != entry.Item
            select new Turn(entry.Item.Entering(junction), exit.Leaving(junction), entry.Index),
        ];

    /// <summary>Turns out of one lane never do: their cars simply follow each other.</summary>
    public bool ConflictsWith(Turn other)
    {
        float clearance = IsStraight || other.IsStraight ? Clearance : BendClearance;
        return From != other.From
            && Samples().Any(point => other.Samples().Any(near => Vector3.Distance(point, near) < clearance));
    }

    private static bool RunsThrough(Junction junction, Road road) =>
        junction.Roads.Any(other => other != road && other.Direction.IsNear(road.Direction));

    private static Vector3[] PathBetween(Lane from, Lane to)
    {
        if (from.Direction.IsNear(to.Direction))
            return [from.End, from.End + from.Direction * Lead, to.Start];

        float radius = Vector3.Dot(to.Start - from.End, from.Direction) - Lead;
        Vector3 centre = from.End + from.Direction * Lead + to.Direction * radius;
        IEnumerable<Vector3> arc = Enumerable
            .Range(0, Chords + 1)
            .Select(corner => MathF.SinCos(corner * MathF.PI / 2f / Chords))
            .Select(angle => centre + (from.Direction * angle.Sin - to.Direction * angle.Cos) * radius);
        return [from.End, .. arc, to.Start];
    }

    private IEnumerable<Vector3> Samples() =>
        IsStraight ? Enumerable.Range(0, 9).Select(step => From.End.LerpTo(To.Start, step / 8f)) : Points;
}
