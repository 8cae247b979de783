/*
 * Checks garbage trucks in a running city: which dumpsters can be lifted and emptied, which one a
 * computer-driven truck takes and how it steers there, the fork's effect on the camera, the reset,
 * and the load bar. Dumpster and Truck place everything through At on the runway, so the offsets
 * in the tests read as metres across and along one lane. A truck and its dumpster know each other
 * through the dumpster's AIPoint, which is full while a truck serves it.
 */
using Talvane.Content.City;
using Talvane.Content.Jobs;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Foundation;
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;
using static Talvane.Game.Vehicles.GarbageSettings;

namespace Talvane.Game.Tests.Vehicles;

public sealed class GarbageTests : CityTest
{
    /// <summary>Open, flat ground, far from the traffic.</summary>
    private static readonly Pose Yard = CityPlan.Default.Find(PlaceKind.Runway).Pose;

    /// <summary>
    /// Offsets are in the yard's own axes, 150 m along its forward direction, so trucks and
    /// dumpsters line up whatever way the runway points.
    /// </summary>
    private static Vector3 At(Vector3 offset) => Yard.TransformPoint(offset + Vector3.Forward * 150f);

    /// <summary>
    /// Both ends of the range around a right angle belong to it: 85 and 95 pass, 84.9 does not.
    /// </summary>
    [Theory]
    [InlineData(85f, true)]
    [InlineData(95f, true)]
    [InlineData(84.9f, false)]
    [InlineData(96f, false)]
    [InlineData(0f, false)]
    public void OnlyADumpsterSquareToTheTruckCanBeLifted(float degrees, bool liftable) =>
        Assert.Equal(liftable, ContainerDetectorController.IsSquare(degrees));

    [Fact]
    public void EmptyingCountsOnlyTheMarkedDumpsterAndLeavesItEmpty()
    {
        var (marked, other) = (Dumpster(Vector3.Zero), Dumpster(Vector3.Right * 6f));
        marked.SetAsMissionDumpster();
        Assert.True(marked.AIPoint!.IsFull);

        // The result tells whether the dumpster counted for the mission, not whether it was
        // emptied: the unmarked one gives false and is left empty all the same.
        Assert.True(marked.Collect());
        Assert.False(other.Collect());
        Assert.False(marked.InMission || marked.IsFull || marked.AIPoint.IsFull);
        Assert.False(other.IsFull);
    }

    [Fact]
    public void AnAITruckHoldsOnlyTheDumpsterThatItServes()
    {
        ContainerParameters[] dumpsters = [Dumpster(Vector3.Left * 4f), Dumpster(Vector3.Right * 4f)];
        GarbageTruckAI truck = Truck().Require<GarbageTruckAI>();
        RunFrames(2);

        Assert.NotNull(truck.Serving);
        // The two stand equally far to either side of the truck, so the test does not care which
        // is chosen, only that exactly one is held.
        Assert.Single(dumpsters, dumpster => dumpster.AIPoint!.IsFull);
    }

    /// <summary>
    /// The dumpster stands at x 4, z 0. Only the first truck has it ahead and on its right; the
    /// second and fourth have it on their left, and the third has already passed it.
    /// </summary>
    [Theory]
    [InlineData(0f, -8f, 0f, true)]
    [InlineData(-4f, 4f, 180f, false)]
    [InlineData(0f, 6f, 0f, false)]
    [InlineData(-12f, -4f, 90f, false)]
    public void AnAITruckTakesOnlyADumpsterThatItIsComingUpTo(float x, float z, float yaw, bool serves)
    {
        Dumpster(Vector3.Right * 4f);
        GarbageTruckAI truck = Truck(new Vector3(x, 0f, z), yaw).Require<GarbageTruckAI>();
        RunFrames(2);
        Assert.Equal(serves, truck.Serving is not null);
    }

    /// <summary>
    /// The stand lies between the two starting points across the lane, so from x -2 the truck must
    /// steer right and from 4.5 left.
    /// </summary>
    [Theory]
    [InlineData(-2f, 1f)]
    [InlineData(4.5f, -1f)]
    public void AnAITruckSteersTowardTheStandBesideItsDumpster(float x, float turn)
    {
        // Near, or the traffic's despawner would take the truck at once.
        Hero.Transform.Position = At(new Vector3(-12f, 0f, -12f));
        Dumpster(Vector3.Right * 4f);
        VehiclePrefabId truck = Truck(new Vector3(x, 0f, -6f));
        truck.Require<VehicleModesHandler>().SetMode(VehicleMode.AI);
        RunSeconds(0.2f);
        ManualVehicleController wheel = truck.GetComponentInChildrenSafe<ManualVehicleController>();
        Assert.True(wheel.Enabled);
        Assert.Equal(turn, MathF.Sign(wheel.HorizontalInput));
    }

    [Fact]
    public void ATruckThatGivesUpOutsideTheDumpstersAreaGoesBackToTheLanes()
    {
        Hero.Transform.Position = At(new Vector3(-12f, 0f, -12f));
        Dumpster(Vector3.Right * 4f);
        VehiclePrefabId truck = Truck(Vector3.Back * 15f);
        truck.Require<VehicleModesHandler>().SetMode(VehicleMode.AI);
        GarbageTruckAI ai = truck.Require<GarbageTruckAI>();
        RunSeconds(AiCheckDumpsterDelay + 0.5f);
        Assert.NotNull(ai.Serving);

        ai.GoBack();
        RunSeconds(AiReversingDelay + 1f);

        Assert.Null(ai.Serving);
        Assert.Equal(AIVehicleMode.Common, truck.GetComponentInChildrenSafe<AIVehicleModesHandler>().mode);
    }

    [Fact]
    public void ATruckComingInAlongTheLaneIsAlwaysNearerToItsStandThanToTheMarksOfStraying()
    {
        AIPointController point = Dumpster(Vector3.Zero).AIPoint!;
        Vector3 from = point.Transform.Position;
        Vector3 to = point.finish.Position;
        for (float share = 0f; share <= 1f; share += 0.05f)
        {
            Vector3 truck = Vector3.Lerp(from, to, share);
            float toStand = Vector3.Distance(truck, to);
            // If one of these marks were nearer than the stand at some step, a truck on its proper
            // course could be taken for one that has strayed.
            foreach (Transform mark in (Transform[])[point.virtualBack, point.virtualLeft, point.virtualRight])
                Assert.True(Vector3.Distance(truck, mark.Position) > toStand, $"{mark.Owner.Name} at {share:0.00}");
        }
    }

    [Fact]
    public void WithTheForkDownTheDriverMayLookFartherDownUntilItIsRaised()
    {
        Hero.Transform.Position = At(new Vector3(-12f, 0f, -12f));
        VehiclePrefabId truck = Truck();
        truck.Require<VehicleModesHandler>().SetMode(VehicleMode.Player);
        // The pitch limit belongs to the camera's motor and not to the truck, so the camera has to
        // be on this truck before the limit is read.
        ServiceLocator.Require<CameraManager>().SetVehicleCamera(truck.Require<VehicleComponents>());
        OrbitMotor view = Scene.Find<CameraRig>()!.GetMotor<OrbitMotor>("3rd Person Fixed")!;
        GarbageTruckManager machine = truck.Require<GarbageTruckManager>();
        RunFrames(2);
        // Measured and not written as a constant, because raising the fork must bring back exactly
        // the limit that held before.
        float raised = view.maxPitch;

        machine.LiftDown(isPlayer: false);
        RunSeconds(2.5f);
        // After 2.5 s the limit has left its start but not reached its end, which shows that it
        // glides and does not jump. The margin of 0.5 keeps the check off both ends.
        Assert.InRange(view.maxPitch, raised + 0.5f, MaxVerticalAngle - 0.5f);
        RunSeconds(4f);
        Assert.Equal(MaxVerticalAngle, view.maxPitch);

        machine.LiftUp(isPlayer: false);
        RunSeconds(6.5f);
        Assert.Equal(raised, view.maxPitch);
    }

    [Fact]
    public void ATruckIsResetOnlyAtRestAndComesBackEmptyToLookForItsDumpsterAfresh()
    {
        Hero.Transform.Position = At(new Vector3(-12f, 0f, -12f));
        ContainerParameters dumpster = Dumpster(Vector3.Zero);
        VehiclePrefabId truck = Truck();
        (GarbageTruckAI ai, GarbageTruckManager machine) = (
            truck.Require<GarbageTruckAI>(),
            truck.Require<GarbageTruckManager>()
        );
        // Truck has already run three frames, enough for the truck to have taken the dumpster.
        Assert.True(ai.Serving is not null && dumpster.AIPoint!.IsFull && machine.IsAtRest);

        machine.LiftDown(isPlayer: false);
        Assert.False(machine.IsAtRest);
        machine.LiftUp(isPlayer: false);
        Assert.False(machine.IsAtRest);
        // Ordering the fork up does not put the truck at rest; that comes only once
        // UpAnimationDelay has passed.
        RunSeconds(UpAnimationDelay + 1f);
        Assert.True(machine.IsAtRest);

        machine.AllCapacity = 2;
        machine.actualMissionPiece = MissionPiece.Landfill;
        // Switched off first, so that the truck cannot take the dumpster again before the checks
        // have seen it let go.
        truck.Owner.SetActive(false);
        truck.Require<Resetor>().ResetStates();
        Assert.Null(ai.Serving);
        Assert.False(dumpster.AIPoint.IsFull);
        Assert.Equal((0, MissionPiece.Empty), (machine.AllCapacity, machine.actualMissionPiece));
        Assert.Equal((0, 0), (machine.animator.GetInt(PitchforkStateName), machine.animator.GetInt(CargoStateName)));

        truck.Owner.SetActive(true);
        // No frame has run since the truck was switched on, so the search must happen as part of
        // the activation itself.
        Assert.True(ai.Serving is not null && dumpster.AIPoint.IsFull);
    }

    [Fact]
    public void AnAbortInTheLandfillLeavesTheTruckOutOfIt()
    {
        GarbageTruckManager truck = Truck().Require<GarbageTruckManager>();
        truck.InLandfill = true;
        truck.Require<GarbageTruckDispatching>().AbortMission();
        Assert.False(truck.InLandfill);
    }

    [Fact]
    public void TheLoadBarShowsTheLoadsShareOfItsTrackAndItsSpriteCatchesUpWithARiseOnlyWhenItEnds()
    {
        GarbageCapacity bar = GarbageCapacity.Instance!;
        bar.Activate();
        bar.SetValue(2, 2f, isUp: true);
        RunSeconds(0.3f);
        Assert.InRange(bar.slider.Value, 0.05f, 0.45f);
        // The slider is already on its way to 0.5, but during a rise the sprite keeps its old
        // width, here 0.
        Assert.Equal(0f, bar.SpriteSize.X);

        RunSeconds(5f);
        Assert.Equal(0.5f, bar.slider.Value);
        Assert.Equal(0.5f * 0.85f, bar.SpriteSize.X, 0.0001f);
        Assert.Equal(0.5f, ShownFill(bar.slider), 0.001f);

        bar.SetValue(1, 2f, isUp: false);
        RunSeconds(0.3f);
        Assert.InRange(bar.slider.Value, 0.3f, 0.45f);
        // During a fall the sprite follows the slider all the way, at 0.85 of its value.
        Assert.Equal(bar.slider.Value * 0.85f, bar.SpriteSize.X, 0.0001f);
    }

    /// <summary>The share of the track that the fill covers as drawn: sized by the slider, cut by its image's amount.</summary>
    private static float ShownFill(Slider slider) =>
        slider.fill!.anchorMax.X * (slider.fill.Owner.Get<Image>()?.fillAmount ?? 1f);

    private static ContainerParameters Dumpster(Vector3 offset) =>
        Garbage.AddDumpster(new SceneObject("Test dumpsters"), new Pose(At(offset), Yard.Rotation));

    /// <summary>By default in the dumpsters' lane, square to them, as it comes up to them.</summary>
    private static VehiclePrefabId Truck(Vector3? offset = null, float yaw = 0f)
    {
        VehiclePrefabId truck = CarKinds
            .GarbageTruck.Template()
            .Instantiate(At(offset ?? Vector3.Back * 8f), Yard.Rotation * Quaternion.Euler(0f, yaw, 0f));
        // Whatever a truck does in its first frames, such as taking a dumpster, has happened by
        // the time the caller gets it.
        RunFrames(3);
        return truck;
    }
}
