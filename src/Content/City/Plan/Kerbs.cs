/*
 * Walks the lanes in random order and gives each at most one stop or dumpster bay, or failing that
 * perhaps a parking space, then street furniture and trees. Whatever is placed must first pass
 * BlocksDoorway. TryBay reads Places back to keep bays of one kind apart, so earlier lanes get
 * first pick. ShareOut adds to the lists and clears nothing, so it is to be called once.
 */
namespace Talvane.Content.City;

/// <summary>Shares out the kerbs: stops, dumpster bays, parking, street furniture and trees.</summary>
internal sealed class Kerbs(IReadOnlyList<Block> blocks, Rng rng)
{
    private const float StopSpacing = 150f;
    private const float DumpsterSpacing = 170f;
    private const float StopClearance = 6f;
    private const float DoorwayClearance = 7f;
    private const float ParkingShare = 0.3f;
    private const float FurnitureOffset = Street.HalfWidth + 0.8f;
    private const float TreeOffset = Street.HalfWidth + 1.2f;
    /// <summary>
    /// Added to the lane's yaw: the pavement lies to the right of the lane, so a quarter turn left
    /// looks back at the road.
    /// </summary>
    private const float FacingRoad = -90f;

    /// <summary>
    /// Repeated entries raise the odds: Bin and Bench fill two of the six slots each, Hydrant and
    /// PostBox one.
    /// </summary>
    private static readonly PropKind[] SmallProps =
    [
        PropKind.Hydrant,
        PropKind.Bin,
        PropKind.Bin,
        PropKind.Bench,
        PropKind.Bench,
        PropKind.PostBox,
    ];

    /// <summary>
    /// One point for each lot that needs a clear kerb: the middle of its front, moved out by the
    /// pavement's width, as negative z points to the street.
    /// </summary>
    private readonly Vector3[] doorways =
    [
        .. blocks
            .SelectMany(block => block.Lots)
            .Where(lot => lot.HasDriveway || lot.Use is LotUse.GunShop or LotUse.ClothesShop or LotUse.SkateShop)
            .Select(lot => lot.At(0f, -Street.PavementWidth).Position),
    ];

    public List<Place> Places { get; } = [];

    public List<Prop> Props { get; } = [];

    public List<Vector3> Trees { get; } = [];

    public void ShareOut(IEnumerable<Road> roads)
    {
        // OrderBy draws a key for every lane before the loop body first runs, so these draws come
        // ahead of those made while furnishing.
        foreach (var lane in roads.SelectMany(road => road.Lanes).OrderBy(_ => rng.Value))
        {
            // The first kind that fits wins and || skips the rest, so a bus stop is tried before a
            // taxi stop or a dumpster bay.
            var isTaken =
                TryBay(lane, PlaceKind.BusStop, "Bus stop", StopSpacing)
                || TryBay(lane, PlaceKind.TaxiStop, "Taxi stop", StopSpacing)
                || TryBay(lane, PlaceKind.DumpsterBay, "Dumpster bay", DumpsterSpacing);
            if (!isTaken)
            {
                AddParking(lane);
            }

            Furnish(lane, isTaken);
        }
    }

    private bool TryBay(Lane lane, PlaceKind kind, string name, float spacing)
    {
        var pose = lane.At(lane.Length / 2f, Street.BayOffset);
        var isCrowded = Places.Any(place =>
            place.Kind == kind && Vector3.Distance(place.Position, pose.Position) < spacing
        );
        if (isCrowded || BlocksDoorway(pose, DoorwayClearance + StopClearance))
        {
            return false;
        }

        Places.Add(new Place(kind, name, pose));
        return true;
    }

    private void AddParking(Lane lane)
    {
        var pose = lane.At(lane.Length * (rng.Chance(0.5f) ? 0.4f : 0.6f), Street.BayOffset);

        // The game starts on the plaza, and a new player should find a car at once.
        var isByPlaza = BlockBeside(lane).Lots[0].Use == LotUse.Plaza;
        if ((isByPlaza || rng.Chance(ParkingShare)) && !BlocksDoorway(pose, DoorwayClearance))
        {
            Places.Add(new Place(PlaceKind.Parking, "Kerbside", pose));
        }
    }

    private void Furnish(Lane lane, bool hasBay)
    {
        var district = BlockBeside(lane).District;
        AddProp(PropKind.Lamp, lane, 0.14f);
        AddProp(PropKind.Lamp, lane, 0.86f);
        if (rng.Chance(0.4f))
        {
            AddProp(PropKind.Sign, lane, 0.99f);
        }

        // The small prop would stand at the middle of the lane, just where a bay lies.
        if (!hasBay && district is not (District.Docks or District.Airfield))
        {
            AddProp(rng.Pick(SmallProps), lane, 0.5f);
        }

        if (district is District.Downtown or District.OldTown or District.Seafront)
        {
            AddTree(lane, 0.3f);
            AddTree(lane, 0.7f);
        }
    }

    private void AddProp(PropKind kind, Lane lane, float share)
    {
        var pose = lane.At(lane.Length * share, FurnitureOffset, Street.KerbHeight);
        if (!BlocksDoorway(pose, DoorwayClearance))
        {
            Props.Add(new Prop(kind, new Pose(pose.Position, lane.Direction.Yaw + FacingRoad)));
        }
    }

    private void AddTree(Lane lane, float share)
    {
        var pose = lane.At(lane.Length * share, TreeOffset, Street.KerbHeight);
        if (!BlocksDoorway(pose, DoorwayClearance) && !HidesASign(lane, share))
        {
            Trees.Add(pose.Position);
        }
    }

    /// <summary>A crown hangs at just the height of the signs that a player looks for.</summary>
    private bool HidesASign(Lane lane, float share)
    {
        // A point level with the tree and 1 past the pavement, inside the lot behind it. The dot
        // product below is near 0 where the lane runs along that lot's front, and near 1 or -1
        // where it passes the lot's side, where a tree may stand.
        var front = lane.At(lane.Length * share, Street.HalfWidth + Street.PavementWidth + 1f).Position.XZ;
        return BlockBeside(lane)
            .Lots.Any(lot =>
                lot.Use
                    is LotUse.Hospital
                        or LotUse.PoliceStation
                        or LotUse.GunShop
                        or LotUse.ClothesShop
                        or LotUse.SkateShop
                && lot.Area.Contains(front)
                && Vector3.Dot(lot.Frame.Forward, lane.Direction) is > -0.5f and < 0.5f
            );
    }

    private bool BlocksDoorway(Pose pose, float clearance) =>
        doorways.Any(doorway => Vector3.Distance(doorway, pose.Position) < clearance);

    private Block BlockBeside(Lane lane)
    {
        // The point has to lie on the pavement, as blocks only begin at the kerb; First throws if
        // no block holds it.
        var pavement = lane.At(lane.Length / 2f, TreeOffset).Position.XZ;
        return blocks.First(block => block.Area.Contains(pavement));
    }
}
