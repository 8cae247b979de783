/*
 * Lays out the park in the lot's frame: ground surfaces first, then the fountain, pond and
 * bandstand, then hedges and avenue trees, and last the scattered woods. Pond, Bandstand and
 * Meadow are shared between Build, which places them, and IsOpenGrass, which keeps trees off them,
 * so moving one of these moves its clearing too. The clearances themselves are plain numbers and
 * must grow if a feature does.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>The big park: crossing paths, a pond, a bandstand, a meadow and clumps of trees.</summary>
internal static class Park
{
    private const float PathWidth = 5f;
    private const float TreePitch = 11f;

    private static readonly Vector2 Pond = new(38f, 36f);
    private static readonly Vector2 Bandstand = new(36f, 102f);
    private static readonly Rect Meadow = Plot.At(-40f, 104f, 44f, 40f);

    public static void Build(Site site, Lot lot)
    {
        var plan = Plot.Of(lot);
        var middle = plan.Center.Y;
        site.Pave(Meadow, Ground.Meadow);
        site.Pave(Plot.At(0f, middle, PathWidth, plan.Height), Ground.Gravel);
        site.Pave(Plot.At(0f, middle, plan.Width, PathWidth), Ground.Gravel);
        site.Pave(Plot.At(0f, middle, 26f), Ground.Flagstones);
        site.Pave(Plot.At(0f, 10f, 16f, 20f), Ground.Gravel);
        site.Pave(Plot.Span(0f, Bandstand.X, Bandstand.Y - 1.5f, Bandstand.Y + 1.5f), Ground.Gravel);
        site.Gateway(Signs.Park, 0f, 1f, 7f, 4.8f, Palette.Forest);
        site.Fountain(0f, middle, 6.5f);
        site.Detail.Outline(Meadow.Expanded(-3f), 0.2f, Palette.White);
        BuildPond(site.Annex(Pond.X, Pond.Y));
        BuildBandstand(site.Annex(Bandstand.X, Bandstand.Y));
        LinePaths(site, plan);
        PlantWoods(site, plan);
    }

    private static void LinePaths(Site site, Rect plan)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // With side = -1 the two x values run downward, so this relies on Span taking its ends
            // in either order. The hedges leave an 18 m opening at the front and, on the next
            // line, 10 m at the back.
            site.Hedge(Plot.Span(side * 9f, side * plan.Max.X, 0.3f, 1.3f));
            site.Hedge(Plot.Span(side * 5f, side * plan.Max.X, plan.Height - 1.3f, plan.Height - 0.3f));
            foreach (var z in new[] { 26f, 37f, 48f, 90f, 116f, 127f })
            {
                // The path is 2.5 m wide on either side of its axis, so benches at 3.2 m line its
                // edge and trees at 5.5 m stand behind them.
                site.Plant(Trees.Blossom, side * 5.5f, z);
                site.Bench(side * 3.2f, z + 5f, side * -90f);
            }

            site.Annex(side * 10f, plan.Center.Y - 11f).Planter(Plot.At(0f, 0f, 5.4f, 2f));
            site.Annex(side * 10f, plan.Center.Y + 11f).Planter(Plot.At(0f, 0f, 5.4f, 2f));
        }
    }

    private static void PlantWoods(Site site, Rect plan)
    {
        var wood = plan.Expanded(-3f);
        foreach (var x in Plot.Spaced(wood.X, wood.Max.X, TreePitch))
        {
            foreach (var z in Plot.Spaced(wood.Y, wood.Max.Y, TreePitch))
            {
                // Shifts each tree by up to 4 m to hide the grid. At a pitch of 11 m, neighbours
                // still stay at least about 3 m apart.
                var spot = new Vector2(x, z) + site.Rng.InsideUnitCircle * 4f;
                // A smooth wave over the grid opens glades where the product is strongly negative.
                // Near x = 14 and z = 24 it is close to -1, so nothing grows; at x = 0 it is 0, so
                // the spot passes.
                var isInClump = MathF.Sin(x * 0.11f) * MathF.Cos(z * 0.13f) > -0.35f;
                if (isInClump && IsOpenGrass(spot, plan.Center))
                {
                    site.Plant(Trees.Mixed, spot.X, spot.Y, site.Rng.Range(1.1f, 1.7f));
                    site.Put(site.Rng.Pick(Trees.Shrubs), spot.X + 1.6f, spot.Y - 1f, x);
                }
            }
        }
    }

    /// <summary>
    /// Each distance exceeds the feature it protects: 20 m against 18.4 m to the plaza's corners,
    /// 25 against a bank of at most 22, and 13 against 10.6 to the corners of the bandstand's
    /// paving.
    /// </summary>
    private static bool IsOpenGrass(Vector2 spot, Vector2 crossing) =>
        MathF.Abs(spot.X) > 11f
        && MathF.Abs(spot.Y - crossing.Y) > 6f
        && Vector2.Distance(spot, crossing) > 20f
        && Vector2.Distance(spot, Pond) > 25f
        && Vector2.Distance(spot, Bandstand) > 13f
        && !Meadow.Contains(spot);

    private static void BuildPond(Site site)
    {
        // Within this method the name hides the Sides flags used for blocks.
        const int Sides = 22;
        var bank = Array.ConvertAll(
            Outlines.Ellipse(20f, 16f, Sides),
            point => point * (1f + 0.1f * MathF.Sin(point.X * 0.2f + point.Y * 0.13f))
        );
        var water = Array.ConvertAll(bank, point => point * 0.95f);
        // The rings go up the outer bank, across the rim and down the inside. Left uncapped, the
        // basin stays open for the water face below.
        site.Shell.Loft(
            [
                bank.Level(Vector3.Zero),
                bank.Level(Vector3.Up * 0.5f),
                water.Level(Vector3.Up * 0.5f),
                water.Level(Vector3.Zero),
            ],
            Palette.Stone,
            capped: false
        );
        site.Shell.Face(water.Level(Vector3.Up * 0.36f), Vector3.Up, Palette.Water.LerpTo(Palette.Teal, 0.3f));
        // The solid top at 0.45 m lies between the water at 0.36 and the rim at 0.5.
        site.Collide(mesh => mesh.Extrude(bank, 0f, 0.45f, Palette.Water), SolidKind.Prop);
        for (var i = 0; i < 16; i++)
        {
            // Each leaf lies 2 mm above the last, so overlapping leaves do not flicker. They run
            // from 0.38 to 0.41 m, above the water and below the rim.
            site.Detail.Disc(
                (site.Rng.InsideUnitCircle * 13f).AtHeight(0.38f + i * 0.002f),
                site.Rng.Range(0.4f, 0.8f),
                Palette.Lime,
                sides: 6
            );
        }
    }

    private static void BuildBandstand(Site site)
    {
        site.Pave(Plot.At(0f, 0f, 15f), Ground.Flagstones);
        foreach (var post in Outlines.Ellipse(5.4f, 5.4f, 8))
        {
            site.Post(post, 0.35f, 4.2f, Palette.White);
        }

        // The roof starts at 4.2 m, the height of the posts, and reaches 0.8 m beyond their ring.
        // Band 0 is the white fascia.
        site.Mass(mesh =>
            mesh.Lathe(
                [new(6.2f, 4.2f), new(6.2f, 4.6f), new(2.4f, 6.2f), new(0.3f, 8f), new(0f, 9.5f)],
                (band, _) => band == 0 ? Palette.White : Palette.Teal,
                8,
                Surface.Flat
            )
        );
    }
}
