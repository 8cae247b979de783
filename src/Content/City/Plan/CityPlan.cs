/*
 * Builds the whole city once, in the constructor, and from then on only answers queries about it.
 * Zoning yields the blocks, LayRoads turns the street lines between separate cells into roads, and
 * Kerbs then fills the lanes of those roads. Zoning and Kerbs draw from one Rng in turn, so the
 * order of the steps is part of the result.
 */
namespace Talvane.Content.City;

/// <summary>
/// The city as plain data, and the single source of its meshes, colliders, lanes, navigation mesh and map. One seed
/// always gives the same city.
/// </summary>
public sealed class CityPlan
{
    private const int DefaultSeed = 7;

    private readonly Dictionary<(int Column, int Row), Junction> junctions = [];
    private readonly List<Road> roads = [];

    public CityPlan(int seed)
    {
        var rng = new Rng(seed);
        Blocks = new Zoning(rng).LayOut();
        LayRoads();
        var kerbs = new Kerbs(Blocks, rng);
        kerbs.ShareOut(roads);
        // Places on lots come first, so Find without a name prefers a lot's Parking to a kerbside
        // one.
        Places = [.. Lots.SelectMany(LotPlaces.On), .. kerbs.Places];
        Props = kerbs.Props;
        StreetTrees = kerbs.Trees;
    }

    /// <summary>The city that the game is played in.</summary>
    public static CityPlan Default { get; } = new(DefaultSeed);

    public IReadOnlyCollection<Junction> Junctions => junctions.Values;

    public IReadOnlyList<Road> Roads => roads;

    public IReadOnlyList<Block> Blocks { get; }

    public IEnumerable<Lot> Lots => Blocks.SelectMany(block => block.Lots);

    public IReadOnlyList<Place> Places { get; }

    public IReadOnlyList<Prop> Props { get; }

    public IReadOnlyList<Vector3> StreetTrees { get; }

    /// <summary>The first place of a kind, or the one of that kind with the given name.</summary>
    public Place Find(PlaceKind kind, string? name = null) =>
        All(kind).First(place => name is null || place.Name == name);

    public IEnumerable<Place> All(PlaceKind kind) => Places.Where(place => place.Kind == kind);

    public District DistrictAt(Vector3 position)
    {
        (float least, District nearest) = (float.MaxValue, default);
        for (int i = 0; i < Blocks.Count; i++)
        {
            Rect area = Blocks[i].Area;
            // Clamping the point to the block gives the nearest spot in it, so the distance is 0
            // inside; on a tie the earlier block wins.
            float distance = Vector2.Distance(position.XZ, Vector2.Clamp(position.XZ, area.Min, area.Max));
            if (distance < least)
                (least, nearest) = (distance, Blocks[i].District);
        }
        return nearest;
    }

    private void LayRoads()
    {
        for (var row = 0; row <= CityGrid.Rows; row++)
        {
            for (var column = 0; column <= CityGrid.Columns; column++)
            {
                // The stretch east of this crossing divides cell (column, row) from the one south
                // of it, and is left out where Zoning joins the two.
                if (column < CityGrid.Columns && !Zoning.AreJoined(column, row, column, row - 1))
                {
                    LayRoad(JunctionAt(column, row), JunctionAt(column + 1, row));
                }

                if (row < CityGrid.Rows && !Zoning.AreJoined(column, row, column - 1, row))
                {
                    LayRoad(JunctionAt(column, row), JunctionAt(column, row + 1));
                }
            }
        }
    }

    private void LayRoad(Junction from, Junction to)
    {
        var road = new Road(from, to);
        from.Join(road);
        to.Join(road);
        roads.Add(road);
    }

    private Junction JunctionAt(int column, int row)
    {
        // TryAdd leaves an existing junction alone, so the roads at a crossing share one; a
        // crossing that no road reaches gets none.
        junctions.TryAdd((column, row), new Junction(CityGrid.Corner(column, row).AtHeight(0f)));
        return junctions[(column, row)];
    }
}
