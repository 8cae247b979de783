/*
 * Builds the whole town from a plan in one pass: streets and coast first, then the lots of each
 * block, then the dressing of places, and street trees last. Build opens a site on the shared
 * Townscape for each lot, place and tree, and BuildOn hands a lot's site to the builder that
 * matches its use. Streets, coast, places and trees take one random stream in turn, while each lot
 * has a stream of its own.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>Turns a plan into streets and buildings.</summary>
internal static class Architect
{
    private const int StreetSeed = 3;

    public static Townscape Build(CityPlan plan)
    {
        var town = new Townscape();
        // This stream is passed on from step to step, so an extra draw in an early step, or a
        // change in their order, alters what the later steps get.
        var rng = new Rng(StreetSeed);
        Streets.Build(town, plan, rng);
        Coast.Build(town, rng);
        foreach (var block in plan.Blocks)
        {
            foreach (var lot in block.Lots)
            {
                // Seeding from the lot itself keeps its random details the same when other lots
                // are added or reordered, as long as its own seed stays.
                BuildOn(town.Open(lot.Frame, new Rng(lot.Seed)), lot, block);
            }
        }

        foreach (var place in plan.Places)
        {
            PlaceDressing.Dress(town.Open(place.Pose, rng), place.Kind);
        }

        foreach (var position in plan.StreetTrees)
        {
            PlantStreetTree(town.Open(new Pose(position), rng), plan.DistrictAt(position));
        }

        return town;
    }

    private static void BuildOn(Site site, Lot lot, Block block)
    {
        // Ground goes down before the building. A use for which GroundOf gives null, such as
        // Tower, is not paved here.
        if (GroundOf(lot.Use) is { } ground)
        {
            site.Pave(Plot.Of(lot), ground);
        }

        // The switch picks a builder but runs nothing yet. A use without an arm throws here, so a
        // new LotUse needs an arm, and one in GroundOf as well if it wants ground under it.
        Action build = lot.Use switch
        {
            LotUse.Tower => () => Towers.BuildOffice(site, lot, block),
            LotUse.Landmark => () => Towers.BuildLandmark(site),
            LotUse.Gallery => () => Towers.BuildGallery(site, lot),
            LotUse.Plaza => () => Civic.BuildPlaza(site, lot),
            LotUse.Hospital => () => Civic.BuildHospital(site),
            LotUse.PoliceStation => () => Civic.BuildPoliceStation(site),
            LotUse.CarPark => () => Civic.BuildCarPark(site, lot),
            LotUse.Garage => () => Civic.BuildGarage(site, lot),
            LotUse.Townhouse => () => OldTown.BuildTownhouse(site, lot, block),
            LotUse.GunShop or LotUse.ClothesShop or LotUse.SkateShop => () => OldTown.BuildShop(site, lot, block),
            LotUse.Courtyard => () => OldTown.BuildCourtyard(site, lot),
            LotUse.Market => () => OldTown.BuildMarket(site, lot),
            LotUse.House => () => Suburb.BuildHouse(site, lot),
            LotUse.Hotel => () => Seafront.BuildHotel(site, lot),
            LotUse.Beach => () => Seafront.BuildBeach(site, lot),
            LotUse.Promenade => () => Seafront.BuildPromenade(site, lot),
            LotUse.SkatePark => () => SkatePark.Build(site, lot),
            LotUse.Warehouse => () => Docks.BuildWarehouse(site, lot),
            LotUse.ContainerYard => () => Docks.BuildContainerYard(site, lot),
            LotUse.TankFarm => () => Docks.BuildTankFarm(site, lot),
            LotUse.Landfill => () => Docks.BuildLandfill(site, lot),
            LotUse.Quay => () => Docks.BuildQuay(site, lot),
            LotUse.Park => () => Park.Build(site, lot),
            LotUse.Airfield => () => Airfield.Build(site, lot),
            _ => throw new ArgumentOutOfRangeException(nameof(lot)),
        };
        build();
    }

    /// <summary>What covers a lot before anything is put on it; none where the pavement simply goes on.</summary>
    private static Ground? GroundOf(LotUse use) =>
        use switch
        {
            LotUse.House or LotUse.Park or LotUse.Promenade or LotUse.Airfield => Ground.Lawn,
            LotUse.Warehouse or LotUse.ContainerYard or LotUse.TankFarm or LotUse.Quay => Ground.Concrete,
            LotUse.Beach => Ground.Sand,
            _ => null,
        };

    private static void PlantStreetTree(Site site, District district)
    {
        // The site was opened at the tree's position, so tree and soil both go at its local 0, 0.
        var isPalm = district == District.Seafront;
        site.Plant(isPalm ? Trees.Palm : Trees.Kerbside, 0f, 0f, isPalm ? 1.1f : 0.85f);
        site.Detail.Flat(Plot.At(0f, 0f, 1.3f), Palette.Soil);
    }
}
