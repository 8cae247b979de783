/*
 * Tests airplanes away from the city, on a plain scene to which the constructor adds a bounded
 * area and its checker before each test. The tests cover the propeller's blur, the border
 * countdown, wing strikes, the spawner's stands, taxiing, the clearance of the tail and levelling
 * in flight. Those that steer call Move and then run one Clock.Step, so the input is given afresh
 * for the step that uses it. Some activate through AirplaneManager with the shared Pilot, others
 * set IsActive directly where no pilot is needed.
 */
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Vehicles;

public sealed class AirplaneTests : VehicleTest
{
    /// <summary>
    /// A bare object without character components, passed along merely as the one who flies. It is
    /// static, so the tests of this class share it.
    /// </summary>
    private static readonly SceneObject Pilot = new("Pilot");

    public AirplaneTests()
    {
        // The area reaches 200 m from the origin on x and z, and from -10 to 300 in height. The
        // positions used below depend on it: z = 250 is outside, while 150 m up and z = -180 are
        // inside.
        Spawn(new SceneBorders { borders = new() { Bounds = new(new(-200f, -10f, -200f), new(200f, 300f, 200f)) } });
        Spawn(new AirplaneBordersChecker());
    }

    private static AirplaneController Airplane(Vector3 at, int template = 0)
    {
        var airplane = AirplaneTemplate
            .All[template]
            .Instantiate(at, Quaternion.Identity)
            .Require<AirplaneController>();
        RunFrames(3);
        return airplane;
    }

    private static VehicleComponents Hub(AirplaneController airplane) => airplane.Require<VehicleComponents>();

    private static void Board(AirplaneController airplane) =>
        ServiceLocator.SendMessage(MessageID.Airplane.Enter, Pilot, Hub(airplane));

    /// <summary>
    /// The rows fit a scale from 0.25 to 0.5 cut down to whole steps of the last index, 3: 0.3 is a
    /// fifth of the way, 0.6, so 0; 0.45 is four fifths, 2.4, so 2; 0.6 is past the end and stays
    /// at 3.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0)]
    [InlineData(0.45f, 2)]
    [InlineData(0.6f, 3)]
    public void ThePropellerBlursInStepsWithTheThrottle(float throttle, int state) =>
        Assert.Equal(state, AirplanePropellerAnimator.BlurState(throttle, 0.25f, 0.5f, 4));

    [Fact]
    public void StayingOutsideTheAreaWarnsOnceAndThenSendsTheAirplaneBack()
    {
        AirplaneController airplane = Airplane(Vector3.Zero);
        List<(string, object?)> heard = [];
        // Both messages go into one list with their ids, so the order between them is checked as
        // well as their number and data.
        foreach (string id in (string[])[MessageID.Airplane.BorderLeave, MessageID.Airplane.BorderEnter])
            ServiceLocator.SubscibeMessage(id, heard, (_, data) => heard.Add((id, data)));
        airplane.Require<AirplaneManager>().Activate(Pilot);
        Board(airplane);
        var outside = new Vector3(0f, 1f, 250f);
        // Without this, gravity would pull the airplane away from the places where the test puts
        // it.
        airplane.Require<Body>().IsKinematic = true;

        airplane.Transform.Position = outside;
        // Half a second short of the 10 s that BorderLeave announces, so coming back now must end
        // the warning without the airplane being moved.
        RunSeconds(9.5f);
        airplane.Transform.Position = Vector3.Zero;
        RunFrames(2);
        // A single BorderLeave although the airplane stayed out for 9.5 s: the warning comes on
        // crossing, not on each check.
        Assert.Equal([(MessageID.Airplane.BorderLeave, (object?)10f), (MessageID.Airplane.BorderEnter, null)], heard);

        heard.Clear();
        airplane.Transform.Position = outside;
        // Now the limit passes. The airplane is kinematic and the test doesn't move it again, so
        // being at the origin means that it was sent there, and the BorderEnter follows from that.
        RunSeconds(10.2f);
        AssertNear(Vector3.Zero, airplane.Transform.Position, 0.3f);
        Assert.Equal([(MessageID.Airplane.BorderLeave, (object?)10f), (MessageID.Airplane.BorderEnter, null)], heard);
    }

    [Fact]
    public void AWingOnTheGroundAtSpeedCostsHealthButOnlyOnceASecond()
    {
        AirplaneController airplane = Airplane(Vector3.Zero);
        Health health = Hub(airplane).health!;
        airplane.Require<AirplaneManager>().Activate(Pilot);
        RunSeconds(1.1f);
        airplane.Require<Body>().Velocity = new Vector3(0f, -2f, 21f);
        airplane.Transform.Rotation = Quaternion.Euler(0f, 0f, 40f);
        // Rolled by 40 degrees, one wing hangs low; the lift gives it room, so that it comes down
        // on the ground instead of starting inside it.
        airplane.Transform.Position += Vector3.Up * 0.6f;
        RunFrames(1, Clock.Step);
        airplane.Move(0f, 0f, 0f, 0f, false);
        // Stops at the first step that costs health, so the loss of one hit is read. The limit of
        // 20 steps makes a missing hit fail at the range check instead of looping on.
        for (int i = 0; i < 20 && health.currentHealth == health.maxHealth; i++)
            RunFrames(1, Clock.Step);

        // At 21 m/s, a fifth of the share that a hit at 100 m/s costs.
        float lost = (health.maxHealth - health.currentHealth) / health.maxHealth;
        // 21 of 100 m/s gives 0.21 of maxCrashDamage, and the range leaves some room below it for
        // speed lost before the wing touches.
        Assert.InRange(lost, airplane.maxCrashDamage * 0.17f, airplane.maxCrashDamage * 0.23f);
        // Still within the second after the hit, so further contact in this time must cost
        // nothing.
        RunSeconds(0.5f);
        Assert.Equal(lost, (health.maxHealth - health.currentHealth) / health.maxHealth, tolerance: 0.0001f);
    }

    [Fact]
    public void TheSpawnerPlacesOnlyOnFreeStandsAndReplacesADestroyedAirplane()
    {
        var spawner = new SceneObject("Airplane spawner");
        foreach (float x in (float[])[0f, 40f])
            spawner.AddChild($"Stand {x}", new Vector3(x, 0f, 60f)).Add<SpawnPoint>();
        // The spawner looks its airplanes up by id among these templates, so the container has to
        // be in the scene before Spawn is called.
        Spawn(new PrefabsContainer { vehiclePrefabs = new() { airplanePrefabs = AirplaneTemplate.All } });
        AirplaneSpawner airplanes = spawner.Add<AirplaneSpawner>();
        RunFrames(2);

        AirplaneController? first = airplanes.Spawn(AirplaneTemplate.KestrelId);
        AirplaneController? second = airplanes.Spawn(AirplaneTemplate.SwiftId);
        Assert.NotNull(first);
        // The first airplane took one stand and this one must get the other, at x = 40. Height is
        // left out, since how high the airplane rests is not the point.
        AssertNear(new Vector3(40f, 0f, 60f), second!.Transform.Position.WithY(0f), 0.1f);
        // With both stands taken even a known id yields null, and an unknown id yields null as
        // well instead of throwing.
        Assert.Null(airplanes.Spawn(AirplaneTemplate.KestrelId));
        Assert.Null(airplanes.Spawn("no such airplane"));

        first!.Owner.Destroy();
        // Gives the destruction time to take effect, so that the stand is free and the spawner's
        // list has dropped the lost airplane.
        RunFrames(2);
        Assert.Equal([second], airplanes.Spawned);
        Assert.NotNull(airplanes.Respawn(AirplaneTemplate.KestrelId));
        Assert.Equal(2, airplanes.Spawned.Count);
    }

    [Fact]
    public void OnItsWheelsAPulledBackStickBacksItUpAtAMetreASecondAndTheRudderTurnsIt()
    {
        // Taxiing needs ground under the wheels.
        Floor.Owner.Layer = Layers.Ground;
        AirplaneController airplane = Airplane(Vector3.Zero);
        airplane.Require<AirplaneManager>().Activate(Pilot);
        RunSeconds(1f);
        Vector3 start = airplane.Transform.Position;
        Vector3 forward = airplane.Transform.Forward;
        float yaw = airplane.Transform.EulerAngles.Y;
        // The steps in one second, rounded so that a quotient a hair below a whole number doesn't
        // lose a step. One second lets distance and angle be compared directly with speeds.
        int steps = Maths.RoundToInt(1f / Clock.Step);
        for (int i = 0; i < steps; i++)
        {
            airplane.Move(0f, 0f, 1f, -1f, true);
            RunFrames(1, Clock.Step);
        }
        // Backed up a metre along the arc that the turn makes, on the transform and whatever the throttle.
        Vector3 moved = airplane.Transform.Position - start;
        Assert.InRange(moved.Flat.Length(), 0.9f, 1.1f);
        // The length above has no sign; the negative product with the old heading shows that the
        // way went backwards.
        Assert.True(Vector3.Dot(moved, forward) < 0f);
        // One second of full rudder turns by the yearly rate itself, compared to the whole degree.
        // DeltaAngle keeps the result right where the yaw wraps at 360.
        Assert.Equal(airplane.groundRotationSpeed, Maths.DeltaAngle(yaw, airplane.Transform.EulerAngles.Y), 0);
        Assert.Equal(0f, airplane.Throttle);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void OnItsMainWheelsItLiftsItsNoseFifteenDegreesBeforeTheTailTouches(int template)
    {
        AirplaneController airplane = Airplane(Vector3.Zero, template);
        // The main wheels are the hindmost; the nose turns up about the line where they stand.
        float axle = airplane.GetAllInChildren<AirplaneWheel>().Min(wheel => wheel.Transform.Position.Z);
        (float sin, float cos) = MathF.SinCos(15f * Maths.DegToRad);
        // Each corner is turned 15 degrees about the axle on paper; the airplane itself stays
        // level. Its new height is y cos + (z - axle) sin. A corner 4 m behind the axle and 1.2 m
        // up ends at 1.16 - 1.04 = 0.12 and clears the ground; at 1 m up it would end at -0.07 and
        // touch. Triggers are left out because they can't touch anything solid.
        foreach (Collider solid in airplane.GetAllInChildren<Collider>().Where(solid => !solid.IsTrigger))
        {
            Bounds box = solid.Bounds;
            // Height and length are enough, as turning about the sideways axle doesn't depend on
            // x.
            foreach (float y in (float[])[box.Min.Y, box.Max.Y])
            foreach (float z in (float[])[box.Min.Z, box.Max.Z])
                Assert.True(y * cos + (z - axle) * sin > 0f, $"{solid.Owner.Name} at {z:0.00}, {y:0.00} touches");
        }
    }

    [Fact]
    public void TaxiingFastItStopsTurningWhenTheRudderIsLetGo()
    {
        Floor.Owner.Layer = Layers.Ground;
        // Near the rear edge of the area, which leaves some 380 m ahead for gathering speed,
        // turning and rolling out.
        AirplaneController airplane = Airplane(Vector3.Back * 180f);
        airplane.IsActive = true;
        void Step(float yaw, float throttle)
        {
            airplane.Move(0f, 0f, yaw, throttle, false);
            RunFrames(1, Clock.Step);
        }
        while (airplane.ForwardSpeed < 20f)
            Step(0f, 1f);
        // A second of full rudder without throttle builds up the turn that has to die away
        // afterwards.
        for (float t = 0f; t < 1f; t += Clock.Step)
            Step(1f, 0f);
        // Taken at the moment of release, so the range below covers the whole drift of the next
        // two seconds, including how long the turn takes to stop.
        float letGo = airplane.Transform.EulerAngles.Y;
        for (float t = 0f; t < 2f; t += Clock.Step)
            Step(0f, 0f);

        // A third of a degree is two metres off the centre line after 400 m.
        Assert.InRange(Maths.DeltaAngle(letGo, airplane.Transform.EulerAngles.Y), -0.33f, 0.33f);
    }

    [Fact]
    public void InTheAirItsWingsComeLevelWithinAFewSecondsOfTheRollBeingLetGo()
    {
        // Even a free fall of 4 s costs only about 80 m, so the ground plays no part in the
        // levelling.
        AirplaneController airplane = Airplane(Vector3.Up * 150f);
        airplane.Transform.Rotation = Quaternion.Euler(0f, 0f, 40f);
        airplane.Require<Body>().Velocity = Vector3.Forward * 50f;
        airplane.IsActive = true;
        for (float t = 0f; t < 4f; t += Clock.Step)
        {
            airplane.Move(0f, 0f, 0f, 0f, false);
            RunFrames(1, Clock.Step);
        }
        // RollAngle is in radians, hence the conversion; from 40 degrees the roll must come within
        // 8 of level with no input at all.
        Assert.InRange(airplane.RollAngle * Maths.RadToDeg, -8f, 8f);
    }
}
