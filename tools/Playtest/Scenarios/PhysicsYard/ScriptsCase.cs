using Talvane.Content.Interface;

namespace Talvane.Playtest;

/// <summary>The small rigs: a crate that drops again each time it lands on its pad, with a counter of its landings.</summary>
public static class ScriptsCase
{
    private static readonly Vector3 Pad = new(0f, 0f, 20f);

    public static void Play(Scenario scenario)
    {
        Yard.Open(scenario);
        BoxCollider pad = Yard.Block(Pad + Vector3.Up * 0.25f, new Vector3(14f, 0.5f, 14f), Yard.Brick);
        Body crate = Yard.Thing(new BoxCollider { Size = new Vector3(1.2f) }, Pad + Vector3.Up * 30f, 20f);
        crate.Owner.Name = "Crate";
        crate.Owner.Add(new MaterialType { TypeOfMaterial = MaterialType.MaterialTypeEnum.Wood });
        var respawn = crate.Owner.Add(
            new RespawnController { RespawnCollider = pad, StartingRange = new Rect(Pad.X - 5f, Pad.Z - 5f, 10f, 10f) }
        );
        crate.Owner.Add<LandingCounter>();
        var gate = new SceneObject("Gate");
        gate.Transform.Position = Pad + Vector3.Up * 3f;
        gate.Add(new BoxCollider { Size = new Vector3(12f, 1f, 12f), IsTrigger = true });
        gate.Add<ColliderTester>();
        Label count = AddCounter();

        Body kicked = Yard.Thing(new SphereCollider { Radius = 0.4f }, new Vector3(-6f, 0.4f, 12f), 5f);
        kicked.Owner.Add<Ball>();
        kicked.Owner.Add(new odkopVehicle { power = 600f, radius = 5f });
        Body wanderer = Yard.Thing(new SphereCollider { Radius = 0.4f }, new Vector3(6f, 0.4f, 12f), 5f);
        wanderer.Owner.Add(new moveRandom { speed = 3f, timeUpdate = 30f });

        Yard.Watch(Pad + Vector3.Up * 6f, new Vector3(18f, 14f, -10f));
        scenario.Within(1f, "the kick throws the ball up", () => kicked.Transform.Position.Y > 0.6f);
        scenario.Check(
            "the crate starts high over its pad",
            crate.Transform.Position.Y >= respawn.StartingMinHeight - 0.5f,
            crate.Transform.Position
        );
        scenario.Within(5f, "it lands and the counter shows", () => count.Owner.IsActive && count.text == "1");
        scenario.Check("the landing put it back up high", crate.Transform.Position.Y > 15f, crate.Transform.Position);
        Yard.Shot(scenario, "scripts", Pad + Vector3.Up * 6f, new Vector3(18f, 14f, -10f));
        scenario.Within(2.5f, "the counter goes 2 s after the landing", () => !count.Owner.IsActive);
        scenario.Within(6f, "it lands again", () => count.Owner.IsActive);
        scenario.Check(
            "the wanderer wanders",
            Vector3.Distance(wanderer.Transform.Position, new Vector3(6f, 0.4f, 12f)) > 0.5f,
            wanderer.Transform.Position
        );
    }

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
        public void OnCollisionEnter(Collision collision) => DebugSensor.Show(2f);
    }
}
