namespace Talvane.Engine.Tests.Physics;

public sealed class TriggerTests : PhysicsTest
{
    private readonly BoxCollider zone;
    private readonly Witness witness;

    public TriggerTests()
    {
        zone = Spawn(new BoxCollider { Size = new(4f), IsTrigger = true });
        witness = zone.Owner.Add(new Witness { Enabled = false });
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AVisitorEntersStaysEveryStepAndExits(bool isKinematic, bool isTrigger)
    {
        var visitor = Drifter();
        visitor.IsKinematic = isKinematic;
        visitor.Require<Collider>().IsTrigger = isTrigger;

        RunSteps(2);
        Assert.Equal("enter stay stay", witness.Take());

        RunSteps(100);
        Assert.Equal(100, witness.Take().Split(' ').Count(call => call == "stay"));

        visitor.Transform.Position = Vector3.Right * 10f;
        RunSteps(2);
        Assert.Equal("exit", witness.Take());
    }

    [Fact]
    public void BothCollidersAndTheirBodiesHearOfTheOtherColliderItself()
    {
        var car = Spawn(new Body { IsKinematic = true });
        var bumper = car.Owner.AddChild("Bumper").Add<BoxCollider>();
        var (onCar, onBumper) = (car.Owner.Add<Witness>(), bumper.Owner.Add<Witness>());

        RunSteps();

        Assert.All([onCar, onBumper, witness], heard => Assert.Equal("enter stay", heard.Take()));
        Assert.Equal([zone, zone, bumper], new[] { onCar.LastOther, onBumper.LastOther, witness.LastOther });
    }

    [Fact]
    public void AListenerAddedOrRemovedDuringAVisitIsHeardFromExactlyWhileItIsThere()
    {
        var visitor = Drifter();
        RunSteps(2);
        var late = visitor.Owner.Add<Witness>();
        RunSteps(2);
        Assert.Equal("stay stay", late.Take());

        late.DestroyNow();
        var other = visitor.Owner.Add<Witness>();
        RunSteps();
        Assert.Equal(("", "stay"), (late.Take(), other.Take()));
    }

    [Fact]
    public void LeavingTheSimulationGivesNoExitAndComingBackAFreshEnter()
    {
        var visitor = Drifter();
        RunSteps();
        visitor.Owner.SetActive(false);
        visitor.Owner.SetActive(true);
        RunSteps();
        zone.Enabled = false;
        RunSteps();
        zone.Enabled = true;
        RunSteps();
        visitor.Owner.Destroy();
        RunSteps(3);

        Assert.Equal("enter stay enter stay enter stay stay", witness.Take());
    }

    [Fact]
    public void OnlyACarriedTriggerSensesSceneryAndAMeshCountsOnce()
    {
        Spawn(new MeshCollider { Mesh = Grid(4, 1f) });
        RunSteps();
        Assert.Equal("", witness.Take());

        zone.Owner.Add(new Body { IsKinematic = true });
        RunSteps();
        Assert.Equal("enter stay", witness.Take());
    }

    [Fact]
    public void ASensorFollowsItsBodyAndTheScaleOfItsParent()
    {
        var car = Drifter(Vector3.Right * 20f);
        var boom = car.Owner.AddChild("Boom");
        var sensor = boom.AddChild("Sensor", Vector3.Forward).Add(new BoxCollider { IsTrigger = true });
        var heard = sensor.Owner.Add<Witness>();
        Spawn(new BoxCollider(), new Vector3(20f, 0f, 6f));

        car.Velocity = Vector3.Forward * 2f;
        RunSteps(50);
        Assert.Equal("", heard.Take());

        boom.Transform.LocalScale = new Vector3(1f, 1f, 3f);
        RunSteps();
        Assert.Equal("enter stay", heard.Take());
    }

    [Fact]
    public void APickupThatHidesItselfIsTakenOnceAndItsTakerStillHears()
    {
        witness.OnEnter = () => zone.Owner.SetActive(false);
        Witness[] takers = [Drifter(Vector3.Left).Owner.Add<Witness>(), Drifter(Vector3.Right).Owner.Add<Witness>()];

        RunSteps(2);

        Assert.Equal("enter", witness.Take());
        Assert.Equal("enter", takers[0].Take() + takers[1].Take());
    }

    [Fact]
    public void AListenerThatThrowsDoesNotSilenceTheOthers()
    {
        witness.OnEnter = () => throw new InvalidOperationException("Broken listener");
        var visitor = Drifter().Owner.Add<Witness>();

        RunSteps();

        ExpectError("Broken listener");
        Assert.Equal("enter stay", visitor.Take());
    }
}
