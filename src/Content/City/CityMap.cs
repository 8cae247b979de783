using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>Draws the picture that the minimap and the big map show.</summary>
public static class CityMap
{
    /// <summary>All that the minimap's small window shows, and a quarter of the card's memory of the sharp one.</summary>
    internal const int MiniMapPixels = 1024;

    /// <summary>For the big map, which comes up close.</summary>
    internal const int BigMapPixels = 2048;

    /// <summary>A few metres to a pixel: the land out at sea is drawn in broad strokes.</summary>
    internal const int ChartPixels = 1024;

    private const float LowestBuilding = 2.5f;
    private const float TallestBuilding = 100f;

    /// <summary>The square of the world, in x and z, that the picture covers.</summary>
    public static Rect Area { get; } = Rect.Around(Vector2.Zero, new Vector2(1000f));

    /// <summary>
    /// The sea that the game is played over, with the islands and the headland; the chart under the picture covers it.
    /// It reaches well past a circuit round the airfield, whose turns alone are some 500 m wide.
    /// </summary>
    public static Rect Waters { get; } = Area.Expanded(1500f);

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
            var sheet = new Sheet(Area, pixels / Area.Width);
            using var painter = new Painter(pixels, pixels);
            painter.Clear(Sea);
            Fill(painter, sheet, CityGrid.Land.Expanded(7f), Sea.LerpTo(Palette.White, 0.25f));
            Fill(painter, sheet, CityGrid.Land, Palette.Asphalt);
            foreach (var block in plan.Blocks)
            {
                painter.Polygon(Palette.Pavement, Array.ConvertAll(Streets.KerbLine(block), sheet.ToPixels));
            }

            foreach (var (area, ground) in patches)
            {
                Fill(painter, sheet, area.Expanded(0.25f), ground.Color);
            }

            foreach (var (position, size) in trees)
            {
                var centre = sheet.ToPixels(position.XZ);
                painter.Circle(centre.X, centre.Y, 2f * size * sheet.Scale, Palette.Leaf);
            }

            PaintBuildings(painter, sheet, solids);
            return painter.ToTexture(isDrawnOnly: true);
        }

        /// <summary>
        /// The land out at sea, beyond the picture of the city, which lies over the chart's middle: the islands and
        /// the headland, for a pilot who flies out to them.
        /// </summary>
        public Texture PaintChart(int pixels)
        {
            var sheet = new Sheet(Waters, pixels / Waters.Width);
            using var painter = new Painter(pixels, pixels);
            painter.Clear(Sea);
            foreach (var (corners, color) in Headland.FromAbove())
            {
                // Twice, so that the soft edges of neighbouring triangles close up.
                var outline = Array.ConvertAll(corners, sheet.ToPixels);
                painter.Polygon(color, outline);
                painter.Polygon(color, outline);
            }

            PaintBuildings(painter, sheet, solids.Where(solid => !Area.Contains(solid.Pose.Position.XZ)), shores: true);
            return painter.ToTexture(isDrawnOnly: true);
        }
    }

    /// <summary>Where a stretch of the world falls on a picture of it.</summary>
    private readonly record struct Sheet(Rect Area, float Scale)
    {
        public Vector2 ToPixels(Vector2 point) => new Vector2(point.X - Area.X, Area.Max.Y - point.Y) * Scale;
    }

    private static void PaintBuildings(Painter painter, Sheet sheet, IEnumerable<Solid> solids, bool shores = false)
    {
        foreach (var solid in solids.OrderBy(solid => solid.Top))
        {
            if (solid.Shape is { } shape)
            {
                PaintFromAbove(painter, sheet, shape, solid.Pose, shores);
            }
            else if (solid is { Kind: SolidKind.Climbable, Top: > LowestBuilding })
            {
                var corners = Array.ConvertAll(solid.Footprint(), sheet.ToPixels);
                painter.Polygon(Palette.Slate, Array.ConvertAll(corners, corner => corner + new Vector2(2f, -2f)));
                painter.Polygon(Palette.Steel.LerpTo(Palette.White, solid.Top / TallestBuilding), corners);
            }
        }
    }

    /// <summary>
    /// What faces up and lies above the water. With the shores, a face that runs down into the water counts, as an
    /// island's beach does.
    /// </summary>
    private static void PaintFromAbove(Painter painter, Sheet sheet, Mesh shape, Pose pose, bool shores)
    {
        foreach (var triangle in shape.Indices.Select(index => shape.Vertices[index]).Chunk(3))
        {
            var corners = Array.ConvertAll(triangle, corner => pose.TransformPoint(corner.Position));
            bool isDry = shores
                ? corners.Any(corner => corner.Y > CityGrid.SeaLevel)
                : corners.All(corner => corner.Y > CityGrid.SeaLevel - 0.1f);
            if (triangle[0].Normal.Y > 0.1f && isDry)
            {
                // Twice, so that the soft edges of neighbouring triangles close up.
                var outline = Array.ConvertAll(corners, corner => sheet.ToPixels(corner.XZ));
                painter.Polygon(triangle[0].Color, outline);
                painter.Polygon(triangle[0].Color, outline);
            }
        }
    }

    private static void Fill(Painter painter, Sheet sheet, Rect area, Color color)
    {
        var corner = sheet.ToPixels(new Vector2(area.X, area.Max.Y));
        painter.Rect(corner.X, corner.Y, area.Width * sheet.Scale, area.Height * sheet.Scale, color);
    }
}
