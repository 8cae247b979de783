/*
 * Runs airplanes in the city scene and checks what the hero gets from them: the offer to board,
 * the reset of a stuck airplane, stars, the panel, the brake hint and the messages on leaving.
 * Airplane makes a test airplane and lets three frames pass before handing it over. Fly then seats
 * the hero, activates the manager and shows the panel, in that order. Board merely sends the Enter
 * message, so it drives the listeners without seating anyone. Docked is the airplane that already
 * carries a crime reporter, and tests that move or board it share the scene's own object.
 */
using Talvane.Content.Interface;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Vehicles;

public sealed class AirplaneCityTests : CityTest
{
    /// <summary>
    /// Searched anew at each use as the first crime reporter in the scene, so a reporter that a
    /// test adds has to be gone before this is read, or the order of the search decides which
    /// airplane is meant.
    /// </summary>
    private static AirplaneController Docked => Scene.FindAll<AirplaneCrimeReporter>()[0].Require<AirplaneController>();

    private static AirplaneController Airplane(Vector3 at)
    {
        var airplane = AirplaneTemplate.All[0].Instantiate(at, Quaternion.Identity).Require<AirplaneController>();
        RunFrames(3);
        return airplane;
    }

    /// <summary>
    /// The hero goes as the sender and the airplane's hub as the data. Nothing is seated or
    /// activated here; what follows comes from those who listen for the message.
    /// </summary>
    private static void Board(AirplaneController airplane) =>
        ServiceLocator.SendMessage(MessageID.Airplane.Enter, Hero.PlayerObject, airplane.Require<VehicleComponents>());

    /// <summary>Seats the hero at the controls and shows the airplane's panel, as his driver does.</summary>
    private static AirplanePanel Fly(AirplaneController airplane)
    {
        Hero.PlayerObject.Require<AirplaneDriver>().RunDirectlySitting(airplane.Require<VehicleComponents>());
        airplane.Require<AirplaneManager>().Activate(Hero.PlayerObject);
        var panel = (AirplanePanel)ServiceLocator.Require<PanelsManager>().ShowPanel(PanelType.Airplane)!;
        RunFrames(1);
        return panel;
    }

    // In its own axes: on the left beside the cockpit, behind the wing's root, off the wingtip, on the right.
    [Theory]
    [InlineData(-1.9f, 2.2f, true)]
    [InlineData(-1.5f, -1.5f, true)]
    [InlineData(-4.5f, -1.0f, false)]
    [InlineData(1.9f, 2.2f, false)]
    public void GettingInIsOfferedBesideTheCockpitAndBehindTheWingsRoot(float x, float z, bool isOffered)
    {
        // Index 1 is the second stand, so the spawner needs at least two spawn points among its
        // children.
        Vector3 spawn = ServiceLocator.Require<AirplaneSpawner>().GetAllInChildren<SpawnPoint>()[1].Position;
        AirplaneController airplane = Airplane(spawn);
        // The offsets are in the airplane's own axes, x to the right and z forward, and
        // TransformPoint turns them into a world position. So (-1.9, 0.1, 2.2) stands 1.9 m to the
        // left and 2.2 m ahead of its origin.
        Hero.Transform.Position = airplane.Transform.TransformPoint(new Vector3(x, 0.1f, z));
        RunSeconds(0.5f);

        Assert.Equal(isOffered, Hero.PlayerObject.Require<AirplaneDriver>().Runnable(useTargetTrigger: false));
    }

    [Fact]
    public void TheResetOfAStuckAirplaneSendsBackOnlyThatOneAndRepairsNothing()
    {
        // On the apron, whose concrete is ground.
        Vector3 spawn = ServiceLocator.Require<AirplaneSpawner>().GetAllInChildren<SpawnPoint>()[1].Position;
        Hero.Transform.Position = spawn + new Vector3(0f, 0f, -25f);
        AirplaneController flown = Airplane(spawn);
        // Six metres from its usual place, so that a reset which also sent this airplane back
        // would miss the 1 cm tolerance at the end by far.
        Vector3 parked = Docked.Transform.Position + Vector3.Right * 6f;
        // Kinematic, so that neither gravity nor a bump shifts it from the spot that is compared
        // later.
        Docked.Require<Body>().IsKinematic = true;
        Docked.Transform.Position = parked;
        Fly(flown);
        Health health = flown.Require<VehicleComponents>().health!;
        // Leaves a known loss of 100, which a reset that repaired the airplane would wipe out.
        health.ApplyDamage(100f, 0);
        // Held on its back, high enough that no wheel is near the ground: falling, it could land on them again.
        flown.Require<Body>().IsKinematic = true;
        // Twenty metres aside, so arriving within 0.5 m of the spawn can't be mistaken for having
        // stayed where it was.
        flown.Transform.SetPose(spawn + new Vector3(20f, 2.4f, 0f), Quaternion.Euler(0f, 0f, 180f));
        RunSeconds(1.2f);
        Assert.True(flown.IsStucked);
        Assert.True(
            Scene.FindAll<TouchButton>().Exists(button => button.Owner.Name == KeyTable.AirplaneReset.Name),
            "the reset is on offer"
        );

        // No frames are run here between the tap and the checks, so the reset has to be done by
        // the time Tap returns.
        Tap(KeyTable.AirplaneReset.Keys[0]);
        AssertNear(spawn, flown.Transform.Position, 0.5f);
        Assert.False(flown.IsStucked);
        AssertNear(parked, Docked.Transform.Position, 0.01f);
        Assert.Equal(health.maxHealth - 100f, health.currentHealth, tolerance: 0.01f);
    }

    [Fact]
    public void TheFirstBoardingOfACrimeAirplaneAddsItsStarsOnceAndADestroyedReporterHearsNothing()
    {
        var crimes = ServiceLocator.Require<CrimeManager>();
        AirplaneController other = Airplane(Hero.Transform.Position + new Vector3(0f, 0f, 30f));
        AirplaneController gone = Airplane(Hero.Transform.Position + new Vector3(0f, 0f, -30f));
        // This airplane gets a reporter and two frames to start it, then is destroyed before any
        // boarding. A subscription that outlived it would still be called by the Enter messages
        // below.
        gone.Owner.Add<AirplaneCrimeReporter>();
        RunFrames(2);
        gone.Owner.Destroy();
        RunFrames(2);
        float threshold = crimes.criminalityTresholds[2];

        // An airplane without a reporter must leave the value at zero, which is also the baseline
        // for the next check.
        Board(other);
        Assert.Equal(0f, crimes.CriminalityValue);
        Board(Docked);
        Board(Docked);
        // Two boardings, one addition: 1.2 times the third threshold. Counting both would give 2.4
        // times.
        Assert.Equal(1.2f * threshold, crimes.CriminalityValue, tolerance: 0.01f);
        Assert.True(Docked.EnableDistanceDestroy);
    }

    [Fact]
    public void TheAirplanePanelKeepsTheCockpitWidgetsAndCountsDownInTwoDigitsUntilThePilotGetsOut()
    {
        AirplaneController flown = Airplane(Hero.Transform.Position + new Vector3(0f, 0f, 30f));
        AirplanePanel panel = Fly(flown);
        RunFrames(1);
        var gui = ServiceLocator.Require<SharedGui>();
        Assert.Equal(flown, panel.controller);
        // Compared as one tuple, so a failure shows the four widgets together: crosshair and map
        // on, health and mission text off.
        Assert.Equal(
            (true, true, false, false),
            (
                gui.crosshair!.IsActiveSelf,
                gui.miniMap!.IsActiveSelf,
                gui.healthInfo!.IsActiveSelf,
                gui.missionText!.IsActiveSelf
            )
        );
        Assert.False(panel.textWarning.IsActiveSelf);

        ServiceLocator.SendMessage(MessageID.Airplane.BorderLeave, this, 10f);
        RunSeconds(1.6f);
        Assert.True(panel.textWarning.IsActiveSelf);
        // Of the 10 s sent with the message, 1.6 have passed and 8.4 are left. The text reads 08,
        // so the rest is not rounded up, and a single digit gets a leading zero.
        Assert.Equal("08", panel.textCountdown.text);

        ServiceLocator.SendMessage(MessageID.Airplane.Leave, this, flown.Require<VehicleComponents>());
        RunFrames(1);
        Assert.False(panel.textWarning.IsActiveSelf);
    }

    [Fact]
    public void HowToBrakeIsShownOnTheGroundAndNotInTheAir()
    {
        Vector3 spawn = ServiceLocator.Require<AirplaneSpawner>().GetAllInChildren<SpawnPoint>()[1].Position;
        AirplaneController flown = Airplane(spawn);
        AirplanePanel panel = Fly(flown);
        RunSeconds(0.3f);
        Assert.True(panel.brakeHint!.IsActiveSelf);

        // High enough that 0.3 s of falling can't bring the wheels back to the ground before the
        // hint is checked.
        flown.Transform.Position += Vector3.Up * 60f;
        RunSeconds(0.3f);
        Assert.False(panel.brakeHint.IsActiveSelf);
    }

    [Fact]
    public void GettingOutTellsWhichAirplaneWasLeftAndAResetTellsNoneAndSwitchesItOff()
    {
        List<object?> left = [];
        ServiceLocator.SubscibeMessage(MessageID.Airplane.Leave, left, (_, data) => left.Add(data));
        AirplaneController flown = Airplane(Hero.Transform.Position + new Vector3(0f, 0f, 30f));
        var manager = flown.Require<AirplaneManager>();
        var driver = Hero.PlayerObject.Require<AirplaneDriver>();
        Fly(flown);

        driver.Stop();
        RunFrames(2);
        // Comparing the whole list proves both which airplane was named and that the message came
        // once.
        Assert.Equal([flown.Require<VehicleComponents>()], left);
        Assert.False(driver.Running());

        left.Clear();
        Fly(flown);
        driver.ResetStates();
        // ResetStates sends the same message with null for data. No frame runs before these
        // checks, so the message and both switches must happen within the call.
        Assert.Equal([null], left);
        Assert.False(manager.IsActive);
        Assert.False(flown.IsActive);
    }
}
