/*
 * Builds one detached house with its garden on a lot. BuildHouse draws the paint, size and roof
 * direction, then hands them to helpers for walls, roof, porch, garden and an optional extension.
 * The house is 9.6 wide, centred on x = 0, and its front stands at FrontGarden; the helpers repeat
 * these measures as plain numbers, so a change to the plan must be carried through them. They also
 * share the Site's Rng, so an added or moved draw can alter what comes after it.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>Houses with gardens.</summary>
internal static class Suburb
{
    private const float FloorHeight = 3f;
    /// <summary>
    /// Depth of the house front. The porch, the extension and the front shrubs are placed from it.
    /// </summary>
    private const float FrontGarden = 8f;

    private static readonly Color[] Paints =
    [
        Palette.White,
        Palette.Cream,
        Palette.Powder,
        Palette.Mint,
        Palette.Peach,
        Palette.Ochre,
        Palette.Rose,
    ];

    private static readonly Color[] Tiles =
    [
        Palette.RoofTile,
        Palette.Slate,
        Palette.Brown.LerpTo(Palette.Ochre, 0.3f),
        Palette.Navy.LerpTo(Palette.Slate, 0.5f),
        Palette.Terracotta,
    ];

    public static void BuildHouse(Site site, Lot lot)
    {
        var rng = site.Rng;
        var (paint, roof) = (rng.Pick(Paints), rng.Pick(Tiles));
        var plan = new Rect(-4.8f, FrontGarden, 9.6f, rng.Range(8f, 9.6f));
        var floors = rng.Chance(0.7f) ? 2 : 1;
        Walls(site, plan, floors, paint);
        var showsGable = rng.Chance(0.5f);
        // The ridge runs along the attic's own width. To show a gable to the street, the roof is
        // turned by 90 degrees, so width and depth are swapped first: a house 9.6 by 8 gets an
        // attic 8 by 9.6, which covers the same ground once turned.
        var attic = showsGable ? Plot.At(0f, 0f, plan.Height, plan.Width) : Plot.At(0f, 0f, plan.Width, plan.Height);
        Roof(site.Annex(0f, plan.Center.Y, showsGable ? 90f : 0f), attic, floors * FloorHeight, paint, roof);
        Porch(site, roof);
        Garden(site, lot);
        if (rng.Chance(0.6f))
        {
            Extension(site, rng.Pick([-1f, 1f]), paint, roof);
        }
    }

    private static void Walls(Site site, Rect plan, int floors, Color paint)
    {
        // Siding is listed twice to make it the likelier pick.
        var facade = site.Rng.Pick([Facade.Siding, Facade.Siding, Facade.Shutters]);
        site.Collide(plan, 0f, site.Shell.Storeys(plan, 0f, floors, FloorHeight, facade, paint));
        site.Detail.Block(plan.Expanded(0.08f), 0f, 0.4f, Palette.Stone);
        foreach (var wall in Wall.Around(plan))
        {
            // Each wall's pose sits on a corner, so this gives one corner board apiece, standing
            // out by 0.13.
            site.Detail.Block(
                Rect.Around(wall.Pose.Position.XZ, new Vector2(0.26f)),
                0f,
                floors * FloorHeight,
                Palette.White,
                Sides.Walls
            );
        }
    }

    private static void Roof(Site site, Rect plan, float eaves, Color paint, Color tiles)
    {
        const float Rise = 3f;
        const float Jut = 0.5f;
        site.Mass(mesh => mesh.Gable(plan, eaves, Rise, paint));
        var half = plan.Height / 2f + Jut;
        // Carries the slope on past the wall, so that the underside passes exactly through the
        // eaves. With a depth of 9.6 the slope is 3 / 4.8 = 0.625, and a jut of 0.5 ends 0.31
        // below the eaves.
        var low = eaves - Jut * Rise / (plan.Height / 2f);
        var ridge = eaves + Rise;
        // Taken before the slab is added, so that TileSlopes knows where the slab's vertices
        // begin.
        var first = site.Shell.VertexCount;
        site.Shell.Slab(
            [
                new(-half, low),
                new(-half, low + 0.2f),
                new(0f, ridge + 0.2f),
                new(half, low + 0.2f),
                new(half, low),
                new(0f, ridge),
            ],
            plan.Width + 2f * Jut,
            tiles
        );
        site.Shell.TileSlopes(plan, first);
        site.Fixture(Plot.At(2.4f, 1.3f, 0.8f), eaves, ridge + 0.7f, Palette.Brick);
    }

    private static void Porch(Site site, Color roof)
    {
        var deck = Plot.Span(-1.8f, 1.8f, FrontGarden - 1.8f, FrontGarden);
        site.Pave(Plot.Span(-0.9f, 0.9f, 0f, deck.Y), Ground.Flagstones);
        site.Pave(deck, Ground.Boardwalk);
        // The door hangs 0.1 in front of the wall because the stone footing stands out by 0.08 and
        // would cover its lower part.
        site.Detail.Picture(
            new Rect(-1.55f, 0f, 3.1f, 2.8f),
            FrontGarden - 0.1f,
            CityAtlas.Of(Frontage.FrontDoor),
            Palette.Trim
        );
        site.Detail.Hip(deck.Expanded(0.2f), 2.7f, 0.6f, 0.9f, roof);
        site.Fixture(Plot.At(-1.65f, deck.Y + 0.15f, 0.16f), 0f, 2.7f, Palette.White);
        site.Fixture(Plot.At(1.65f, deck.Y + 0.15f, 0.16f), 0f, 2.7f, Palette.White);
    }

    private static void Extension(Site site, float side, Color paint, Color roof)
    {
        // Side -1 passes the bounds in reverse, and the code below needs plan.X to be the left
        // edge. There the plan starts at -8.6 and the door runs from -8.2 to -5.2, with 0.4 free
        // on both sides.
        var plan = Plot.Span(side * 4.8f, side * 8.6f, FrontGarden + 1.5f, FrontGarden + 7.5f);
        site.Mass(plan, 0f, 2.8f, paint);
        site.HippedRoof(plan, 2.8f, 1.1f, 1.8f, roof);
        site.Detail.Picture(
            new Rect(plan.X + 0.4f, 0f, 3f, 2.3f),
            plan.Y - Masonry.Film,
            CityAtlas.Of(Frontage.RollerDoor),
            paint
        );
        // The drive runs from the street to the extension's front.
        site.Pave(plan with { Y = 0f, Height = plan.Y }, Ground.Concrete);
    }

    private static void Garden(Site site, Lot lot)
    {
        var rng = site.Rng;
        var edge = lot.Width / 2f;
        site.Hedge(Plot.Span(-edge, edge, lot.Depth - 0.5f, lot.Depth), 1.6f);
        // Only the right edge is hedged, so houses side by side get one hedge between them. It
        // stops where the back hedge begins.
        site.Hedge(Plot.Span(edge - 0.7f, edge, 0f, lot.Depth - 0.5f));
        // The gap of 2.4 between the fences leaves room for the path, 1.8 wide, and both stop
        // short of the drive at 4.8.
        Fence(site, -4.7f, -1.2f);
        Fence(site, 1.2f, 4.7f);
        site.Put(rng.Pick(Trees.Shrubs), -3.4f, FrontGarden - 0.9f);
        site.Put(rng.Pick(Trees.Shrubs), 3.4f, FrontGarden - 0.9f, 70f);
        site.Plant(Trees.Mixed, rng.Range(-8f, -4f), rng.Range(22f, 26f), 1.2f);
        if (rng.Chance(0.6f))
        {
            site.Plant(Trees.Mixed, rng.Pick([-3.3f, 3.3f]), 2.6f, 0.75f);
        }

        // Pool and tree would claim the same corner behind the house, so a garden gets one or the
        // other.
        if (rng.Chance(0.35f))
        {
            var pool = Plot.At(3.5f, 23f, 6f, 3.5f);
            site.Pave(pool.Expanded(1f), Ground.Pavement);
            site.Pave(pool, new Ground(GroundPattern.Slabs, Palette.Cyan));
        }
        else
        {
            site.Plant(Trees.Mixed, rng.Range(3f, 8f), rng.Range(22f, 26f));
        }
    }

    private static void Fence(Site site, float left, float right)
    {
        var plan = Plot.Span(left, right, 0.3f, 0.36f);
        site.Detail.Block(plan, 0.55f, 0.65f, Palette.White, Sides.Back | Sides.Front | Sides.Top);
        foreach (var x in Plot.Spaced(left, right, 0.4f))
        {
            site.Detail.Block(
                Plot.At(x, 0.28f, 0.16f, 0.02f),
                0f,
                0.9f,
                Palette.White.Shaded(1.15f),
                Sides.Back | Sides.Front
            );
        }

        // One solid serves the whole run. The extra 0.05 takes in the pickets, which stand just in
        // front of the rail.
        site.Collide(plan.Expanded(0.05f), 0f, 0.9f, SolidKind.Prop);
    }
}
