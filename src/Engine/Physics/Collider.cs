using Talvane.Engine.Physics.Solver;

namespace Talvane.Engine.Physics;

/// <summary>
/// A volume that follows its transform's pose and scale. It belongs to the nearest body at or above its object; without
/// one it is scenery. Every value may be changed at any time.
/// </summary>
public abstract class Collider : Component
{
    private Simulation simulation = null!;
    private HashSet<Collider>? ignored;
    private Body? body;
    private bool isSynced;
    private bool isQueued;

    private protected Collider() { }

    /// <summary>A trigger stops nothing, and reports overlaps to each <see cref="ITriggerListener"/> instead.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Withdraw();
            Invalidate();
        }
    }

    public SurfaceMaterial Surface { get; set; } = SurfaceMaterial.Default;

    public Body? Body => isSynced ? body : Body.Above(Transform);

    /// <summary>The box along the world's axes that holds the collider.</summary>
    public virtual Bounds Bounds
    {
        get
        {
            var (form, center) = Measure(Transform.WorldScale);
            return Bounds.Around(Transform.Pose.TransformPoint(center), form.ExtentsAt(Transform.Rotation) * 2f);
        }
    }

    internal int Layer { get; private set; }
    internal int LayerBit => 1 << Layer;

    /// <summary>Changes when the collider leaves the simulation, which ends its contacts without a word.</summary>
    internal int Epoch { get; private set; }

    /// <summary>True for the capsule of a creature that its script keeps upright.</summary>
    internal bool IsWalker =>
        this is CapsuleCollider && Body is { } own && (own.Frozen & Freeze.Rotation) == Freeze.Rotation;

    internal Placement Placement => field ??= new Placement(this, simulation);

    /// <summary>The form at a scale, and its centre along the object's axes.</summary>
    internal abstract (Convex Form, Vector3 Center) Measure(Vector3 scale);

    internal bool Ignores(Collider other) => ignored is not null && ignored.Contains(other);

    internal void SetIgnored(Collider other, bool isIgnored)
    {
        ignored ??= [];
        ignored.RemoveWhere(static known => known.IsDestroyed);
        _ = isIgnored ? ignored.Add(other) : ignored.Remove(other);
    }

    /// <summary>Has the simulation look at this collider again before the next query or step.</summary>
    internal void Invalidate()
    {
        isSynced = false;
        if (isQueued || !IsActiveAndEnabled)
            return;
        isQueued = true;
        simulation.Enqueue(this);
    }

    internal void Sync()
    {
        isQueued = false;
        if (!IsActiveAndEnabled)
            return;
        body = Body.Above(Transform);
        isSynced = true;
        Placement.Update();
    }

    /// <summary>Takes a new size, unless it is not a number.</summary>
    private protected void Resize<T>(ref T current, T value, bool isValid)
    {
        if (!isValid)
        {
            Log.Error("Refused a collider size that is not finite.", this);
            return;
        }
        current = value;
        Invalidate();
    }

    protected sealed override void OnCreate() => simulation = Simulation.Current;

    protected sealed override void OnEnable()
    {
        Layer = Owner.Layer;
        Invalidate();
    }

    protected sealed override void OnDisable() => Withdraw();

    protected sealed override void OnMoved()
    {
        bool movesWithItsBody = simulation.IsWritingPoses && !IsTrigger && body is { IsKinematic: false };
        if (!movesWithItsBody)
            Invalidate();
    }

    protected sealed override void OnParentChanged() => Invalidate();

    protected sealed override void OnLayerChanged() => Layer = Owner.Layer;

    private void Withdraw()
    {
        if (!IsCreated)
            return;
        Epoch++;
        isSynced = false;
        Placement.Remove();
    }
}
