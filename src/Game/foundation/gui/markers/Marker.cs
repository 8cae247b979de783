using System.Globalization;

namespace Talvane.Game.Foundation;

/// <summary>
/// Keeps a marker on screen for each marked object, with its distance: over the object while it is in view, and held
/// at the nearest edge while it is not. It belongs on the camera, whose facing tells what lies behind.
/// </summary>
public sealed class Marker : Component
{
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

    [RunTime]
    public bool isShow = true;

    private readonly List<MarkerInfor> markers = [];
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
        info.img.Transform.Position = new Vector3(Math.Clamp(x, minX, maxX), Math.Clamp(screen.Y, minY, maxY), 0f);
        int metres = (int)Vector3.Distance(playerTransform.Position, target);
        if (metres != info.shownMetres)
        {
            info.shownMetres = metres;
            info.meter.text = metres.ToString(CultureInfo.InvariantCulture) + " m";
        }
    }

    private sealed class Shared
    {
        public Marker? Instance;
    }
}
