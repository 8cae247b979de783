/*
 * Tests how a car drives, steers, brakes, sounds and leaves skid marks, on one car spawned by the
 * constructor for each test. Some tests call the controller directly with Move or SteerHelper and
 * read the result at once. Others seat a driver or set a mode, press keys and run frames, so that
 * input, audio and effects take part as well.
 */
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Vehicles;

public sealed class CarControllerTests : VehicleTest
{
    private readonly VehicleComponents car;

    public CarControllerTests() => car = SpawnCar();

    private CarController Controller => car.Require<CarController>();
    private Body Body => car.Require<Body>();

    /// <summary>
    /// Move takes steering, throttle, footbrake and handbrake. A footbrake of -0.5 gives half the
    /// brake torque and +0.5 gives none. With no input at all, wheel 2 is locked with
    /// float.MaxValue while wheel 0 stays free.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, true)]
    [InlineData(0.01f, 0f, 0f, false)]
    [InlineData(0f, 0.5f, 0f, false)]
    [InlineData(0f, -0.5f, 0.5f, false)]
    public void OnlyANegativeFootbrakeBrakesAndAnIdleCarIsHeld(float accel, float footbrake, float brake, bool isHeld)
    {
        Controller.Move(0f, accel, footbrake, 0f);
        float torque = brake * Controller.m_BrakeTorque;
        Assert.Equal(torque, Controller.WheelColliders[0].BrakeTorque);
        Assert.Equal(isHeld ? float.MaxValue : torque, Controller.WheelColliders[2].BrakeTorque);
    }

    [Theory]
    [InlineData(false, 100f)]
    [InlineData(true, 180f)]
    public void TheTopSpeedBindsUnlessTheAiDrives(bool isOptimized, float kph)
    {
        Controller.SetNewSpeed(100f);
        Controller.SetOptimizedForAI(isOptimized);
        // 50 m/s is 180 km/h, above the limit of 100. One Move cuts the speed to the limit, or
        // leaves it at 180 when the car is optimised for the AI.
        Body.Velocity = Vector3.Forward * 50f;
        Controller.Move(0f, 1f, 0f, 0f);
        Assert.Equal(kph, Body.Velocity.Length() * SpeedUnits.Kph, 0.01f);
    }

    [Theory]
    [InlineData(8f, 4f)]
    [InlineData(12f, 0f)]
    public void TheSteerHelperFollowsSmallTurnsOnly(float turn, float heading)
    {
        Controller.m_SteerHelper = 0.5f;
        car.Transform.Rotation = Quaternion.Euler(0f, 20f, 0f);
        // Stores 20 degrees as the heading from which the next turn is measured, so it must come
        // before the car is turned further. With a helper of 0.5, a turn of 8 swings the velocity
        // by 4; a turn of 12 is too large and changes nothing.
        Controller.UpdateOldRotation();
        Body.Velocity = Vector3.Forward * 10f;
        car.Transform.Rotation = Quaternion.Euler(0f, 20f + turn, 0f);
        Controller.SteerHelper();
        Assert.Equal(heading, Body.Velocity.Yaw, 0.01f);
    }

    /// <summary>
    /// The same key does two things: at 5 m/s it brakes, at 1 m/s it becomes negative throttle. The
    /// brake light must follow the brake and not the key.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 1f)]
    [InlineData(1f, -1f, 0f)]
    public void PullingBackBrakesAtSpeedAndReversesAtACrawl(float speed, float accel, float brake)
    {
        SeatDriver(car);
        car.vehicleModesHandler!.SetMode(VehicleMode.Player);
        InputFeed.Press(Key.S);
        Body.Velocity = Vector3.Forward * speed;
        RunFrames(4);
        Assert.Equal((accel, brake), (Controller.AccelInput, Controller.BrakeInput));
        Assert.Equal(brake > 0f, car.GetInChildren<BrakeLight>()!.Require<Renderer>().Enabled);
    }

    [Fact]
    public void FullLockTakesAFifthOfASecondAndIsForgottenBetweenRides()
    {
        SeatDriver(car);
        car.vehicleModesHandler!.SetMode(VehicleMode.Player);

        InputFeed.Press(Key.D);
        RunSeconds(0.1f);
        // Half of the 0.2 s to full lock has passed, so about 0.5; the range allows for a frame or
        // so either way.
        Assert.InRange(Controller.CurrentSteerAngle / Controller.MaxSteer, 0.35f, 0.65f);
        RunSeconds(0.15f);
        Assert.Equal(Controller.MaxSteer, Controller.CurrentSteerAngle);

        // Leaves the player's mode at full lock and releases the key meanwhile. Steering kept from
        // the last ride would show as an angle right after he takes over again.
        car.vehicleModesHandler.SetMode(VehicleMode.Empty);
        InputFeed.Release(Key.D);
        RunSeconds(0.5f);
        car.vehicleModesHandler.SetMode(VehicleMode.Player);
        RunFrames(2);
        Assert.Equal(0f, Controller.CurrentSteerAngle);
    }

    [Fact]
    public void ADriverlessCarStopsItselfUnlessItIsParalysed()
    {
        Body.Velocity = Vector3.Forward * 5f;
        RunSeconds(2f);
        Assert.True(Body.IsSleeping);

        car.Require<CarStopper>().Paralyze();
        Body.Velocity = Vector3.Forward * 5f;
        Controller.Move(0f, 0f, 0f, 0f);
        RunSeconds(3.5f);
        // Paralysed, the car still rolls after 3.5 s, though before it came to rest within 2 s
        // from the same speed. The last check shows that this wears off.
        Assert.True(Body.ForwardSpeed() > 2f);
        RunSeconds(2f);
        Assert.True(Body.Velocity.Length() < 0.1f);
    }

    [Fact]
    public void TheEngineSoundsOnlyWhileDrivenAndWithinEarshot()
    {
        Assert.Empty(car.GetAll<AudioSource>());
        car.vehicleModesHandler!.SetMode(VehicleMode.Player);
        RunFrames(2);
        Assert.Equal(4, car.GetAll<AudioSource>().Count);
        // Four sources play at once, but with no throttle and no speed just the low deceleration
        // clip has any volume.
        AudioSource heard = Assert.Single(car.GetAll<AudioSource>(), source => source.volume > 0f);
        Assert.Same(car.Require<CarAudio>().lowDecelClip, heard.Clip);

        // Far out of earshot the sources are removed from the car, not merely silenced.
        Camera.Main!.Transform.Position = Vector3.Up * 900f;
        RunFrames(2);
        Assert.Empty(car.GetAll<AudioSource>());
    }

    [Fact]
    public void AHardStopByTheAiLeavesMarksUntilThePlayerTakesOver()
    {
        SeatDriver(car);
        Body.Velocity = Vector3.Forward * 15f;
        // The fourth argument is the handbrake, which makes the wheels skid at 15 m/s.
        Controller.Move(0f, 0f, 0f, 1f);
        car.Require<SkidEffectControl>().EffectEnabled = true;
        RunFrames(2);
        Assert.All(Controller.WheelEffects, wheel => Assert.True(wheel.skidding));

        car.vehicleModesHandler!.SetMode(VehicleMode.Player);
        RunFrames(2);
        // The trails leave the car but stay in the scene, so marks already on the road don't
        // vanish or move with it; they go after about 10 s.
        Assert.Empty(car.GetAllInChildren<TrailRenderer>());
        Assert.Equal(4, Scene.FindAll<TrailRenderer>().Count);
        RunSeconds(10.1f);
        Assert.Empty(Scene.FindAll<TrailRenderer>());
    }
}
