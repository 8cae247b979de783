/*
 * Builds the mini-game's town from code: static meshes for what is seen, and simple colliders for
 * what is solid. Build hangs both under one "Town" object, with the trees added one by one. The
 * houses come from a single table that the walls, the glass and the colliders read, and Raised
 * likewise gives the pavements to both the street mesh and the colliders, so a change there moves
 * the drawn and the solid shapes together. The landmarks have no such link: their colliders in
 * AddSolids repeat sizes found in the Draw methods. North is +z and east is +x.
 */
using Talvane.Content.City;
using Talvane.Content.Modelling;

namespace Talvane.Content.MiniGame;

/// <summary>
/// The mini-game's town, Brindle Bay: a square of tall, narrow pastel houses with steep slate gables round a paved
/// plaza, a ring road, a farm and mill to the east, a chapel garden to the north and a pier on the beach to the south.
/// </summary>
public static class BrindleBay
{
    /// <summary>Half the side of the ring road's centre line.</summary>
    public const float Ring = 26f;
    /// <summary>
    /// The road covers 22 to 30 from the centre, since Ring is its middle line. The plaza fills the
    /// inside and a pavement 4 wide runs outside, up to 34.
    /// </summary>
    public const float RoadHalfWidth = 4f;
    /// <summary>
    /// How far the plaza and the pavements stand above the ground. Anything placed on them needs
    /// this as its height, as Start has.
    /// </summary>
    public const float Kerb = 0.14f;
    public const float HalfSize = 70f;
    /// <summary>
    /// Walls, floor bands and windows are all measured in this, so the rows of windows stay in step
    /// with the storeys.
    /// </summary>
    private const float StoreyHeight = 2.9f;

    /// <summary>
    /// The places are given at ground level, so DrawFountain lifts this one to the plaza's height
    /// itself.
    /// </summary>
    public static readonly Vector3 Fountain = Vector3.Zero;
    public static readonly Vector3 Bakery = new(-13f, 0f, 14f);
    public static readonly Vector3 Farm = new(44f, 0f, 4f);
    public static readonly Vector3 Mill = new(50f, 0f, 16f);
    public static readonly Vector3 Pier = new(6f, 0f, -44f);
    public static readonly Vector3 Chapel = new(-38f, 0f, 44f);
    public static readonly Vector3 Start = new(0f, Kerb, -14f);

    /// <summary>A house: where its front door is, which way it faces, its size, its wall and its door.</summary>
    private sealed record House(
        Vector3 Door,
        float Yaw,
        float Width,
        float Depth,
        int Storeys,
        Color Wall,
        Color Door2
    );

    /// <summary>
    /// Static fields are set in the order they are written, so this table must stay below Bakery
    /// and Farm, which it reads, and above the meshes, whose drawing reads it. Higher up, the
    /// bakery would land at the origin. A yaw of 0 faces south, -90 faces east and 90 faces west.
    /// </summary>
    private static readonly House[] Houses =
    [
        // The north row, facing the road.
        new(new(-18f, 0f, 36f), 0f, 7f, 8f, 3, Palette.Powder, Palette.Navy),
        new(new(-8f, 0f, 36f), 0f, 6f, 8f, 4, Palette.Rose, Palette.Forest),
        new(new(2f, 0f, 36f), 0f, 8f, 8f, 3, Palette.Mint, Palette.Crimson),
        new(new(12f, 0f, 36f), 0f, 6f, 8f, 4, Palette.Ochre, Palette.Navy),
        new(new(22f, 0f, 36f), 0f, 7f, 8f, 3, Palette.Lilac, Palette.DarkWood),
        // The west row.
        new(new(-36f, 0f, 16f), -90f, 7f, 8f, 3, Palette.Peach, Palette.Teal),
        new(new(-36f, 0f, 4f), -90f, 6f, 8f, 4, Palette.Sandstone, Palette.Crimson),
        new(new(-36f, 0f, -8f), -90f, 8f, 8f, 3, Palette.Powder, Palette.Forest),
        new(new(-36f, 0f, -20f), -90f, 6f, 8f, 3, Palette.Rose, Palette.Navy),
        // The bakery and its neighbour in the plaza's corner, and the farmhouse.
        new(Bakery, -45f, 8f, 7f, 2, Palette.Cream, Palette.Brick),
        new(new(14f, 0f, 15f), 45f, 6f, 6f, 3, Palette.Mint, Palette.DarkWood),
        new(Farm + new Vector3(6f, 0f, -8f), 90f, 9f, 7f, 2, Palette.White, Palette.Forest),
    ];

    /// <summary>
    /// These meshes belong to the class, so a second call of Build uses them again and draws
    /// nothing anew. They are split by what Build sets on each part: material, shadow and whether
    /// it is static.
    /// </summary>
    private static readonly Mesh GroundMesh = MeshBuilder.Build("Brindle Bay ground", DrawGround);
    private static readonly Mesh StreetsMesh = MeshBuilder.Build("Brindle Bay streets", DrawStreets);
    private static readonly Mesh HousesMesh = MeshBuilder.Build("Brindle Bay houses", DrawHouses);
    private static readonly Mesh LandmarksMesh = MeshBuilder.Build("Brindle Bay landmarks", DrawLandmarks);
    private static readonly Mesh GlassMesh = MeshBuilder.Build("Brindle Bay windows", DrawWindows);
    private static readonly Mesh WaterMesh = MeshBuilder.Build("Brindle Bay sea", DrawWater);

    /// <summary>The path cars drive round the ring, clockwise, on the right of the road.</summary>
    public static Vector3[] Lane(int firstCorner, int corners)
    {
        // Half a road's half-width inside the centre line, at 24, is the middle of the inner lane.
        // Going clockwise, that is the driver's right.
        float lane = Ring - RoadHalfWidth / 2f;
        Vector3[] square = [new(-lane, 0f, lane), new(lane, 0f, lane), new(lane, 0f, -lane), new(-lane, 0f, -lane)];
        // The second argument counts the sides to drive, so there is one point more than that.
        // Lane(3, 2) gives corners 3, 0 and 1, and four sides end on the corner where they began.
        // The first corner must not be negative, as the remainder would then be a negative index.
        return [.. Enumerable.Range(firstCorner, corners + 1).Select(i => square[i % 4])];
    }

    /// <summary>Where the trees of the plaza and the gardens stand.</summary>
    public static Vector3[] Trees =>
        [
            new(-15f, Kerb, -15f),
            new(15f, Kerb, -15f),
            new(-16f, Kerb, 2f),
            new(16f, Kerb, 2f),
            new(-44f, 0f, 38f),
            new(-30f, 0f, 52f),
            new(40f, 0f, -20f),
            new(52f, 0f, -8f),
            new(-50f, 0f, -30f),
            new(30f, 0f, 48f),
            new(-52f, 0f, 8f),
            new(20f, 0f, -52f),
        ];

    /// <summary>
    /// The meshes carry no colliders here; what stops a player or a car comes from AddTrees and
    /// AddSolids.
    /// </summary>
    public static void Build(SceneObject root)
    {
        SceneObject town = root.AddChild("Town");
        town.AddPart("Ground", GroundMesh, Materials.Matte).castsShadow = false;
        town.AddPart("Streets", StreetsMesh, Materials.Matte).castsShadow = false;
        town.AddPart("Houses", HousesMesh, Materials.Matte).isStatic = true;
        town.AddPart("Landmarks", LandmarksMesh, Materials.Matte).isStatic = true;
        town.AddPart("Windows", GlassMesh, Materials.Glass).isStatic = true;
        town.AddPart("Sea", WaterMesh, Materials.Gleaming).castsShadow = false;
        AddTrees(town);
        AddSolids(town);
    }

    private static void AddTrees(SceneObject town)
    {
        // The property makes a new array at each read, so it is read once. Its heights already
        // allow for the kerb under the plaza's trees.
        Vector3[] spots = Trees;
        for (int i = 0; i < spots.Length; i++)
        {
            // The full name is needed because Trees alone means this class's own list of spots.
            // The kinds are used in turn, starting again after the last.
            Model tree = City.Trees.Broadleaf[i % City.Trees.Broadleaf.Count];
            MeshRenderer part = town.AddPart($"Tree {i}", tree.Near, Materials.Matte, spots[i]);
            part.isStatic = true;
            // Steps of 47 degrees give each of the twelve trees a different heading, so two of one
            // kind don't look like copies.
            part.Transform.LocalRotation = Quaternion.Euler(0f, i * 47f, 0f);
            // A thin capsule from the foot up to 3, so that only the trunk is solid and people can
            // walk under the leaves.
            part.Owner.Add(
                new CapsuleCollider
                {
                    Radius = 0.35f,
                    Height = 3f,
                    Center = Vector3.Up * 1.5f,
                }
            );
        }
    }

    private static void AddSolids(SceneObject town)
    {
        SceneObject solids = town.AddChild("Solids");
        solids.Layer = Layers.Ground;
        // The slab is 1 thick and centred half a unit down, which puts its top at exactly y = 0,
        // level with the drawn ground.
        solids.Add(new BoxCollider { Center = new(0f, -0.5f, 0f), Size = new(HalfSize * 2f, 1f, HalfSize * 2f) });
        // The plaza and the pavements stand a kerb above the road.
        foreach ((Vector3 centre, Vector3 size) in Raised())
            solids.Add(new BoxCollider { Center = centre.WithY(Kerb / 2f), Size = size.WithY(Kerb) });
        // Each house needs a child of its own because a box can be turned only with its object.
        // The child stands at the front door, so the box is moved back by half the depth. It is 12
        // high whatever the number of storeys.
        foreach (House house in Houses)
        {
            SceneObject box = solids.AddChild("House", house.Door, Quaternion.Euler(0f, house.Yaw, 0f));
            box.Add(
                new BoxCollider { Center = new(0f, 6f, house.Depth / 2f), Size = new(house.Width, 12f, house.Depth) }
            );
        }
        AddBox(solids, Mill + Vector3.Up * 6f, new(6f, 12f, 6f));
        AddBox(solids, Chapel + new Vector3(0f, 7f, 6f), new(8f, 14f, 12f));
        // As wide as the basin, whose radius is 2.5, with its top at 1, a little over the drawn
        // rim at 0.84.
        AddBox(solids, Fountain + Vector3.Up * 0.5f, new(5f, 1f, 5f));
        // The top comes to 0.3, level with the planks in DrawPier, and the box reaches from 1
        // before the first plank to just past the last. Change the two together.
        AddBox(solids, Pier + new Vector3(0f, 0.15f, -8f), new(3.6f, 0.3f, 18f));
    }

    /// <summary>
    /// Centres are in the parent's axes and the boxes can't be turned, which suits landmarks that
    /// stand square to the map.
    /// </summary>
    private static void AddBox(SceneObject parent, Vector3 centre, Vector3 size) =>
        parent.Add(new BoxCollider { Center = centre, Size = size });

    /// <summary>The plaza inside the ring, and the pavement outside it, as boxes in plan.</summary>
    private static IEnumerable<(Vector3 Centre, Vector3 Size)> Raised()
    {
        // The heights are left at zero here, and each caller puts in its own with WithY.
        float inner = Ring - RoadHalfWidth;
        yield return (Vector3.Zero, new(inner * 2f, 0f, inner * 2f));
        float outer = Ring + RoadHalfWidth;
        const float Walk = 4f;
        // The north and south strips are 68 long and take in the corners. The east and west ones
        // are 60 and fit between them, so no two overlap and flicker.
        yield return (new(0f, 0f, outer + Walk / 2f), new(outer * 2f + Walk * 2f, 0f, Walk));
        yield return (new(0f, 0f, -outer - Walk / 2f), new(outer * 2f + Walk * 2f, 0f, Walk));
        yield return (new(outer + Walk / 2f, 0f, 0f), new(Walk, 0f, outer * 2f));
        yield return (new(-outer - Walk / 2f, 0f, 0f), new(Walk, 0f, outer * 2f));
    }

    private static void DrawGround(MeshBuilder mesh)
    {
        // Grass to the north, sand to the south, where the beach runs down to the sea.
        mesh.BoxBetween(new(-HalfSize, -0.5f, -34f), new(HalfSize, 0f, HalfSize), Palette.Grass, Sides.Top);
        // The sand meets the grass at z = -34, the outer edge of the southern pavement.
        mesh.BoxBetween(new(-HalfSize, -0.5f, -HalfSize), new(HalfSize, 0f, -34f), Palette.Sand, Sides.Top);
        // Fields by the farm.
        for (int row = 0; row < 6; row++)
        {
            // The rows are 1.2 deep and 2.4 apart, so grass shows between them. The last ends at z
            // = 35.2, inside the fence at 37.4.
            var a = new Vector3(40f, 0f, 22f + row * 2.4f);
            mesh.BoxBetween(a, a + new Vector3(24f, 0.08f, 1.2f), row % 2 == 0 ? Palette.Soil : Palette.Lime);
        }
    }

    private static void DrawStreets(MeshBuilder mesh)
    {
        float inner = Ring - RoadHalfWidth;
        float outer = Ring + RoadHalfWidth;
        // One square of asphalt serves all four roads, as the plaza hides its middle. Its top is
        // at 0.02 because at 0 it would flicker against the grass.
        mesh.BoxBetween(new(-outer, -0.1f, -outer), new(outer, 0.02f, outer), Palette.Asphalt, Sides.Top);
        foreach ((Vector3 centre, Vector3 size) in Raised())
        {
            // The kerb is the whole box. The paving over it is 0.15 smaller on each side, which
            // leaves a rim of kerb in view, and lies 0.005 higher so that the two don't fight for
            // the same depth.
            mesh.Box(centre.WithY(Kerb / 2f), size.WithY(Kerb), Palette.Kerb);
            mesh.Box(centre.WithY(Kerb + 0.005f), size - new Vector3(0.3f, 0f, 0.3f), Palette.Pavement, Sides.Top);
        }
        DrawPlazaTiles(mesh, inner);
        DrawLines(mesh);
    }

    // Rings of darker tiles round the fountain, so the plaza reads as one place.
    private static void DrawPlazaTiles(MeshBuilder mesh, float inner)
    {
        // Centres run from -20 to 20 in steps of 4, which is eleven each way with the middle one
        // on the fountain.
        for (float x = -inner + 2f; x < inner - 1f; x += 4f)
        for (float z = -inner + 2f; z < inner - 1f; z += 4f)
        {
            // Keeps the squares whose column and row add up to an even number, as on a chessboard.
            // The remainder of a negative odd number is -1, so the test is against 0 and not 1:
            // column -5 with row -4 gives -9 and is left out.
            if ((Maths.RoundToInt(x / 4f) + Maths.RoundToInt(z / 4f)) % 2 != 0)
                continue;
            mesh.Box(new(x, Kerb + 0.012f, z), new(3.8f, 0.002f, 3.8f), Palette.Stone, Sides.Top);
        }
    }

    private static void DrawLines(MeshBuilder mesh)
    {
        // One loop serves the four roads: twelve dashes 2 long with gaps of 2, centred from -23 to
        // 21. The east and west roads swap the two lengths.
        for (float along = -Ring + 3f; along < Ring - 2f; along += 4f)
        {
            // Lines are centred at 0.03, with their undersides just clear of the asphalt at 0.02.
            mesh.Box(new(along, 0.03f, Ring), new(2f, 0.01f, 0.18f), Palette.RoadLine, Sides.Top);
            mesh.Box(new(along, 0.03f, -Ring), new(2f, 0.01f, 0.18f), Palette.RoadLine, Sides.Top);
            mesh.Box(new(Ring, 0.03f, along), new(0.18f, 0.01f, 2f), Palette.RoadLine, Sides.Top);
            mesh.Box(new(-Ring, 0.03f, along), new(0.18f, 0.01f, 2f), Palette.RoadLine, Sides.Top);
        }
        // Crossings from the plaza to each side.
        for (int stripe = -3; stripe <= 3; stripe++)
        {
            // Seven stripes 0.9 apart make a crossing about 6 wide, and each covers 7.2 of the
            // road's 8. This one is on the south road; the next two are on the east, with its axes
            // swapped, and the north.
            mesh.Box(
                new(stripe * 0.9f, 0.03f, -Ring),
                new(0.5f, 0.01f, RoadHalfWidth * 1.8f),
                Palette.RoadLine,
                Sides.Top
            );
            mesh.Box(
                new(Ring, 0.03f, stripe * 0.9f),
                new(RoadHalfWidth * 1.8f, 0.01f, 0.5f),
                Palette.RoadLine,
                Sides.Top
            );
            mesh.Box(
                new(stripe * 0.9f, 0.03f, Ring),
                new(0.5f, 0.01f, RoadHalfWidth * 1.8f),
                Palette.RoadLine,
                Sides.Top
            );
        }
    }

    private static void DrawHouses(MeshBuilder mesh)
    {
        foreach (House house in Houses)
        {
            // Inside this scope the mesh takes points in the house's own axes, and leaving it puts
            // the former axes back. DrawWindows opens the same frame, so the glass lands in these
            // walls.
            using (mesh.At(house.Door, new Vector3(0f, house.Yaw, 0f)))
                DrawHouse(mesh, house);
        }
    }

    /// <summary>Drawn in the house's axes: the front wall stands on z = 0 and faces -z, and the body lies behind it.</summary>
    private static void DrawHouse(MeshBuilder mesh, House house)
    {
        float w = house.Width;
        float d = house.Depth;
        float wall = house.Storeys * StoreyHeight;
        // The ridge rises with the width, so wide and narrow houses have the same slope: 6 for a
        // house 8 wide.
        float pitch = w * 0.75f;
        // The body, with a stone plinth and a white band under each floor.
        mesh.BevelledBox(new(0f, wall / 2f, d / 2f), new(w, wall, d), 0.08f, house.Wall);
        // It stands 0.05 out from the walls, so that its faces don't coincide with theirs.
        mesh.BoxBetween(new(-w / 2f - 0.05f, 0f, -0.05f), new(w / 2f + 0.05f, 0.5f, d + 0.05f), Palette.Stone);
        // Starts at 1 because the plinth marks the ground floor. Three storeys get bands at 2.9
        // and 5.8.
        for (int floor = 1; floor < house.Storeys; floor++)
            mesh.Box(new(0f, floor * StoreyHeight, 0f), new(w + 0.1f, 0.16f, 0.16f), Palette.White);
        // A steep slate gable over the eaves, filled in the wall's colour, and a brick chimney.
        using (mesh.At(new Vector3(0f, wall, d / 2f), new Vector3(0f, 90f, 0f)))
        {
            // A bent strip seen from the front, out along the underside and back along the top.
            // The quarter turn lays the outline across the width and the thickness along the
            // depth. The eaves overhang by 0.45 and the ends by 0.35.
            mesh.Slab(
                [
                    new(-w / 2f - 0.45f, -0.1f),
                    new(0f, pitch),
                    new(w / 2f + 0.45f, -0.1f),
                    new(w / 2f + 0.45f, 0.05f),
                    new(0f, pitch + 0.2f),
                    new(-w / 2f - 0.45f, 0.05f),
                ],
                d + 0.7f,
                Palette.Charcoal
            );
            // Slightly smaller than the roof's underside and the walls in each direction, so that
            // it doesn't poke through the slate.
            mesh.Slab([new(-w / 2f + 0.05f, 0f), new(0f, pitch - 0.1f), new(w / 2f - 0.05f, 0f)], d - 0.1f, house.Wall);
        }
        // Runs from a quarter of the roof's height, which is hidden inside it, to 0.15 of that
        // height above the ridge.
        mesh.BevelledBox(
            new(w * 0.28f, wall + pitch * 0.7f, d * 0.7f),
            new(0.7f, pitch * 0.9f, 0.7f),
            0.05f,
            Palette.Brick
        );
        // A round window in the gable, and a door under a canopy, up a step.
        float gable = wall + pitch * 0.42f;
        // The front faces -z, so whatever stands out from the wall has a negative z. This frame
        // ends at -0.05, where the glass in DrawWindows begins.
        mesh.Cylinder(new(0f, gable, 0.1f), new(0f, gable, -0.05f), 0.55f, Palette.White, sides: 12);
        mesh.BoxBetween(new(-0.6f, 0f, -0.12f), new(0.6f, 2.3f, 0.02f), house.Door2);
        mesh.BoxBetween(new(-0.8f, 2.3f, -0.15f), new(0.8f, 2.45f, 0.02f), Palette.White);
        mesh.BoxBetween(new(-0.95f, 2.6f, -0.85f), new(0.95f, 2.72f, 0.02f), house.Door2);
        mesh.BoxBetween(new(-0.8f, 0f, -0.7f), new(0.8f, 0.18f, 0f), Palette.Stone);
        foreach (Vector3 window in Windows(house))
        {
            // The frame is a solid panel that ends at -0.12. The pane is drawn from -0.13 to
            // -0.15, in front of it, so the frame shows as a border.
            mesh.BoxBetween(
                window + new Vector3(-0.62f, -0.82f, -0.12f),
                window + new Vector3(0.62f, 0.82f, 0f),
                Palette.White
            );
            mesh.BoxBetween(
                window + new Vector3(-0.75f, -0.95f, -0.28f),
                window + new Vector3(0.75f, -0.82f, 0f),
                Palette.White
            );
            // A shutter on each side in the door's colour, clear of the frame's edge at 0.62.
            mesh.BoxBetween(
                window + new Vector3(-1.02f, -0.78f, -0.16f),
                window + new Vector3(-0.66f, 0.78f, -0.04f),
                house.Door2
            );
            mesh.BoxBetween(
                window + new Vector3(0.66f, -0.78f, -0.16f),
                window + new Vector3(1.02f, 0.78f, -0.04f),
                house.Door2
            );
        }
    }

    /// <summary>The centres of the front windows, in the house's axes; the ground floor leaves room for the door.</summary>
    private static IEnumerable<Vector3> Windows(House house)
    {
        // At least two windows, and one more for each further 2.6 of width: 6 and 7 give two, 8
        // and 9 give three.
        int across = Math.Max(2, (int)(house.Width / 2.6f));
        float spacing = house.Width / across;
        for (int floor = 0; floor < house.Storeys; floor++)
        for (int i = 0; i < across; i++)
        {
            // The half step centres each window in its share of the wall. A house 8 wide has them
            // at about -2.67, 0 and 2.67.
            float x = -house.Width / 2f + spacing * (i + 0.5f);
            // Leaves out the middle window of three on the ground floor, where the door is. In a
            // house 6 wide they stand at 1.5 either side, so both stay.
            if (floor == 0 && MathF.Abs(x) < 1.3f)
                continue;
            yield return new Vector3(x, floor * StoreyHeight + 1.6f, 0f);
        }
    }

    /// <summary>
    /// The panes are a mesh of their own because Build gives them the glass material, while the
    /// houses are matte.
    /// </summary>
    private static void DrawWindows(MeshBuilder mesh)
    {
        foreach (House house in Houses)
        {
            using (mesh.At(house.Door, new Vector3(0f, house.Yaw, 0f)))
            {
                foreach (Vector3 window in Windows(house))
                    mesh.BoxBetween(
                        window + new Vector3(-0.48f, -0.68f, -0.15f),
                        window + new Vector3(0.48f, 0.68f, -0.13f),
                        Palette.DarkGlass
                    );
                // Must match the round frame in DrawHouse, which uses the same 0.75 and 0.42. With
                // three storeys and a width of 7 both come to about 10.9.
                float gable = house.Storeys * StoreyHeight + house.Width * 0.75f * 0.42f;
                mesh.Cylinder(new(0f, gable, -0.05f), new(0f, gable, -0.08f), 0.4f, Palette.DarkGlass, sides: 12);
            }
        }
    }

    private static void DrawLandmarks(MeshBuilder mesh)
    {
        DrawFountain(mesh);
        DrawMill(mesh);
        DrawChapel(mesh);
        DrawPier(mesh);
        DrawFences(mesh);
        DrawLamps(mesh);
    }

    private static void DrawFountain(MeshBuilder mesh)
    {
        Vector3 c = Fountain.WithY(Kerb);
        mesh.Cylinder(c, c + Vector3.Up * 0.7f, 2.5f, Palette.Stone, sides: 16);
        // A thin disc on top of the solid basin, 0.3 short of its edge, so the stone shows as a
        // rim.
        mesh.Cylinder(c + Vector3.Up * 0.7f, c + Vector3.Up * 0.72f, 2.2f, Palette.Water, sides: 16);
        mesh.Cylinder(c, c + Vector3.Up * 2.2f, 0.35f, Palette.Trim, sides: 10);
        mesh.Cylinder(c + Vector3.Up * 2.2f, c + Vector3.Up * 2.4f, 1.1f, Palette.Trim, sides: 12);
        // The ball's underside is at 2.35, a little inside the dish that ends at 2.4, so it
        // doesn't seem to float.
        mesh.Sphere(c + Vector3.Up * 2.7f, 0.35f, Palette.Brass);
    }

    private static void DrawMill(MeshBuilder mesh)
    {
        using (mesh.At(Mill))
        {
            // The outline is turned round the upright axis. Its last point, at radius 0, closes
            // the top.
            mesh.Lathe([new(3.2f, 0f), new(2.4f, 11f), new(0f, 11f)], Palette.White, 16);
            mesh.Cone(new(0f, 11f, 0f), new(0f, 14.5f, 0f), 2.8f, 0f, Palette.RoofTile, sides: 16);
            mesh.BoxBetween(new(-0.7f, 0f, -3.15f), new(0.7f, 2.3f, -2.9f), Palette.DarkWood);
            // The angles are 45, 135, 225 and 315, so the sails stand as a cross on its side. Each
            // is drawn upward from the hub and turned by its frame, which sits inside the mill's.
            for (int sail = 0; sail < 4; sail++)
            {
                using (mesh.At(new Vector3(0f, 10f, -3f), new Vector3(0f, 0f, 45f + sail * 90f)))
                    mesh.BoxBetween(new(-0.6f, 0.5f, -0.2f), new(0.6f, 7f, -0.1f), Palette.Cream);
            }
            mesh.Cylinder(new(0f, 10f, -2.6f), new(0f, 10f, -3.3f), 0.35f, Palette.DarkWood);
        }
    }

    private static void DrawChapel(MeshBuilder mesh)
    {
        using (mesh.At(Chapel))
        {
            mesh.BevelledBox(new(0f, 3.5f, 6f), new(8f, 7f, 12f), 0.1f, Palette.Sandstone);
            using (mesh.At(new Vector3(0f, 7f, 6f), new Vector3(0f, 90f, 0f)))
                mesh.Slab([new(-4.5f, 0f), new(0f, 3.6f), new(4.5f, 0f)], 12.6f, Palette.RoofTile);
            // The tower's front is at z = -1, one ahead of the nave, and the door and the white
            // disc are placed against that face.
            mesh.BevelledBox(new(0f, 6f, 0.5f), new(3.4f, 12f, 3f), 0.08f, Palette.Sandstone);
            mesh.Cone(new(0f, 12f, 0.5f), new(0f, 16f, 0.5f), 2.3f, 0f, Palette.RoofTile, sides: 4);
            mesh.BoxBetween(new(-0.9f, 0f, -1.05f), new(0.9f, 3f, -0.95f), Palette.DarkWood);
            mesh.Cylinder(new(0f, 8.5f, -1f), new(0f, 8.5f, -1.1f), 0.8f, Palette.White, sides: 16);
            // The garden in front, where the lanterns are kept.
            mesh.BoxBetween(
                new(-9f, 0f, -12f),
                new(9f, 0.05f, -1.5f),
                Palette.LeafDark.LerpTo(Palette.Grass, 0.5f),
                Sides.Top
            );
        }
    }

    private static void DrawPier(MeshBuilder mesh)
    {
        using (mesh.At(Pier))
        {
            for (int plank = 0; plank < 28; plank++)
            {
                // Planks are 0.55 deep at steps of 0.6, which leaves a narrow gap between them.
                // They run south from the pier's origin to 16.75.
                float z = -plank * 0.6f;
                mesh.BoxBetween(
                    new(-1.8f, 0.2f, z - 0.55f),
                    new(1.8f, 0.3f, z),
                    plank % 2 == 0 ? Palette.Wood : Palette.DarkWood
                );
            }
            // Four pairs of posts, at -1, -5, -9 and -13. They start well below the ground so that
            // no foot shows.
            for (float z = -1f; z > -17f; z -= 4f)
            {
                mesh.Cylinder(new(-1.7f, -1.5f, z), new(-1.7f, 1.1f, z), 0.16f, Palette.DarkWood);
                mesh.Cylinder(new(1.7f, -1.5f, z), new(1.7f, 1.1f, z), 0.16f, Palette.DarkWood);
            }
            // The fisher's hut at the foot of the pier.
            mesh.BevelledBox(new(-5f, 1.3f, 2f), new(4f, 2.6f, 3.4f), 0.06f, Palette.Teal);
            // Without the quarter turn that the houses have, this ridge runs east to west, and the
            // roof passes the hut's ends by 0.2.
            using (mesh.At(new Vector3(-5f, 2.6f, 2f)))
                mesh.Slab([new(-2.1f, 0f), new(0f, 1.3f), new(2.1f, 0f)], 4.4f, Palette.White);
        }
    }

    private static void DrawFences(MeshBuilder mesh)
    {
        // White picket fences round the fields.
        for (float x = 39f; x < 65f; x += 1.2f)
        {
            // Each step sets one picket in the south fence and one in the north. The rails below
            // tie each line together.
            mesh.BoxBetween(new(x, 0f, 20.5f), new(x + 0.12f, 1f, 20.62f), Palette.White);
            mesh.BoxBetween(new(x, 0f, 37.4f), new(x + 0.12f, 1f, 37.52f), Palette.White);
        }
        mesh.BoxBetween(new(39f, 0.6f, 20.5f), new(65f, 0.72f, 20.62f), Palette.White);
        mesh.BoxBetween(new(39f, 0.6f, 37.4f), new(65f, 0.72f, 37.52f), Palette.White);
    }

    private static void DrawLamps(MeshBuilder mesh)
    {
        // One unit in from the plaza's edge. The heights in the list don't matter, as WithY
        // replaces them.
        float inner = Ring - RoadHalfWidth - 1f;
        foreach (
            Vector3 at in new Vector3[]
            {
                new(-inner, 0, -inner),
                new(inner, 0, -inner),
                new(-inner, 0, inner),
                new(inner, 0, inner),
                new(0, 0, inner),
                new(-inner, 0, 0),
            }
        )
        {
            Vector3 foot = at.WithY(Kerb);
            mesh.Cylinder(foot, foot + Vector3.Up * 3.6f, 0.09f, Palette.Charcoal);
            mesh.Cylinder(foot + Vector3.Up * 3.6f, foot + Vector3.Up * 4.1f, 0.28f, Palette.LampWarm);
            mesh.Cone(foot + Vector3.Up * 4.1f, foot + Vector3.Up * 4.4f, 0.36f, 0.05f, Palette.Charcoal);
        }
    }

    /// <summary>
    /// Three times the town's half size, so the sea goes on far past the ground. It starts at z =
    /// -58, under the sand that ends at -70, and lies 0.3 lower, so the shore has no gap.
    /// </summary>
    private static void DrawWater(MeshBuilder mesh) =>
        mesh.BoxBetween(
            new(-HalfSize * 3f, -0.6f, -HalfSize * 3f),
            new(HalfSize * 3f, -0.3f, -58f),
            Palette.Water,
            Sides.Top
        );
}
