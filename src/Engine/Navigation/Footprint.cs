namespace Talvane.Engine.Navigation;

/// <summary>A turned rectangle of ground.</summary>
internal readonly record struct Footprint(Vector2 Centre, Vector2 Forward, Vector2 HalfSize)
{
    public const int CornerCount = 4;

    // Points and lines on the very edge must count as outside, whatever the rounding.
    private const float Skin = 0.02f;

    public Footprint Grown(float margin) => this with { HalfSize = HalfSize + new Vector2(margin) };

    /// <summary>The ground that it covers on its way, going by the part of the travel that is along its length.</summary>
    public Footprint Swept(Vector2 travel)
    {
        float half = Vector2.Dot(travel, Forward) / 2;
        return new(Centre + Forward * half, Forward, HalfSize + new Vector2(0, MathF.Abs(half)));
    }

    public Vector2 Corner(int index) =>
        ToWorld(HalfSize * new Vector2(index is 0 or 1 ? 1 : -1, index is 1 or 2 ? 1 : -1));

    public bool Contains(Vector2 point) =>
        Vector2.LessThanAll(Vector2.Abs(ToLocal(point)), HalfSize - new Vector2(Skin));

    /// <summary>The point itself when it is outside, else the nearest point of the edge.</summary>
    public Vector2 PushOut(Vector2 point)
    {
        Vector2 local = ToLocal(point);
        Vector2 depth = HalfSize - Vector2.Abs(local);
        if (depth.X <= 0 || depth.Y <= 0)
            return point;
        int axis = depth.X < depth.Y ? 0 : 1;
        local[axis] = MathF.CopySign(HalfSize[axis], local[axis]);
        return ToWorld(local);
    }

    /// <summary>Whether the line runs through the rectangle, and at what fraction of its length it enters.</summary>
    public bool Blocks(Vector2 from, Vector2 to, out float entry)
    {
        Vector2 start = ToLocal(from);
        Vector2 travel = ToLocal(to) - start;
        Vector2 reach = Vector2.CopySign(HalfSize - new Vector2(Skin), travel);
        Vector2 near = (-reach - start) / travel;
        Vector2 far = (reach - start) / travel;
        entry = MathF.Max(0, MathF.Max(near.X, near.Y));
        return entry < MathF.Min(1, MathF.Min(far.X, far.Y));
    }

    private Vector2 ToLocal(Vector2 point) =>
        new(Vector2.Dot(point - Centre, Planar.RightOf(Forward)), Vector2.Dot(point - Centre, Forward));

    private Vector2 ToWorld(Vector2 local) => Centre + Planar.RightOf(Forward) * local.X + Forward * local.Y;
}
