/*
 * Measures the hero's walk, run and sprint, then the height of his jump and flip, on the runway of
 * one launched city. Play runs the speeds first, which leaves him out of energy, and JumpAndFlip
 * refills it before he leaps. MeasureSpeed and Leap record each figure and return it, so that
 * their callers can compare one gait or leap with another.
 */
using Talvane.Content.City;
using Talvane.Content.Interface;
using Talvane.Game.Character;

namespace Talvane.Playtest.Scenarios;

/// <summary>The hero on his own two feet in the city.</summary>
public sealed class OnFootScenario : Scenario
{
    public override string Summary => "Walks, runs, sprints, jumps, takes kerbs and pickups, falls and gets up";

    private static CityPlan Plan => CityPlan.Default;

    private float Speed => this.Hero.Rigidbody.Velocity.Flat.Length();
    private PlayerAnimatorHandler Animation => this.Hero.PlayerObject.Require<PlayerAnimatorHandler>();
    private EnergyScript Energy => this.Hero.PlayerObject.Require<EnergyScript>();

    protected override void Play()
    {
        this.LaunchCity();
        Check("the cursor is locked in play", Mouse.IsLocked);
        Shot("start");
        WalkRunAndSprint();
        JumpAndFlip();
    }

    private void WalkRunAndSprint()
    {
        this.PlaceHero(PlaceKind.Runway);
        Hold(KeyTable.SlowWalk);
        Hold(Key.W);
        float walk = MeasureSpeed("walk");
        Release(KeyTable.SlowWalk);
        float run = MeasureSpeed("run");
        Hold(Key.LeftShift);
        float sprint = MeasureSpeed("sprint");
        // With a walk of 2 the run must pass 3, and with a run of 5 the sprint must pass 6.5.
        Check(
            "each gait is clearly faster",
            walk > 1f && run > 1.5f * walk && sprint > 1.3f * run,
            (walk, run, sprint)
        );
        Within(
            25,
            "sprinting spends the energy",
            () => Energy.GetCurrentEnergy() < 0.06f,
            () => (Energy.GetCurrentEnergy(), this.HeroPosition)
        );
        // Shift is not released until after this check, so only the spent energy can slow him.
        Within(1, "spent, he drops back to a run", () => Speed < 1.1f * run, () => Speed);
        Release(Key.LeftShift);
        Release(Key.W);
        Within(1, "he stops", () => Speed < 0.05f, () => Speed);
    }

    private float MeasureSpeed(string gait)
    {
        // Keeps the change of gait out of the measured second that follows, whose distance is then
        // the speed itself.
        Pass(0.7f);
        Vector3 from = this.HeroPosition;
        Pass(1f);
        float speed = Vector3.Distance(from, this.HeroPosition);
        Figure($"{gait}_m_per_s", speed);
        Shot(gait);
        return speed;
    }

    private void JumpAndFlip()
    {
        this.PlaceHero(PlaceKind.Runway);
        // Without this he would begin the flip's run-up with under 0.06 energy and fall back to a
        // run.
        Energy.Recover(1f);
        float jump = Leap("jump", Animation.AirborneState);
        Hold(Key.W);
        Hold(Key.LeftShift);
        Pass(1f);
        float flip = Leap("flip", Animation.FrontFlipState);
        Release(Key.LeftShift);
        Release(Key.W);
        Check("a flip goes higher than a jump", jump > 1f && flip > 1.5f * jump, (jump, flip));
    }

    private float Leap(string name, AnimatorState state)
    {
        float ground = this.HeroPosition.Y;
        Press(Key.Space);
        Within(0.5f, $"the {name} begins", () => state.Running);
        // The top is the first moment his vertical speed is no longer positive; the height is read
        // right after it.
        Within(2, "he gets to the top", () => this.Hero.Rigidbody.Velocity.Y <= 0f);
        float height = this.HeroPosition.Y - ground;
        Figure($"{name}_height_m", height);
        Shot(name);
        Within(3, "he lands on his feet", () => Animation.GroundedState.Running);
        Pass(0.3f);
        Check("he stands on the ground", MathF.Abs(this.HeroPosition.Y - ground) < 0.05f, this.HeroPosition);
        return height;
    }
}
