/*
 * Turns each query into calls on the two trees and gathers the answers in one shared list. Nearest
 * and All go through Run, which stores the query in fields and has Search cast through the solids
 * and then, if wanted, the triggers; the trees call back into Accepts and the two listeners, which
 * read those fields. Overlapping sets the same fields but tests the candidates of a box search
 * itself. All and Overlapping hand out the shared list, so a later query, Nearest included,
 * overwrites it.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Talvane.Engine.Physics.Solver;

/// <summary>Answers rays, casts and overlaps from the trees of solids and triggers, without allocating.</summary>
internal sealed class QueryRunner
{
    private readonly DynamicTree solids;
    private readonly DynamicTree sensors;
    private readonly ShapeList candidates = new();
    private readonly List<Hit> hits = [];

    // The trees take their filters as delegates, so the query in progress is kept in fields.
    private readonly DynamicTree.RayCastFilterPre rayFilter;
    private readonly DynamicTree.SweepCastFilterPre castFilter;
    private readonly DynamicTree.RayCastFilterPost rayListener;
    private readonly DynamicTree.SweepCastFilterPost castListener;
    private Sweep sweep;
    private bool wantsAll;

    public QueryRunner(DynamicTree solids, DynamicTree sensors)
    {
        this.solids = solids;
        this.sensors = sensors;
        // Made once here, since turning a method into a delegate for each cast would allocate.
        rayFilter = Accepts;
        castFilter = Accepts;
        rayListener = OnRayHit;
        castListener = OnCastHit;
    }

    public bool Nearest(in Sweep query, out Hit hit)
    {
        Run(query, all: false);
        hit = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    /// <summary>One hit for each collider met; valid until the next query.</summary>
    public List<Hit> All(in Sweep query)
    {
        Run(query, all: true);
        return hits;
    }

    /// <summary>One hit, of no length, for each collider that the form touches; valid until the next query.</summary>
    public List<Hit> Overlapping(in Convex form, in Pose pose, int mask, Triggers triggers)
    {
        hits.Clear();
        if (!pose.Position.IsValid || !form.Extents.IsValid)
            return hits;

        (sweep, wantsAll) = (new Sweep(form, pose, Vector3.Zero, 0f, mask, triggers), true);
        var extents = form.ExtentsAt(pose.Rotation);
        var box = new JBoundingBox(pose.Position - extents, pose.Position + extents);
        // Both searches fill the same list, so the first span must be used up before the second
        // Find.
        KeepOverlapping(candidates.Find(solids, box), form, pose);
        if (triggers == Triggers.Include)
            KeepOverlapping(candidates.Find(sensors, box), form, pose);
        return hits;
    }

    private void KeepOverlapping(ReadOnlySpan<RigidBodyShape> shapes, in Convex form, in Pose pose)
    {
        foreach (var shape in shapes)
        {
            if (Accepts(shape) && shape.Overlaps(form, pose))
                Keep(shape, default, default, 0f);
        }
    }

    private void Run(in Sweep query, bool all)
    {
        hits.Clear();
        if (!query.IsSound)
            return;

        (sweep, wantsAll) = (query, all);
        Search(solids);
        if (query.Triggers == Triggers.Include)
            Search(sensors);
    }

    private void Search(DynamicTree tree)
    {
        var (origin, rotation) = sweep.Start;
        // A solid already hit shortens the search for triggers: with a length of 10 and a solid at
        // 4, a trigger at 6 is not met.
        float length = !wantsAll && hits.Count > 0 ? hits[0].Distance : sweep.Length;
        if (sweep.Form is { } form)
        {
            tree.SweepCast(
                form,
                rotation,
                origin,
                sweep.Direction,
                length,
                castFilter,
                castListener,
                out _,
                out _,
                out _,
                out _,
                out _
            );
        }
        else
            tree.RayCast(origin, sweep.Direction, length, rayFilter, rayListener, out _, out _, out _);
    }

    private bool Accepts(IDynamicTreeProxy proxy)
    {
        var collider = proxy.Owner;
        return (collider.LayerBit & sweep.Mask) != 0 && (sweep.Vehicle is null || CanCarry(collider, sweep.Vehicle));
    }

    /// <summary>
    /// Ground without a body can always carry; a body cannot if it is the vehicle itself, a walker
    /// or a child of the vehicle.
    /// </summary>
    private static bool CanCarry(Collider ground, Body vehicle) =>
        ground.Body is not { } body
        || (body != vehicle && !ground.IsWalker && !body.Transform.IsChildOf(vehicle.Transform));

    private bool OnRayHit(DynamicTree.RayCastResult result) =>
        Keep(result.Entity!, sweep.Start.Position + sweep.Direction * result.Lambda, result.Normal, result.Lambda);

    private bool OnCastHit(DynamicTree.SweepCastResult result)
    {
        // For a nearest cast that starts inside a shape, nothing is kept and false lets the tree
        // go on to other shapes.
        if (result.Lambda > 0f)
            return Keep(result.Entity!, result.PointB, -result.Normal, result.Lambda);

        // It started inside: only an all-hits cast reports that.
        return wantsAll && Keep(result.Entity!, sweep.Start.Position, -sweep.Direction, 0f);
    }

    /// <summary>Records a hit, and tells the tree whether it may stop looking beyond it.</summary>
    private bool Keep(IDynamicTreeProxy proxy, Vector3 point, Vector3 normal, float distance)
    {
        var hit = new Hit(point, normal, distance, proxy.Owner);
        // A nearest query holds one hit at most. This relies on the tree reporting only hits
        // nearer than the last one accepted, so the latest may replace the earlier.
        if (!wantsAll)
            hits.Clear();

        // Faces of one collider arrive as separate hits, and the nearest is kept: distances of 3,
        // 2 and 5 leave 2. On a tie the first stays, as in overlaps, where each distance is 0.
        int known = proxy is FaceShape ? IndexOf(hit.Collider) : -1;
        if (known < 0)
            hits.Add(hit);
        else if (distance < hits[known].Distance)
            hits[known] = hit;
        // False makes the tree treat the hit as refused and search on at full length, which is how
        // an all-hits query gets past the first.
        return !wantsAll;
    }

    private int IndexOf(Collider collider)
    {
        int index = hits.Count - 1;
        while (index >= 0 && hits[index].Collider != collider)
            index--;
        return index;
    }
}
