/*
 * Builds a small scene from code and tests clicking, dragging, text and drawing on it, without any
 * of the game's own scenes. BuildStage runs inside Launch and fills the fields; the panel's button
 * and slider then change them through their handlers, and Play reads them back. Play must
 * therefore launch before it touches the turntable.
 */
using Talvane.Content.Interface;
using Talvane.Content.Modelling;
using Talvane.Content.Vehicles;

namespace Talvane.Playtest;

/// <summary>Tries the engine on a small stage of its own: the first thing to run when nothing works.</summary>
public sealed class SmokeScenario : Scenario
{
    /// <summary>
    /// Null until BuildStage has run. The slider turns this object, and the car is built on it, so
    /// the car turns too.
    /// </summary>
    private Transform turntable = null!;
    private Label horn = null!;
    private int hoots;

    public override string Summary => "A lit, shadowed stage with a panel: clicks its button and drags its slider.";

    protected override void Play()
    {
        Launch(BuildStage);
        Shot("start");

        this.Click("Sound the horn");
        CheckEqual("the number of clicks", 1, hoots);
        Check("the panel says so", this.Shows("Hooted: 1"));

        // The slider goes from 0 to 360, so 0.6 of its length is 0.6 × 360 = 216 degrees.
        this.DragSlider("Turn", 0.6f);
        float yaw = turntable.EulerAngles.Y;
        Check("the slider has turned the car to 216 degrees", MathF.Abs(yaw - 216) < 1, yaw);
        Check("the interface has something to draw", UiScreen.Draw().Vertices.Length > 0);
        Shot("end");
    }

    private void BuildStage()
    {
        Quality.Shadows = ShadowQuality.All;
        var stage = new SceneObject("Stage");
        stage.AddPart("Ground", MeshBuilder.Build("Ground", BuildGround), Materials.Matte).isStatic = true;
        turntable = stage.AddChild("Turntable").Transform;
        _ = new CarModel(turntable.Owner, CarStyles.Taxi, Palette.Yellow);

        var camera = new SceneObject("Camera") { Tag = Camera.MainTag };
        camera.Transform.Position = new Vector3(5, 2.6f, -5);
        // The camera is placed first, because LookAt works out the direction from where it stands.
        camera.Transform.LookAt(new Vector3(-1.2f, 0.9f, -1.2f));
        camera.Add<Camera>();
        BuildPanel(new SceneObject("Interface").AddCanvas());
    }

    private static void BuildGround(MeshBuilder mesh)
    {
        // Each box is given by its centre and its size. The ground is 1 high around -0.5, so its
        // top is at 0, and the others stand on it: 6 high around 3, and 4 high around 2.
        mesh.Box(new Vector3(0, -0.5f, 0), new Vector3(400, 1, 400), Palette.Pavement);
        mesh.Box(new Vector3(-8, 3, 4), new Vector3(4, 6, 4), Palette.Terracotta);
        mesh.Box(new Vector3(-2, 2, 9), new Vector3(5, 4, 4), Palette.Powder);
    }

    private void BuildPanel(UiRect canvas)
    {
        UiRect lines = canvas.Panel("Panel", At.Left(Theme.Margin, 0, 300, 240)).Column("Lines", At.Fill(Theme.Margin));
        lines.Title("Talvane", At.Line(40));
        // The handler uses the label that is created just below. That works because it reads the
        // field when clicked, and by then the panel is complete.
        lines.Button("Horn", "Sound the horn", At.Line(), ButtonStyle.Primary, Icons.Sound).Clicked += () =>
            horn.text = $"Hooted: {++hoots}";
        horn = lines.Caption("Count", "Hooted: 0", At.Line(24), Anchor.Center);
        // With a maximum of 360, the slider's value serves directly as the yaw in degrees.
        lines.Slider("Turn", At.Line(32), max: 360).Changed += yaw => turntable.EulerAngles = new Vector3(0, yaw, 0);
    }
}
