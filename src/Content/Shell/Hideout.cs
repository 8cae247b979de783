/*
 * Builds the menu's backdrop from fixed meshes, two vehicles and a picture of the city behind the
 * window. The meshes are static and shared by the rooms that Build makes. Build adds no turntable,
 * camera or light: a caller adds the disc with AddTurntable, places its camera at ViewPoint and
 * passes it to Light. The parts agree on one layout, with the turntable at the origin, the window
 * wall at z = 7.5 and the camera on the negative side.
 */
using Talvane.Content.Modelling;
using Talvane.Content.Vehicles;

namespace Talvane.Content.Shell;

/// <summary>The hero's garage, high above the city, in which the menu stands. The camera looks along z.</summary>
public static class Hideout
{
    /// <summary>
    /// Height of the disc's upper face, so whatever stands on the disc must have its feet here.
    /// </summary>
    public const float TurntableHeight = 0.14f;

    private const float HalfWidth = 13f;
    private const float Depth = 7.5f;
    private const float Height = 5.2f;
    private const float WindowSill = 0.9f;

    private static readonly Sky Evening = new()
    {
        Name = "Evening",
        toSun = new Vector3(-0.45f, 0.62f, -0.64f).Normalized,
        sunlight = new Color(0.5f, 0.42f, 0.28f),
        skylight = new Color(0.62f, 0.62f, 0.8f),
        bounce = new Color(0.62f, 0.5f, 0.52f),
    };

    private static readonly Mesh Room = MeshBuilder.Build("Hideout", DrawRoom);
    private static readonly Mesh Lamps = MeshBuilder.Build("Hideout lamps", DrawLamps);
    private static readonly Mesh Disc = MeshBuilder.Build("Turntable", DrawTurntable);
    private static readonly Mesh Outlook = MeshBuilder.Build("Outlook", DrawOutlook);

    /// <summary>Builds the room with its vehicles, and a camera at the given place that looks at the turntable.</summary>
    public static SceneObject Build()
    {
        var room = new SceneObject("Hideout");
        room.AddPart("Room", Room, Materials.Matte).isStatic = true;
        room.AddPart("Lamps", Lamps, Materials.Lamp);
        room.AddPart("Outlook", Outlook, new Material { texture = KeyArt.Skyline.TextureFor(2048), unlit = true });
        _ = new CarModel(
            room.AddPoint("Car", new Vector3(3.5f, 0f, 3.6f), yaw: 222f).Owner,
            CarStyles.Sports,
            Palette.Orange
        );
        Motorbike.Build(room.AddPoint("Motorbike", new Vector3(-1.5f, 0f, 4.4f), yaw: 120f).Owner, Palette.Teal);
        return room;
    }

    public static Transform AddTurntable(SceneObject room) =>
        room.AddPart("Turntable", Disc, Materials.Paint).Transform;

    public static Pose ViewPoint { get; } = new(new Vector3(0f, 1.35f, -4.3f), Quaternion.Euler(5.5f, 0f, 0f));

    public static void Light(Camera camera) =>
        (camera.sky, camera.fieldOfView, camera.background) = (Evening, 40f, Palette.Ink);

    private static void DrawRoom(MeshBuilder mesh)
    {
        DrawFloor(mesh);
        mesh.BoxBetween(new(-HalfWidth, 0f, Depth), new(HalfWidth, WindowSill, Depth + 0.3f), Palette.Charcoal);
        mesh.BoxBetween(
            new(-HalfWidth, WindowSill, Depth - 0.15f),
            new(HalfWidth, WindowSill + 0.08f, Depth + 0.3f),
            Palette.Slate
        );
        // Six pillars stand at x = -12, -7.2 and so on to 12, with a thin bar 2.4 further on,
        // halfway to the next.
        for (float x = -HalfWidth + 1f; x <= HalfWidth; x += 4.8f)
        {
            mesh.BevelledBox(new(x, Height / 2f, Depth), new(0.3f, Height, 0.4f), 0.04f, Palette.Ink);
            mesh.Box(new(x + 2.4f, Height / 2f, Depth + 0.1f), new(0.05f, Height, 0.05f), Palette.Ink);
        }
        mesh.Box(new(0f, 3.3f, Depth + 0.1f), new(HalfWidth * 2f, 0.05f, 0.05f), Palette.Ink);
        DrawToolChest(mesh, new Vector3(1.4f, 0f, 6.8f));
        DrawToolChest(mesh, new Vector3(7.4f, 0f, 6.8f));
        for (int tyre = 0; tyre < 4; tyre++)
        {
            var foot = new Vector3(6.1f + tyre % 2 * 0.05f, tyre * 0.25f, 6.5f);
            mesh.Cylinder(foot, foot + Vector3.Up * 0.23f, 0.38f, Palette.Rubber, sides: 14);
        }
    }

    private static void DrawFloor(MeshBuilder mesh)
    {
        const float Tile = 1.3f;
        for (float x = -HalfWidth; x < HalfWidth; x += Tile)
        {
            for (float z = -3f; z < Depth; z += Tile)
            {
                // From one tile to the next the quotient grows by one, so rounding it gives a
                // chequerboard despite the drift of repeated float addition. The first tile has
                // -16 / 1.3 = -12.3, rounded to -12 and light; its neighbour gets -11, where % 2
                // yields -1, not 0, and is dark.
                bool isLight = Maths.RoundToInt((x + z) / Tile) % 2 == 0;
                mesh.BoxBetween(
                    new(x, -0.1f, z),
                    new(x + Tile, 0f, z + Tile),
                    Palette.Slate.Shaded(isLight ? 0.72f : 0.64f),
                    Sides.Top
                );
            }
        }
    }

    private static void DrawToolChest(MeshBuilder mesh, Vector3 foot)
    {
        mesh.BevelledBox(foot + Vector3.Up * 0.55f, new(1.5f, 1.1f, 0.7f), 0.04f, Palette.Red);
        // Four handles, at 0.25, 0.47, 0.69 and 0.91. The chest's front is at -0.35, so they stand
        // out by 0.03 towards the camera.
        for (float y = 0.25f; y < 1f; y += 0.22f)
            mesh.Box(foot + new Vector3(0f, y, -0.36f), new(1.2f, 0.035f, 0.04f), Palette.Chrome);
    }

    private static void DrawLamps(MeshBuilder mesh)
    {
        // Wider than the turntable's 1.06, so a ring of 0.06 shows round its foot; it ends at
        // 0.05, the height where the disc begins.
        mesh.Cylinder(Vector3.Up * 0.01f, Vector3.Up * 0.05f, 1.12f, Palette.LampAmber, sides: 48);
        mesh.BoxBetween(new(-HalfWidth, 0.1f, Depth - 0.03f), new(HalfWidth, 0.15f, Depth), Palette.Cyan);
    }

    /// <summary>
    /// Points are radius and height, from the outer foot to the centre, and a band lies between two
    /// neighbours. Band 2, the flat rim from 1.02 to 0.88, changes colour after two sides, so 48
    /// sides give 12 yellow marks.
    /// </summary>
    private static void DrawTurntable(MeshBuilder mesh) =>
        mesh.Lathe(
            [
                new(1.06f, 0.05f),
                new(1.06f, 0.11f),
                new(1.02f, TurntableHeight),
                new(0.88f, TurntableHeight),
                new(0f, TurntableHeight),
            ],
            (band, side) =>
                band == 2 && side / 2 % 2 == 0 ? Palette.Yellow
                : band == 3 ? Palette.Gunmetal
                : Palette.Charcoal,
            sides: 48
        );

    private static void DrawOutlook(MeshBuilder mesh) =>
        mesh.Quad(
            new(-13f, -1.4f, 10f),
            new(-13f, 8f, 10f),
            new(13f, 8f, 10f),
            new(13f, -1.4f, 10f),
            Color.White,
            new Rect(0f, 0.12f, 1f, 0.8f)
        );
}
