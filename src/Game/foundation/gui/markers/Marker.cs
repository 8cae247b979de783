using System.Globalization;

namespace Talvane.Game.Foundation;

/// <summary>
/// Keeps a marker on screen for each marked object, with its distance: over the object while it is in view, and held
/// at the nearest edge while it is not; either way moved off the panels and buttons there. It belongs on the camera,
/// whose facing tells what lies behind.
/// </summary>
public sealed class Marker : Component
{
    private const float ClearGap = 6f;

    /// <summary>How far, in pixels, a marker may be moved out of a crowded corner.</summary>
    private const float CornerReach = 320f;

    public Transform playerTransform = null!;

    /// <summary>Added to each target before it is placed on screen, so that the marker floats above it.</summary>
    public Vector3 offset;

    /// <summary>One marker: an image, and a text as its first child.</summary>
    public SceneObject uiMarker = null!;
    public Transform canvas = null!;
    public Camera camMain = null!;

    /// <summary>Margins in pixels that keep a marker clear of the screen's edges.</summary>
    public float minX;
    public float minY;

    /// <summary>
    /// The overlay's pieces that a marker keeps off: whatever is drawn under these and covers less than half the screen,
    /// and the pieces inside each, since a row of buttons has no area of its own and a widget may hang a piece outside
    /// itself. A larger piece is a layer, and only its pieces count. The crosshair is aimed through, and is not one.
    /// </summary>
    public List<UiRect> keepClear = [];

    [RunTime]
    public bool isShow = true;

    private readonly List<MarkerInfor> markers = [];
    private readonly List<Rect> obstacles = [];
    private readonly List<Rect> nearby = [];
    private readonly List<float> xs = [];
    private readonly List<float> ys = [];
    private Comparison<float>? nearerFirst;
    private float sortedFrom;
    private Transform m_Transform = null!;
    private float maxX;
    private float maxY;

    public static Marker? instance
    {
        get => World.Local<Shared>().Instance.OrNull();
        private set => World.Local<Shared>().Instance = value;
    }

    public IReadOnlyList<MarkerInfor> Markers => markers;

    /// <summary>Puts a marker on screen for a marked object, and keeps it there until the object is disabled.</summary>
    public MarkerInfor AddMarker(MarkerElement marker, Transform target)
    {
        SceneObject shown = uiMarker.Instantiate(canvas);
        shown.SetActive(true);
        var info = new MarkerInfor
        {
            target = target,
            uiMarker = shown,
            img = shown.Require<Image>(),
            meter = shown.Transform.GetChild(0).Owner.Require<Label>(),
        };
        marker.uiMarker = info;
        markers.Add(info);
        return info;
    }

    public void RemoveMarker(MarkerInfor? info)
    {
        if (info is null || !info.uiMarker.Exists())
            return;
        info.uiMarker.SetActive(false);
        markers.Remove(info);
    }

    protected override void OnCreate()
    {
        if (!instance.Exists())
            instance = this;
    }

    protected override void OnStart()
    {
        m_Transform = Transform;
        maxX = Screen.Width - minX;
        maxY = Screen.Height - minY;
    }

    protected override void OnFrame()
    {
        obstacles.Clear();
        if (markers.Count > 0)
        {
            foreach (UiRect root in keepClear)
                GatherObstacles(root.Transform);
        }
        for (int i = 0, count = markers.Count; i < count && i < markers.Count; i++)
            Place(markers[i]);
    }

    private void Place(MarkerInfor info)
    {
        if (!info.target.Exists() || !info.img.Exists())
            return;
        Vector3 target = info.target.Position;
        Vector3 screen = camMain.WorldToScreen(target + offset);
        float x = screen.X;
        if (Vector3.Dot(target - m_Transform.Position, m_Transform.Forward) < 0f)
            x = x < Screen.Width / 2 ? maxX : minX;
        var at = new Vector2(Math.Clamp(x, minX, maxX), Math.Clamp(screen.Y, minY, maxY));
        // Put there first: what it covers is measured from where it stands.
        info.img.Transform.Position = new Vector3(at, 0f);
        // Then off the panels and buttons, whether it is held at the edge or its target lies behind one of them.
        info.img.Transform.Position = new Vector3(KeptClear(info, at), 0f);
        int metres = (int)Vector3.Distance(playerTransform.Position, target);
        if (metres != info.shownMetres)
        {
            info.shownMetres = metres;
            info.meter.text = metres.ToString(CultureInfo.InvariantCulture) + " m";
        }
    }

    private void GatherObstacles(Transform parent)
    {
        float half = Screen.Width * Screen.Height / 2f;
        for (int i = 0; i < parent.ChildCount; i++)
        {
            Transform child = parent.GetChild(i);
            if (
                !child.Owner.IsActive
                || child == canvas
                || child.Owner.Tag == Tags.CrossHair
                || child.Owner.Get<UiRect>() is not { } piece
            )
                continue;
            Rect area = piece.ScreenArea;
            if (area.Width * area.Height < half && Draws(child.Owner))
                obstacles.Add(area);
            GatherObstacles(child);
        }
    }

    // A box of pieces or a text with nothing in it hides nothing, and a pin pushed off it would leave its target for no
    // reason.
    private static bool Draws(SceneObject piece) =>
        piece.Get<Graphic>() is { Enabled: true } graphic
        && graphic.color.A > 0f
        && graphic is not Label { text.Length: 0 };

    // The nearest place, from beside or past each piece that the marker covers, where it covers none.
    private Vector2 KeptClear(MarkerInfor info, Vector2 at)
    {
        Rect footprint = Footprint(info);
        if (!Covers(footprint))
            return at;
        (Vector2 low, Vector2 high) = (footprint.Min - at, footprint.Max - at);
        Vector2 best = at;
        float nearest = float.MaxValue;
        foreach (Rect obstacle in obstacles)
        {
            if (!obstacle.Overlaps(footprint))
                continue;
            for (int side = 0; side < 4; side++)
            {
                Vector2 place = side switch
                {
                    0 => at with { X = obstacle.Max.X - low.X + ClearGap },
                    1 => at with { X = obstacle.Min.X - high.X - ClearGap },
                    2 => at with { Y = obstacle.Max.Y - low.Y + ClearGap },
                    _ => at with { Y = obstacle.Min.Y - high.Y - ClearGap },
                };
                TryPlace(place, at, low, high, ref best, ref nearest);
            }
        }
        return nearest < float.MaxValue ? best : KeptClearOfTwo(at, low, high);
    }

    // In a crowded corner a move along one axis only lands on the next piece or is held back by the screen's edge, so
    // try each way past a piece across combined with each way past a piece up or down, nearest first. Only the pieces
    // near the corner are weighed, since the HUD has a couple of hundred.
    private Vector2 KeptClearOfTwo(Vector2 at, Vector2 low, Vector2 high)
    {
        Vector2 room = new Vector2(CornerReach) + (high - low);
        var around = new Rect(at.X - room.X, at.Y - room.Y, 2f * room.X, 2f * room.Y);
        nearby.Clear();
        foreach (Rect obstacle in obstacles)
        {
            if (obstacle.Overlaps(around))
                nearby.Add(obstacle);
        }
        Ways(xs, at.X, minX, maxX, low.X, high.X, alongX: true);
        Ways(ys, at.Y, minY, maxY, low.Y, high.Y, alongX: false);
        Vector2 best = at;
        float nearest = float.MaxValue;
        foreach (float x in xs)
        {
            float across = (x - at.X) * (x - at.X);
            if (across >= nearest)
                break;
            foreach (float y in ys)
            {
                float distance = across + (y - at.Y) * (y - at.Y);
                if (distance >= nearest)
                    break;
                var footprint = new Rect(x + low.X, y + low.Y, high.X - low.X, high.Y - low.Y);
                if (!AnyOverlaps(nearby, footprint))
                    (best, nearest) = (new Vector2(x, y), distance);
            }
        }
        return best;
    }

    /// <summary>The places along one axis, within reach and on screen, from the nearest to the farthest.</summary>
    private void Ways(List<float> ways, float at, float min, float max, float low, float high, bool alongX)
    {
        ways.Clear();
        ways.Add(at);
        foreach (Rect obstacle in nearby)
        {
            (float start, float end) = alongX ? (obstacle.Min.X, obstacle.Max.X) : (obstacle.Min.Y, obstacle.Max.Y);
            foreach (float way in (ReadOnlySpan<float>)[end - low + ClearGap, start - high - ClearGap])
            {
                float place = Math.Clamp(way, min, max);
                if (Math.Abs(place - at) <= CornerReach && !ways.Contains(place))
                    ways.Add(place);
            }
        }
        sortedFrom = at;
        // Made once: a lambda that caught `at` would be made anew at every frame a pin sits in a corner.
        nearerFirst ??= (a, b) => Math.Abs(a - sortedFrom).CompareTo(Math.Abs(b - sortedFrom));
        ways.Sort(nearerFirst);
    }

    private void TryPlace(Vector2 place, Vector2 at, Vector2 low, Vector2 high, ref Vector2 best, ref float nearest)
    {
        place = Vector2.Clamp(place, new Vector2(minX, minY), new Vector2(maxX, maxY));
        float distance = Vector2.DistanceSquared(place, at);
        if (distance < nearest && !Covers(new Rect(place.X + low.X, place.Y + low.Y, high.X - low.X, high.Y - low.Y)))
            (best, nearest) = (place, distance);
    }

    private static Rect Footprint(MarkerInfor info)
    {
        Rect pin = info.img.Rect.ScreenArea;
        Rect text = info.meter.Rect.ScreenArea;
        return Rect.Between(Vector2.Min(pin.Min, text.Min), Vector2.Max(pin.Max, text.Max));
    }

    private bool Covers(Rect footprint) => AnyOverlaps(obstacles, footprint);

    private static bool AnyOverlaps(List<Rect> rects, Rect footprint)
    {
        foreach (Rect obstacle in rects)
        {
            if (obstacle.Overlaps(footprint))
                return true;
        }
        return false;
    }

    private sealed class Shared
    {
        public Marker? Instance;
    }
}
