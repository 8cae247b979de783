/*
 * Puts AI vehicles on a test street and checks how they drive: keeping the lane, waiting at the
 * junction, queueing, going round obstacles, chasing a target, braking and noticing that they are
 * stuck. A car is spawned on the Northbound lane, whose traffic goes on into Onward, and its parts
 * are read while frames run. AIVehicleModesHandler decides which driver is in charge, RoadSeeker
 * measures the place in the lane, and the lanes' vehicle and waiter counts must agree with both.
 * RunUntil takes its time limit first, then the condition.
 */
using Talvane.Content.City;
using Talvane.Content.Vehicles;
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Traffic;

public sealed class DrivingTests : TrafficTest
{
    private const string Motorbike = "Motorbike";

    public static TheoryData<string> Kinds => [.. CarKinds.All.Select(kind => kind.Style.Name), Motorbike];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ACarHoldsItsLaneAtSpeedAndWaitsAtAClosedJunction(string kind)
    {
        // The junction is closed before the car sets out, and the car starts a metre to the side
        // of its lane at x = 2, so it has to steer in while it gathers speed.
        CloseJunction();
        VehicleComponents car = Drive(z: -98f, KindNamed(kind), x: 3f);
        RoadSeeker seeker = Part<RoadSeeker>(car);

        RunUntil(9f, () => SpeedOf(car) > 11f, car);
        // Sixteen seconds at 60 frames each cover the approach, the braking and the wait, and the
        // lane error is checked before every frame.
        for (int frame = 0; frame < 16 * 60; frame++, RunFrames())
            Assert.InRange(seeker.GetSegmentRemainDistance().X, -0.35f, 0.35f);
        Assert.Equal(0f, SpeedOf(car), 0.01f);
        Assert.InRange(seeker.GetSegmentRemainDistance().Z, 0f, 1f);

        CloseJunction(false);
        // Once through, the car must be counted on the new road, and its reservation there must
        // have been used up as well as its place on the old one.
        RunUntil(3f, () => Onward.VehicleCount == 1, car);
        Assert.Equal((0, 0), (Northbound.VehicleCount, Onward.WaiterCount));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ACarGoesRoundAnAbandonedOneAndRejoinsItsLane(string kind)
    {
        Vector3 place = new(2f, 0f, -60f);
        SceneObject abandoned = Spawner.SpawnVehicle(place, CarKinds.Saloon.Template().Owner)!;
        VehicleComponents car = Drive(z: -95f, KindNamed(kind));
        AIVehicleModesHandler modes = Part<AIVehicleModesHandler>(car);

        // The switch to Target mode is the start of the detour. The abandoned car must not have
        // been touched by then, while a nudge of up to a metre is allowed by the end.
        RunUntil(15f, () => modes.mode == AIVehicleMode.Target, car);
        Assert.True(Vector3.Distance(abandoned.Transform.Position, place) < 0.1f, "It was rammed.");
        // Ends when the car is well past the obstacle or after 30 seconds; the assertions after
        // the loop then fail a car that never rejoined.
        for (float end = Clock.Time + 30f; car.Transform.Position.Z < -20f && Clock.Time < end; RunFrames())
            Assert.InRange(car.Transform.Position.X, -Street.HalfWidth, Street.HalfWidth);

        Assert.Equal(AIVehicleMode.Common, modes.mode);
        Assert.Equal(2f, car.Transform.Position.X, 0.6f);
        Assert.InRange(Vector3.Distance(abandoned.Transform.Position, place), 0f, 1f);
    }

    [Fact]
    public void ABusThatMeetsItsLaneAtAnAngleKeepsItsNoseInTheLane()
    {
        // Its nose is 0.3 m off the lane and turned towards it, just inside the band where the heading is held.
        const float yaw = -1.4f;
        float nose = Part<RoadSeeker>(
            CarKinds.Bus.Template().Require<VehicleComponents>()
        ).referencePoint.LocalPosition.Z;
        // The body is shifted so that the nose, not the origin, lies at x = 2.3. With a nose 5 m
        // ahead, sin(-1.4°) is about -0.024, so the origin goes to about 2.42.
        Vector3 place = new(2.3f - nose * MathF.Sin(yaw * Maths.DegToRad), 0f, -90f);
        VehicleComponents bus = Spawner
            .SpawnAIVehicle(CarKinds.Bus.Template(), place, Quaternion.Euler(0f, yaw, 0f))!
            .Require<VehicleComponents>();
        RoadSeeker seeker = Part<RoadSeeker>(bus);

        for (int frame = 0; frame < 4 * 60; frame++, RunFrames())
            Assert.InRange(seeker.GetSegmentRemainDistance().X, -0.35f, 0.35f);
    }

    [Fact]
    public void ACarWhoseHeadingIsHeldStillMovesSmoothlyBetweenSteps()
    {
        VehicleComponents car = Drive(z: -98f);
        RunSeconds(4f);

        for (int frame = 0; frame < 60; frame++)
        {
            Vector3 before = car.Transform.Position;
            RunFrames();
            // Compares the distance covered in one frame with the car's own speed. A car that
            // moved only on physics steps would show frames with no movement and frames with too
            // much.
            Assert.Equal(SpeedOf(car), Vector3.Distance(before, car.Transform.Position) / FrameTime, 0.5f);
        }
    }

    [Fact]
    public void ACarStopsForAPersonAndWaitsAsLongAsHeStands()
    {
        SceneObject person = Human(at: new(2f, 0f, -45f)).Root;
        VehicleComponents car = Drive(z: -98f);

        RunSeconds(18f);
        // The car halts 2.7 to 7 metres short of the person, and stays in Common mode: unlike an
        // abandoned car, a person is waited for and not driven round.
        Assert.InRange(car.Transform.Position.Z, -52f, -47.7f);
        Assert.Equal(AIVehicleMode.Common, Part<AIVehicleModesHandler>(car).mode);

        person.Destroy();
        RunUntil(3f, () => SpeedOf(car) > 2f, car);
    }

    [Fact]
    public void AQueueKeepsItsOrderAndOnlyItsFirstCarReserves()
    {
        CloseJunction();
        Drive(z: -15f);
        VehicleComponents second = Drive(z: -40f, CarKinds.Sports.Template());

        RunSeconds(20f);

        // Both cars are on the lane but only one waits for the road ahead, so a reservation is not
        // held twice by one queue. The second must not take the first for an obstacle to go round.
        Assert.Equal((2, 1), (Northbound.VehicleCount, Onward.WaiterCount));
        Assert.Equal(AIVehicleMode.Common, Part<AIVehicleModesHandler>(second).mode);
    }

    [Fact]
    public void AReservationTakenOffTheLaneIsCountedOnReturning()
    {
        VehicleComponents car = Drive(z: -10f);
        RunFrames(2);
        RoadSeeker seeker = Part<RoadSeeker>(car);
        AIVehicleModesHandler modes = Part<AIVehicleModesHandler>(car);

        modes.SetMode(AIVehicleMode.Target);
        // Leaving the lane takes effect with this update and clears both counts; going back to
        // Common restores them at once, with no update in between.
        seeker.UpdateStates();
        Assert.Equal((0, 0), (Northbound.VehicleCount, Onward.WaiterCount));
        modes.SetMode(AIVehicleMode.Common);
        Assert.Equal((1, 1), (Northbound.VehicleCount, Onward.WaiterCount));

        // Twenty metres ahead lies beyond the end of Northbound, so the search has to carry on
        // into the next lane.
        Assert.Equal(
            seeker.referencePoint.Position.Z + 20f,
            seeker.GetForwardPosition(20f, out var lane, out _).Z,
            0.1f
        );
        Assert.Same(Onward, lane);
        // Destroying the car must give back its place and its reservation immediately, or the
        // junction would stay blocked by a car that is gone.
        car.Owner.DestroyNow();
        Assert.Equal((0, 0), (Northbound.VehicleCount, Onward.WaiterCount));
    }

    [Fact]
    public void TheTargetDriverBacksOffAWallReachesItsTargetAndHoldsWhenThatIsGone()
    {
        Spawn(new BoxCollider { Size = new(3f, 4f, 1f) }, new(2f, 0f, -56.3f)).Owner.Layer = Layers.Climbable;
        var target = new SceneObject("Target");
        target.Transform.Position = new(40f, 0f, -20f);
        VehicleComponents car = Drive(z: -60f);
        Part<TargettingVehicleController>(car).SetTarget(target.Transform);
        Part<AIVehicleModesHandler>(car).SetMode(AIVehicleMode.Target);

        // The wall stands just ahead of the bumper, so a negative speed shows that the driver
        // reverses before he looks for a way to the target.
        RunUntil(2f, () => SpeedOf(car) < -1f, car);
        RunUntil(25f, () => Vector3.Distance(car.Transform.Position, target.Transform.Position) < 8f, car);
        target.Destroy();
        RunSeconds(3f);

        Assert.Equal(0f, SpeedOf(car), 0.05f);
    }

    [Theory]
    [InlineData(AIVehicleMode.Common)]
    [InlineData(AIVehicleMode.Target)]
    [InlineData(AIVehicleMode.Manual)]
    public void EveryDriverObeysTheSkidBrake(AIVehicleMode mode)
    {
        SceneObject template = CarKinds.Saloon.Template().GetInChildren<SkidBrake>(includeInactive: true)!.Owner;
        // Added to the template before the car is made, so the car comes with it. It starts
        // disabled, and the throttle is held fully forward to push against the brake in Manual
        // mode.
        template.Add(new ManualVehicleController { VerticalInput = 1f, Enabled = false });
        VehicleComponents car = Drive(z: -90f);
        Part<TargettingVehicleController>(car).SetTarget(new Vector3(2f, 0f, 0f), TargetMode.Default);
        Part<AIVehicleModesHandler>(car).SetMode(mode);
        RunUntil(3f, () => SpeedOf(car) > 10f, car);

        Part<SkidBrake>(car).ForceBrake(3f);
        // Checked just before the three seconds are up, so the car must be held still to the end
        // and drive off soon afterwards.
        RunSeconds(2.9f);
        Assert.Equal(0f, SpeedOf(car), 0.05f);
        Assert.True(car.Require<SkidEffectControl>().EffectEnabled);

        RunUntil(2f, () => SpeedOf(car) > 3f, car);
        Assert.False(car.Require<SkidEffectControl>().EffectEnabled);
    }

    /// <summary>
    /// Two seconds of pushing backwards follow either way. One second forwards beforehand is too
    /// short to count as a failed try, 1.6 seconds is enough.
    /// </summary>
    [Theory]
    [InlineData(1f, false)]
    [InlineData(1.6f, true)]
    public void ACarIsImmobileOnlyAfterPushingBothWaysInVain(float forwardSeconds, bool isImmobile)
    {
        VehicleStuckManager stuck = Drive(z: -90f).vehicleStuckManager!;

        stuck.UpdateStates(vertical: 1f, absoluteSpeed: 0f);
        RunSeconds(forwardSeconds);
        stuck.UpdateStates(vertical: -1f, absoluteSpeed: 0f);
        RunSeconds(2f);

        Assert.Equal(isImmobile, stuck.Imobile());
        // The slightest movement, here 0.2, clears the verdict at once.
        stuck.UpdateStates(vertical: -1f, absoluteSpeed: 0.2f);
        Assert.False(stuck.Imobile());
    }

    private static VehiclePrefabId KindNamed(string name) =>
        name == Motorbike ? MotorbikeTemplate.All[0] : CarKinds.All.Single(kind => kind.Style.Name == name).Template();
}
