/*
 * Runs a set of small scripted components together in one yard and checks what each does to the
 * scene. Play sets up a crate that falls on a pad and is put back up, a label that shows its
 * landings, a kicked ball and a wandering one. While the crate goes on falling, WorkTheRig clicks
 * through a rig of buttons and limits. The physics step is shared through Clock, so it is changed
 * at the start and restored at the end.
 */
using Talvane.Content.Interface;

namespace Talvane.Playtest;

/// <summary>
/// The small rigs: a crate that drops again each time it lands on its pad, with a counter of its landings, all at
/// sixty physics steps a second.
/// </summary>
public static class ScriptsCase
{
    private static readonly Vector3 Pad = new(0f, 0f, 20f);

    public static void Play(Scenario scenario)
    {
        Yard.Open(scenario);
        new SceneObject("Physics rate").Add(new PhysicsUpdateRate { updatesPerSecond = 60 });
        // The top of the pad is at y = 0.5 and it reaches 7 m from its centre each way. The
        // respawn range reaches only 5 m, so a crate with a half-width of 0.6 m comes down wholly
        // on it.
        BoxCollider pad = Yard.Block(Pad + Vector3.Up * 0.25f, new Vector3(14f, 0.5f, 14f), Yard.Brick);
        Body crate = Yard.Thing(new BoxCollider { Size = new Vector3(1.2f) }, Pad + Vector3.Up * 30f, 20f);
        // WorkTheRig later searches for the crate by this name.
        crate.Owner.Name = "Crate";
        crate.Owner.Add(new MaterialType { TypeOfMaterial = MaterialType.MaterialTypeEnum.Wood });
        var respawn = crate.Owner.Add(
            new RespawnController { RespawnCollider = pad, StartingRange = new Rect(Pad.X - 5f, Pad.Z - 5f, 10f, 10f) }
        );
        crate.Owner.Add<LandingCounter>();
        var gate = new SceneObject("Gate");
        gate.Transform.Position = Pad + Vector3.Up * 3f;
        // As a trigger the gate does not stop the crate, which falls through it on its way to the
        // pad.
        gate.Add(new BoxCollider { Size = new Vector3(12f, 1f, 12f), IsTrigger = true });
        gate.Add<ColliderTester>();
        Label count = AddCounter();
        scenario.Frames(1);
        scenario.Check("the yard steps sixty times a second", MathF.Abs(Clock.Step - 1f / 60f) < 1e-6f, Clock.Step);

        Body kicked = Yard.Thing(new SphereCollider { Radius = 0.4f }, new Vector3(-6f, 0.4f, 12f), 5f);
        kicked.Owner.Add<Ball>();
        // A blast is a force for one step, so at sixty steps a second it takes more force for the same kick.
        kicked.Owner.Add(new odkopVehicle { power = 720f, radius = 5f });
        Body wanderer = Yard.Thing(new SphereCollider { Radius = 0.4f }, new Vector3(6f, 0.4f, 12f), 5f);
        wanderer.Owner.Add(new moveRandom { speed = 3f, timeUpdate = 30f });

        Yard.Watch(Pad + Vector3.Up * 6f, new Vector3(18f, 14f, -10f));
        // The ball rests with its centre at 0.4 m, so this asks for a lift of 0.2 m.
        scenario.Within(1f, "the kick throws the ball up", () => kicked.Transform.Position.Y > 0.6f);
        scenario.Check(
            "the crate starts high over its pad",
            crate.Transform.Position.Y >= respawn.StartingMinHeight - 0.5f,
            crate.Transform.Position
        );
        scenario.Within(5f, "it lands and the counter shows", () => count.Owner.IsActive && count.text == "1");
        // The wait above ends as soon as the label shows 1, so the crate must already have been
        // moved back up by then.
        scenario.Check("the landing put it back up high", crate.Transform.Position.Y > 15f, crate.Transform.Position);
        Yard.Shot(scenario, "scripts", Pad + Vector3.Up * 6f, new Vector3(18f, 14f, -10f));
        scenario.Within(2.5f, "the counter goes 2 s after the landing", () => !count.Owner.IsActive);
        // This proves a new landing only because the wait before it has seen the label go.
        scenario.Within(6f, "it lands again", () => count.Owner.IsActive);
        WorkTheRig(scenario, crate);
        scenario.Check(
            "the wanderer wanders",
            Vector3.Distance(wanderer.Transform.Position, new Vector3(6f, 0.4f, 12f)) > 0.5f,
            wanderer.Transform.Position
        );
        // Clock is static, so without this the cases that follow would run at sixty steps a second
        // too.
        Clock.Step = Clock.DefaultStep;
    }

    // A post that a developer nudges with buttons, within its limits, and a pointer that follows the crate.
    private static void WorkTheRig(Scenario scenario, Body crate)
    {
        var rig = new SceneObject("Rig");
        rig.Transform.Position = new Vector3(-8f, 0f, 20f);
        BoxCollider post = Yard.Block(new Vector3(-8f, 1f, 20f), new Vector3(0.6f, 2f, 0.6f), Yard.Signal);
        post.Transform.SetParent(rig.Transform);
        // The limits are in the rig's space, where the post starts at (0, 1, 0).
        post.Owner.Add(new moveLimit { MinRange = new Vector3(-2f, 0f, -2f), MaxRange = new Vector3(2f, 2f, 2f) });
        post.Owner.Add(new rotateLimit { MaxRange = new Vector3(0f, 90f, 0f) });
        // The position is read in world space before any button moves the post, so reset has the
        // starting place to return to.
        var reset = post.Owner.Add(new resetPosition { position = post.Transform.Position });
        var move = rig.Add(new moveButton { objectTransform = post.Transform, translate = new Vector3(1.5f, 0f, 0f) });
        var turn = rig.Add(new rotateButton { objectTransform = post.Transform, rotation = new Vector3(0f, 30f, 0f) });
        BoxCollider pointer = Yard.Block(new Vector3(-4f, 3f, 14f), new Vector3(0.2f, 0.2f, 1.4f), Yard.Brick);
        pointer.Owner.Add(new Talvane.Game.Foundation.View { Target = crate.Transform });
        BoxCollider marker = Yard.Block(new Vector3(-2f, 0.2f, 14f), new Vector3(0.4f), Yard.Signal);
        marker.Owner.Add<Waypoint>();
        // Nothing here is named Nowhere, so the third result has to be null rather than be left
        // out.
        var search = rig.Add(new SearchCustomObjects { Find = ["Crate", "Rig", "Nowhere"] });
        rig.Add<ObjectSpawner>();

        UiRect canvas = rig.AddChild("Rig buttons").AddCanvas();
        UiRect row = canvas.Row("Buttons", At.Bottom(0, Theme.Margin, 520, Theme.ButtonHeight));
        row.Button("Move post", "Move", At.Grow()).Bind(move, m => m.onButton());
        row.Button("Turn post", "Turn", At.Grow()).Bind(turn, t => t.onButton());
        row.Button("Reset post", "Reset", At.Grow()).Bind(reset, r => r.resetPos());
        scenario.Frames(2);

        Vector3 start = post.Transform.LocalPosition;
        scenario.Click("Move post");
        scenario.Click("Move post");
        scenario.Frames(2);
        // Two clicks of 1.5 m ask for 3 m, and the limit holds the post at 2 m.
        scenario.Check(
            "the buttons move the post, but only within its limit",
            MathF.Abs(post.Transform.LocalPosition.X - 2f) < 0.01f,
            post.Transform.LocalPosition - start
        );
        for (int i = 0; i < 4; i++)
            scenario.Click("Turn post");
        scenario.Frames(2);
        float yaw = post.Transform.LocalEulerAngles.Y;
        // Four turns of 30 degrees ask for 120, and the limit holds the post at 90.
        scenario.Check("and turn it, but only so far", MathF.Abs(yaw - 90f) < 0.5f, yaw);
        scenario.Click("Reset post");
        scenario.Frames(2);
        scenario.Check(
            "reset puts it back",
            Vector3.Distance(post.Transform.Position, new Vector3(-8f, 1f, 20f)) < 0.01f
        );

        Vector3 toCrate = (crate.Transform.Position - pointer.Transform.Position).Normalized;
        // A dot product of 0.99 allows about 8 degrees of error, which leaves room for the crate
        // moving between frames.
        scenario.Check("the pointer looks at the crate", Vector3.Dot(pointer.Transform.Forward, toCrate) > 0.99f);
        scenario.Check("a waypoint is hidden in play", !marker.Require<MeshRenderer>().Enabled);
        scenario.Check(
            "the search finds by name, and keeps a place for what it cannot",
            search.FindObjects is [{ Name: "Crate" }, { Name: "Rig" }, null]
        );
        scenario.Pass(0.3f);
        Yard.Shot(scenario, "rig", new Vector3(-6f, 2f, 18f), new Vector3(-2f, 6f, 8f));

        // Added last, once all the button clicks are done.
        rig.Add<MouseLock2>();
        scenario.Frames(2);
        scenario.Check("the cursor is kept hidden", !Mouse.IsVisible);
    }

    /// <summary>
    /// Builds the label and hands it to a DebugSensor. LandingCounter has no reference to either
    /// and reaches them through the static DebugSensor.Show.
    /// </summary>
    private static Label AddCounter()
    {
        UiRect canvas = new SceneObject("Counter").AddCanvas();
        Label text = canvas.OverlayText("Landings", "", At.Top(0, 40, 200, 80), 64f, color: Theme.Accent);
        canvas.Owner.Add(new DebugSensor { text = text });
        return text;
    }

    /// <summary>Tells the counter of each landing, as a developer would while trying a rig.</summary>
    private sealed class LandingCounter : Component, ICollisionListener
    {
        /// <summary>
        /// The argument is how long the label stays up, in seconds, which the 2.5 s wait in Play
        /// relies on.
        /// </summary>
        public void OnCollisionEnter(Collision collision) => DebugSensor.Show(2f);
    }
}
