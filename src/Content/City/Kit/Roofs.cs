/*
 * Builds roofs and their fittings on a Site, drawing into its Shell and Detail meshes and
 * registering colliders separately through Collide. RoofClutter places everything by fractions of
 * the roof and hands each fitting to a private method with the roof's height. Its random draws are
 * taken in sequence from the site's generator, so adding or reordering one changes what follows.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>What tops a building. All of it can be stood on.</summary>
internal static class Roofs
{
    private const float ParapetHeight = 0.6f;

    /// <summary>Wide enough for a climber to stand up on.</summary>
    private const float ParapetWidth = 0.7f;

    extension(Site site)
    {
        /// <summary>Four tiled slopes that rise from a floor plan to a smaller one.</summary>
        public void HippedRoof(Rect plan, float eaves, float rise, float inset, Color color)
        {
            // Taken before the slopes are drawn, so that tiling leaves earlier shell vertices
            // alone.
            var first = site.Shell.VertexCount;
            site.Mass(mesh => mesh.Hip(plan, eaves, rise, inset, color));
            site.Shell.TileSlopes(plan, first);
        }

        /// <summary>A parapet, a stair head, air conditioners, and a water tank or solar panels.</summary>
        public void RoofClutter(Rect roof, float y)
        {
            // Turns fractions into a place on the roof: (0, 0) is its Min corner and (1, 1) its
            // Max.
            Vector2 Spot(float u, float v) => roof.Min + roof.Size * new Vector2(u, v);
            // The stair head and air conditioners share this side; the tank or panels use 1 -
            // side, which keeps them opposite.
            var side = site.Rng.Chance(0.5f) ? 0.3f : 0.7f;
            Parapet(site, roof, y);
            // Takes 28% of the roof up to a cap: a 20 by 20 roof gets 5.6 by 4.5.
            StairHead(site, Rect.Around(Spot(side, 0.7f), Vector2.Min(roof.Size * 0.28f, new Vector2(6f, 4.5f))), y);
            // The start sets the count: from 0 there are three units, at -1.9, 0 and 1.9; from 1,
            // the last two. Being 1.4 wide, they stand 0.5 apart.
            for (var i = site.Rng.Range(0, 2); i < 3; i++)
            {
                AirConditioner(site, Spot(side, 0.28f) + new Vector2(1.9f * (i - 1), 0f), y);
            }

            if (site.Rng.Chance(0.45f))
            {
                WaterTank(site, Spot(1f - side, 0.6f), y);
            }
            else
            {
                SolarPanels(site, Rect.Around(Spot(1f - side, 0.65f), roof.Size * new Vector2(0.24f, 0.3f)), y);
            }
        }
    }

    private static void Parapet(Site site, Rect roof, float y)
    {
        var top = y + ParapetHeight;
        // The strips lie inside the roof's edge, so the parapet takes 0.7 from the standing room
        // on each side.
        var (front, left) = (roof with { Height = ParapetWidth }, roof with { Width = ParapetWidth });
        Rect[] runs =
        [
            front,
            front with
            {
                Y = roof.Max.Y - ParapetWidth,
            },
            left,
            left with
            {
                X = roof.Max.X - ParapetWidth,
            },
        ];
        foreach (var run in runs)
        {
            site.Collide(run, y, top);
        }

        site.Shell.Block(roof, y, top, Palette.Stone, Sides.Walls);
        site.Shell.Outline(roof, ParapetWidth, Palette.Trim, top);
        // The block above has only outward faces, so this pass adds those that look in over the
        // roof, 0.7 in from the edge.
        foreach (var wall in Wall.Around(roof.Expanded(-ParapetWidth)))
        {
            using var scope = site.Shell.At(wall.Pose);
            site.Shell.Block(
                new Rect(0f, -ParapetWidth, wall.Length, ParapetWidth),
                y,
                top,
                Palette.Stone,
                Sides.Front
            );
        }
    }

    private static void StairHead(Site site, Rect plan, float y)
    {
        const float Height = 2.6f;
        site.Shell.Block(plan, y, y + Height, Palette.Stone);
        site.Collide(plan, y, y + Height);
        site.Detail.Band(plan, y + Height - 0.15f, y + Height + 0.05f, 0.15f, Palette.Slate);
        // This rectangle is upright: its second axis is height, so it starts at y and not at a
        // depth.
        var door = new Rect(plan.Center.X - 0.5f, y, 1f, 2f);
        site.Detail.Picture(door, plan.Y - Masonry.Film, default, Palette.Gunmetal);
    }

    private static void AirConditioner(Site site, Vector2 centre, float y)
    {
        const float Height = 0.9f;
        var unit = Rect.Around(centre, new Vector2(1.4f));
        site.Detail.Block(unit, y, y + Height, Palette.Chrome);
        site.Detail.Flat(unit.Expanded(-0.2f), Palette.Gunmetal, y + Height + Masonry.Film);
        site.Collide(unit, y, y + Height);
    }

    private static void WaterTank(Site site, Vector2 centre, float y)
    {
        using var scope = site.Detail.At(centre.AtHeight(y));
        site.Detail.Lathe(
            [new(1f, 0f), new(1f, 0.7f), new(1.3f, 0.7f), new(1.3f, 3f), new(0f, 3.8f)],
            (band, _) => band == 2 ? Palette.Wood : Palette.Gunmetal,
            8
        );
        // Collide gets the centre and height in full because the scope above moves only the Detail
        // mesh. The box is simpler than the tank: 2.2 wide against 2.6, and 3.2 high against 3.8.
        site.Collide(Rect.Around(centre, new Vector2(2.2f)), y, y + 3.2f);
    }

    /// <summary>They lie low enough to be walked over.</summary>
    private static void SolarPanels(Site site, Rect plan, float y)
    {
        // The height of a panel's far edge above the roof, not an angle; the near edge is at 0.06,
        // so each row climbs 0.08 over a depth of 1.4.
        const float Tilt = 0.14f;
        var cells = CityAtlas.Of(Facade.Curtain, 2, 1);
        // A depth of 6 gives three rows 2 apart, and even a shallow plan gets one.
        foreach (var z in Plot.Spaced(plan.Y, plan.Max.Y, 1.9f))
        {
            var (low, high) = (new Vector3(plan.X, y + 0.06f, z - 0.7f), new Vector3(plan.X, y + Tilt, z + 0.7f));
            var across = Vector3.Right * plan.Width;
            site.Shell.Quad(low, high, high + across, low + across, Palette.Navy, cells);
        }
    }
}
