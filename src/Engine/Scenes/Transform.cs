/*
 * Keeps the local pose as the truth and works out the world pose from it only when someone reads
 * it. A change to the local pose, scale or parent marks the transform and its descendants stale; a
 * read goes through Fresh, which brings the ancestors up to date first and then recomputes. World
 * setters convert into the parent's space and end in the local ones. Parent, the parent's child
 * list and the scene index's roots must agree, which Attach and Detach see to.
 */
namespace Talvane.Engine.Scenes;

/// <summary>An object's place in the tree and in space. Scale multiplies axis by axis, so nothing is ever skewed.</summary>
public sealed class Transform : SceneNode
{
    private Roster<Transform> children = new();
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;
    /// <summary>
    /// Counts recomputations, not moves: several changes between two reads raise it by one.
    /// </summary>
    private int version;

    // A stale transform has only stale descendants, which lets a second move in a frame stop early.
    private bool isStale = true;

    internal Transform(SceneObject owner, Transform? parent)
    {
        Owner = owner;
        Transform = this;
        Attach(parent);
    }

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public ReadOnlySpan<Transform> Children => children.Items;
    public int ChildCount => children.Count;

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Owner.Name : $"{Parent.Path}/{Owner.Name}";

    public int SiblingIndex
    {
        get => Parent is null ? 0 : Parent.children.IndexOf(this);
        set
        {
            if (Parent is null || value == SiblingIndex)
                return;
            // Removed first, so ChildCount is already one lower when the clamp reads it: of three
            // children, index 9 becomes 2, the last place.
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.ChildCount), this);
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (Refuses(value.IsValid) || value == localScale)
                return;
            localScale = value;
            MarkStale();
        }
    }

    public Vector3 Position
    {
        get => Fresh().position;
        set => LocalPosition = ToParentSpace(value);
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = ToParentSpace(value);
    }

    public Pose Pose
    {
        get => new(Position, Rotation);
        set => SetPose(value.Position, value.Rotation);
    }

    public Vector3 WorldScale => Fresh().scale;

    /// <summary>Changes whenever the world pose or scale may have, so that derived values can be cached.</summary>
    public int Version => Fresh().version;

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up
    {
        get => Rotation * Vector3.Up;
        set => Rotation = Quaternion.FromTo(Vector3.Up, value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Look(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            // Reading Rotation refreshes the transform, so the scale and position fields below are
            // current; keep it first.
            var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.Translation = position;
            return matrix;
        }
    }

    public void SetLocalPose(Vector3 newPosition, Quaternion newRotation)
    {
        if (Refuses(newPosition.IsValid && newRotation.IsValid))
            return;
        // An unchanged pose must not mark the subtree stale or send the moved hook.
        if (newPosition == localPosition && newRotation == localRotation)
            return;
        localPosition = newPosition;
        // Repeated products drift off unit length, and would begin to scale the children.
        localRotation = MathF.Abs(newRotation.LengthSquared() - 1f) < 1e-5f ? newRotation : newRotation.Normalized;
        MarkStale();
    }

    public void SetPose(Vector3 newPosition, Quaternion newRotation) =>
        SetLocalPose(ToParentSpace(newPosition), ToParentSpace(newRotation));

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation *= Quaternion.Euler(x, y, z);

    /// <summary>Swings about a world axis through a world point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    /// <summary>Faces a world point; a point at the object's own position changes nothing.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if (!point.IsNear(Position))
            Rotation = Quaternion.Look(point - Position, up ?? Vector3.Up);
    }

    public Vector3 TransformPoint(Vector3 local) => Position + Rotation * (local * WorldScale);

    /// <summary>
    /// Undoes TransformPoint in reverse order: move, turn, then scale. An axis of zero world scale
    /// yields 0.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 point) => Divide(Rotation.Inverted * (point - Position), WorldScale);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 direction) => Rotation.Inverted * direction;

    public Transform GetChild(int index) => Children[index];

    /// <summary>A child by name, or a descendant by a path of names; inactive ones are found too.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (Transform child in Children)
        {
            // For the path arm/hand, a child named arm that has no hand does not end the search; a
            // later sibling of the same name is tried.
            if (
                name.SequenceEqual(child.Owner.Name)
                && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found
            )
                return found;
        }
        return null;
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    /// <summary>Becomes the last child of the parent, or a root. Under an inactive parent the subtree is disabled.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNull();
        if (parent == Parent || IsDestroyed)
            return;
        // IsChildOf is true for the transform itself, so this bars both itself and its
        // descendants; a loop would make the walks up the tree endless. Templates and live objects
        // may not be joined in one tree.
        if (parent is not null && (parent.IsChildOf(this) || parent.Owner.IsTemplate != Owner.IsTemplate))
        {
            Log.Error($"Cannot become a child of {parent.Owner}.", Owner);
            return;
        }

        // Stores the world pose held under the old parent, which the lines below read after that
        // parent is gone. It also clears the stale flag, without which MarkStale would return
        // early and send no moved hook.
        Fresh();
        Detach();
        Attach(parent);
        if (keepWorldPose)
        {
            // Needs the new parent in place, as ToParentSpace reads it. A world scale of 2 under a
            // parent of scale 4 becomes a local scale of 0.5.
            localPosition = ToParentSpace(position);
            localRotation = ToParentSpace(rotation).Normalized;
            localScale = parent is null ? scale : Divide(scale, parent.WorldScale);
        }
        MarkStale();
        NotifyParentChanged();
        // Comes last, so that whatever follows from the new parent's active state finds the object
        // already in its final place.
        Owner.SyncActive();
    }

    public override void DestroyNow() => Owner.DestroyNow();

    public override string ToString() => Owner.ToString();

    internal void ReserveChildren(int count) => children.Reserve(count);

    internal void Detach()
    {
        // Having no parent means being listed as a root. Until Attach follows, the transform is in
        // neither list.
        if (Parent is null)
            World.Current.Index.RemoveRoot(Owner);
        else
            Parent.children.Remove(this);
        Parent = null;
    }

    /// <summary>
    /// A zero divisor gives 0 instead of infinity or NaN, which a local pose must not hold.
    /// </summary>
    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0f ? 0f : value.X / by.X, by.Y == 0f ? 0f : value.Y / by.Y, by.Z == 0f ? 0f : value.Z / by.Z);

    private void Attach(Transform? parent)
    {
        Parent = parent;
        if (parent is null)
            World.Current.Index.AddRoot(Owner);
        else
            parent.children.Add(this);
    }

    private Vector3 ToParentSpace(Vector3 point) => Parent?.InverseTransformPoint(point) ?? point;

    private Quaternion ToParentSpace(Quaternion turn) => Parent is null ? turn : Parent.Rotation.Inverted * turn;

    private bool Refuses(bool isFinite)
    {
        if (!isFinite)
            Log.Error("Refused a pose that is not finite.", Owner);
        return !isFinite;
    }

    private Transform Fresh()
    {
        if (isStale)
            Recompute();
        return this;
    }

    private void Recompute()
    {
        // The climb ends at the first ancestor that is not stale. With an unturned parent at x 10
        // and scale 2, a local x of 1 gives a world x of 12.
        if (Parent?.Fresh() is { } parent)
        {
            position = parent.position + parent.rotation * (localPosition * parent.scale);
            rotation = parent.rotation * localRotation;
            scale = parent.scale * localScale;
        }
        else
        {
            (position, rotation, scale) = (localPosition, localRotation, localScale);
        }
        version++;
        isStale = false;
    }

    private void MarkStale()
    {
        // A transform that has not been read since its last change stops here, so repeated moves
        // send the moved hook once until the world pose is read again.
        if (isStale)
            return;
        isStale = true;
        // Descendants are marked before this owner's hook is sent, so a handler that reads their
        // pose gets the new one.
        foreach (Transform child in Children)
            child.MarkStale();
        if (Owner.WatchesMoves)
            Owner.Notify(Hook.Moved);
    }

    private void NotifyParentChanged()
    {
        // Descendants are told too, since their chain of ancestors has changed; parents hear of it
        // before their children.
        Owner.Notify(Hook.ParentChanged);
        foreach (Transform child in Children)
            child.NotifyParentChanged();
    }
}
