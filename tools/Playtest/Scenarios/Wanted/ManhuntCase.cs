using Talvane.Game.Ai;
using static Talvane.Playtest.CrimeScene;

namespace Talvane.Playtest;

/// <summary>In the crowded city, with nobody put there for him, a patrol of the traffic finds the wanted hero.</summary>
internal sealed class ManhuntCase(Scenario scenario)
{
    private const float Patience = 180f;

    public void Play()
    {
        scenario.EraseSaves();
        scenario.LaunchCity(isCrowded: true);
        scenario.StandAtCrossroads();
        scenario.Pass(20f);
        double start = scenario.Elapsed;
        scenario.Within(Patience, "an officer leaves his patrol and goes for the hero", IsHunted);
        scenario.Figure("patrol_comes_after_s", scenario.Elapsed - start);
        scenario.Pass(1f);
        scenario.Shot("manhunt");
    }

    private static bool IsAttacking(PoliceAIModule officer) =>
        officer.Require<ShotAIModule>().Enabled || officer.Require<FightAIModule>().Enabled;

    private bool IsHunted()
    {
        // He is kept wanted and alive, whatever officers on foot do to him meanwhile.
        Crime.SetCrime(ThreeStars);
        scenario.Hero.Health.ResetHealth(1f);
        return Scene.FindAll<PoliceAIModule>().Exists(officer => officer.myVehicle.Exists() && IsAttacking(officer));
    }
}
