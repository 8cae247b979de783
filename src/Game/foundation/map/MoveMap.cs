namespace Talvane.Game.Foundation;

/// <summary>Opens the big map on the player, and lets the pointer drag it.</summary>
public sealed class MoveMap : Component, IPressHandler, IDragHandler
{
    private const float MetresPerMouseUnit = -5f;

    public Camera bigMapView = null!;
    public MiniMap miniMap = null!;

    private Vector3 offset;
    private Vector3 currentStartPosition;
    private Vector3 curScreenPoint;

    /// <summary>A zoom button is held.</summary>
    public static bool zoomOn
    {
        get => World.Local<Zoom>().IsOn;
        set => World.Local<Zoom>().IsOn = value;
    }

    public void OnPointerDown(PointerEvent press)
    {
        offset = bigMapView.Transform.Position;
        curScreenPoint = Vector3.Zero;
    }

    public void OnDrag(PointerEvent drag)
    {
        if (zoomOn)
            return;
        curScreenPoint += new Vector3(NamedInput.Axis("Mouse X"), 0f, NamedInput.Axis("Mouse Y")) * MetresPerMouseUnit;
        bigMapView.Transform.Position = offset + curScreenPoint;
    }

    // Not at the start, which follows the first enable: the camera would have lost its height by then.
    protected override void OnCreate() => currentStartPosition = bigMapView.Transform.Position;

    protected override void OnEnable() =>
        bigMapView.Transform.Position = miniMap.PlayerIconTransform.Position.WithY(currentStartPosition.Y);

    private sealed class Zoom
    {
        public bool IsOn { get; set; }
    }
}
