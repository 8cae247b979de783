using System.Runtime.InteropServices;

namespace Talvane.Engine.Graphics;

/// <summary>What one view must draw, culled and in order. One list is filled again and again without allocating.</summary>
public sealed class DrawList
{
    private static readonly Comparison<DrawItem> NearFirst = (a, b) => a.Distance.CompareTo(b.Distance);
    private static readonly Comparison<DrawItem> MarksThenFarFirst = CompareBlended;

    private readonly List<DrawItem> solid = [];
    private readonly List<DrawItem> blended = [];
    private readonly List<Matrix4x4> bones = [];
    private readonly List<Vertex> corners = [];

    public View View { get; private set; }

    /// <summary>From near to far, so that hidden pixels are never shaded.</summary>
    public ReadOnlySpan<DrawItem> Solid => CollectionsMarshal.AsSpan(solid);

    /// <summary>Marks on surfaces, then the rest from far to near.</summary>
    public ReadOnlySpan<DrawItem> Blended => CollectionsMarshal.AsSpan(blended);
    public ReadOnlySpan<Matrix4x4> Bones => CollectionsMarshal.AsSpan(bones);

    /// <summary>Four for each quad, in order around it.</summary>
    public ReadOnlySpan<Vertex> QuadCorners => CollectionsMarshal.AsSpan(corners);

    /// <summary>Lists all that the view sees.</summary>
    public void Collect(in View view)
    {
        Begin(view);
        foreach (SceneryBatch batch in Stage.Current.Scenery.Batches)
        {
            if (view.Sees(batch.Bounds, batch.Key.Layer, batch.Key.DrawDistance, out float distance))
                Add(batch.ItemAt(distance));
        }

        // Marks are listed together, so that those of one material become one draw call.
        CollectDrawables(view, marks: true);
        CollectDrawables(view, marks: false);
        solid.Sort(NearFirst);
        blended.Sort(MarksThenFarFirst);
    }

    /// <summary>Lists the scenery that shades the sun's view, in the detail that it has from the eye, or else far.</summary>
    public void CollectStillShadows(in View sun, Vector3? eye)
    {
        Begin(sun);
        foreach (SceneryBatch batch in Stage.Current.Scenery.Batches)
        {
            if (!batch.Key.CastsShadow || !sun.Shows(batch.Key.Layer) || !sun.Touches(batch.Bounds))
                continue;
            float distance = eye is { } from ? Vector3.Distance(batch.Bounds.ClosestPoint(from), from) : float.MaxValue;
            if (distance <= batch.Key.DrawDistance * Quality.DistanceScale)
                Add(batch.ItemAt(distance));
        }
    }

    /// <summary>Lists the movable things that shade the sun's view, in the detail that they have from the eye.</summary>
    public void CollectMovingShadows(in View sun, Vector3 eye)
    {
        Begin(sun);
        foreach (Drawable drawable in Stage.Current.Drawables)
        {
            if (!drawable.CastsShadow || !drawable.HasContent || !sun.Shows(drawable.Layer))
                continue;
            Bounds bounds = drawable.Bounds;
            float distance = Vector3.Distance(bounds.ClosestPoint(eye), eye);
            if (distance <= drawable.drawDistance * Quality.DistanceScale && sun.Touches(bounds))
                drawable.Draw(this, bounds, distance);
        }
    }

    internal void Add(in DrawItem item) => (item.Material.IsSolid ? solid : blended).Add(item);

    internal Span<Matrix4x4> ReserveBones(int count, out int first)
    {
        first = bones.Count;
        CollectionsMarshal.SetCount(bones, first + count);
        return CollectionsMarshal.AsSpan(bones)[first..];
    }

    /// <summary>Starts a run of quads. Marks of one material, whose order does not matter, share a run.</summary>
    internal void BeginQuads(Material material, float distance, bool isMark = false)
    {
        if (isMark && blended is [.., { IsMark: true } last] && last.Material == material)
            return;
        blended.Add(new DrawItem(material, default, distance) { First = corners.Count / 4, IsMark = isMark });
    }

    internal void AddQuad(Vector3 center, Vector3 halfRight, Vector3 halfUp, Color color)
    {
        Vector3 normal = Vector3.Up;
        AddQuad(
            new Vertex(center - halfRight - halfUp, normal, new Vector2(0f, 1f), color),
            new Vertex(center - halfRight + halfUp, normal, new Vector2(0f, 0f), color),
            new Vertex(center + halfRight + halfUp, normal, new Vector2(1f, 0f), color),
            new Vertex(center + halfRight - halfUp, normal, new Vector2(1f, 1f), color)
        );
    }

    internal void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        corners.Add(a);
        corners.Add(b);
        corners.Add(c);
        corners.Add(d);
        CollectionsMarshal.AsSpan(blended)[^1].Count++;
    }

    private static int CompareBlended(DrawItem a, DrawItem b) =>
        a.IsMark != b.IsMark ? b.IsMark.CompareTo(a.IsMark) : b.Distance.CompareTo(a.Distance);

    private void CollectDrawables(in View view, bool marks)
    {
        foreach (Drawable drawable in Stage.Current.Drawables)
        {
            if (drawable.IsMark != marks || !view.Shows(drawable.Layer) || !drawable.HasContent)
                continue;
            Bounds bounds = drawable.Bounds;
            bool beyondFar = drawable.material.farScenery && !view.IsOrthographic;
            if (view.Sees(bounds, drawable.Layer, drawable.drawDistance, out float distance, beyondFar))
                drawable.Draw(this, bounds, distance);
        }
    }

    private void Begin(in View view)
    {
        View = view;
        solid.Clear();
        blended.Clear();
        bones.Clear();
        corners.Clear();
        Stage.Current.Scenery.Refresh();
    }
}
