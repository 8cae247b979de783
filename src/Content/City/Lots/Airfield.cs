/*
 * Lays out the airfield in the lot's axes, with z running from the street past the apron to the
 * runway and the shore. Build paves the ground first, then opens separate sites for the hangar,
 * the terminal, the windsock and the verges, so that each gains and loses its detail by itself.
 * The hangar is built around its own centre with the open end towards positive z, and its fittings
 * are measured from the inner face of the back wall. Airside gives the same ground as an outline
 * in city axes and relies on the same Apron.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>The airfield. The runway lies along the shore, so that both approaches are over water.</summary>
internal static class Airfield
{
    /// <summary>
    /// In these rectangles Y and Height stand for z and depth: the runway covers x from -370 to 370
    /// and z from 83 to 113, and the apron ends at z = 66, which leaves 17 for the taxiways to
    /// cross.
    /// </summary>
    private static readonly Rect Runway = Plot.At(0f, 98f, 740f, 30f);
    private static readonly Rect Apron = Plot.Span(-110f, 140f, 0f, 66f);
    private static readonly Ground WhitePaint = new(GroundPattern.Grain, Palette.RoadLine);
    private static readonly Ground YellowPaint = new(GroundPattern.Grain, Palette.Yellow);

    public static void Build(Site site, Lot lot)
    {
        PaveRunway(site);
        site.Gateway(Signs.Airfield, 0f, 1f, 12f, 6.2f, Palette.Blue);
        // This pose is used as it stands, in city axes, unlike the x and z of the other annexes,
        // which are the airfield's own. First throws if the lot has no hangar place.
        Hangar(site.Annex(LotPlaces.On(lot).First(place => place.Kind == PlaceKind.Hangar).Pose));
        Terminal(site.Annex(48f, 6f));
        Windsock(site.Annex(160f, 66f));
        // Bays of 40 have their middles at -360, -320 and so on. The test drops those beside the
        // apron: the first one kept on the right, at 160, has its hedge start at 143, just past
        // the apron's edge at 140.
        foreach (var x in Plot.Spaced(-380f, 380f, 40f).Where(x => x is < -120f or > 150f))
        {
            var verge = site.Annex(x, 0f);
            verge.Hedge(Plot.Span(-17f, 17f, 1f, 2f));
            for (var i = 0; i < 3; i++)
            {
                verge.Plant(Trees.Pine, i * 7f - 7f, site.Rng.Range(5f, 18f), 1.2f);
            }
        }
    }

    /// <summary>
    /// The ground outline of all beyond the apron: the taxiways, the runway and the grass down to the shore, where
    /// nobody on foot has any business and an airplane landing would run him down.
    /// </summary>
    public static Vector2[] Airside(Lot lot)
    {
        var airside = Rect.Between(new(-lot.Width / 2f, Apron.Max.Y), new(lot.Width / 2f, lot.Depth));
        // The corners go round the outline in order; swapping two would make its sides cross.
        Vector2[] corners = [airside.Min, new(airside.Max.X, airside.Y), airside.Max, new(airside.X, airside.Max.Y)];
        return Array.ConvertAll(corners, corner => lot.Frame.TransformPoint(new Vector3(corner.X, 0f, corner.Y)).XZ);
    }

    /// <summary>
    /// Order matters throughout, because what is paved later covers what is already there: grass
    /// first, then apron and taxiways, then the runway and its markings.
    /// </summary>
    private static void PaveRunway(Site site)
    {
        // Strips 16 wide at a pitch of 32 leave equal gaps, like mown stripes. They run on under
        // the apron, so they must be laid before it.
        foreach (var x in Plot.Spaced(-400f, 400f, 32f))
        {
            site.Pave(Plot.Span(x - 8f, x + 8f, 24f, Runway.Y), Ground.Meadow);
        }

        site.Pave(Apron, Ground.Concrete);
        foreach (var x in new[] { -60f, 90f })
        {
            // The 66 is the apron's far edge written out, so the two must change together. The
            // yellow line starts further back, on the apron itself.
            site.Pave(Plot.Span(x - 12f, x + 12f, 66f, Runway.Y), Ground.Asphalt);
            site.Pave(Plot.Span(x - 0.2f, x + 0.2f, 38f, Runway.Y), YellowPaint);
        }

        site.Pave(Runway, WhitePaint);
        // Asphalt laid 0.6 inside the white rectangle leaves its rim showing as the edge line.
        site.Pave(Runway.Expanded(-0.6f), Ground.Asphalt);
        // Twenty dashes of 16 with gaps of 16. Stopping 50 short of each end keeps them clear of
        // the threshold bars, which reach 27 in.
        foreach (var x in Plot.Spaced(Runway.X + 50f, Runway.Max.X - 50f, 32f))
        {
            site.Pave(Plot.At(x, Runway.Center.Y, 16f, 0.9f), WhitePaint);
        }

        // The 26 between the limits over 3.3 rounds to 8 bars, 3.25 apart and 1.6 wide.
        foreach (var z in Plot.Spaced(Runway.Y + 2f, Runway.Max.Y - 2f, 3.3f))
        {
            site.Pave(Plot.At(Runway.X + 16f, z, 22f, 1.6f), WhitePaint);
            site.Pave(Plot.At(Runway.Max.X - 16f, z, 22f, 1.6f), WhitePaint);
        }
    }

    private static void Hangar(Site site)
    {
        const float Half = 19f;
        const float Eaves = 9f;
        const float HalfDepth = 14f;
        Rect[] walls =
        [
            Plot.Span(-Half, Half, -HalfDepth, 0.6f - HalfDepth),
            Plot.Span(-Half, 0.8f - Half, 0.6f - HalfDepth, HalfDepth),
            Plot.Span(Half - 0.8f, Half, 0.6f - HalfDepth, HalfDepth),
        ];
        foreach (var wall in walls)
        {
            // Storeys draws the wall and returns its top, which then limits the solid; three
            // storeys of 3 meet the roof at Eaves.
            site.Collide(wall, 0f, site.Shell.Storeys(wall, 0f, 3, 3f, Facade.Cladding, Palette.Powder));
        }

        // A parabola through nine points, from the eaves at i = -4 and 4 to a ridge of 14.5 at i =
        // 0; i = 2 gives x = 9.5 and a height of 9 + 5.5 * 0.75 = 13.1.
        var arch = Enumerable
            .Range(-4, 9)
            .Select(i => new Vector2(Half * i / 4f, Eaves + 5.5f * (1f - i * i / 16f)))
            .ToArray();
        // Mass calls this twice, once to draw and once for the solid, so it must give the same
        // shape each time and draw no random numbers.
        site.Mass(mesh =>
            mesh.Loft(
                [arch.Upright(Vector3.Back * HalfDepth), arch.Upright(Vector3.Forward * HalfDepth)],
                (_, facet) => facet is 1 or 6 ? Palette.Red : Palette.Trim
            )
        );
        foreach (var yaw in new[] { 0f, 180f })
        {
            using var scope = site.Shell.At(Vector3.Zero, Vector3.Up * yaw);
            site.Shell.Signboard(Signs.Hangar, new(0f, Eaves + 2.2f, -HalfDepth), 14f, Palette.Blue);
        }

        // Running 3 past the open end gives five trusses 6.2 apart, from -10.9 to 13.9, so that
        // the last stands just inside the opening at 14.
        var trusses = Plot.Spaced(-HalfDepth, HalfDepth + 3f, 6f).ToArray();
        foreach (var z in trusses)
        {
            site.Detail.Block(Plot.At(0f, z, 2f * Half - 1f, 0.5f), Eaves - 0.7f, Eaves, Palette.Yellow, ~Sides.Top);
            site.Detail.Mirrored(() => site.Detail.Block(Plot.At(Half - 0.8f, z, 0.5f), 0f, Eaves, Palette.Yellow));
        }

        site.Detail.Outline(Plot.At(0f, 0f, 22f), 0.25f, Palette.White);
        site.Crates(-14f, -11f);
        site.Crates(14f, -11f);
        // Masonry.Film holds the fittings just off the wall's inner face, so that the two surfaces
        // do not coincide.
        HangarBack(site, 0.6f - HalfDepth + Masonry.Film);
        HangarLamps(site, trusses.Where(z => z < HalfDepth), Eaves);
    }

    /// <summary>
    /// What stands along the back wall, whose face is at z = back: the sales office with the desk before it, the
    /// workbench under the tools and the racks of spares.
    /// </summary>
    private static void HangarBack(Site site, float back)
    {
        const float OfficeHeight = 3.2f;
        var office = Plot.Span(-5f, 5f, back, back + 2f);
        site.Detail.Block(office, 0f, OfficeHeight, Palette.White);
        site.Detail.Block(office.Expanded(0.12f), OfficeHeight, OfficeHeight + 0.25f, Palette.Blue, Sides.All);
        site.Collide(office, 0f, OfficeHeight + 0.25f);
        Frontage[] front = [Frontage.BackWall, Frontage.ShopDoor, Frontage.BackWall];
        // Around lists front, left, back, right, so index 2 is the side with the greatest z, which
        // looks into the hangar.
        var face = Wall.Around(office.Expanded(Masonry.Film))[2];
        // The pitch is the length divided by the number of entries, so the bays match the array
        // and front[bay] stays in range.
        site.Detail.GroundFloor(face, OfficeHeight, face.Length / front.Length, Palette.White, bay => front[bay]);
        using (site.Detail.At(Vector3.Zero, Vector3.Up * 180f))
        {
            // Under the half turn z changes sign, so negating office.Max.Y puts the sign back over
            // the office front, facing the hangar.
            site.Detail.Signboard(Signs.AircraftSales, new(0f, OfficeHeight + 0.8f, -office.Max.Y), 5.5f, Palette.Navy);
        }

        // The desk, a step from where the hangar's list is opened.
        var desk = Plot.Span(-1.8f, 1.8f, office.Max.Y, office.Max.Y + 0.55f);
        site.Fixture(desk, 0f, 1f, Palette.Blue);
        site.Detail.Block(desk.Expanded(0.06f), 1f, 1.07f, Palette.Wood, Sides.All);
        site.Detail.Block(Plot.At(-1.1f, desk.Center.Y, 0.5f, 0.35f), 1.07f, 1.45f, Palette.Charcoal, Sides.All);

        // The workbench under a wall of tools, with a spare propeller above them.
        var bench = Plot.Span(-16.5f, -7f, back, back + 0.8f);
        // A wall's x runs from its left foot as seen by the viewer; turned to face the hangar,
        // that foot is at the bench's greater x.
        var tools = new Wall(new Pose(new Vector3(bench.Max.X, 0f, back + Masonry.Film), 180f), bench.Width);
        site.Detail.GroundFloor(tools, 2.6f, 3.2f, Palette.Powder, _ => Frontage.ToolWall);
        site.Fixture(bench, 0f, 0.9f, Palette.Gunmetal);
        site.Detail.Block(bench.Expanded(0.05f), 0.9f, 0.96f, Palette.Wood, Sides.All);
        site.Fixture(Plot.Span(-6.4f, -5.6f, back, back + 0.6f), 0f, 1.2f, Palette.Red);
        // The x is the middle of the bench, (-16.5 - 7) / 2, and the height clears the tool wall,
        // which ends at 2.6.
        var hub = new Vector3(-11.75f, 4.6f, back + 0.15f);
        site.Detail.Cylinder(hub with { Z = back }, hub with { Z = back + 0.3f }, 0.22f, Palette.Chrome);
        foreach (var tip in new[] { -1f, 1f })
        {
            site.Detail.Bar(hub, hub + new Vector3(tip * 1.9f, tip * 0.35f, 0f), 0.06f, 0.3f, Palette.Charcoal);
        }

        // Racks of spares, each shelf with a few boxes and drums on it.
        foreach (var x in new[] { 7.5f, 11.5f })
        {
            var rack = Plot.Span(x - 1.7f, x + 1.7f, back, back + 1f);
            foreach (var end in new[] { rack.X, rack.Max.X - 0.1f })
            {
                site.Detail.Block(Plot.Span(end, end + 0.1f, rack.Y, rack.Max.Y), 0f, 3.4f, Palette.Orange);
            }

            // Set out by hand, since a draw from the city's numbers would move everything built after the hangar.
            foreach (var (shelf, shift) in new[] { (0.15f, 0.1f), (1.25f, 0.4f), (2.35f, 0f) })
            {
                site.Detail.Block(rack, shelf, shelf + 0.08f, Palette.Blue, Sides.All);
                // Even the largest shift ends the box at 1.75 from the rack's left, short of the
                // drum, which begins at 2.55. Shelves are 1.1 apart and the drums reach 0.85 above
                // them.
                var left = rack.X + 0.25f + shift;
                site.Detail.Block(
                    Plot.Span(left, left + 1.1f, rack.Y + 0.1f, rack.Max.Y - 0.15f),
                    shelf + 0.08f,
                    shelf + 0.7f,
                    Palette.Khaki
                );
                site.Detail.Drum(rack.Max.X - 0.55f, rack.Center.Y, shelf + 0.08f, shelf + 0.85f, 0.3f, Palette.Red, 7);
            }

            site.Collide(rack, 0f, 3.4f, SolidKind.Prop);
        }

        site.Detail.Outline(Plot.Span(-5.3f, 5.3f, back, office.Max.Y + 1.6f), 0.15f, Palette.Yellow);
    }

    /// <summary>A pair of lamps under each truss that spans the inside.</summary>
    private static void HangarLamps(Site site, IEnumerable<float> trusses, float eaves)
    {
        foreach (var z in trusses)
        {
            foreach (var x in new[] { -9f, 9f })
            {
                // The top of the lamp meets the underside of the truss, 0.7 below the eaves, so
                // its upper face is left out.
                site.Lit.Block(Plot.At(x, z, 2.4f, 0.35f), eaves - 0.95f, eaves - 0.7f, Color.White, ~Sides.Top);
            }
        }
    }

    private static void Terminal(Site site)
    {
        var hall = Plot.Span(-20f, 14f, 0f, 15f);
        site.Lobby(hall, 4.6f, Palette.White);
        // Tier is evaluated first and returns the height of its roof, where the clutter then goes.
        site.RoofClutter(hall, site.Tier(hall, 4.6f, 1, 3.6f, Facade.Ribbon, Palette.White, Palette.Blue));
        var shaft = Plot.At(20f, 8f, 7f);
        var top = site.Tier(shaft, 0f, 6, 3.5f, Facade.Ashlar, Palette.White, Palette.Red);
        site.Mass(mesh =>
        {
            // The scope is opened on the mesh passed in, because Mass runs this once for the Shell
            // and again for a separate solid.
            using var scope = mesh.At(shaft.Center.AtHeight(top));
            // Band 1, which widens from 3.5 to 4.3, is the outward-leaning glass of the cab; the
            // last pair narrows the roof into a mast.
            mesh.Lathe(
                [new(3.2f, 0f), new(3.5f, 1f), new(4.3f, 3.6f), new(4.5f, 3.7f), new(0.2f, 4.6f), new(0f, 9f)],
                (band, _) => band == 1 ? Palette.DarkGlass : Palette.White,
                8,
                Surface.Flat
            );
        });
    }

    private static void Windsock(Site site)
    {
        site.Mass(Plot.At(0f, 0f, 0.2f), 0f, 7f, Palette.White);
        using var scope = site.Shell.Along(new(0f, 6.7f, 0f), new(4f, 6f, 1f));
        site.Shell.Lathe(
            [new(0.55f, 0f), new(0.45f, 1.2f), new(0.35f, 2.4f), new(0.2f, 3.6f)],
            (band, _) => band == 1 ? Palette.White : Palette.Orange,
            6
        );
    }
}
