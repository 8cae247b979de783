using Talvane.Content.City;

namespace Talvane.Content.Hud;

/// <summary>Names the district that the hero is in, and keeps the north mark on the minimap's rim.</summary>
public sealed class Whereabouts : Component
{
    public Label district = null!;
    public UiRect northMark = null!;
    public Transform view = null!;
    public float rimRadius;

    protected override void OnLateFrame()
    {
        Vector3 position = view.Position;
        district.text = CityGrid.Land.Contains(position.XZ)
            ? NameOf(CityPlan.Default.DistrictAt(position))
            : "Open sea";

        // The minimap shows its view turned by half.
        Vector3 north = view.InverseTransformDirection(Vector3.Forward);
        northMark.position = new Vector2(north.X, north.Y) * -rimRadius;
    }

    private static string NameOf(District district) =>
        district switch
        {
            District.Downtown => "Downtown",
            District.OldTown => "Old Town",
            District.Suburb => "Suburbs",
            District.Docks => "Docks",
            District.Park => "Park",
            District.Seafront => "Seafront",
            _ => "Airfield",
        };
}
