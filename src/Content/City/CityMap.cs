using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>Draws the picture that the minimap and the big map show.</summary>
public static class CityMap
{
    /// <summary>All that the minimap's small window shows, and a quarter of the card's memory of the sharp one.</summary>
    internal const int MiniMapPixels = 1024;

    /// <summary>For the big map, which comes up close.</summary>
    internal const int BigMapPixels = 2048;

    private const float LowestBuilding = 2.5f;
    private const float TallestBuilding = 100f;

    /// <summary>The square of the world, in x and z, that the picture covers.</summary>
    public static Rect Area { get; } = Rect.Around(Vector2.Zero, new Vector2(1000f));

    /// <summary>The colour of the picture's edge, for whatever lies beyond it.</summary>
    public static Color Sea => Palette.Water;

    /// <summary>
    /// What the picture is painted from, drawn out of the town as it is built, so that the big map's picture can be
    /// painted afresh whenever it opens without keeping the whole town.
    /// </summary>
    internal sealed class Sketch(CityPlan plan, Townscape town)
    {
        private readonly (Rect Area, Ground Ground)[] patches =
        [
            .. town.Paving.Patches.Where(patch => patch.Ground != Ground.Pavement),
        ];

        private readonly (Vector3 Position, float Scale)[] trees =
        [
            .. town.Copies.Where(copy => copy.Model.Far is not null).Select(copy => (copy.Pose.Position, copy.Scale)),
        ];

        private readonly IReadOnlyList<Solid> solids = town.Solids;

        public Texture Paint(int pixels)
        {
            float scale = pixels / Area.Width;
            using var painter = new Painter(pixels, pixels);
            painter.Clear(Sea);
            Fill(painter, scale, CityGrid.Land.Expanded(7f), Sea.LerpTo(Palette.White, 0.25f));
            Fill(painter, scale, CityGrid.Land, Palette.Asphalt);
            foreach (var block in plan.Blocks)
            {
                painter.Polygon(
                    Palette.Pavement,
                    Array.ConvertAll(Streets.KerbLine(block), point => ToPixels(scale, point))
                );
            }

            foreach (var (area, ground) in patches)
            {
                Fill(painter, scale, area.Expanded(0.25f), ground.Color);
            }

            foreach (var (position, size) in trees)
            {
                var centre = ToPixels(scale, position.XZ);
                painter.Circle(centre.X, centre.Y, 2f * size * scale, Palette.Leaf);
            }

            PaintBuildings(painter, scale, solids);
            return painter.ToTexture(isDrawnOnly: true);
        }
    }

    private static void PaintBuildings(Painter painter, float scale, IEnumerable<Solid> solids)
    {
        foreach (var solid in solids.OrderBy(solid => solid.Top))
        {
            if (solid.Shape is { } shape)
            {
                PaintFromAbove(painter, scale, shape, solid.Pose);
            }
            else if (solid is { Kind: SolidKind.Climbable, Top: > LowestBuilding })
            {
                var corners = Array.ConvertAll(solid.Footprint(), corner => ToPixels(scale, corner));
                painter.Polygon(Palette.Slate, Array.ConvertAll(corners, corner => corner + new Vector2(2f, -2f)));
                painter.Polygon(Palette.Steel.LerpTo(Palette.White, solid.Top / TallestBuilding), corners);
            }
        }
    }

    private static void PaintFromAbove(Painter painter, float scale, Mesh shape, Pose pose)
    {
        foreach (var triangle in shape.Indices.Select(index => shape.Vertices[index]).Chunk(3))
        {
            var corners = Array.ConvertAll(triangle, corner => pose.TransformPoint(corner.Position));
            if (triangle[0].Normal.Y > 0.1f && corners.All(corner => corner.Y > CityGrid.SeaLevel - 0.1f))
            {
                // Twice, so that the soft edges of neighbouring triangles close up.
                var outline = Array.ConvertAll(corners, corner => ToPixels(scale, corner.XZ));
                painter.Polygon(triangle[0].Color, outline);
                painter.Polygon(triangle[0].Color, outline);
            }
        }
    }

    private static void Fill(Painter painter, float scale, Rect area, Color color)
    {
        var corner = ToPixels(scale, new Vector2(area.X, area.Max.Y));
        painter.Rect(corner.X, corner.Y, area.Width * scale, area.Height * scale, color);
    }

    private static Vector2 ToPixels(float scale, Vector2 point) =>
        new Vector2(point.X - Area.X, Area.Max.Y - point.Y) * scale;
}
