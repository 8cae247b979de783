/*
 * Lines street walls with shops. ShopRow cuts a wall into bays about 15.9 wide and hands each to
 * Shop as a wall of its own, then covers whatever rises above the shops. Shop draws the ground
 * floor and pilasters, then works in the wall's axes, where negative z is the street side, to hang
 * the sign and awnings and set out the trees.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>Shops at street level: windows, a door, a sign, awnings and something on the pavement.</summary>
internal static class ShopFronts
{
    public const float Bay = 5.3f;

    private const float Height = 4.4f;
    private const float ShopWidth = 3f * Bay;

    private static readonly Color[] Paints =
    [
        Palette.Forest,
        Palette.Navy,
        Palette.Crimson,
        Palette.Teal,
        Palette.Brass,
        Palette.Blue,
    ];

    private static readonly Frontage[] Displays = [Frontage.Groceries, Frontage.Cafe, Frontage.Books];

    extension(Site site)
    {
        public bool FacesStreet(Wall wall, Block block)
        {
            // Tests a point two pavement widths out from the wall's middle, carried from wall to
            // site to city axes; the wall faces the street if that point has left the block.
            var outside = wall.Pose.TransformPoint(new Vector3(wall.Length / 2f, 0f, -2f * Street.PavementWidth));
            return !block.Area.Contains(site.Frame.TransformPoint(outside).XZ);
        }

        /// <summary>Fills a wall with as many shops as fit, up to the given height.</summary>
        public void ShopRow(Wall wall, float height)
        {
            foreach (var (x, width) in wall.Bays(ShopWidth))
            {
                // x is the middle of the bay, but a Wall starts at its left foot. A wall of 40
                // gives round(40 / 15.9) = 3 shops of 13.33, starting at 0, 13.33 and 26.67.
                var left = wall.Pose.TransformPoint(Vector3.Right * (x - width / 2f));
                Shop(site, new Wall(wall.Pose with { Position = left }, width));
            }

            if (height > Height)
            {
                using var scope = site.Shell.At(wall.Pose);
                site.Shell.Picture(new Rect(0f, Height, wall.Length, height - Height), 0f, default, Palette.Trim);
            }
        }
    }

    private static void Shop(Site site, Wall wall)
    {
        var rng = site.Rng;
        // Adding or reordering a draw changes what later draws from this Rng give.
        var (paint, display, cloth) = (rng.Pick(Paints), rng.Pick(Displays), rng.Pick(Fittings.Cloths));
        var hasAwnings = rng.Chance(0.75f);
        // Bay 1 is the middle one only in a shop of three bays.
        site.Shell.GroundFloor(wall, Height, Bay, paint, bay => bay == 1 ? Frontage.ShopDoor : display);
        site.Pilasters(wall, Bay, Height, Palette.Trim);
        using var scope = site.Detail.At(wall.Pose);
        site.Detail.Signboard(
            rng.Pick(Signs.TradesBehind(display)),
            new(wall.Length / 2f, 3.68f, 0f),
            4f,
            paint.Shaded(0.7f)
        );
        foreach (var (x, width) in wall.Bays(Bay).Where((_, bay) => hasAwnings && bay != 1))
        {
            site.Detail.Awning(x, 3.6f, width - 0.8f, cloth);
        }

        if (rng.Chance(0.5f))
        {
            PottedTree(site.Detail, wall.Length / 2f - 1.6f);
            PottedTree(site.Detail, wall.Length / 2f + 1.6f);
        }
    }

    private static void PottedTree(MeshBuilder mesh, float x)
    {
        using var scope = mesh.At(new Vector3(x, 0f, -0.25f));
        mesh.Lathe(
            [new(0.18f, 0f), new(0.26f, 0.45f), new(0.34f, 0.8f), new(0f, 1.8f)],
            (band, _) => band == 0 ? Palette.Terracotta : Palette.Leaf,
            5,
            Surface.Flat
        );
    }
}
