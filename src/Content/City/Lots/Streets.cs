using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>Road markings, kerbs, pavements and the ground under each block.</summary>
internal static class Streets
{
    private const float KerbWidth = 0.3f;
    private const float Bedrock = -8f;
    private const int CornerSteps = 4;

    /// <summary>Roadways as rectangles that do not overlap; a junction's reaches under the rounded kerbs.</summary>
    public static IEnumerable<Rect> Roadways(CityPlan plan)
    {
        const float Reach = Street.HalfWidth + Street.CornerRadius;
        var junctions = plan.Junctions.Select(junction => Rect.Around(junction.Position.XZ, new Vector2(2f * Reach)));
        var roads = plan.Roads.Select(road =>
        {
            var along = road.Direction.XZ;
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
            return [.. Wall.Around(block.Area.Expanded(-inset)).Select(wall => wall.Pose.Position.XZ)];
        }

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
        land.Collide(CityGrid.Land, Bedrock, 0f, SolidKind.Ground);
        foreach (var block in plan.Blocks)
        {
            LayPavement(town.Open(Pose.Identity, rng), block);
        }

        foreach (var road in plan.Roads)
        {
            Mark(town.Open(new Pose(road.Start, road.Direction.Yaw), rng).Detail, road);
        }
    }

    private static void LayPavement(Site site, Block block)
    {
        const float Radius = Street.CornerRadius;
        var area = block.Area;
        Rect[] slabs = block.IsShore
            ? [area]
            :
            [
                area with
                {
                    X = area.X + Radius,
                    Width = area.Width - 2f * Radius,
                },
                area with
                {
                    Y = area.Y + Radius,
                    Height = area.Height - 2f * Radius,
                },
            ];
        foreach (var slab in slabs)
        {
            site.Pave(slab, Ground.Pavement);
            site.Collide(slab, -1f, Street.KerbHeight, SolidKind.Ground);
        }

        var (outer, inner) = (KerbLine(block), KerbLine(block, KerbWidth));
        var top = Vector3.Up * (Street.KerbHeight + 0.012f);
        var mesh = block.IsShore ? site.Shell : site.Detail;
        mesh.Loft([outer.Level(Vector3.Zero), outer.Level(top), inner.Level(top)], Palette.Kerb, capped: false);
        foreach (var wall in block.IsShore ? [] : Wall.Around(area.Expanded(-Radius)))
        {
            var corner = site.Annex(new Pose(wall.Pose.Position, wall.Pose.Forward.Yaw + 45f));
            corner.Collide(
                Plot.Span(-0.6f * Radius, 0.6f * Radius, -0.88f * Radius, 0f),
                -1f,
                Street.KerbHeight,
                SolidKind.Ground
            );
        }
    }

    private static void Mark(MeshBuilder mesh, Road road)
    {
        const float Line = 0.16f;
        foreach (var z in Plot.Spaced(0f, road.Length, 6f))
        {
            mesh.Flat(Plot.At(0f, z, Line, 3f), Palette.Yellow);
        }

        foreach (var (z, yaw, junction) in new[] { (0f, 0f, road.From), (road.Length, 180f, road.To) })
        {
            using var scope = mesh.At(new Vector3(0f, 0f, z), Vector3.Up * yaw);
            mesh.Flat(new Rect(Street.LaneWidth, 0f, Line * 0.7f, road.Length), Palette.RoadLine.Shaded(0.8f));
            if (junction.Roads.Count > 2)
            {
                MarkCrossing(mesh);
            }
        }
    }

    private static void MarkCrossing(MeshBuilder mesh)
    {
        mesh.Flat(Plot.Span(-Street.LaneWidth, 0f, 0f, 0.4f), Palette.RoadLine);
        foreach (var x in Plot.Spaced(-Street.HalfWidth + 0.3f, Street.HalfWidth - 0.3f, 1.35f))
        {
            mesh.Flat(Plot.At(x, -2.4f, 0.7f, 3f), Palette.RoadLine);
        }
    }
}
