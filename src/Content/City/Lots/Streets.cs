/*
 * Lays the ground, pavements, kerbs and road markings of the city from a CityPlan. Build opens one
 * Site for the land, one for each block and one for each road; a road's Site has its origin at the
 * road's start with z running along it, and the marking helpers count on that. Roadways and
 * KerbLine give the same layout as plain geometry, and KerbLine also shapes the kerbs drawn here.
 * Road level is height 0 and pavements lie at Street.KerbHeight.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>Road markings, kerbs, pavements and the ground under each block.</summary>
internal static class Streets
{
    private const float KerbWidth = 0.3f;
    /// <summary>
    /// Slightly above the pavement, so that the kerb's top shows where the two overlap.
    /// </summary>
    private const float KerbTop = Street.KerbHeight + 0.012f;
    private const int CornerSteps = 4;

    /// <summary>
    /// Used both to test for houses and to hang the strings, so the two agree. The shares add up to
    /// 1, so a lane that runs the other way along the road is tested at the same two places.
    /// </summary>
    private static readonly float[] BuntingShares = [0.22f, 0.78f];

    /// <summary>Roadways as rectangles that do not overlap; a junction's reaches under the rounded kerbs.</summary>
    public static IEnumerable<Rect> Roadways(CityPlan plan)
    {
        // The junction squares extend this far from their centres and the roads begin and end
        // there, which is why the two only touch.
        const float Reach = Street.HalfWidth + Street.CornerRadius;
        var junctions = plan.Junctions.Select(junction => Rect.Around(junction.Position.XZ, new Vector2(2f * Reach)));
        var roads = plan.Roads.Select(road =>
        {
            var along = road.Direction.XZ;
            // Swapping the parts turns (0, 1) into (1, 0). That is a perpendicular only for roads
            // that run along an axis.
            var across = new Vector2(along.Y, along.X) * Street.HalfWidth;
            return Rect.Between(
                road.From.Position.XZ + along * Reach - across,
                road.To.Position.XZ - along * Reach + across
            );
        });
        return junctions.Concat(roads);
    }

    /// <summary>The line of a block's kerb.</summary>
    public static Vector2[] KerbLine(Block block, float inset = 0f)
    {
        if (block.IsShore)
        {
            // Shore blocks keep square corners, so the line has 4 points instead of 20.
            return [.. Wall.Around(block.Area.Expanded(-inset)).Select(wall => wall.Pose.Position.XZ)];
        }

        // The inset shortens the radius and leaves the arc centres alone, so lines of different
        // inset have matching points and can be lofted together. It must stay below the corner
        // radius. Each arc has 5 points, 22.5 degrees apart.
        return
        [
            .. Wall.Around(block.Area.Expanded(-Street.CornerRadius))
                .SelectMany(wall => Arc(wall, Street.CornerRadius - inset)),
        ];
    }

    /// <summary>The quarter circle of pavement at the left end of a wall of a block's inner rectangle.</summary>
    public static Vector2[] Arc(Wall wall, float radius) =>
        [
            .. Enumerable
                .Range(0, CornerSteps + 1)
                .Select(step =>
                    wall.Pose.TransformPoint(
                        Quaternion.Euler(0f, 90f * step / CornerSteps, 0f) * Vector3.Back * radius
                    ).XZ
                ),
        ];

    public static void Build(Townscape town, CityPlan plan, Rng rng)
    {
        var land = town.Open(Pose.Identity, rng);
        // Solid ground from the sea bed up to road level, under roads and blocks alike.
        land.Collide(CityGrid.Land, Coast.SeaBed, 0f, SolidKind.Ground);
        foreach (var block in plan.Blocks)
        {
            Action<Site, Block> lay = block.IsShore ? LayShore : LayBlock;
            lay(town.Open(Pose.Identity, rng), block);
        }

        foreach (var road in plan.Roads)
        {
            var site = town.Open(new Pose(road.Start, road.Direction.Yaw), rng);
            Mark(site.Shell, road);
            Weather(site, road);
            // Both sides of the road must have townhouses at both shares, so that a string has a
            // house at either end.
            if (road.Lanes.All(lane => IsLinedWithTownhouses(plan, lane)))
            {
                Array.ForEach(BuntingShares, share => HangBunting(site.Detail, road.Length * share));
            }
        }
    }

    private static void LayShore(Site site, Block block)
    {
        LaySlab(site, block.Area);
        // The grown ring reaches one kerb width past the roadway, so the overlap is a strip beside
        // the ring road and the other edges get no kerb.
        var kerb = block.Area.Intersection(CityGrid.Ring.Expanded(Street.HalfWidth + KerbWidth));
        site.Detail.Block(kerb, 0f, KerbTop, Palette.Kerb);
    }

    private static void LayBlock(Site site, Block block)
    {
        const float Radius = Street.CornerRadius;
        var inner = block.Area.Expanded(-Radius);
        // The two slabs form a cross, one full depth and one full width. The four corner squares
        // stay free for the rounded corners.
        LaySlab(site, block.Area with { X = inner.X, Width = inner.Width });
        LaySlab(site, block.Area with { Y = inner.Y, Height = inner.Height });
        var (edge, top) = (KerbLine(block), Vector3.Up * KerbTop);
        // Three lines make an upright face and a flat top. It is left uncapped because the
        // pavement fills the middle.
        site.Detail.Loft(
            [edge.Level(Vector3.Zero), edge.Level(top), KerbLine(block, KerbWidth).Level(top)],
            Palette.Kerb,
            capped: false
        );
        foreach (var wall in Wall.Around(inner))
        {
            // One slanting box follows the curve closely enough for something as low as a kerb.
            var corner = site.Annex(new Pose(wall.Pose.Position, wall.Pose.Forward.Yaw + 45f));
            // The box's face lies at 0.88 of the radius and its outer edges at about 1.07, so it
            // falls a little short of the arc in the middle and sticks out a little at the sides.
            corner.Collide(
                Plot.Span(-0.6f * Radius, 0.6f * Radius, -0.88f * Radius, 0f),
                -1f,
                Street.KerbHeight,
                SolidKind.Ground
            );
        }
    }

    private static void LaySlab(Site site, Rect area)
    {
        site.Pave(area, Ground.Pavement);
        site.Collide(area, -1f, Street.KerbHeight, SolidKind.Ground);
    }

    private static void Mark(MeshBuilder mesh, Road road)
    {
        const float Line = 0.16f;
        foreach (var z in Plot.Spaced(0f, road.Length, 6f))
        {
            mesh.Flat(Plot.At(0f, z, Line, 3f), Palette.Yellow);
        }

        // The second pass is turned by 180 degrees about the far end, so code written for one end
        // serves both. It also puts the lane line at +LaneWidth on the first pass and at
        // -LaneWidth on the second.
        foreach (var (z, yaw, junction) in new[] { (0f, 0f, road.From), (road.Length, 180f, road.To) })
        {
            using var scope = mesh.At(new Vector3(0f, 0f, z), Vector3.Up * yaw);
            mesh.Flat(new Rect(Street.LaneWidth, 0f, Line * 0.7f, road.Length), Palette.RoadLine.Shaded(0.8f));
            // Two roads meeting are just a bend or a continuation, so they get no crossing.
            if (junction.Roads.Count > 2)
            {
                MarkCrossing(mesh);
            }
        }
    }

    /// <summary>Manholes, drains and mended patches, so that the asphalt has something to show its scale.</summary>
    private static void Weather(Site site, Road road)
    {
        var rng = site.Rng;
        // The ranges here and for the patches need a road longer than 10. Patches and gutters lie
        // at half a film so that the manhole, at a full film, shows on top of them.
        var manhole = new Vector3(rng.Pick([-2f, 2f]), Masonry.Film, rng.Range(3f, road.Length - 3f));
        site.Detail.Disc(manhole, 0.5f, Palette.Slate, 0.4f, 8);
        site.Detail.Disc(manhole, 0.4f, Palette.Charcoal, sides: 8);
        foreach (var side in new[] { -1f, 1f })
        {
            var patch = Plot.At(
                side * rng.Range(1.5f, 2.5f),
                rng.Range(5f, road.Length - 5f),
                rng.Range(1.2f, 2.4f),
                rng.Range(2f, 7f)
            );
            site.Detail.Flat(patch, Ground.Road.Color.Shaded(rng.Pick([0.86f, 1.06f])), Masonry.Film / 2f);
            site.Detail.Flat(
                Plot.At(side * (Street.HalfWidth - 0.2f), road.Length / 2f, 0.4f, road.Length),
                Palette.Slate,
                Masonry.Film / 2f
            );
            // The drains fall at 0.2 of the length on one side and 0.8 on the other, so they don't
            // face each other.
            var drain = road.Length * (0.5f + side * 0.3f);
            foreach (var z in Plot.Spaced(drain - 0.45f, drain + 0.45f, 0.18f))
            {
                site.Detail.Flat(Plot.At(side * (Street.HalfWidth - 0.2f), z, 0.3f, 0.09f), Palette.Ink);
            }
        }
    }

    private static bool IsLinedWithTownhouses(CityPlan plan, Lane lane) =>
        BuntingShares.All(share =>
        {
            // A point 1 behind the pavement's inner edge, which falls inside whichever lot fronts
            // the lane there.
            var behindFront = lane.At(lane.Length * share, Street.HalfWidth + Street.PavementWidth + 1f).Position.XZ;
            return plan.Lots.Any(lot => lot.Use == LotUse.Townhouse && lot.Area.Contains(behindFront));
        });

    private static void HangBunting(MeshBuilder mesh, float z)
    {
        const int Flags = 22;
        const float Reach = Street.HalfWidth + Street.PavementWidth;
        Vector3 Cord(float flag)
        {
            // Runs from -1 to 1 across the street. Flag 0 hangs at 10.2, flag 11 in the middle at
            // 8.2 and flag 22 at 10.2 again.
            var across = 2f * flag / Flags - 1f;
            return new Vector3(across * Reach, 8.2f + 2f * across * across, z);
        }

        for (var i = 0; i < Flags; i++)
        {
            Vector3[] flag = [Cord(i), Cord(i + 1), Cord(i + 0.5f) + Vector3.Down * 0.8f];
            // Odd flags take the cloths in turn: 1 gets cloth 0, 3 gets cloth 1, and so on,
            // wrapping at the end of the list.
            var cloth = i % 2 == 0 ? Palette.White : Fittings.Cloths[i / 2 % Fittings.Cloths.Length];
            // One face for each direction, so that the flag shows from both ends of the road.
            mesh.Face(flag, Vector3.Back, cloth);
            mesh.Face(flag, Vector3.Forward, cloth);
        }
    }

    private static void MarkCrossing(MeshBuilder mesh)
    {
        // The stop line covers one lane on one side of the centre; the turned pass in Mark gives
        // the other end its own. The stripes lie at negative z, past the road's end and towards
        // the junction.
        mesh.Flat(Plot.Span(-Street.LaneWidth, 0f, 0f, 0.4f), Palette.RoadLine);
        foreach (var x in Plot.Spaced(-Street.HalfWidth + 0.3f, Street.HalfWidth - 0.3f, 1.35f))
        {
            mesh.Flat(Plot.At(x, -2.4f, 0.7f, 3f), Palette.RoadLine);
        }
    }
}
