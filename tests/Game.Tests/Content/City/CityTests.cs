using Talvane.Content.City;

namespace Talvane.Game.Tests.Content.City;

public sealed class CityTests
{
    private static CityPlan Plan => CityPlan.Default;

    private static CityModel Model => CityModel.Default;

    [Fact]
    public void OneSeedGivesOneCity()
    {
        var (first, again, other) = (new CityPlan(1), new CityPlan(1), new CityPlan(2));

        Assert.Equal(first.Lots, again.Lots);
        Assert.Equal(first.Places, again.Places);
        Assert.Equal(first.Props, again.Props);
        Assert.NotEqual(first.Places, other.Places);
    }

    [Fact]
    public void RoadsAreLongAndHaveNoDeadEnd()
    {
        Assert.All(Plan.Junctions, junction => Assert.InRange(junction.Roads.Count, 2, 4));
        Assert.All(Plan.Roads, road => Assert.True(road.Length > 40f));
    }

    [Theory]
    [InlineData(PlaceKind.TaxiStop, 8, 100f)]
    [InlineData(PlaceKind.BusStop, 8, 100f)]
    [InlineData(PlaceKind.DumpsterBay, 8, 100f)]
    [InlineData(PlaceKind.TankSpot, 3, 200f)]
    [InlineData(PlaceKind.MechSpot, 3, 200f)]
    [InlineData(PlaceKind.Garage, 4, 100f)]
    public void PlacesAreSpreadOut(PlaceKind kind, int atLeast, float spacing)
    {
        var places = Plan.All(kind).ToList();

        Assert.True(places.Count >= atLeast);
        Assert.DoesNotContain(
            places,
            place => places.Any(other => other != place && Vector3.Distance(place.Position, other.Position) <= spacing)
        );
    }

    [Fact]
    public void EveryKindOfPlaceExistsAndCanBeWalkedToFromTheStart()
    {
        var start = Plan.Find(PlaceKind.Start).Position;
        var pathfinder = new NavPathfinder(Model.Navigation);
        var path = new NavPath();
        bool CanReach(Place place) =>
            pathfinder.Find(start, place.Position, path)
            && path.Status == NavPathStatus.Complete
            && Vector3.Distance(path.Corners[^1], place.Position) < 0.6f;

        Assert.Empty(Enum.GetValues<PlaceKind>().Except(Plan.Places.Select(place => place.Kind)));
        Assert.All(Plan.Places, place => Assert.True(CanReach(place)));
    }

    [Fact]
    public void PavementsAndRoadwaysAreDifferentAreas()
    {
        var bay = Plan.Find(PlaceKind.TaxiStop);
        bool IsOn(int area, Vector3 point) => Model.Navigation.FindNearest(point, 0.1f, out _, 1 << area);

        Assert.True(IsOn(CityModel.RoadArea, bay.Position));
        Assert.False(IsOn(CityModel.PavementArea, bay.Position));
        Assert.True(IsOn(CityModel.PavementArea, bay.Kerbside.Position));
    }

    [Fact]
    public void NothingStandsOnARoadway()
    {
        var roadways = Plan
            .Roads.Select(road => Cover([road.From.Position.XZ, road.To.Position.XZ]).Expanded(Street.HalfWidth))
            .ToList();
        var obstacles = Model.Solids.Concat(Plan.Props.Select(PropModels.SolidOf)).Where(solid => solid.Top > 0.2f);

        Assert.DoesNotContain(obstacles, solid => roadways.Any(Cover(solid.Footprint()).Overlaps));
    }

    private static Rect Cover(Vector2[] points) =>
        Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
}
