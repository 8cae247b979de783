/*
 * Checks culling, lighting, marker, terrain and menu scripts in the running game: each step finds
 * its script in the scene, moves the hero, the camera or a control, and checks what changes. Play
 * spreads the steps over four launches, the city twice and then a demo scene and the splash. Their
 * order matters, as the quality picked in the options during the first city launch is what the
 * second is checked against. Steps that need a free viewpoint share one extra camera, put up by
 * LookFrom and taken away by StopLooking.
 */
using Talvane.Content.City;
using Talvane.Content.Interface;
using Talvane.Content.Scenes;
using Talvane.Game.Progression;
using WoodedTerrain = Talvane.Engine.Graphics.Terrain;

namespace Talvane.Playtest;

/// <summary>Reaches the small scripts that keep the world cheap and show the way, and looks at each.</summary>
public sealed class SceneScriptsScenario : Scenario
{
    private const float Bright = 1.5f;
    private const float Brightest = 1.85f;

    /// <summary>
    /// Set together by LookFrom: eye holds the extra camera's object, and played remembers the
    /// hero's camera so that StopLooking can switch it back on.
    /// </summary>
    private SceneObject? eye;
    private Camera? played;

    public override string Summary =>
        "Walks into the start ring around the first quest giver, into the clothes and gun shops and by an alley lamp, follows a quest's screen pin, reads the options' "
        + "percentages, looks at the headland at two qualities, sees a far quest giver and far drivers culled, moves the sun and "
        + "chooses a difficulty.";

    protected override void Play()
    {
        this.LaunchCity();
        WalkThroughTheStartRing();
        ReadThePercentages();
        StepIntoTheClothesShop();
        StepIntoTheGunShop();
        WatchTheAlleyLamp();
        FollowTheScreenPin();
        // The options already say very high by now, but this terrain was loaded before that
        // choice, so it is still expected at medium's error of 100; the relaunch below brings 20.
        LookAtTheHeadland("medium", expectedPixelError: 100f);

        this.LaunchCity();
        LookAtTheHeadland("very-high", expectedPixelError: 20f);
        SeeAFarGiverCulled();
        SeeFarTrafficCulled();

        MoveTheSun();
        ChooseTheDifficulty();
    }

    private void MoveTheSun()
    {
        Launch(LibraryDemoScene.Name);
        Pass(0.5f);
        Light sun = Scene.Find<sunSlider>()!.Require<Light>();
        Shot("sun-noon");
        this.DragSlider("Sun", 0.3f);
        // Forward is the way the light shines, so straight down has Y at -1; above -0.5 the sun
        // stands less than 30 degrees over the horizon, as the sine of 30 degrees is 0.5.
        Check("towards morning the sun is lower", sun.Transform.Forward.Y > -0.5f, sun.Transform.Forward);
        Check("and dimmer", sun.intensity < 0.7f, sun.intensity);
        Shot("sun-morning");
    }

    private void ChooseTheDifficulty()
    {
        Launch(StartUpScenes.SplashName);
        Pass(0.5f);
        SpriteStretch picture = Scene.Find<SpriteStretch>()!;
        // The scale is the screen's shape against 16:9, with 5 % added: 1920 by 1080 gives 1.05,
        // and 2560 by 1080 gives 1.333 * 1.05 = 1.4.
        float wanted = Screen.Width * 1080f / (Screen.Height * 1920f) * 1.05f;
        Check(
            "the splash's picture is stretched to the screen",
            MathF.Abs(picture.Transform.LocalScale.X - wanted) < 1e-3f,
            picture.Transform.LocalScale
        );
        Shot("splash");

        this.ReachMenu();
        // The checks below rely on the toggles coming in the order easy, medium, hard; FindIndex
        // gives the first one lit, or -1 if none is.
        Toggle[] levels = [.. Scene.Find<SelectDifficulty>()!.GetAllInChildren<Toggle>()];
        CheckEqual("medium is chosen to begin with", 1, Array.FindIndex(levels, level => level.IsOn));
        this.Click("Hard");
        Check("choosing hard leaves it alone lit", levels[2].IsOn && !levels[0].IsOn && !levels[1].IsOn);
        this.Click("Easy");
        Check("and easy then", levels[0].IsOn && !levels[1].IsOn && !levels[2].IsOn);
        Shot("menu-difficulty");
    }

    private void WalkThroughTheStartRing()
    {
        SceneObject ring = Scene.FindNamed("Start ring")!;
        Transform fixer = this.Quests.QuestProviders[0].Transform;
        Check("a ring of light stands around the first quest's giver", ring.IsActive);
        float off = Vector3.Distance(fixer.Position, ring.Transform.Position);
        Check("it is centred on him", off < 0.1f, off);
        Shot("start-ring");
        this.WalkTo(fixer.Position, within: 2.5f);
        Within(2f, "he can talk to the giver", () => this.Offers(KeyTable.Interact));
        Within(1f, "walked in to talk, the ring goes", () => !ring.IsActive);
    }

    private void ReadThePercentages()
    {
        Press(Key.Escape);
        this.Click("Options");
        Within(2f, "the options show each slider's percentage", () => this.Shows("100 %"));
        this.DragSlider("Sound slider", 0.5f);
        Within(1f, "dragged to the middle, the sound reads 50 %", () => this.Shows("50 %"));
        this.DragSlider("Sound slider", 1f);
        // Saved for the second launch, whose terrain takes it up.
        this.Click("Very high");
        Shot("options");
        this.Click("Done");
        Press(Key.Escape);
        Within(2f, "the game goes on", () => Clock.Scale == 1f);
    }

    /// <summary>
    /// One dummy stands for all of them: it must be hidden with the hero 36 m out in front, shown
    /// once he is 2 m from the shop's position, and hidden again when he has walked back.
    /// </summary>
    private void StepIntoTheClothesShop()
    {
        Place shop = CityPlan.Default.Find(PlaceKind.ClothesShop);
        SceneObject dummy = Scene
            .FindAll<BlobShadow>(includeInactive: true)
            .First(shadow => shadow.Owner.Name == "Dummy")
            .Owner;
        Vector3 street = shop.Position + shop.Pose.Forward * 36f;
        this.PlaceHero(new Pose(street, (shop.Position - street).Yaw));
        Pass(0.5f);
        Check("from across the street the shop's dummies are not drawn", !dummy.IsActive);
        this.WalkTo(shop.Position + shop.Pose.Forward * 2f, seconds: 30f);
        Within(1f, "stepping in, the hero finds them dressed", () => dummy.IsActive);
        Shot("clothes-shop");
        this.WalkTo(street, seconds: 30f);
        Within(1f, "gone out again, the hero leaves them out", () => !dummy.IsActive);
    }

    private void WatchTheAlleyLamp()
    {
        var lamps = Scene.FindAll<LightFlicker>();
        Check("an alley in the old town has a failing lamp", lamps.Count > 0, lamps.Count);
        Light lamp = lamps[0].Require<Light>();
        Vector3 foot = lamp.Transform.Position.WithY(0f);
        LookFrom(foot + new Vector3(-12f, 2.2f, 2.4f), lamp.Transform.Position + Vector3.Down * 1.5f);
        float least = float.MaxValue;
        float most = 0f;
        for (int frame = 0; frame < 120; frame++)
        {
            Frames();
            (least, most) = (MathF.Min(least, lamp.intensity), MathF.Max(most, lamp.intensity));
        }
        // A lamp that burned steadily could still pass the range check below, so its swing is
        // checked on its own: 1.55 to 1.80 gives 0.25 and passes.
        Check("its brightness wavers", most - least > 0.1f, $"{least:0.00} to {most:0.00}");
        Check("within its range", least >= Bright && most <= Brightest, $"{least:0.00} to {most:0.00}");
        Figure("alley_lamp_least", least);
        Figure("alley_lamp_most", most);
        Shot("alley-lamp");
        StopLooking();
    }

    /// <summary>
    /// Checks the pin with the goal ahead, behind and reached. To turn away, the hero faces the
    /// goal mirrored through his own position: with him at x 10 and the goal at 30, that is 10 * 2
    /// - 30 = -10.
    /// </summary>
    private void FollowTheScreenPin()
    {
        this.StartQuest("paper-chase");
        Pass(0.5f);
        this.ReadDialogues();
        Marker overlay = Marker.instance!;
        Within(3f, "the quest's goal has a pin on screen", () => overlay.Markers.Count > 0);
        MarkerInfor pin = overlay.Markers[0];
        Vector3 goal = pin.target.Position;
        // The cast cuts the fraction off, so a distance of 42.9 has to read "42 m", not 43.
        Within(
            1f,
            "with its distance from the hero",
            () => pin.meter.text == $"{(int)Vector3.Distance(this.Hero.Transform.Position, goal)} m",
            () => pin.meter.text
        );
        Shot("pin-ahead");

        // Turned away, the goal lies behind: its pin keeps to an edge of the screen.
        this.Face(this.HeroPosition * 2f - goal);
        Pass(0.5f);
        float x = pin.img.Transform.Position.X;
        // Either side will do, to within a pixel of the margin: if minX were 50 on a screen 1920
        // wide, x would have to be at most 51 or at least 1869.
        Check(
            "turned away, the pin sits at the edge",
            x <= overlay.minX + 1f || x >= Screen.Width - overlay.minX - 1f,
            x
        );
        Shot("pin-behind");
        // Reached, the goal tells the next step in a dialog, so the hero is not steered all the way.
        this.Face(goal);
        Hold(Key.W);
        Within(30f, "once reached, the goal's pin goes", () => !pin.uiMarker.IsActiveSelf, () => this.HeroPosition);
        Release(Key.W);
        Pass(0.5f);
        this.ReadDialogues();
    }

    private void LookAtTheHeadland(string quality, float expectedPixelError)
    {
        WoodedTerrain terrain = Scene.Find<WoodedTerrain>()!;
        LODGround far = Scene.Find<LODGround>()!;
        MeshRenderer stand = far.Require<MeshRenderer>();
        CheckEqual(
            $"at {quality} quality the terrain's ground detail",
            expectedPixelError,
            terrain.heightmapPixelError
        );

        Vector3 middle = Scene.FindNamed("Headland")!.Transform.Position + new Vector3(256f, 0f, 256f);
        LookFrom(new Vector3(95f, 110f, 0f), middle + Vector3.Up * 20f);
        Pass(0.2f);
        Check("from over the city the far ground stands in", stand.Enabled);
        Shot($"headland-far-{quality}");

        // From the far side of the city, all of it lies past the view distance.
        LookFrom(new Vector3(-300f, 150f, 20f), middle + Vector3.Up * 20f);
        Pass(0.2f);
        Check("from the city's far edge the far ground is still seen", stand.Enabled);
        Shot($"headland-from-the-west-{quality}");

        LookFrom(new Vector3(385f, 24f, -30f), middle + Vector3.Up * 20f);
        Pass(0.2f);
        Check("from the shore the far ground fills in what lies past the view", stand.Enabled);
        Shot($"headland-{quality}");
        Survey();
        Figure($"headland_triangles_{quality}", terrain.Drawn.GroundTriangles);
        Figure($"headland_billboards_{quality}", terrain.Drawn.Billboards);

        Vector3 slope = middle + new Vector3(-150f, 0f, -60f);
        // HeightAt is asked for a place relative to the terrain's position, so that is taken off
        // first: x 150 over a terrain at x 100 becomes 50.
        float ground = terrain.terrainData!.HeightAt(
            slope.X - terrain.Transform.Position.X,
            slope.Z - terrain.Transform.Position.Z
        );
        LookFrom(slope.WithY(ground + 2.2f), middle + Vector3.Up * 30f);
        Pass(0.2f);
        Check("on the headland itself it goes", !stand.Enabled);
        Shot($"headland-close-{quality}");
        Survey();
        Figure($"headland_trees_close_{quality}", terrain.Drawn.Trees);
        Figure($"headland_details_close_{quality}", terrain.Drawn.Details);
        StopLooking();
    }

    private void SeeAFarGiverCulled()
    {
        // Takes the quest giver farthest from the hero, the likeliest to be out of range; whoever
        // has the culling script but no QuestProvider is left out.
        hideDistance giver = Scene
            .FindAll<hideDistance>()
            .Where(someone => someone.Get<QuestProvider>() is not null)
            .MaxBy(someone => Vector3.Distance(someone.Transform.Position, this.HeroPosition))!;
        SceneObject figure = giver.GetInChildren<SkinnedMeshRenderer>(includeInactive: true)!.Owner;
        Within(2.5f, "a quest giver far away is culled", () => !giver.Visible, () => giver.playerDistance);
        Check("his figure is not drawn, nor does he play", !figure.IsActive && !giver.Require<Animator>().Enabled);
        Figure("culled_distance", giver.playerDistance);

        Pose before = giver.Transform.Pose;
        // Sets the hero 6 m in front of the giver and 1.5 m to the side, with his yaw half a turn
        // from the giver's: 90 becomes 270, so that he looks back towards him.
        this.PlaceHero(new Pose(before.TransformPoint(new Vector3(1.5f, 0f, 6f)), before.Forward.Yaw + 180f));
        Within(
            2.5f,
            "come near, he is back",
            () => giver.Visible && figure.IsActive && giver.Require<Animator>().Enabled
        );
        Shot("giver-near");
    }

    private void SeeFarTrafficCulled()
    {
        // Having a parent is what marks someone as riding in or on a vehicle; the wait is long
        // because traffic has to carry one of them out of range.
        Within(
            30f,
            "someone who drives or rides far away is culled",
            () =>
                Scene
                    .FindAll<hideDistance>()
                    .Exists(someone => someone.Transform.Parent is not null && !someone.Visible)
        );
        Figure(
            "culled_in_traffic",
            Scene.FindAll<hideDistance>().Count(someone => someone.Transform.Parent is not null && !someone.Visible)
        );
    }

    private void StepIntoTheGunShop()
    {
        Place shop = CityPlan.Default.Find(PlaceKind.GunShop);
        // The distance picks out this shop's keeper should others share the name, and inactive
        // objects are searched because he may be hidden already.
        SceneObject keeper = Scene
            .FindAll<Animator>(includeInactive: true)
            .First(animator =>
                animator.Owner.Name == "Keeper" && Vector3.Distance(animator.Transform.Position, shop.Position) < 10f
            )
            .Owner;
        Vector3 street = shop.Position + shop.Pose.Forward * 36f;
        this.PlaceHero(new Pose(street, (shop.Position - street).Yaw));
        Pass(0.5f);
        Check("from across the street the gun shop's keeper is not drawn", !keeper.IsActive);
        this.WalkTo(shop.Position + shop.Pose.Forward * 2f, seconds: 30f);
        Within(1f, "at the door, he is behind his counter", () => keeper.IsActive);
        Shot("gun-shop");
        this.WalkTo(street, seconds: 30f);
        Within(1f, "back across the street, he is left out again", () => !keeper.IsActive);
    }

    /// <summary>Lists what the camera sees, as drawing would, so that the terrain counts it even without a window.</summary>
    private static void Survey() => new DrawList().Collect(Camera.Main!.View);

    /// <summary>
    /// The first call makes the camera and later ones only move it, until StopLooking; the two
    /// points must differ, or there is no direction to look in.
    /// </summary>
    private void LookFrom(Vector3 from, Vector3 at)
    {
        if (!eye.Exists())
        {
            eye = new SceneObject("Scene scripts camera") { Tag = Camera.MainTag };
            // Read before the new camera is added, as its object carries the main tag too and
            // Camera.Main could answer with it afterwards.
            played = Camera.Main!;
            eye.Add(
                new Camera
                {
                    farPlane = played.farPlane,
                    layerMask = played.layerMask,
                    sky = played.sky,
                }
            );
            played.Enabled = false;
        }
        eye.Transform.SetPose(from, Quaternion.Look(at - from));
    }

    /// <summary>
    /// Does nothing when no extra camera is up; otherwise the short pass at the end gives the
    /// hero's view time to take over before the next step.
    /// </summary>
    private void StopLooking()
    {
        if (!eye.Exists())
            return;
        eye.Destroy();
        eye = null;
        played?.Enabled = true;
        Pass(0.1f);
    }
}
