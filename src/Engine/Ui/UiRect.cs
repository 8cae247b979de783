namespace Talvane.Engine.Ui;

/// <summary>
/// An object's rectangle on a canvas, origin bottom left. Scale and tilt are the transform's, whose world position is
/// the pivot in screen pixels; moving the transform moves the rectangle too.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>Fractions of the parent rectangle; where the two anchors differ, the rectangle stretches.</summary>
    public Vector2 anchorMin = new(0.5f);
    public Vector2 anchorMax = new(0.5f);
    public Vector2 pivot = new(0.5f);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 position;

    /// <summary>The size beyond what the anchors span.</summary>
    public Vector2 size;

    /// <summary>The share of a row's or column's spare length that this rectangle takes in place of its own.</summary>
    public float grow;

    private Transform? placedUnder;
    private Vector2? placedAt;
    private Vector3 placedScale;

    /// <summary>The rectangle around the pivot, in the object's own units.</summary>
    public Rect Area
    {
        get
        {
            Refresh();
            return PlacedArea;
        }
    }

    /// <summary>The upright box around the rectangle, in pixels from the bottom left.</summary>
    public Rect ScreenArea
    {
        get
        {
            Refresh();
            return PlacedScreenArea;
        }
    }

    /// <summary>The area as of the last layout.</summary>
    internal Rect PlacedArea { get; private set; }

    internal Rect PlacedScreenArea
    {
        get
        {
            Matrix3x2 toScreen = ToScreen;
            Vector2 extent = Vector2.Abs(toScreen.X * PlacedArea.Width) + Vector2.Abs(toScreen.Y * PlacedArea.Height);
            return Rect.Around(Vector2.Transform(PlacedArea.Center, toScreen), extent);
        }
    }

    internal Matrix3x2 ToScreen
    {
        get
        {
            Matrix4x4 world = Transform.LocalToWorld;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    /// <summary>A screen pixel in the object's own units, from its pivot.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel)
    {
        Refresh();
        return ToLocal(pixel);
    }

    /// <summary>The object's rectangle; it gets one if it has none.</summary>
    internal static UiRect Of(Component component) => component.Get<UiRect>() ?? component.Owner.Add<UiRect>();

    internal Vector2 ToLocal(Vector2 pixel)
    {
        Vector3 local = Transform.InverseTransformPoint(new Vector3(pixel, Transform.Position.Z));
        return new Vector2(local.X, local.Y);
    }

    /// <summary>Works out the area within the parent's and moves the transform there.</summary>
    internal void Place(Rect parent)
    {
        Vector3 local = Transform.LocalPosition;
        if (placedAt is { } expected)
            position += new Vector2(local.X, local.Y) - expected;
        Vector2 span = parent.Size * (anchorMax - anchorMin);
        Vector2 at = parent.Min + parent.Size * anchorMin + span * pivot + position;
        Transform.LocalPosition = new Vector3(at, local.Z);
        (placedAt, placedUnder, placedScale) = (at, Transform.Parent, Transform.LocalScale);
        Resize(span + size);
    }

    internal void Resize(Vector2 extent) =>
        PlacedArea = new Rect(-extent.X * pivot.X, -extent.Y * pivot.Y, extent.X, extent.Y);

    /// <summary>Puts the rectangle in a slot that is measured from the parent's top left, y down.</summary>
    internal void MoveToSlot(Vector2 corner, Vector2 extent)
    {
        anchorMin = anchorMax = Anchor.TopLeft.ToFraction();
        size = extent;
        position = new Vector2(corner.X, -corner.Y - extent.Y) + extent * pivot;
        placedAt = null;
    }

    protected override void OnCreate() => Refresh();

    // Keeping the world pose would bake the window's present scale into the rectangle.
    protected override void OnParentChanged()
    {
        if (placedAt is null || placedUnder == Transform.Parent)
            return;
        placedAt = null;
        Transform.LocalScale = placedScale;
    }

    private void Refresh()
    {
        if (Get<Canvas>() is { IsRoot: true } canvas)
            canvas.FitToScreen();
        else
            Place(Transform.Parent?.Get<UiRect>()?.Area ?? default);
    }
}
