namespace Talvane.Game.Foundation;

/// <summary>
/// Asks for a marker on screen for its object as it starts. Disabled, the object loses it, and does not get it back.
/// </summary>
public sealed class MarkerElement : Component
{
    [RunTime]
    public MarkerInfor? uiMarker;

    protected override void OnStart() => Marker.instance?.AddMarker(this, Transform);

    protected override void OnDisable()
    {
        Marker.instance?.RemoveMarker(uiMarker);
        uiMarker = null;
    }
}
