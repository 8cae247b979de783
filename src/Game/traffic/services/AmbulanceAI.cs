using Talvane.Game.Ai;

namespace Talvane.Game.Traffic;

/// <summary>Takes an ambulance of the traffic to a dead person nearby, and lets the paramedic out.</summary>
public sealed class AmbulanceAI : ServiceCarAI
{
    protected override float FirstCheckDelay => CheckInterval;
    protected override float CheckInterval => 6f;
    protected override float BrakeDistance => 18.5f;

    protected override DeathTarget FindBody(DeathEnemiesMonitor monitor) =>
        monitor.FindHealthTarget(Transform.Position, SearchDistance);

    protected override void Brief(Transform driver) =>
        driver.GetInChildren<RescuerAIModule>(includeInactive: true)?.DeathTarget = DeathTarget;
}
