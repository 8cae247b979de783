/*
 * Checks when a glide opens, what one step does to the speed, and how a glide settles, ends or
 * runs into someone. The hero starts 300 m up to have room to fall. Apart from the opening test,
 * the tests call Open first, since Run needs a fast fall, and may set another speed once the glide
 * is running.
 */
using Talvane.Content.Humans;
using Talvane.Game.Character;

namespace Talvane.Game.Tests.Character;

public sealed class GlideTests : TraversalTest
{
    private readonly HumanTemplate hero;
    private readonly GlideController glide;

    public GlideTests()
    {
        hero = Hero(at: Vector3.Up * 300f);
        glide = hero.Root.Require<GlideController>();
    }

    [Theory]
    [InlineData(-9f, false)]
    [InlineData(-11f, true)]
    public void OnlyAFastFallOpensIt(float fall, bool opens)
    {
        // Run goes by the speed at the moment of the call; the limit lies between 9 and 11 m/s
        // downwards.
        hero.Body.Velocity = Vector3.Up * fall;
        glide.Run();
        Assert.Equal(opens, glide.Running());
    }

    /// <summary>
    /// Sideways speed drops from 5 to 4 in all four rows. Ahead, 10 becomes 9.4 with the stick at
    /// rest and 8 with it pulled back. Pushed forward, the gain is split 7 to 3 between ahead and
    /// up, and is three times as large in the row that falls at 40: 1.008 and 0.432 against 0.336
    /// and 0.144.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, -40f, 9.4f, -40f)]
    [InlineData(-1f, 10f, -40f, 8f, -40f)]
    [InlineData(1f, 0f, -40f, 1.008f, -39.568f)]
    [InlineData(1f, 20f, 0f, 20.336f, 0.144f)]
    public void AStepBrakesAndPushesByTheStick(float stick, float ahead, float up, float aheadAfter, float upAfter)
    {
        glide.airDrag = Vector3.Zero;
        hero.Body.UseGravity = false;
        Open();
        hero.Body.Velocity = new Vector3(5f, up, ahead);
        Drive(Clock.Step, () => glide.Control(Vector3.Forward * stick));

        Assert.InRange(Vector3.Distance(new(4f, upAfter, aheadAfter), hero.Body.Velocity), 0f, 0.01f);
    }

    [Fact]
    public void ALongGlideSettlesAtASteadySpeed()
    {
        Open();
        Drive(15f, () => glide.Control(Vector3.Forward));
        Assert.InRange(hero.Body.Velocity.Z, 25f, 30f);
    }

    [Fact]
    public void ItEndsShortlyAfterTheFallDoes()
    {
        Open();
        hero.Body.UseGravity = false;
        hero.Body.Velocity = Vector3.Zero;
        // Still open 0.36 s after the fall stopped, closed by 0.46 s.
        Drive(0.36f, () => glide.Control(Vector3.Zero));
        Assert.True(glide.Running());
        Drive(0.1f, () => glide.Control(Vector3.Zero));
        Assert.False(glide.Running());
    }

    [Fact]
    public void GlidingIntoAPersonKnocksBothOver()
    {
        Open();
        RunSeconds(0.5f);
        HumanTemplate person = Human();
        hero.Root.Transform.Position = new Vector3(0f, 0.6f, -1f);
        // Set last, because the half second of gliding changed the speed; 20 m/s covers 4 m in 0.2
        // s, well past the origin 1 m ahead.
        hero.Body.Velocity = Vector3.Forward * 20f;
        RunSeconds(0.2f);

        Assert.All([hero, person], human => Assert.True(human.Root.Require<RagdollHelper>().Ragdolled));
        Assert.All([hero, person], human => Assert.Equal(15f, DamageTo(human)));
    }

    private void Open()
    {
        hero.Body.Velocity = Vector3.Down * 11f;
        glide.Run();
    }
}
