namespace Talvane.Game.Foundation;

/// <summary>Zooms the big map for as long as it is held.</summary>
public sealed class ZoomMapButton : Component, IPressHandler
{
    // Per second of game time, which all but stands still behind the map.
    private const float ZoomSpeed = 50f * 5000f;

    /// <summary>Whether this is the button that zooms in.</summary>
    public bool positive;

    private MapPanel mapPanel = null!;

    public bool ButtonOn { get; private set; }

    public void OnPointerDown(PointerEvent press) => SetHeld(true);

    public void OnPointerUp(PointerEvent press) => SetHeld(false);

    protected override void OnCreate() => mapPanel = ServiceLocator.Require<MapPanel>();

    protected override void OnEnable() => SetHeld(false);

    protected override void OnDisable() => SetHeld(false);

    protected override void OnFrame()
    {
        if (!ButtonOn)
            return;
        if (positive ? mapPanel.MapSize < MapPanel.ClosestSize : mapPanel.MapSize > MapPanel.WidestSize)
            mapPanel.ZoomMap(Clock.Delta * (positive ? ZoomSpeed : -ZoomSpeed));
        else if (positive)
            ButtonOn = false;
        else
            SetHeld(false);
    }

    private void SetHeld(bool isHeld) => ButtonOn = MoveMap.zoomOn = isHeld;
}
