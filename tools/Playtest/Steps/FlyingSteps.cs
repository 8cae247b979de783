using Talvane.Content.City;
using Talvane.Content.Interface;
using Talvane.Game.Ads;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>Steps that taxi and fly an airplane with the keys, as a steady pilot would.</summary>
public static class FlyingSteps
{
    private static readonly Key[] Sticks = [Key.Left, Key.Right, Key.Up, Key.Down, Key.A, Key.D];

    private static Place Runway => CityPlan.Default.Find(PlaceKind.Runway);

    /// <summary>A point of the runway's centre line, so far on from its middle.</summary>
    public static Vector3 OnRunway(float x) => Runway.Pose.TransformPoint(new Vector3(0f, 0f, x + 340f));

    /// <summary>The point of the centre line this far ahead of the airplane.</summary>
    public static Vector3 CentreAhead(AirplaneController plane, float metres) =>
        OnRunway(Runway.Pose.InverseTransformPoint(plane.Transform.Position).Z - 340f + metres);

    extension(AirplaneController plane)
    {
        public float Height => plane.Transform.Position.Y;
    }

    extension(Scenario scenario)
    {
        /// <summary>
        /// Keeps the airfield's own traffic on the ground: its airplanes keep to their routes whatever stands there,
        /// and the traffic has a playtest of its own.
        /// </summary>
        public void HoldTheAirTraffic() => Scene.Find<AirTrafficManager>()!.Enabled = false;

        /// <summary>Puts a key down or lets it go, a frame later, unless it is so already.</summary>
        public void HoldIf(Key key, bool hold)
        {
            if (hold && !Keys.IsHeld(key))
                scenario.Hold(key);
            else if (!hold && Keys.IsHeld(key))
                scenario.Release(key);
        }

        /// <summary>Lets go of both sticks.</summary>
        public void CentreSticks()
        {
            foreach (Key key in Sticks)
                scenario.HoldIf(key, false);
        }

        /// <summary>Winds the throttle towards a share of full power.</summary>
        public void SetThrottle(AirplaneController plane, float throttle)
        {
            scenario.HoldIf(Key.W, plane.Throttle < throttle - 0.01f);
            scenario.HoldIf(Key.S, plane.Throttle > throttle + 0.05f);
        }

        /// <summary>Rolls along the ground to a point, steering with the rudder.</summary>
        public void Taxi(AirplaneController plane, Vector3 target, float throttle)
        {
            for (double end = scenario.Elapsed + 60f; ; scenario.Frames())
            {
                end += scenario.WatchAnyAdNow();
                scenario.CheckHeIsUp();
                Vector3 to = (target - plane.Transform.Position).Flat;
                if (to.Length() < 6f)
                    break;
                if (scenario.Elapsed > end)
                    throw new ScenarioFailedException(
                        $"the airplane did not taxi to {target} in 60 s: {Describe(plane)}"
                    );
                scenario.SetThrottle(plane, throttle);
                float error = Vector3.SignedAngle(plane.Transform.Forward.Flat, to, Vector3.Up);
                scenario.HoldIf(Key.D, error > 2f);
                scenario.HoldIf(Key.A, error < -2f);
            }
            scenario.HoldIf(Key.A, false);
            scenario.HoldIf(Key.D, false);
        }

        /// <summary>
        /// Flies towards a point that may move, banking into turns and pitching to the climb or descent that it asks
        /// for, until the condition holds. On the ground it steers with the rudder and lifts the nose at 40 m/s.
        /// </summary>
        public void Autopilot(
            AirplaneController plane,
            Func<Vector3> target,
            float throttle,
            Func<bool> until,
            float seconds
        )
        {
            double end = scenario.Elapsed + seconds;
            while (!until())
            {
                if (scenario.Elapsed > end)
                    throw new ScenarioFailedException(
                        $"the airplane did not get there in {seconds} s: {Describe(plane)}, traffic at {string.Join(", ", Scene.FindAll<AirplaneAIController>().Select(ai => ai.Transform.Position))}"
                    );
                end += scenario.WatchAnyAdNow();
                scenario.CheckHeIsUp();
                scenario.Steer(plane, target(), throttle);
                scenario.Frames();
            }
            scenario.CentreSticks();
        }

        /// <summary>
        /// Fails at once when he has been killed or busted, as the game then stands still under the respawn screen
        /// and a step would wait out its time for nothing.
        /// </summary>
        public void CheckHeIsUp()
        {
            if (scenario.Hero.Health.Dead() || ServiceLocator.Require<CrimeManager>().Busted)
                throw new ScenarioFailedException($"he was killed or busted at {scenario.HeroPosition}");
        }

        /// <summary>Puts the throttle, stick and rudder for a frame's flying towards a point.</summary>
        private void Steer(AirplaneController plane, Vector3 target, float throttle)
        {
            scenario.SetThrottle(plane, throttle);
            Vector3 to = target - plane.Transform.Position;
            float heading = Vector3.SignedAngle(plane.Transform.Forward.Flat, to.Flat, Vector3.Up);
            bool onGround = plane.Height < 2.5f;
            float bank = onGround ? 0f : Maths.Clamp(heading * 1.2f, -45f, 45f);
            float roll = plane.RollAngle * Maths.RadToDeg;
            scenario.HoldIf(Key.Right, !onGround && roll < bank - 4f);
            scenario.HoldIf(Key.Left, !onGround && roll > bank + 4f);
            scenario.HoldIf(Key.D, onGround && heading > 1f);
            scenario.HoldIf(Key.A, onGround && heading < -1f);
            float climb = MathF.Atan2(to.Y, to.Flat.Length()) * Maths.RadToDeg;
            float wantedPitch = onGround ? (plane.ForwardSpeed > 40f ? 10f : 0f) : Maths.Clamp(climb, -12f, 14f);
            float pitch = -plane.PitchAngle * Maths.RadToDeg;
            scenario.HoldIf(Key.Down, pitch < wantedPitch - 2f);
            scenario.HoldIf(Key.Up, pitch > wantedPitch + 2f);
        }

        /// <summary>Walks round the wingtip to the handle, as under the wing he would push the airplane along, and gets in.</summary>
        public void Board(AirplaneController plane)
        {
            VehicleComponents hub = plane.Require<VehicleComponents>();
            scenario.WalkTo(plane.Transform.TransformPoint(new Vector3(-7f, 0f, -3f)), seconds: 40f);
            scenario.WalkTo(plane.Transform.TransformPoint(new Vector3(-4f, 0f, 4f)));
            // A blow, from the police if he is wanted, knocks him off the handle or makes him miss the press.
            for (int attempt = 1; ; attempt++)
            {
                scenario.WalkTo(hub.handleTrigger.Position, within: 0.4f);
                if (attempt < 3 && !scenario.PassUntil(1f, () => scenario.Offers(KeyTable.Vehicle)))
                    continue;
                scenario.Within(1f, "getting in is on offer", () => scenario.Offers(KeyTable.Vehicle));
                scenario.Press(Key.F);
                bool isIn = scenario.PassUntil(2f, () => hub.driver == scenario.Hero.Transform);
                if (isIn || attempt == 3 || scenario.Hero.Transform.Parent is not null)
                {
                    scenario.WaitUntilDriving(hub, seconds: 2f);
                    break;
                }
            }
        }

        /// <summary>Holds the airplane towards a point for the frame that follows.</summary>
        public void Steady(AirplaneController plane, Vector3 target) => scenario.Steer(plane, target, throttle: 0.9f);

        /// <summary>
        /// Holds short of the runway, stopped, while the airfield's own traffic is on it or coming to it: its airplanes
        /// keep to their routes whatever stands in the way. A route starts only while the runway is empty, so once he
        /// is on it, it is his.
        /// </summary>
        public void HoldShort(AirplaneController plane, float seconds = 300f)
        {
            // Time enough to roll from here onto the runway before a route that is due can start.
            const float RollingOnto = 15f;
            scenario.SetThrottle(plane, 0f);
            scenario.Within(
                seconds,
                "the airfield's traffic leaves the runway to him",
                () =>
                {
                    scenario.WatchAnyAd(0f);
                    scenario.CheckHeIsUp();
                    scenario.SetThrottle(plane, 0f);
                    scenario.HoldIf(Key.S, plane.ForwardSpeed > 0.3f);
                    return MathF.Abs(plane.ForwardSpeed) < 0.3f && !TrafficNeedsTheRunway(RollingOnto);
                },
                DescribeTraffic
            );
            scenario.HoldIf(Key.S, false);
        }

        /// <summary>From the stand onto the runway, off it, and round to the right to 150 m over the city.</summary>
        public void TakeOffOverTheCity(AirplaneController plane)
        {
            Vector3 stand = plane.Transform.Position;
            Vector3 lineUp = OnRunway(0f);
            // Out of the stand and across the grass, to wait short of the runway for it to be his, and onto its
            // centre line.
            Vector3 holding = HoldingPoint(stand, lineUp);
            if (Vector3.Distance(stand, holding) > 6f)
                scenario.Taxi(plane, holding, throttle: 0.12f);
            scenario.HoldShort(plane);
            scenario.Taxi(plane, stand + (lineUp - stand).Flat * 0.9f, throttle: 0.12f);
            scenario.Taxi(plane, CentreAhead(plane, 40f), throttle: 0.1f);
            scenario.Shot("lined-up");
            float startX = Runway.Pose.InverseTransformPoint(plane.Transform.Position).Z;
            float airborneAt = float.NaN;
            Vector3 ahead = OnRunway(1500f) + Vector3.Up * 400f;
            scenario.Autopilot(
                plane,
                () => ahead,
                throttle: 1f,
                until: () =>
                {
                    if (float.IsNaN(airborneAt) && plane.Height > 3f)
                        airborneAt = Runway.Pose.InverseTransformPoint(plane.Transform.Position).Z - startX;
                    return plane.Height > 40f;
                },
                seconds: 40f
            );
            scenario.Figure("takeoff_run_m", airborneAt);
            scenario.Shot("climbing");
            scenario.ClimbOverTheCity(plane);
            scenario.Figure("cruise_kph", plane.ForwardSpeed * SpeedUnits.Kph);
        }

        /// <summary>Round to the right from the airfield, to 150 m over the city.</summary>
        private void ClimbOverTheCity(AirplaneController plane)
        {
            // The city lies on the runway's right.
            var overCity = new Vector3(0f, 150f, -150f);
            scenario.Autopilot(
                plane,
                () => overCity,
                throttle: 0.9f,
                until: () => (overCity - plane.Transform.Position).Flat.Length() < 150f,
                seconds: 60f
            );
            scenario.Within(
                40f,
                "he climbs to 150 m",
                () =>
                {
                    scenario.Steady(plane, overCity + Vector3.Forward * 2000f + Vector3.Up * 200f);
                    return plane.Height > 145f;
                },
                () => plane.Height
            );
            scenario.CentreSticks();
            scenario.Shot("over-the-city");
        }

        /// <summary>
        /// From over the city round to the west, in over the shore, down on the runway and to a stop on it, with no
        /// harm done.
        /// </summary>
        public void FlyACircuitAndLand(AirplaneController plane)
        {
            const int MostCircuits = 3;
            for (int circuit = 1; !scenario.FlyACircuit(plane); circuit++)
            {
                scenario.Check($"the runway is free to land on in {MostCircuits} circuits", circuit < MostCircuits);
                scenario.Shot("going-around");
                scenario.Autopilot(
                    plane,
                    () => CentreAhead(plane, 400f) + Vector3.Up * 200f,
                    throttle: 1f,
                    until: () => plane.Height > 40f,
                    seconds: 30f
                );
                scenario.ClimbOverTheCity(plane);
            }
            scenario.Shot("final-approach");
            // A passer-by he angered on the ground may have hit it before it left.
            float health = plane.Require<Health>().GetCurrentHealth();
            scenario.Flare(plane);
            scenario.Figure("touchdown_kph", plane.ForwardSpeed * SpeedUnits.Kph);
            scenario.Figure(
                "touchdown_past_threshold_m",
                Runway.Pose.InverseTransformPoint(plane.Transform.Position).Z
            );
            scenario.Shot("touchdown");
            scenario.SetThrottle(plane, 0f);
            scenario.Within(
                40f,
                "it stops on the runway",
                () =>
                {
                    scenario.WatchAnyAd(0f);
                    scenario.SetThrottle(plane, 0f);
                    scenario.HoldIf(Key.S, plane.ForwardSpeed > 3f);
                    float heading = Vector3.SignedAngle(
                        plane.Transform.Forward.Flat,
                        (CentreAhead(plane, 60f) - plane.Transform.Position).Flat,
                        Vector3.Up
                    );
                    scenario.HoldIf(Key.D, plane.ForwardSpeed > 3f && heading > 1f);
                    scenario.HoldIf(Key.A, plane.ForwardSpeed > 3f && heading < -1f);
                    return MathF.Abs(plane.ForwardSpeed) < 0.5f;
                },
                () => plane.ForwardSpeed
            );
            foreach (Key key in (Key[])[Key.S, Key.A, Key.D])
                scenario.HoldIf(key, false);
            Vector3 onRunway = Runway.Pose.InverseTransformPoint(plane.Transform.Position);
            scenario.Figure("stopped_off_centre_m", MathF.Abs(onRunway.X));
            scenario.Check(
                "it stands on the runway",
                MathF.Abs(onRunway.X) < 12f && onRunway.Z is > -30f and < 710f,
                onRunway
            );
            scenario.Check(
                "setting down on its wheels cost it nothing",
                plane.Require<Health>().GetCurrentHealth() == health,
                plane.Require<Health>().GetCurrentHealth()
            );
        }

        /// <summary>
        /// From over the city round to the west and in over the shore, down to the runway. False if a route of the
        /// airfield's traffic takes the runway first, and he must go round again: its airplanes keep to their routes
        /// whatever stands in the way.
        /// </summary>
        private bool FlyACircuit(AirplaneController plane)
        {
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
            bool isTaken = false;
            scenario.Autopilot(
                plane,
                () =>
                {
                    along = Nearest(track, plane.Transform.Position, along);
                    return track[Math.Min(along + 12, track.Length - 1)];
                },
                throttle: 0.65f,
                until: () => (isTaken = TrafficNeedsTheRunway(0f)) || (along > track.Length / 2 && plane.Height < 12f),
                seconds: 150f
            );
            return !isTaken;
        }

        private void Flare(AirplaneController plane)
        {
            for (
                double end = scenario.Elapsed + 60f;
                plane.Height > 0.6f || plane.ForwardSpeed > 30f;
                scenario.Frames()
            )
            {
                if (scenario.Elapsed > end)
                    throw new ScenarioFailedException($"the airplane did not settle on the runway: {Describe(plane)}");
                end += scenario.WatchAnyAdNow();
                scenario.CheckHeIsUp();
                scenario.SetThrottle(plane, 0f);
                float heading = Vector3.SignedAngle(
                    plane.Transform.Forward.Flat,
                    (CentreAhead(plane, 150f) - plane.Transform.Position).Flat,
                    Vector3.Up
                );
                bool onGround = plane.Height < 0.6f;
                float bank = onGround ? 0f : Maths.Clamp(heading * 1.2f, -10f, 10f);
                float roll = plane.RollAngle * Maths.RadToDeg;
                scenario.HoldIf(Key.Right, !onGround && roll < bank - 3f);
                scenario.HoldIf(Key.Left, !onGround && roll > bank + 3f);
                scenario.HoldIf(Key.D, onGround && heading > 1f);
                scenario.HoldIf(Key.A, onGround && heading < -1f);
                float wantedPitch =
                    onGround ? 0f
                    : plane.Height > 4f ? 0f
                    : 4f;
                float pitch = -plane.PitchAngle * Maths.RadToDeg;
                scenario.HoldIf(Key.Down, pitch < wantedPitch - 1.5f);
                scenario.HoldIf(Key.Up, pitch > wantedPitch + 1.5f);
            }
            scenario.CentreSticks();
        }
    }

    /// <summary>
    /// Whether a landing or a take-off of the airfield's own traffic is on the runway or on its way to it, or a route is
    /// due to start within the seconds. The circuit and the flybys keep high, a landing is done with the runway once at
    /// its gate, and a take-off once it has climbed away.
    /// </summary>
    private static bool TrafficNeedsTheRunway(float seconds)
    {
        if (Scene.Find<AirTrafficManager>() is not { Enabled: true } manager)
            return false;
        if (manager.ActiveTraffic is not { } route)
            return manager.NextStartTime - Clock.Time < seconds;
        if (route is not (LandingAirTraffic or TakeOffAirTraffic) || !route.IsRunning)
            return false;
        if (route.Airplane is not { } airplane)
            return false;
        return route is LandingAirTraffic ? !airplane.IsFinished : airplane.Transform.Position.Y < ClimbedAway;
    }

    // Above the circuit he flies, so a take-off there is no more in his way.
    private const float ClimbedAway = 200f;

    /// <summary>The point of the way from the stand to the runway that is still well clear of it.</summary>
    private static Vector3 HoldingPoint(Vector3 stand, Vector3 lineUp)
    {
        const float Clear = 35f;
        float across = MathF.Abs(Runway.Pose.InverseTransformPoint(stand).X);
        if (across <= Clear)
            return stand;
        return stand + (lineUp - stand).Flat * ((across - Clear) / across);
    }

    private static string DescribeTraffic() =>
        Scene.Find<AirTrafficManager>() is { } manager
            ? $"{manager.ActiveTraffic?.Owner.Name ?? "no route"} (running {manager.ActiveTraffic?.IsRunning}, airplane at {manager.ActiveTraffic?.Airplane?.Transform.Position}), the next due at {manager.NextStartTime:0.#} s, now {Clock.Time:0.#} s"
            : "no air traffic";

    private static string Describe(AirplaneController plane) =>
        $"at {plane.Transform.Position}, {plane.ForwardSpeed:0.#} m/s, throttle {plane.Throttle:0.##}, stuck {plane.IsStucked}, game clock {Clock.Time:0.#} s at scale {Clock.Scale}, suspended {Suspension.IsOn}, panel {ServiceLocator.Require<PanelsManager>().ActivePanel?.GetPanelType()}"
        + (Scene.Find<BreakAdsUI>() is { } notice && notice.content.IsActiveSelf ? ", a break is coming" : "");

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
}
