/*
 * Checks tanks on their own, under enemy control, and with the hero inside, along with the wheeled
 * tanks and the hint that points to a tank. Tests without a driver switch the tank through its
 * manager and call its tracks or turret directly; those with one board it first and then use keys
 * or the driver's own methods. Turning and braking take time, so the waits follow from the rates
 * and limits under test. Several tests end by leaving the tank and check that it is switched off.
 */
using Talvane.Content.Population;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Vehicles;

public sealed class TankTests : VehicleTest
{
    private readonly VehicleComponents tank;

    public TankTests()
    {
        // The target has to be in the scene before the tank is made, and it lies straight ahead,
        // so the turret has no reason to turn at the start.
        new SceneObject("Virtual target") { Tag = Tags.VirtualTarget }
            .Transform
            .Position = new(0f, 2f, 60f);
        tank = TankTemplate.Of().Instantiate(Vector3.Zero, Quaternion.Identity).Require<VehicleComponents>();
        RunSeconds(1f);
    }

    private TankManager Manager => tank.tankManager!;
    private TankController Drive => tank.Require<TankController>();
    private List<Wheel> Wheels => tank.Owner.GetAllInChildren<Wheel>();
    private TankTowerControl Turret => tank.Owner.GetInChildren<TankTowerControl>()!;

    [Fact]
    public void ATankLeftUnderThrottleBrakesEveryWheelAndStays()
    {
        Assert.All(Wheels, wheel => Assert.Equal(Drive.maxBrakeTorque, wheel.BrakeTorque));
        Manager.Activate();
        // Driven here, not by the keys.
        tank.Require<PlayerTankController>().Enabled = false;
        for (int step = 0; step < 100; step++)
        {
            // The throttle is given once for each physics step and never taken back, so the tank
            // is left with full drive still asked for.
            Drive.Move(1f, 0f);
            RunFrames(1, Clock.Step);
        }
        Assert.True(tank.Require<Body>().Velocity.Length() > 2f);

        Manager.Deactivate();
        // This is read before another frame runs: switching off must itself clear the motor torque
        // and set the brakes.
        Assert.All(Wheels, wheel => Assert.Equal((0f, Drive.maxBrakeTorque), (wheel.MotorTorque, wheel.BrakeTorque)));
        RunSeconds(3f);
        Vector3 stopped = tank.Transform.Position;
        // Three seconds are allowed for stopping. The next two measure creep, which must stay
        // below 5 centimetres.
        RunSeconds(2f);
        Assert.True(Vector3.Distance(stopped, tank.Transform.Position) < 0.05f);
        Assert.False(Drive.m_MovementAudio.IsPlaying);
    }

    /// <summary>
    /// Upward pitch is negative. A point 80 metres high at a distance of 40 would need about 63
    /// degrees, so the cannon stops at its limit of 18; downwards it stops at 8.
    /// </summary>
    [Theory]
    [InlineData(80f, -18f)]
    [InlineData(-80f, 8f)]
    [InlineData(2f, 0f)]
    public void TheCannonPitchesWithinItsLimits(float targetHeight, float pitch)
    {
        Vector3 far = Turret.Transform.TransformPoint(new(0f, 0f, 40f));
        Turret.RotateToTarget(far.WithY(targetHeight));
        RunSeconds(5f);
        float reached = Turret.cannonTransform.LocalRotation.EulerAngles.X;
        // Euler angles come back from 0 to 360, so an upward pitch of 18 degrees reads as 342 and
        // is brought back to -18 before the comparison.
        Assert.Equal(pitch, reached > 180f ? reached - 360f : reached, tolerance: 1.5f);
    }

    [Fact]
    public void TheTurretTurnsAtItsRateAndLandsOnTheAim()
    {
        Turret.horizontalSpeed = 1.5f;
        // The aim is a quarter turn to the right. At 1.5 degrees a second, 30 seconds give 45
        // degrees, and the next 31 would give 46.5, a little more than is left, so the turret must
        // stop at 90 and not run past.
        Turret.RotateToTarget(Turret.Transform.TransformPoint(new(40f, 0f, 0f)));
        RunSeconds(30f);
        Assert.Equal(45f, Turret.Transform.LocalRotation.EulerAngles.Y, tolerance: 1f);
        RunSeconds(31f);
        Assert.Equal(90f, Turret.Transform.LocalRotation.EulerAngles.Y, tolerance: 0.01f);
    }

    [Fact]
    public void TheTurretsMotorRunsOnlyWhileItTurns()
    {
        TurretTurnSound motor = Turret.Require<TurretTurnSound>();
        Turret.RotateToTarget(Turret.Transform.TransformPoint(new(40f, 0f, 0f)));
        RunSeconds(0.5f);
        Assert.True(motor.Running);
        // By now 4.5 seconds have gone, enough for the quarter turn at the turret's usual speed,
        // so the motor must have fallen silent.
        RunSeconds(4f);
        Assert.False(motor.Running);
    }

    [Fact]
    public void AGunOfATankWithoutADriverDoesNotFire()
    {
        int shots = 0;
        // The counter is attached to every launcher before the buttons go down, so no early shot
        // is missed.
        foreach (WeaponLauncher gun in tank.Owner.GetAllInChildren<WeaponLauncher>())
            gun.OnShot += () => shots++;
        InputFeed.Press(Key.MouseLeft);
        InputFeed.Press(Key.MouseRight);
        RunSeconds(1f);
        Assert.Equal(0, shots);
    }
}

public sealed class EnemyTankTests : CityTest
{
    /// <summary>
    /// The turn grows with the heading up to 45 degrees and is capped there: 70 gives 1 and -20
    /// gives -20/45, about -0.44. A climb of 12 degrees either way gives none.
    /// </summary>
    [Theory]
    [InlineData(0f, 12f, 0f)]
    [InlineData(0f, -12f, 0f)]
    [InlineData(70f, 0f, 1f)]
    [InlineData(-20f, 5f, -20f / 45f)]
    public void ItsTracksTurnByTheHeadingStillToTurnNotByTheSlope(float yaw, float climb, float turn)
    {
        // Near enough to attack, so that its own states leave its driving to the call made here.
        Vector3 near = Hero.Transform.TransformPoint(new(0f, 0f, 12f));
        TankAIController enemy = TankTemplate.Enemy().Instantiate(near, Hero.Transform.Rotation);
        enemy.Initialize();
        enemy.Spawn(near);
        RunFrames(3);
        Assert.IsType<TankAIStateAttack>(enemy.CurrentState);
        TankController tracks = enemy.Require<TankController>();

        // A positive pitch points down, so the climb is negated.
        enemy.Move(enemy.Transform.Rotation * Quaternion.Euler(-climb, yaw, 0f) * Vector3.Forward);
        RunFrames(1);
        float asymmetry = tracks.LeftWheelRotationSpeed - tracks.RightWheelRotationSpeed;
        // One track gains what the other loses, so the difference between them is twice the share
        // of a single track.
        float expected = 2f * tracks.wheelRotationRatio * tracks.asymetricSpeedDistance * turn;
        Assert.Equal(expected, asymmetry, tolerance: MathF.Abs(expected) * 0.05f + 0.01f);
    }

    [Fact]
    public void ADrivingEnemyTanksEngineIsPitchedAsAtFullThrottle()
    {
        // At 60 metres the enemy has to drive up to the hero, unlike the tank placed at 12 metres
        // for attacking.
        Vector3 far = Hero.Transform.TransformPoint(new(0f, 0f, 60f));
        TankAIController enemy = TankTemplate.Enemy().Instantiate(far, Hero.Transform.Rotation);
        enemy.Initialize();
        enemy.Spawn(far);
        TankController drive = enemy.Require<TankController>();
        float highest = 0f;
        for (int frame = 0; frame < 180; frame++)
        {
            RunFrames(1);
            highest = MathF.Max(highest, drive.m_MovementAudio.pitch);
        }
        // The distance proves that it really drove; a tank standing still would pass the pitch
        // check without testing anything.
        Assert.True(Vector3.Distance(far, enemy.Transform.Position) > 5f, "it did not drive");
        // The highest pitch of all 180 frames is kept, so a single moment above the original pitch
        // plus 1 is enough to fail.
        Assert.InRange(highest, drive.m_OriginalPitch, drive.m_OriginalPitch + 1f + 0.01f);
    }
}

public sealed class WheeledTankTests : CityTest
{
    private VehicleComponents Place(VehiclePrefabId template)
    {
        Vector3 near = Hero.Transform.TransformPoint(new(8f, 0f, 8f));
        VehicleComponents tank = template.Instantiate(near, Hero.Transform.Rotation).Require<VehicleComponents>();
        RunSeconds(1f);
        return tank;
    }

    /// <summary>
    /// Both jets are tried with both ways of leaving, while the fire button stays down throughout.
    /// The held button must not keep the jet going once the driver is out.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void LeavingWithTheButtonHeldStopsTheJet(bool acid, bool byReset)
    {
        VehicleComponents tank = Place(acid ? WheeledTankTemplate.Acid : WheeledTankTemplate.WaterCannon);
        Cannon jet = tank.Owner.GetInChildren<Cannon>()!;
        Assert.Equal(acid, jet.throwingAcid);

        TankDriver driver = Board<TankDriver>(tank);
        InputFeed.Press(Key.MouseLeft);
        RunSeconds(1f);
        Assert.True(jet.JetLength > 5f);

        // A reset switches the tank off at once, before any step can see that it is still aimed.
        if (byReset)
            driver.ResetStates();
        else
            driver.Stop();
        RunFrames(3, Clock.Step);
        Assert.Null(tank.driver);
        // Half a metre is the length of a jet at rest, against more than 5 while it was firing.
        Assert.Equal(0.5f, jet.JetLength);
        Assert.False(jet.waterFlowObject.Owner.IsActiveSelf);
        Assert.Equal(TankTowerState.Stay, tank.Owner.GetInChildren<TankTowerControl>()!.currentState);
    }

    [Fact]
    public void AWheeledTankDrivesAsACarAndIsLeftBraked()
    {
        VehicleComponents tank = Place(WheeledTankTemplate.Armoured);
        // The tank is activated without anyone boarding, which is enough to put it in the player's
        // mode and let the keys drive it.
        tank.tankManager!.Activate();
        Assert.Equal(VehicleMode.Player, tank.vehicleModesHandler!.mode);
        InputFeed.Press(Key.W);
        RunSeconds(4f);
        InputFeed.Release(Key.W);
        Assert.True(Kph(tank) > 30f, $"{Kph(tank)} km/h");

        tank.vehicleModesHandler.SetMode(VehicleMode.Empty);
        RunSeconds(6f);
        // The speed is signed along the tank's nose, so its size is taken, or rolling backwards
        // would pass as being at rest.
        Assert.True(MathF.Abs(Kph(tank)) < 1f, $"{Kph(tank)} km/h");
    }

    private static float Kph(VehicleComponents tank) => tank.Require<Body>().ForwardSpeed() * SpeedUnits.Kph;
}

public sealed class FindTankTests : GameTest
{
    /// <summary>
    /// The stored count decides: at 0 or 1 the hint shows and the count goes up by one, while from
    /// 2 on it stays hidden and the count is left alone.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(1, true, 2)]
    [InlineData(2, false, 2)]
    [InlineData(7, false, 7)]
    public void TheHintShowsForSixSecondsAtTheFirstTwoStartsOnly(int shown, bool shows, int counted)
    {
        // The count is stored before the hint is spawned, because the hint goes by it when it
        // starts.
        Preferences.SetInt(FindTank.CountKey, shown);
        SceneObject hint = Spawn(new FindTank()).Owner;
        // The two looks, at 5.5 and 6.5 seconds, stand on either side of the hint's 6 seconds.
        RunSeconds(5.5f);
        Assert.Equal(shows, hint.IsActiveSelf);
        RunSeconds(1f);
        Assert.False(hint.IsActiveSelf);
        Assert.Equal(counted, Preferences.GetInt(FindTank.CountKey));
    }
}

public sealed class TankRideTests : CityTest
{
    private readonly VehicleComponents tank;

    public TankRideTests()
    {
        Vector3 near = Hero.Transform.TransformPoint(new(8f, 0f, 8f));
        tank = TankTemplate.Of().Instantiate(near, Quaternion.Identity).Require<VehicleComponents>();
        RunSeconds(1f);
    }

    private TankManager Manager => tank.tankManager!;
    private TankController Drive => tank.Require<TankController>();
    private TankTowerControl Turret => tank.Owner.GetInChildren<TankTowerControl>()!;

    [Fact]
    public void TheDriverSitsInTheTankUntilHeGetsOut()
    {
        TankDriver driver = Board();
        PlayerAnimatorHandler body = Hero.PlayerObject.GetInChildren<PlayerAnimatorHandler>()!;
        RunSeconds(0.5f);
        Assert.True(body.SittingInTankState.Running);
        driver.Stop();
        RunSeconds(0.5f);
        // The state that comes next counts too, so a blend back into sitting would also fail.
        Assert.False(body.SittingInTankState.RunningNowOrNext);
    }

    [Fact]
    public void AResetDriverHandsTheTankBackSwitchedOff()
    {
        TankDriver driver = Board();
        Assert.True(Manager.Active);
        Assert.Same(Hero.PlayerObject, Manager.Owner);

        // No frame is run after the reset, so the engine, tracks, turret and seat must all be
        // released within the call itself.
        driver.ResetStates();
        Assert.False(Manager.Active);
        Assert.False(Drive.Enabled);
        Assert.Equal(TankTowerState.Stay, Turret.currentState);
        Assert.Null(tank.driver);
    }

    /// <summary>
    /// The fighter is unarmed, provoked by a punch and starts 6 metres to the left. After 3 seconds
    /// his fighting must still be switched on and the hero still in the seat, so a tank he cannot
    /// open does not leave him stuck.
    /// </summary>
    [Fact]
    public void AFighterWhoCannotPullThePlayerOutOfATankFightsOn()
    {
        Board();
        SceneObject fighter = Npcs
            .Passersby.First(sheet => sheet.Guns.Length == 0)
            .Template()
            .Instantiate(tank.Transform.TransformPoint(new(-6f, 0f, 0f)), Quaternion.Identity);
        RunFrames(2);
        fighter.GetInChildren<AITransitions>()!.temperament = AITemperament.Brave;
        fighter.Require<Health>().ApplyDamage(1f, DamageTypes.Punch, Hero.PlayerObject);

        RunSeconds(3f);
        Assert.True(fighter.GetInChildren<FightAIModule>()!.Enabled);
        Assert.Same(Hero.Transform, tank.driver);
    }

    private TankDriver Board() => Board<TankDriver>(tank);
}
