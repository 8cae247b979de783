using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>The shapes that buildings are drawn from.</summary>
internal static class Masonry
{
    public const float BayWidth = 3.2f;

    /// <summary>How far paint and posters stand off what they are on.</summary>
    public const float Film = 0.02f;

    private const float FootShade = 0.8f;

    extension(MeshBuilder mesh)
    {
        public void Block(Rect plan, float bottom, float top, Color color, Sides sides = Sides.Standing)
        {
            var first = mesh.VertexCount;
            mesh.BoxBetween(plan.Min.AtHeight(bottom), plan.Max.AtHeight(top), color, sides);
            if (bottom <= 0f && top > 0.5f)
            {
                mesh.ShadeFoot(0f, top, FootShade, first);
            }
        }

        /// <summary>A level rectangle: a floor, a flat roof, paint on the ground.</summary>
        public void Flat(Rect plan, Color color, float y = Film) =>
            mesh.Quad(
                new(plan.X, y, plan.Y),
                new(plan.X, y, plan.Max.Y),
                new(plan.Max.X, y, plan.Max.Y),
                new(plan.Max.X, y, plan.Y),
                color
            );

        /// <summary>A painted line around a rectangle.</summary>
        public void Outline(Rect plan, float width, Color color, float y = Film)
        {
            foreach (var wall in Wall.Around(plan))
            {
                using (mesh.At(wall.Pose))
                {
                    mesh.Flat(new Rect(0f, 0f, wall.Length - width, width), color, y);
                }
            }
        }

        /// <summary>A level disc, or a ring when it has an inner radius.</summary>
        public void Disc(Vector3 centre, float radius, Color color, float inner = 0f, int sides = 20)
        {
            var rim = Outlines.Ellipse(radius, radius, sides).Level(centre);
            var hole = Outlines.Ellipse(inner, inner, sides).Level(centre);
            for (var i = 0; i < sides; i++)
            {
                var next = (i + 1) % sides;
                mesh.Face([rim[i], rim[next], hole[next], hole[i]], Vector3.Up, color);
            }
        }

        /// <summary>A star of stone let into the ground.</summary>
        public void CompassRose(Vector2 centre, float radius)
        {
            mesh.Disc(centre.AtHeight(Film / 2f), radius * 0.94f, Palette.Cream, sides: 24);
            mesh.Disc(centre.AtHeight(Film / 2f), radius, Palette.Teal, radius * 0.94f, 24);
            for (var point = 0; point < 8; point++)
            {
                using var scope = mesh.At(centre.AtHeight(Film), Vector3.Up * 45f * point, new Vector3(radius));
                var tip = Vector3.Forward * (point % 2 == 0 ? 0.9f : 0.6f);
                mesh.Face([Vector3.Zero, new(-0.116f, 0f, 0.28f), tip], Vector3.Up, Palette.Teal);
                mesh.Face([Vector3.Zero, new(0.116f, 0f, 0.28f), tip], Vector3.Up, Palette.Ochre);
            }
        }

        /// <summary>An upright picture from the atlas that faces back along z; the face is given in x and y.</summary>
        public void Picture(Rect face, float z, Rect uv, Color color) =>
            mesh.Quad(
                new(face.X, face.Y, z),
                new(face.X, face.Max.Y, z),
                new(face.Max.X, face.Max.Y, z),
                new(face.Max.X, face.Y, z),
                color,
                uv
            );

        /// <summary>Windowed walls all round a floor plan. Returns the height of their top.</summary>
        public float Storeys(Rect plan, float bottom, int floors, float floorHeight, Facade facade, Color color)
        {
            foreach (var wall in Wall.Around(plan))
            {
                mesh.Windows(wall, bottom, floors, floorHeight, facade, color);
            }

            return bottom + floors * floorHeight;
        }

        public void Windows(Wall wall, float bottom, int floors, float floorHeight, Facade facade, Color color)
        {
            var bays = Math.Max(1, Maths.RoundToInt(wall.Length / BayWidth));
            var bay = wall.Length / bays;
            var first = mesh.VertexCount;
            using var scope = mesh.At(wall.Pose);
            for (var floor = 0; floor < floors; floor += CityAtlas.PanelCells)
            {
                for (var column = 0; column < bays; column += CityAtlas.PanelCells)
                {
                    var across = Math.Min(CityAtlas.PanelCells, bays - column);
                    var up = Math.Min(CityAtlas.PanelCells, floors - floor);
                    var face = new Rect(column * bay, bottom + floor * floorHeight, across * bay, up * floorHeight);
                    mesh.Picture(face, 0f, CityAtlas.Of(facade, across, up), color);
                }
            }

            mesh.ShadeFoot(bottom, bottom + floors * floorHeight, 0.86f, first);
        }

        /// <summary>A ground floor along a wall, with a picture for each bay.</summary>
        public void GroundFloor(Wall wall, float height, float pitch, Color color, Func<int, Frontage> choose)
        {
            var first = mesh.VertexCount;
            var index = 0;
            using var scope = mesh.At(wall.Pose);
            foreach (var (x, width) in wall.Bays(pitch))
            {
                mesh.Picture(new Rect(x - width / 2f, 0f, width, height), 0f, CityAtlas.Of(choose(index++)), color);
            }

            mesh.ShadeFoot(0f, height, FootShade, first);
        }

        /// <summary>A moulding all round a building.</summary>
        public void Band(Rect plan, float bottom, float top, float jut, Color color) =>
            mesh.Block(plan.Expanded(jut), bottom, top, color, Sides.All);

        /// <summary>A cornice and a rim around a flat roof; the rim is low so that a climber steps over it.</summary>
        public void FlatRoof(Rect plan, float height, Color trim, Color? felt = null)
        {
            const float Jut = 0.18f;
            const float Rim = 0.1f;
            var outer = plan.Expanded(Jut);
            mesh.Block(outer, height - 0.6f, height + Rim, trim, Sides.Walls | Sides.Bottom);
            mesh.Outline(outer, 0.9f, trim, height + Rim);
            var corners = Corners(outer, height);
            var sheets = CityAtlas.Of(Facade.Ashlar, CityAtlas.PanelCells, CityAtlas.PanelCells);
            mesh.Quad(corners[0], corners[1], corners[2], corners[3], felt ?? Palette.RoofFelt, sheets);
        }

        /// <summary>A prism whose ridge runs along x.</summary>
        public void Gable(Rect plan, float eaves, float rise, Color color)
        {
            var half = plan.Height / 2f;
            using var scope = mesh.At(plan.Center.AtHeight(eaves));
            mesh.Slab([new(-half, 0f), new(0f, rise), new(half, 0f)], plan.Width, color);
        }

        /// <summary>Four slopes that rise from a floor plan to a smaller one.</summary>
        public void Hip(Rect plan, float eaves, float rise, float inset, Color color) =>
            mesh.Loft([Corners(plan, eaves), Corners(plan.Expanded(-inset), eaves + rise)], color);

        /// <summary>Lays tiles on the slopes drawn since a vertex, which make one roof over the floor plan.</summary>
        public void TileSlopes(Rect plan, int firstVertex)
        {
            const float LeastSpan = 15f;
            var tiles = CityAtlas.Of(Facade.RoofTiles, CityAtlas.PanelCells, CityAtlas.PanelCells);
            var span = MathF.Max(LeastSpan, MathF.Max(plan.Width, plan.Height));
            mesh.Edit(vertex => vertex.Normal.Y is > 0.1f and < 0.99f ? Tiled(vertex) : vertex, firstVertex);

            Vertex Tiled(Vertex vertex)
            {
                var downhill = Vector2.Normalize(vertex.Normal.XZ);
                var offset = (vertex.Position.XZ - plan.Center) / span;
                var along = new Vector2(downhill.Y, -downhill.X);
                var place = new Vector2(0.5f + Vector2.Dot(offset, along), 1.5f * Vector2.Dot(offset, downhill));
                return vertex with { Uv = tiles.Min + tiles.Size * place };
            }
        }

        /// <summary>An upright cylinder.</summary>
        public void Drum(float x, float z, float bottom, float top, float radius, Color color, int sides = 8) =>
            mesh.Cylinder(new(x, bottom, z), new(x, top, z), radius, color, sides);

        /// <summary>A lettered board that faces back along z, with its back at the given centre.</summary>
        public void Signboard(string text, Vector3 centre, float width, Color color)
        {
            var size = new Vector2(width, width / CityAtlas.SignAspect);
            var depth = 0.08f + width * 0.015f;
            mesh.Box(centre - new Vector3(0f, 0f, depth / 2f), new Vector3(size, depth), color, ~Sides.Back);
            mesh.Picture(Rect.Around(new(centre.X, centre.Y), size), centre.Z - depth, CityAtlas.Of(text), color);
        }

        /// <summary>A striped cloth that slopes out from the plane z = 0.</summary>
        public void Awning(float x, float top, float width, Color color, float reach = 1.5f)
        {
            const float Valance = 0.22f;
            var stripes = 2 * Maths.RoundToInt(width / 1.1f) + 1;
            var edge = top - reach * 0.45f;
            for (var i = 0; i < stripes; i++)
            {
                var left = x + width * ((float)i / stripes - 0.5f);
                var right = left + width / stripes;
                var cloth = i % 2 == 0 ? color : Palette.White;
                Vector3[] Stripe(float hem) =>
                    [new(left, hem, -reach), new(left, top, 0f), new(right, top, 0f), new(right, hem, -reach)];
                mesh.Face(Stripe(edge), Vector3.Up, cloth);
                mesh.Face(Stripe(edge - Valance), Vector3.Down, cloth);
                mesh.Picture(new Rect(left, edge - Valance, right - left, Valance), -reach, default, cloth);
            }

            Vector3[] End(float at) => [new(at, top, 0f), new(at, edge - Valance, -reach), new(at, edge, -reach)];
            mesh.Face(End(x - width / 2f), Vector3.Left, color);
            mesh.Face(End(x + width / 2f), Vector3.Right, color);
        }
    }

    private static Vector3[] Corners(Rect plan, float y) =>
        [new(plan.X, y, plan.Y), new(plan.X, y, plan.Max.Y), plan.Max.AtHeight(y), new(plan.Max.X, y, plan.Y)];
}
