namespace Talvane.Game.Foundation;

/// <summary>The big map, which holds the game still while it shows.</summary>
public sealed class MapPanel : AbstractPanel
{
    // The map cameras' sizes are negative; a size that crossed zero would turn the map upside down.
    public const float ClosestSize = -80f;
    public const float WidestSize = -1000f;

    public MoveMap? moveMap;
    public Camera bigMapView = null!;
    public float mouseScrollSpeed = 50f;

    public float MapSize => bigMapView.orthographicSize;

    public override PanelType GetPanelType() => PanelType.Map;

    /// <summary>A positive value zooms in.</summary>
    public void ZoomMap(float value) =>
        bigMapView.orthographicSize = Maths.Clamp(MapSize + value, WidestSize, ClosestSize);

    protected override void OnEnable()
    {
        Clock.Scale = Pauser.PAUSE_TIME_SCALE;
        moveMap?.Enabled = true;
    }

    protected override void OnFrame() => ZoomMap(InputUtils.GetAxis("Camera Zoom") * mouseScrollSpeed);

    protected override void OnDisable()
    {
        Clock.Scale = 1f;
        moveMap?.Enabled = false;
    }
}
