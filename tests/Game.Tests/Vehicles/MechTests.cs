/*
 * Checks the mechs: standing and walking, the jetpack's flight, the roller's shield, the cabin's
 * turning, and what becomes of the driver. MechTests places them from templates on a bare floor
 * and calls MechController directly, mostly after Switched has turned it on; MechRideTests puts
 * the hero into one in the city through MechDriver. The flight tests follow MechJetpack's states
 * from Launch through Flying and Landing to None, using RunUntil to wait for a state and not for a
 * fixed time.
 */
using Talvane.Content.Vehicles;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Vehicles;

public sealed class MechTests : VehicleTest
{
    /// <summary>
    /// One bit per layer, so masking with 1 &lt;&lt; layer gives zero for a layer outside these
    /// four. The mask is written out here apart from the mech's own, so a layer added to the probe
    /// has to be added here too.
    /// </summary>
    private const int GroundProbeLayers =
        1 << Layers.Ground | 1 << Layers.Climbable | 1 << Layers.Impact | 1 << Layers.Enemy;

    public MechTests()
    {
        // The ground probe goes by layer, so without this the mechs would stand on the floor and
        // not feel it.
        Floor.Owner.Layer = Layers.Ground;
        new SceneObject("Virtual target") { Tag = Tags.VirtualTarget }
            .Transform
            .Position = new(0f, 2f, 60f);
    }

    public static TheoryData<string> Kinds => [MechStyle.Jetpack.Name, MechStyle.Roller.Name];

    /// <summary>
    /// Any name but the jetpack's gives the roller, so a new entry in Kinds needs its own branch
    /// here.
    /// </summary>
    private static SceneObject TemplateOf(string kind) =>
        kind == MechStyle.Jetpack.Name ? MechTemplate.Jetpack.Owner : MechTemplate.Roller.Owner;

    private static MechController Place(string kind, float height = 0f)
    {
        var mech = TemplateOf(kind).Instantiate(Vector3.Up * height, Quaternion.Identity).Require<MechController>();
        RunFrames(2);
        return mech;
    }

    /// <summary>
    /// Hands back the same mech so that it can be wrapped around Place, half a second after
    /// switching on.
    /// </summary>
    private static MechController Switched(MechController mech)
    {
        mech.SetIsActive(true);
        RunSeconds(0.5f);
        return mech;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AMechSettlesOnItsSolesAndFeelsTheGround(string kind)
    {
        MechController mech = Place(kind, height: 0.3f);
        RunSeconds(3f);
        // The mech's origin lies at its soles, so a height of 0 means that it stands on the floor
        // after the drop from 0.3.
        Assert.Equal(0f, mech.Transform.Position.Y, tolerance: 0.02f);
        Assert.True(mech.IsGrounded);

        // Kinematic, so that gravity does not pull it down again while the probe is read at 2.5 m.
        mech.Rigidbody.IsKinematic = true;
        mech.Transform.Position = Vector3.Up * 2.5f;
        RunFrames(1);
        Assert.False(mech.IsGrounded);
    }

    [Fact]
    public void NoMechCarriesAChildColliderThatItsGroundProbeWouldTakeForTheGround()
    {
        SceneObject[] templates =
        [
            MechTemplate.Jetpack.Owner,
            MechTemplate.Roller.Owner,
            MechTemplate.Enemy.Owner,
            MechTemplate.EnemyJetpack.Owner,
        ];
        // A collider on the mech's root may be on any layer; only those on its children are held
        // to the rule. Inactive ones are checked too, since they can be switched on later.
        Assert.All(
            templates.SelectMany(mech => mech.GetAllInChildren<Collider>(includeInactive: true)),
            collider =>
                Assert.True(
                    collider.Owner == collider.Transform.Root.Owner
                        || (GroundProbeLayers & 1 << collider.Owner.Layer) == 0,
                    $"{collider.Owner.Name} on layer {collider.Owner.Layer}"
                )
        );
    }

    /// <summary>
    /// Full stick gives 7 m/s, and half a stick 7 * 0.5 * 0.5 = 1.75.
    /// </summary>
    [Theory]
    [InlineData(1f, 7f)]
    [InlineData(0.5f, 1.75f)]
    public void TheWalkGrowsWithTheSquareOfTheStickAndStopsWhenTheInputLapses(float stick, float speed)
    {
        MechController mech = Switched(Place(MechStyle.Roller.Name));
        for (int frame = 0; frame < 60; frame++)
        {
            // Repeated before each frame, because a single call lapses; the 0.3 s without calls
            // below are enough to bring the mech to a halt.
            mech.Move(new Vector2(0f, stick));
            RunFrames(1);
        }
        // The ground's friction takes a little.
        Assert.Equal(speed, mech.Rigidbody.Velocity.Flat.Length(), tolerance: speed * 0.02f);

        RunSeconds(0.3f);
        Assert.True(mech.Rigidbody.Velocity.Flat.Length() < 0.01f);
    }

    [Theory]
    [InlineData(1.2f, false)]
    [InlineData(0.9f, true)]
    public void ItLandsWithAShockWaveOnlyWithinAMetreOfTheGround(float height, bool lands)
    {
        MechController mech = Place(MechStyle.Jetpack.Name);
        // Held in place, so that the height tested is the one given and not one reached by
        // falling.
        mech.Rigidbody.IsKinematic = true;
        mech.Transform.Position = Vector3.Up * height;
        RunFrames(1);
        AbilityShockWave wave = mech.Owner.GetInChildren<AbilityShockWave>(includeInactive: true)!;

        Assert.Equal(lands, mech.TryLand());
        Assert.Equal(lands, wave.IsRunning);
        // The blast belongs on the ground, 0.1 above it, though the mech still hangs at 0.9.
        if (lands)
            Assert.Equal(0.1f, Scene.Find<ProgressiveExplosion>()!.Transform.Position.Y, tolerance: 0.01f);
    }

    [Fact]
    public void TheJumpRisesToItsTopAndHoversWithLightDragThatTheLandingGivesBack()
    {
        MechController mech = Switched(Place(MechStyle.Jetpack.Name));
        var jetpack = mech.Require<MechJetpack>();
        // Read before the flight, which sets the drag to 1, since the landing must give back
        // exactly this value.
        float drag = mech.Rigidbody.Drag;

        mech.ToggleTechnology();
        Assert.Equal(MechJetpack.JetpackState.Launch, jetpack.State);
        RunSeconds(0.3f);
        // Still launching after 0.3 s, so the hover does not begin at the press of the button.
        Assert.Equal(MechJetpack.JetpackState.Launch, jetpack.State);
        RunUntil(() => jetpack.State == MechJetpack.JetpackState.Flying, seconds: 3f);
        Assert.InRange(mech.Transform.Position.Y, 2.5f, 4.5f);
        Assert.Equal(1f, mech.Rigidbody.Drag);
        float hover = mech.Transform.Position.Y;
        RunSeconds(1f);
        Assert.Equal(hover, mech.Transform.Position.Y, tolerance: 0.5f);

        // Flown down to within reach of the ground, it lands by itself.
        RunUntil(
            () =>
            {
                // Called inside the condition, so that the order to sink is repeated before each
                // frame.
                mech.MoveDown();
                return jetpack.State == MechJetpack.JetpackState.None;
            },
            seconds: 6f
        );
        Assert.Equal(drag, mech.Rigidbody.Drag);
        Assert.True(mech.Owner.GetInChildren<AbilityShockWave>()!.IsRunning);
        Assert.True(mech.Animator.GetBool("land"));
    }

    [Fact]
    public void SwitchedOffInTheAirItFallsWithTheDragItHadAndLands()
    {
        MechController mech = Switched(Place(MechStyle.Jetpack.Name));
        var jetpack = mech.Require<MechJetpack>();
        float drag = mech.Rigidbody.Drag;
        mech.ToggleTechnology();
        RunUntil(() => jetpack.State == MechJetpack.JetpackState.Flying, seconds: 3f);

        mech.ToggleTechnology();
        // No frame has run since the toggle, so the state and the drag must change together within
        // the call.
        Assert.Equal((MechJetpack.JetpackState.Landing, drag), (jetpack.State, mech.Rigidbody.Drag));
        // Taking off again while falling, and off once more.
        mech.ToggleTechnology();
        // While falling, the same toggle leads straight back to Flying, without a new Launch, and
        // sets the light drag again.
        Assert.Equal((MechJetpack.JetpackState.Flying, 1f), (jetpack.State, mech.Rigidbody.Drag));
        mech.ToggleTechnology();
        RunUntil(() => jetpack.State == MechJetpack.JetpackState.None, seconds: 6f);
        Assert.Equal(drag, mech.Rigidbody.Drag);
    }

    [Fact]
    public void SwitchedOffDuringTheLaunchItStillRisesToTheTopAndThenFalls()
    {
        MechController mech = Switched(Place(MechStyle.Jetpack.Name));
        var jetpack = mech.Require<MechJetpack>();
        float drag = mech.Rigidbody.Drag;
        mech.ToggleTechnology();
        RunSeconds(0.1f);
        // During the launch the toggle does not change the state; it shows only at the top, where
        // Landing follows and not Flying.
        mech.ToggleTechnology();
        Assert.Equal(MechJetpack.JetpackState.Launch, jetpack.State);

        // Waits for the state to leave Launch and not for Landing, so the next check fails if even
        // one frame was spent in Flying.
        RunUntil(() => jetpack.State != MechJetpack.JetpackState.Launch, seconds: 3f);
        Assert.Equal(MechJetpack.JetpackState.Landing, jetpack.State);
        Assert.True(mech.Transform.Position.Y > 2f);
        Assert.Equal(drag, mech.Rigidbody.Drag);
        RunUntil(() => jetpack.State == MechJetpack.JetpackState.None, seconds: 6f);
        Assert.Equal(drag, mech.Rigidbody.Drag);
    }

    [Fact]
    public void TheShieldTakesTheHitsWhileItWalksAndFliesButDropsWhileItRolls()
    {
        MechController roller = Place(MechStyle.Roller.Name);
        MechController jetpack = Place(MechStyle.Jetpack.Name);
        // Place puts both at the origin, so one is moved aside before they are switched on.
        jetpack.Transform.Position = Vector3.Right * 20f;
        var health = roller.Require<Health>();
        Switched(roller);
        Switched(jetpack);
        health.ApplyDamage(100f, DamageTypes.Shot, null);
        Assert.Equal(health.maxHealth, health.currentHealth);

        roller.ToggleTechnology();
        jetpack.ToggleTechnology();
        health.ApplyDamage(100f, DamageTypes.Shot, null);
        // Rolling has dropped the shield, so this time the whole 100 gets through. The flying
        // jetpack keeps its own.
        Assert.Equal(health.maxHealth - 100f, health.currentHealth);
        Assert.True(jetpack.IsDamageBlocked(100f));

        RunSeconds(0.5f);
        roller.ToggleTechnology();
        // The shield is back within the call that ends the rolling, before another frame runs.
        Assert.True(roller.IsDamageBlocked(100f));
    }

    [Fact]
    public void AnAimedCabinTurnsWithItsSoundAfterItHasStoodStill()
    {
        MechCabinRotator cabin = Place(MechStyle.Roller.Name).Cabine;
        cabin.Type = MechCabinRotator.ControlType.Target;
        // Two seconds without turning, so that the motor's sound has stopped and the later check
        // proves that it starts again.
        RunSeconds(2f);
        AudioSource motor = cabin.Require<AudioSource>();
        Assert.False(motor.IsPlaying);

        // As far to the right as ahead in the cabin's own space, so the turn is 45 degrees.
        cabin.RotateTo(cabin.Transform.TransformPoint(new(20f, 0f, 20f)));
        Assert.Equal(45f, cabin.Transform.LocalRotation.EulerAngles.Y, tolerance: 0.5f);
        // The turn itself happens within the call; the sound is only checked a frame later.
        RunFrames(1);
        Assert.True(motor.IsPlaying);
    }

    /// <summary>
    /// Gives up after seconds * 60 frames, so 3 s is at most 180, and then fails. The condition is
    /// asked before each frame and again at the end, so one with an effect, such as MoveDown, acts
    /// once more after the last frame.
    /// </summary>
    private static void RunUntil(Func<bool> condition, float seconds)
    {
        for (int frame = 0; frame < seconds * 60f && !condition(); frame++)
            RunFrames(1);
        Assert.True(condition());
    }
}

public sealed class MechRideTests : CityTest
{
    private readonly VehicleComponents mech;

    public MechRideTests()
    {
        // Placed 8 m to the side and 8 m ahead of the hero, clear of him but near, with a second
        // to settle before he boards.
        Vector3 near = Hero.Transform.TransformPoint(new(8f, 0f, 8f));
        mech = MechTemplate.Jetpack.Instantiate(near, Quaternion.Identity).Require<VehicleComponents>();
        RunSeconds(1f);
    }

    private MechManager Manager => mech.mechManager!;

    [Fact]
    public void AResetDriverHandsTheMechBackSwitchedOffAndGetsHisSizeBack()
    {
        // Read before boarding, because inside the mech he is scaled down to nothing.
        Vector3 size = Hero.Transform.LocalScale;
        MechDriver driver = Board();
        Assert.True(Manager.IsActive);
        Assert.Equal(Vector3.Zero, Hero.Transform.LocalScale);

        driver.ResetStates();
        // No frame runs between the reset and these checks, so the mech must be off, the cabin
        // still and the hero restored when the call returns.
        Assert.False(Manager.IsActive);
        Assert.False(mech.Require<MechController>().IsActive);
        Assert.Equal(MechCabinRotator.ControlType.Stay, mech.Owner.GetInChildren<MechCabinRotator>()!.Type);
        Assert.Equal(size, Hero.Transform.LocalScale);
        Assert.Null(mech.driver);

        // The empty mech no longer answers to the stick.
        Vector3 still = mech.Transform.Position;
        InputFeed.Press(Key.W);
        RunSeconds(1f);
        Assert.True((mech.Transform.Position - still).Flat.Length() < 0.05f);
    }

    [Fact]
    public void ThrownOutOfAMechThatBlowsUpHeHasHisSizeBack()
    {
        Vector3 size = Hero.Transform.LocalScale;
        Board();
        mech.Require<Health>().Kill(DamageTypes.Shot);
        RunFrames(5);
        // Without a parent he no longer belongs to the mech's tree, so he does not share the fate
        // of the wreck.
        Assert.Null(Hero.Transform.Parent);
        Assert.Equal(size, Hero.Transform.LocalScale);
    }

    [Fact]
    public void HitsOnTheMechHeDrivesPointAtTheAttackerButNotOnceHeIsOut()
    {
        // Taken once with the inactive ones included, so an arrow that a later hit switches on is
        // already in the list.
        List<HitIndicator> arrows = Scene.FindAll<HitIndicator>(includeInactive: true);
        var health = mech.Require<Health>();
        MechDriver driver = Board();
        // The shield would take the hits.
        mech.Owner.GetInChildren<AbilityAbsorbShield>()!.Deactivate();
        var inside = new SceneObject("Attacker inside");
        health.ApplyDamage(10f, DamageTypes.Shot, inside);
        Assert.Contains(arrows, arrow => arrow.Target == inside.Transform);

        driver.Stop();
        // Leaving takes a few frames; a hit before its end could still count as one on the driver.
        RunFrames(3);
        Assert.False(driver.Running());
        // A new attacker for the second hit, because an arrow for the first may still be showing
        // and would be mistaken for a new one.
        var outside = new SceneObject("Attacker outside");
        health.ApplyDamage(10f, DamageTypes.Shot, outside);
        Assert.DoesNotContain(arrows, arrow => arrow.Target == outside.Transform);
    }

    private MechDriver Board() => Board<MechDriver>(mech);
}
