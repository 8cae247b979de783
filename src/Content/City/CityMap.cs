using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>Draws the picture that the minimap and the big map show.</summary>
public static class CityMap
{
    private const int Pixels = 2048;
    private const float LowestBuilding = 2.5f;
    private const float TallestBuilding = 100f;

    /// <summary>The square of the world, in x and z, that the picture covers.</summary>
    public static Rect Area { get; } = Rect.Around(Vector2.Zero, new Vector2(1000f));

    /// <summary>The colour of the picture's edge, for whatever lies beyond it.</summary>
    public static Color Sea => Palette.Water;

    private static float Scale => Pixels / Area.Width;

    internal static Texture Paint(CityPlan plan, Townscape town)
    {
        using var painter = new Painter(Pixels, Pixels);
        painter.Clear(Sea);
        Fill(painter, CityGrid.Land.Expanded(7f), Sea.LerpTo(Palette.White, 0.25f));
        Fill(painter, CityGrid.Land, Palette.Asphalt);
        foreach (var block in plan.Blocks)
        {
            painter.Polygon(Palette.Pavement, Array.ConvertAll(Streets.KerbLine(block), ToPixels));
        }

        foreach (var (area, ground) in town.Paving.Patches.Where(patch => patch.Ground != Ground.Pavement))
        {
            Fill(painter, area.Expanded(0.25f), ground.Color);
        }

        foreach (var (_, pose, scale) in town.Copies.Where(copy => copy.Model.Far is not null))
        {
            var centre = ToPixels(pose.Position.XZ);
            painter.Circle(centre.X, centre.Y, 2f * scale * Scale, Palette.Leaf);
        }

        PaintBuildings(painter, town.Solids);
        return painter.ToTexture(isDrawnOnly: true);
    }

    private static void PaintBuildings(Painter painter, IEnumerable<Solid> solids)
    {
        foreach (var solid in solids.OrderBy(solid => solid.Top))
        {
            if (solid.Shape is { } shape)
            {
                PaintFromAbove(painter, shape, solid.Pose);
            }
            else if (solid is { Kind: SolidKind.Climbable, Top: > LowestBuilding })
            {
                var corners = Array.ConvertAll(solid.Footprint(), ToPixels);
                painter.Polygon(Palette.Slate, Array.ConvertAll(corners, corner => corner + new Vector2(2f, -2f)));
                painter.Polygon(Palette.Steel.LerpTo(Palette.White, solid.Top / TallestBuilding), corners);
            }
        }
    }

    private static void PaintFromAbove(Painter painter, Mesh shape, Pose pose)
    {
        foreach (var triangle in shape.Indices.Select(index => shape.Vertices[index]).Chunk(3))
        {
            var corners = Array.ConvertAll(triangle, corner => pose.TransformPoint(corner.Position));
            if (triangle[0].Normal.Y > 0.1f && corners.All(corner => corner.Y > CityGrid.SeaLevel - 0.1f))
            {
                // Twice, so that the soft edges of neighbouring triangles close up.
                var outline = Array.ConvertAll(corners, corner => ToPixels(corner.XZ));
                painter.Polygon(triangle[0].Color, outline);
                painter.Polygon(triangle[0].Color, outline);
            }
        }
    }

    private static void Fill(Painter painter, Rect area, Color color)
    {
        var corner = ToPixels(new Vector2(area.X, area.Max.Y));
        painter.Rect(corner.X, corner.Y, area.Width * Scale, area.Height * Scale, color);
    }

    private static Vector2 ToPixels(Vector2 point) => new Vector2(point.X - Area.X, Area.Max.Y - point.Y) * Scale;
}
