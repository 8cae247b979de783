/*
 * Lays out the harbour lots, one public method to a kind of lot. Each places its pieces in the
 * lot's local frame, where z runs from the street side at 0 towards lot.Depth, and passes smaller
 * sites made with Annex to private helpers. ContainerRow serves the yard, the quay and the ship's
 * deck alike. Sizes, colours and jitter come from the site's Rng, so the order of the draws is
 * part of the result.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>Warehouses, the container yard, the oil depot, the landfill and the quay.</summary>
internal static class Docks
{
    private static readonly Color[] Claddings =
    [
        Palette.Steel,
        Palette.Rust.LerpTo(Palette.Terracotta, 0.5f),
        Palette.Teal.LerpTo(Palette.Slate, 0.55f),
        Palette.Blue.LerpTo(Palette.Steel, 0.55f),
        Palette.Khaki,
        Palette.Trim,
    ];

    public static void BuildWarehouse(Site site, Lot lot)
    {
        var rng = site.Rng;
        var paint = rng.Pick(Claddings);
        // Leaves 3 m free at either side, 2 m behind, and an 8 m apron in front for the loading
        // bays.
        var plan = Plot.Span(3f - lot.Width / 2f, lot.Width / 2f - 3f, 8f, lot.Depth - 2f);
        // Storeys returns the height it reached, which the next call builds on. Three cladding
        // storeys end at 9 m and the factory storey on top brings the eaves to 12 m; the
        // collision, roof and sign all follow from that value.
        var eaves = site.Shell.Storeys(plan, 0f, rng.Range(2, 4), 3f, Facade.Cladding, paint);
        eaves = site.Shell.Storeys(plan, eaves, 1, 3f, Facade.Factory, paint);
        site.Collide(plan, 0f, eaves);
        site.Detail.Block(plan.Expanded(0.1f), 0f, 1.1f, Palette.Concrete);
        site.Shell.FlatRoof(plan, eaves, Palette.Trim, Palette.Steel);
        ShedRoof(site, plan.Expanded(-0.8f), eaves);
        site.Shell.Signboard(
            rng.Pick(Signs.Shippers),
            new(0f, eaves - 2.2f, plan.Y),
            13f,
            rng.Pick([Palette.Navy, Palette.Crimson])
        );
        foreach (var x in Plot.Spaced(plan.X, plan.Max.X, 13f))
        {
            // The door stands 0.15 m out from the wall because the concrete plinth already stands
            // 0.1 m out and would otherwise cover its foot.
            site.Shell.Picture(
                new Rect(x - 2.8f, 0f, 5.6f, 4.8f),
                plan.Y - 0.15f,
                CityAtlas.Of(Frontage.RollerDoor),
                paint
            );
            site.Detail.Block(Plot.At(x, plan.Y - 0.2f, 6.2f, 0.5f), 4.8f, 5.2f, Palette.Yellow, Sides.All);
            site.Detail.Outline(Plot.Span(x - 2.8f, x + 2.8f, 1f, plan.Y - 0.3f), 0.15f, Palette.Yellow);
        }

        site.Crates(0f, plan.Y - 1.2f);
        site.Crates(plan.X + 1f, plan.Y - 2.5f);
    }

    public static void BuildContainerYard(Site site, Lot lot)
    {
        site.Pave(Plot.Span(-6f, 6f, 0f, lot.Depth), Ground.Asphalt);
        site.Gateway(Signs.Docks, 0f, 1f, 12f, 6.5f, Palette.Navy);
        // Drops rows within 14 m of the lot's middle, leaving a cross lane. On a lot 60 m deep,
        // rows from z = 16 to z = 44 are left out.
        foreach (var z in Plot.Spaced(12f, lot.Depth - 2f, 15.5f).Where(z => MathF.Abs(z - lot.Depth / 2f) > 14f))
        {
            // Seven piles at 2.8 m reach 8.4 m either side of the row's centre, so the innermost
            // pile is centred 10.6 m from the axis, clear of the 6 m half width of the asphalt.
            ContainerRow(site.Annex(-19f, z), 7, 4);
            ContainerRow(site.Annex(19f, z), 7, 4);
        }
    }

    public static void BuildTankFarm(Site site, Lot lot)
    {
        site.YardWall(Plot.Of(lot), 2.2f, 12f, Palette.Stone);
        site.Gateway(Signs.Depot, 0f, 0.3f, 11f, 6f, Palette.Orange);
        foreach (var (x, z) in new[] { (-19f, 14f), (19f, 14f), (-19f, 44f), (19f, 44f) })
        {
            // Rolled outside the mesh callback so that the whole profile shares one height. At 10
            // m or more, the orange stripe starts no lower than 6.5 m.
            var height = site.Rng.Range(10f, 16f);
            site.Annex(x, z)
                .Mass(mesh =>
                    mesh.Lathe(
                        [
                            new(9.5f, 0f),
                            new(9.5f, height - 3.5f),
                            new(9.5f, height - 2f),
                            new(9.5f, height),
                            new(0f, height + 1.4f),
                        ],
                        (band, _) => band == 1 ? Palette.Orange : Palette.Trim,
                        16
                    )
                );
            // Each pipe starts on its tank's axis, hidden inside the shell, and ends at z = 29,
            // midway between the tanks at 14 and 44, so front and back pipes meet there.
            site.Detail.Cylinder(new(x, 5f, z), new(x, 5f, 29f), 0.45f, Palette.Yellow);
        }

        // Five profile points give four bands, so the stack is plain for its first 28 m and then
        // red, plain and red in 5 m steps.
        site.Annex(0f, 51f)
            .Mass(mesh =>
                mesh.Lathe(
                    [new(2.6f, 0f), new(2f, 28f), new(1.9f, 33f), new(1.8f, 38f), new(1.7f, 43f)],
                    (band, _) => band % 2 == 0 ? Palette.Trim : Palette.Red,
                    10
                )
            );
    }

    public static void BuildLandfill(Site site, Lot lot)
    {
        site.Pave(Plot.Of(lot), Ground.Dirt);
        site.YardWall(Plot.Of(lot), 2.4f, 12f, Palette.Olive);
        site.Gateway(Signs.Landfill, 0f, 0.3f, 11f, 6.2f, Palette.Forest);
        site.Detail.Outline(Plot.At(0f, 26f, 10f, 14f), 0.3f, Palette.Yellow);
        site.Annex(-24f, 9f).Containers(0f, 0f, 1);
        site.Crates(22f, 5f);
        // The heaps keep clear of the yellow outline, which covers x from -5 to 5 and z from 19 to
        // 33. Check that when moving or enlarging one.
        foreach (
            var (x, z, radius) in new[]
            {
                (-20f, 46f, 9f),
                (0f, 48f, 8f),
                (20f, 45f, 10f),
                (23f, 22f, 6f),
                (-23f, 27f, 6f),
            }
        )
        {
            RubbishHeap(site.Annex(x, z), radius);
        }
    }

    public static void BuildQuay(Site site, Lot lot)
    {
        site.Pave(
            Plot.Span(-lot.Width / 2f, lot.Width / 2f, lot.Depth - 2f, lot.Depth - 1.4f),
            new Ground(GroundPattern.Grain, Palette.Yellow)
        );
        // These positions are fixed, not scaled to lot.Width. The container rows below are centred
        // as far out as 250 m either way, so the lot must be over 500 m wide.
        foreach (var x in new[] { -150f, -95f, -40f, 110f })
        {
            Crane(site.Annex(x, 32f), x > 0f ? Palette.Yellow : Palette.Red);
        }

        foreach (var x in new[] { -250f, -205f, -122f, -68f, 30f, 70f, 150f, 250f })
        {
            ContainerRow(site.Annex(x, 14f), 6, 3);
            site.Crates(x + 14f, 24f);
        }

        // Turned by 90 degrees, the hull lies along the quay. Its half width of 11 m leaves 3 m of
        // water beyond the lot's edge, and its length takes in the three cranes at -150, -95 and
        // -40.
        Ship(site.Annex(-95f, lot.Depth + 14f, 90f));
    }

    /// <summary>
    /// Puts either one gable or a row of sawtooth skylights on top of the flat roof, with even
    /// odds. The caller passes a plan drawn in by 0.8 m so that the flat roof's edge stays visible.
    /// </summary>
    private static void ShedRoof(Site site, Rect plan, float eaves)
    {
        if (site.Rng.Chance(0.5f))
        {
            var sheet = site.Rng.Pick([Palette.Steel, Palette.RoofTile, Palette.Slate]);
            site.Mass(mesh => mesh.Gable(plan, eaves, 3f, sheet));
            return;
        }

        // This loop and the one below must call Spaced with the same arguments, or the panes no
        // longer sit on their teeth.
        foreach (var z in Plot.Spaced(plan.Y, plan.Max.Y, 6f))
        {
            using var scope = site.Shell.At(new Vector3(0f, eaves, z));
            // Each tooth has its upright face at z - 2.8, so the pane at -2.85 lies 5 cm in front
            // of it. It runs from 0.3 to 1.7 m up a face 2 m high.
            site.Shell.Picture(
                new Rect(plan.X + 1f, 0.3f, plan.Width - 2f, 1.4f),
                -2.85f,
                CityAtlas.Of(Facade.Curtain, 4, 1),
                Palette.DarkGlass
            );
        }

        site.Mass(mesh =>
        {
            foreach (var z in Plot.Spaced(plan.Y, plan.Max.Y, 6f))
            {
                mesh.Slab(
                    [new(z - 2.8f, eaves), new(z - 2.8f, eaves + 2f), new(z + 2.8f, eaves)],
                    plan.Width,
                    Palette.Concrete
                );
            }
        });
    }

    private static void ContainerRow(Site site, int piles, int tallest)
    {
        for (var i = 0; i < piles; i++)
        {
            // Subtracting (piles - 1) / 2 centres the row on the site: six piles run from -7 to 7
            // m. The + 1 lets a pile reach the tallest height, as the upper bound is left out.
            site.Containers((i - (piles - 1) / 2f) * 2.8f, site.Rng.Range(-0.3f, 0.3f), site.Rng.Range(1, tallest + 1));
        }
    }

    private static void RubbishHeap(Site site, float radius)
    {
        var rng = site.Rng;
        var height = radius * 0.5f;
        site.Mass(
            mesh =>
                mesh.Cone(
                    Vector3.Zero,
                    Vector3.Up * height,
                    radius,
                    radius * 0.15f,
                    Palette.Ash.LerpTo(Palette.Soil, 0.5f),
                    9,
                    Surface.Flat
                ),
            SolidKind.Ground
        );
        // The count grows with the radius: 66 pieces for a heap of 6 m, 110 for one of 10 m.
        for (var i = 0; i < radius * 11f; i++)
        {
            var spot = rng.InsideUnitCircle;
            // Follows the cone's slope, flat on top within 0.15 of the radius. The 0.95 pulls
            // pieces inward without raising them, so they sit slightly sunk. With radius 10 and a
            // spot length of 0.575, a piece lies 5.46 m out at 2.5 m, where the surface is at
            // about 2.67 m.
            var position = (spot * radius * 0.95f).AtHeight(height * MathF.Min(1f, (1f - spot.Length()) / 0.85f));
            using var scope = site.Detail.At(position, rng.Rotation.EulerAngles);
            // Rubber is listed twice to come up twice as often as any other colour.
            var color = rng.Pick([
                Palette.Rubber,
                Palette.Rubber,
                Palette.Rust,
                Palette.Trim,
                Palette.Wood,
                Palette.Teal,
                Palette.Red,
            ]);
            site.Detail.Box(
                Vector3.Zero,
                new(rng.Range(0.5f, 1.6f), rng.Range(0.4f, 0.9f), rng.Range(0.5f, 1f)),
                color
            );
        }
    }

    /// <summary>
    /// Builds a gantry on four legs whose boom reaches 42 m towards positive z and 20 m the other
    /// way. The parts are tied by shared numbers, so moving one usually means moving those it
    /// touches.
    /// </summary>
    private static void Crane(Site site, Color paint)
    {
        const float Deck = 30f;
        var mesh = site.Shell;
        var apex = new Vector3(0f, Deck + 15f, 8f);
        foreach (var x in new[] { -7f, 7f })
        {
            site.Mass(Plot.At(x, -8f, 1.6f), 0f, Deck, paint);
            site.Mass(Plot.At(x, 8f, 1.6f), 0f, Deck, paint);
            mesh.Bar(new(x, 12f, -8f), new(x, 12f, 8f), 1f, 1.2f, paint);
            mesh.Bar(new(x, 12f, 8f), new(x, Deck - 1f, -8f), 0.7f, 0.7f, paint);
            mesh.Bar(new(x, Deck, 8f), apex, 0.8f, 0.8f, paint);
        }

        // 12.4 m is the 14 m between leg centres less one leg's 1.6 m, so the beam just fills the
        // gap.
        site.Mass(Plot.At(0f, -8f, 12.4f, 1.6f), Deck - 1.6f, Deck, paint);
        site.Mass(Plot.At(0f, 8f, 12.4f, 1.6f), Deck - 1.6f, Deck, paint);
        site.Mass(Plot.Span(-1.8f, 1.8f, -20f, 42f), Deck, Deck + 1.8f, Palette.Trim);
        site.Mass(Plot.At(0f, -14f, 6f, 8f), Deck + 1.8f, Deck + 5.5f, paint);
        mesh.Bar(apex, new(0f, Deck + 1.8f, 38f), 0.3f, 0.3f, Palette.Trim);
        mesh.Bar(apex, new(0f, Deck + 5f, -14f), 0.3f, 0.3f, Palette.Trim);
        // The spreader hangs from the trolley, whose cables run from its underside.
        const float Trolley = 27f;
        // The box spans Deck - 2.8 to Deck, so it touches the boom's underside above and meets the
        // cables below.
        mesh.Box(new(0f, Deck - 1.4f, Trolley), new(2.6f, 2.8f, 3.2f), Palette.DarkGlass);
        // 21.3 is the top of the spreader, centred at 21 and 0.6 m thick. Neither depends on Deck,
        // so raising the deck only lengthens the cables.
        mesh.Mirrored(() =>
            mesh.Bar(new(1f, Deck - 2.8f, Trolley), new(4f, 21.3f, Trolley), 0.12f, 0.12f, Palette.Ink)
        );
        mesh.Box(new(0f, 21f, Trolley), new(12f, 0.6f, 2.6f), Palette.Yellow);
    }

    private static void Ship(Site site)
    {
        const float Deck = 6f;
        var outline = Outlines.Symmetric(new(8f, -75f), new(11f, -66f), new(11f, 48f), new(7f, 66f), new(0.3f, 78f));
        Vector3[] Ring(float y, float scale) => Array.ConvertAll(outline, point => (point * scale).AtHeight(y));
        // Bands count upward from the bottom ring: crimson to 0.6 m, navy to 5.5 m, trim above.
        site.Mass(mesh =>
            mesh.Loft(
                [Ring(-3f, 0.93f), Ring(0.6f, 0.96f), Ring(Deck - 0.5f, 1f), Ring(Deck, 1f)],
                (band, _) =>
                    band switch
                    {
                        0 => Palette.Crimson,
                        1 => Palette.Navy,
                        _ => Palette.Trim,
                    }
            )
        );
        var bridge = Plot.At(0f, -58f, 19f, 11f);
        var top = site.Tier(bridge, Deck, 5, 3f, Facade.Ribbon, Palette.White, Palette.White);
        site.Mass(Plot.At(0f, -60f, 4f, 5f), top, top + 5f, Palette.Orange);
        // This pose is made from the site's own Frame, unlike the local x and z offsets used
        // elsewhere, so that the containers stand on the deck instead of at the waterline.
        var cargo = site.Annex(new Pose(site.Frame.Position + Vector3.Up * Deck, site.Frame.Rotation));
        // Starts at -48 to stay ahead of the bridge, whose front is at z = -52.5, and stops at 46,
        // before the hull narrows at 48.
        foreach (var z in Plot.Spaced(-48f, 46f, 13.4f))
        {
            ContainerRow(cargo.Annex(0f, z), 7, 4);
        }
    }
}
