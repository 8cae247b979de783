using Talvane.Content.City;

namespace Talvane.Content.Hud;

/// <summary>
/// Knows the scale of whichever map is showing, keeps the minimap sharp at any window size, and gives the big map a
/// sharper picture of the city while it is open.
/// </summary>
public sealed class MapLens : Component
{
    /// <summary>Drawn at twice its size, since the picture is not smoothed otherwise.</summary>
    private const int Oversampling = 2;

    public Camera miniView = null!;
    public Camera bigView = null!;
    public Image miniPicture = null!;
    public Canvas canvas = null!;
    public SpriteRenderer cityPicture = null!;

    private Texture? bigMapPicture;

    public float MetresPerUnit =>
        bigView.IsActiveAndEnabled
            ? -2f * bigView.orthographicSize * canvas.ScaleFactor / Screen.Size.Y
            : -2f * miniView.orthographicSize / miniPicture.Rect.size.Y;

    /// <summary>How a marker reads the right way up; the cameras' negative sizes turn their views by half.</summary>
    public Quaternion Upright =>
        (bigView.IsActiveAndEnabled ? bigView : miniView).Transform.Rotation * Quaternion.Euler(0f, 0f, 180f);

    protected override void OnLateFrame()
    {
        miniView.Enabled = miniPicture.Owner.IsActive;
        int pixels = Math.Max(Maths.RoundToInt(miniPicture.Rect.size.Y * canvas.ScaleFactor), 1) * Oversampling;
        if (miniView.target?.Width != pixels)
            miniPicture.texture = miniView.target = new Texture(pixels, pixels);
        PaintTheCityForTheBigMap();
    }

    // The big map comes up close, and its picture is four times the size of the minimap's: it is painted as the map
    // opens and let go as it closes.
    private void PaintTheCityForTheBigMap()
    {
        bool isOpen = bigView.IsActiveAndEnabled;
        if (isOpen == bigMapPicture is not null)
            return;
        bigMapPicture?.Discard();
        bigMapPicture = isOpen ? CityModel.Default.PaintBigMap() : null;
        cityPicture.texture = bigMapPicture ?? CityModel.Default.Map;
    }
}
