/*
 * Puts one airplane through two collisions in a row, the first of which it must survive because
 * the second part flies the same one. Play sets it on the runway directly from the spawner's
 * prefabs, without a purchase, and has the hero board it by the handle. RunIntoACar leaves it
 * damaged but past the car and to the side of the centre line, and FlyIntoTheGround takes off
 * along that offset line and dives. Positions along the runway share the coordinate that OnRunway
 * defines.
 */
using Talvane.Content.City;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>The hero runs his airplane into a car on the runway, and then flies it into the ground.</summary>
public sealed class AirplaneCrashScenario : Scenario
{
    public override string Summary =>
        "Runs into a car on the take-off run, which costs the airplane health and sounds, and then dives into the ground, which wrecks it";

    /// <summary>How far from the centre line the airplane passes the car, its wingtip clear of it.</summary>
    private const float Clearance = 12f;

    private static Place Runway => CityPlan.Default.Find(PlaceKind.Runway);

    /// <summary>
    /// Takes a distance along the centre line, shifted by 340 from the runway's local Z: -320,
    /// where the airplane starts, is local Z 20, and -265, where the car stands, is 75, which
    /// leaves a run of 55 between them.
    /// </summary>
    private static Vector3 OnRunway(float x) => Runway.Pose.TransformPoint(new Vector3(0f, 0f, x + 340f));

    protected override void Play()
    {
        this.LaunchCity();
        this.HoldTheAirTraffic();
        AirplaneController plane = ServiceLocator
            .Require<AirplaneSpawner>()
            .Prefabs.First(prefab => prefab.ID?.tid == AirplaneTemplate.KestrelId)
            .Instantiate(OnRunway(-320f), Runway.Pose.Rotation);
        Pass(0.5f);
        VehicleComponents hub = plane.Require<VehicleComponents>();
        this.PlaceHero(new Pose(hub.handleTrigger.Position + plane.Transform.Rotation * new Vector3(-2f, 0f, 0f), 0f));
        this.WalkTo(hub.handleTrigger.Position, within: 0.4f);
        Press(Key.F);
        this.WaitUntilDriving(hub, seconds: 2f);
        RunIntoACar(plane);
        FlyIntoTheGround(plane, hub);
    }

    /// <summary>On the take-off run, straight into a car that stands on the runway.</summary>
    private void RunIntoACar(AirplaneController plane)
    {
        Health health = plane.Require<Health>();
        AudioSource crash = plane.Require<AirplaneAudio>().m_CrashAudio;
        // Turned by 90 degrees, the car stands broadside across the runway.
        VehicleComponents car = this.SpawnVehicle(
            CarKinds.Saloon.Template(),
            new Pose(OnRunway(-265f), Runway.Pose.Rotation * Quaternion.Euler(0f, 90f, 0f))
        );
        // Ends at the first moment the health is below 1, so the figures below describe the blow
        // itself and not a longer push against the car.
        this.Autopilot(
            plane,
            () => car.Transform.Position,
            throttle: 1f,
            until: () => health.GetCurrentHealth() < 1f,
            seconds: 30f
        );
        // The autopilot had the throttle fully open, and it would go on driving the airplane into
        // the car.
        this.SetThrottle(plane, 0f);
        Figure("car_hit_kph", plane.ForwardSpeed * SpeedUnits.Kph);
        Figure("health_after_car_hit", health.GetCurrentHealth());
        Check("the crash sounds", crash.IsPlaying);
        Check("it is not the end of the airplane", !health.Dead(), health.GetCurrentHealth());
        Pass(1.5f);
        Shot("car-hit");
        this.ShotOf("damaged", plane.Transform, new Vector3(-10f, 3f, 8f), Vector3.Up);
        // Back off the car and round it, down the side of the runway.
        Hold(Key.S, 12f);
        // The inverse of OnRunway: at local Z 60 this gives -280, and the taxi target is then
        // -268, 12 further on and 12 to the side.
        float along = Runway.Pose.InverseTransformPoint(plane.Transform.Position).Z - 340f;
        this.Taxi(plane, OnRunway(along + 12f) + Runway.Pose.Right * Clearance, throttle: 0.12f);
    }

    private void FlyIntoTheGround(AirplaneController plane, VehicleComponents hub)
    {
        Health health = plane.Require<Health>();
        // The target keeps 400 ahead of the airplane on the line beside the car, and lifts by 150
        // only once the airplane is more than 3 up, so that it gathers speed along the ground
        // first.
        this.Autopilot(
            plane,
            () =>
                OnRunway(Runway.Pose.InverseTransformPoint(plane.Transform.Position).Z - 340f + 400f)
                + Runway.Pose.Right * Clearance
                + Vector3.Up * (plane.Height > 3f ? 150f : 0f),
            throttle: 1f,
            until: () => plane.Height > 40f,
            seconds: 60f
        );
        Shot("climbing");
        float before = health.GetCurrentHealth();
        Vector3 wreckedAt = plane.Transform.Position;
        Within(
            30f,
            "diving into the ground wrecks the airplane",
            () =>
            {
                if (plane.Exists())
                {
                    // Noted on every poll while the airplane exists, because its position can't be
                    // read after it is destroyed; the last value is where the wreck is looked for.
                    wreckedAt = plane.Transform.Position;
                    // The key is let go once the pitch reaches 0.6 and pressed again below it,
                    // which holds a dive instead of tipping over further and further.
                    Keep(Key.Up, plane.PitchAngle < 0.6f);
                }
                return !plane.Exists();
            }
        );
        // The airplane may vanish while the key is still held.
        Keep(Key.Up, false);
        Figure("health_before_the_crash", before);
        Pass(0.3f);
        SceneObject? wreck = Scene
            .FindAll<WreckDestroyer>()
            .Select(remains => remains.Owner)
            .FirstOrDefault(remains => Vector3.Distance(remains.Transform.Position, wreckedAt) < 30f);
        Check("its wreck lies where it came down", wreck.Exists(), wreckedAt);
        Check("the pilot does not live through it", this.Hero.PlayerObject.Require<Health>().Dead());
        // The hub can be destroyed along with the airplane, and that counts as an empty seat too.
        Check("nobody is left in the seat", !hub.Exists() || !hub.driver.Exists());
        this.ShotOf("wreck", wreck!.Transform, new Vector3(-9f, 4f, 9f), Vector3.Up);
        Pass(2.5f);
        // Measured after 2.5 s, when the wreck has had time to settle: 0 is upright and 180 upside
        // down.
        Figure("wreck_tilt_deg", Vector3.Angle(wreck.Transform.Up, Vector3.Up));
        this.ShotOf("wreck-burning", wreck.Transform, new Vector3(-12f, 5f, -6f), Vector3.Up);
    }
}
