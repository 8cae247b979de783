/*
 * Builds the old quarter's lots: terraces, shops, a courtyard and a market square with its town
 * hall. Townhouses and shops make their own ground floor and then share UpperFloors, which stacks
 * the storeys, dresses the street walls through Mouldings and Balcony, and finishes with a tiled
 * or a flat roof. Heights are handed upward, each stage starting at the height where the last one
 * ended. Wall details are drawn in the wall's own frame, where negative z points outward.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>Terraces with shop fronts, their yards, and the market square.</summary>
internal static class OldTown
{
    private const float ShopHeight = 4.4f;
    private const float FloorHeight = 3.2f;

    private static readonly Color[] Plasters =
    [
        Palette.Ochre,
        Palette.Peach,
        Palette.Rose,
        Palette.Cream,
        Palette.Terracotta,
        Palette.Sandstone,
        Palette.Mint,
        Palette.Powder,
        Palette.Coral,
    ];

    public static void BuildTownhouse(Site site, Lot lot, Block block)
    {
        var plan = Plot.Of(lot);
        var (facade, color) = PickLook(site.Rng);
        site.Collide(plan, 0f, ShopHeight);
        // Only walls on the street get shop fronts. The others are blank apart from a door in bay
        // 1.
        foreach (var wall in Wall.Around(plan))
        {
            if (site.FacesStreet(wall, block))
            {
                site.ShopRow(wall, ShopHeight);
            }
            else
            {
                site.Shell.GroundFloor(
                    wall,
                    ShopHeight,
                    ShopFronts.Bay,
                    color,
                    bay => bay == 1 ? Frontage.FrontDoor : Frontage.BackWall
                );
            }
        }

        UpperFloors(site, plan, block, ShopHeight, facade, color);
    }

    /// <summary>
    /// Unlike a townhouse, the ground floor is hollow, with a showroom to walk into. The trade
    /// decides the sign, paint and display; a use other than guns or clothes falls through to
    /// skateboards.
    /// </summary>
    public static void BuildShop(Site site, Lot lot, Block block)
    {
        const float Height = 5.6f;
        var (sign, paint, display) = lot.Use switch
        {
            LotUse.GunShop => (Signs.Guns, Palette.Crimson, Frontage.GunRack),
            LotUse.ClothesShop => (Signs.Clothes, Palette.Purple, Frontage.ClothesRail),
            _ => (Signs.Skateboards, Palette.Teal, Frontage.BoardRack),
        };
        var plan = Plot.Of(lot);
        site.Pave(Plot.Span(-5.5f, 5.5f, 0f, Room.Showroom.Depth), Ground.Boardwalk);
        site.Hollow(plan, Height, Room.Showroom, paint, Palette.Trim, display);
        site.Lit.Signboard(sign, new(0f, 4.3f, 0f), 8.6f, Palette.Navy);
        site.Detail.Outline(Plot.At(0f, 0f, 8f, 0.7f), 0.35f, Palette.Brass);
        // Each window is 3.2 m wide and spans 4.5 to 7.7 m from the centre, so it clears the 8.6 m
        // sign over the entrance.
        foreach (var x in new[] { -6.1f, 6.1f })
        {
            site.Lit.Picture(new Rect(x - 1.6f, 0.6f, 3.2f, 2.4f), -Masonry.Film, CityAtlas.Of(display), Palette.Trim);
            site.Detail.Awning(x, 3.9f, 3.2f, paint, 1.1f);
        }

        // Passing Brick also rules out balconies, since UpperFloors adds them only to other
        // facades.
        UpperFloors(site, plan, block, Height, Facade.Brick, Palette.Brick);
    }

    public static void BuildCourtyard(Site site, Lot lot)
    {
        site.Pave(Plot.Of(lot).Expanded(-2f), Ground.Tiles);
        site.Pave(Plot.At(0f, 13f, 12f, 9f), Ground.Lawn);
        // The tree strays at most 3 m sideways, so it stays on the lawn, which reaches 6 m either
        // way.
        site.Plant(Trees.Mixed, site.Rng.Range(-3f, 3f), 13f, 1.3f);
        site.Bench(0f, 7.8f, 180f);
        site.Crates(-11f, 1.2f);
    }

    public static void BuildMarket(Site site, Lot lot)
    {
        site.Pave(Plot.Of(lot), Ground.Tiles);
        site.Pave(Plot.At(0f, 22f, 22f), Ground.Flagstones);
        site.Gateway(Signs.Market, 0f, 1f, 8f, 5.2f, Palette.Forest);
        site.Detail.CompassRose(new Vector2(0f, 22f), 8f);
        TownHall(site.Annex(0f, 40f));
        foreach (var side in new[] { -1f, 1f })
        {
            foreach (var z in Plot.Spaced(10f, 34f, 8f))
            {
                // The quarter turn, mirrored by side, runs each counter along z, so the stalls
                // line both edges of the square.
                Stall(site.Annex(side * 17f, z, side * 90f));
            }

            site.Plant(Trees.Broadleaf, side * 27f, 14f, 1.2f);
            site.Plant(Trees.Broadleaf, side * 27f, 46f, 1.2f);
            site.CafeTable(side * 26f, 25f);
            site.CafeTable(side * 27f, 32f);
        }
    }

    /// <summary>
    /// About one house in five is brick, slightly lighter or darker each time. The rest pair sash
    /// or shuttered windows with a plaster colour.
    /// </summary>
    private static (Facade, Color) PickLook(Rng rng) =>
        rng.Chance(0.22f)
            ? (Facade.Brick, Palette.Brick.Shaded(rng.Range(0.9f, 1.1f)))
            : (rng.Pick([Facade.Sash, Facade.Shutters]), rng.Pick(Plasters));

    /// <summary>
    /// Bottom is the top of the ground floor, which differs between callers: 4.4 m for townhouses
    /// and 5.6 m for shops.
    /// </summary>
    private static void UpperFloors(Site site, Rect plan, Block block, float bottom, Facade facade, Color color)
    {
        var floors = site.Rng.Range(2, 6);
        var top = site.Tier(plan, bottom, floors, FloorHeight, facade, color, Palette.Trim);
        foreach (var wall in Wall.Around(plan).Where(wall => site.FacesStreet(wall, block)))
        {
            Mouldings(site.Detail, wall, bottom, floors);
            // The facade is tested first, so brick buildings use up no random draw here.
            if (facade != Facade.Brick && site.Rng.Chance(0.55f))
            {
                // The draw starts at 1, so a balcony never hangs on the storey right above the
                // shop. From a bottom of 4.4 m, a draw of 2 gives 4.4 + 2.1 * 3.2 = 11.12 m.
                Balcony(site.Detail, wall, bottom + (site.Rng.Range(1, floors) + 0.1f) * FloorHeight);
            }
        }

        if (site.Rng.Chance(0.65f))
        {
            TiledRoof(site, plan.Expanded(-0.7f), top);
        }
        else
        {
            site.RoofClutter(plan, top);
        }
    }

    private static void Mouldings(MeshBuilder mesh, Wall wall, float bottom, int floors)
    {
        // As outward is negative z, the face towards the street is Back, while Front lies against
        // the wall and is left out.
        const Sides Seen = Sides.Top | Sides.Bottom | Sides.Back;
        using var scope = mesh.At(wall.Pose);
        mesh.Block(
            new Rect(0f, -0.26f, wall.Length, 0.26f),
            bottom - 0.15f,
            bottom + 0.15f,
            Palette.Trim,
            ~Sides.Front
        );
        foreach (var (x, width) in wall.Bays(Masonry.BayWidth))
        {
            // Only the two lowest upper storeys get modelled sills, which keeps the geometry down
            // on tall fronts.
            for (var floor = 0; floor < Math.Min(floors, 2); floor++)
            {
                // Sills sit a fifth of a storey above each floor: 5.04 and 8.24 m for a bottom of
                // 4.4 m.
                var sill = bottom + (floor + 0.2f) * FloorHeight;
                mesh.Block(Plot.At(x, -0.08f, width * 0.48f, 0.16f), sill, sill + 0.13f, Palette.Trim, Seen);
            }
        }
    }

    private static void Balcony(MeshBuilder mesh, Wall wall, float y)
    {
        var slab = Plot.At(wall.Length / 2f, -0.22f, wall.Length * 0.56f, 0.44f);
        using var scope = mesh.At(wall.Pose);
        mesh.Block(slab, y - 0.18f, y, Palette.Trim, ~Sides.Front);
        // Changing only Height keeps the slab's Y, its outer edge, so the handrail runs along the
        // front of the balcony and not over its middle.
        mesh.Block(slab with { Height = 0.06f }, y + 0.9f, y + 0.96f, Palette.Charcoal, Sides.All);
        // Bars are flat pictures 0.9 m tall, ending just where the handrail begins.
        foreach (var x in Plot.Spaced(slab.X, slab.Max.X, 0.4f))
        {
            mesh.Picture(new Rect(x - 0.03f, y, 0.06f, 0.9f), slab.Y, default, Palette.Charcoal);
        }
    }

    private static void TiledRoof(Site site, Rect plan, float eaves)
    {
        var tiles = site.Rng.Pick([Palette.RoofTile, Palette.RoofTile, Palette.Terracotta, Palette.Slate]);
        site.HippedRoof(plan, eaves, 3f, 5.5f, tiles);
        // The 4 m offset is measured from the site's axis, not from the plan's edges, so a much
        // narrower house would leave the chimney beside its roof.
        var chimney = Plot.At(site.Rng.Pick([-4f, 4f]), plan.Center.Y, 0.9f, 1.8f);
        site.Shell.Block(chimney, eaves, eaves + 4.2f, Palette.Brick);
        site.Detail.Band(chimney, eaves + 4f, eaves + 4.25f, 0.1f, Palette.Trim);
        site.Collide(chimney, eaves, eaves + 4.2f);
    }

    /// <summary>
    /// Joins a broad hall to a clock tower that stands 2.5 m out from its front. The hall's eaves
    /// come to 4.4 + 2 * 3.6 = 11.6 m and the shaft to 8 * 3.6 = 28.8 m; the belfry and spire stack
    /// on top of that.
    /// </summary>
    private static void TownHall(Site site)
    {
        var hall = Plot.Span(-20f, 20f, 2f, 16f);
        var tower = Plot.At(0f, 4f, 9f);
        // Storeys returns the top it reached, which serves directly as the top of the collision.
        site.Collide(hall, 0f, site.Shell.Storeys(hall, 0f, 1, ShopHeight, Facade.Brick, Palette.Stone));
        site.Detail.Band(hall, ShopHeight - 0.2f, ShopHeight + 0.2f, 0.2f, Palette.Trim);
        var eaves = site.Tier(hall, ShopHeight, 2, 3.6f, Facade.Sash, Palette.Sandstone, Palette.Trim);
        site.HippedRoof(hall.Expanded(-0.6f), eaves, 4f, 6f, Palette.RoofTile);
        var shaft = site.Tier(tower, 0f, 8, 3.6f, Facade.Ashlar, Palette.Terracotta, Palette.Trim);
        site.Shell.Picture(
            new Rect(-3.5f, 0f, 7f, 5f),
            tower.Y - 0.05f,
            CityAtlas.Of(Frontage.FrontDoor),
            Palette.Stone
        );
        var belfry = tower.Expanded(-1.3f);
        var top = site.Tier(belfry, shaft, 1, 4.5f, Facade.Sash, Palette.Cream, Palette.Trim);
        // The inset is 5 cm short of half the belfry's width, so the roof closes to a ridge 0.1 m
        // wide, almost a point.
        site.Mass(mesh =>
            mesh.Hip(belfry, top, 10f, belfry.Width / 2f - 0.05f, Palette.Teal.LerpTo(Palette.Mint, 0.5f))
        );
        // The numbers in this loop assume a tower 9 m wide: the clock spans 0.5 to 8.5 m and the
        // window strip 2.9 to 6.1 m, both centred on 4.5.
        foreach (var wall in Wall.Around(tower))
        {
            using var scope = site.Shell.At(wall.Pose);
            site.Shell.Picture(
                new Rect(0.5f, shaft - 7.5f, 8f, 6f),
                -0.1f,
                CityAtlas.Of(Frontage.ClockFace),
                Palette.Cream
            );
            // One pier at the start of each wall is enough to give all four corners one.
            site.Shell.Block(Plot.At(0.4f, 0.4f, 1.2f), 0f, shaft - 0.6f, Palette.Trim, Sides.Walls);
            // The strip's top at 21.4 m runs 0.1 m past the clock's lower edge at 21.3 m. The
            // clock is set 5 cm further out, so it covers the overlap.
            site.Shell.Picture(
                new Rect(2.9f, 7f, 3.2f, 14.4f),
                -0.05f,
                CityAtlas.Of(Facade.Sash, 1, 4),
                Palette.Terracotta
            );
        }
    }

    private static void Stall(Site site)
    {
        site.Fixture(Plot.At(0f, 0f, 4f, 1.4f), 0f, 0.9f, Palette.Wood);
        foreach (var x in Plot.Spaced(-2f, 2f, 0.8f))
        {
            var produce = site.Rng.Pick([Palette.Red, Palette.Orange, Palette.Lime, Palette.Yellow, Palette.Purple]);
            site.Detail.Hip(Plot.At(x, 0f, 0.7f, 1.1f), 0.9f, 0.25f, 0.25f, produce);
        }

        var cloth = site.Rng.Pick(Fittings.Cloths);
        site.Detail.Mirrored(() => site.Detail.Block(Plot.At(2f, 0f, 0.1f), 0f, 3f, Palette.DarkWood));
        // High enough for someone who climbs onto the counter to stand up and walk off it.
        site.Collide(Plot.At(0f, 0f, 4.6f, 2.6f), 2.8f, 3.1f, SolidKind.Prop);
        // Two awnings back to back cover both sides of the counter. The scope ends with each pass,
        // so the turns do not add up.
        foreach (var yaw in new[] { 0f, 180f })
        {
            using var scope = site.Shell.At(Vector3.Zero, Vector3.Up * yaw);
            site.Shell.Awning(0f, 3.1f, 4.6f, cloth);
        }
    }
}
