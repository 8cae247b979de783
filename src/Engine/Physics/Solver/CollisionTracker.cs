/*
 * Collect walks the contacts of the dynamic bodies and gathers them into one collision per pair of
 * colliders, and Report then compares that set with the one before it to choose between enter,
 * stay and exit. The two dictionaries carry this state, so each Collect should be followed by one
 * Report: a second Collect in between would drop a change unseen, and a second Report would repeat
 * the calls.
 */
using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Talvane.Engine.Physics.Solver;

/// <summary>Turns the solver's contacts into enter, stay and exit calls for the objects that listen.</summary>
internal sealed class CollisionTracker
{
    private static readonly Action<ICollisionListener, Collision> Enter = (to, what) => to.OnCollisionEnter(what);
    private static readonly Action<ICollisionListener, Collision> Stay = (to, what) => to.OnCollisionStay(what);
    private static readonly Action<ICollisionListener, Collision> Exit = (to, what) => to.OnCollisionExit(what);

    // Only added to and cleared, so they list their pairs in a repeatable order.
    private Dictionary<Pair, Collision> current = [];
    private Dictionary<Pair, Collision> previous = [];

    /// <summary>
    /// Swapping before clearing keeps the last set for comparison and reuses both dictionaries'
    /// storage.
    /// </summary>
    public void Collect(List<Body> dynamics)
    {
        (previous, current) = (current, previous);
        current.Clear();
        foreach (var body in dynamics)
        {
            var rigid = body.Compound.Rigid!;
            bool listens = Listeners.Any<ICollisionListener>(body);
            foreach (var arbiter in rigid.Contacts)
            {
                var other = arbiter.Body1 == rigid ? arbiter.Body2 : arbiter.Body1;
                // A contact between two dynamic bodies turns up in both bodies' lists. It is left
                // to the turn of Body1, or its points would be added twice.
                bool isCountedByOther = other == arbiter.Body1 && other.MotionType == MotionType.Dynamic;
                if (!isCountedByOther && (listens || Listeners.Any<ICollisionListener>((Component)other.Tag!)))
                    Record(arbiter);
            }
        }
    }

    public void Report()
    {
        foreach (var (pair, collision) in current)
            Tell(pair, previous.ContainsKey(pair) ? Stay : Enter, collision);
        // Pairs that were touching and no longer are. Their collision carries no contact points,
        // only the present relative velocity.
        foreach (var pair in previous.Keys)
        {
            if (!current.ContainsKey(pair))
                Tell(pair, Exit, new Collision(pair.First, pair.Second, RelativeVelocity(pair)));
        }
    }

    private static void Tell(Pair pair, Action<ICollisionListener, Collision> call, in Collision collision)
    {
        // A handler called earlier in the same report may have destroyed one of the two.
        if (!pair.IsAlive)
            return;
        Listeners.Call(ReceiverOf(pair.First), call, collision);
        Listeners.Call(ReceiverOf(pair.Second), call, collision.Reverse());
    }

    private static SceneObject ReceiverOf(Collider collider) => collider.Body?.Owner ?? collider.Owner;

    /// <summary>
    /// Second minus first, where a collider without a body counts as still: a first body moving at
    /// 5 towards a wall gives -5 along its path.
    /// </summary>
    private static Vector3 RelativeVelocity(Pair pair) =>
        (pair.Second.Body?.ApproachVelocity ?? Vector3.Zero) - (pair.First.Body?.ApproachVelocity ?? Vector3.Zero);

    private static Collider ColliderOf(RigidBody rigid, ulong shapeId)
    {
        // Scenery carries its collider as the tag. Otherwise the shape is looked up by id, which
        // must belong to this body, as the search has no other end.
        if (rigid.Tag is Collider scenery)
            return scenery;
        int index = 0;
        while (rigid.Shapes[index].ShapeId != shapeId)
            index++;
        return rigid.Shapes[index].Owner;
    }

    private static ref ContactData.Contact ContactAt(ref ContactData data, int index) =>
        ref index < 2
            ? ref index == 0 ? ref data.Contact0 : ref data.Contact1
            : ref index == 2 ? ref data.Contact2 : ref data.Contact3;

    private void Record(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        var one = ColliderOf(arbiter.Body1, data.Key.Key1);
        var two = ColliderOf(arbiter.Body2, data.Key.Key2);
        var pair = new Pair(one, two);
        // The arms were measured before the bodies moved in this step.
        var origin = one.Body is { } body
            ? body.Link.Pose.TransformPoint(body.Compound.Center)
            : (Vector3)arbiter.Body1.Position;

        for (int i = 0; i < Collision.MaxContacts; i++)
        {
            // Each bit marks a slot in use, so a mask of 0b0101 yields contacts 0 and 2.
            if ((data.UsageMask & (1u << i)) == 0)
                continue;
            // The entry is made only once a used contact is found, so an arbiter without one
            // doesn't count as touching. Arbiters of the same pair add to the same entry.
            ref var collision = ref CollectionsMarshal.GetValueRefOrAddDefault(current, pair, out bool exists);
            if (!exists)
                collision = new Collision(pair.First, pair.Second, RelativeVelocity(pair));

            ref var point = ref ContactAt(ref data, i);
            var contact = new Contact(origin + (Vector3)point.RelativePosition1, point.Normal, two, one);
            // The contact is built from the side of two, so it is reversed when the pair lists one
            // first.
            collision.Add(two == pair.First ? contact : contact.Reversed, point.Impulse);
        }
    }
}
