/*
 * Checks the motorbike's wheel controller, its drawn front wheel and what a held throttle does
 * once the rider gets down. The first test calls the controller directly with fixed limits and
 * reads the wheels back at once, with no frames in between. The others seat the hero through the
 * helpers of RideTest and hold keys, so their results depend on the frames they run.
 */
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Vehicles;

public sealed class MotorbikeTests : RideTest
{
    [Fact]
    public void TorqueBrakeAndLockFollowTheSpeed()
    {
        MotorbikeControl bike = Park(VehicleType.Bike).Require<MotorbikeControl>();
        (bike.motorPower, bike.reverseMotorPower, bike.breakTorque, bike.maxBackSpeed) = (1800f, 400f, 100f, 2f);
        (bike.minSteerAngle, bike.maxSteerAngle, bike.startLimitSteerSpeed, bike.maxSteerLimitSpeed) = (
            4f,
            30f,
            18f,
            54f
        );
        (float Speed, float Throttle, float Brake, float Motor, float Braking, float Steer)[] cases =
        [
            (0f, 1f, 0f, 1800f, 0f, 30f),
            (0.5f, 0f, 0f, 0f, 100f, 30f),
            (10f, 1f, 0.5f, 0f, 50f, 17f),
            (20f, 0f, 0f, 0f, 0f, 4f),
            (-1f, -1f, 0f, -400f, 0f, 30f),
            (-3f, -1f, 0f, 0f, 0f, 30f),
        ];

        // The steer speeds are in km/h while the body moves in metres a second: 10 m/s is 36 km/h,
        // halfway from 18 to 54, so the lock is halfway from 30 to 4, which is 17. maxBackSpeed is
        // in metres a second, so reverse still pulls at -1 and is cut at -3.
        foreach (var expected in cases)
        {
            bike.Require<Body>().Velocity = bike.Transform.Forward * expected.Speed;
            bike.Control(1f, expected.Throttle, expected.Brake, 0f);

            Assert.Equal(
                (expected.Motor, expected.Motor / 4f),
                (bike.backWheel.MotorTorque, bike.frontWheel.MotorTorque)
            );
            Assert.Equal(expected.Braking, bike.frontWheel.BrakeTorque);
            Assert.Equal(expected.Steer, bike.frontWheel.SteerAngle, 0.01f);
        }
    }

    [Fact]
    public void TheDrawnFrontWheelSpinsAndSteersWithTheRealOne()
    {
        MotorbikeAnimator bike = Mount(Park(VehicleType.Bike)).Require<MotorbikeAnimator>();
        InputFeed.Press(Key.W);
        InputFeed.Press(Key.A);

        for (int frame = 0; frame < 90; frame++)
        {
            RunFrames();
            // The collider's pose is in world space, so the bike's own rotation is taken out
            // before it is compared with the local rotations of handles and wheel.
            Quaternion real = bike.Transform.Rotation.Inverted * bike.frontWheelCollider.WorldPose.Rotation;
            Assert.InRange(Quaternion.Angle(real, bike.handles.LocalRotation * bike.frontWheel.LocalRotation), 0f, 1f);
        }

        Assert.InRange(bike.tiltObject.LocalEulerAngles.Z, 10f, bike.maxTiltAngle + 0.1f);
    }

    [Fact]
    public void AThrottleThatIsStillHeldDoesNotCarryOffARiderWhoGetsDown()
    {
        VehicleComponents bike = Mount(Park(VehicleType.Bike));
        InputFeed.Press(Key.W);
        Hero.Transform.Require<BikeDriver>().Stop();

        RunUntil(2f, () => bike.driver is null, bike);

        Assert.InRange(bike.Require<Body>().ForwardSpeed(), -0.1f, 1.5f);
    }
}
