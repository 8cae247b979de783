/*
 * Drives a climb on one wall and checks the ways it can end, as well as the cached ray probe. The
 * constructor puts the wall in front of the hero; a climbing test calls Run and then Climb, which
 * feeds the stick to Control before every step. ClimbExitBlend tells the endings apart: 0 over the
 * top edge, 1 in a forbidden zone, 2 at an obstacle.
 */
using Talvane.Content.Humans;
using Talvane.Game.Character;

namespace Talvane.Game.Tests.Character;

public sealed class ClimbTests : TraversalTest
{
    private readonly HumanTemplate hero;
    private readonly ClimbController climb;

    public ClimbTests()
    {
        hero = Hero();
        // The near face is at z = 10.31 - 10 = 0.31, just ahead of the hero, and the top is at y =
        // 6.
        Block(new(0f, 3f, 10.31f), new(40f, 6f, 20f));
        climb = hero.Root.Require<ClimbController>();
    }

    private Transform Root => hero.Root.Transform;
    private float ExitBlend => hero.Animator.GetFloat("ClimbExitBlend");

    [Fact]
    public void OverTheEdgeHeStandsUpAtHisFullHeight()
    {
        climb.Run();
        Climb(0.5f, 0f, 1f);
        Assert.Equal(1.58f, hero.Capsule.Height);

        Climb(2.5f, 0f, 1f);
        Assert.False(climb.Running());
        Assert.Equal(0f, ExitBlend);
        Assert.Equal(6f, Root.Position.Y, 0.1f);
        Assert.Equal(1.8f, hero.Capsule.Height);
        AssertUpright();
    }

    [Fact]
    public void WithTheStickReleasedHeHangsAsHeWasHeading()
    {
        climb.Run();
        Climb(0.5f, 0f, 1f);
        Climb(0.5f, 1f, 0f);
        Vector3 held = Root.Position;
        Climb(2f, 0f, 0f);

        Assert.True(climb.Running());
        // Up along +X means that his head still points to the right, the last way he was steered.
        Assert.True(Root.Up.X > 0.99f);
        Assert.InRange(Vector3.Distance(held, Root.Position), 0f, 0.1f);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.7f, 0.7f)]
    [InlineData(0.7f, -0.7f)]
    public void AnObstacleAheadFlipsHimOntoHisFeetWhicheverWayHeLeans(float horizontal, float vertical)
    {
        // Spans x from 2 to 4 across the wall, in the path of a climb to the right.
        Block(new(3f, 3f, 0f), new(2f, 6f, 4f), Layers.Default);
        climb.Run();
        Climb(0.5f, 0f, 1f);
        Climb(3f, horizontal, vertical);

        Assert.False(climb.Running());
        Assert.Equal(2f, ExitBlend);
        AssertUpright();
    }

    [Fact]
    public void AForbiddenZoneEndsTheClimbAndRefusesAnother()
    {
        BoxCollider zone = Block(new(0f, 4f, 0f), new(4f, 2f, 2f), Layers.IgnoreRaycast);
        zone.IsTrigger = true;
        zone.Owner.Tag = Tags.NotClimb;
        climb.Run();
        Climb(0.4f, 0f, 1f);
        // Even a forced start is refused here.
        climb.RunForced(default);

        Assert.False(climb.Running());
        Assert.Equal(1f, ExitBlend);
        Climb(2f, 0f, 0f);
        Assert.True(climb.Runnable());
    }

    [Fact]
    public void AProbeKeepsItsAnswerForItsDelay()
    {
        var probe = new ClimbRaycast
        {
            transform = Root,
            mask = 1 << Layers.Impact,
            distance = 5f,
            delay = 0.5f,
        };
        Assert.Equal(999f, probe.GetHitDistance());
        Block(new(0f, 0f, 3f), new(2f), Layers.Impact);
        // The block is there, but the first answer is less than 0.5 s old and is given again.
        Assert.False(probe.Hit());

        RunSeconds(0.6f);
        // The delay is over by now, yet keepOldValue holds back a new ray; the next call casts it
        // and finds the face at z = 3 - 1 = 2.
        Assert.False(probe.Hit(keepOldValue: true));
        Assert.Equal(2f, probe.GetHitDistance(), 0.05f);
        Assert.False(probe.HitClimbable());
    }

    private void Climb(float seconds, float horizontal, float vertical) =>
        Drive(seconds, () => climb.Control(horizontal, vertical));

    private void AssertUpright()
    {
        Assert.False(hero.Root.Require<CharacterRotator>().FixingRotation);
        Assert.True(Root.Up.Y > 0.9999f);
    }
}
