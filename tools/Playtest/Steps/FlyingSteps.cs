using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>Steps that taxi and fly an airplane with the keys, as a steady pilot would.</summary>
public static class FlyingSteps
{
    private static readonly Key[] Sticks = [Key.Left, Key.Right, Key.Up, Key.Down, Key.A, Key.D];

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
    }
}
