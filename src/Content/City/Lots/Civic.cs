/*
 * Furnishes the civic lots, one Build method for each, in axes where z leads in from the street.
 * Each method paves first, mostly with broad areas that smaller ones then cover, and goes on to
 * raise buildings on the Shell and add close-up fittings to the Detail. Heights are passed
 * upwards: what Tier returns is where the next tier, sign or roof clutter begins. MarkSpaces and
 * Banner serve several of the lots.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>The plaza, the hospital, the police station, car parks and garages.</summary>
internal static class Civic
{
    private const float SpaceLength = 5.6f;

    public static void BuildPlaza(Site site, Lot lot)
    {
        site.Pave(Plot.Of(lot), Ground.Flagstones);
        site.Pave(Plot.Span(-4f, 4f, 0f, lot.Depth), Ground.Tiles);
        site.Pave(Plot.At(0f, 34f, 22f), Ground.Tiles);
        // Covers all but a border 2 wide of the tiles just laid, which frames the fountain.
        site.Pave(Plot.At(0f, 34f, 18f), Ground.Pavement);
        site.Detail.CompassRose(new Vector2(0f, 11f), 3.6f);
        site.Fountain(0f, 34f, 5.5f);
        site.Kiosk("CAFE LUNA", -22f, 26f, -90f);
        site.Kiosk("FLOWERS", 23f, 22f, 90f);
        site.CafeTable(-18f, 31f);
        site.CafeTable(-17f, 23f);
        // Only positions and the benches' yaw change sign with side; the planting is still drawn
        // by chance on each side, so the halves are not exact mirror images.
        foreach (var side in new[] { -1f, 1f })
        {
            site.Pave(Plot.At(side * 23f, 46f, 14f, 18f), Ground.Lawn);
            site.Plant(Trees.Broadleaf, side * 26f, 51f, 1.3f);
            site.Plant(Trees.Blossom, side * 20f, 44f, 1.1f);
            site.Plant(Trees.Broadleaf, side * 27f, 40f);
            site.Plant(Trees.Broadleaf, side * 28f, 12f);
            site.Planter(Plot.At(side * 12f, 15f, 7f, 1.8f));
            site.Planter(Plot.At(side * 10f, 53f, 7f, 1.8f));
            site.Bench(side * 12f, 31f, side * -90f);
            site.Bench(side * 12f, 37f, side * -90f);
            Banner(site, side * 5.5f, 21f, Palette.Coral);
            Banner(site, side * 5.5f, 48f, Palette.Teal);
        }
    }

    public static void BuildHospital(Site site)
    {
        var wing = Plot.Span(-30f, 8f, 21f, 54f);
        var wards = Plot.Span(-27f, 5f, 26f, 48f);
        site.Pave(Plot.Span(-22f, 22f, 0f, 13f), Ground.Asphalt);
        site.Pave(Plot.Span(10f, 32f, 26f, 50f), Ground.Concrete);
        site.Lobby(wing, 4.6f, Palette.White);
        // The wards are set in from the wing and start on its roof, so a change to the lower
        // storey lifts them too: 4.6 + 3.6 = 8.2, then six storeys to 29.8.
        var roof = site.Tier(wing, 4.6f, 1, 3.6f, Facade.Ribbon, Palette.White, Palette.Red);
        var top = site.Tier(wards, roof, 6, 3.6f, Facade.Ribbon, Palette.White, Palette.Mint);
        site.RoofClutter(wards, top);
        site.Shell.Signboard(Signs.Hospital, new(-10f, 6.6f, wing.Y), 14f, Palette.Red);
        // A canopy reaching 3 out from the wing's front at z = 21; it needs all its sides because
        // it is seen from below.
        site.Detail.Block(Plot.Span(-16f, -4f, 18f, 21f), 3.7f, 4f, Palette.Red, Sides.All);
        site.Detail.Outline(Plot.At(0f, 7f, 10f, 4.5f), 0.2f, Palette.Yellow);
        foreach (var wall in Wall.Around(wards))
        {
            using var scope = site.Shell.At(wall.Pose);
            // The board is 7.5 high, so a centre 5 below the roof leaves 1.25 above it.
            var centre = new Vector3(wall.Length / 2f, top - 5f, 0f);
            site.Shell.Box(centre, new(7.5f, 7.5f, 0.3f), Palette.Green);
            // The bars are twice as thick as the board about the same centre, so the white stands
            // 0.15 proud of the green.
            site.Shell.Box(centre, new(5.4f, 1.8f, 0.6f), Palette.White);
            site.Shell.Box(centre, new(1.8f, 5.4f, 0.6f), Palette.White);
        }

        site.Planter(Plot.At(2f, 18.5f, 8f, 1.8f));
        site.Plant(Trees.Blossom, -28f, 6f);
        site.Plant(Trees.Broadleaf, 28f, 6f);
    }

    public static void BuildPoliceStation(Site site)
    {
        var plan = Plot.Span(-31f, -6f, 9f, 38f);
        site.Pave(Plot.Span(-4f, 31f, 0f, 54f), Ground.Asphalt);
        site.Lobby(plan, 4.6f, Palette.Navy);
        site.RoofClutter(plan, site.Tier(plan, 4.6f, 3, 3.6f, Facade.Piers, Palette.Stone, Palette.Blue));
        site.Shell.Signboard(Signs.Police, new(-18.5f, 6.2f, plan.Y), 12f, Palette.Blue);
        site.Detail.Block(Plot.Span(-22f, -15f, 7f, 9f), 3.5f, 3.8f, Palette.Navy, Sides.All);
        Banner(site, -27f, 4f, Palette.Blue);
        Banner(site, -10f, 4f, Palette.Blue);
        MarkSpaces(site, 26f, 14f, 7);
        site.Crates(-26f, 48f);
        site.Hedge(Plot.Span(30.8f, 31.8f, 0f, 54f));
        site.Planter(Plot.At(-27f, 7.6f, 5f, 1.6f));
        site.Planter(Plot.At(-10f, 7.6f, 5f, 1.6f));

        var wall = Plot.Span(-31f, 31f, 54f, 54.8f);
        site.Shell.Storeys(wall, 0f, 2, 3f, Facade.Ashlar, Palette.Steel);
        site.Shell.Band(wall, 5.5f, 6.1f, 0.15f, Palette.Navy);
        // Two storeys of 3 make the height. Smooth replaces the usual Climbable, so this wall
        // gives no hold.
        site.Collide(wall, 0f, 6f, SolidKind.Smooth);
    }

    public static void BuildCarPark(Site site, Lot lot)
    {
        site.Pave(Plot.Of(lot).Expanded(-1f), Ground.Asphalt);
        // Carries the asphalt through the border of 1 left along the street, which makes the way
        // in under the gateway.
        site.Pave(Plot.Span(-4f, 4f, 0f, 1f), Ground.Asphalt);
        site.Gateway(Signs.CarPark, 0f, 1f, 8f, 5.4f, Palette.Blue);
        foreach (var side in new[] { -1f, 1f })
        {
            MarkSpaces(site, side * 11f, 7f, 6);
            site.Hedge(Plot.Span(side * 5.5f, side * 15f, 0.2f, 1.2f), 0.8f);
            site.Plant(Trees.Broadleaf, side * 12f, 27f);
        }
    }

    /// <summary>The building only: the door belongs to the garage's own template.</summary>
    public static void BuildGarage(Site site, Lot lot)
    {
        const float Height = 6.6f;
        var room = Room.Garage;
        // The depth and setback come from the room, so the shell follows if Room.Garage changes;
        // the extra 0.8 lies behind the room.
        var plan = new Rect(-6.5f, room.Setback, 13f, room.Depth + 0.8f);
        site.Pave(Plot.Of(lot), Ground.Pavement);
        site.Pave(Plot.Span(-4f, 4f, 0f, plan.Max.Y), Ground.Concrete);
        site.Hollow(plan, Height, room, Palette.Brick, Palette.Trim, Frontage.ToolWall);
        site.Shell.FlatRoof(plan, Height + 0.03f, Palette.Yellow);
        site.Lit.Signboard(Signs.Garage, new(0f, 4.9f, plan.Y), 7f, Palette.Navy);
        site.Detail.Outline(Plot.At(0f, room.Setback + room.Depth / 2f, 4f, 8f), 0.15f, Palette.Yellow);
        site.Detail.Mirrored(() =>
            site.Detail.Block(Plot.At(3.25f, plan.Y, 0.5f, 0.2f), 0f, room.DoorHeight, Palette.Yellow)
        );
        // Around lists the front first, and Skip(1) leaves it out because the door is there.
        // Expanding the plan holds the windows off the brick.
        foreach (var wall in Wall.Around(plan.Expanded(Masonry.Film)).Skip(1))
        {
            site.Detail.Windows(wall, 0f, 2, 3f, Facade.Ashlar, Palette.Brick);
        }

        for (var tyre = 0; tyre < 3; tyre++)
        {
            // The remainder shifts only the middle tyre, by 0.08, so that the stack looks uneven.
            site.Detail.Drum(5.3f + tyre % 2 * 0.08f, 4.2f, tyre * 0.3f, tyre * 0.3f + 0.27f, 0.45f, Palette.Rubber);
        }

        // One box stands for the stack: 0.9 is both twice the tyre's radius and three steps of
        // 0.3.
        site.Collide(Plot.At(5.3f, 4.2f, 0.9f), 0f, 0.9f, SolidKind.Prop);
    }

    private static void MarkSpaces(Site site, float x, float firstZ, int count)
    {
        // A row of count spaces needs count + 1 lines, hence the <=. firstZ is the middle of the
        // first space, so lines fall half a pitch to either side: seven spaces run from -0.5 to
        // 6.5 pitches around it.
        for (var i = 0; i <= count; i++)
        {
            site.Detail.Flat(
                Plot.At(x, firstZ + (i - 0.5f) * LotPlaces.ParkingPitch, SpaceLength, 0.14f),
                Palette.RoadLine
            );
        }
    }

    private static void Banner(Site site, float x, float z, Color color)
    {
        // Only the post is solid. The cloth starts 0.1 from its centre, just clear of it, and
        // hangs towards positive x whichever side the banner stands on.
        site.Fixture(Plot.At(x, z, 0.14f), 0f, 7f, Palette.Trim);
        site.Detail.Box(new(x + 0.6f, 5.3f, z), new(1f, 3f, 0.04f), color);
        // Slightly wider and thicker than the cloth, so that the stripe shows on both faces.
        site.Detail.Box(new(x + 0.6f, 4.4f, z), new(1.01f, 0.3f, 0.05f), Palette.White);
    }
}
