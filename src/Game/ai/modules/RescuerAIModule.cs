/*
 * Gives one timed treatment after another: Attend starts the timer within reach of the target,
 * revives the patient partway through, and looks for the next body at the end.
 */
namespace Talvane.Game.Ai;

/// <summary>Kneels by a dead person and brings him back.</summary>
public sealed class RescuerAIModule : CrewAIModule
{
    private const float Reach = 0.8f;
    private const float TreatmentSeconds = 5f;
    private const float RevivesAt = 0.5f;
    private const float RevivedHealth = 0.5f;

    private readonly DurationTimer healTimer = new();

    // Kept apart from the target, which the search may move on to someone else before the treatment is over.
    private DeathTarget patient;

    protected override NavmeshWalkerSpeed CallOutSpeed => NavmeshWalkerSpeed.Run;
    protected override bool IsAttending => animatorHandler.Rescue;

    protected override DeathTarget FindBody() =>
        deathEnemiesMonitor.FindHealthTarget(ComponentsRoot.Position, SearchDistance);

    protected override void Attend()
    {
        if (!IsAttending && DeathTarget.IsWithin(ComponentsRoot.Position, Reach))
        {
            patient = DeathTarget;
            animatorHandler.Rescue = true;
            walker.Stop();
            healTimer.Run(TreatmentSeconds);
        }
        // Past half of the 5 s, so after 2.5 s. Progress stays above the mark until the end, and
        // clearing the patient is what keeps the revival to a single time.
        if (healTimer.GetProgress() > RevivesAt && patient.IsValid())
        {
            patient.Health?.ResetHealth(RevivedHealth);
            patient.Clear();
        }
        if (healTimer.Done())
        {
            StopAttending();
            // Looks at once, without waiting for the base class's search interval.
            GoToNextBody();
        }
        if (!DeathTarget.IsValid())
            DeathTarget = default;
    }

    protected override void StopAttending()
    {
        // The base class also calls this on disabling and on reset, so a treatment broken off
        // before its half revives nobody.
        animatorHandler.Rescue = false;
        healTimer.Stop();
        patient.Clear();
    }
}
