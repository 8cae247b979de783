using Talvane.Content.City;
using Talvane.Content.Interface;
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
            for (float until = Clock.Time + 60f; Clock.Time < until; scenario.Frames())
            {
                scenario.WatchAnyAd(0f);
                Vector3 to = (target - plane.Transform.Position).Flat;
                if (to.Length() < 6f)
                    break;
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
            float end = Clock.Time + seconds;
            while (!until())
            {
                if (Clock.Time > end)
                    throw new ScenarioFailedException(
                        $"the airplane did not get there in {seconds} s: at {plane.Transform.Position}, {plane.ForwardSpeed:0} m/s, stuck {plane.IsStucked}, traffic at {string.Join(", ", Scene.FindAll<AirplaneAIController>().Select(ai => ai.Transform.Position))}"
                    );
                // The game stands still under a break's ad, and so does this clock.
                scenario.WatchAnyAd(0f);
                scenario.SetThrottle(plane, throttle);
                Vector3 to = target() - plane.Transform.Position;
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
                scenario.Frames();
            }
            scenario.CentreSticks();
        }

        /// <summary>Walks round the wingtip to the handle, as under the wing he would push the airplane along, and gets in.</summary>
        public void Board(AirplaneController plane)
        {
            VehicleComponents hub = plane.Require<VehicleComponents>();
            scenario.WalkTo(plane.Transform.TransformPoint(new Vector3(-7f, 0f, -3f)), seconds: 40f);
            scenario.WalkTo(plane.Transform.TransformPoint(new Vector3(-4f, 0f, 4f)));
            scenario.WalkTo(hub.handleTrigger.Position, within: 0.4f);
            scenario.Within(1f, "getting in is on offer", () => scenario.Offers(KeyTable.Vehicle));
            scenario.Press(Key.F);
            scenario.WaitUntilDriving(hub, seconds: 2f);
        }

        public void Steady(AirplaneController plane, Vector3 target) =>
            scenario.Autopilot(plane, () => target, throttle: 0.9f, until: () => true, seconds: 1f);

        /// <summary>From the stand onto the runway, off it, and round to the right to 150 m over the city.</summary>
        public void TakeOffOverTheCity(AirplaneController plane)
        {
            Vector3 stand = plane.Transform.Position;
            Vector3 lineUp = OnRunway(0f);
            // Out of the stand, across the grass and onto the runway's centre line.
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
                20f,
                "he climbs to 150 m",
                () =>
                {
                    scenario.Steady(plane, overCity + Vector3.Forward * 2000f);
                    return plane.Height > 145f;
                },
                () => plane.Height
            );
            scenario.Shot("over-the-city");
            scenario.Figure("cruise_kph", plane.ForwardSpeed * SpeedUnits.Kph);
        }

        /// <summary>
        /// From over the city round to the west, in over the shore, down on the runway and to a stop on it, with no
        /// harm done.
        /// </summary>
        public void FlyACircuitAndLand(AirplaneController plane)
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
            scenario.Autopilot(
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

        private void Flare(AirplaneController plane)
        {
            for (float until = Clock.Time + 60f; plane.Height > 0.6f || plane.ForwardSpeed > 30f; scenario.Frames())
            {
                if (Clock.Time > until)
                    throw new ScenarioFailedException(
                        $"the airplane did not settle on the runway: at {plane.Transform.Position}, {plane.ForwardSpeed:0} m/s"
                    );
                scenario.WatchAnyAd(0f);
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
