/*
 * Checks that a WingsAnimationHandler on a hero passes the flight state of PlayerAnimatorHandler
 * on to a separate wings animator and sets that animator's playback speed.
 */
using Talvane.Content.Humans;
using Talvane.Game.Character;

namespace Talvane.Game.Tests.Character;

public sealed class PlayerAnimatorHandlerTests : HumanTest
{
    [Fact]
    public void WingsFollowTheBodyAndBeatFasterInMotion()
    {
        var graph = new GraphBuilder("Wings").Floats("FlyX", "FlyY", "FlyZ", "FlyUpDown").Bools("Fly", "OnGround");
        graph.Base.State("Idle");
        Animator wings = Spawn(new Animator { graph = graph.Build() });
        HumanTemplate hero = Human(equip: human => human.Root.Add(new WingsAnimationHandler { wingsAnimator = wings }));
        PlayerAnimatorHandler handler = hero.Root.Require<PlayerAnimatorHandler>();
        Assert.Equal(1f, wings.speed);

        (handler.Fly, handler.FlyY) = (true, -0.5f);
        RunFrames();

        // FlyUpDown must reach 1 although FlyY is -0.5, and the speed must rise from its resting 1
        // to 1.5.
        Assert.Equal((true, 1f, 1.5f), (wings.GetBool("Fly"), wings.GetFloat("FlyUpDown"), wings.speed));
    }
}
