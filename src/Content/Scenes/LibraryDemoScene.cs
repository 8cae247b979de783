using Talvane.Content.Interface;
using Talvane.Content.Items;
using Talvane.Content.Modelling;
using Talvane.Content.Shell;
using Talvane.Game.Shell;

namespace Talvane.Content.Scenes;

/// <summary>A developer's scene that shows the common library's components at work. Start it with --scene.</summary>
public static class LibraryDemoScene
{
    public const string Name = "LibraryDemo";

    private static readonly Vector3 DropPoint = new(0f, 2.4f, 0f);

    public static void Build()
    {
        var camera = new SceneObject("Main camera") { Tag = Camera.MainTag };
        camera.Transform.Pose = Hideout.ViewPoint;
        Hideout.Light(camera.Add<Camera>());
        Hideout
            .AddTurntable(Hideout.Build())
            .Owner.Add(new BoxCollider { Size = new Vector3(2f, Hideout.TurntableHeight * 2f, 2f) });

        var demo = new SceneObject("Demo");
        demo.Add(new LoadSceneDemo { sceneName = MenuScene.Name });
        UiRect canvas = demo.AddCanvas();
        UiRect panel = canvas.Panel("Panel", At.TopLeft(Theme.Margin, Theme.Margin, 320, 530));
        panel.Owner.Add<UIDragHandler>();
        panel.Title("Library demo", At.TopStrip(16, 40));
        UiRect list = panel.Column("Choices", At.Fill(Theme.Margin, 72, Theme.Margin, Theme.Margin));
        AddPool(demo, list);
        AddDropTest(demo, list);
        AddPressTest(list);
        AddSun(list);
        AddHints(demo, canvas, list);
    }

    private static void AddPool(SceneObject demo, UiRect list)
    {
        Button add = list.Button("Add", "Take a star", At.Line(), icon: Icons.Plus);
        Button remove = list.Button("Remove", "Put one back", At.Line(), icon: Icons.Minus);
        UiRect shelf = list.Row("Stars", At.Line(36));
        DemoPoolManager pool = demo.Add(
            new DemoPoolManager
            {
                template = Template.Of("Demo star", BuildStar).Require<DemoItemPool>(),
                waitingParent = demo.AddChild("Spare stars").Transform,
            }
        );
        add.Clicked += () => pool.SpawnItem(shelf.Transform);
        remove.Clicked += () => shelf.GetAllInChildren<DemoItemPool>().Take(1).ForEach(pool.RemoveItem);
    }

    private static void BuildStar(SceneObject root)
    {
        root.Add(At.Size(32, 32).ToRect()).Icon(Icons.Star, At.Fill(), Theme.Accent);
        root.Add<DemoItemPool>();
    }

    private static void AddDropTest(SceneObject demo, UiRect list)
    {
        Button drop = list.Button("Drop", "Drop a first-aid box", At.Line());
        ButtonCustom look = drop.Owner.Add(
            new ButtonCustom { type = ButtonCustom.ButtonType.WithImage, text = drop.GetInChildren<Label>() }
        );
        InactiveInstantiate maker = demo.Add<InactiveInstantiate>();
        // Made with the scene, not on the first click, so that the content check sees it.
        SceneObject template = Template.Of("Demo box", BuildBox);
        drop.Clicked += () =>
        {
            SceneObject box = maker.InstantiateInactive(template);
            box.Transform.SetPose(DropPoint, Rng.Shared.Rotation);
            box.SetActive(true);
        };

        var landing = new SceneObject("Landing");
        landing.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });
        DesignerEvent landed = landing.Add(new ColliderHelper { detectTag = Tags.HealBox }).onTriggerEnter;
        landed.Bind(look, button => button.CustomTxt("Drop another"));
        landed.Bind(look, button => button.CustomButtonColor(CommonHelper.ColorToHex(Palette.Forest)));
    }

    private static void BuildBox(SceneObject root)
    {
        root.Tag = Tags.HealBox;
        root.AddPart("Model", PickupModels.Health, Materials.Paint);
        root.Add(new BoxCollider { Size = PickupModels.Health.Bounds.Size });
        root.Add<Body>();
    }

    private static void AddPressTest(UiRect list)
    {
        UiRect pad = list.Plate("Press pad", Shapes.Control, At.Line(), Theme.Raised).Rect;
        pad.Text("Caption", "Press and hold", At.Fill(Theme.Gap));
        EasyButton press = pad.Owner.Add<EasyButton>();
        SceneObject shortMark = pad.Icon(Icons.Energy, At.Right(Theme.Gap, 0, 24, 24), Theme.Energy, "Short").Owner;
        SceneObject longMark = pad.Icon(Icons.Tick, At.Right(Theme.Gap, 0, 24, 24), Theme.Good, "Long").Owner;
        pad.Owner.Add(new ShownWhile { shown = shortMark, holds = () => press.Pressed });
        pad.Owner.Add(new ShownWhile { shown = longMark, holds = () => press.RealPressed && !press.Pressed });
    }

    /// <summary>A slider for the time of day, which sends the sun over the room from one horizon to the other.</summary>
    private static void AddSun(UiRect list)
    {
        const float Noon = 0.5f;
        UiRect line = list.Box("Sun line", At.Line(44));
        line.Text("Caption", "Time of day", At.Left(0, 0, 110, 26));
        Slider slider = line.Slider("Sun", At.Fill(120, 10, 0, 10), value: Noon);
        var sun = new SceneObject("Sun");
        sun.Transform.EulerAngles = new Vector3(Noon * 360f - 90f, -29f, 0f);
        sun.Add(new Light { isSun = true });
        sun.Add(new sunSlider { mainSlider = slider });
    }

    private static void AddHints(SceneObject demo, UiRect canvas, UiRect list)
    {
        list.Paragraph("Help", "Drag this panel. L loads the menu. Tap the top right corner three times.", At.Line(80));
        SceneObject answer = canvas
            .OverlayText("Answer", "Three taps!", At.TopRight(Theme.Margin, Theme.Margin, 200, 40))
            .Owner;
        answer.SetActive(false);
        demo.Add<TripleTapDetector>()
            .onTripleTap.Bind(demo.Add(new ToggleActive { gameObjects = [answer] }), shown => shown.Show());

        // Neither of these two outlasts the scene's start.
        canvas
            .OverlayText("Debug build", "Debug build", At.BottomRight(Theme.Margin, Theme.Margin, 200, 40))
            .Owner.Add<DebugToggle>();
        NativeRelocationObj adPlace = canvas
            .Glass("Ad place", At.Right(Theme.Margin, 0, 300, 250))
            .Owner.Add<NativeRelocationObj>();
        demo.Add(new NativeRelocationController { NativeObjects = [adPlace] });
    }
}
