namespace Talvane.Game.Foundation;

/// <summary>One marked object and the marker that shows it on screen.</summary>
public sealed class MarkerInfor
{
    public Transform target = null!;
    public SceneObject uiMarker = null!;
    public Image img = null!;
    public Label meter = null!;

    /// <summary>The distance the text shows, so that it is written only when it changes.</summary>
    internal int shownMetres = -1;
}
