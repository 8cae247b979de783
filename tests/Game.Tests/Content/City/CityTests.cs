/*
 * Checks the city's plan and the model derived from it as plain data, without running a scene. The
 * tests read the shared default plan and model, except the one on seeds, which makes its own
 * plans. They cover roads, places, walkable areas, solids and the chart, and Cover and Cells
 * reduce solids to flat rectangles and grid cells for the tests on overlap.
 */
using Talvane.Content.Animation;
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
        // A junction with a single road would be a dead end, hence at least two.
        Assert.All(Plan.Junctions, junction => Assert.InRange(junction.Roads.Count, 2, 4));
        Assert.All(Plan.Roads, road => Assert.True(road.Length > 40f));
    }

    [Theory]
    [InlineData(PlaceKind.TaxiStop, 8, 100f)]
    [InlineData(PlaceKind.BusStop, 8, 100f)]
    [InlineData(PlaceKind.DumpsterBay, 8, 100f)]
    [InlineData(PlaceKind.TankSpot, 6, 200f)]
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
        // A path that was found may still stop short, so it must be Complete and end within 0.6 of
        // the place. The tests share one NavPath, so its status and corners are read right after
        // Find.
        bool CanReach(Place place) =>
            pathfinder.Find(start, place.Position, path)
            && path.Status == NavPathStatus.Complete
            && Vector3.Distance(path.Corners[^1], place.Position) < 0.6f;

        // Kinds left over here are in the enum but nowhere in the plan.
        Assert.Empty(Enum.GetValues<PlaceKind>().Except(Plan.Places.Select(place => place.Kind)));
        Assert.All(Plan.Places, place => Assert.True(CanReach(place)));
    }

    [Fact]
    public void PavementsAndRoadwaysAreDifferentAreas()
    {
        var bay = Plan.Find(PlaceKind.TaxiStop);
        // The mask admits one area alone, so within 0.1 of the point a surface of the other area
        // does not count.
        bool IsOn(int area, Vector3 point) => Model.Navigation.FindNearest(point, 0.1f, out _, 1 << area);

        Assert.True(IsOn(CityModel.RoadArea, bay.Position));
        Assert.False(IsOn(CityModel.PavementArea, bay.Position));
        Assert.True(IsOn(CityModel.PavementArea, bay.Kerbside.Position));

        // Nobody strolls on the runway, where a landing airplane would run him down, but he may cross it.
        var runway = Plan.Find(PlaceKind.Runway).Pose;
        Assert.True(IsOn(CityModel.RoadArea, runway.TransformPoint(new Vector3(0f, 0f, 340f))));
        Assert.False(IsOn(CityModel.PavementArea, runway.TransformPoint(new Vector3(0f, 0f, 340f))));
        Assert.True(
            IsOn(CityModel.PavementArea, Plan.All(PlaceKind.Helipad).First(p => p.Name == "Airfield").Position)
        );
    }

    [Fact]
    public void NothingStandsOnARoadway()
    {
        // The rectangle between the two junctions of a straight street has no width of its own;
        // Expanded gives it the roadway's.
        var roadways = Plan
            .Roads.Select(road => Cover([road.From.Position.XZ, road.To.Position.XZ]).Expanded(Street.HalfWidth))
            .ToList();
        // Solids no higher than 0.2 are left out, as kerbs and the ground itself are no obstacles.
        var obstacles = Model.Solids.Concat(Plan.Props.Select(PropModels.SolidOf)).Where(solid => solid.Top > 0.2f);

        Assert.DoesNotContain(obstacles, solid => roadways.Any(Cover(solid.Footprint()).Overlaps));
    }

    // A hero who climbs onto a counter with a roof too low above it is crushed between the two and cannot walk off.
    [Fact]
    public void WhatCanBeStoodOnHasRoomAboveItForTheHero()
    {
        const float Foothold = 0.3f;
        var boxes = Model
            .Solids.Where(solid => solid.Shape is null)
            .Select(solid =>
                (solid.Kind, Plan: Cover(solid.Footprint()), Bottom: solid.Pose.Position.Y + solid.Box.Min.Y, solid.Top)
            )
            .ToList();
        // Files each box under every cell it touches, so that it is compared with its neighbours
        // and not with the whole city. A cell without boxes gives an empty sequence.
        var cells = boxes
            .SelectMany(box => Cells(box.Plan), (box, cell) => (box, cell))
            .ToLookup(pair => pair.cell, pair => pair.box);
        var wedges =
            from low in boxes
            where low.Kind != SolidKind.Ground
            from high in Cells(low.Plan).SelectMany(cell => cells[cell]).Distinct()
            let gap = high.Bottom - low.Top
            where gap > 0.05f && gap < HumanRig.Height
            let shared = low.Plan.Intersection(high.Plan)
            where shared.Width >= Foothold && shared.Height >= Foothold
            select $"{low.Kind} at {low.Plan.Center} up to {low.Top:0.##} under {high.Kind} from {high.Bottom:0.##}";

        Assert.Empty(wedges.Distinct());
    }

    // A pilot flies out over the sea, and the map must show him the land he sees there.
    [Fact]
    public void TheChartShowsTheIslandsAndOpenSeaBetween()
    {
        var chart = Model.Chart;
        bool IsSea(Vector2 point)
        {
            // Measured from the top left corner of the waters: X grows to the right, while Y falls
            // below 0 and is negated to give the row. A point 20 under the top edge lands in one
            // of the first rows.
            var spot = (point - new Vector2(CityMap.Waters.X, CityMap.Waters.Max.Y)) / CityMap.Waters.Size;
            var (x, y) = ((int)(spot.X * chart.Width), (int)(-spot.Y * chart.Height));
            // Each pixel takes four entries, of which the first three are compared with the sea's
            // colour, allowing for rounding.
            var i = (y * chart.Width + x) * 4;
            var sea = CityMap.Sea;
            return Math.Abs(chart.Pixels[i] - sea.R * 255f) < 3f
                && Math.Abs(chart.Pixels[i + 1] - sea.G * 255f) < 3f
                && Math.Abs(chart.Pixels[i + 2] - sea.B * 255f) < 3f;
        }
        // Shaped solids outside the city's own area are the hills at sea; the highest vertex of
        // each, in world space, is where the chart must show land.
        var summits = Model
            .Solids.Where(solid => solid.Shape is not null && !CityMap.Area.Contains(solid.Pose.Position.XZ))
            .Select(solid => solid.Shape!.Vertices.Select(v => solid.Pose.TransformPoint(v.Position)).MaxBy(p => p.Y))
            .ToList();

        Assert.True(summits.Count >= 6, $"{summits.Count} hills out at sea");
        Assert.All(summits, summit => Assert.False(IsSea(summit.XZ), $"the hill at {summit} is missing"));
        // Two points known to be open water, so that a chart without any sea would fail too.
        Assert.True(IsSea(CityMap.Waters.Min + new Vector2(20f)));
        Assert.True(IsSea(new Vector2(0f, CityMap.Waters.Max.Y - 20f)));
    }

    private static IEnumerable<(int, int)> Cells(Rect plan)
    {
        const float Size = 8f;
        var (min, max) = (plan.Min / Size, plan.Max / Size);
        // Floor, not a bare cast, which would round -3 / 8 to cell 0 instead of -1. Both ends are
        // included: a span from -3 to 9 touches cells -1, 0 and 1.
        for (var x = (int)MathF.Floor(min.X); x <= (int)MathF.Floor(max.X); x++)
        for (var y = (int)MathF.Floor(min.Y); y <= (int)MathF.Floor(max.Y); y++)
            yield return (x, y);
    }

    /// <summary>
    /// The smallest upright rectangle around the points, so for a turned solid it takes in more
    /// than its real footprint. Aggregate throws on an empty array.
    /// </summary>
    private static Rect Cover(Vector2[] points) =>
        Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
}
