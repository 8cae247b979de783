namespace Talvane.Engine.Navigation;

/// <summary>The outline of a navigation obstacle.</summary>
public enum NavObstacleShape
{
    /// <summary>Walked round by its corners, like a car.</summary>
    Box,

    /// <summary>Side-stepped like a person; its diameter is the size's x.</summary>
    Round,
}

/// <summary>Something that may move and that agents steer round while it is enabled.</summary>
public sealed class NavObstacle : Component
{
    // How far above or below an agent's feet the obstacle still stands in its way.
    private const float Headroom = 1.5f;

    public NavObstacleShape shape;
    public Vector3 center;
    public Vector3 size = Vector3.One;

    private Body? body;

    /// <summary>Whether the ground under it is also taken out of paths and nearest-point queries.</summary>
    public bool Carves
    {
        get;
        set
        {
            field = value;
            ListAsCarver(value && IsActiveAndEnabled);
        }
    }

    internal Vector3 Centre => Transform.TransformPoint(center);

    internal Footprint Footprint
    {
        get
        {
            Vector2 forward = Transform.Forward.XZ.Normalized;
            return new Footprint(Centre.XZ, forward == Vector2.Zero ? new Vector2(0, 1) : forward, size.XZ / 2);
        }
    }

    /// <summary>That of the body that it stands for, if it has one.</summary>
    internal Vector2 Velocity => body.Exists() ? body.Velocity.XZ : Vector2.Zero;

    internal bool Reaches(Vector3 feet) => MathF.Abs(Centre.Y - feet.Y) < size.Y / 2 + Headroom;

    protected override void OnEnable()
    {
        body = Get<Body>();
        NavWorld.Current.Obstacles.Add(this);
        ListAsCarver(Carves);
    }

    protected override void OnDisable()
    {
        NavWorld.Current.Obstacles.Remove(this);
        ListAsCarver(false);
    }

    private void ListAsCarver(bool listed)
    {
        NavWorld.Current.Carvers.Remove(this);
        if (listed)
            NavWorld.Current.Carvers.Add(this);
    }
}
