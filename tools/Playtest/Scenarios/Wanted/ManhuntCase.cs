using Talvane.Game.Ai;
using static Talvane.Playtest.CrimeScene;

namespace Talvane.Playtest;

/// <summary>In the crowded city, with nobody put there for him, the police find a wanted hero by themselves.</summary>
internal sealed class ManhuntCase(Scenario scenario)
{
    private const float Patience = 180f;

    public void Play()
    {
        scenario.EraseSaves();
        scenario.LaunchCity(isCrowded: true);
        scenario.StandAtCrossroads();
        scenario.Pass(20f);
        Await("patrol", officer => officer.myVehicle.Exists());
        Await("beat_officer", officer => !officer.myVehicle.Exists());
    }

    private static bool IsAttacking(PoliceAIModule officer) =>
        officer.Require<ShotAIModule>().Enabled || officer.Require<FightAIModule>().Enabled;

    private void Await(string kind, Func<PoliceAIModule, bool> isOfKind)
    {
        double start = scenario.Elapsed;
        scenario.Within(Patience, $"a {kind} goes for the hero", IsHunted);
        scenario.Figure($"{kind}_comes_after_s", scenario.Elapsed - start);
        scenario.Pass(1f);
        scenario.Shot($"manhunt-{kind}");

        bool IsHunted()
        {
            Crime.SetCrime(ThreeStars);
            scenario.Hero.Health.ResetHealth(1f);
            return Scene.FindAll<PoliceAIModule>().Exists(officer => isOfKind(officer) && IsAttacking(officer));
        }
    }
}
