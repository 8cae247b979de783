/*
 * Builds the downtown towers: ordinary offices, one landmark and a gallery. Each stacks its
 * storeys upwards by passing the height that Site.Tier returns to the next piece, so the order of
 * the calls is the order of the building. Offices and the landmark also shrink their plan between
 * tiers, and whatever belongs to the street front must be placed before that happens. Entrance is
 * shared by both, while Crown finishes an office and Spire the landmark.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>Downtown's office towers, which grow taller towards the landmark.</summary>
internal static class Towers
{
    private const float FloorHeight = 3.6f;
    private const float LobbyHeight = 5.2f;

    /// <summary>
    /// Offices lose height with distance from this point.
    /// </summary>
    private static readonly Vector2 Centre = CityGrid.Cells(4, 3).Center;

    /// <summary>
    /// The number of entries matters to the pick in BuildOffice, which takes a remainder by it.
    /// </summary>
    private static readonly (Facade Facade, Color Wall, Color Base)[] Looks =
    [
        (Facade.Curtain, Palette.Blue.LerpTo(Palette.Sky, 0.35f), Palette.Trim),
        (Facade.Piers, Palette.Sandstone, Palette.Stone),
        (Facade.Ribbon, Palette.White, Palette.Slate),
        (Facade.Brick, Palette.Brick, Palette.Stone),
        (Facade.Curtain, Palette.Sky, Palette.Concrete),
        (Facade.Grid, Palette.Cream, Palette.Terracotta),
        (Facade.Piers, Palette.Terracotta, Palette.Sandstone),
        (Facade.Ribbon, Palette.Powder, Palette.Trim),
        (Facade.Curtain, Palette.Teal.LerpTo(Palette.Mint, 0.3f), Palette.Trim),
        (Facade.Grid, Palette.Lilac.LerpTo(Palette.Trim, 0.4f), Palette.Stone),
        (Facade.Piers, Palette.Trim, Palette.Slate),
    ];

    public static void BuildOffice(Site site, Lot lot, Block block)
    {
        var rng = site.Rng;
        // Rounding down keeps the cells equally wide on both sides of zero, where a plain cast
        // would merge two of them.
        var (column, row) = (Maths.FloorToInt(lot.Area.X / 20f), Maths.FloorToInt(lot.Area.Y / 20f));

        // Chosen by position and not by chance, so that neighbours never match.
        var (facade, wall, footing) = Looks[Math.Abs(column + 3 * row + 99) % Looks.Length];
        var plan = Plot.Of(lot).Expanded(-2.2f);
        // Skips the front wall, which has the entrance. The list is made once because Lobby must
        // leave out the very walls that ShopRow then fills.
        var shops = Wall.Around(plan).Skip(1).Where(side => site.FacesStreet(side, block)).ToList();
        site.Lobby(plan, LobbyHeight, footing, except: shops);
        shops.ForEach(side => site.ShopRow(side, LobbyHeight));
        if (rng.Chance(0.3f))
        {
            Poster(site, plan);
        }

        Entrance(site, plan, rng.Pick(Signs.Firms), Palette.Navy);

        // At the centre this gives about 55 to 116, or 15 to 32 floors; at a distance of 200 it
        // gives about 37 to 78, or 10 to 21. The lobby comes on top.
        var height = (122f - 0.2f * Vector2.Distance(lot.Area.Center, Centre)) * rng.Range(0.45f, 0.95f);
        var floors = (int)(height / FloorHeight);
        // Each row adds up to 1 and splits the floors over the tiers, from the bottom up.
        float[] shares = rng.Pick<float[]>([
            [0.12f, 0.88f],
            [0.5f, 0.3f, 0.2f],
            [0.8f, 0.2f],
            [0.15f, 0.6f, 0.25f],
        ]);
        var top = LobbyHeight;
        for (var tier = 0; tier < shares.Length; tier++)
        {
            plan = tier == 0 ? plan : plan.Expanded(-rng.Range(2f, 3.2f));
            // Fractions are cut off, so a few floors can be lost: 17 floors shared as 0.5, 0.3 and
            // 0.2 become 8, 5 and 3. The minimum of 2 saves small shares, such as 0.12 of 10
            // floors.
            var count = Math.Max(2, (int)(floors * shares[tier]));
            top = site.Tier(plan, top, count, FloorHeight, facade, wall, Palette.Trim);
        }

        Crown(site, plan, top, wall);
    }

    /// <summary>The tallest tower: four set-backs of glass between pale piers, and a gilded spire.</summary>
    public static void BuildLandmark(Site site)
    {
        var plan = Plot.At(0f, 30f, 36f);
        site.Pave(plan.Expanded(4f), Ground.Flagstones);
        site.Lobby(plan, 7f, Palette.Trim);
        Entrance(site, plan, Signs.Tower, Palette.Teal);
        var top = 7f;
        foreach (var floors in new[] { 4, 12, 9, 5 })
        {
            // The first tier is recognised by its 4 floors and keeps the full plan, so another
            // tier of 4 would not be set back. The widths come out as 36, 29.2, 22.4 and 15.6.
            plan = floors == 4 ? plan : plan.Expanded(-3.4f);
            // Kept because top is overwritten by the next call and Piers needs both ends of the
            // tier.
            var bottom = top;
            top = site.Tier(
                plan,
                top,
                floors,
                3.67f,
                Facade.Curtain,
                Palette.Teal.LerpTo(Palette.Blue, 0.3f),
                Palette.Brass
            );
            Piers(site, plan, bottom, top);
        }

        Spire(site, plan, top);
        foreach (var side in new[] { -1f, 1f })
        {
            site.Planter(Plot.At(side * 15f, 4f, 7f, 1.8f));
            foreach (var z in Plot.Spaced(4f, 56f, 13f))
            {
                site.Plant(Trees.Blossom, side * 27f, z, 0.9f);
            }
        }
    }

    /// <summary>A white box that juts far out over its own ground floor: the city's one overhang.</summary>
    public static void BuildGallery(Site site, Lot lot)
    {
        const float Soffit = 8f;
        var upper = Plot.Of(lot).Expanded(-2f);
        // The ground floor starts at depth 9 and the box above at 2, an overhang of 7 in front. It
        // is 2 at the sides and nothing at the back.
        var lower = Plot.Span(upper.X + 2f, upper.Max.X - 2f, 9f, upper.Max.Y);
        site.Pave(Plot.Of(lot), Ground.Flagstones);
        site.Lobby(lower, Soffit, Palette.Coral);
        // Only the underside is drawn here, since it can be seen from the street; the tier below
        // adds the walls.
        site.Shell.Block(upper, Soffit, Soffit + 1f, Palette.White, Sides.Bottom);
        // Tier runs first as an argument, and the height it returns is where the clutter stands.
        site.RoofClutter(upper, site.Tier(upper, Soffit, 3, 3.4f, Facade.Ashlar, Palette.White, Palette.Coral));
        site.Shell.Signboard(Signs.Gallery, new(-6f, Soffit + 2.4f, upper.Y), 13f, Palette.Coral);
        site.Shell.Picture(
            new Rect(2.5f, Soffit + 1.2f, 10f, 7.5f),
            upper.Y - 0.1f,
            CityAtlas.Of(Frontage.SunsetPoster),
            Palette.White
        );
    }

    private static void Entrance(Site site, Rect plan, string name, Color color)
    {
        // Measured from the plan's front, so it suits an office near the street as well as the
        // landmark further back.
        site.Detail.Block(Plot.Span(-4f, 4f, plan.Y - 1.8f, plan.Y), 3.5f, 3.8f, color, Sides.All);
        site.Detail.Signboard(name, new(0f, 4.4f, plan.Y - 1.5f), 6f, color);
        site.Planter(Plot.At(-7f, plan.Y - 1.1f, 3.6f, 1.4f));
    }

    private static void Poster(Site site, Rect plan)
    {
        var face = new Rect(plan.Max.X - 11f, LobbyHeight + 0.5f, 8.8f, 6.6f);
        // The frame is 0.25 wider than the picture all round and its face stands 0.15 before the
        // wall. The picture hangs another 0.1 in front, or the frame would cover it.
        site.Shell.Box(
            new Vector3(face.Center, plan.Y + 1f),
            new Vector3(face.Size + new Vector2(0.5f), 2.3f),
            Palette.Charcoal
        );
        site.Shell.Picture(face, plan.Y - 0.25f, CityAtlas.Of(Frontage.SunsetPoster), Palette.White);
    }

    private static void Crown(Site site, Rect roof, float top, Color wall)
    {
        var centre = roof.Center;
        switch (site.Rng.Range(0, 4))
        {
            case 0:
                var copper = Palette.Mint.LerpTo(Palette.Teal, 0.4f);
                var foot = Rect.Around(centre, new Vector2(MathF.Min(roof.Width, roof.Height) - 4f));
                // The inset leaves a tip 0.6 wide. A roof of 24 by 20 gets a foot of 16 and a
                // height of 11.2; the shorter side must be over 4 for any foot to remain.
                site.Mass(mesh => mesh.Hip(foot, top, foot.Width * 0.7f, foot.Width / 2f - 0.3f, copper));
                break;
            case 1:
                site.RoofClutter(roof, top);
                Mast(site.Shell, centre.AtHeight(top), 14f);
                break;
            case 2:
                site.RoofClutter(roof, top);
                Billboard(site, roof, top, wall.LerpTo(Palette.Navy, 0.7f));
                break;
            default:
                site.RoofClutter(roof, top);
                break;
        }
    }

    private static void Mast(MeshBuilder mesh, Vector3 foot, float height)
    {
        // The outline below is 1 high and only the height is scaled, so a taller mast is no
        // thicker.
        using var scope = mesh.At(foot, scale: new Vector3(1f, height, 1f));
        mesh.Lathe(
            [new(0.4f, 0f), new(0.3f, 0.4f), new(0.22f, 0.6f), new(0.15f, 0.8f), new(0.05f, 1f)],
            (band, _) => band % 2 == 0 ? Palette.White : Palette.Red,
            4
        );
    }

    private static void Billboard(Site site, Rect roof, float top, Color color)
    {
        var width = roof.Width - 3f;
        var board = Plot.At(roof.Center.X, roof.Y + 1.8f, width, 0.3f);
        // Derived from the width so that the board has the proportions of the sign on it.
        var height = width / CityAtlas.SignAspect;
        site.Shell.Block(board, top, top + height, Palette.Slate);
        site.Collide(board, top, top + height);
        site.Shell.Signboard(
            site.Rng.Pick(Signs.Firms),
            new(board.Center.X, top + height / 2f + 0.2f, board.Y),
            width,
            color
        );
    }

    private static void Piers(Site site, Rect plan, float bottom, float top)
    {
        // Shallow, or they would swallow the hands and knees of whoever climbs the glass.
        const float Jut = 0.07f;
        foreach (var wall in Wall.Around(plan))
        {
            using var scope = site.Shell.At(wall.Pose);
            // In the wall's own frame this starts at its corner and runs 2 along and 2 inwards, so
            // one block per wall wraps all four corners.
            site.Shell.Block(Plot.Span(-Jut, 2f, -Jut, 2f), bottom, top - 0.6f, Palette.Cream, Sides.Walls);
            foreach (var share in new[] { 0.36f, 0.64f })
            {
                site.Shell.Block(
                    Plot.At(wall.Length * share, 0f, 1f, 2f * Jut),
                    bottom,
                    top - 0.6f,
                    Palette.Cream,
                    Sides.Walls
                );
            }
        }
    }

    private static void Spire(Site site, Rect roof, float top) =>
        site.Mass(mesh =>
        {
            using var scope = mesh.At(roof.Center.AtHeight(top));
            // Eight rings make seven bands. The three upright or nearly upright drums are Cream;
            // the ledges between them and the long point, which ends 32 above the roof, are Brass.
            mesh.Lathe(
                [
                    new(4.2f, 0f),
                    new(4.2f, 3f),
                    new(3.2f, 4f),
                    new(3f, 7f),
                    new(2f, 8f),
                    new(1.8f, 11f),
                    new(0.7f, 13f),
                    new(0f, 32f),
                ],
                (band, _) => band is 0 or 2 or 4 ? Palette.Cream : Palette.Brass,
                8,
                Surface.Flat
            );
        });
}
