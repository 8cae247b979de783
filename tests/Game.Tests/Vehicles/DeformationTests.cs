/*
 * Checks what dents and tanks do to a car: lost health, a driver thrown out or killed, wheels and
 * a bumper gone, colliders halved. xUnit builds a new instance for each test, so the constructor
 * gives every test a fresh, undamaged car. Dent pushes one point of the body through
 * ImpactDeformer. Several effects come with a delay, so the tests let time run between a blow and
 * the check.
 */
using Talvane.Content.Vehicles;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Vehicles;

public sealed class DeformationTests : VehicleTest
{
    private readonly VehicleComponents car;

    public DeformationTests() => car = SpawnCar();

    private Deformation Damage => car.Require<Deformation>();
    private DeformableMesh Body => Damage.body!.Require<DeformableMesh>();
    private Health Health => car.health!;

    [Fact]
    public void ABurstOfBlowsCostsHealthOnceAfterTheLastAndOnlyWithADriver()
    {
        Dent(Nose, 0.3f);
        RunSeconds(0.5f);
        Assert.Equal(1f, Health.GetCurrentHealth());

        SeatDriver(car);
        int hits = 0;
        Health.OnDamage += (_, type, _) => hits += type == DamageTypes.HitByVehicle ? 1 : 0;
        for (int i = 0; i < 3; i++)
        {
            Dent(Nose + Vector3.Right * (0.3f * i), 0.3f);
            RunSeconds(0.1f);
        }
        // Only 0.1 s has passed since the last blow, so the cost is still pending. After 0.25 s
        // more the three blows have become a single hit.
        Assert.Equal(0, hits);
        RunSeconds(0.25f);

        Assert.Equal(1, hits);
        Assert.True(Health.GetCurrentHealth() < 1f);
    }

    [Fact]
    public void ACrushedSeatThrowsTheDriverOutOnceWithTheDriversDoor()
    {
        CarDriver driver = SeatDriver(car);
        // One metre ahead of the seat and half a metre up. Dent pushes toward the car's rear
        // unless told otherwise, so the blow drives this point at the driver.
        Vector3 dashboard = car.sitPoint.Position + car.Transform.Forward + car.Transform.Up * 0.5f;

        Dent(dashboard, 0.6f);
        RunSeconds(0.5f);

        Assert.True(Damage.isKickedOut);
        Assert.Null(car.driver);
        Assert.False(driver.Running());
        Assert.True(car.door!.Owner.Require<DropOff>().isDroppedOff);
    }

    [Fact]
    public void AWheelComesOffOnlyOnceTheBodyBesideItIsPushedInMoreThanAMetre()
    {
        // The depths below are chosen around this limit: the first blow of 0.7 stays short of it,
        // the second brings the push to about 1.4.
        Assert.Equal(1f, Damage.wheelDropLimit);
        // Just outside the wheel, away from the middle of the body: the corner ahead of the front left wheel.
        Vector3 wheel = Damage.wheels[0].Transform.Position;
        Vector3 toMiddle = Damage.body!.Transform.Position - wheel;
        // Goes away from the middle by 30% of the distance plus 0.2 m. With the middle 2 m off,
        // that is 0.8 m past the wheel.
        Vector3 arch = wheel - 0.3f * toMiddle - 0.2f * toMiddle.Normalized;

        Dent(arch, 0.7f, from: car.Transform.Right);
        RunSeconds(0.5f);
        Assert.True(Damage.wheels[0].IsActiveSelf);

        // The first blow has moved this piece of the body 0.7 m to the right, so the second is
        // aimed at where it lies now.
        Dent(arch + car.Transform.Right * 0.7f, 0.7f, from: car.Transform.Right);
        RunSeconds(0.5f);
        Assert.False(Damage.wheels[0].IsActiveSelf);
        Assert.Equal(0.001f, Damage.wheelColliders[0].Radius, 0.0001f);
        Assert.True(Damage.wheels[3].IsActiveSelf);
    }

    [Fact]
    public void ABumperDropsPastItsLimitOnceAndIsPutAwayWhenThePlayerIsFar()
    {
        DropOff bumper = car.Owner.Transform.Find("FrontBumper")!.Owner.Require<DropOff>();
        bumper.Now();
        Assert.True(bumper.isDroppedOff);
        Assert.Null(bumper.Transform.Parent);
        Assert.Equal(Tags.FallenVehiclePart, bumper.Owner.Tag);
        Assert.False(bumper.Require<BoxCollider>().IsTrigger);
        Body loose = bumper.Require<Body>();
        bumper.Now();
        // The same Body instance shows that the second call built nothing new on the fallen part.
        Assert.Same(loose, bumper.Require<Body>());

        RunSeconds(2f);
        // Two seconds pass with the player where he was and the bumper stays, so it is his
        // distance that puts it away below and not its age alone.
        Assert.True(bumper.Owner.IsActive);
        ServiceLocator.GetGameObject(Tags.Player)!.Transform.Position =
            bumper.Transform.Position + Vector3.Right * 101f;
        RunSeconds(1.2f);
        Assert.False(bumper.Owner.IsActive);
    }

    [Fact]
    public void ATanksSquashAreaKillsTheDriverTakesTheDoorsAndWheelsAndSquashesTheHealth()
    {
        CarDriver driver = SeatDriver(car);
        _ = new SceneObject("Virtual target") { Tag = Tags.VirtualTarget };
        SceneObject tank = TankTemplate
            .Of()
            .Instantiate(car.Transform.Position + Vector3.Forward * 8f, Quaternion.Euler(0f, 180f, 0f))
            .Owner;
        RunFrames(2);
        // The tank starts clear of the car, facing it, and is moved into contact only after its
        // first frames have run.
        tank.Transform.Position = car.Transform.Position + Vector3.Forward * 3.5f;
        RunSeconds(0.5f);

        Assert.True(Damage.isTankSquashAreaCollision);
        Assert.True(driver.Require<Health>().Dead());
        Assert.False(car.handleTrigger.Exists());
        Assert.All(Damage.wheels, wheel => Assert.False(wheel.IsActiveSelf));
        Assert.True(Health.IsSquashed);
    }

    [Fact]
    public void ATanksTouchSoftensTheCarAndHalvesTheBoxesAboveItsHull()
    {
        BoxCollider hull = car.Require<BoxCollider>();
        List<BoxCollider> above = [.. car.GetAllInChildren<BoxCollider>().Where(box => !box.IsTrigger && box != hull)];
        // Taken before the contact, because the boxes are changed in place and afterwards give
        // only their new values.
        List<(Vector3 Size, Vector3 Center)> whole = [.. above.Select(box => (box.Size, box.Center))];
        Assert.Equal(2, above.Count);

        _ = new SceneObject("Virtual target") { Tag = Tags.VirtualTarget };
        SceneObject tank = TankTemplate
            .Of()
            .Instantiate(car.Transform.Position + Vector3.Forward * 8f, Quaternion.Euler(0f, 180f, 0f))
            .Owner;
        RunFrames(2);
        tank.Transform.Position = car.Transform.Position + Vector3.Forward * 3.5f;
        RunSeconds(0.5f);

        Assert.True(Damage.isTankCollision);
        Assert.Equal(0.12f, Body.hardness);
        Assert.Equal(new Vector3(1.5f, 0.9f, 1.5f), Body.deformationScale);
        Assert.Equal(0.02f, car.door!.Owner.Require<DropOff>().impactLimit);
        // Whatever becomes of the hull on the car's own middle, the cabin and the driver's box lose half their height.
        for (int i = 0; i < above.Count; i++)
        {
            // The height is halved but the centre drops by a fixed 0.2: a box 1.2 m high ends 0.6
            // m high, and a lower one would sink just as far.
            Assert.Equal(whole[i].Size with { Y = whole[i].Size.Y / 2f }, above[i].Size);
            Assert.Equal(whole[i].Center - new Vector3(0f, 0.2f, 0f), above[i].Center);
        }
    }

    [Fact]
    public void AtTheLowerQualitiesOnlyTheSquashAreaHalvesTheCarAndItsHealthGoesASecondLater()
    {
        VehicleComponents cheap = CarKinds
            .Saloon.Template(squashesOnly: true)
            .Instantiate(Vector3.Right * 10f, Quaternion.Identity)
            .Require<VehicleComponents>();
        RunFrames(5);
        // No tank hull is in this scene, so whatever happens to the car comes from this trigger
        // alone.
        var area = new SceneObject("tankSquashArea");
        area.Add(new BoxCollider { Size = new(4f, 3f, 1f), IsTrigger = true });
        area.Add(new Body { IsKinematic = true });
        area.Transform.Position = cheap.Transform.Position + Vector3.Forward * 2f;
        RunSeconds(0.3f);

        Assert.Equal(0.5f, cheap.Transform.LocalScale.Y);
        // After 0.3 s the car is already flat while its health is not yet squashed; that follows
        // within the next second.
        Assert.False(cheap.health!.IsSquashed);
        RunSeconds(1f);
        Assert.True(cheap.health!.IsSquashed);
    }

    [Fact]
    public void ADentingCarWeighsTurnsAndMeetsOthersLikeItsSquashOnlyTwin()
    {
        Body cheap = CarKinds
            .Saloon.Template(squashesOnly: true)
            .Instantiate(Vector3.Right * 10f, Quaternion.Identity)
            .Require<Body>();
        RunFrames(5);
        Body dents = car.Require<Body>();

        Assert.Equal(cheap.Mass, dents.Mass);
        Assert.InRange(Vector3.Distance(cheap.CenterOfMass, dents.CenterOfMass), 0f, 1e-4f);
        Assert.InRange(Vector3.Distance(cheap.Inertia, dents.Inertia), 0f, 0.01f);
        // Only the hull and the cabin meet other bodies; the parts inside them only measure their own dents.
        Assert.Equal(Solids(cheap), Solids(dents));
    }

    /// <summary>
    /// Counts solid colliders that belong to this very body. Triggers are left out, and so are
    /// colliders on children that have a body of their own.
    /// </summary>
    private static int Solids(Body body) =>
        body.GetAllInChildren<Collider>().Count(collider => !collider.IsTrigger && collider.Body == body);

    /// <summary>
    /// Worked out at each use, so it follows the car if it has moved between two blows.
    /// </summary>
    private Vector3 Nose => car.Transform.TransformPoint(new Vector3(0f, 0.7f, 2.3f));

    // A blow straight into the car from the front, or from where it is told.
    private void Dent(Vector3 point, float depth, Vector3? from = null)
    {
        Vector3 inwards = from ?? -car.Transform.Forward;
        // Hardness takes its share of a blow, so the push is lengthened to leave about the wanted
        // depth: at hardness 0.5 a dent of 0.3 needs a push of 0.6. Hardness must stay below 1, or
        // the division breaks down.
        car.Require<ImpactDeformer>().Dent([point], inwards * (depth / (1f - Body.hardness)));
    }
}
