namespace Talvane.Engine.Graphics;

/// <summary>The volume that a camera or the sun looks into, for culling and for projecting.</summary>
public readonly struct View
{
    private readonly Matrix4x4 worldToView;
    private readonly Vector2 halfSize;
    private readonly float near;
    private readonly int layerMask;

    private View(Pose pose, Vector2 halfSize, float near, float far, int layerMask, bool isOrthographic)
    {
        this.halfSize = halfSize;
        this.near = near;
        this.layerMask = layerMask;
        Far = far;
        IsOrthographic = isOrthographic;
        Position = pose.Position;
        Right = pose.Right;
        Up = pose.Rotation * Vector3.Up;
        Forward = pose.Forward;
        worldToView = Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(pose.Rotation.Inverted);
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public float Far { get; }
    public bool IsOrthographic { get; }

    /// <summary>Half the width and height of the picture; for a perspective, at a depth of one metre.</summary>
    public Vector2 HalfSize => halfSize;

    /// <summary>From the world to clip space, in which x, y and depth all run from -1 to 1.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            float range = Far - near;
            var projection = new Matrix4x4 { M11 = 1f / halfSize.X, M22 = 1f / halfSize.Y };
            if (IsOrthographic)
                (projection.M33, projection.M43, projection.M44) = (2f / range, -(Far + near) / range, 1f);
            else
                (projection.M33, projection.M43, projection.M34) = ((Far + near) / range, -2f * Far * near / range, 1f);
            return worldToView * projection;
        }
    }

    public static View Perspective(Pose pose, Vector2 halfSize, float near, float far, int layerMask) =>
        new(pose, halfSize, near, far, layerMask, isOrthographic: false);

    public static View Orthographic(Pose pose, Vector2 halfSize, float near, float far, int layerMask) =>
        new(pose, halfSize, near, far, layerMask, isOrthographic: true);

    /// <summary>How far a point is for ordering: from the eye, or from the near side of an orthographic view.</summary>
    public float DistanceTo(Vector3 point) =>
        IsOrthographic ? Vector3.Dot(point - Position, Forward) : Vector3.Distance(point, Position);

    /// <summary>Whether any of the box may be seen, past the far plane too if asked. It errs towards yes.</summary>
    public bool Touches(in Bounds bounds, bool beyondFar = false)
    {
        Vector3 center = bounds.Center - Position;
        Vector3 extents = bounds.Extents;
        Vector2 half = Vector2.Abs(halfSize);
        (Vector2 slope, Vector2 margin) = IsOrthographic ? (Vector2.Zero, half) : (half, Vector2.Zero);
        return Reaches(Forward, near)
            && (beyondFar || Reaches(-Forward, -Far))
            && Reaches(Forward * slope.X + Right, -margin.X)
            && Reaches(Forward * slope.X - Right, -margin.X)
            && Reaches(Forward * slope.Y + Up, -margin.Y)
            && Reaches(Forward * slope.Y - Up, -margin.Y);

        bool Reaches(Vector3 inward, float offset) =>
            Vector3.Dot(center, inward) + Vector3.Dot(extents, Vector3.Abs(inward)) >= offset;
    }

    internal bool Shows(int layer) => (layerMask & 1 << layer) != 0;

    internal bool Sees(in Bounds bounds, int layer, float drawDistance, out float distance, bool beyondFar = false)
    {
        distance = DistanceTo(bounds.ClosestPoint(Position));
        float reach = drawDistance * Quality.DistanceScale;
        return Shows(layer) && distance <= (beyondFar ? reach : MathF.Min(Far, reach)) && Touches(bounds, beyondFar);
    }
}
