using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Talvane.Engine.Physics.Solver;

/// <summary>
/// A world's physics. Changes to bodies and colliders are only noted, and reach the solver together before the next query
/// or step.
/// </summary>
internal sealed class Simulation : IDisposable
{
    private const int SolverIterations = 8;
    private const int RelaxIterations = 3;
    private const int MostSpareBodies = 256;

    private readonly List<Collider> changedColliders = [];
    private readonly List<BodyLink> changedBodies = [];
    private readonly List<Body> dynamics = [];
    private readonly CollisionTracker collisions = new();
    private readonly TunnellingGuard tunnelling;
    private readonly QueryRunner queries;

    // Pooled shells and debris are hidden and shown again every few seconds, and a solver body is dear to make.
    private readonly Stack<RigidBody> spareBodies = new();
    private readonly List<Arbiter> doomedContacts = [];
    private bool isOrdered = true;

    public Simulation()
    {
        Rules = World.Local<CollisionRules>();
        Solver = new Jitter2.World { SolverIterations = (SolverIterations, RelaxIterations) };
        var contacts = new ContactFinder(Solver, Rules);
        Solver.BroadPhaseFilter = contacts;
        Solver.PreStep += _ => contacts.Find();
        Solver.DynamicTree.Filter = MayMeet;
        // Later in the step the solver discards the contacts that slid.
        Solver.PostSubStep += _ => collisions.Collect(dynamics);

        Sensors = new TriggerTracker(Solver, Rules);
        tunnelling = new TunnellingGuard(Solver.DynamicTree, Rules);
        queries = new QueryRunner(Solver.DynamicTree, Sensors.Tree);

        FrameLoop.Add(FramePhase.BeforeStep, BeginStep);
        FrameLoop.Add(FramePhase.Simulation, Step);
        FrameLoop.Add(FramePhase.AfterSteps, () => ShowPoses(Clock.StepFraction));
    }

    public static Simulation Current => World.Local<Simulation>();

    public Jitter2.World Solver { get; }
    public CollisionRules Rules { get; }
    public TriggerTracker Sensors { get; }

    /// <summary>True while transforms move because of the simulation, and not because of a script.</summary>
    public bool IsWritingPoses { get; private set; }

    public QueryRunner Queries
    {
        get
        {
            Sync();
            return queries;
        }
    }

    public void Enqueue(Collider collider) => changedColliders.Add(collider);

    public void Enqueue(BodyLink body) => changedBodies.Add(body);

    public void SetDynamic(Body body, bool isDynamic)
    {
        if (isDynamic)
        {
            dynamics.Add(body);
            isOrdered &= body.Transform.ChildCount == 0;
        }
        else
            dynamics.Remove(body);
    }

    public void Reorder() => isOrdered = false;

    /// <summary>A solver body to fill: a spare one when there is one.</summary>
    public RigidBody TakeBody() => spareBodies.TryPop(out var spare) ? spare : Solver.CreateRigidBody();

    /// <summary>
    /// Takes a solver body out of play. Unless a constraint holds it, it is kept as a spare: bare, static and touching
    /// nothing, as a removed one would be.
    /// </summary>
    public void GiveBack(RigidBody rigid)
    {
        if (rigid.Constraints.Count > 0 || spareBodies.Count >= MostSpareBodies)
        {
            Solver.Remove(rigid);
            return;
        }
        foreach (var arbiter in rigid.Contacts)
            doomedContacts.Add(arbiter);
        foreach (var arbiter in doomedContacts)
            Solver.Remove(arbiter);
        doomedContacts.Clear();
        while (rigid.Shapes.Count > 0)
            rigid.RemoveShape(rigid.Shapes[^1], MassInertiaUpdateMode.Preserve);
        rigid.MotionType = MotionType.Static;
        rigid.Tag = null;
        spareBodies.Push(rigid);
    }

    /// <summary>Colliders go first, since each may change its body's shape.</summary>
    public void Sync()
    {
        for (int i = 0; i < changedColliders.Count; i++)
        {
            try
            {
                changedColliders[i].Sync();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, changedColliders[i]);
            }
        }
        changedColliders.Clear();

        for (int i = 0; i < changedBodies.Count; i++)
            changedBodies[i].Sync();
        changedBodies.Clear();
    }

    public void Dispose() => Solver.Dispose();

    // This runs for every pair of neighbours in every step, and the tree holds nothing but such shapes.
    private static bool MayMeet(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (a, b) = (Unsafe.As<RigidBodyShape>(first).RigidBody, Unsafe.As<RigidBodyShape>(second).RigidBody);
        return a != b && (a.Data.MotionType != MotionType.Static || b.Data.MotionType != MotionType.Static);
    }

    private static int DepthOf(Transform place) => place.Parent is null ? 0 : 1 + DepthOf(place.Parent);

    private void BeginStep()
    {
        ShowPoses(1f);
        foreach (var body in dynamics)
            body.Link.BeginStep();
    }

    private void Step()
    {
        Sync();
        foreach (var body in dynamics)
            body.Joint?.Prepare();
        foreach (var body in dynamics)
        {
            if (body.Chassis is { IsDriven: true })
                body.WakeUp();
            if (!body.IsSleeping)
                body.Accelerate();
        }

        Solver.Step(Clock.Step, multiThread: false);
        FinishMotion();
        ShowPoses(1f);

        Sync();
        Sensors.Collect();
        collisions.Report();
        Sensors.Report();
    }

    private void FinishMotion()
    {
        foreach (var body in dynamics)
            body.ReadMotion();
        foreach (var body in dynamics)
        {
            if (body.IsSleeping)
                continue;
            tunnelling.Check(body);
            body.Joint?.Tighten();
            body.Link.EndStep();
        }
    }

    private void ShowPoses(float fraction)
    {
        Sync();
        if (!isOrdered)
            PutParentsFirst();

        IsWritingPoses = true;
        foreach (var body in dynamics)
            body.Link.Show(fraction);
        IsWritingPoses = false;
    }

    /// <summary>Writing a parent's pose displaces its children, so they must be written after it.</summary>
    private void PutParentsFirst()
    {
        dynamics.Sort(static (a, b) => (DepthOf(a.Transform), a.Id).CompareTo((DepthOf(b.Transform), b.Id)));
        isOrdered = true;
    }
}
