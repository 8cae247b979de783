using Talvane.Content.Animation;
using Talvane.Content.City;
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;
using Talvane.Game.Foundation;
using Talvane.Game.Progression;

namespace Talvane.Content.Shops;

/// <summary>A garage's door, which spins its locking wheel and then slides up into a housing on the roof.</summary>
internal static class GarageShutter
{
    private const string WheelName = "Locking wheel";
    private const float Thickness = 0.14f;
    private const int Slats = 8;

    private static readonly Mesh Wheel = MeshBuilder.Build(WheelName, DrawWheel);
    private static readonly Mesh Housing = MeshBuilder.Build("Door housing", DrawHousing);
    private static readonly AnimatorGraph Graph = BuildGraph();

    private static float Width => Room.Garage.DoorWidth;
    private static float Height => Room.Garage.DoorHeight;

    public static GarageDoors AddTo(SceneObject garage, Vector3 sill, Color paint)
    {
        garage.AddPart("Door housing", Housing, Materials.Matte, sill).isStatic = true;
        Mesh leaf = MeshBuilder.Build("Garage door", mesh => DrawLeaf(mesh, paint));
        SceneObject door = garage.AddPart("Doors", leaf, Materials.Paint, sill).Owner;
        door.Layer = Layers.Climbable;
        door.Add(new BoxCollider { Center = Vector3.Up * (Height / 2f), Size = new Vector3(Width, Height, 0.3f) });
        door.AddPart(WheelName, Wheel, Materials.Paint, new Vector3(0f, 1.3f, Thickness / 2f + 0.05f));
        door.Add(
            new AudioSource
            {
                Clip = VehicleSounds.HydraulicStroke,
                spatialBlend = 1f,
                minDistance = 8f,
                maxDistance = 45f,
            }
        );
        return door.Add(
            new GarageDoors
            {
                speed = 3.2f,
                openedPostionTransform = garage.AddPoint("Doors opened", sill + Vector3.Up * (Height - 0.1f)),
                a = door.Add(new Animator { graph = Graph }),
            }
        );
    }

    private static AnimatorGraph BuildGraph()
    {
        const string Open = GarageDoors.OpenParameter;
        GraphBuilder graph = new GraphBuilder("Garage door").Bools(CheckAnimationStatus.PlayingAnim).Ints(Open);
        AnimationClip rest = Spin("Wheel at rest", 0f);
        graph.Base.State("Locked", rest).To("Unlocking", 0f, When.Is(Open, 1));
        graph.Base.State("Unlocking", Spin("Unlock", 180f)).With(new CheckAnimationStatus()).Then("Unlocked", fade: 0f);
        graph.Base.State("Unlocked", rest).To("Locked", 0f, When.Is(Open, 0));
        return graph.Build();
    }

    private static AnimationClip Spin(string name, float degrees) =>
        new PropClip(name, 0.3f).Turn(WheelName, (0f, Vector3.Zero), (0.3f, Vector3.Forward * degrees)).Once();

    private static void DrawLeaf(MeshBuilder mesh, Color paint)
    {
        float pitch = Height / Slats;
        mesh.Box(Vector3.Up * (Height / 2f), new(Width, Height, Thickness / 2f), paint.Shaded(0.5f));
        for (int slat = 0; slat < Slats; slat++)
        {
            Color color = slat == 0 ? Palette.Yellow : paint;
            mesh.BevelledBox(Vector3.Up * (slat + 0.5f) * pitch, new(Width, pitch - 0.03f, Thickness), 0.03f, color);
        }
        for (int pane = -2; pane <= 2; pane++)
            mesh.Box(new(pane * 1.1f, 5.5f * pitch, 0f), new(0.8f, pitch * 0.6f, Thickness + 0.02f), Palette.DarkGlass);
    }

    private static void DrawWheel(MeshBuilder mesh)
    {
        const float Radius = 0.3f;
        mesh.Tube([.. Enumerable.Range(0, 13).Select(step => Rim(step * 30f))], 0.035f, Palette.Chrome);
        mesh.Cylinder(Rim(0f), Rim(180f), 0.025f, Palette.Chrome);
        mesh.Cylinder(Rim(90f), Rim(270f), 0.025f, Palette.Chrome);
        mesh.Cylinder(Vector3.Back * 0.05f, Vector3.Forward * 0.04f, 0.08f, Palette.Red);

        static Vector3 Rim(float degrees) => Quaternion.Euler(0f, 0f, degrees) * Vector3.Up * Radius;
    }

    private static void DrawHousing(MeshBuilder mesh)
    {
        mesh.Box(new(0f, 7.1f, -0.3f), new(Width + 1f, 1f, 1f), Palette.Brick);
        mesh.BevelledBox(new(0f, 7.68f, -0.3f), new(Width + 1.3f, 0.2f, 1.3f), 0.04f, Palette.Yellow);
    }
}
