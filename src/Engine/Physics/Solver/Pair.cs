namespace Talvane.Engine.Physics.Solver;

/// <summary>Two colliders that touch, the older one first, for as long as neither leaves the simulation.</summary>
internal readonly struct Pair : IEquatable<Pair>
{
    private readonly int epochs;

    public Pair(Collider a, Collider b)
    {
        (First, Second) = a.Id < b.Id ? (a, b) : (b, a);
        epochs = a.Epoch + b.Epoch;
    }

    public Collider First { get; }
    public Collider Second { get; }

    public bool IsAlive => epochs == First.Epoch + Second.Epoch;

    public bool Equals(Pair other) => First == other.First && Second == other.Second && epochs == other.epochs;

    public override bool Equals(object? obj) => obj is Pair other && Equals(other);

    public override int GetHashCode() => First.Id * 486187739 + Second.Id;
}
