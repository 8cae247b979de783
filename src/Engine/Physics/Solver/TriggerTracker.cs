/*
 * Finds which colliders overlap a trigger in each step and tells both sides when that begins,
 * lasts and ends. Place and Remove keep the tree and the list of triggers on bodies up to date,
 * while Watch and Forget do so for the solid compounds. Once a step Collect swaps the two pair
 * sets and fills the current one through Search; Report must follow it, as it compares the two
 * sets to choose the calls.
 */
using Jitter2.Collision;

namespace Talvane.Engine.Physics.Solver;

/// <summary>
/// Keeps the triggers in a tree of their own, which the solver never sees, and finds their overlaps anew in every step so
/// that sleep makes no difference. The search starts from the bodies: a trigger with nothing near it costs nothing.
/// </summary>
internal sealed class TriggerTracker(Jitter2.World solver, CollisionRules rules)
{
    private static readonly Action<ITriggerListener, Collider> Enter = (to, other) => to.OnTriggerEnter(other);
    private static readonly Action<ITriggerListener, Collider> Stay = (to, other) => to.OnTriggerStay(other);
    private static readonly Action<ITriggerListener, Collider> Exit = (to, other) => to.OnTriggerExit(other);

    private readonly ShapeList candidates = new();
    private readonly List<ConvexShape> carried = [];
    private readonly List<Compound> compounds = [];

    // Only added to and cleared, so they list their pairs in a repeatable order.
    private HashSet<Pair> current = [];
    private HashSet<Pair> previous = [];

    /// <summary>
    /// Refusing every pair keeps the tree from pairing triggers itself; overlaps come from Search
    /// alone.
    /// </summary>
    public DynamicTree Tree { get; } = new(static (_, _) => false);

    public void Place(ConvexShape trigger, bool isNew)
    {
        if (isNew)
        {
            trigger.UpdateWorldBoundingBox();
            Tree.AddProxy(trigger);
        }
        else
            trigger.Refit(Tree);

        // IsCarried records whether the trigger is in the list, so placing it again neither adds
        // it twice nor searches the list.
        bool isCarried = trigger.Collider.Body is not null;
        if (isCarried && !trigger.IsCarried)
            carried.Add(trigger);
        else if (!isCarried && trigger.IsCarried)
            carried.Remove(trigger);
        trigger.IsCarried = isCarried;
    }

    public void Remove(ConvexShape trigger)
    {
        Tree.RemoveProxy(trigger);
        if (trigger.IsCarried)
            carried.Remove(trigger);
        trigger.IsCarried = false;
    }

    /// <summary>Starts looking for the triggers around a body's solid shapes.</summary>
    public void Watch(Compound compound) => compounds.Add(compound);

    public void Forget(Compound compound) => compounds.Remove(compound);

    public void Collect()
    {
        (previous, current) = (current, previous);
        current.Clear();
        // The current set stays empty, so Report still sends the exits of the last step's pairs.
        if (Tree.Proxies.Count == 0)
            return;

        foreach (var trigger in carried)
        {
            Search(Tree, trigger);
            Search(solver.DynamicTree, trigger);
        }
        foreach (var compound in compounds)
        {
            foreach (var solid in compound.Shapes)
                Search(Tree, solid);
        }
    }

    public void Report()
    {
        foreach (var pair in previous)
        {
            if (!current.Contains(pair))
                Tell(pair, Exit);
        }
        // A pair gets Enter and Stay in its first step, only Stay while it lasts, and Exit in the
        // step that no longer finds it.
        foreach (var pair in current)
        {
            if (!previous.Contains(pair))
                Tell(pair, Enter);
            Tell(pair, Stay);
        }
    }

    private static void Tell(Pair pair, Action<ITriggerListener, Collider> call)
    {
        if (!pair.IsAlive)
            return;
        Tell(pair.First, call, pair.Second);
        Tell(pair.Second, call, pair.First);
    }

    private static void Tell(Collider own, Action<ITriggerListener, Collider> call, Collider other)
    {
        // Read before the call, since a listener may change it.
        var body = own.Body;
        Listeners.Call(own.Owner, call, other);
        if (body is not null && body.Owner != own.Owner)
            Listeners.Call(body.Owner, call, other);
    }

    private void Search(DynamicTree tree, ConvexShape shape)
    {
        foreach (var other in candidates.Find(tree, shape.WorldBoundingBox))
        {
            if (!rules.Allows(shape.Collider, other.Owner))
                continue;
            var pair = new Pair(shape.Collider, other.Owner);
            // The cheap lookup goes first: once one face of a collider touches, its other faces
            // skip the exact test.
            if (!current.Contains(pair) && other.Overlaps(shape.Form, shape.WorldPose))
                current.Add(pair);
        }
    }
}
