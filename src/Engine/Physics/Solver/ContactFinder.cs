using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Talvane.Engine.Physics.Solver;

/// <summary>
/// Gives the solver its contacts in a repeatable order. Left to itself it takes the pairs from a hash table that is
/// salted anew in each process, and one seed would not give the same run twice.
/// </summary>
internal sealed class ContactFinder : IBroadPhaseFilter
{
    private readonly Jitter2.World solver;
    private readonly CollisionRules rules;
    private readonly ContactFilter filter;
    private readonly Action<IDynamicTreeProxy, IDynamicTreeProxy> consider;
    private readonly List<(RigidBodyShape Older, RigidBodyShape Newer)> pairs = [];

    public ContactFinder(Jitter2.World solver, CollisionRules rules)
    {
        (this.solver, this.rules) = (solver, rules);
        filter = new ContactFilter(solver);
        consider = Consider;
    }

    /// <summary>Registers the contacts of the coming step.</summary>
    public void Find()
    {
        solver.DynamicTree.EnumerateOverlaps(consider);
        pairs.Sort(static (a, b) => (a.Older.ShapeId, a.Newer.ShapeId).CompareTo((b.Older.ShapeId, b.Newer.ShapeId)));
        foreach (var (older, newer) in pairs)
            Touch(older, newer);
        pairs.Clear();
    }

    /// <summary>Turns the solver's own search away.</summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => false;

    private void Consider(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (a, b) = ((RigidBodyShape)first, (RigidBodyShape)second);
        bool isAwake = a.RigidBody.IsActive || b.RigidBody.IsActive;
        bool yields = a.RigidBody.MotionType == MotionType.Dynamic || b.RigidBody.MotionType == MotionType.Dynamic;
        if (isAwake && yields && rules.Allows(a.Owner, b.Owner))
            pairs.Add(a.ShapeId < b.ShapeId ? (a, b) : (b, a));
    }

    private void Touch(RigidBodyShape a, RigidBodyShape b)
    {
        ref RigidBodyData one = ref a.RigidBody.Data;
        ref RigidBodyData two = ref b.RigidBody.Data;
        bool overlap = NarrowPhase.MprEpa(
            a,
            b,
            one.Orientation,
            two.Orientation,
            one.Position,
            two.Position,
            out var onA,
            out var onB,
            out var normal,
            out float depth
        );
        if (!overlap || !filter.Filter(a, b, ref onA, ref onB, ref normal, ref depth))
            return;

        var manifold = default(CollisionManifold);
        manifold.BuildManifold(a, b, onA, onB, normal);
        solver.RegisterContact(a.ShapeId, b.ShapeId, a.RigidBody, b.RigidBody, normal, ref manifold);
    }
}
