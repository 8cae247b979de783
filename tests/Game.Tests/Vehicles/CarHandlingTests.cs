/*
 * Drives each car kind at top speed over a flat plain and checks that hard swerving and braking
 * neither tip it nor make it slide sideways. The theory puts one kind down through PutOnOpenPlain
 * and then steers it only by keys through Drive, which checks tilt and slip before each frame, so
 * a failure shows at the moment it happens.
 */
using Talvane.Content.Vehicles;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Vehicles;

public sealed class CarHandlingTests : VehicleTest
{
    private const float PlainHeight = 100f;

    private Body car = null!;

    public static TheoryData<string> Kinds => [.. CarKinds.All.Select(kind => kind.Style.Name)];

    private float Kph => car.ForwardSpeed() * SpeedUnits.Kph;

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AtTopSpeedACarSwervesAndBrakesWithoutSpinningOrTipping(string name)
    {
        CarKind kind = CarKinds.All.Single(kind => kind.Style.Name == name);
        PutOnOpenPlain(kind);
        Drive(12f, Key.W);
        Assert.Equal(kind.TopSpeed, Kph, 2f);

        Drive(0.7f, Key.W, Key.D);
        Assert.InRange(car.Transform.Forward.Yaw, 15f, 50f);
        Drive(0.7f, Key.W, Key.A);
        Drive(0.7f, Key.D);
        Drive(1f, Key.S, Key.D);
        Assert.InRange(Kph, 0f, kind.TopSpeed * 0.6f);
    }

    private void PutOnOpenPlain(CarKind kind)
    {
        var plain = new SceneObject("Plain") { Layer = Layers.Ground };
        // The box is 2 m thick and centred 1 m below PlainHeight, so its top lies at exactly 100,
        // where the car is placed.
        plain.Add(new BoxCollider { Center = Vector3.Up * (PlainHeight - 1f), Size = new(2000f, 2f, 2000f) });
        // Jobs and duties need a city.
        CarKind offDuty = kind with
        {
            Job = null,
            Duty = null,
        };
        car = offDuty.Template().Instantiate(Vector3.Up * PlainHeight, Quaternion.Identity).Require<Body>();
        car.Require<DestroyGameObject>().Enabled = false;
        SeatDriver(car.Require<VehicleComponents>());
        car.Require<VehicleModesHandler>().SetMode(VehicleMode.Player);
    }

    private void Drive(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, InputFeed.Press);
        for (float end = Clock.Time + seconds; Clock.Time < end; RunFrames(1))
        {
            Assert.InRange(Vector3.Angle(car.Transform.Up, Vector3.Up), 0f, 5f);
            // At a crawl the direction of travel says little about a slide, and at rest there is
            // none to measure.
            if (car.Velocity.Length() > 5f)
                Assert.InRange(Vector3.Angle(car.Velocity.Flat, car.Transform.Forward), 0f, 20f);
        }
        Array.ForEach(keys, InputFeed.Release);
        RunFrames(1);
    }
}
