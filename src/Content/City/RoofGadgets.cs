/*
 * Puts up to three moving gadgets on flat roofs near the start. AddTo picks the roofs, nearest
 * first, and gives the first a radar, the second a spinning drum and the third a swaying board.
 * Each gadget is a still stand with a child that holds the moving mesh and the component that
 * turns it, so the base stays put. The meshes are built once and kept in static fields, and both
 * signs share the pole.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>What turns on the roofs round the plaza: a radar dish that sweeps, and signs that spin and sway.</summary>
public static class RoofGadgets
{
    private const float Reach = 110f;
    private const float LowestRoof = 14f;
    private const float SmallestRoof = 9f;
    private const float SeenFrom = 160f;
    /// <summary>
    /// The probes lie 0.9 out along both axes, just past the edge of the wider base, which is 1.6
    /// across and so reaches 0.8. A base wider than 1.8 needs a larger value.
    /// </summary>
    private const float ClearReach = 0.9f;

    private static readonly Mesh Mast = MeshBuilder.Build(
        "Radar mast",
        mesh =>
        {
            mesh.BevelledBox(new Vector3(0f, 0.25f, 0f), new Vector3(1.6f, 0.5f, 1.6f), 0.08f, Palette.Concrete);
            mesh.Cylinder(new Vector3(0f, 0.5f, 0f), new Vector3(0f, 3.2f, 0f), 0.18f, Palette.Steel);
        }
    );

    // Its axis is the mast's, so that it turns where it stands.
    private static readonly Mesh Dish = MeshBuilder.Build(
        "Radar dish",
        mesh =>
        {
            // The bearing begins 0.1 below the origin, so that it overlaps the top of the mast,
            // where the dish is hung.
            mesh.Cylinder(new Vector3(0f, -0.1f, 0f), new Vector3(0f, 0.3f, 0f), 0.32f, Palette.Gunmetal);
            // Within this scope, shapes are placed in the tilted axes of the dish, so the feed and
            // its red lamp lean with it. The bar after it is back in upright axes and ties the
            // bearing to the dish.
            using (mesh.At(new Pose(new Vector3(0f, 0.9f, 0.1f), Quaternion.Euler(-70f, 0f, 0f))))
            {
                mesh.Lathe([new(0.12f, 0f), new(1.0f, 0.28f), new(1.45f, 0.5f), new(1.5f, 0.56f)], Palette.White, 16);
                mesh.Cylinder(new Vector3(0f, 0.2f, 0f), new Vector3(0f, 1.4f, 0f), 0.05f, Palette.Steel);
                mesh.Sphere(new Vector3(0f, 1.45f, 0f), 0.14f, Palette.LampRed);
            }
            mesh.Bar(new Vector3(0f, 0.2f, 0f), new Vector3(0f, 0.75f, 0.2f), 0.14f, 0.14f, Palette.Steel);
        }
    );

    private static readonly Mesh Pole = MeshBuilder.Build(
        "Sign pole",
        mesh =>
        {
            mesh.BevelledBox(new Vector3(0f, 0.2f, 0f), new Vector3(1.2f, 0.4f, 1.2f), 0.06f, Palette.Concrete);
            mesh.Cylinder(new Vector3(0f, 0.4f, 0f), new Vector3(0f, 4f, 0f), 0.14f, Palette.Steel);
        }
    );

    private static readonly Mesh Drum = MeshBuilder.Build(
        "Sign drum",
        mesh =>
        {
            mesh.Cylinder(new Vector3(0f, -0.9f, 0f), new Vector3(0f, 0.9f, 0f), 1.3f, Palette.Red, sides: 8);
            // The white band and the drum have the same eight sides, and a radius larger by 0.04
            // keeps the band in front of the red.
            mesh.Cylinder(new Vector3(0f, -0.2f, 0f), new Vector3(0f, 0.2f, 0f), 1.34f, Palette.White, sides: 8);
            mesh.Cylinder(new Vector3(0f, 0.9f, 0f), new Vector3(0f, 1.05f, 0f), 1.1f, Palette.Yellow, sides: 8);
        }
    );

    private static readonly Mesh Board = MeshBuilder.Build(
        "Sign board",
        mesh =>
        {
            mesh.BevelledBox(Vector3.Zero, new Vector3(3.6f, 1.4f, 0.3f), 0.08f, Palette.Teal);
            // The board is 0.3 thick, so its faces lie at 0.15 and the letters stand 0.01 clear of
            // them. Both faces are written on, as either may turn to the viewer.
            mesh.Write("RADIO", new Vector3(0f, 0f, -0.16f), Vector3.Back, 0.8f, Palette.White);
            mesh.Write("RADIO", new Vector3(0f, 0f, 0.16f), Vector3.Forward, 0.8f, Palette.White);
        }
    );

    public static void AddTo(CityScene city)
    {
        // The limit of 110 is measured on the map, but the ranking below uses the full distance,
        // so height counts there: of two roofs equally far on the map, the one closer to the
        // start's own height comes first.
        Vector3 start = city.Plan.Find(PlaceKind.Start).Position;
        // Flat roofs only: on a hipped one the stand would sink into the tiles.
        Vector3[] roofs =
        [
            .. CityModel
                .Default.OpenRoofs(SmallestRoof, LowestRoof)
                .Where(roof => Vector2.Distance(roof.XZ, start.XZ) < Reach && IsClear(roof))
                .OrderBy(roof => Vector3.Distance(roof, start))
                .Take(3),
        ];
        SceneObject parent = city.Root.AddChild("Roof gadgets");
        // With fewer than three suitable roofs, the later gadgets are left out, and with none the
        // parent stays empty.
        if (roofs.Length > 0)
            AddRadar(parent, roofs[0]);
        if (roofs.Length > 1)
            AddDrum(parent, roofs[1]);
        if (roofs.Length > 2)
            AddBoard(parent, roofs[2]);
    }

    /// <summary>Whether the roof is bare under the whole of a stand, clear of stairs, tanks and panels.</summary>
    private static bool IsClear(Vector3 roof) =>
        new[] { Vector3.Zero, new(1f, 0f, 1f), new(1f, 0f, -1f), new(-1f, 0f, 1f), new(-1f, 0f, -1f) }.All(corner =>
            CityModel.Default.IsUnderSky(roof + corner * ClearReach)
        );

    /// <summary>
    /// The stand's origin is the roof point, so callers give the height of the moving child from
    /// the roof.
    /// </summary>
    private static SceneObject Stand(SceneObject parent, string name, Vector3 at, Mesh mesh)
    {
        SceneObject stand = parent.AddChild(name, at);
        stand.AddPart("Base", mesh, Materials.Paint);
        return stand;
    }

    // The sweep is left out when nobody is near enough to see it.
    private static void AddRadar(SceneObject parent, Vector3 roof)
    {
        SceneObject stand = Stand(parent, "Radar", roof, Mast);
        // This is the height at which the mast ends, so a change to the mast's length has to be
        // made here too.
        SceneObject sweep = stand.AddChild("Sweep", new Vector3(0f, 3.2f, 0f));
        sweep.AddPart("Dish", Dish, Materials.Paint);
        sweep.Add<TowerRadar>();
        // The component sits on the stand and is handed the sweep as its child, so hiding the
        // sweep does not switch off the component that has to show it again.
        stand.Add(new vypinanicoiinu { child = sweep, hideDistance = SeenFrom });
    }

    private static void AddDrum(SceneObject parent, Vector3 roof)
    {
        SceneObject stand = Stand(parent, "Spinning sign", roof, Pole);
        SceneObject drum = stand.AddChild("Drum", new Vector3(0f, 5f, 0f));
        drum.AddPart("Drum", Drum, Materials.Gleaming);
        drum.Add(new Rotate { axis = Vector3.Up, rate = 40f });
    }

    private static void AddBoard(SceneObject parent, Vector3 roof)
    {
        SceneObject stand = Stand(parent, "Turning sign", roof, Pole);
        SceneObject board = stand.AddChild("Board", new Vector3(0f, 4.9f, 0f));
        board.AddPart("Board", Board, Materials.Paint);
        board.Add(new RotatingScript { yRotation = 1f, SpeedRotation = 0.6f });
    }
}
