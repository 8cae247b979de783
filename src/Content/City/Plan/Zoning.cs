/*
 * Turns a letter map of the city into blocks divided into lots. LayOut walks the grid, starts a
 * block at each cell that is not joined to its west or south neighbour, and adds the four shore
 * strips last. BlockFrom measures a block, Divide cuts its ground according to its letter, and
 * MoveTenantsIn then changes the use of chosen lots. Every lot is made by NewLot, which draws a
 * number from the shared random source, so a change in the order or count of lots shifts the
 * numbers of those made later.
 */
namespace Talvane.Content.City;

/// <summary>Decides what each block is for and divides it into lots.</summary>
internal sealed class Zoning(Rng rng)
{
    private const float TownhouseDepth = 17f;
    private const float AlleyWidth = 6f;

    // North is at the top. Touching cells of the park (P) or the container yard (C) form one block.
    private static readonly string[] Map =
    [
        "hhhhhwLw",
        "hhhdddwF",
        "hPPddHCw",
        "hPPdTdCw",
        "hoooQdww",
        "ooMooSow",
        "bbbKbbbb",
    ];

    // Each takes over the ordinary lot nearest to a point, given as a share of a cell's width and depth.
    private static readonly (LotUse Use, int Column, int Row, Vector2 Near)[] Tenants =
    [
        (LotUse.GunShop, 3, 2, new(0.9f, 0.4f)),
        (LotUse.ClothesShop, 4, 1, new(0.4f, 0.9f)),
        (LotUse.SkateShop, 3, 1, new(0.6f, 0.1f)),
        (LotUse.Gallery, 5, 2, new(0.2f, 0.2f)),
        (LotUse.CarPark, 5, 2, new(0.8f, 0.8f)),
        (LotUse.CarPark, 3, 5, new(0.2f, 0.2f)),
        (LotUse.CarPark, 5, 0, new(0.2f, 0.2f)),
        (LotUse.Garage, 4, 1, new(0.9f, 0.4f)),
        (LotUse.Garage, 1, 5, new(0.5f, 0.1f)),
        (LotUse.Garage, 0, 1, new(0.4f, 0.1f)),
        (LotUse.Garage, 4, 6, new(0.5f, 0.9f)),
    ];

    public List<Block> LayOut()
    {
        var blocks = new List<Block>();
        for (var row = 0; row < CityGrid.Rows; row++)
        {
            for (var column = 0; column < CityGrid.Columns; column++)
            {
                // A block is made once, from its south-west cell: the park fills columns 1 and 2
                // of rows 3 and 4, and just (1, 3) has no joined cell to its west or south.
                if (!AreJoined(column, row, column - 1, row) && !AreJoined(column, row, column, row - 1))
                {
                    blocks.Add(BlockFrom(column, row));
                }
            }
        }

        blocks.AddRange(Shores());
        return blocks;
    }

    /// <summary>Whether two touching cells belong to one block, so that no road runs between them.</summary>
    public static bool AreJoined(int column, int row, int otherColumn, int otherRow) =>
        ZoneAt(column, row) is 'P' or 'C' && ZoneAt(column, row) == ZoneAt(otherColumn, otherRow);

    /// <summary>
    /// Row 0 is the last string of the map, so (3, 0) reads the K. A cell outside the grid gives a
    /// space, which joins with nothing, so neighbours past the edge may be asked for.
    /// </summary>
    private static char ZoneAt(int column, int row) =>
        column is >= 0 and < CityGrid.Columns && row is >= 0 and < CityGrid.Rows ? Map[^(row + 1)][column] : ' ';

    /// <summary>
    /// The letters w, C, F and L reach the docks through the default. A new letter would too, but
    /// Divide throws unless it has a case there.
    /// </summary>
    private static District DistrictOf(char zone) =>
        zone switch
        {
            'd' or 'T' or 'Q' or 'H' => District.Downtown,
            'o' or 'M' or 'S' => District.OldTown,
            'h' => District.Suburb,
            'P' => District.Park,
            'b' or 'K' => District.Seafront,
            _ => District.Docks,
        };

    private static void MoveTenantsIn(List<Lot> lots, int column, int row)
    {
        // Tenants are found by the block's south-west cell, so one listed under another cell of a
        // joined block would not be placed.
        var cell = CityGrid.Cells(column, row);
        foreach (var tenant in Tenants.Where(tenant => tenant.Column == column && tenant.Row == row))
        {
            var point = cell.Min + cell.Size * tenant.Near;
            // The nearest centre wins: in cell (5, 2), cut two by two, (0.2, 0.2) takes the
            // south-west lot and (0.8, 0.8) the north-east one. A point in the middle of a block
            // with a courtyard would replace the courtyard.
            var lot = lots.MinBy(lot => Vector2.Distance(lot.Area.Center, point))!;
            lots[lots.IndexOf(lot)] = lot with { Use = tenant.Use };
        }
    }

    private Block BlockFrom(int column, int row)
    {
        // One cell further is looked at each way, so a joined group must be a rectangle of at most
        // two cells by two.
        var columns = AreJoined(column, row, column + 1, row) ? 2 : 1;
        var rows = AreJoined(column, row, column, row + 1) ? 2 : 1;
        // Cells reach to the middle of the roads. Taking off 6.5 m of roadway here and 4.5 m of
        // pavement below makes lots begin 11 m from the centre line.
        var area = CityGrid.Cells(column, row, columns, rows).Expanded(-Street.HalfWidth);
        var zone = ZoneAt(column, row);
        var lots = Divide(area.Expanded(-Street.PavementWidth), zone);
        MoveTenantsIn(lots, column, row);
        return new Block(area, DistrictOf(zone), lots);
    }

    private List<Lot> Divide(Rect area, char zone) =>
        zone switch
        {
            'd' => BackToBack(area, LotUse.Tower, 2),
            'h' => BackToBack(area, LotUse.House, 3),
            'b' => BackToBack(area, LotUse.Hotel, 2),
            'w' => BackToBack(area, LotUse.Warehouse, rng.Range(1, 3)),
            'o' => AroundCourtyard(area),
            'T' => [NewLot(area, Side.South, LotUse.Landmark)],
            'Q' => [NewLot(area, Side.South, LotUse.Plaza)],
            'H' => [NewLot(area, Side.South, LotUse.Hospital)],
            'S' => [NewLot(area, Side.North, LotUse.PoliceStation)],
            'M' => [NewLot(area, Side.South, LotUse.Market)],
            'K' => [NewLot(area, Side.North, LotUse.SkatePark)],
            'P' => [NewLot(area, Side.South, LotUse.Park)],
            'C' => [NewLot(area, Side.South, LotUse.ContainerYard)],
            'F' => [NewLot(area, Side.South, LotUse.TankFarm)],
            'L' => [NewLot(area, Side.South, LotUse.Landfill)],
            _ => throw new ArgumentOutOfRangeException(nameof(zone)),
        };

    private List<Lot> BackToBack(Rect area, LotUse use, int perRow)
    {
        var half = area with { Height = area.Height / 2f };
        return
        [
            .. Row(half, Side.South, use, perRow),
            .. Row(half with { Y = area.Center.Y }, Side.North, use, perRow),
        ];
    }

    /// <summary>Terraces all round, with an alley into the yard from the west and from the east.</summary>
    private List<Lot> AroundCourtyard(Rect area)
    {
        // The rows span the full width and take the corners. The ground must be over 34 m wide and
        // 40 m deep, or nothing is left for the side lots.
        var terrace = area with { Height = TownhouseDepth };
        var yard = area.Expanded(-TownhouseDepth);
        // This lot starts 6 m north of the yard's south edge, and the east one ends 6 m short of
        // its north edge, so the alleys lie at opposite corners.
        var west = new Rect(area.X, yard.Y + AlleyWidth, TownhouseDepth, yard.Height - AlleyWidth);
        return
        [
            .. Row(terrace, Side.South, LotUse.Townhouse, 4),
            .. Row(terrace with { Y = yard.Max.Y }, Side.North, LotUse.Townhouse, 4),
            NewLot(west, Side.West, LotUse.Townhouse),
            NewLot(west with { X = yard.Max.X, Y = yard.Y }, Side.East, LotUse.Townhouse),
            NewLot(yard, Side.South, LotUse.Courtyard),
        ];
    }

    /// <summary>
    /// The lots are made as the result is read, and a second reading would draw new random numbers,
    /// so callers read it once.
    /// </summary>
    private IEnumerable<Lot> Row(Rect area, Side front, LotUse use, int count)
    {
        var width = area.Width / count;
        return Enumerable
            .Range(0, count)
            .Select(i => NewLot(area with { X = area.X + i * width, Width = width }, front, use));
    }

    /// <summary>The four strips between the ring road and the water.</summary>
    private IEnumerable<Block> Shores()
    {
        var land = CityGrid.Land;
        var kerb = CityGrid.Ring.Expanded(Street.HalfWidth);
        var fronts = kerb.Expanded(Street.PavementWidth);
        yield return Shore(edge => Rect.Between(land.Min, new(land.Max.X, edge.Y)), Side.North, LotUse.Beach);
        yield return Shore(edge => Rect.Between(new(land.X, edge.Max.Y), land.Max), Side.South, LotUse.Airfield);
        // The two side strips take their ends from the kerb, which fits them between the beach and
        // airfield blocks that span the whole land.
        yield return Shore(edge => new(land.X, kerb.Y, edge.X - land.X, kerb.Height), Side.East, LotUse.Promenade);
        yield return Shore(
            edge => new(edge.Max.X, kerb.Y, land.Max.X - edge.Max.X, kerb.Height),
            Side.West,
            LotUse.Quay
        );

        // Measures the strip twice: from the kerb for the block, and from 4.5 m further out for
        // its lot, which leaves a pavement between.
        Block Shore(Func<Rect, Rect> outside, Side front, LotUse use)
        {
            var district = use switch
            {
                LotUse.Airfield => District.Airfield,
                LotUse.Quay => District.Docks,
                _ => District.Seafront,
            };
            return new Block(outside(kerb), district, [NewLot(outside(fronts), front, use)]);
        }
    }

    private Lot NewLot(Rect area, Side front, LotUse use) => new(area, front, use, rng.Range(0, int.MaxValue));
}
