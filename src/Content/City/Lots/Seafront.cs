/*
 * Builds the strip along the sea: hotels, the beach with its pier, and the promenade with a big
 * wheel, a lighthouse and yachts. Three entry methods each fill one Lot through the Site they are
 * given, and the helpers draw a feature around the origin of a Site, mostly one from Annex that
 * carries the feature's place and turn. A Rect lies flat, with X along the lot and Y as depth from
 * its front. Shell and Detail take what is drawn and Collide adds solids, so a shape handled by
 * both must be changed in both.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>Pastel hotels, the beach and the promenade.</summary>
internal static class Seafront
{
    /// <summary>
    /// The beach wall, the bathers and the huts are placed from this depth, and the kiosks at depth
    /// 7.5 have to stay within it.
    /// </summary>
    private const float BoardwalkDepth = 12f;
    /// <summary>
    /// BeachWall reaches half of this to either side of its origin, so sections set this far apart
    /// join up.
    /// </summary>
    private const float BeachSection = 50f;

    /// <summary>
    /// Wall and accent are paired so that one draw settles both and no clashing combination can
    /// come up.
    /// </summary>
    private static readonly (Color Wall, Color Accent)[] Looks =
    [
        (Palette.White, Palette.Teal),
        (Palette.Pink.LerpTo(Palette.White, 0.45f), Palette.Teal),
        (Palette.Mint, Palette.Coral),
        (Palette.Cream, Palette.Pink),
        (Palette.Lilac, Palette.Purple),
        (Palette.Powder, Palette.Orange),
        (Palette.Yellow.LerpTo(Palette.White, 0.55f), Palette.Blue),
    ];

    public static void BuildHotel(Site site, Lot lot)
    {
        const float FloorHeight = 3.2f;
        const float LobbyHeight = 4.2f;
        var rng = site.Rng;
        var (wall, accent) = rng.Pick(Looks);
        var plan = Plot.Span(-12.8f, 12.8f, 6f, lot.Depth - 4f);
        var floors = rng.Range(2, 8);
        site.Lobby(plan, LobbyHeight, Palette.White);
        var top = site.Tier(plan, LobbyHeight, floors, FloorHeight, Facade.Balconies, wall, Palette.White);
        // Starting at 1 puts bands at the joints between storeys, with none on top of the lobby or
        // at the roof line. Three floors get them at 7.4 and 10.6.
        for (var floor = 1; floor < floors; floor++)
        {
            var y = LobbyHeight + floor * FloorHeight;
            site.Detail.Band(plan, y, y + 0.2f, 0.35f, Palette.White);
        }

        // The stepped fin over the door.
        site.Shell.Block(Plot.At(0f, plan.Y + 0.85f, 6.4f, 2f), LobbyHeight, top + 1.5f, Palette.White, Sides.All);
        // Each narrower block rises higher and also stands further forward, 0.15, 0.38 and 0.5 in
        // front of the facade, so no two front faces share a plane and flicker.
        site.Shell.Block(Plot.At(0f, plan.Y + 0.72f, 3.4f, 2.2f), LobbyHeight, top + 3.2f, accent);
        site.Shell.Block(Plot.At(0f, plan.Y + 0.75f, 0.7f, 2.5f), LobbyHeight, top + 5f, Palette.White);
        site.Collide(Plot.At(0f, plan.Y + 0.8f, 6.4f, 1.6f), top, top + 1.5f);
        site.Detail.Block(Plot.Span(-4.5f, 4.5f, 3.2f, plan.Y), 3.3f, 3.6f, accent, Sides.All);
        site.Detail.Signboard(rng.Pick(Signs.Hotels), new(0f, 4.35f, 3.6f), 7.5f, accent);
        RoofTerrace(site, plan, top);
        foreach (var side in new[] { -1f, 1f })
        {
            // For side -1 the bounds arrive as -5 and -15, so this depends on Plot.Span taking
            // them in either order, as BeachWall does too.
            site.Pave(Plot.Span(side * 5f, side * 15f, 0.5f, 5f), Ground.Lawn);
            site.Plant(Trees.Palm, side * 12.5f, 2.5f, 1.2f);
            site.Put(rng.Pick(Trees.Shrubs), side * 7f, 3f);
        }
    }

    public static void BuildBeach(Site site, Lot lot)
    {
        var plan = Plot.Of(lot);
        site.Pave(plan with { Height = BoardwalkDepth }, Ground.Boardwalk);
        site.Gateway(Signs.Beach, 25f, BoardwalkDepth - 1.5f, 8f, 4.8f, Palette.Teal);
        foreach (var x in Plot.Spaced(plan.X, plan.Max.X, BeachSection))
        {
            BeachWall(site.Annex(x, BoardwalkDepth));
            // Bathers measures depth from the wall and not from the lot's front, hence the
            // subtraction.
            Bathers(site.Annex(x, BoardwalkDepth), lot.Depth - BoardwalkDepth);
        }

        // The pier starts 4 inside the lot's far edge and is 108 long, so it ends 104 beyond the
        // lot.
        Pier(site.Annex(-150f, lot.Depth - 4f));
        // One x places a whole group: for 90 the kiosk is at 90, the lookout at 100, the huts
        // around 138 and the court around 62. The pier's head covers -164 to -136, a stretch that
        // the groups at -260 and -62 leave free.
        foreach (var x in new[] { -260f, -62f, 90f, 240f })
        {
            site.Kiosk(site.Rng.Pick(["PIZZA", "NOODLES", "DELI"]), x, 7.5f);
            Lookout(site.Annex(x + 10f, lot.Depth - 12f));
            Huts(site.Annex(x + 48f, BoardwalkDepth + 15.5f));
            VolleyballCourt(site.Annex(x - 28f, lot.Depth - 9f));
        }
    }

    public static void BuildPromenade(Site site, Lot lot)
    {
        var plan = Plot.Of(lot);
        site.Pave(Plot.Span(plan.X, plan.Max.X, 0f, 4f), Ground.Pavement);
        site.Pave(Plot.Span(plan.X, plan.Max.X, 33f, lot.Depth), Ground.Boardwalk);
        site.Pave(Plot.Span(-235f, -165f, 4f, 33f), Ground.Tiles);
        BigWheel(site.Annex(-200f, 22f));
        site.Kiosk("TOYS", -172f, 10f);
        Lighthouse(site.Annex(268f, 22f));
        foreach (var x in Plot.Spaced(-160f, 240f, 40f))
        {
            // Joins the pavement, which ends at depth 4, to the boardwalk, which begins at 33.
            site.Pave(Plot.Span(x - 1.5f, x + 1.5f, 4f, 33f), Ground.Gravel);
            site.Bench(x + 8f, 41f, 0f);
            site.Plant(Trees.Palm, x - 6f, 31f);
            site.Plant(Trees.Palm, x + 14f, 31f);
            for (var i = 0; i < 3; i++)
            {
                site.Plant(Trees.Mixed, x + 12f + i * 6f, site.Rng.Range(9f, 22f), 1.2f);
            }

            // The depth offset of at least 10 puts the yachts beyond the lot's edge. With paths 40
            // apart, a shift of up to 12 either way still leaves 16 between neighbours.
            Yacht(
                site.Annex(
                    x + site.Rng.Range(-12f, 12f),
                    lot.Depth + site.Rng.Range(10f, 45f),
                    site.Rng.Range(-50f, 50f)
                )
            );
        }
    }

    private static void RoofTerrace(Site site, Rect roof, float top)
    {
        if (site.Rng.Chance(0.5f))
        {
            site.RoofClutter(roof, top);
            return;
        }

        var pool = Plot.At(-3f, roof.Center.Y + 1f, 11f, 6f);
        // The water block covers the middle of this border and is 0.08 taller, or the sand would
        // hide it.
        site.Shell.Block(pool.Expanded(2.5f), top, top + 0.12f, Palette.Sand);
        site.Shell.Block(pool, top, top + 0.2f, Palette.Cyan);
        // Parasol takes no height, so this scope lifts both parasols to the roof; it lasts until
        // the method returns.
        using var scope = site.Detail.At(Vector3.Up * top);
        site.Parasol(8f, roof.Center.Y - 2f);
        site.Parasol(8.5f, roof.Center.Y + 4f);
    }

    /// <summary>Keeps vehicles off the sand; people pass between the bollards.</summary>
    private static void BeachWall(Site site)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // The walls begin 2.9 from the middle and the bollards, 0.3 wide, stand 1 from it.
            // That leaves gaps of 1.75, 1.7 and 1.75, and widening any of them may let a vehicle
            // through.
            var plan = Plot.Span(side * 2.9f, side * BeachSection / 2f, 0f, 0.6f);
            site.Shell.Block(plan, 0f, 0.95f, Palette.White);
            site.Collide(plan, 0f, 0.95f, SolidKind.Prop);
            site.Fixture(Plot.At(side * 1f, 0.3f, 0.3f), 0f, 0.95f, Palette.Teal);
            site.Bench(side * 10f, -1f, 180f);
            site.Plant(Trees.Palm, side * 15f, 3f, 1.2f);
            site.Plant(Trees.Palm, side * site.Rng.Range(5f, 22f), site.Rng.Range(6f, 12f));
        }
    }

    private static void Bathers(Site site, float depth)
    {
        var rng = site.Rng;
        foreach (var x in Plot.Spaced(-24f, 24f, 4.5f))
        {
            // Keeps parasols behind the palms, which stand at 6 to 12, and short of the courts,
            // which begin 13 from the lot's far edge. The range is empty unless depth exceeds 36.
            var z = rng.Range(20f, depth - 16f);
            site.Parasol(x, z);
            using var scope = site.Detail.At(new Vector3(x, 0f, z), Vector3.Up * rng.Range(-30f, 30f));
            site.Detail.Flat(Plot.At(1f, 0.8f, 0.9f, 2f), rng.Pick(Fittings.Cloths));
            // Nested in the scope above, so the lounger is shifted along the turned axes and stays
            // beside its towel. Both scopes end with each pass, the inner one first.
            using var beside = site.Detail.At(Vector3.Left * 0.9f);
            site.Detail.Slab(
                [new(-0.3f, 0.75f), new(0.4f, 0.3f), new(1.7f, 0.3f), new(1.7f, 0f), new(0.2f, 0f)],
                0.65f,
                rng.Pick([Palette.White, Palette.Sky])
            );
        }
    }

    private static void Huts(Site site)
    {
        foreach (var x in Plot.Spaced(-14f, 14f, 4f))
        {
            var paint = site.Rng.Pick(Fittings.Cloths).LerpTo(Palette.White, 0.3f);
            // The gable ends and the door lie on the hut's x axis, so the quarter turn points them
            // across the row. Each hut then takes 2.6 of the 4 between centres.
            var hut = site.Annex(x, 0f, 90f);
            var plan = Plot.At(0f, 0f, 3f, 2.6f);
            // Storeys draws the walls first and returns their top, which becomes the height of the
            // solid. The gable's base of 2.4 has to match it.
            hut.Collide(plan, 0f, hut.Shell.Storeys(plan, 0f, 1, 2.4f, Facade.Cladding, paint));
            hut.Mass(mesh => mesh.Gable(plan, 2.4f, 1f, Palette.White));
            hut.Detail.Block(Plot.At(-1.5f, 0f, 0.08f, 1f), 0f, 2f, Palette.White);
        }
    }

    private static void VolleyballCourt(Site site)
    {
        site.Detail.Outline(Plot.At(0f, 0f, 16f, 8f), 0.12f, Palette.Blue);
        // The posts stand 0.3 outside the sidelines at 4, and the net's length of 8.6 is the
        // distance between them.
        site.Fixture(Plot.At(0f, -4.3f, 0.14f), 0f, 2.6f, Palette.Coral);
        site.Fixture(Plot.At(0f, 4.3f, 0.14f), 0f, 2.6f, Palette.Coral);
        foreach (var y in Plot.Spaced(1.8f, 2.6f, 0.2f))
        {
            site.Detail.Box(Vector3.Up * y, new(0.02f, 0.04f, 8.6f), Palette.White);
        }
    }

    private static void Pier(Site site)
    {
        const float Deck = 0.14f;
        // The walk ends at 80, where the head begins, so the decks meet without overlapping. Both
        // are centred on x = 0, which Mirrored needs to repeat the left posts and rail on the
        // right edge.
        var walk = Plot.Span(-4f, 4f, 0f, 80f);
        var head = Plot.Span(-14f, 14f, 80f, 108f);
        foreach (var deck in new[] { walk, head })
        {
            site.Mass(mesh => mesh.Block(deck, Deck - 0.5f, Deck, Ground.Boardwalk.Color), SolidKind.Ground);
            foreach (var z in Plot.Spaced(deck.Y, deck.Max.Y, 9f))
            {
                site.Shell.Mirrored(() => site.Shell.Block(Plot.At(deck.X, z, 0.5f), -2f, 1.3f, Palette.DarkWood));
            }

            site.Shell.Mirrored(() => site.Shell.Block(deck with { Width = 0.12f }, 0.95f, 1.1f, Palette.White));
        }

        var pavilion = Plot.At(0f, 95f, 16f, 13f);
        // Tier returns the height it reached, and the roof and the signboard are set from that.
        var eaves = site.Tier(pavilion, Deck, 1, 4.2f, Facade.Siding, Palette.White, Palette.Coral);
        site.HippedRoof(pavilion, eaves, 4f, 6f, Palette.Teal);
        site.Shell.Signboard("TEA ROOM", new(0f, eaves + 0.6f, pavilion.Y - 0.3f), 8f, Palette.Coral);
    }

    private static void Lookout(Site site)
    {
        var cabin = Plot.At(0f, 0f, 3.2f);
        // The position of each wall's pose is a corner, so the four walls give four legs, set in
        // by 0.2. They end at 2.4, inside the floor band, which hides their tops.
        foreach (var leg in Wall.Around(cabin.Expanded(-0.2f)))
        {
            site.Post(leg.Pose.Position.XZ, 0.25f, 2.4f, Palette.White);
        }

        site.Shell.Band(cabin, 2.3f, 2.5f, 0.5f, Palette.White);
        site.Collide(cabin, 2.3f, site.Shell.Storeys(cabin, 2.5f, 1, 2.4f, Facade.Siding, Palette.Coral));
        // The roof rests at 4.9, the floor's 2.5 plus one storey of 2.4; change them together.
        site.Shell.Hip(cabin.Expanded(0.5f), 4.9f, 1f, 2f, Palette.Yellow);
    }

    private static void BigWheel(Site site)
    {
        const int Cars = 14;
        const float Radius = 19f;
        var hub = new Vector3(0f, Radius + 4.5f, 0f);
        var mesh = site.Shell;
        // Car 0 is at the top and car 7 at the bottom, 4.5 above the ground. A car hangs 2.7 below
        // its point, so the lowest clears the base, 1 high, by 0.8.
        Vector3 Rim(int i, float z) => hub + Quaternion.Euler(0f, 0f, 360f * i / Cars) * new Vector3(0f, Radius, z);
        site.Mass(Plot.At(0f, 0f, 24f, 8f), 0f, 1f, Palette.Trim);
        mesh.Cylinder(hub with { Z = -3f }, hub with { Z = 3f }, 1.3f, Palette.Yellow);
        foreach (var z in new[] { -1.3f, 1.3f })
        {
            site.Mass(legs =>
                legs.Mirrored(() =>
                    legs.Bar(new(10f, 0f, z * 2.4f), hub with { Z = z * 2f }, 0.8f, 0.8f, Palette.Coral)
                )
            );
            for (var i = 0; i < Cars; i++)
            {
                // For the last car, i + 1 makes a full turn and lands on point 0 again, which
                // closes the ring.
                mesh.Bar(Rim(i, z), Rim(i + 1, z), 0.35f, 0.35f, Palette.White);
                mesh.Bar(hub, Rim(i, z), 0.2f, 0.2f, Palette.White);
            }
        }

        for (var i = 0; i < Cars; i++)
        {
            var paint = Fittings.Cloths[i % Fittings.Cloths.Length];
            using var scope = mesh.At(Rim(i, 0f));
            mesh.Lathe(
                [new(0.8f, -2.7f), new(1.2f, -1.8f), new(1.2f, -0.8f), new(0f, 0f)],
                (band, _) => band == 1 ? Palette.Glass : paint,
                6
            );
        }
    }

    private static void Lighthouse(Site site)
    {
        site.Pave(Plot.At(0f, 0f, 22f), Ground.Flagstones);
        // Six rings make five bands and end at 27.5, where the lantern below begins.
        site.Mass(mesh =>
            mesh.Lathe(
                [.. Enumerable.Range(0, 6).Select(i => new Vector2(4.6f - i * 0.25f, i * 5.5f))],
                (band, _) => band % 2 == 0 ? Palette.White : Palette.Red,
                12
            )
        );
        site.Mass(mesh =>
            mesh.Lathe(
                [new(1.9f, 27.5f), new(1.9f, 28.5f), new(1.9f, 30.6f), new(2.2f, 30.6f), new(0f, 33f)],
                (band, _) => band == 1 ? Palette.LampWarm : Palette.Red,
                8
            )
        );
    }

    private static void Yacht(Site site)
    {
        // Subtracting the kerb height turns sea level into this site's heights, which count from
        // kerb-high ground. Hull, mast and sails all go through Shell, so this one scope moves
        // them together.
        using var scope = site.Shell.At(Vector3.Up * (CityGrid.SeaLevel - Street.KerbHeight));
        var deck = Outlines.Symmetric(new(1.2f, -4f), new(1.6f, 0f), new(1.1f, 3f), new(0.05f, 5.2f));
        // Scaling the deck keeps the number and order of its points, so Loft can join the two
        // outlines point by point.
        var keel = Array.ConvertAll(deck, point => point * 0.8f);
        site.Shell.Loft([keel.Level(Vector3.Down * 0.2f), deck.Level(Vector3.Up * 0.9f)], Palette.White);
        site.Shell.Hip(Plot.At(0f, -0.5f, 1.9f, 3.6f), 0.9f, 0.6f, 0.25f, Palette.Wood);
        site.Shell.Block(Plot.At(0f, 1f, 0.14f), 0.9f, 11f, Palette.Chrome);
        // The mainsail ends at 0.9, just behind the mast at 1, and the other sail starts at 1.1,
        // so neither cuts through it.
        site.Shell.Slab([new(0.9f, 2f), new(0.9f, 10.6f), new(-3.8f, 2f)], 0.05f, Palette.White);
        site.Shell.Slab([new(1.2f, 1.6f), new(1.1f, 9.5f), new(4.9f, 1.2f)], 0.05f, site.Rng.Pick(Fittings.Cloths));
    }
}
