/*
 * Supplies the steps that CrewAIModule calls for a policeman: FindBody accepts any target in
 * range, and Attend starts, varies and ends the investigating pose. The animator's Investigate
 * flag doubles as the module's state.
 */
namespace Talvane.Game.Ai;

/// <summary>Looks a body or a skeleton over for as long as it lies there.</summary>
public sealed class PoliceAIModule : CrewAIModule
{
    private const float Reach = 2f;
    private const float ShortestPoseSeconds = 4f;
    private const float LongestPoseSeconds = 6f;

    private readonly DurationTimer blendInvestigateTimer = new();

    protected override NavmeshWalkerSpeed CallOutSpeed => NavmeshWalkerSpeed.Walk;
    protected override bool IsAttending => animatorHandler.Investigate;

    protected override DeathTarget FindBody() =>
        deathEnemiesMonitor.FindAnyTarget(ComponentsRoot.Position, SearchDistance);

    protected override void Attend()
    {
        AutoBlend pose = animatorHandler.InvestigateBlend;
        if (!IsAttending && DeathTarget.IsWithin(ComponentsRoot.Position, Reach))
        {
            // The upper bound is left out, so he starts in pose 0 or pose 1.
            pose.ForceValue(Rng.Shared.Range(0, 2));
            animatorHandler.Investigate = true;
            walker.Stop();
            HoldPose();
        }
        else if (IsAttending && !DeathTarget.IsValid())
        {
            // With both cleared, the base class can search or send him back to his vehicle within
            // this same frame.
            StopAttending();
            DeathTarget = default;
        }
        else if (blendInvestigateTimer.Done())
        {
            // Swaps the two poses: a target value of 0 becomes 1, and 1 becomes 0.
            pose.BlendTo(1f - pose.TargetValue);
            HoldPose();
        }
        pose.Update(Clock.Delta);
    }

    protected override void StopAttending()
    {
        animatorHandler.Investigate = false;
        blendInvestigateTimer.Stop();
    }

    private void HoldPose() => blendInvestigateTimer.Run(Rng.Shared.Range(ShortestPoseSeconds, LongestPoseSeconds));
}
