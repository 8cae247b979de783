/*
 * Flies the hero with jets or wings and checks the energy a flight costs, the way it heads and the
 * rhythm of the wings. Tests that need open air begin with TakeOff, which also sets the hero field
 * that Flight and Energy read; the others set it themselves. Steering then goes through Control,
 * called before every step by Drive.
 */
using Talvane.Content.Humans;
using Talvane.Game.Character;

namespace Talvane.Game.Tests.Character;

public sealed class FlyTests : TraversalTest
{
    private HumanTemplate hero = null!;

    private FlyController Flight => hero.Root.Require<FlyController>();
    private EnergyScript Energy => hero.Root.Require<EnergyScript>();

    [Fact]
    public void EnergyAllowsAndEndsAFlight()
    {
        hero = Hero();
        // With no recovery the level changes by what the flight uses, so 0.31 has to last between
        // 1.9 and 2.1 s.
        Energy.recoverySpeed = 0f;
        // 0.3 is still too little to start and 0.31 is enough, so the start needs more than 0.3.
        Energy.currentEnergy = 0.3f;
        Flight.Run();
        Assert.False(Flight.Running());

        Energy.currentEnergy = 0.31f;
        Flight.Run();
        Fly(1.9f);
        Assert.True(Flight.Running());
        Fly(0.2f);
        Assert.False(Flight.Running());
        Assert.True(hero.Body.UseGravity);
        Assert.Equal(0f, hero.Body.Drag);
    }

    [Fact]
    public void ClimbingFromTheGroundStraightAwayStillTakesOff()
    {
        hero = Hero();
        Flight.Run();
        Drive(0.5f, () => Flight.Control(false, true, false, 0f, 0f));
        Assert.True(Flight.Running());
        Assert.True(hero.Root.Transform.Position.Y > 0.5f);
    }

    [Theory]
    [InlineData(1f, -0.5f)]
    [InlineData(-1f, 0f)]
    public void ForwardFollowsTheCamerasPitchAndBackwardStaysLevel(float stick, float descent)
    {
        TakeOff(hasWings: false);
        // Pitched 30 degrees down, forward has a Y of -sin 30 = -0.5; the yaw of 90 turns forward
        // to +X, so the sign of the stick shows in the X speed.
        Camera.Main!.Transform.EulerAngles = new Vector3(30f, 90f, 0f);
        Fly(1f, stick);

        Assert.Equal(descent, hero.Body.Velocity.Normalized.Y, 0.01f);
        Assert.Equal(stick, MathF.Sign(hero.Body.Velocity.X));
        Assert.Equal(90f, hero.Root.Transform.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void WingsPushOnlyOnTheBeat()
    {
        TakeOff(hasWings: true);
        Drive(0.16f, () => Flight.Control(false, true, false, 0f, 1f));
        // Not yet on the beat: the push comes somewhere in the next 0.3 s.
        Assert.Equal(Vector3.Zero, hero.Body.Velocity);
        Drive(0.3f, () => Flight.Control(false, true, false, 0f, 1f));
        Assert.True(hero.Body.Velocity.Y > 3f);
    }

    [Fact]
    public void WingsRestInAFreeGlideAndThenFlapAgain()
    {
        TakeOff(hasWings: true);
        WingsAnimationSettings front = hero.Root.Require<WingsController>().frontWingsAnimationSettings;
        // Equal bounds take the chance out of the timing: the glide starts after about 1 s and is
        // over about 1 s later, so 1.1 and 1.9 s fall inside it and 2.2 s after it.
        front.startGlideTimeMin = front.startGlideTimeMax = front.glideDelayMin = front.glideDelayMax = 1f;
        var wings = hero.Root.Require<WingsAnimationHandler>();
        Energy.recoverySpeed = 0f;

        Fly(1.1f, stick: 1f);
        float energy = Energy.currentEnergy;
        Fly(0.8f, stick: 1f);
        Assert.True(wings.FwdGlide);
        Assert.Equal(energy, Energy.currentEnergy);

        Fly(0.3f, stick: 1f);
        Assert.False(wings.FwdGlide);
        Assert.True(Energy.currentEnergy < energy);
    }

    private void TakeOff(bool hasWings)
    {
        hero = Hero(Vector3.Up * 100f, hasWings);
        Flight.Run();
        Drive(0.5f, () => { });
        // Drops the speed gained in the first half second, so that tests measure from rest.
        hero.Body.Velocity = Vector3.Zero;
    }

    private void Fly(float seconds, float stick = 0f) =>
        Drive(seconds, () => Flight.Control(false, false, false, 0f, stick));
}
