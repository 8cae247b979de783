using Talvane.Content.Interface;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>Steps that put a vehicle in the street, and get in, drive and get out with the keys.</summary>
public static class VehicleSteps
{
    /// <summary>Degrees off the wanted heading that are not worth a touch of the wheel.</summary>
    private const float SteeringSlack = 2f;

    /// <summary>Seconds by which the driver anticipates a turn that is under way.</summary>
    private const float SteeringLead = 0.22f;

    extension(VehicleComponents vehicle)
    {
        /// <summary>Negative when rolling backward.</summary>
        public float Kph => vehicle.Require<Body>().ForwardSpeed() * SpeedUnits.Kph;

        /// <summary>Sets the driving keys for the coming frame.</summary>
        public void SteerFor(Vector3 point, float kph)
        {
            Vector3 way = (point - vehicle.Transform.Position).Flat;
            float turning = vehicle.Require<Body>().AngularVelocity.Y * Maths.RadToDeg;
            float offCourse = Maths.DeltaAngle(vehicle.Transform.Forward.Yaw, way.Yaw) - turning * SteeringLead;
            Scenario.Keep(Key.A, offCourse < -SteeringSlack);
            Scenario.Keep(Key.D, offCourse > SteeringSlack);
            Scenario.Keep(Key.W, kph > 0f && vehicle.Kph < kph);
            Scenario.Keep(Key.S, vehicle.Kph > kph + 8f);
        }
    }

    extension(Scenario scenario)
    {
        public VehicleComponents SpawnVehicle(SceneNode template, Pose pose)
        {
            SceneObject vehicle = template.Owner.Instantiate(pose.Position, pose.Rotation);
            scenario.Pass(0.2f);
            return vehicle.Require<VehicleComponents>();
        }

        /// <summary>Leaves an empty car at a pose with its engine on fire, to be cleared like any car of the traffic.</summary>
        public FireManager SetCarAlight(Pose pose)
        {
            SceneObject car = ServiceLocator
                .Require<VehicleSpawner>()
                .SpawnVehicle(pose.Position, CarKinds.Saloon.Template().Owner)!;
            car.Transform.Rotation = pose.Rotation;
            Health health = car.Require<Health>();
            health.ApplyDamage(health.maxHealth / 2f, DamageTypes.None);
            scenario.Pass(0.2f);
            FireManager fire = car.Require<FireManager>();
            scenario.Check("the car burns", fire.IsInFire());
            return fire;
        }

        /// <summary>
        /// Stands the hero by a war machine's left side a step behind its handle, where a player who sees no door
        /// would try, and checks that getting in is on offer there.
        /// </summary>
        public void CheckBoardableFromItsSide(VehicleComponents machine)
        {
            Transform root = machine.Transform;
            Vector3 handle = root.InverseTransformPoint(machine.handleTrigger.Position);
            Vector3 beside = root.TransformPoint(handle + new Vector3(0f, 0f, -1.1f));
            scenario.StandFree();
            scenario.PlaceHero(new Pose(beside, root.EulerAngles.Y + 90f));
            scenario.Within(
                1f,
                "beside it, a step off its handle, getting in is on offer",
                () => scenario.Offers(KeyTable.Vehicle)
            );
        }

        /// <summary>Stands the hero at the driver's handle and presses the vehicle key.</summary>
        public void GetIn(VehicleComponents vehicle)
        {
            scenario.PlaceHero(vehicle.handleTrigger.Pose);
            scenario.Within(1f, "the vehicle is on offer", () => scenario.Offers(KeyTable.Vehicle));
            scenario.Press(Key.F);
            scenario.WaitUntilDriving(vehicle);
        }

        public void WaitUntilDriving(VehicleComponents vehicle, float seconds = 5f) =>
            scenario.Within(
                seconds,
                $"the hero drives {vehicle.Owner.Name}",
                () => vehicle.driver == scenario.Hero.Transform,
                () => scenario.HeroMode
            );

        public void GetOut()
        {
            scenario.Press(Key.F);
            // The button may first break for an ad, under which the game stands still.
            scenario.Within(
                3f,
                "the hero is out",
                () =>
                {
                    scenario.WatchAnyAd(0f);
                    return scenario.Hero.Transform.Parent is null;
                }
            );
        }

        /// <summary>Steers for a point at about a speed, and fails if the vehicle does not come near it.</summary>
        public void DriveTo(
            VehicleComponents vehicle,
            Vector3 point,
            float kph,
            float within = 5f,
            float seconds = 30f
        ) => scenario.DriveTo(vehicle, point, () => kph, within, seconds);

        /// <summary>As the other form, at a speed that is asked for in each frame; at 0 the vehicle waits.</summary>
        public void DriveTo(
            VehicleComponents vehicle,
            Vector3 point,
            Func<float> wantedKph,
            float within,
            float seconds,
            Func<bool>? until = null
        )
        {
            scenario.Within(seconds, $"the vehicle gets to {point}", HasArrived, () => vehicle.Transform.Position);
            LetGoOfTheKeys();

            bool HasArrived()
            {
                vehicle.SteerFor(point, wantedKph());
                return (point - vehicle.Transform.Position).Flat.Length() <= within || until?.Invoke() == true;
            }
        }

        /// <summary>Brakes until the vehicle stands.</summary>
        public void PullUp(VehicleComponents vehicle)
        {
            const float CrawlKph = 3f;
            float direction = Maths.Sign(vehicle.Kph);
            Key brake = direction > 0f ? Key.S : Key.W;
            scenario.Hold(brake);
            scenario.Within(6f, "the vehicle slows down", () => vehicle.Kph * direction < CrawlKph, () => vehicle.Kph);
            scenario.Release(brake);
            scenario.Within(2f, "the vehicle stands", () => MathF.Abs(vehicle.Kph) < 0.2f, () => vehicle.Kph);
        }
    }

    public static void LetGoOfTheKeys()
    {
        foreach (Key key in (Key[])[Key.W, Key.S, Key.A, Key.D])
            InputFeed.Release(key);
    }
}
