/*
 * Checks how riders get on, stay on and come off motorbikes, bicycles, gyroboards and skateboards.
 * Tests park a vehicle, seat the hero or a stranger with the helpers of RideTest, then act through
 * keys, damage, collisions or other characters. Most outcomes take several frames, so they are
 * awaited with a time limit, and further time is sometimes run to show that nothing more happens.
 * The driver kit found for a character is the common handle by which a test starts, stops or
 * watches a ride.
 */
using Talvane.Content.Interface;
using Talvane.Content.Population;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Vehicles;

public sealed class RiderTests : RideTest
{
    [Theory]
    [InlineData(VehicleType.Bike)]
    [InlineData(VehicleType.Bicycle)]
    [InlineData(VehicleType.Gyroboard)]
    [InlineData(VehicleType.Skateboard)]
    public void ARiddenVehicleIsTakenByThrowingItsRiderOff(VehicleType type)
    {
        VehicleComponents vehicle = Park(type);
        AbstractVehicleDriver victim = SeatStranger(vehicle);

        StartMounting(vehicle);
        // The taking has two stages with their own limits: the stranger must be off and limp
        // within 2 seconds, and the hero seated within 3 more.
        RunUntil(2f, () => !victim.Running(), vehicle);
        Assert.True(victim.Require<RagdollHelper>().Ragdolled);
        RunUntil(3f, () => vehicle.driver == Hero.Transform, vehicle);

        Assert.False(vehicle.doorReservator!.Reserved);
        Assert.Same(vehicle, Hero.PlayerMonitor.GetVehicle());
    }

    [Theory]
    [InlineData(VehicleType.Bike)]
    [InlineData(VehicleType.Bicycle)]
    [InlineData(VehicleType.Gyroboard)]
    [InlineData(VehicleType.Skateboard)]
    public void SteppingOffAtSpeedLeavesHimStandingAndTheVehicleAtRest(VehicleType type)
    {
        VehicleComponents vehicle = Mount(Park(type));
        InputFeed.Press(Key.W);
        RunSeconds(2f);
        InputFeed.Release(Key.W);

        // The key is released before he steps off, so the vehicle keeps only the speed it gained
        // in 2 seconds. He must land upright and unhurt, and the vehicle must slow down enough to
        // be boarded again.
        vehicle.DriverKitOf(Hero.Transform)!.Stop();
        RunSeconds(3f);

        Assert.Null(Hero.Transform.Parent);
        Assert.False(Hero.RagdollHelper.Ragdolled);
        Assert.Equal(1f, Hero.Health.GetCurrentHealth());
        Assert.True(vehicle.OpenableVelocity());
    }

    [Theory]
    [InlineData(VehicleType.Bicycle)]
    [InlineData(VehicleType.Gyroboard)]
    [InlineData(VehicleType.Skateboard)]
    public void AFighterPullsThePlayerOffOnceAndLeavesHimTheVehicleUntilThen(VehicleType type)
    {
        VehicleComponents vehicle = Mount(Park(type));
        StreetVehicleModesHelper modes = vehicle.streetVehicleModesHelper!;
        AbstractVehicleDriver rider = vehicle.DriverKitOf(Hero.Transform)!;
        AbstractVehicleDriver fighter = vehicle.DriverKitOf(
            Fighter(vehicle.handleTrigger.TransformPoint(new(-4f, 0f, 0f)))
        )!;
        int tries = 0;
        // Each start of the fighter's driver kit is counted, so a second grab would show even if
        // it came to nothing.
        fighter.BeforeRun += () => tries++;

        // The loop runs a frame at a time because the vehicle must stay in the player's mode on
        // every frame that he is still riding. The limit of 6 seconds turns a fighter who never
        // succeeds into a failure that tells where he got stuck.
        for (float end = Clock.Time + 6f; rider.Running(); RunFrames())
        {
            Assert.True(
                Clock.Time < end,
                $"He is still on, with the fighter {(fighter.Running() ? "at the handle" : "on foot")}."
            );
            Assert.Equal(StreetVehicleMode.Player, modes.Mode);
        }
        Assert.Equal(1, tries);
        Assert.True(Hero.RagdollHelper.Ragdolled);
        RunUntil(2f, () => !fighter.Running(), vehicle);
        // Two more seconds give the fighter time to try again or to ride away, and he must do
        // neither.
        RunSeconds(2f);

        Assert.Equal(1, tries);
        Assert.Null(vehicle.driver);
        Assert.Null(fighter.Transform.Parent);
        Assert.False(vehicle.doorReservator!.Reserved);
    }

    [Theory]
    [InlineData(VehicleType.Bicycle)]
    [InlineData(VehicleType.Gyroboard)]
    [InlineData(VehicleType.Skateboard)]
    public void ARiderCulledFarAwayRidesOnAndIsBackOnHisBoardWhenTheHeroComesNear(VehicleType type)
    {
        VehicleComponents board = Park(type);
        Resetor human = ServiceLocator.Require<EnemyPooler>().Pop(EnemyType.Civil)!;
        // His walking and navigation are turned off before he is sent riding, so that only the
        // vehicle moves him.
        human.GetComponentInChildrenSafe<FreeWalkAIModule>().Enabled = false;
        human.Require<NavAgent>().Enabled = false;
        human.GetComponentInChildrenSafe<StreetVehicleAIModule>().RideOff(board);
        var hider = human.Require<hideDistance>();
        SceneObject skin = human.GetInChildren<SkinnedMeshRenderer>()!.Owner;
        // At 80 metres he should be hidden. Only his skin is switched off, while the board must
        // still cover more than 3 metres in the next 3 seconds.
        Hero.Transform.Position = Runway.TransformPoint(Vector3.Forward * 80f);

        RunUntil(2.5f, () => !hider.Visible, board);
        Assert.False(skin.IsActiveSelf);
        Vector3 culledAt = board.Transform.Position;
        RunSeconds(3f);
        Assert.True(Vector3.Distance(board.Transform.Position, culledAt) > 3f, "the board rides on");

        // The hero is put halfway between the board and the start of the runway, since the board
        // has travelled on and its distance is not fixed beforehand.
        Hero.Transform.Position = board.Transform.Position.LerpTo(Runway.Position, 0.5f);
        RunUntil(2.5f, () => hider.Visible, board);
        Vector3 shownAt = board.Transform.Position;
        RunSeconds(3f);
        Assert.True(skin.IsActiveSelf);
        Assert.Same(board.driver, human.Transform);
        Assert.True(Vector3.Distance(board.Transform.Position, shownAt) > 3f, "and on once he is shown");
    }

    [Fact]
    public void WhoeverOnlyThrowsTheRiderOffStaysOnFoot()
    {
        VehicleComponents bike = Park(VehicleType.Bike);
        SeatStranger(bike);
        Hero.Transform.Position = bike.handleTrigger.Position;
        RunFrames(5);
        AbstractVehicleDriver driver = Hero.Transform.Require<BikeDriver>();

        // StartMounting is not used here because it asks for a full boarding. With
        // onlyThrowOutDriver the run ends once the rider is off, and both the seat and the door
        // must be left free.
        driver.Run(onlyThrowOutDriver: true, useTargetTrigger: false, isPassenger: false);
        RunUntil(2f, () => !driver.Running(), bike);

        Assert.Null(bike.driver);
        Assert.False(bike.doorReservator!.Reserved);
    }

    [Fact]
    public void ABicycleFallsFreeAfterASecondAndIsPickedUpFromTheNearerSide()
    {
        VehicleComponents bicycle = Park(VehicleType.Bicycle);
        StreetVehicleModesHelper modes = bicycle.streetVehicleModesHelper!;
        // The two waits stand on either side of one second: the bicycle still stands after 0.8 and
        // has been let go after 1.1.
        RunSeconds(0.8f);
        Assert.Equal(StreetVehicleMode.EmptyStanding, modes.Mode);
        RunSeconds(0.3f);
        Assert.Equal(StreetVehicleMode.Free, modes.Mode);
        // The bicycle is laid on its side by a quarter turn and lifted slightly, so that it drops
        // to the ground and settles before the hero comes.
        bicycle.Transform.SetPose(Runway.Position + Vector3.Up * 0.2f, Runway.Rotation * Quaternion.Euler(0f, 0f, 90f));
        RunSeconds(0.5f);

        // He starts 0.6 metres to the right, so the boarding has to be mirrored, and the bicycle
        // must already be upright after the first frames of it.
        StartMounting(bicycle, from: Runway.TransformPoint(Vector3.Right * 0.6f));

        Assert.True(Hero.Transform.Require<PlayerAnimatorHandler>().MirrorGetInVehicle);
        Assert.Equal(1f, bicycle.Transform.Up.Y, 0.001f);
        RunUntil(3f, () => modes.Mode == StreetVehicleMode.Player, bicycle);
    }

    [Theory]
    [InlineData(VehicleType.Bike, 0f)]
    [InlineData(VehicleType.Bicycle, 0.05f)]
    public void HandsAndFeetKeepTheirPlacesThroughATurn(VehicleType type, float ankleLift)
    {
        VehicleComponents vehicle = Mount(Park(type));
        Animator rider = Hero.Transform.Require<Animator>();
        InputFeed.Press(Key.W);
        InputFeed.Press(Key.D);

        for (int frame = 0; frame < 60; frame++)
        {
            RunFrames();
            // The grips and pedals move with the steering, so the bones are checked on every frame
            // and may stray by 6 centimetres at most. On the bicycle the foot bone is expected 5
            // centimetres above the pedal.
            AssertAt(HumanBone.LeftHand, vehicle.leftHandle!.Position);
            AssertAt(HumanBone.RightHand, vehicle.rightHandle!.Position);
            AssertAt(HumanBone.LeftFoot, vehicle.leftPedal!.Position + Vector3.Up * ankleLift);
        }

        void AssertAt(HumanBone bone, Vector3 goal) =>
            Assert.InRange(Vector3.Distance(rider.GetBone(bone)!.Position, goal), 0f, 0.06f);
    }

    /// <summary>
    /// The limit itself is not enough: 50 leaves the rider seated and unhurt, and only more than 50
    /// throws him and costs him health.
    /// </summary>
    [Theory]
    [InlineData(50f, false)]
    [InlineData(50.1f, true)]
    public void OnlyAHeavyBlowToTheVehicleThrowsAndHurtsItsRider(float damage, bool isThrown)
    {
        VehicleComponents board = Park(VehicleType.Gyroboard);
        AbstractVehicleDriver rider = SeatStranger(board);

        board.health!.ApplyDamage(damage, DamageTypes.Shot);

        Assert.Equal(isThrown, !rider.Running());
        Assert.Equal(isThrown, rider.Require<Health>().GetCurrentHealth() < 1f);
    }

    [Theory]
    [InlineData(VehicleType.Bike)]
    [InlineData(VehicleType.Bicycle)]
    [InlineData(VehicleType.Gyroboard)]
    [InlineData(VehicleType.Skateboard)]
    public void TheLaserBurnsARiderAsItBurnsAWalker(VehicleType type)
    {
        VehicleComponents vehicle = Park(type);
        Health rider = SeatStranger(vehicle).Require<Health>();
        Hero.Transform.Position = Runway.TransformPoint(new(-6f, 0f, 0f));
        var sight = ServiceLocator.GetGameObject(Tags.VirtualTarget)!.Require<VirtualTarget>();
        // The sight is switched off so that it stays where the test puts it, on the rider's target
        // bone, instead of following the view.
        sight.Enabled = false;
        sight.Transform.Position = rider.GetTargetBone().Position;
        RunFrames(3);

        InputFeed.Press(KeyTable.Laser.Keys[0]);
        RunUntil(1f, rider.Dead, vehicle);
        InputFeed.Release(KeyTable.Laser.Keys[0]);
    }

    [Theory]
    [InlineData(Tags.Vehicle, 1f, false)]
    [InlineData(Tags.Vehicle, 5f, true)]
    [InlineData(Tags.Untagged, 5f, false)]
    public void OnlyAMovingCarUnseatsAnAiRider(string tag, float speed, bool isThrown)
    {
        AbstractVehicleDriver rider = SeatStranger(Park(VehicleType.Bicycle));
        // The ram starts 1 metre to the right with a radius of 0.4, so it does not touch the rider
        // at first. Without gravity it keeps its height of 0.8 metres all the way.
        Body ram = Spawn(new Body { Mass = 1000f, UseGravity = false }, Runway.TransformPoint(new(1f, 0.8f, 0f)));
        ram.Owner.Tag = tag;
        ram.Owner.Add(new SphereCollider { Radius = 0.4f });

        // Both the tag and the speed matter: a vehicle at 1 m/s and an untagged body at 5 m/s
        // leave him seated, and only a vehicle at 5 m/s throws him.
        ram.Velocity = -Runway.Right * speed;
        RunSeconds(1f);

        Assert.Equal(isThrown, !rider.Running());
    }

    [Fact]
    public void AnAiHandlebarFollowsATurnThroughNorthAndSurvivesAPause()
    {
        VehicleComponents bicycle = Park(VehicleType.Bicycle, new Pose(Runway.Position, yaw: 340f));
        SeatStranger(bicycle);
        // The agent must not turn the bicycle, since the test turns it by hand.
        bicycle.Require<NavAgent>().updateRotation = false;
        Transform handles = bicycle.Require<BicycleAnimator>().handles;
        RunSeconds(0.5f);

        // From 340 degrees at 40 degrees a second the heading passes north after half a second,
        // where it jumps from 360 to 0. The handlebar must hold 20 degrees through that jump; the
        // first 21 frames are left out while it swings into place.
        for (int frame = 0; frame < 60; frame++)
        {
            bicycle.Transform.Rotate(0f, 40f * FrameTime, 0f);
            RunFrames();
            if (frame > 20)
                Assert.Equal(20f, handles.LocalEulerAngles.Y, 0.5f);
        }
        // With the clock stopped no time passes between frames, so a turning rate worked out from
        // elapsed time would have nothing to divide by. The handlebar must keep its angle all the
        // same.
        Clock.Scale = 0f;
        RunFrames(3);

        Assert.Equal(20f, handles.LocalEulerAngles.Y, 2f);
    }

    [Fact]
    public void AnAiRiderFollowsThePlayerUntilHeIsOff()
    {
        VehicleComponents board = Park(VehicleType.Skateboard);
        SeatStranger(board);
        // SeatStranger left the agent at speed zero, so it needs a speed again before it can
        // follow.
        board.Require<NavAgent>().speed = 4f;
        IFollowingVehicle follower = board.GetFollowingVehicle()!;
        Hero.Transform.Position = Runway.TransformPoint(Vector3.Forward * 12f);

        follower.SetFollowingPlayer(true);
        RunUntil(6f, () => Vector3.Distance(board.Transform.Position, Hero.Transform.Position) < 2f, board);
        board.Require<StreetVehicleCrasher>().Crash();

        Assert.False(follower.FollowingPlayer);
        Assert.False(board.Require<NavAgent>().Enabled);
    }

    /// <summary>A passer-by whom the hero has punched, and who hits back.</summary>
    private static Transform Fighter(Vector3 at)
    {
        // An unarmed passer-by is picked so that he has to come close. His removal is switched
        // off, and he is made brave before the blow lands, so that he answers it by fighting.
        SceneObject person = Npcs
            .Passersby.First(sheet => sheet.Guns.Length == 0)
            .Template()
            .Instantiate(at, Quaternion.Identity);
        person.Require<DestroyGameObject>().Enabled = false;
        RunFrames(2);
        person.GetInChildren<AITransitions>()!.temperament = AITemperament.Brave;
        person.Require<Health>().ApplyDamage(1f, DamageTypes.Punch, Hero.PlayerObject);
        return person.Transform;
    }
}
