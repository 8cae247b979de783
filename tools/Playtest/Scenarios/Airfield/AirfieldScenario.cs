using Talvane.Content.City;
using Talvane.Content.Interface;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Progression;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>
/// The hero buys an airplane in the hangar, flies it over the city and out to sea, flies a circuit and lands it, and
/// steals another.
/// </summary>
public sealed class AirfieldScenario : Scenario
{
    private const int Money = 40000;

    public override string Summary =>
        "Buys and places an airplane in the hangar, takes off, climbs to 150 m over the city, stays out of the area until it is sent back, flies a circuit and lands on the runway, and steals the airfield's jet";

    private static Place Hangar => AirfieldSteps.Hangar;
    private static Place Runway => AirfieldSteps.Runway;
    private static AirplaneSpawner Spawner => ServiceLocator.Require<AirplaneSpawner>();
    private static PanelsManager Panels => ServiceLocator.Require<PanelsManager>();

    protected override void Play()
    {
        this.LaunchCity(prepare: () => PlayerDataPref.PlayerMoney = Money);
        this.HoldTheAirTraffic();
        AirplaneController plane = Buy();
        Restart();
        this.HoldTheAirTraffic();
        Pass(1f);
        Check(
            "the airplane is still his after a restart",
            ServiceLocator.Require<SaveEntities>().PlayerSave.buyedAirplanes.Contains(AirplaneTemplate.KestrelId)
        );
        plane = PlaceAgain();
        BoardAndTaxi(plane);
        FlyACircuitAndLand(plane);
        TakeOffAgain(plane);
        LeaveTheArea(plane);
        StealTheJet();
    }

    private AirplaneController Buy()
    {
        this.PlaceHero(new Pose(Hangar.Pose.TransformPoint(new Vector3(0f, 0f, 6f)), Hangar.Pose.Forward.Yaw + 180f));
        this.WalkTo(Hangar.Pose.TransformPoint(new Vector3(0f, 0f, -7.5f)));
        Shot("hangar");
        Within(1f, "using the hangar is on offer", () => this.Offers(KeyTable.Interact));
        Press(Key.E);
        Within(1f, "the hangar's list opens", () => Panels.CompareActivePanel(PanelType.AirplaneSelection));
        Pass(0.3f);
        Shot("hangar-list");
        var panel = Scene.Find<AirplaneSelectionPanel>()!;
        AirplaneItemControl kestrel = panel.Items[0];
        int price = kestrel.ShopInfo.price;
        this.Click(kestrel.buttonBuy);
        Pass(0.3f);
        CheckEqual("the price leaves his pocket", Money - price, PlayerDataPref.PlayerMoney);
        Check(
            "he owns it",
            ServiceLocator.Require<SaveEntities>().PlayerSave.buyedAirplanes.Contains(AirplaneTemplate.KestrelId)
        );
        Shot("bought");
        this.Click(kestrel.buttonSpawn);
        Pass(0.3f);
        CheckEqual("placing is free", Money - price, PlayerDataPref.PlayerMoney);
        AirplaneController? placed = Spawner.Spawned.Count > 0 ? Spawner.Spawned[0] : null;
        Check("an airplane stands on the apron", placed.Exists());
        this.Click(panel.buttonBack);
        Within(1f, "the list closes", () => Panels.CompareActivePanel(PanelType.Game));
        Pass(0.5f);
        return placed!;
    }

    private AirplaneController PlaceAgain()
    {
        this.PlaceHero(new Pose(Hangar.Pose.TransformPoint(new Vector3(0f, 0f, -5f)), Hangar.Pose.Forward.Yaw + 180f));
        this.WalkTo(Hangar.Pose.TransformPoint(new Vector3(0f, 0f, -7.5f)));
        Press(Key.E);
        Within(1f, "the hangar's list opens again", () => Panels.CompareActivePanel(PanelType.AirplaneSelection));
        var panel = Scene.Find<AirplaneSelectionPanel>()!;
        AirplaneItemControl kestrel = panel.Items[0];
        CheckEqual("an owned airplane is offered for placing", AirplaneItemControl.EState.Spawn, kestrel.state);
        this.Click(kestrel.buttonSpawn);
        Pass(0.3f);
        int money = PlayerDataPref.PlayerMoney;
        this.Click(kestrel.buttonRespawn);
        Pass(0.3f);
        CheckEqual(
            "bringing it back costs its price",
            money - kestrel.ShopInfo.respawnPrice,
            PlayerDataPref.PlayerMoney
        );
        this.Click(panel.buttonBack);
        Pass(0.5f);
        return Spawner.Spawned[0];
    }

    private void BoardAndTaxi(AirplaneController plane)
    {
        this.Board(plane);
        CheckEqual("he is in airplane mode", CharacterMode.Airplane, this.HeroMode);
        Check("the airplane panel shows", Panels.CompareActivePanel(PanelType.Airplane));
        Pass(0.5f);
        Shot("seated");
        Fly(plane);
    }

    private static Vector3 OnRunway(float x) => AirfieldSteps.OnRunway(x);

    private void Fly(AirplaneController plane)
    {
        Figure("takeoff_run_m", this.TakeOff(plane));
        Shot("climbing");
        // Round to the right, over the city, which lies on the runway's right.
        var overCity = new Vector3(0f, 150f, -150f);
        this.Autopilot(
            plane,
            () => overCity,
            throttle: 0.9f,
            until: () => (overCity - plane.Transform.Position).Flat.Length() < 150f,
            seconds: 60f
        );
        Within(
            20f,
            "he climbs to 150 m",
            () =>
            {
                Steady(plane, overCity + Vector3.Forward * 2000f);
                return plane.Height > 145f;
            },
            () => plane.Height
        );
        Shot("over-the-city");
        Figure("cruise_kph", plane.ForwardSpeed * SpeedUnits.Kph);
    }

    private void Steady(AirplaneController plane, Vector3 target)
    {
        this.Autopilot(plane, () => target, throttle: 0.9f, until: () => true, seconds: 1f);
    }

    private void LeaveTheArea(AirplaneController plane)
    {
        var airplanePanel = Scene.Find<AirplanePanel>()!;
        var seaward = new Vector3(plane.Transform.Position.X, 150f, 3000f);
        this.Autopilot(
            plane,
            () => seaward,
            throttle: 0.9f,
            until: () => airplanePanel.warning.IsActiveSelf,
            seconds: 60f
        );
        Check("the warning counts down from 10", this.Shows("10") || this.Shows("9"));
        Shot("leaving-the-area");
        Vector3 stand = plane.SpawnPosition;
        Within(
            12f,
            "staying out sends the airplane back to its stand",
            () =>
            {
                Steady(plane, seaward);
                return (plane.Transform.Position - stand).Length() < 2f;
            },
            () => plane.Transform.Position
        );
        foreach (Key key in (Key[])[Key.Left, Key.Right, Key.Up, Key.Down, Key.A, Key.D, Key.W, Key.S])
            this.HoldIf(key, false);
        Hold(Key.S, 3f);
        Pass(1f);
        Shot("back-on-the-stand");
        VehicleComponents hub = plane.Require<VehicleComponents>();
        Press(Key.F);
        Within(2f, "F puts him beside the handle", () => this.Hero.Transform.Parent is null);
        Pass(0.5f);
        Check(
            "he stands by the handle",
            (this.HeroPosition - hub.handleTrigger.Position).Flat.Length() < 1f,
            this.HeroPosition
        );
        Check("the game panel shows", Panels.CompareActivePanel(PanelType.Game));
    }

    /// <summary>From over the city round to the west, in over the shore and down on the runway.</summary>
    private void FlyACircuitAndLand(AirplaneController plane)
    {
        VehicleComponents hub = plane.Require<VehicleComponents>();
        // Round to the left inside the area: back over the west of the town, south towards the shore and onto the
        // runway's line, coming down all the while.
        Vector3[] circuit =
        [
            new(0f, 150f, -150f),
            new(-20f, 150f, -330f),
            new(-130f, 150f, -410f),
            new(-280f, 145f, -380f),
            new(-400f, 130f, -250f),
            new(-430f, 110f, -50f),
            new(-420f, 90f, 150f),
            new(-375f, 70f, 285f),
            new(-290f, 46f, 352f),
            OnRunway(-190f) + Vector3.Up * 28f,
            OnRunway(-100f) + Vector3.Up * 12f,
            OnRunway(-20f) + Vector3.Up * 3f,
            OnRunway(100f),
            OnRunway(600f),
        ];
        Vector3[] track = Track(circuit);
        int along = 0;
        this.Autopilot(
            plane,
            () =>
            {
                along = Nearest(track, plane.Transform.Position, along);
                return track[Math.Min(along + 12, track.Length - 1)];
            },
            throttle: 0.65f,
            until: () => along > track.Length / 2 && plane.Height < 12f,
            seconds: 150f
        );
        Shot("final-approach");
        Flare(plane);
        Figure("touchdown_kph", plane.ForwardSpeed * SpeedUnits.Kph);
        Figure("touchdown_past_threshold_m", Runway.Pose.InverseTransformPoint(plane.Transform.Position).Z);
        Shot("touchdown");
        this.SetThrottle(plane, 0f);
        Within(
            40f,
            "it stops on the runway",
            () =>
            {
                this.SetThrottle(plane, 0f);
                this.HoldIf(Key.S, plane.ForwardSpeed > 3f);
                float heading = Vector3.SignedAngle(
                    plane.Transform.Forward.Flat,
                    (CentreAhead(plane, 60f) - plane.Transform.Position).Flat,
                    Vector3.Up
                );
                this.HoldIf(Key.D, plane.ForwardSpeed > 3f && heading > 1f);
                this.HoldIf(Key.A, plane.ForwardSpeed > 3f && heading < -1f);
                return MathF.Abs(plane.ForwardSpeed) < 0.5f;
            },
            () => plane.ForwardSpeed
        );
        foreach (Key key in (Key[])[Key.S, Key.A, Key.D])
            this.HoldIf(key, false);
        Vector3 onRunway = Runway.Pose.InverseTransformPoint(plane.Transform.Position);
        Figure("stopped_off_centre_m", MathF.Abs(onRunway.X));
        Check("it stands on the runway", MathF.Abs(onRunway.X) < 12f && onRunway.Z is > -30f and < 710f, onRunway);
        Check(
            "setting down on its wheels cost it nothing",
            plane.Require<Health>().GetCurrentHealth() == 1f,
            plane.Require<Health>().GetCurrentHealth()
        );
        Pass(0.5f);
        Shot("landed");
        Press(Key.F);
        Within(2f, "F puts him out on the runway", () => this.Hero.Transform.Parent is null);
        Pass(0.5f);
        Check(
            "he stands by the handle",
            (this.HeroPosition - hub.handleTrigger.Position).Flat.Length() < 1f,
            this.HeroPosition
        );
    }

    /// <summary>A smooth line through the points, every 10 m or so.</summary>
    private static Vector3[] Track(Vector3[] points)
    {
        var root = new SceneObject("Circuit");
        var spline = root.Add(new Spline());
        foreach ((int i, Vector3 point) in points.Index())
            root.AddChild($"Point {i}", point).Add<SplinePoint>();
        spline.Rebuild();
        int count = Maths.CeilToInt(spline.Length / 10f);
        Vector3[] track = [.. Enumerable.Range(0, count + 1).Select(i => spline.Evaluate(i / (float)count))];
        root.Destroy();
        return track;
    }

    /// <summary>The nearest point of the track, looking only a little way on from the last.</summary>
    private static int Nearest(Vector3[] track, Vector3 position, int from)
    {
        int best = from;
        for (int i = from; i < Math.Min(from + 40, track.Length); i++)
        {
            if ((track[i] - position).LengthSquared() < (track[best] - position).LengthSquared())
                best = i;
        }
        return best;
    }

    /// <summary>Back in where he landed, and off down the rest of the runway.</summary>
    private void TakeOffAgain(AirplaneController plane)
    {
        VehicleComponents hub = plane.Require<VehicleComponents>();
        Press(Key.F);
        this.WaitUntilDriving(hub, seconds: 2f);
        this.Autopilot(
            plane,
            () => CentreAhead(plane, 400f) + Vector3.Up * (plane.Height > 3f ? 200f : 0f),
            throttle: 1f,
            until: () => plane.Height > 60f,
            seconds: 60f
        );
    }

    /// <summary>The point of the centre line this far ahead of the airplane.</summary>
    private static Vector3 CentreAhead(AirplaneController plane, float metres) =>
        OnRunway(Runway.Pose.InverseTransformPoint(plane.Transform.Position).Z - 340f + metres);

    private void Flare(AirplaneController plane)
    {
        for (float until = Clock.Time + 60f; plane.Height > 0.6f || plane.ForwardSpeed > 30f; Frames())
        {
            if (Clock.Time > until)
                throw new ScenarioFailedException(
                    $"the airplane did not settle on the runway: at {plane.Transform.Position}, {plane.ForwardSpeed:0} m/s"
                );
            this.SetThrottle(plane, 0f);
            float heading = Vector3.SignedAngle(
                plane.Transform.Forward.Flat,
                (CentreAhead(plane, 150f) - plane.Transform.Position).Flat,
                Vector3.Up
            );
            bool onGround = plane.Height < 0.6f;
            float bank = onGround ? 0f : Maths.Clamp(heading * 1.2f, -10f, 10f);
            float roll = plane.RollAngle * Maths.RadToDeg;
            this.HoldIf(Key.Right, !onGround && roll < bank - 3f);
            this.HoldIf(Key.Left, !onGround && roll > bank + 3f);
            this.HoldIf(Key.D, onGround && heading > 1f);
            this.HoldIf(Key.A, onGround && heading < -1f);
            float wantedPitch =
                onGround ? 0f
                : plane.Height > 4f ? 0f
                : 4f;
            float pitch = -plane.PitchAngle * Maths.RadToDeg;
            this.HoldIf(Key.Down, pitch < wantedPitch - 1.5f);
            this.HoldIf(Key.Up, pitch > wantedPitch + 1.5f);
        }
        this.CentreSticks();
    }

    private void StealTheJet()
    {
        AirplaneController jet = Scene.FindAll<AirplaneCrimeReporter>()[0].Require<AirplaneController>();
        VehicleComponents hub = jet.Require<VehicleComponents>();
        var crimes = ServiceLocator.Require<CrimeManager>();
        // Nobody walks the runway, so landing on it has run nobody down.
        float before = crimes.CriminalityValue;
        CheckEqual("nothing before the theft was a crime", 0f, before);
        this.PlaceHero(
            new Pose(
                hub.handleTrigger.Position + jet.Transform.Rotation * new Vector3(-2f, 0f, 4f),
                jet.Transform.EulerAngles.Y + 180f
            )
        );
        this.WalkTo(hub.handleTrigger.Position, within: 0.4f);
        Press(Key.F);
        this.WaitUntilDriving(hub, seconds: 2f);
        Pass(0.5f);
        Check("taking the airfield's jet gives stars", crimes.StarCount > 0, crimes.StarCount);
        Check("taking it is a crime", crimes.CriminalityValue > before, crimes.CriminalityValue);
        float crime = crimes.CriminalityValue;
        Shot("jet-stolen");
        Press(Key.F);
        Within(2f, "he gets out of the jet", () => this.Hero.Transform.Parent is null);
        Pass(0.5f);
        Press(Key.F);
        this.WaitUntilDriving(hub, seconds: 2f);
        Check("boarding it again adds no crime", crimes.CriminalityValue <= crime, crimes.CriminalityValue);
    }
}
